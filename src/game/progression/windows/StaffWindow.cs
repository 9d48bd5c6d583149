/*
 * Fills the shared staff view from a member's StaffInfo, which holds the changing levels, and its
 * StaffMaster, which holds the fixed data, then opens it. The texts are set only in Disp, so a
 * level gained while the window is open does not show until Disp runs again.
 */
using VelmoW.Core;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Progression;

/// <summary>One staff member's levels, prayer and skills. A tap on a skill tells what it does.</summary>
public static class StaffWindow
{
    static StaffView view => Main.views.staff;

    public static WindowState state => view.popup.State;

    public static void Update(float dTime) => view.popup.Step();

    public static void Disp(StaffInfo si)
    {
        var sm = StaffManager.staffMasters[si.staffNumber];
        double prayer = MaterialManager.GetStaffPrayer(sm, si.level, TimeSpan.SecondsPerHour);
        view.chipImg.Show(sm.mog.mos[0]);
        view.nameText.Value = Get(INDEX_TITLE_NAME) + Get(sm.mog.nameIndex);
        view.maxLevelText.Value = Get(INDEX_TITLE_MAX_LEVEL) + si.maxLevel;
        view.levelText.Value = Get(INDEX_TITLE_LEVEL) + si.level;
        view.addPrayerText.Value = Get(INDEX_TITLE_ADD_PRAYER) + Grouped(prayer);
        // Each member needs an entry in skillNumbers for every plate, or the lookup runs out of
        // range.
        foreach (var (position, plate) in view.skillPlates.Index())
        {
            // The note is looked up for an empty position as well, so GetSkillMaster has to accept
            // NUMBER_NONE.
            var note = StaffManager.GetSkillMaster(sm.skillNumbers[position]).noteTextIndex;
            plate.Caption!.Value = MakeSkillPlateText(si, position);
            plate.Skin = sm.IsUnlockedAt(position, si.level) ? Theme.CardSkin : Theme.LockedCardSkin;
            // Each pass has its own note variable, so every plate keeps the text of its own skill.
            plate.OnTap(() => SmallWindow.Disp(Get(note)));
        }
        view.popup.Open();
    }

    /// <summary>
    /// Gives the caption for one position, counted from 0: a placeholder, the unlock level with the
    /// name, or the skill's place with the name.
    /// </summary>
    public static string MakeSkillPlateText(StaffInfo si, int skillIndex)
    {
        var sm = StaffManager.staffMasters[si.staffNumber];
        var (skillNumber, unlockLevel) = (sm.skillNumbers[skillIndex], sm.skillUnlockLevels[skillIndex]);
        if (skillNumber == SkillNumber.NUMBER_NONE || unlockLevel == StaffMaster.NEVER) return Get(INDEX_SKILL_NAME_NONE);
        // With an unlock level of 5, a member at level 4 sees the heading with 5; from level 5 on,
        // position 0 is headed as skill 1.
        string heading = si.level < unlockLevel
            ? Get(INDEX_TITLE_SKILL_UNLOCK_1) + unlockLevel + Get(INDEX_TITLE_SKILL_UNLOCK_2)
            : Get(INDEX_TITLE_SKILL_1) + (skillIndex + 1) + Get(INDEX_TITLE_SKILL_2);
        return heading + Get(StaffManager.GetSkillMaster(skillNumber).nameTextIndex);
    }
}

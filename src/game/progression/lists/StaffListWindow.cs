using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

/// <summary>
/// The screen of staff mode: every member with its level, a button that places its figure on the map and one that
/// levels it up. Locked members show the shrine level at which they join.
/// </summary>
public static class StaffListWindow
{
    static StaffListView view => Main.views.staffList;

    public static int partsState => view.screen.partsState;

    public static void Init()
    {
        foreach (var (staffNumber, unit) in view.units.Index())
        {
            unit.plate.OnTap(() => StaffWindow.Disp(StaffManager.staffs[staffNumber]));
            unit.putBtn.OnTap(() => OnClickStaffBtn2(staffNumber));
            unit.levelUpBtnPlate.Clicked = () => StaffManager.OnClickStaffBtn1(staffNumber);
        }
        view.screen.sortBtn.OnTap(StaffListSortWindow.Disp);
        view.screen.sortBtn.Caption!.Value = TextManager.Get(StaffManager.sortTextIndexs[FlagManager.GetStaffListSortIndex()]);
        view.screen.popup.TappedOutside = () =>
        {
            Main.EndStaffMode();
            Main.StartNormalMode();
        };
        Main.views.shell.staffBtn.OnTapAfterTutorial(Main.StartStaffMode);
        StaffManager.Changed += SetUnit;
        SetStaffListView();
    }

    public static void StartParts() => view.screen.popup.Open();
    public static void EndParts() => view.screen.popup.Close();

    /// <summary>Runs in the normal and edit steps too, so that the strip finishes closing after the mode has changed.</summary>
    public static void Update(float dTime) => view.screen.popup.Step();

    public static void SetStaffListView()
    {
        foreach (var si in StaffManager.staffs) SetUnit(si);
        SortStaffListView(FlagManager.GetStaffListSortIndex());
    }

    /// <summary>Redraws a member's unit: its level, and on its button the countdown, the price or the level that unlocks it.</summary>
    public static void SetUnit(StaffInfo si)
    {
        var sm = StaffManager.staffMasters[si.staffNumber];
        var unit = view.units[si.staffNumber];
        unit.Active = sm.isDisp;
        unit.levelLabel.Active = si.isUnlocked;
        unit.plate.Skin = si.isUnlocked ? Theme.CardSkin : Theme.LockedCardSkin;
        unit.levelLabel.SetLevel(si.level);
        unit.levelUpText.Value = !si.isUnlocked
            ? TextManager.Get(INDEX_BTN_LOCK_LV_1) + sm.unlockLevel + TextManager.Get(INDEX_BTN_LOCK_LV_2)
            : si.isLevelUp ? StaffManager.GetCountdownText(si) : TextManager.Get(INDEX_BTN_LEVELUP);
        bool paysStones = si.isUnlocked && sm.staffType == StaffType.STAFF_TYPE_2;
        unit.materialLabel.Active = paysStones;
        if (paysStones) unit.materialLabel.SetMaterial(MaterialManager.GetLevelUpStoneNum(), MaterialType.TYPE_STONE);
    }

    /// <summary>Order 0 puts the members as they joined the game, order 1 the other way round.</summary>
    public static void SortStaffListView(int sortIndex)
    {
        var listed = view.units.Where((_, staffNumber) => StaffManager.staffMasters[staffNumber].isDisp);
        view.screen.list.SetUnits(sortIndex == 1 ? listed.Reverse() : listed);
    }

    /// <summary>Stores an order in the flags, written at once, and names it on the sort button.</summary>
    public static void SetSort(int index)
    {
        if (index < 0 || index >= StaffManager.sortTextIndexs.Length) index = 0;
        FlagManager.SetStaffListSortIndex(index);
        FlagManager.CheckAndSave();
        view.screen.sortBtn.Caption!.Value = TextManager.Get(StaffManager.sortTextIndexs[index]);
    }

    /// <summary>"SET": the member's figure goes to edit mode, to be placed where the player taps.</summary>
    static void OnClickStaffBtn2(int staffNumber)
    {
        var si = StaffManager.staffs[staffNumber];
        if (!si.isUnlocked)
        {
            MessageWindow.Tell(INDEX_STAFF_LOCK);
            return;
        }
        // GAP editing: select "5_" + charaNumber + "_0" for placing, then EndStaffMode and StartEditMode
    }
}

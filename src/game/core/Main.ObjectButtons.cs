using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Core.PartsType;

namespace VelmoW;

// What a tap on the map shows: the buttons and levels of the thing that was hit, at the bottom of the screen.
public partial class Main
{
    // Horizontal places, in interface units from the middle, of two, three and four buttons side by side.
    const float PITCH = 64;

    static ObjectButtonsView objectButtons => views.objectButtons;

    /// <summary>Shows the buttons of what a tap in normal mode hit, or closes them when it hit nothing.</summary>
    public static void ShowObjectButtons(TapObjectInfo? hit)
    {
        if (hit == null || !ShowButtonsOf(hit))
        {
            if (UiManager.GetState(TYPE_CENTER_PARTS) != WindowState.STATE_DELETED) UiManager.EndParts(TYPE_CENTER_PARTS);
            return;
        }
        UiManager.StartParts(TYPE_CENTER_PARTS);
        PlaySe(SeIndex.SE_INDEX_TAP_1);
        tapObjectInfo = hit;
    }

    /// <summary>Places the buttons for a hit; false when it is of no kind that has any.</summary>
    static bool ShowButtonsOf(TapObjectInfo hit)
    {
        var b = objectButtons;
        if (hit.chara is { } chara)
        {
            switch (chara.charaType)
            {
                case CharacterManager.TYPE_WORSHIPER or CharacterManager.TYPE_ENEMY: Arrange(b.infoBtn); break;
                case CharacterManager.TYPE_STAFF:
                    Arrange(b.infoBtn, b.moveBtn, b.walkBtn, b.levelUpBtn);
                    if (chara.detailNo >= 0) LevelUpDisplay.Show(StaffManager.staffs[chara.detailNo]);
                    break;
                default: Arrange(); break;
            }
            return true;
        }
        if (hit.mc is { mo: { } mo } mc)
        {
            if (mo.isBuilding && !mo.isSuijinkyo)
            {
                Arrange(b.infoBtn, b.moveBtn, b.levelUpBtn);
                LevelUpDisplay.Show(PutBuildingManager.putBuildings[mc.pbi], MapObjectGroups.Get(mo.type, mo.number));
            }
            else if (mo.isBuilding || mo.isTree || mo.isEtc) Arrange(b.infoBtn, b.moveBtn);
            else Arrange();
            return true;
        }
        if (hit.isEnter || hit.isSanpo)
        {
            Arrange(b.infoBtn, b.moveBtn);
            return true;
        }
        return false;
    }

    /// <summary>Shows these buttons side by side in this order and hides the others; levels show only with a level-up button.</summary>
    static void Arrange(params Button[] shown)
    {
        var b = objectButtons;
        foreach (var button in new[] { b.infoBtn, b.moveBtn, b.walkBtn, b.levelUpBtn }) button.Active = false;
        for (int i = 0; i < shown.Length; i++)
        {
            shown[i].Active = true;
            shown[i].Dock(Align.Bottom, (i - (shown.Length - 1) / 2f) * PITCH);
        }
        b.maxPanel.Active = b.opLevelPanel.Active = b.levelUpBtn.Active;
    }
}

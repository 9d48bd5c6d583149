using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;

namespace VelmoW.Progression;

/// <summary>The level-up button among the buttons of a tapped building or staff figure.</summary>
public static class LevelUpBtnListener
{
    public static void Init() => Main.views.objectButtons.levelUpBtn.Clicked = OnClick;

    /// <summary>The staff's own request plays the tap effect itself.</summary>
    static void OnClick()
    {
        if (Main.tapObjectInfo is not { } tapped) return;
        if (tapped.chara == null) Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        if (!TutorialManager.CheckFinished()) return;
        if (tapped.chara is { charaType: CharacterManager.TYPE_STAFF } figure)
            StaffManager.OnClickLevelUpBtn(StaffManager.staffs[figure.detailNo]);
        else if (tapped.mc is { mo: { } mo } mc)
            BuildingLevelUp.OnMapButton(PutBuildingManager.putBuildings[mc.pbi], mo.mog, tapped.GetOriginMci());
    }
}

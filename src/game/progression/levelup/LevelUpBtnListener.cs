using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;

namespace VelmoW.Progression;

/// <summary>The level-up button among the buttons of a tapped building or staff figure.</summary>
public static class LevelUpBtnListener
{
    /// <summary>Every tap sounds first, for a figure as for a building, and also while the tutorial keeps the button locked.</summary>
    public static void Init() => Main.views.objectButtons.levelUpBtn.OnTapAfterTutorial(OnClick);

    static void OnClick()
    {
        if (Main.tapObjectInfo is not { } tapped) return;
        if (tapped.chara is { charaType: CharacterManager.TYPE_STAFF } figure)
            StaffManager.OnClickLevelUpBtn(StaffManager.staffs[figure.detailNo]);
        else if (tapped.mc is { mo: { } mo } mc)
            BuildingLevelUp.OnMapButton(PutBuildingManager.putBuildings[mc.pbi], mo.mog, tapped.GetOriginMci());
    }
}

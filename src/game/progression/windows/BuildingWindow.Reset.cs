using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

// The level reset: a building goes back to level 1 with the first cap, and everything spent on it comes back.
public static partial class BuildingWindow
{
    static void OnClickLevelResetBtn(int pbi)
    {
        var pb = PutBuildingManager.putBuildings[pbi];
        if (pbi == PutBuildingManager.PB_SHRINE_INDEX) MessageWindow.Tell(INDEX_CANNOT_RESET_LEVEL_MAINSHRINE);
        else if (pb.workerIndex != 0) MessageWindow.Tell(INDEX_CANNOT_RESET_LEVEL_WORKING);
        else if (pb.level == 1 && pb.maxLevel == Grade.DEFAULT_MAX_LEVEL) MessageWindow.Tell(INDEX_CANNOT_RESET_LEVEL_ALREADY);
        else if (BuildingQueries.ObjectAt(pb.mci) is { } mo)
        {
            var (refund, orbs) = Refund(pb, mo.mog);
            bool paysCoin = refund.Material == MaterialType.TYPE_COIN;
            MessageWindow.Ask(TextManager.Format(INDEX_ASK_RESET_BUILDING_LEVEL,
                TextManager.Grouped(paysCoin ? refund.Amount : 0), TextManager.Grouped(paysCoin ? 0 : refund.Amount),
                TextManager.Grouped(orbs.Amount)), () => OnClickResetLevelOkBtn(pb));
        }
    }

    /// <summary>Every level up to the present one at today's prices, in the currency it was paid in, and the orbs of its limit breaks.</summary>
    static (LevelUpPrice Levels, LevelUpPrice Orbs) Refund(PutBuilding pb, MapObjectGroup mog) => (
        new(MaterialManager.GetPayingMaterial(mog), MaterialManager.GetTotalMaterialNum(pb.level, mog.grade)),
        new(MaterialType.TYPE_ORB, MaterialManager.GetTotalOrblNum(pb.maxLevel)));

    /// <summary>The refund is worked out again now, from the building as it is at the moment of the answer.</summary>
    static void OnClickResetLevelOkBtn(PutBuilding pb)
    {
        if (pb.mci < 0) return;
        Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
        if (BuildingQueries.ObjectAt(pb.mci) is { } mo)
        {
            var (levels, orbs) = Refund(pb, mo.mog);
            levels.Refund();
            orbs.Refund();
        }
        (pb.level, pb.maxLevel) = (1, Grade.DEFAULT_MAX_LEVEL);
        DataFolder.Publish(() =>
        {
            BaseInfoManager.CheckAndSave();
            PutBuildingManager.SaveToLocal(BaseInfoManager.mapNumber);
            MapManager.RecomputeTotals();
        });
        if (BuildingQueries.ObjectAt(pb.mci) is { } reset) Reset(pb, reset.mog);
        LevelUpDisplay.RefreshIfShowing(pb);
        BuildingListWindow.ShowLevels(pb);
    }
}

using VelmoW.Progression;

namespace VelmoW.Map;

// What the placed buildings of the shown map add up to. Slot 0 belongs to no building and never counts.
public static partial class PutBuildingManager
{
    /// <summary>Notes for every placed building whether a tree stands beside it.</summary>
    public static void SetTreeFlg(MapChip[] mapChips)
    {
        for (int pbi = 1; pbi < PUT_BUILDINGS_LEN; pbi++)
            if (putBuildings[pbi] is { level: not 0, mci: not PutBuilding.NO_CELL } pb) pb.isTouchTree = MapManager.isTouchTree(pb.mci);
    }

    public static double GetTotalPower() => Sum((mog, pb) => MaterialManager.GetPower(mog, pb.level, pb.isTouchTree));

    /// <summary>Coin per second.</summary>
    public static double GetTotalAddCoin() => Sum((mog, pb) => MaterialManager.GetCoin(mog, pb.level, 1, pb.isTouchTree));

    /// <summary>Prayer per second.</summary>
    public static double GetTotalAddPrayer() => Sum((mog, pb) => MaterialManager.GetPrayer(mog, pb.level, 1, pb.isTouchTree));

    static double Sum(Func<MapObjectGroup, PutBuilding, double> of)
    {
        double sum = 0;
        for (int pbi = 1; pbi < PUT_BUILDINGS_LEN; pbi++)
            if (putBuildings[pbi] is { level: not 0, mci: not PutBuilding.NO_CELL } pb && Main.mapChips[pb.mci]?.mo is { } mo)
                sum += of(mo.mog, pb);
        return sum;
    }
}

using VelmoW.Progression;

namespace VelmoW.Map;

// GAP map: the sums over the shown map's buildings, as far as the level-ups need them.
public static partial class PutBuildingManager
{
    /// <summary>The building of a slot, when a slot of the shown map is listed and its origin cell holds it.</summary>
    public static MapObject? GetMapObject(PutBuilding pb) => pb.isPlaced ? Main.ObjectAt(pb.mci) : null;

    public static double GetTotalPower() => Sum(static (mo, pb) => MaterialManager.GetPower(mo.mog, pb.level, pb.isTouchTree));

    public static double GetTotalAddCoin() => Sum(static (mo, pb) => MaterialManager.GetCoin(mo.mog, pb.level, 1, pb.isTouchTree));

    public static double GetTotalAddPrayer() => Sum(static (mo, pb) => MaterialManager.GetPrayer(mo.mog, pb.level, 1, pb.isTouchTree));

    static double Sum(Func<MapObject, PutBuilding, double> valueOf)
    {
        double total = 0;
        for (int pbi = PB_SHRINE_INDEX; pbi < PUT_BUILDINGS_LEN; pbi++)
            if (GetMapObject(putBuildings[pbi]) is { } mo) total += valueOf(mo, putBuildings[pbi]);
        return total;
    }
}

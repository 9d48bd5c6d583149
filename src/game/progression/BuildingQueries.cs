using VelmoW.Map;

namespace VelmoW.Progression;

/// <summary>What stands in the cells of the shown map's placed buildings.</summary>
public static class BuildingQueries
{
    /// <summary>The object that covers a cell, or null; also for −1 and any other index outside the grid.</summary>
    public static MapObject? ObjectAt(int mci) => (uint)mci < Main.MAP_SIZE ? Main.mapChips[mci]?.mo : null;

    /// <summary>A slot's building, when it stands on the shown map.</summary>
    public static MapObject? GetMapObject(PutBuilding pb) => pb.isPlaced ? ObjectAt(pb.mci) : null;
}

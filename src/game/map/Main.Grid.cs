using VelmoW.Map;

namespace VelmoW;

// GAP map: the grid of the shown map, as far as the level-ups and lists read it.
public partial class Main
{
    public const int MAP_WIDTH = 32, MAP_HEIGHT = 40, MAP_LAYER = MAP_WIDTH * MAP_WIDTH, MAP_CHIPS_LEN = MAP_LAYER * MAP_HEIGHT;

    /// <summary>By cell index x + 32y + 1024z.</summary>
    public static readonly MapChip?[] mapChips = new MapChip?[MAP_CHIPS_LEN];

    /// <summary>What was tapped last in normal mode, or null.</summary>
    public static TapObjectInfo? tapObjectInfo;

    /// <summary>The object whose origin is this cell, or null; also for −1 and other cells outside the map.</summary>
    public static MapObject? ObjectAt(int mci) => mci is >= 0 and < MAP_CHIPS_LEN ? mapChips[mci]?.mo : null;

    /// <summary>Where a figure at this game position stands in the world; the depth is left to the caller.</summary>
    public static Vector3 GameToWorld(Vector3 gamePos) => new(2 * (gamePos.X - gamePos.Y), gamePos.X + gamePos.Y + gamePos.Z, 0);

    public static (int x, int y, int z) CellOf(int mci) => (mci % MAP_WIDTH, mci / MAP_WIDTH % MAP_WIDTH, mci / MAP_LAYER);
}

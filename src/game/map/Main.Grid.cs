using VelmoW.Map;

namespace VelmoW;

// The grid of the shown map: 32 × 32 cells, 40 levels high.
public partial class Main
{
    public const int MAP_SIZE_X = 32, MAP_SIZE_Y = 32, MAP_SIZE_Z = 40;

    /// <summary>The cells of one level, and of the whole grid.</summary>
    public const int LAYER_SIZE = MAP_SIZE_X * MAP_SIZE_Y, MAP_SIZE = LAYER_SIZE * MAP_SIZE_Z;

    /// <summary>The largest footprint of an object.</summary>
    public const int MAX_CHIP_X = 4, MAX_CHIP_Y = 4, MAX_CHIP_Z = 10;

    /// <summary>The cells by index, x + 32·y + 1024·z. The chips are made by the first map load and reused by every later one.</summary>
    public static readonly MapChip[] mapChips = new MapChip[MAP_SIZE];

    /// <summary>The cell index, or −1 outside the grid.</summary>
    public static int GetMci(int x, int y, int z) => IsInside(x, y, z) ? x + MAP_SIZE_X * y + LAYER_SIZE * z : -1;

    public static bool IsInside(int x, int y, int z) =>
        (uint)x < MAP_SIZE_X && (uint)y < MAP_SIZE_Y && (uint)z < MAP_SIZE_Z;

    public static (int x, int y, int z) CellOf(int mci) => (mci % MAP_SIZE_X, mci / MAP_SIZE_X % MAP_SIZE_Y, mci / LAYER_SIZE);

    public static bool isGround(int x, int y, int z) => MapManager.GetMapChip(x, y, z)?.isGround() == true;

    public static bool isGroundStep(int x, int y, int z) => MapManager.GetMapChip(x, y, z)?.isGroundStep() == true;

    /// <summary>Whether the cell is taken. Outside the grid counts as taken, so nothing is put or flows there.</summary>
    public static bool isExist(int x, int y, int z, bool ignoreWaterSrc) => MapManager.GetMapChip(x, y, z) is not { } mc
        || (mc.mo != null && !(ignoreWaterSrc && mc.mo.isWaterSrc));
}

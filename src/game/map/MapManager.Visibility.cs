namespace VelmoW.Map;

// On screen the cell (x + 1, y + 1, z − 2) lies exactly behind (x, y, z). Ground and water pieces behind ground are never
// seen, so they are switched off; the edit screen's layer view uses the same switches to show only the levels up to one.
public static partial class MapManager
{
    public const byte VISIBLE = 0, UNVISIBLE = 1;

    /// <summary>By cell index: whether the cell lies behind ground on its sight line.</summary>
    public static readonly byte[] visibles = new byte[Main.MAP_SIZE];

    const int TOP_LEVELS = 2;

    public static MapChip? VisibleAllOn(int x, int y, int z) => Switch(x, y, z, VISIBLE, groundOnly: false);

    public static MapChip? VisibleOff(int x, int y, int z) => Switch(x, y, z, UNVISIBLE, groundOnly: true);

    public static MapChip? VisibleOn(int x, int y, int z) => Switch(x, y, z, VISIBLE, groundOnly: true);

    public static void ClearVisibles()
    {
        for (int mci = 0; mci < Main.MAP_SIZE; mci++)
        {
            var (x, y, z) = Main.CellOf(mci);
            VisibleAllOn(x, y, z);
        }
    }

    /// <summary>Hides what lies behind the first ground of the sight line that starts at this cell.</summary>
    public static void InitVisible(int x, int y, int z)
    {
        bool isBehindGround = false;
        for (; Main.IsInside(x, y, z); (x, y, z) = (x + 1, y + 1, z - 2))
        {
            if (isBehindGround) VisibleOff(x, y, z);
            else isBehindGround = Main.mapChips[Main.GetMci(x, y, z)]?.isGroundSea() == true;
        }
    }

    public static void InitVisibles()
    {
        ClearVisibles();
        InitSightLines(Main.MAP_SIZE_Z - 1);
    }

    /// <summary>Ground was put here: hide the sight line behind it, down to the next ground.</summary>
    public static void SetVisibleByPut(int x, int y, int z) => SwitchBehind(x, y, z, UNVISIBLE);

    /// <summary>Ground was taken away from here: show the sight line behind it, down to the next ground.</summary>
    public static void SetVisibleByRemove(int x, int y, int z) => SwitchBehind(x, y, z, VISIBLE);

    /// <summary>The layer view: only objects that start at or below <paramref name="baseZ"/> are drawn.</summary>
    public static void Hide(int baseZ)
    {
        ClearVisibles();
        for (int z = Math.Max(baseZ + 1, 0); z < Main.MAP_SIZE_Z; z++)
            for (int i = z * Main.LAYER_SIZE; i < (z + 1) * Main.LAYER_SIZE; i++)
                if (Main.mapChips[i] is { go: { } go } mc && z - mc.cz > baseZ) go.Enabled = false;
        if (baseZ >= 0) InitSightLines(Math.Min(baseZ, Main.MAP_SIZE_Z - 1));
    }

    // Sight lines start on the top two levels and on the two front faces, x = 0 and y = 0.
    static void InitSightLines(int top)
    {
        for (int z = Math.Max(top - TOP_LEVELS + 1, 0); z <= top; z++)
            for (int y = 0; y < Main.MAP_SIZE_Y; y++)
                for (int x = 0; x < Main.MAP_SIZE_X; x++)
                    InitVisible(x, y, z);
        int faceTop = top == Main.MAP_SIZE_Z - 1 ? top - TOP_LEVELS : top;
        for (int z = 0; z <= faceTop; z++)
        {
            for (int y = 0; y < Main.MAP_SIZE_Y; y++) InitVisible(0, y, z);
            for (int x = 1; x < Main.MAP_SIZE_X; x++) InitVisible(x, 0, z);
        }
    }

    static void SwitchBehind(int x, int y, int z, byte mark)
    {
        int mci = Main.GetMci(x, y, z);
        if (mci < 0 || visibles[mci] == UNVISIBLE) return;
        for ((x, y, z) = (x + 1, y + 1, z - 2); Main.IsInside(x, y, z); (x, y, z) = (x + 1, y + 1, z - 2))
            if (Switch(x, y, z, mark, groundOnly: true)?.isGroundSea() == true) break;
    }

    static MapChip? Switch(int x, int y, int z, byte mark, bool groundOnly)
    {
        int mci = Main.GetMci(x, y, z);
        visibles[mci] = mark;
        var mc = Main.mapChips[mci];
        if (mc?.go != null && (!groundOnly || mc.isGroundSea())) mc.go.Enabled = mark == VISIBLE;
        WaterManager.SetVisible(mci, mark == VISIBLE);
        return mc;
    }
}

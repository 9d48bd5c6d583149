using VelmoW.Map;

namespace VelmoW.Editing;

/// <summary>
/// The edit layer on the map: one floor diamond for each cell column, drawn where the layer's cell is still free. A put
/// that does not fit turns its footprint red until the next put, layer change or refusal.
/// </summary>
public static class MapRect
{
    const string RECT_WHITE = "rectWhite", RECT_RED = "rectRed";

    /// <summary>Enough for the largest footprint, 4 × 4 cells.</summary>
    const int MAX_RED_RECT_NUM = Main.MAX_CHIP_X * Main.MAX_CHIP_Y;

    /// <summary>The highest layer that can be edited; the map is taller, but what stands there would leave the screen.</summary>
    public const int MAX_BASE_Z = 29;

    /// <summary>Column (x, y) is element y·32 + x.</summary>
    static readonly SpriteRenderer[] rects = new SpriteRenderer[Main.LAYER_SIZE];

    static readonly int[] redRectIndexs = new int[MAX_RED_RECT_NUM];
    static Sprite spriteWhite = null!, spriteRed = null!;

    public static int redRectNum { get; private set; }

    /// <summary>Whether the layer was last switched on.</summary>
    public static bool currentRectDisp { get; private set; } = true;

    /// <summary>Builds the layer, hidden, at the height z.</summary>
    public static void Init(int z)
    {
        (spriteWhite, spriteRed) = (Main.rscSprites[RECT_WHITE], Main.rscSprites[RECT_RED]);
        for (int y = 0; y < Main.MAP_SIZE_Y; y++)
            for (int x = 0; x < Main.MAP_SIZE_X; x++)
                rects[y * Main.MAP_SIZE_X + x] = new SpriteRenderer(spriteWhite)
                {
                    Position = Main.MapToWorld(x, y, z, PositionType.OBJ_RECT, 0),
                    Active = false,
                };
    }

    /// <summary>Lays the layer at height z, showing the cells that no object covers. Red marks stay.</summary>
    public static void SetRectsZ(int z)
    {
        // The map can be changed before the layer exists, as a bare grid is.
        if (rects[0] == null) return;
        for (int y = 0; y < Main.MAP_SIZE_Y; y++)
            for (int x = 0; x < Main.MAP_SIZE_X; x++)
            {
                var rect = rects[y * Main.MAP_SIZE_X + x];
                rect.Position = Main.MapToWorld(x, y, z, PositionType.OBJ_RECT, 0);
                rect.Enabled = !Main.isExist(x, y, z, false);
            }
    }

    /// <summary>Moves the layer up or down by one, within 0 and <see cref="MAX_BASE_Z"/>.</summary>
    public static void ChangeBaseZ(int add)
    {
        int z = Main.baseZ + add;
        if (z is < 0 or > MAX_BASE_Z) return;
        Main.baseZ = z;
        SetRectsZ(z);
        ClearRedRect();
    }

    public static void ClearRedRect()
    {
        for (int i = 0; i < redRectNum; i++) rects[redRectIndexs[i]].Sprite = spriteWhite;
        redRectNum = 0;
    }

    public static void ChangeRectDisp(bool isDisp)
    {
        currentRectDisp = isDisp;
        foreach (var rect in rects) rect.Active = isDisp;
    }

    /// <summary>
    /// Marks a refused footprint on the current layer. Its occupied cells have no diamond drawn, so only its free cells
    /// show red; z is not needed.
    /// </summary>
    public static void SetRedRect(MapObject? mo, int x, int y, int z)
    {
        if (mo == null) return;
        ClearRedRect();
        for (int j = 0; j < mo.wy; j++)
            for (int k = 0; k < mo.wx; k++)
            {
                if (x + k is < 0 or >= Main.MAP_SIZE_X || y + j is < 0 or >= Main.MAP_SIZE_Y) continue;
                int index = (y + j) * Main.MAP_SIZE_X + x + k;
                rects[index].Sprite = spriteRed;
                redRectIndexs[redRectNum++] = index;
            }
    }

    /// <summary>Whether the column's diamond is red and drawn.</summary>
    public static bool IsRed(int x, int y) => rects[y * Main.MAP_SIZE_X + x] is { Sprite: var s, IsVisible: true } && s == spriteRed;
}

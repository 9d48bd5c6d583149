namespace VelmoW.Map;

// Which picture a cell's water shows: flowing water by its direction and the resting water beside it, falls by the falls
// that they join, and resting water by which of its back sides are closed.
public static partial class WaterManager
{
    const int FLOW_SHAPES = 40, FALL_SHAPES = 32, STILL_SHAPES = 4;

    static Sprite[] flowSprites => field ??= Shapes(MapObjects.NUMBER_WATER, FLOW_SHAPES);
    static Sprite[] fallSprites => field ??= Shapes(MapObjects.NUMBER_WATERFALL, FALL_SHAPES);
    static Sprite[] stillSprites => field ??= Shapes(MapObjects.NUMBER_WATER_SRC, STILL_SHAPES);

    static Sprite[] Shapes(byte number, int count) =>
        [.. Enumerable.Range(0, count).Select(shape => Main.GetPieceSprite(MapObjects.Get(ObjectType.TYPE_ETC, number, shape)))];

    /// <summary>Resting water: 0 open at the back, 1 closed at x − 1, 2 closed at y − 1, 3 closed at both.</summary>
    public static int GetLastWaterSpriteKey(int x, int y, int z, bool ld, bool rd)
    {
        bool l = ld || Main.isExist(x - 1, y, z, true), r = rd || Main.isExist(x, y - 1, z, true);
        return (l, r) switch { (true, true) => 3, (true, false) => 1, (false, true) => 2, _ => 0 };
    }

    static Sprite GetLastWaterSprite(int x, int y, int z, bool ld, bool rd) => stillSprites[GetLastWaterSpriteKey(x, y, z, ld, rd)];

    /// <summary>Flowing water's shape, 0 to 39; along x it shows whether resting water lies at its sides.</summary>
    /// <param name="s">The state before this frame, 0 to 3.</param>
    public static int GetWaterSpriteKey(WaterEdge edge, int s)
    {
        int d = edge.direction;
        if (d is DIR_MINUS_Y or DIR_PLUS_Y) return 4 * d + s;
        var (x, y, z) = Main.CellOf(edge.waterIndex);
        bool f = At(x, y + 1, z)?.isRest == true, b = At(x, y - 1, z)?.isRest == true;
        return (f, b) switch
        {
            (true, true) => 6 * d + 24 + s,
            (true, false) => 6 * d + 16 + s,
            (false, true) => 6 * d + 20 + s,
            _ => 4 * d + s,
        };
    }

    /// <summary>A fall's shape, 0 to 31: whether it goes on from above, whether the fall upstream does, and how the front falls meet.</summary>
    /// <param name="s">The fall's state before this frame.</param>
    public static int GetWaterFallSpriteKey(Water w, int p, int s, int x, int y, int z)
    {
        bool s1 = s is 1 or 3;
        var upstream = p is 1 or 3 ? At(x, y - 1, z) : At(x - 1, y, z);
        bool s4 = upstream != null && upstream.Has(p) && (s is 0 or 2 || upstream.states[p] is 1 or 3);
        int n = 8 * B(s4) + 2 * (p - 1) + B(s1);
        if (p is 3 or 4) return n;

        int o = 3 - p, t = w.states[o];
        bool c = w.isRest || (w.states[0] == 1 && (p == 1 ? w.direction == DIR_MINUS_Y : w.direction == DIR_MINUS_X)), d = false;
        if (s != Water.NONE && t != Water.NONE && !(s1 && t is 0 or 2)) (n, d) = (16 + 4 * (p - 1) + 2 * B(s4) + B(s1), true);
        else if (c || (s != Water.NONE && t != Water.NONE)) (n, c) = (24 + 2 * (p - 1) + B(s4), true);

        var corner = p == 1 ? At(x + 1, y - 1, z) : At(x - 1, y + 1, z);
        if (corner?.Has(o) == true)
            n = p == 1 ? 28 + 2 * B(s1) + B(d) : d ? 22 + B(s1) : c ? 27 : 10 + B(s1);
        return n;
    }

    static int B(bool value) => value ? 1 : 0;
}

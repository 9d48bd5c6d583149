using VelmoW.Characters;
using static VelmoW.Map.PositionType;

namespace VelmoW.Map;

// How water moves on: one pass over the moving fronts every 0.105 s of game time.
public static partial class WaterManager
{
    // The side neighbours in the order in which water spreads to them: −y, +y, −x, +x.
    static readonly (int dx, int dy, sbyte direction)[] SPREAD =
        [(0, -1, DIR_MINUS_Y), (0, 1, DIR_PLUS_Y), (-1, 0, DIR_MINUS_X), (1, 0, DIR_PLUS_X)];

    public static void CreateWaterEdgeFromSrcAll()
    {
        for (int index = 0; index < WATER_SRC_NUM; index++) CreateWaterEdgeFromSrc(index);
    }

    /// <summary>The spring's own cell rests at once, and water starts towards its four sides.</summary>
    public static void CreateWaterEdgeFromSrc(int index)
    {
        var (x, y, z) = waterSrcs[index];
        if (x < 0 || At(x, y, z) is not { } water) return;
        water.states[0] = FLAT_REST;
        Show(water, x, y, z, 0, GetLastWaterSprite(x, y, z, false, false));
        Spread(x, y, z);
    }

    /// <summary>Starts water moving into a cell, flat or falling; the front's index, or −1 when it cannot go there.</summary>
    public static int CreateWaterEdge(int x, int y, int z, sbyte direction, sbyte waterState, bool isFall)
    {
        if (At(x, y, z) is not { } water) return -1;
        // Water that runs against a mirror lights it, though it cannot go in.
        if (!isFall) SuijinkyoManager.DispMirror(x, y, z);
        if (Main.isExist(x, y, z, false)) return -1;

        short p = (short)(!isFall && Main.isGroundStep(x, y, z - 1) ? 0 : direction + 1);
        if (p > 0 ? (isFall ? water.states[p] is 1 or 3 : water.Has(p)) : water.Has(0)) return -1;
        if (p == 0) water.direction = direction;

        water.states[p] = waterState;
        Show(water, x, y, z, p, Main.rscSprites[Main.RSC_DUMMY]);
        var edge = TakeEdge();
        (edge.waterIndex, edge.posIndex, edge.direction) = (Main.GetMci(x, y, z), p, direction);
        return edge.index;
    }

    public static void Update(float dtime)
    {
        if (isStop) return;
        wait -= dtime;
        if (wait > 0) return;
        wait = DEFAULT_WAIT;
        if (state != STATE_RUN || waterEdgeStartIndex < 0) return;

        for (int index = waterEdgeStartIndex; ;)
        {
            var edge = waterEdges[index];
            int next = edge.next, end = waterEdgeEndIndex;
            firstStarted = -1;
            Step(edge);
            // Fronts started in a pass join it: they follow the end, and the last front goes on to the first of them.
            if (index != end) index = next;
            else if (firstStarted >= 0) index = firstStarted;
            else break;
        }
    }

    /// <summary>Moves one front on by a frame.</summary>
    static void Step(WaterEdge edge)
    {
        var (x, y, z) = Main.CellOf(edge.waterIndex);
        var water = waters[edge.waterIndex];
        int p = edge.posIndex;
        sbyte s = water.states[p];
        switch (p, s)
        {
            case (0, FLAT_REST):
                ComeToRest(edge, water, x, y, z);
                break;
            case (0, FLAT_WAIT):
                var behind = edge.checkDirection == 0 ? At(x - 1, y, z) : At(x, y - 1, z);
                if (behind?.isRest != true) break;
                water.states[0] = FLAT_REST;
                Picture(water, 0, GetLastWaterSprite(x, y, z, false, false));
                DeleteWaterEdge(edge.index);
                break;
            case ( > 0, 2 or 3):
                DeleteWaterEdge(edge.index);
                if (s == 3 && Main.isGroundStep(x, y, z - 1)) CreateWaterEdge(x, y, z, edge.direction, 1, false);
                else CreateWaterEdge(x, y, z - 1, edge.direction, 1, true);
                break;
            case (0, _):
                water.states[0] = (sbyte)(s + 1);
                Picture(water, 0, flowSprites[GetWaterSpriteKey(edge, s)]);
                break;
            default:
                water.states[p] = (sbyte)(s + 2);
                Picture(water, p, fallSprites[GetWaterFallSpriteKey(water, p, s, x, y, z)]);
                RedrawJoiningFalls(water, p, x, y, z);
                break;
        }
    }

    /// <summary>Flat water rests, and waits while the water behind it still flows; then it spreads to its sides.</summary>
    static void ComeToRest(WaterEdge edge, Water water, int x, int y, int z)
    {
        bool l = false, r = false;
        if (edge.direction != DIR_PLUS_X && At(x - 1, y, z) is { } left && left.states[0] is not (Water.NONE or FLAT_REST))
            (water.states[0], edge.checkDirection, l) = (FLAT_WAIT, 0, true);
        if (edge.direction != DIR_PLUS_Y && At(x, y - 1, z) is { } right && right.states[0] is not (Water.NONE or FLAT_REST)
            && right.direction == DIR_PLUS_Y)
            (water.states[0], edge.checkDirection, r) = (FLAT_WAIT, 1, true);
        Picture(water, 0, GetLastWaterSprite(x, y, z, l, r));
        if (water.states[0] != FLAT_WAIT) DeleteWaterEdge(edge.index);
        if (water.Has(1) != water.Has(2)) RedrawFall(water, water.Has(1) ? 1 : 2, x, y, z);
        Spread(x, y, z);
    }

    static void Spread(int x, int y, int z)
    {
        foreach (var (dx, dy, direction) in SPREAD) CreateWaterEdge(x + dx, y + dy, z, direction, 0, false);
    }

    /// <summary>Falls that touch this one change their picture with it.</summary>
    static void RedrawJoiningFalls(Water water, int p, int x, int y, int z)
    {
        if (p is 1 or 2) RedrawFall(water, 3 - p, x, y, z);
        if (p is 1 or 3) RedrawFall(At(x, y + 1, z), p, x, y + 1, z);
        else RedrawFall(At(x + 1, y, z), p, x + 1, y, z);
        if (p == 1) RedrawFall(At(x + 1, y - 1, z), 2, x + 1, y - 1, z);
        else RedrawFall(At(x - 1, y + 1, z), 1, x - 1, y + 1, z);
    }

    /// <summary>Draws a fall that has moved on again, from its last state.</summary>
    static void RedrawFall(Water? water, int p, int x, int y, int z)
    {
        if (water == null || !water.Has(p)) return;
        Picture(water, p, fallSprites[GetWaterFallSpriteKey(water, p, water.states[p], x, y, z)]);
    }

    /// <summary>Shows a position's picture, making it the first time; a cell behind ground starts hidden.</summary>
    static void Show(Water water, int x, int y, int z, int p, Sprite sprite)
    {
        var go = water.gos[p] ??= new SpriteRenderer
        {
            Position = p == 0 ? Main.MapToWorld(x, y, z, OBJ_WATER, 0) : Main.MapToWorld(x, y, z, OBJ_WATERFALL, (short)p),
        };
        (go.Sprite, go.Active) = (sprite, true);
        go.Enabled = MapManager.visibles[Main.GetMci(x, y, z)] != MapManager.UNVISIBLE;
    }

    static void Picture(Water water, int p, Sprite sprite)
    {
        if (water.gos[p] is { } go) go.Sprite = sprite;
    }
}

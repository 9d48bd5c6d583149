using VelmoW.Map;

namespace VelmoW.Characters;

/// <summary>
/// Four flow fields over the map, one for each kind of goal: every cell tells a figure standing there which way leads one
/// cell nearer. A field is built by a breadth-first search from its goal when the map, the water or the goal changes.
/// </summary>
public static class RouteManager
{
    public const int TYPE_SHRINE = 0, TYPE_ENTER = 1, TYPE_FREE = 2, TYPE_SANPO = 3, TYPE_NUM = 4;

    /// <summary>The goal cell holds GOAL plus the direction that faces away from the goal's side.</summary>
    public const byte GOAL = 250, GOAL0 = 250, GOAL1 = 251, GOAL2 = 252, GOAL3 = 253;

    /// <summary>No way leads from here.</summary>
    public const byte NONE = 255;

    // Routes cover the layers in which a figure two cells tall still fits under the top of the grid.
    const int ROUTE_X = 32, ROUTE_Y = 32, ROUTE_Z = 31, ROUTE_LEN = ROUTE_X * ROUTE_Y * ROUTE_Z;

    /// <summary>The highest layer that a route reaches.</summary>
    public const int TOP_Z = ROUTE_Z - 1;

    // Towards −x, −y, +x, +y.
    static readonly (int dx, int dy)[] neighbours = [(-1, 0), (0, -1), (1, 0), (0, 1)];

    public static readonly byte[][] routes = [.. Enumerable.Range(0, TYPE_NUM).Select(_ => NewField())];

    public static readonly PositionB[] goals = new PositionB[TYPE_NUM];

    // One queue serves every search; a field holds each cell once, so it never needs more room.
    static readonly Queue<PositionB> queue = new(ROUTE_LEN);

    public static void Init()
    {
        foreach (var field in routes) Array.Fill(field, NONE);
        Array.Fill(goals, new PositionB(0, 0, 0, 0));
    }

    public static bool isGoalValue(int value) => value is >= GOAL0 and <= GOAL3;

    public static bool isDirection(int value) => value is >= 0 and <= 3;

    public static void ClearRoute(int type) => Array.Fill(routes[type], NONE);

    public static byte GetDirection(int type, int x, int y, int z) =>
        type < 0 || type >= TYPE_NUM || !IsInField(x, y, z) ? NONE : routes[type][Index(x, y, z)];

    public static void SetGoal(int type, int x, int y, int z, int direction) => goals[type] = new PositionB(x, y, z, direction);

    /// <summary>The goal cell, or one layer above or below it.</summary>
    public static bool isGoalPos(int type, int x, int y, int z) =>
        goals[type] is var goal && goal.x == x && goal.y == y && z >= goal.z - 1 && z <= goal.z + 1;

    /// <summary>
    /// Rebuilds the fields of the shrine, the entrance and the stroll marker, for those on the map, after the water has
    /// changed where figures can walk. The shrine's road keeps its end while the entrance can still reach it there.
    /// </summary>
    public static void SetRouteAll()
    {
        ShrineManager.SetRoute(keepEnd: true);
        if (MapManager.objTypes[MapManager.OBJ_INDEX_ENTER] != 0) SetRoute(TYPE_ENTER, -1, -1, -1, 0);
        if (MapManager.objTypes[MapManager.OBJ_INDEX_SANPO] != 0) SetRoute(TYPE_SANPO, -1, -1, -1, 0);
    }

    /// <summary>
    /// Builds the shrine's field from an end chosen anew on the map as it stands, the water included, so that the end
    /// never depends on what the map or the water were at an earlier rebuild: the first open cell before the front, else
    /// beside it, that the entrance can reach. With every cell before and beside the shrine blocked there is no field.
    /// </summary>
    public static void SetShrineRoute() => ShrineManager.SetRoute(keepEnd: false);

    /// <summary>Builds a field towards (x, y, z); all three −1 take the stored goal. A goal outside the fields changes nothing.</summary>
    public static void SetRoute(int type, int x, int y, int z, int direction)
    {
        if (x == -1 && y == -1 && z == -1) (x, y, z, direction) = (goals[type].x, goals[type].y, goals[type].z, goals[type].direction);
        if (!IsInField(x, y, z)) return;
        var field = routes[type];
        Array.Fill(field, NONE);
        field[Index(x, y, z)] = (byte)(GOAL + ((direction + 2) & 3));
        queue.Clear();
        queue.Enqueue(new PositionB(x, y, z, direction));
        Span<int> heights = stackalloc int[4];
        while (queue.TryDequeue(out var from)) Spread(field, from.x, from.y, from.z, heights);
    }

    /// <summary>Points every unreached neighbour that a figure could step into from here back towards here.</summary>
    static void Spread(byte[] field, int x, int y, int z, Span<int> heights)
    {
        heights.Fill(z);
        // From the top of a step, the neighbour on its low side lies one layer lower.
        if (MapManager.GetMapChip(x, y, z - 1) is { } below && below.isStep()) heights[below.mo!.direction & 3] = z - 1;
        for (int d = 0; d < 4; d++)
        {
            var (nx, ny, h) = (x + neighbours[d].dx, y + neighbours[d].dy, heights[d]);
            if (!IsInField(nx, ny, h) || field[Index(nx, ny, h)] != NONE) continue;
            if (!MapManager.isPassable(nx, ny, h, (byte)d, MapManager.PASSABLE_HEIGHT, true, false, true)) continue;
            if (MapManager.GetMapChip(nx, ny, h) is { } chip && chip.isStep())
            {
                // A figure stands on top of the step, not in its cell.
                if (h >= TOP_Z) continue;
                h++;
                if (field[Index(nx, ny, h)] != NONE) continue;
                if (!MapManager.isPassable(nx, ny, h, (byte)d, MapManager.PASSABLE_HEIGHT, true, false, false)) continue;
            }
            field[Index(nx, ny, h)] = (byte)((d + 2) & 3);
            queue.Enqueue(new PositionB(nx, ny, h, d));
        }
    }

    static bool IsInField(int x, int y, int z) => (uint)x < ROUTE_X && (uint)y < ROUTE_Y && (uint)z < ROUTE_Z;

    static int Index(int x, int y, int z) => x + ROUTE_X * y + ROUTE_X * ROUTE_Y * z;

    static byte[] NewField()
    {
        var field = new byte[ROUTE_LEN];
        Array.Fill(field, NONE);
        return field;
    }
}

using VelmoW.Map;
using static VelmoW.Characters.CharacterManager;

namespace VelmoW.Characters;

/// <summary>The stroll marker, where staff go when the player sends them on a stroll, and the meeting of a stroll for two.</summary>
public static class SanpoManager
{
    /// <summary>Cells that the dog leads, from and to, before it waits for its companion.</summary>
    const int MOVE_TO_MIN = 8, MOVE_TO_MAX = 12;

    static readonly Marker marker = new(MapManager.OBJ_INDEX_SANPO, MapObjects.NUMBER_SANPO, PositionType.OBJ_SANPO);

    public static SpriteRenderer? go => marker.go;

    /// <summary>Its cell; x is −1 while the map has no marker.</summary>
    public static Vector3 mapPos => marker.mapPos;

    public static int direction => marker.direction;

    public static void Init() => marker.Init();

    public static void Set(int x, int y, int z, int direction) => marker.Set(x, y, z, direction);
    public static void Remove() => marker.Remove();

    /// <summary>Shifts the marker with the map as it slides, by whole cells.</summary>
    public static void Move(int x, int y, int z) => marker.Move(x, y, z);

    /// <summary>Forgets the marker, in its slot too, without touching its picture.</summary>
    public static void Clear() => marker.Clear();

    public static void Hide() => marker.Hide();

    public static bool isExist(int x, int y, int z) => marker.isExist(x, y, z);

    public static byte GetRouteDirection(int x, int y, int z) => RouteManager.GetDirection(RouteManager.TYPE_SANPO, x, y, z);

    public static bool isGoalPos(int x, int y, int z) => RouteManager.isGoalPos(RouteManager.TYPE_SANPO, x, y, z);

    public static int GetMoveTo() => Rng.Range(MOVE_TO_MIN, MOVE_TO_MAX + 1);

    /// <summary>A staff member at its place with a way to the marker, other than the dog, chosen at random; or none.</summary>
    public static Character? GetTogetherChara()
    {
        var candidates = new List<Character>();
        foreach (var c in characters)
        {
            var (x, y, z) = c.mapPos;
            if (c.charaType == TYPE_STAFF && !c.isHidden && c.detailNo != Progression.StaffManager.STAFF_NUMBER_DOG
                && GetRouteDirection(x, y, z) != RouteManager.NONE && isAtPlace(c))
                candidates.Add(c);
        }
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>Whether a staff figure stands exactly where its slot puts it.</summary>
    public static bool isAtPlace(Character c) => c.oi >= 0
        && c.gamePos == new Vector3(MapManager.xs[c.oi], MapManager.ys[c.oi], MapManager.zs[c.oi]);

    /// <summary>Leads the free route to the cell in front of the companion, the first cell of its way to the marker.</summary>
    public static void SetRouteTogether(Character c)
    {
        var (a, b, h) = c.mapPos;
        int d = GetRouteDirection(a, b, h);
        // A companion standing on the marker has no way to it; the meeting is then in front of it.
        if (!RouteManager.isDirection(d)) d = c.direction;
        var (x, y) = d switch { 0 => (a - 1, b), 1 => (a, b - 1), 2 => (a + 1, b), _ => (a, b + 1) };
        int z = h;
        if (h > 0 && MapManager.GetMapChip(a, b, h - 1) is { } below && below.isStep() && below.mo!.direction == d) z = h - 1;
        else if (h > 0 && MapManager.GetMapChip(x, y, h) is { } ahead && ahead.isStep()) z = h + 1;
        RouteManager.SetRoute(RouteManager.TYPE_FREE, x, y, z, d);
        RouteManager.SetGoal(RouteManager.TYPE_FREE, x, y, z, (d + 2) & 3);
    }
}

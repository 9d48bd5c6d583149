using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.MapManager;
using static VelmoW.Map.PutBuildingManager;

namespace VelmoW.Characters;

/// <summary>
/// The main shrine: one building of 4 × 4 cells and 10 levels on each map, bound to placed-building slot 1 and object slot
/// 9. It chooses where the shrine route ends, and which look the shrine wears.
/// </summary>
public static partial class ShrineManager
{
    public const int WIDTH = 4, WIDTH_Z = 10;

    // From these level caps on, the automatic look changes every five levels, up to the fifth look.
    const int AUTO_SKIN_FROM = 16, AUTO_SKIN_STEP = 5, AUTO_SKIN_LAST = 24;

    /// <summary>Candidates for the shrine route's goal, by the shrine's facing: the front's middle cells first.</summary>
    static readonly (int dx, int dy, int direction)[][] goalCandidates =
    [
        [(-1, 1, 0), (-1, 2, 0), (-1, 0, 0), (-1, 3, 0), (1, -1, 1), (2, -1, 1), (0, -1, 1), (3, -1, 1)],
        [(1, -1, 1), (2, -1, 1), (0, -1, 1), (3, -1, 1), (-1, 1, 0), (-1, 2, 0), (-1, 0, 0), (-1, 3, 0)],
    ];

    static readonly int CANDIDATE_NUM = goalCandidates[0].Length;

    /// <summary>The goal of a shrine route that no cell reaches.</summary>
    static readonly PositionB NoGoal = new(-1, -1, -1, 0);

    /// <summary>A step of the start-up; there is nothing to prepare, since the shrine lives in the map's slots.</summary>
    public static void Init() { }

    public static bool isShrine(MapObject? mo) => mo is { isShrine: true };

    static PutBuilding slot => putBuildings[PB_SHRINE_INDEX];

    static bool isStanding => objTypes[OBJ_INDEX_SHRINE] != 0;

    /// <summary>Puts the shrine with its origin corner here; a shrine standing elsewhere moves, keeping its carpenter.</summary>
    public static void Set(int x, int y, int z, int number, int direction)
    {
        var mo = MapObjects.Get(ObjectType.TYPE_BUILDING, number, direction);
        if (x < 0 || y < 0 || z < 0 || x + mo.wx > Main.MAP_SIZE_X || y + mo.wy > Main.MAP_SIZE_Y || z + mo.wz > Main.MAP_SIZE_Z) return;
        if (isStanding) Remove((int)xs[OBJ_INDEX_SHRINE], (int)ys[OBJ_INDEX_SHRINE], (int)zs[OBJ_INDEX_SHRINE], isMove: true);
        Main.PutMapObject(mo, x, y, z, 0, PB_SHRINE_INDEX, FlagManager.GetSkinNumber(BaseInfoManager.mapNumber));
        SetObjData(OBJ_INDEX_SHRINE, (byte)ObjectType.TYPE_BUILDING, (byte)number, (byte)direction, x, y, z);
        SetRouteGoal();
        Main.selectedMapChipIndex = Main.GetMci(x, y, z);
        (slot.mci, slot.level, slot.maxLevel, slot.mapNumber) =
            (Main.GetMci(x, y, z), BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv, BaseInfoManager.mapNumber);
    }

    /// <summary>Takes the shrine away when the cell lies in it. Unless it is moving, its carpenter is let go.</summary>
    public static void Remove(int x, int y, int z, bool isMove)
    {
        if (!Main.IsInside(x, y, z) || !isStanding) return;
        var (sx, sy, sz) = (xs[OBJ_INDEX_SHRINE], ys[OBJ_INDEX_SHRINE], zs[OBJ_INDEX_SHRINE]);
        if (x < sx || x >= sx + WIDTH || y < sy || y >= sy + WIDTH || z < sz || z >= sz + WIDTH_Z) return;
        Main.RemoveMapObject(Main.GetMci(x, y, z));
        objTypes[OBJ_INDEX_SHRINE] = 0;
        (slot.level, slot.mci) = (0, PutBuilding.NO_CELL);
        if (!isMove && slot.workerIndex != 0) WorkerManager.workers[slot.workerIndex].Release();
    }

    /// <summary>Follows the map as it slides; the cells move by themselves.</summary>
    public static void Move(int x, int y, int z)
    {
        if (!isStanding) return;
        (xs[OBJ_INDEX_SHRINE], ys[OBJ_INDEX_SHRINE], zs[OBJ_INDEX_SHRINE]) =
            (xs[OBJ_INDEX_SHRINE] + x, ys[OBJ_INDEX_SHRINE] + y, zs[OBJ_INDEX_SHRINE] + z);
        SetRouteGoal();
    }

    /// <summary>
    /// The shrine route ends on the first open cell before the shrine's front, else beside it. With every one of them
    /// blocked the route has no goal, rather than keeping an old one that may lie on another map.
    /// </summary>
    public static void SetRouteGoal()
    {
        if (!isStanding) return;
        for (int i = 0; i < CANDIDATE_NUM; i++)
        {
            if (OpenGoal(i) is not { } goal) continue;
            RouteManager.SetGoal(RouteManager.TYPE_SHRINE, goal.x, goal.y, goal.z, goal.direction);
            return;
        }
        RouteManager.goals[RouteManager.TYPE_SHRINE] = NoGoal;
        RouteManager.ClearRoute(RouteManager.TYPE_SHRINE);
    }

    /// <summary>
    /// Builds the shrine route so that it ends where the entrance can reach it: on the stored end while that stays open
    /// and in reach, when <paramref name="keepEnd"/>; else on the first open candidate in reach, in the order of
    /// <see cref="SetRouteGoal"/>. With none in reach, or no entrance to reach from, it ends as that choice gives, and
    /// a battle there is refused for want of a road.
    /// </summary>
    public static void SetRoute(bool keepEnd)
    {
        if (!isStanding) return;
        var end = RouteManager.goals[RouteManager.TYPE_SHRINE];
        if (keepEnd && IsOpen(end) && BuildsRoadFromEntrance(end)) return;
        for (int i = 0; i < CANDIDATE_NUM; i++)
        {
            if (OpenGoal(i) is not { } goal || !BuildsRoadFromEntrance(goal)) continue;
            RouteManager.SetGoal(RouteManager.TYPE_SHRINE, goal.x, goal.y, goal.z, goal.direction);
            return;
        }
        SetRouteGoal();
        RouteManager.SetRoute(RouteManager.TYPE_SHRINE, -1, -1, -1, 0);
    }

    /// <summary>The candidate of this rank when a figure may stand there, with the direction from the shrine to it.</summary>
    static PositionB? OpenGoal(int rank)
    {
        var (dx, dy, direction) = goalCandidates[objDirections[OBJ_INDEX_SHRINE] & 1][rank];
        var goal = new PositionB((int)xs[OBJ_INDEX_SHRINE] + dx, (int)ys[OBJ_INDEX_SHRINE] + dy, (int)zs[OBJ_INDEX_SHRINE], direction);
        return IsOpen(goal) ? goal : null;
    }

    static bool IsOpen(PositionB goal) =>
        (uint)goal.x < Main.MAP_SIZE_X && (uint)goal.y < Main.MAP_SIZE_Y && (uint)goal.z <= RouteManager.TOP_Z
        && isPassable(goal.x, goal.y, goal.z, (byte)goal.direction, PASSABLE_HEIGHT, true, false, true);

    /// <summary>Builds the route towards this end and tells whether it leads from the entrance; any end does on a map without one.</summary>
    static bool BuildsRoadFromEntrance(PositionB goal)
    {
        RouteManager.SetRoute(RouteManager.TYPE_SHRINE, goal.x, goal.y, goal.z, goal.direction);
        return !EnterManager.isPlaced || EnterManager.GetRouteDirection() != RouteManager.NONE;
    }

    /// <summary>Shows the shrine in a look, and saves the map. Nothing happens where no shrine stands.</summary>
    public static void SetBySkin(int skinNumber)
    {
        if (!slot.isPlaced) return;
        var skin = skins[skinNumber < skins.Length ? skinNumber : 1];
        var mo = MapObjects.Get(ObjectType.TYPE_BUILDING, skin.moNumber, objDirections[OBJ_INDEX_SHRINE]);
        var (x, y, z) = Main.CellOf(slot.mci);
        Main.RemoveMapObject(slot.mci);
        Main.PutMapObject(mo, x, y, z, 0, PB_SHRINE_INDEX, skinNumber);
        objNumbers[OBJ_INDEX_SHRINE] = (byte)skin.moNumber;
        SaveMapToLocalSync(Main.mapChips, BaseInfoManager.mapNumber, cameraX, cameraY);
        BuildingListWindow.SetImage(slot);
        BuildingWindow.SetImage(mo);
    }

    /// <summary>The automatic look for a level cap, where the map leaves the choice to the shrine.</summary>
    public static Task MaxUpSet(int maxLevel)
    {
        if (slot.level == 0 || FlagManager.GetSkinNumber(BaseInfoManager.mapNumber) != 0) return Task.CompletedTask;
        if (AutoSkin(maxLevel) is { } skin) SetBySkin(skin);
        return Task.CompletedTask;
    }

    /// <summary>Skin 1 below level 16, one more for every five levels up to skin 5; from 40 on no change.</summary>
    public static int? AutoSkin(int maxLevel)
    {
        if (maxLevel < AUTO_SKIN_FROM) return 1;
        int m = maxLevel - AUTO_SKIN_FROM + 1;
        return m <= AUTO_SKIN_LAST ? m / AUTO_SKIN_STEP + 1 : null;
    }

    /// <summary>
    /// Sets the shrine's level and cap, in the player's numbers and in its slot, with the look that follows the level
    /// on the map, and saves the three files as one: they must agree on the shrine.
    /// </summary>
    public static Task ChangeLevel(int maxLevel, int level)
    {
        if (slot.mapNumber != BaseInfoManager.mapNumber || slot.level == 0) return Task.CompletedTask;
        (BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv) = (level, maxLevel);
        (slot.level, slot.maxLevel) = (level, maxLevel);
        DataFolder.Publish(() =>
        {
            BaseInfoManager.CheckAndSave();
            SaveToLocal(BaseInfoManager.mapNumber);
            if (FlagManager.GetSkinNumber(BaseInfoManager.mapNumber) == 0) SetBySkin(0);
        });
        return Task.CompletedTask;
    }
}

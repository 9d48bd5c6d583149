using VelmoW;
using VelmoW.Characters;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// Turns the first shrine into the busy map of the budgets: raised terraces, every building slot in use beside and away from
/// the road, hundreds of trees, four springs and all nine staff along the road with their battle skills.
/// </summary>
static class BusyMap
{
    const int TERRACE_SIZE = 6, TREE_GOAL = 600, BUILDING_LEVEL = 20;

    static readonly (int dx, int dy)[] sides = [(-1, 0), (0, -1), (1, 0), (0, 1)];

    /// <summary>What was put down, for the report.</summary>
    public static (int Buildings, int Trees, int Springs, int Staff, int Terraces) Build()
    {
        var road = RoadCells();
        ClearTrees();
        int staff = PlaceStaff(road);
        int terraces = RaiseTerraces(road);
        PlaceBuildings(road);
        int springs = PlaceSprings(road);
        int trees = PlaceTrees(road);
        RouteManager.SetRouteAll();
        PutBuildingManager.SetTreeFlg(Main.mapChips);
        MapManager.RecomputeTotals();
        CountInStorage();
        // The first map's own buildings count too: they keep their slots and their levels.
        int buildings = PutBuildingManager.putBuildings.Skip(PutBuildingManager.PB_SHRINE_INDEX + 1).Count(pb => pb.level > 0);
        return (buildings, trees, springs, staff, terraces);
    }

    /// <summary>
    /// Writes the map shown with the files that the end of an edit writes for it (its building slots with their level-up
    /// history, the storage of buildings and trees, and the player's numbers) and the staff, together, so that another
    /// start finds it all, and all in agreement.
    /// </summary>
    public static void Save() => DataFolder.Publish(() =>
    {
        StorageInfoManager.SaveToLocal(ObjectType.TYPE_BUILDING);
        StorageInfoManager.SaveToLocal(ObjectType.TYPE_TREE);
        LevelUpHistoryManager.SaveToLocal(BaseInfoManager.mapNumber);
        PutBuildingManager.SetTreeFlg(Main.mapChips);
        PutBuildingManager.SaveToLocal(BaseInfoManager.mapNumber);
        MapManager.SaveMapToLocal(Main.mapChips, BaseInfoManager.mapNumber, Main.mainCamera.Position.X, Main.mainCamera.Position.Y);
        StaffManager.SaveToLocal();
        BaseInfoManager.CheckAndSave();
    });

    /// <summary>
    /// What the busy map put down was never taken from the storage: the storage now owns what stands on the maps, the
    /// shown one and those saved, and the first map's trees that made room lie in it, as after the player's own edits.
    /// </summary>
    public static void CountInStorage() => DataFolder.Publish(Main.CountStorageAgain);

    /// <summary>The shrine's own trees make room for the buildings; as many come back after them.</summary>
    static void ClearTrees()
    {
        for (int mci = 0; mci < Main.MAP_SIZE; mci++)
            if (Main.mapChips[mci]?.mo is { isTree: true }) Main.RemoveMapObject(mci);
    }

    /// <summary>The cells of the two routes, which must stay open, and the marker cells.</summary>
    static HashSet<(int x, int y)> RoadCells()
    {
        var road = new HashSet<(int x, int y)>();
        for (int z = 0; z < Main.MAP_SIZE_Z - 10; z++)
            for (int y = 0; y < Main.MAP_SIZE_Y; y++)
                for (int x = 0; x < Main.MAP_SIZE_X; x++)
                    if (RouteManager.GetDirection(RouteManager.TYPE_SHRINE, x, y, z) != RouteManager.NONE
                        && RouteManager.GetDirection(RouteManager.TYPE_ENTER, x, y, z) != RouteManager.NONE
                        && OnTheWay(x, y, z))
                        road.Add((x, y));
        road.Add(((int)EnterManager.mapPos.X, (int)EnterManager.mapPos.Y));
        return road;
    }

    /// <summary>Whether a worshiper going from the entrance to the shrine passes this cell.</summary>
    static bool OnTheWay(int x, int y, int z)
    {
        var (ex, ey, ez) = ((int)EnterManager.mapPos.X, (int)EnterManager.mapPos.Y, (int)EnterManager.mapPos.Z);
        for (int guard = 0; guard < 400; guard++)
        {
            if ((ex, ey, ez) == (x, y, z)) return true;
            int d = RouteManager.GetDirection(RouteManager.TYPE_SHRINE, ex, ey, ez);
            if (d > 3) return false;
            (ex, ey) = (ex + sides[d].dx, ey + sides[d].dy);
            ez = Enumerable.Range(ez - 1, 3).FirstOrDefault(h => RouteManager.GetDirection(RouteManager.TYPE_SHRINE, ex, ey, h) != RouteManager.NONE, ez);
        }
        return false;
    }

    /// <summary>The level on which something can stand in a column: just above its highest ground, or −1.</summary>
    static int StandLevel(int x, int y)
    {
        for (int z = Main.MAP_SIZE_Z - 2; z >= 0; z--)
        {
            if (MapManager.GetMapChip(x, y, z) is not { mo: { } mo }) continue;
            return mo.type == ObjectType.TYPE_GROUND && mo.number != MapObjects.NUMBER_SEA && !Main.isExist(x, y, z + 1, false) ? z + 1 : -1;
        }
        return -1;
    }

    static bool IsFree(int x, int y, int z, HashSet<(int x, int y)> road) =>
        Main.IsInside(x, y, z) && !road.Contains((x, y)) && StandLevel(x, y) == z && !CharacterManager.isExist(x, y, z)
        && !EnterManager.isExist(x, y, z);

    /// <summary>All nine members, each on the first free cell beside the road, facing it, at levels that give battle skills.</summary>
    static int PlaceStaff(HashSet<(int x, int y)> road)
    {
        int[] levels = [320, 320, 40, 40, 40, 40, 40, 40, 40];
        int placed = 0;
        var spots = road.SelectMany(cell => sides.Select((side, d) => (x: cell.x - side.dx, y: cell.y - side.dy, facing: d))).Distinct().ToList();
        foreach (var sm in StaffManager.staffMasters)
        {
            foreach (var (x, y, facing) in spots)
            {
                int z = StandLevel(x, y);
                if (z < 0 || !IsFree(x, y, z, road)) continue;
                CharacterManager.Set(x, y, z, sm.charaNumber, facing);
                if (CharacterManager.GetChara(sm.charaNumber) is not { } c) continue;
                CharacterManager.Start(c);
                StaffManager.staffs[sm.staffNumber].level = levels[sm.staffNumber];
                placed++;
                break;
            }
        }
        return placed;
    }

    /// <summary>Squares of free ground, raised one level, away from the road.</summary>
    static int RaiseTerraces(HashSet<(int x, int y)> road)
    {
        var ground = MapObjects.Get(ObjectType.TYPE_GROUND, MapObjects.NUMBER_GREEN_GROUND, 0);
        int raised = 0;
        for (int y = 1; y + TERRACE_SIZE < Main.MAP_SIZE_Y && raised < 3; y += TERRACE_SIZE + 1)
            for (int x = 1; x + TERRACE_SIZE < Main.MAP_SIZE_X && raised < 3; x += TERRACE_SIZE + 1)
            {
                int z = StandLevel(x, y);
                if (z < 0 || !Square(x, y, TERRACE_SIZE + 2, (cx, cy) => IsFree(cx, cy, z, road), -1)) continue;
                Square(x, y, TERRACE_SIZE, (cx, cy) =>
                {
                    Main.PutMapObject(ground, cx, cy, z, 0, 0, 0);
                    return true;
                });
                raised++;
            }
        return raised;
    }

    static bool Square(int x, int y, int size, Func<int, int, bool> test, int from = 0)
    {
        for (int cy = y + from; cy < y + from + size; cy++)
            for (int cx = x + from; cx < x + from + size; cx++)
                if (!test(cx, cy)) return false;
        return true;
    }

    /// <summary>Every free building slot, with buildings that fit, nearest the road first so that the god passes them.</summary>
    static void PlaceBuildings(HashSet<(int x, int y)> road)
    {
        var numbers = MapObjectGroups.OfType(ObjectType.TYPE_BUILDING)
            .Where(mog => MapObjects.Find(ObjectType.TYPE_BUILDING, mog.number, 0) != null && !MapObjects.isShrineNumber(mog.number) && mog.number is < MapObjects.NUMBER_SUIJINKYO_1 or > MapObjects.NUMBER_SUIJINKYO_4)
            .Select(mog => mog.number).ToList();
        var cells = Cells().OrderBy(cell => road.Min(r => Math.Abs(r.x - cell.x) + Math.Abs(r.y - cell.y))).ToList();
        int next = 0;
        // The map file holds no more of a grade than its cap, so a map over it would not load again.
        var grades = Enum.GetValues<Grade>().ToDictionary(grade => grade, PutCount.GetGradeCount);
        for (int pbi = PutBuildingManager.GetUseableIndex(); pbi > 0; pbi = PutBuildingManager.GetUseableIndex())
        {
            bool put = false;
            for (int tries = 0; tries < numbers.Count && !put; tries++)
            {
                var mo = MapObjects.Get(ObjectType.TYPE_BUILDING, numbers[next++ % numbers.Count], 0);
                if (grades[mo.mog.grade] >= PutCount.GetMaxNum(mo.mog.grade)) continue;
                foreach (var (x, y) in cells)
                {
                    int z = StandLevel(x, y);
                    if (z < 0 || !Square(x, y, Math.Max(mo.wx, mo.wy), (cx, cy) => cx - x >= mo.wx || cy - y >= mo.wy || IsFree(cx, cy, z, road)))
                        continue;
                    Main.PutMapObject(mo, x, y, z, 0, pbi, 0);
                    var pb = PutBuildingManager.putBuildings[pbi];
                    (pb.level, pb.maxLevel, pb.mci) = (BUILDING_LEVEL, BUILDING_LEVEL, Main.GetMci(x, y, z));
                    grades[mo.mog.grade]++;
                    put = true;
                    break;
                }
            }
            if (!put) break;
        }
    }

    static int PlaceSprings(HashSet<(int x, int y)> road)
    {
        int placed = 0;
        foreach (var (x, y) in Cells().Reverse())
        {
            if (placed == 4) break;
            int z = StandLevel(x, y);
            if (z < 0 || !IsFree(x, y, z, road)) continue;
            WaterManager.SetWaterSrc(placed++, x, y, z);
        }
        return placed;
    }

    static int PlaceTrees(HashSet<(int x, int y)> road)
    {
        var trees = MapObjectGroups.OfType(ObjectType.TYPE_TREE).Select(mog => MapObjects.Find(ObjectType.TYPE_TREE, mog.number, 0))
            .OfType<MapObject>().ToList();
        int placed = 0;
        foreach (var (x, y) in Cells())
        {
            if (placed == TREE_GOAL) break;
            int z = StandLevel(x, y);
            if (z < 0 || !IsFree(x, y, z, road)) continue;
            Main.PutMapObject(trees[placed % trees.Count], x, y, z, 0, 0, 0);
            placed++;
        }
        return placed;
    }

    static IEnumerable<(int x, int y)> Cells() =>
        Enumerable.Range(0, Main.MAP_SIZE_Y).SelectMany(y => Enumerable.Range(0, Main.MAP_SIZE_X).Select(x => (x, y)));
}

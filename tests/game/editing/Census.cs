using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>
/// What the player owns against where it is: every building and tree owned lies in the storage, stands on the shown map
/// or stands on another saved map. The main shrine and the mirrors belong to the map, not to the storage.
/// </summary>
static class Census
{
    /// <summary>For each kind, what is owned less what lies in the storage and stands on any map; zero when all is well.</summary>
    /// <param name="elsewhere">What stands on the other maps, when it was counted before; by default it is read now.</param>
    public static Dictionary<(ObjectType, int), int> Unaccounted((int[] Buildings, int[] Trees)? elsewhere = null)
    {
        var placed = PlacedHere().ToDictionary(pair => pair.Key, pair => pair.Value.Count);
        var others = elsewhere ?? PlacedElsewhere();
        var unaccounted = new Dictionary<(ObjectType, int), int>();
        foreach (var (type, counts) in new[] { (TYPE_TREE, others.Trees), (TYPE_BUILDING, others.Buildings) })
            foreach (var si in StorageInfoManager.OfType(type).Skip(1))
            {
                bool mapOwned = type == TYPE_BUILDING && (MapObjects.isShrineNumber(si.number) || IsMirror(si.number));
                int standing = placed.GetValueOrDefault((type, si.number)) + (mapOwned ? 0 : counts[si.number]);
                unaccounted[(type, si.number)] = si.total - si.count - standing;
            }
        return unaccounted;
    }

    /// <summary>The buildings and trees standing on the saved maps other than the shown one, by number.</summary>
    public static (int[] Buildings, int[] Trees) PlacedElsewhere()
    {
        var elsewhere = (Buildings: new int[MapObjectGroups.BUILDING_NUM], Trees: new int[MapObjectGroups.TREE_NUM]);
        for (int map = 1; map <= MapManager.MAP_NUM; map++)
            if (map != BaseInfoManager.mapNumber) Main.CountPlacedOnSavedMap(map, elsewhere.Buildings, elsewhere.Trees);
        return elsewhere;
    }

    /// <summary>The kinds that are not all accounted for, as "type_number: how many", for a failure's message.</summary>
    public static string Faults((int[] Buildings, int[] Trees)? elsewhere = null) =>
        string.Join(", ", Unaccounted(elsewhere).Where(pair => pair.Value != 0).Select(pair => $"{(int)pair.Key.Item1}_{pair.Key.Item2}: {pair.Value}"));

    /// <summary>Each building's levels, in the storage and on the shown map, as an ordered list of (level, cap) by number.</summary>
    public static Dictionary<int, string> Levels()
    {
        var placed = PlacedHere();
        var levels = new Dictionary<int, string>();
        foreach (var si in StorageInfoManager.OfType(TYPE_BUILDING).Skip(1))
        {
            var all = Enumerable.Range(0, StorageStackManager.GetLength(si.number))
                .Select(i => StorageStackManager.Read(si.number, i)!).Select(ssi => (ssi.level, ssi.maxLevel))
                .Concat(Enumerable.Repeat((1, (int)Grade.DEFAULT_MAX_LEVEL), si.count - si.stackIndex))
                .Concat(placed.GetValueOrDefault((TYPE_BUILDING, si.number)) ?? []);
            levels[si.number] = string.Join(" ", all.Order());
        }
        return levels;
    }

    static bool IsMirror(int number) => number is >= MapObjects.NUMBER_SUIJINKYO_1 and <= MapObjects.NUMBER_SUIJINKYO_4;

    /// <summary>The levels of each kind standing on the shown map, counted once at the origin cell.</summary>
    static Dictionary<(ObjectType, int), List<(int, int)>> PlacedHere()
    {
        var placed = new Dictionary<(ObjectType, int), List<(int, int)>>();
        foreach (var mc in Main.mapChips)
        {
            if (mc.mo is not { isBuildingTree: true } mo || !mc.isOrigin || mo.isShrine || mo.isSuijinkyo) continue;
            var pb = PutBuildingManager.putBuildings[mc.pbi];
            (placed.TryGetValue((mo.type, mo.number), out var list) ? list : placed[(mo.type, mo.number)] = []).Add((pb.level, pb.maxLevel));
        }
        return placed;
    }
}

using System.Globalization;
using VelmoW;
using VelmoW.Battle;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>
/// Everything of a game that a player would miss if it went: the numbers, the flags that count, the storage with its
/// levelled copies, what stands on the map shown, the staff, the carpenters' jobs and the treasures. One line for
/// each, so that two of them compare as texts and a difference reads plainly in a failed test.
/// </summary>
static class Holdings
{
    public static string Now() => string.Join("\n", Lines());

    /// <summary>The lines that differ: a short one whole, a long one by the words that it lost and gained.</summary>
    public static string Difference(string expected, string actual) => string.Join("\n", expected.Split('\n').Zip(actual.Split('\n'))
        .Where(pair => pair.First != pair.Second)
        .Select(pair => pair.First.Length < 120 ? $"{pair.First}  ->  {pair.Second}" : Words(pair.First, pair.Second)));

    static string Words(string expected, string actual)
    {
        var (was, now) = (expected.Split(' '), actual.Split(' '));
        return $"{was[0]} lost {string.Join(" ", was.Except(now))}, gained {string.Join(" ", now.Except(was))}";
    }

    static IEnumerable<string> Lines()
    {
        yield return Join("numbers", BaseInfoManager.velmoLv, Amount(BaseInfoManager.coin), Amount(BaseInfoManager.prayer), BaseInfoManager.orb,
            BaseInfoManager.diamond, BaseInfoManager.worker, BaseInfoManager.workerMax, BaseInfoManager.objectNum,
            BaseInfoManager.deleteNum, BaseInfoManager.jingiPoint);
        yield return Join("shrine", BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv);
        yield return Join("map", BaseInfoManager.mapNumber, Main.currentMode);
        yield return Join("draw", BaseInfoManager.geneLevel);
        yield return Join("flags", FlagManager.GetTutorialStep(), FlagManager.GetStone(), FlagManager.GetSkinNumber(BaseInfoManager.mapNumber));
        foreach (var type in new[] { ObjectType.TYPE_GROUND, ObjectType.TYPE_STEP, ObjectType.TYPE_BUILDING, ObjectType.TYPE_TREE, ObjectType.TYPE_ETC })
            yield return Join($"storage {type}", StorageInfoManager.OfType(type).Where(si => si.total != 0 || si.count != 0)
                .Select(si => $"{si.number}:{si.count}/{si.total}/{si.stackIndex}{Stack(type, si.number)}"));
        var origins = Main.mapChips.Index().Where(chip => chip.Item is { isOrigin: true, mo: { } mo } && !IsWater(mo)).ToList();
        yield return Join("terrain", origins.Count(chip => chip.Item.mo!.isGroundStep),
            origins.Where(chip => chip.Item.mo!.isGroundStep).Sum(chip => (long)chip.Index * chip.Item.mo!.number));
        yield return Join("standing", origins.Where(chip => !chip.Item.mo!.isGroundStep)
            .Select(chip => $"{chip.Item.mo}@{chip.Index}{Levels(chip.Item)}"));
        yield return Join("staff", StaffManager.staffs.Select(si => $"{si.level}/{si.maxLevel}{(si.isLevelUp ? "+" : "")}"));
        yield return Join("carpenters", WorkerManager.workers.Select(w => w.unlock ? $"{w.mapNumber}:{w.pbi}" : "-"));
        yield return Join("treasures", Enumerable.Range(0, JingiManager.JINGI_NUM).Where(JingiManager.isCreated).Select(index => $"{index}"));
    }

    // Water comes and goes with the flow, not with the player's actions.
    static bool IsWater(MapObject mo) => mo.isEtc && mo.number is MapObjects.NUMBER_WATER or MapObjects.NUMBER_WATERFALL;

    static string Levels(MapChip chip) => chip.mo!.isBuilding && chip.pbi > 0
        ? $"({PutBuildingManager.putBuildings[chip.pbi].level}/{PutBuildingManager.putBuildings[chip.pbi].maxLevel})"
        : "";

    static string Stack(ObjectType type, int number) => type != ObjectType.TYPE_BUILDING || StorageStackManager.GetLength(number) == 0 ? ""
        : "[" + string.Join(" ", Enumerable.Range(0, StorageStackManager.GetLength(number))
            .Select(index => StorageStackManager.Read(number, index)!).Select(ssi => $"{ssi.level}/{ssi.maxLevel}")) + "]";

    static string Amount(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    static string Join(string what, params IEnumerable<object> values) => $"{what}: {string.Join(" ", values)}";
}

using System.Globalization;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.ObjectType;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Battle;

/// <summary>
/// The draw after a victory: one building or tree for the storage, by odds that grow with the defeated god's level. Every
/// fifth god or so guarantees a better grade, and a god of a round hundred the best.
/// </summary>
public static class GeneManager
{
    /// <summary>Drop kinds, named after the lowest grade that each one hands out.</summary>
    public const int DROP_N = 0, DROP_R = 1, DROP_SR = 2, DROP_SSR = 3;

    public const int RATIO_INDEX_N = 0, RATIO_INDEX_R = 1, RATIO_INDEX_SR = 2, RATIO_INDEX_SSR = 3;

    // Percent; the cells beside the god of the creation may instead give their own object this often, or more near a kamakura.
    const float NEIGHBOUR_CHANCE = 30, NEIGHBOUR_CHANCE_KAMAKURA = 50;

    const int FIRST_PRIZE_BUILDING = 31, EVENT_PRIZE_LEVEL = 100, EVENT_DRAW_LEVEL = 22, WIDE_PICK_EVENT = 3;
    const int EVENT_STONES = 15;

    /// <summary>Percent by drop kind, in the columns N, R, SR and SSR.</summary>
    public static readonly double[][] ratiosList =
    [
        [84, 10, 4, 2],
        [0, 94, 4, 2],
        [0, 0, 98, 2],
        [0, 0, 0, 100],
    ];

    /// <summary>The building that the hundredth victory of each event gives, by event number.</summary>
    static readonly int[] eventPrizeBuildings = [0, 42, 43, 32, 33, 47, 51, 52];

    public static int GetDropKind(int level, int eventNumber)
    {
        if (eventNumber != 0) return DROP_N;
        if (level >= 100 && level % 100 == 0) return DROP_SSR;
        if (level >= 50 && (level + 50) % 100 == 0) return DROP_SR;
        if (level is 4 or 7 || level >= 10 && level % 5 == 0) return DROP_R;
        return DROP_N;
    }

    public static MapObjectGroup GetResult(int level, int eventNumber)
    {
        if (FixedResult(level, eventNumber) is { } prize) return prize;
        var kind = GetPowerType(level, eventNumber);
        if (eventNumber > 0) level = EVENT_DRAW_LEVEL;
        var grade = DrawGrade(ratiosList[GetDropKind(level, eventNumber)], ref kind);
        return PickNeighbour(grade, eventNumber) ?? PickAny(Grade.GetList(kind, grade));
    }

    /// <summary>The grade for a number from 0 to 100; one that lies on a boundary goes to the rarer grade.</summary>
    public static Grade GetGrade(double[] ratios, double r)
    {
        double n = ratios[RATIO_INDEX_N], rr = ratios[RATIO_INDEX_R], sr = ratios[RATIO_INDEX_SR], ssr = ratios[RATIO_INDEX_SSR];
        if (r <= ssr) return Grade.SSR;
        if (r <= sr + ssr || rr == 0) return Grade.SR;
        if (r <= rr + sr + ssr || n == 0) return Grade.R;
        return Grade.N;
    }

    public static string GetHelp1Str(int enemyLevel, int eventNumber)
    {
        if (eventNumber > 0) return string.Format(Get(INDEX_GET_STONE), EVENT_STONES);
        int toSsr = (100 - enemyLevel % 100) % 100, toSr = (100 - (enemyLevel + 50) % 100) % 100;
        if (toSsr == 0) return Get(INDEX_GENE_HELP_1_4) + "SSR" + Get(INDEX_GENE_HELP_1_5);
        if (toSr == 0) return Get(INDEX_GENE_HELP_1_4) + "SR" + Get(INDEX_GENE_HELP_1_5);
        var (left, grade) = toSsr <= toSr ? (toSsr, "SSR") : (toSr, "SR");
        return Get(INDEX_GENE_HELP_1_1) + left + Get(INDEX_GENE_HELP_1_2) + grade + Get(INDEX_GENE_HELP_1_3) + Get(INDEX_GENE_HELP_1_6);
    }

    public static string GetHelp2Str(int dropKind, int geneLevel, int eventNumber)
    {
        if (geneLevel == 1 || geneLevel == EVENT_PRIZE_LEVEL && eventNumber > 0) return "";
        var ratios = ratiosList[dropKind];
        return $"SSR:{Percent(ratios[RATIO_INDEX_SSR])}% SR:{Percent(ratios[RATIO_INDEX_SR])}% " +
            $"R:{Percent(ratios[RATIO_INDEX_R])}% N:{Get(INDEX_GENE_HELP_2)}";
    }

    static MapObjectGroup? FixedResult(int level, int eventNumber) => eventNumber switch
    {
        <= 0 when level == 1 => MapObjectGroups.Get(TYPE_BUILDING, FIRST_PRIZE_BUILDING),
        > 0 when level == EVENT_PRIZE_LEVEL && eventNumber < eventPrizeBuildings.Length =>
            MapObjectGroups.Get(TYPE_BUILDING, eventPrizeBuildings[eventNumber]),
        _ => null,
    };

    /// <summary>Strong gods give defenders at level 4 and every tenth, earners at level 7 and every tenth from 15.</summary>
    static PowerType GetPowerType(int level, int eventNumber)
    {
        if (eventNumber > 0) return PowerType.POWER_TYPE_2;
        if (level == 4 || level % 10 == 0) return PowerType.POWER_TYPE_1;
        if (level == 7 || level >= 15 && (level + 5) % 10 == 0) return PowerType.POWER_TYPE_0;
        return PowerType.POWER_TYPE_2;
    }

    /// <summary>An N may be anything of its grade, whatever the god's level asked for.</summary>
    static Grade DrawGrade(double[] ratios, ref PowerType kind)
    {
        var grade = GetGrade(ratios, Rng.Range(0f, 100f));
        if (grade == Grade.N) kind = PowerType.POWER_TYPE_2;
        return grade;
    }

    /// <summary>The god of the creation sometimes hands out again what stands beside it.</summary>
    static MapObjectGroup? PickNeighbour(Grade grade, int eventNumber)
    {
        if (StaffManager.GetStaffObjIndex(StaffManager.STAFF_NUMBER_KAMISAMA) == -1) return null;
        if (!StaffManager.isSkillUnlocked(StaffManager.STAFF_NUMBER_KAMISAMA, SkillNumber.NUMBER_SOZOTOKKA)) return null;
        float chance = PutBuildingManager.isKamakura() ? NEIGHBOUR_CHANCE_KAMAKURA : NEIGHBOUR_CHANCE;
        if (Rng.Range(0f, 100f) >= chance) return null;
        bool wide = eventNumber >= 1
            && StaffManager.isSkillUnlocked(StaffManager.STAFF_NUMBER_KAMISAMA, SkillNumber.NUMBER_SOZOTOKKA_P)
            && FlagManager.GetEventLevel(WIDE_PICK_EVENT) > EVENT_PRIZE_LEVEL;
        var candidates = StaffManager.GetNeighbourGroups(StaffManager.STAFF_NUMBER_KAMISAMA)
            .Where(mog => (wide || grade == Grade.N) && mog.grade == grade && Grade.allList.Contains(mog)).ToList();
        return candidates.Count > 0 ? PickAny(candidates) : null;
    }

    static MapObjectGroup PickAny(IReadOnlyList<MapObjectGroup> list) => list[Rng.Range(0, list.Count)];

    static string Percent(double value) => value.ToString(CultureInfo.InvariantCulture);
}

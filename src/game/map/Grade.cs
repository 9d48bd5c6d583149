using VelmoW.State;

namespace VelmoW.Map;

/// <summary>Rarity. Trees are N; terrain, figures, the main shrine and the mirrors have none.</summary>
public enum Grade : byte { NONE = 0, N = 1, R = 2, SR = 3, SSR = 4 }

/// <summary>The two halves into which the draw splits its prizes.</summary>
public enum PowerType
{
    /// <summary>Earners: coin or prayer is at least the power.</summary>
    POWER_TYPE_0,
    /// <summary>Defenders: the power exceeds both gains.</summary>
    POWER_TYPE_1,
    /// <summary>Both together.</summary>
    POWER_TYPE_2,
}

/// <summary>What the draw can hand out, by grade. The members are reached through the enum: <c>Grade.allList</c>.</summary>
public static class GradeLists
{
    static readonly MapObjectGroup[] drawable =
        [.. MapObjectGroups.mapObjectGroups.Where(mog => mog.geneType != 0 && mog.nameIndex != TextIndex.INDEX_NAME_NONE)];

    // [power type][grade]
    static readonly MapObjectGroup[][][] mogLists =
        [.. Enum.GetValues<PowerType>().Select(kind => Enum.GetValues<Grade>().Select(grade => Pick(kind, grade)).ToArray())];

    extension(Grade)
    {
        /// <summary>The number of grades, <see cref="Grade.NONE"/> included.</summary>
        public static int GREDE_NUM => (int)Grade.SSR + 1;

        /// <summary>The level cap of a building that has had no limit break.</summary>
        public static byte DEFAULT_MAX_LEVEL => 15;

        /// <summary>The badge of grade N in the "mainicon" sheet; the higher grades follow it.</summary>
        public static int GRADE_ICON_INDEX => 70;

        /// <summary>Every prize: buildings by number, then trees by number.</summary>
        public static IReadOnlyList<MapObjectGroup> allList => drawable;

        /// <summary>The prizes of one power type and grade, in the order of <c>allList</c>.</summary>
        public static IReadOnlyList<MapObjectGroup> GetList(PowerType kind, Grade grade) => mogLists[(int)kind][(int)grade];

        public static Grade GetGrade(ObjectType type, int number) => MapObjectGroups.Get(type, number).grade;
    }

    static MapObjectGroup[] Pick(PowerType kind, Grade grade) =>
        [.. drawable.Where(mog => mog.grade == grade && (kind == PowerType.POWER_TYPE_2 || mog.GetPowerType() == kind))];
}

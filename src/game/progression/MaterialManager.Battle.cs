using VelmoW.Battle;
using VelmoW.Map;
using static VelmoW.Battle.JingiManager;

namespace VelmoW.Progression;

// The strengths that meet in a battle. These run inside the battle step, and allocate nothing.
public static partial class MaterialManager
{
    const double COMBO_FACTOR = 1.1f, DRUM_COMBO_FACTOR = 1.25, BEAST_COMBO_FACTOR = 5;
    const float LIFE_FACTOR = 1.9f;

    // A dark god's life at levels 0 to 49, ten to a line.
    static readonly double[] enemyLifes49 =
    [
        75, 75, 75, 150, 225, 380, 665, 997.5, 1140, 1282.5,
        1520, 1616, 1680, 1744, 1840, 1955, 1989, 2023, 2065.5, 2150.5,
        2346, 2448, 2550, 2652, 2754, 2983.5, 2983.5, 3017.5, 3085.5, 3213,
        3442.5, 3578.5, 3680.5, 3816.5, 3952.5, 4185, 4185, 4417.5, 4417.5, 4417.5,
        4712, 4864, 5016, 5168, 5320, 5652.5, 5652.5, 5728.5, 5804.5, 5985,
    ];

    /// <summary>A building's protection power.</summary>
    public static double GetPower(MapObjectGroup mog, int level, bool isTouchTree) =>
        Math.Ceiling(ExactPower(mog, level, isTouchTree));

    /// <summary>A building's strike in battle, which is stronger inside a combo.</summary>
    /// <param name="isOhdaiko">A great drum stands on the map.</param>
    public static double GetPower(MapObjectGroup mog, int level, bool isTouchTree, int comboNum, bool isOhdaiko)
    {
        double power = ExactPower(mog, level, isTouchTree);
        if (comboNum > 0) power *= isOhdaiko ? DRUM_COMBO_FACTOR : COMBO_FACTOR;
        return Math.Ceiling(power);
    }

    /// <summary>The damage of one strike of a sacred beast.</summary>
    /// <param name="isFront">The beast meets the god head-on, which hurts half as much.</param>
    public static double GetBeastPower(int charaNumber, bool isFront, int comboNum)
    {
        double power = (isFront ? 0.1 : 0.2) * MapManager.power;
        power += power * charaNumber switch
        {
            MapObjects.NUMBER_SHINBA => upPowerShinba,
            MapObjects.NUMBER_KOKUBA => upPowerKokuba,
            MapObjects.NUMBER_SHINTO => upPowerShinto,
            _ => 0,
        };
        return Math.Ceiling(comboNum > 0 ? power * BEAST_COMBO_FACTOR : power);
    }

    /// <summary>Past the table, life jumps at every fifth level and climbs evenly in between.</summary>
    public static double GetEnemyLife(int level, int eventNumber)
    {
        int normalLevel = BattleManager.GetNormalLevel(level, eventNumber);
        if (normalLevel < enemyLifes49.Length) return Math.Floor(enemyLifes49[normalLevel]);
        var (tens, units) = Math.DivRem(normalLevel, 10);
        return Math.Floor(units < 5
            ? LifeAtJump(20 * tens + 75, 3 * tens + 4) + (3 * tens + 4) * units * 0.25 * 38
            : LifeAtJump(20 * tens + 95, 3 * tens + 5) + (20 * tens + 95) * (units - 5) * 0.25 * LIFE_FACTOR);
    }

    static double LifeAtJump(float size, float count) => (float)((float)(size * LIFE_FACTOR) * count);

    static double ExactPower(MapObjectGroup mog, int level, bool isTouchTree)
    {
        double basic = Math.Floor(mog.power * level * gradeNums[(int)mog.grade] * 10);
        double power = WithTree(basic, isTouchTree);
        if (IsShrine(mog)) power = WithGuardians(WithShrineSkills(power, basic));
        return WithTreasures(power, TreasureGrade(mog), upPowerR, upPowerSR, upPowerSSR);
    }

    /// <summary>Adds what the staff who guard the main shrine give for each of their levels.</summary>
    static double WithGuardians(double power)
    {
        foreach (var si in StaffManager.staffs)
        {
            if (!StaffManager.isSkillUnlocked(si.staffNumber, SkillNumber.NUMBER_HONGU_PROTECTION)) continue;
            power += si.level * (StaffManager.isSkillUnlocked(si.staffNumber, SkillNumber.NUMBER_HONGU_PROTECTION_B) ? 15 : 10);
        }
        return power;
    }
}

using VelmoW.Map;
using static VelmoW.Battle.JingiManager;
using static VelmoW.Progression.SkillNumber;
using static VelmoW.Progression.StaffManager;

namespace VelmoW.Progression;

// What buildings and staff produce. These run at every visit of a worshiper, and allocate nothing.
public static partial class MaterialManager
{
    /// <summary>The most seconds of production that a worshiper collects from one building.</summary>
    public const int MAX_MAP_SEC = 1200;

    // From these levels a building's income is raised by the factor.
    const int COIN_UP_LEVEL = 16, PRAYER_UP_LEVEL = 16;
    const double HIGH_LEVEL_FACTOR = 1.3f;

    // Prayer per second and level, by staff type.
    static readonly double[] staffTypeNums = [0.1, 0.1];

    /// <summary>A building's coin over a span of time, not rounded.</summary>
    public static double GetCoin(MapObjectGroup mog, int level, double sec, bool isTouchTree)
    {
        double basic = mog.addCoin * sec * level * gradeNums[(int)mog.grade];
        double coin = WithTree(basic, isTouchTree);
        if (IsShrine(mog)) coin = WithShrineSkills(coin, basic);
        coin = WithTreasures(coin, TreasureGrade(mog), upCoinR, upCoinSR, upCoinSSR);
        return level >= COIN_UP_LEVEL ? coin * HIGH_LEVEL_FACTOR : coin;
    }

    /// <summary>A building's prayer over a span of time, not rounded.</summary>
    public static double GetPrayer(MapObjectGroup mog, int level, double sec, bool isTouchTree)
    {
        double basic = mog.addPrayer * sec * level * gradeNums[(int)mog.grade];
        double prayer = WithTreasures(WithTree(basic, isTouchTree), mog.grade, upPrayerR, upPrayerSR, upPrayerSSR);
        return level >= PRAYER_UP_LEVEL ? prayer * HIGH_LEVEL_FACTOR : prayer;
    }

    public static double GetMapCoin(double sec) => Math.Ceiling(MapManager.addCoin * sec);
    public static double GetMapPrayer(double sec) => Math.Ceiling(MapManager.addPrayer * sec);

    public static double GetStaffPrayer(StaffMaster sm, int level, double sec) =>
        Math.Ceiling(level * sec * staffTypeNums[(int)sm.staffType]);

    static bool IsShrine(MapObjectGroup mog) => mog.type == ObjectType.TYPE_BUILDING && MapObjects.isShrineNumber(mog.number);

    /// <summary>The main shrine shares the SSR treasures for coin and power.</summary>
    static Grade TreasureGrade(MapObjectGroup mog) => IsShrine(mog) ? Grade.SSR : mog.grade;

    static double WithTree(double basic, bool isTouchTree) => isTouchTree ? basic + basic * 0.5 : basic;

    static double WithShrineSkills(double amount, double basic)
    {
        if (isSkillUnlocked(STAFF_NUMBER_KANNUSHI, NUMBER_HONGU_UP)) amount += basic * 0.05;
        if (isSkillUnlocked(STAFF_NUMBER_KANNUSHI, NUMBER_HONGU_UP_B)) amount += basic * 0.1;
        if (isSkillUnlocked(STAFF_NUMBER_MIKO, NUMBER_HONGU_UP)) amount += basic * 0.05;
        return amount;
    }

    static double WithTreasures(double amount, Grade grade, double rateR, double rateSR, double rateSSR) =>
        amount * (1 + grade switch { Grade.R => rateR, Grade.SR => rateSR, Grade.SSR => rateSSR, _ => 0 });
}

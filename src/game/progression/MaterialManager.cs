using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>
/// The economy: every price, income and strength of the game. Roundings, the order of operations and the factors written
/// in single precision are all part of the rules, since they reach the last digit of what the player sees.
/// </summary>
public static partial class MaterialManager
{
    /// <summary>The levels that one limit break adds to a building's cap.</summary>
    public const int MAX_LEVEL_ADD = 5;

    /// <summary>The stones that a staff level-up costs and that a won event battle pays.</summary>
    public const int LEVELUP_STONE_NUM = 5, EVENT_STONE_NUM = 15;

    /// <summary>The most seconds away that earn.</summary>
    public const double MAX_ABSENCE_SEC = 21600;

    const double DAILY_ORB_NUM = 1, DAILY_DIAMOND_NUM = 2;
    const int LEVELS_PER_EXTRA_DIAMOND = 400, SEC_PER_DIAMOND = 600;

    // The seconds of income in a phoenix gift, up to shrine level 8, at 9 and from 10.
    const double HOOH_ADD_SEC_8 = 900, HOOH_ADD_SEC_9 = 1800, HOOH_ADD_SEC_10 = 3600;

    // By grade. The main shrine has none and counts like SSR; trees are N and count nothing.
    static readonly double[] gradeNums = [10, 0, 2, 5, 10];

    // The base cost of reaching levels 0 to 15.
    static readonly double[] levelUpNums15 =
        [0, 0, 5, 20, 45, 120, 300, 720, 4_200, 9_600, 64_800, 144_000, 237_600, 345_600, 468_000, 604_800];

    /// <summary>What it costs to reach a level, in the currency that <see cref="GetPayingMaterial"/> names.</summary>
    public static double GetLevelUpMaterialNum(int level, Grade grade)
    {
        if (level < 2) return 0;
        double gradeNum = gradeNums[(int)grade];
        bool isPastTable = level >= levelUpNums15.Length;
        double cost = isPastTable
            ? Math.Min((level - 6) / 5, 5) * (gradeNum * (43200.0 * level - 43200))
            : levelUpNums15[level] * gradeNum;
        cost += Math.Ceiling(cost * 0.5);
        bool hasDiscount = StaffManager.isSkillUnlocked(StaffManager.STAFF_NUMBER_MIKO, SkillNumber.NUMBER_WARIBIKI);
        return isPastTable && hasDiscount ? Math.Floor(cost / 10) * 7 : cost;
    }

    /// <summary>A building is levelled and refunded in the currency that it does not mainly produce.</summary>
    public static MaterialType GetPayingMaterial(MapObjectGroup mog) =>
        mog.GetMaterialType() == MaterialType.TYPE_COIN ? MaterialType.TYPE_PRAYER : MaterialType.TYPE_COIN;

    /// <summary>What a level reset refunds: every level up to this one, at today's prices.</summary>
    public static double GetTotalMaterialNum(int level, Grade grade)
    {
        double total = 0;
        for (int reached = 2; reached <= level; reached++) total += GetLevelUpMaterialNum(reached, grade);
        return total;
    }

    /// <summary>The orbs that were spent on raising a cap to this level.</summary>
    public static int GetTotalOrblNum(int maxLevel) => Math.Max(maxLevel - Grade.DEFAULT_MAX_LEVEL, 0) / MAX_LEVEL_ADD;

    /// <summary>
    /// The price of finishing a job now: one diamond, and one more for every full ten minutes left. The division cuts
    /// towards zero, so a job ten minutes and more past its end comes to 0 or less, which the payment takes as free.
    /// </summary>
    public static int GetDiamondForComplete(int completeSec) => completeSec / SEC_PER_DIAMOND + 1;

    public static double GetLevelUpStoneNum() => LEVELUP_STONE_NUM;

    public static double GetAbsenceCoin(double sec) => AbsenceGain(sec, AbsenceMapManager.GetAddCoin());
    public static double GetAbsencePrayer(double sec) => AbsenceGain(sec, AbsenceMapManager.GetAddPrayer());

    public static double GetDailyOrb() => DAILY_ORB_NUM;
    public static double GetDailyDiamond() => DAILY_DIAMOND_NUM;

    /// <summary>The daily diamonds that a high shrine level adds.</summary>
    public static double GetDailyDiamond2() => BaseInfoManager.velmoLv / LEVELS_PER_EXTRA_DIAMOND;

    /// <summary>The phoenix's gift. Bird type 1 brings a quarter less and type 2 a quarter more.</summary>
    public static double GetHoohCoin(int birdType = 0) => HoohGift(birdType, AbsenceMapManager.GetAddCoin());

    /// <inheritdoc cref="GetHoohCoin"/>
    public static double GetHoohPrayer(int birdType = 0) => HoohGift(birdType, AbsenceMapManager.GetAddPrayer());

    static double AbsenceGain(double sec, double perSec) => Math.Ceiling(Math.Min(sec, MAX_ABSENCE_SEC) * perSec * 0.5);

    static double HoohGift(int birdType, double perSec)
    {
        double sec = BaseInfoManager.velmoLv switch { < 9 => HOOH_ADD_SEC_8, 9 => HOOH_ADD_SEC_9, _ => HOOH_ADD_SEC_10 };
        double gift = sec * perSec;
        gift += gift * birdType switch { 1 => -0.25, 2 => 0.25, _ => 0 };
        return Math.Ceiling(gift * 1.3);
    }
}

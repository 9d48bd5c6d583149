/*
 * Pins the formulas for costs, earnings, power, enemy life and gifts to exact figures. Tests that
 * need game state run inside OnNewDevice, set the managers' static fields directly and only then
 * call the formula, so the order of those steps matters. Doubles are compared without a tolerance,
 * so a change in precision, rounding or order of calculation can fail a test even when the result
 * looks the same.
 */
using VelmoW.Battle;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.FileImage;
using static VelmoW.Progression.MaterialManager;
using static VelmoW.Progression.StaffManager;

namespace Velmo.Game.Tests;

public class EconomyTests
{
    /// <summary>
    /// Looked up anew at each read, so the lookup happens inside the running test and not when the
    /// class loads.
    /// </summary>
    static MapObjectGroup Shrine => MapObjectGroups.Get(ObjectType.TYPE_BUILDING, MapObjects.NUMBER_SHRINE_S);
    static MapObjectGroup Torii => MapObjectGroups.Get(ObjectType.TYPE_BUILDING, 13);

    [Fact]
    public void LevelUpsCostByLevelAndGradeAndTheMaidenDiscountsTheHighOnes() => OnNewDevice(() =>
    {
        int[] levels = [1, 2, 15, 16, 21, 36];
        double[] costs = [0, 15, 1_814_400, 3_888_000, 7_776_000, 22_680_000];
        Assert.Equal(costs, levels.Select(level => GetLevelUpMaterialNum(level, Grade.R)));
        // Without a grade, each level costs five times what it does at grade R.
        Assert.Equal(costs.Select(cost => 5 * cost), levels.Select(level => GetLevelUpMaterialNum(level, Grade.NONE)));
        // The total to level 4 is the sum of the steps to levels 2, 3 and 4; level 1 costs
        // nothing.
        Assert.Equal(15 + 60 + 135, GetTotalMaterialNum(4, Grade.R));
        Assert.Equal((0, 0, 3), (GetTotalOrblNum(5), GetTotalOrblNum(15), GetTotalOrblNum(30)));
        Assert.Equal((MaterialType.TYPE_PRAYER, MaterialType.TYPE_COIN), (GetPayingMaterial(Shrine), GetPayingMaterial(Torii)));

        staffs[STAFF_NUMBER_MIKO].level = 320;
        // The discount starts at level 16: level 15 keeps its price, while 3,888,000 falls by 30%
        // to 2,721,600.
        Assert.Equal((1_814_400, 2_721_600), (GetLevelUpMaterialNum(15, Grade.R), GetLevelUpMaterialNum(16, Grade.R)));
    });

    [Theory]
    [InlineData(7, 0, 997), InlineData(49, 0, 5985), InlineData(50, 0, 6317), InlineData(54, 0, 7039), InlineData(55, 0, 7410)]
    [InlineData(59, 0, 7780), InlineData(100, 0, 17_765), InlineData(30, 1, 8151), InlineData(15, 2, 8151)]
    [InlineData(10, 3, 8151), InlineData(10, 7, 8151), InlineData(60, 8, 8151)]
    public void ADarkGodsLifeFollowsItsLevelAndEvent(int level, int eventNumber, double life) =>
        Assert.Equal(life, GetEnemyLife(level, eventNumber));

    // Past its end the division cuts towards zero: a moment late still costs 1, ten minutes late and more nothing.
    [Theory, InlineData(-5000, -7), InlineData(-600, 0), InlineData(-599, 1), InlineData(0, 1), InlineData(599, 1)]
    [InlineData(600, 2), InlineData(3599, 6)]
    public void FinishingAJobCostsADiamondAndOneMoreForEveryTenMinutesLeft(int sec, int diamonds) =>
        Assert.Equal(diamonds, MaterialManager.GetDiamondForComplete(sec));

    [Fact]
    public void TreesSkillsAndTreasuresStackToTheLastDigitWithoutAllocating() => OnNewDevice(() =>
    {
        // The shrine earns 10 a level up to 15; at 16 the 160 is also multiplied by 1.3 held in
        // single precision, which as a double is 1.2999999523162842.
        Assert.Equal((150, 160 * 1.2999999523162842), (GetCoin(Shrine, 15, 1, false), GetCoin(Shrine, 16, 1, false)));
        int[] levels = [300, 300, 300, 6, 301, 5];
        for (int number = 0; number < levels.Length; number++) staffs[number].level = levels[number];
        CreateTreasures(9, 12, 19, 34);

        // Held in locals so that the lookups behind the two properties stay out of the measured
        // stretch below.
        var (shrine, torii) = (Shrine, Torii);
        // This first call also warms up the code, so that one-time allocations are over before the
        // count is taken.
        Assert.Equal((3050.683903189174, 124.1467454809025, 8542), Figures());
        long before = GC.GetAllocatedBytesForCurrentThread();
        Figures();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        (double, double, double) Figures() =>
            (GetCoin(shrine, 17, 7, true), GetPrayer(torii, 17, 7, true), GetPower(shrine, 17, true));
    });

    /// <summary>
    /// The 111 fits 100 times a single-precision 1.1, which lies a little above 1.1, rounded up.
    /// With the drum, three combos give 125 with nothing added by rounding.
    /// </summary>
    [Theory, InlineData(0, true, 100), InlineData(1, false, 111), InlineData(3, true, 125)]
    public void ACombosFactorIsSinglePrecisionUnlessADrumStands(int comboNum, bool isOhdaiko, double power) =>
        OnNewDevice(() => Assert.Equal(power, GetPower(Torii, 2, false, comboNum, isOhdaiko)));

    [Fact]
    public void ABeastStrikesWithAShareOfTheMapsPower() => OnNewDevice(() =>
    {
        // With a map power of 1000 the shares can be read off: 100 is a tenth, 200 a fifth.
        MapManager.power = 1000;
        CreateTreasures(38);
        Assert.Equal(
            [100, 200, 1000, 106],
            [
                GetBeastPower(MapObjects.NUMBER_SHINBA, true, 0), GetBeastPower(MapObjects.NUMBER_SHINTO, false, 0),
                GetBeastPower(MapObjects.NUMBER_SHINTO, false, 2), GetBeastPower(MapObjects.NUMBER_KOKUBA, true, 0),
            ]);
    });

    [Fact]
    public void CreatedTreasuresAreKeptAndTheirRatesAddUp() => OnNewDevice(() =>
    {
        // Each pair is a treasure's number and its stored value. The 9 of number 2 must come
        // through loading and saving unchanged, while 3 and 4 join with a 1.
        Put("j", Block(1, 50, (0, 1), (1, 1), (2, 9), (45, 1)));
        JingiManager.LoadFromLocal();
        CreateTreasures(3, 4);
        JingiManager.CheckAndSave();
        Assert.Equal(0.26000000536441803, JingiManager.upCoinR);
        Assert.Equal(2340, JingiManager.dispIndexs.Sum(number => JingiManager.jingis[number].point));
        AssertFiles("j", Block(1, 50, (0, 1), (1, 1), (2, 9), (3, 1), (4, 1), (45, 1)));
    });

    [Fact]
    public void TheChosenMapEarnsAtItsLastKnownRateWhileAnotherIsShown() => OnNewDevice(() =>
    {
        FlagManager.SetAbsenceMapNumber(3);
        Show(3, addCoin: 2.5, addPrayer: 7);
        Show(1, addCoin: 100, addPrayer: 200);
        // Showing map 1 must not touch the record: it still holds the rates map 3 had when it was
        // last shown.
        AssertFiles("a", Checked(1, 2.5, 7.0));
        // Half of 301 s at 2.5 is 376.25, rounded up to 377. The 8 hours count as 6, so prayer is
        // 21600 × 7 / 2 = 75,600.
        Assert.Equal((377, 75_600), (GetAbsenceCoin(301), GetAbsencePrayer(8 * 3600)));
        FlagManager.SetAbsenceMapNumber(0);
        // With 0 chosen the shown map's own rate applies: 301 × 100 / 2 = 15,050.
        Assert.Equal(15_050, GetAbsenceCoin(301));

        static void Show(short mapNumber, double addCoin, double addPrayer)
        {
            (BaseInfoManager.mapNumber, MapManager.addCoin, MapManager.addPrayer) = (mapNumber, addCoin, addPrayer);
            // Comes after the assignments because it reads the map number and totals they set.
            AbsenceMapManager.FollowMapTotals();
        }
    });

    [Theory, InlineData(8, 0, 1170, 0), InlineData(9, 1, 1755, 0), InlineData(10, 2, 5850, 0), InlineData(1199, 0, 4680, 2)]
    public void GiftsGrowWithTheShrineLevel(int level, int birdType, double coin, double extraDiamonds) => OnNewDevice(() =>
    {
        (BaseInfoManager.velmoLv, MapManager.addCoin) = (level, 1);
        // The first and last rows share a bird type, so the rise from 1170 to 4680 is due to the
        // level alone. No prayer rate is set, hence a prayer gift of 0.
        Assert.Equal((coin, 0, extraDiamonds), (GetHoohCoin(birdType), GetHoohPrayer(birdType), GetDailyDiamond2()));
    });

    static void CreateTreasures(params int[] numbers)
    {
        Array.ForEach(numbers, JingiManager.Create);
        // Runs once after the last Create, so that the summed effects take in every new treasure.
        JingiManager.SetUpEffect();
    }
}

using VelmoW.Core;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>
/// The monkey over a first start and over a game well under way. A short run for every build; setting
/// VELMO_MONKEY_SEEDS (numbers joined by commas) and VELMO_MONKEY_INPUTS plays those seeds for that many inputs instead.
/// </summary>
public class MonkeyTests
{
    const int ShortRun = 700;

    public static TheoryData<int, int> Runs()
    {
        var seeds = Environment.GetEnvironmentVariable("VELMO_MONKEY_SEEDS");
        var inputs = int.TryParse(Environment.GetEnvironmentVariable("VELMO_MONKEY_INPUTS"), out int asked) ? asked : ShortRun;
        var data = new TheoryData<int, int>();
        foreach (var seed in seeds?.Split(',').Select(int.Parse) ?? [1, 2, 3, 4, 5, 6]) data.Add(seed, inputs);
        return data;
    }

    /// <summary>Even seeds start from an empty folder, odd ones from <see cref="LateGame"/>.</summary>
    [Theory, MemberData(nameof(Runs))]
    public void RandomPlayNeverBreaksTheGame(int seed, int inputs)
    {
        var monkey = new Monkey(seed);
        using var device = seed % 2 == 0 ? new Device() : LateGame();
        monkey.Run(device, inputs);
        Assert.Equal(inputs, monkey.Inputs);
    }

    /// <summary>A shrine at level 60, rich, with stock in the storage, some of it levelled, and the day's bonus waiting.</summary>
    static Device LateGame() => AfterTutorial(() =>
    {
        BaseInfoManager.SetLevel(60);
        (BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv) = (12, 15);
        BaseInfoManager.SetCoin(5e6);
        BaseInfoManager.SetPrayer(5e6);
        BaseInfoManager.SetDiamond(400);
        BaseInfoManager.SetOrb(12);
        Rewards.Stock(TYPE_BUILDING, 24, 4, (5, 20), (12, 15));
        Rewards.Stock(TYPE_BUILDING, 16, 3);
        Rewards.Stock(TYPE_BUILDING, 30, 2, (3, 10));
        Rewards.Stock(TYPE_TREE, 1, 12);
        Rewards.Stock(TYPE_TREE, 2, 6);
        TimeManager.SetLastDaily(Util.Never);
    });
}

/*
 * Takes the daily bonus through its button and window and checks the amounts, the change of day
 * and the refusals. Shrine supplies a device, and the tests move its clock with JumpTo, Jump or
 * Wait. After a claim dailyBonusBtnR is gone until the date changes.
 */
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.State;
using static Velmo.Game.Tests.Rewards;

namespace Velmo.Game.Tests;

public class DailyBonusTests
{
    /// <summary>
    /// The diamonds fit 2 plus one for each full 400 levels: 399 gives 2, 400 gives 3, 1200 gives
    /// 5. The second button doubles orbs and diamonds, so 3 become 6.
    /// </summary>
    [Theory]
    [InlineData(399, "offerBtn1", 1, 2)]
    [InlineData(400, "offerBtn1", 1, 3)]
    [InlineData(1200, "offerBtn1", 1, 5)]
    [InlineData(400, "offerBtn2", 2, 6)]
    public void TheBonusGrowsWithTheShrineAndDoublesForAVideo(int level, string button, int orbs, int diamonds)
    {
        using var device = Shrine(level);
        var (orb, diamond) = (0, 0);
        device.Play(game =>
        {
            (orb, diamond) = (BaseInfoManager.orb, BaseInfoManager.diamond);
            game.Tap("dailyBonusBtnR").Tap(button);
            Assert.False(game.Sees("dailyBonusBtnR"));
        });
        device.Play(_ => Assert.Equal((orb + orbs, diamond + diamonds), (BaseInfoManager.orb, BaseInfoManager.diamond)));
    }

    [Fact]
    public void ABonusTakenJustBeforeMidnightComesBackAtMidnight() => Play(Shrine(), game =>
    {
        game.JumpTo(23, 59, days: 0).Frames().Tap("dailyBonusBtnR").Tap("offerBtn1");
        int orb = BaseInfoManager.orb;

        // Once claimed, the window just reports it, without the video button, and closing it gives
        // nothing.
        game.Tap("dailyBonusBtn");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_DAILY_BTN_2), game.Texts);
        Assert.False(game.Sees("offerBtn2"));
        game.Tap("offerBtn1");
        Assert.Equal(orb, BaseInfoManager.orb);

        // At most 60 seconds remain from 23:59, so 61 cross midnight.
        game.Wait(61);
        Assert.True(game.Sees("dailyBonusBtnR"));
        game.Tap("dailyBonusBtnR").Tap("offerBtn1");
        Assert.Equal(orb + 1, BaseInfoManager.orb);
    });

    [Fact]
    public void AMonthLaterOnTheSameDayIsANewDay() => Play(Shrine(), game =>
    {
        game.Tap("dailyBonusBtnR").Tap("offerBtn1");
        // The day of the month is the same again, so a comparison by day number alone would miss
        // the change.
        game.Jump(game.Device.UtcNow.AddMonths(1) - game.Device.UtcNow).Frames();
        Assert.True(game.Sees("dailyBonusBtnR"));
    });

    [Fact]
    public void AFailedVideoGivesNothingAndLeavesTheButtonsWorking() => Play(Shrine(), game =>
    {
        VideosFail();
        int orb = BaseInfoManager.orb;
        game.Tap("dailyBonusBtnR").Tap("offerBtn2");
        Assert.Equal(orb, BaseInfoManager.orb);
        Assert.Equal("暂无广告内容", Alert.Message);
        // The failed video hasn't used up the claim: the plain bonus is still paid.
        game.Tap("alertBtn").Tap("offerBtn1");
        Assert.Equal(orb + 1, BaseInfoManager.orb);
    });

    [Fact]
    public void BeforeTheTutorialIsOverTheButtonOnlyTellsSo() => Play(Shrine(arrange: () => FlagManager.SetTutorialStep(TutorialManager.STEP_1_2)), game =>
    {
        game.Tap("dailyBonusBtnR");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_LOCK_BTN_1), game.Texts);
        Assert.Equal(WindowState.STATE_DELETED, DailyWindow.state);
    });
}

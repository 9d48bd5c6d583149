/*
 * Checks the phoenix offer in the present box: its waits, their text, their survival over a
 * restart and the closing of its window. Summon opens the box, has the video played with offerBtn2
 * and takes the gift with offerBtn3, which raises the day's count and starts the wait. It needs
 * presentBoxBtnR, which is hidden until the wait is over.
 */
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.State;
using static Velmo.Game.Tests.Rewards;

namespace Velmo.Game.Tests;

public class PhoenixTests
{
    static Player Summon(Player game) => game.Tap("presentBoxBtnR").Tap("offerBtn2").Tap("offerBtn3");

    [Fact]
    public void EachGiftOfADayWaitsLongerUntilTheDayIsOver() => Play(Shrine(), game =>
    {
        // Starting at 01:00 leaves room for the twelve waits, 13,680 seconds or 3 hours 48
        // minutes, within one UTC day.
        game.JumpTo(1).Frames();
        foreach (double wait in (double[])[240, 300, 300, 300, 300, 360, 360, 360, 360, 3600, 3600, 3600])
        {
            Summon(game);
            Assert.InRange(HoohWindow.GetHoohWait(), wait - 1, wait);
            Assert.False(game.Sees("presentBoxBtnR"));
            game.Jump(TimeSpan.FromSeconds(HoohWindow.GetHoohWait())).Frames();
            Assert.True(game.Sees("presentBoxBtnR"));
        }
        Summon(game);
        var now = game.Device.UtcNow;
        // The thirteenth summon waits for the next midnight UTC instead of a fixed time.
        Assert.Equal((now.Date.AddDays(1) - now).TotalSeconds, HoohWindow.GetHoohWait(), 3);
        Assert.Equal(13, FlagManager.GetHoohCount());

        game.JumpTo(0, 0, 1).Frames();
        Assert.Equal((0, 0.0), (FlagManager.GetHoohCount(), HoohWindow.GetHoohWait()));
        Assert.True(game.Sees("presentBoxBtnR"));
    });

    [Fact]
    public void TheCoolDownCarriesOnAcrossARestart()
    {
        using var device = Shrine();
        double coin = 0;
        device.Play(game =>
        {
            Summon(game);
            coin = BaseInfoManager.coin;
        });
        device.Play(game =>
        {
            Assert.Equal((1, coin), (FlagManager.GetHoohCount(), BaseInfoManager.coin));
            // The wait began at 240 seconds; the margin covers the time that passes around the
            // restart.
            Assert.InRange(HoohWindow.GetHoohWait(), 200, 240);
            game.Tap("presentBoxBtn");
            string message = game.Texts.Single(text => text.StartsWith(TextManager.Get(TextIndex.INDEX_HOOH_NEXT_TIME), StringComparison.Ordinal));
            Assert.Matches(@"\n00:0[34]:\d\d$", message);
        });
    }

    /// <summary>
    /// Seconds are rounded before they are split: 3725.4 gives 5 seconds, while 59.9996 becomes 60
    /// and carries into the minutes.
    /// </summary>
    [Theory]
    [InlineData(3725.4, "01:02:05")]
    [InlineData(59.9996, "00:01:00")]
    [InlineData(86399, "23:59:59")]
    public void WaitsAreWrittenAsHoursMinutesAndSeconds(double seconds, string text) => Assert.Equal(text, WaitText.Of(seconds));

    [Fact]
    public void AfterTheVideoOnlyTheSummonClosesTheWindow() => Play(Shrine(), game =>
    {
        game.Tap("presentBoxBtnR").TapOutside();
        Assert.Equal((WindowState.STATE_DELETED, 0), (HoohWindow.state, FlagManager.GetHoohCount()));

        // Once the video has been seen, a tap outside no longer closes the window, so the gift
        // cannot be lost. The double tap must count one summon.
        game.Tap("presentBoxBtnR").Tap("offerBtn2").TapOutside();
        Assert.Equal(WindowState.STATE_STOP, HoohWindow.state);
        game.DoubleTap("offerBtn3");
        Assert.Equal((WindowState.STATE_DELETED, 1), (HoohWindow.state, FlagManager.GetHoohCount()));
    });
}

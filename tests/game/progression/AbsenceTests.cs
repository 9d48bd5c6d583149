/*
 * Checks what the game pays for time away by setting the map's earning rates, moving the clock of
 * a running game and tapping the offer that appears. Every jump is followed by Settle, so the
 * offer has had time to come up before it is looked at or taken. The balance itself is compared
 * rather than the gain, so the tests count on a game that leaves the tutorial with no coin or
 * prayer.
 */
using VelmoW;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;
using static Velmo.Game.Tests.Grounds;

namespace Velmo.Game.Tests;

/// <summary>The coin and prayer offered after time away.</summary>
public class AbsenceTests
{
    /// <summary>
    /// Overwrites the shown map's totals, from which the pay is worked out, so it has to run inside
    /// the session and before the clock moves.
    /// </summary>
    static void EarnPerSecond(double coin, double prayer) => (MapManager.addCoin, MapManager.addPrayer) = (coin, prayer);

    /// <summary>
    /// At 2 coins a second, half the rate pays 1 coin for each second away: 300 s give 300, 299 s
    /// bring no offer, and 30 hours count as 6, which is 21600 s.
    /// </summary>
    [Theory, InlineData(299, false, 0), InlineData(300, true, 300), InlineData(30 * 3600, true, 21600)]
    public void AwayLongEnoughEarnsHalfTheRateForAtMostSixHours(int seconds, bool isOffered, double coin) => Play(AfterTutorial(), game =>
    {
        EarnPerSecond(2, 1);
        game.Jump(TimeSpan.FromSeconds(seconds)).Settle();
        Assert.Equal(isOffered, AbsenceWindow.state != WindowState.STATE_DELETED);
        if (!isOffered) return;
        game.Tap("offerBtn1");
        // The frames since the last play was noted add a second or so, except past the six hours.
        Assert.InRange(BaseInfoManager.coin, coin, coin + 1);
        // Prayer is set to half the coin rate and its pay is rounded up, so 301 coins go with 151
        // prayer.
        Assert.Equal(Math.Ceiling(BaseInfoManager.coin / 2), BaseInfoManager.prayer);
    });

    [Fact]
    public void ASecondAbsenceAddsToAnOfferNotYetTaken() => Play(AfterTutorial(), game =>
    {
        EarnPerSecond(2, 2);
        // One tap pays for 600 + 400 s at 1 coin each; the 3 coins of room are for the frames
        // played in between.
        game.Jump(TimeSpan.FromSeconds(600)).Settle().Jump(TimeSpan.FromSeconds(400)).Settle().Tap("offerBtn1");
        Assert.InRange(BaseInfoManager.coin, 1000, 1003);
    });

    [Fact]
    public void TheOfferWaitsBehindAnOpenWindowAndAppearsWhenItCloses() => Play(AfterTutorial(), game =>
    {
        var pb = Build(2, CHOCOSHOP, 4, 4);
        BuildingWindow.Disp(pb, pb.Group());
        game.Settle().Jump(TimeSpan.FromHours(1)).Settle();
        Assert.False(game.Sees("offerBtn1"));
        game.TapOutside();
        Assert.True(game.Sees("offerBtn1"));
    });

    [Fact]
    public void TakenGainsAreNeverPaidTwiceWhateverModeTheGameIsClosedIn()
    {
        using var device = AfterTutorial();
        double coin = 0;
        device.Play(game =>
        {
            EarnPerSecond(1, 0);
            Main.StartStaffMode();
            game.Settle().Jump(TimeSpan.FromHours(1)).Settle().Tap("offerBtn1");
            coin = BaseInfoManager.coin;
            Assert.InRange(coin, 1800, 1801);
        });
        // The second start loads what the first left behind in staff mode. Had the taking not been
        // saved, the balance would differ or the hour would be offered again.
        device.Play(_ => Assert.Equal((coin, WindowState.STATE_DELETED), (BaseInfoManager.coin, AbsenceWindow.state)));
    }

    [Fact]
    public void TheAbsenceMapIsChosenOnlyAmongOpenMaps() => Play(AfterTutorial(() => BaseInfoManager.SetLevel(74)), game =>
    {
        // It is a page of the settings menu, which steps it.
        ConfigWindow.Disp();
        AbsenceMapWindow.Disp();
        // At level 74 map 2 is refused while map 5 is open, so the maps do not open in the order
        // of their numbers.
        game.Settle().Tap("subBtns[2]");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_CANNOT_SET_ABSENCE_MAP), game.Texts);
        game.Tap("messageBtn1").Tap("subBtns[5]");
        Assert.Equal((5, 5, WindowState.STATE_DELETED), (FlagManager.GetAbsenceMapNumber(), (int)BaseInfoManager.mapNumber, AbsenceMapWindow.state));
        ConfigWindow.Disp();
        AbsenceMapWindow.Disp();
        game.Settle();
        Assert.StartsWith(TextManager.Get(TextIndex.INDEX_SELECTED_ABSENCE_MAP), game.Text("subBtns[5]"));

        // The first choice follows whichever map is shown, and is always open; the blanks answer nothing.
        game.Tap("subBtns[6]").Settle();
        Assert.DoesNotContain(TextManager.Get(TextIndex.INDEX_CANNOT_SET_ABSENCE_MAP), game.Texts);
        game.Tap("subBtns[0]").Settle();
        Assert.DoesNotContain(TextManager.Get(TextIndex.INDEX_CANNOT_SET_ABSENCE_MAP), game.Texts);
        // Choosing 0 changes only the stored choice: the shown map stays 5.
        Assert.Equal((0, 5, WindowState.STATE_DELETED), (FlagManager.GetAbsenceMapNumber(), (int)BaseInfoManager.mapNumber, AbsenceMapWindow.state));
    });
}

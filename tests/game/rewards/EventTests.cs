/*
 * Plays event battles at the shrine through taps on a simulated game: when they unlock, which
 * tickets pay, what refuses a start and how an event is chosen. Each test prepares a saved shrine
 * with EventShrine, taps through the event window and then reads both the texts on screen and the
 * static state in FlagManager, Main and BattleManager. Several device.Play calls on one device are
 * successive runs on the same saved files, so what a later run sees had to be saved by an earlier
 * one.
 */
using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static Velmo.Game.Tests.Rewards;
using static VelmoW.State.FlagManager;
using static VelmoW.State.TextIndex;

namespace Velmo.Game.Tests;

public class EventTests
{
    /// <summary>
    /// The arrange action runs after the level and the event number are set, so it can override
    /// both.
    /// </summary>
    static Device EventShrine(int eventNumber = 7, int level = 60, Action? arrange = null) => Shrine(level, () =>
    {
        SetEventNumber(eventNumber);
        arrange?.Invoke();
    });

    [Fact]
    public void TheEventsOpenAtShrineLevel60() => Play(EventShrine(level: 59), game =>
    {
        // At level 59 only the plain eventBtn is there to tap, and it answers with the lock text
        // instead of the window.
        Assert.False(game.Sees("eventBtnR"));
        game.Tap("eventBtn");
        Assert.Contains(TextManager.Get(INDEX_LOCK_BTN_4), game.Texts);
        Assert.Equal(WindowState.STATE_DELETED, EventSelectWindow.state);
    });

    [Theory]
    [InlineData(7, false, "")]
    [InlineData(1, true, "0 + 2")]
    public void StoredTicketsServeEveryEventButTheNewest(int eventNumber, bool canStart, string ticketLine) =>
        Play(EventShrine(eventNumber, arrange: () => AddEventTicketO(2)), game =>
        {
            // With this flag cleared, the two stored tickets are all that can pay. They do so for
            // event 1, shown as "0 + 2", but not for event 7.
            SetEventTicketF(false);
            game.Frames();
            Assert.Equal(canStart, game.Sees("eventBtnR"));
            game.Tap(canStart ? "eventBtnR" : "eventBtn");
            if (ticketLine != "") Assert.Contains(ticketLine, EventSelectWindow.GetEventTicketNumStr());
            game.Tap("eventSelectBtn2");
            Assert.Equal(canStart, EventSelectWindow.state == WindowState.STATE_DELETED);
            // A refused start must leave battleEventNumber at 0 as well as the mode unchanged.
            Assert.Equal(canStart ? (GameMode.BATTLE_MODE, eventNumber) : (GameMode.NORMAL_MODE, 0), (Main.currentMode, BattleManager.battleEventNumber));
            Assert.Equal(!canStart, game.Texts.Any(text => text.StartsWith(TextManager.Get(INDEX_SHORT_EVENT_TICKET), StringComparison.Ordinal)));
        });

    [Fact]
    public void OneVideoADayGivesOneMorePlayForThatDay()
    {
        using var device = EventShrine();
        device.Play(game =>
        {
            // With days: 0 the jump stays on the same UTC date. The second tap on eventSelectBtn1
            // must not count a second video.
            game.JumpTo(22, days: 0).Frames().Tap("eventBtnR").Tap("eventSelectBtn1").Tap("eventSelectBtn1");
            Assert.Equal((1, 1), (GetEventTicketM(), GetEventMovieCount()));
            Assert.Contains(TextManager.Get(INDEX_MOVIE_TODAY_BTN), game.Texts);
            Assert.Contains(TextManager.Format(INDEX_EVENT_TICKET_NUM, 2), game.Texts);
        });
        device.Play(game =>
        {
            Assert.Equal((1, 1), (GetEventTicketM(), GetEventMovieCount()));
            // One second past midnight UTC the daily ticket is back, while the unused video ticket
            // and the video count are gone.
            game.JumpTo(0, 0, 1).Frames();
            Assert.Equal((true, 0, 0), (GetEventTicketF(), GetEventTicketM(), GetEventMovieCount()));
            game.Tap("eventBtnR");
            Assert.Contains(TextManager.Get(INDEX_MOVIE_PLUS_BTN), game.Texts);
        });
        // A third run shows that the reset itself was saved.
        device.Play(_ => Assert.Equal((true, 0), (GetEventTicketF(), GetEventMovieCount())));
    }

    [Fact]
    public void AnEventBattleNeedsTheRoadFromTheEntranceToTheShrine() => Play(EventShrine(), game =>
    {
        // Zeroes the entrance's map data while the game runs, which cuts the road before the start
        // is tried.
        MapManager.SetObjData(MapManager.OBJ_INDEX_ENTER, 0, 0, 0, 0, 0, 0);
        game.Tap("eventBtnR").Tap("eventSelectBtn2");
        Assert.Contains(TextManager.Get(INDEX_CANT_START_BATTLE), game.Texts);
        Assert.Equal(GameMode.NORMAL_MODE, Main.currentMode);
    });

    [Fact]
    public void ACompletedEventShowsItsMarkAndDoesNotStart() => Play(EventShrine(3, arrange: () => SetEventLevel(3, 101)), game =>
    {
        game.Tap("eventBtnR");
        Assert.Contains(game.Texts, text => text.EndsWith(TextManager.Get(INDEX_EVENT_TITLE_C), StringComparison.Ordinal));
        game.Tap("eventSelectBtn2");
        Assert.Contains(TextManager.Get(INDEX_EVENT_COMPLETED), game.Texts);
    });

    [Fact]
    public void TheArrowsStopAtTheFirstAndLastEvent() => Play(EventShrine(2), game =>
    {
        game.Tap("eventBtnR").Tap("eventSelectBtn3");
        Assert.Equal(1, GetEventNumber());
        Assert.False(((Button)game.Find("eventSelectBtn3")).Enabled);
        // Six taps lead from event 1 to 7; the other two show that the number stops there.
        for (int i = 0; i < 8; i++) game.Tap("eventSelectBtn4");
        Assert.Equal(7, GetEventNumber());
        Assert.False(((Button)game.Find("eventSelectBtn4")).Enabled);
    });

    [Fact]
    public void AnEventWaitsForItsDate()
    {
        using var device = EventShrine();
        // Puts the clock before the date of event 7, so the notice has to name a day in 2021.
        device.UtcNow = new DateTime(2021, 5, 2, 12, 0, 0, DateTimeKind.Utc);
        device.Play(game =>
        {
            game.Tap("eventBtnR").Tap("eventSelectBtn2");
            Assert.Contains(game.Texts, text => text.StartsWith(TextManager.Get(INDEX_WAIT_EVENT), StringComparison.Ordinal)
                && text.Contains("2021", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void TheFirstStartSelectsTheNewestEventOnce()
    {
        using var device = new Device();
        // A device without a saved game selects event 7. The second run saves 2 instead, and the
        // third must keep it rather than select the newest again.
        device.Play(_ => Assert.Equal((7, true), (GetEventNumber(), isLoginNewEvent())));
        device.Play(_ =>
        {
            SetEventNumber(2);
            CheckAndSave();
        });
        device.Play(_ => Assert.Equal(2, GetEventNumber()));
    }

    [Fact]
    public void TheRankingPageSaysThatNoRankingBattleIsOn() => Play(EventShrine(), game =>
    {
        game.Tap("eventBtnR").Tap("eventTab1").Tap("eventSelect1Btn2");
        Assert.Contains(TextManager.Get(INDEX_WAIT_RANKING_BATTLE), game.Texts);
        // The first message is closed so that the next check can only find the one brought up by
        // the other button.
        game.Tap("messageBtn1").Tap("eventSelect1Btn1");
        Assert.Contains(TextManager.Get(INDEX_WAIT_RANKING_BATTLE), game.Texts);
        Assert.Equal(WindowState.STATE_DELETED, RankingListWindow.state);
    });
}

/*
 * Checks how the message window guards its buttons, blocks what lies beneath it, and hands its
 * numbers to the action behind the second button. Each test opens a window with Tell, Ask or Disp,
 * lets the game settle, taps by widget name, and then reads the window's state and the player's
 * stock. The window is shared static state, so a shortage message has to be closed before the next
 * question is asked.
 */
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

public class MessageWindowTests
{
    [Fact]
    public void DoubleClickOnYesActsOnce() => Play(AfterTutorial(), game =>
    {
        int paid = 0;
        MessageWindow.Ask("Pay?", () => paid++, 3, MaterialType.TYPE_DIAMOND);
        // The second click must find the window no longer accepting, or the action would run twice
        // and paid would be 2.
        game.Settle().DoubleTap("messageBtn2");
        Assert.Equal((1, WindowState.STATE_DELETED), (paid, MessageWindow.state));
    });

    [Fact]
    public void TheScreenStaysBlockedUntilTheLastOwnerCloses() => Play(AfterTutorial(), game =>
    {
        MessageWindow.Tell("Still here");
        // The save plate comes and goes while the message is up; its end must not lift the block
        // that the message still holds.
        SavePlate.During(TextIndex.INDEX_SAVING, () => { });
        game.Settle().TapOutside();
        Assert.Contains("Still here", game.Texts);
        Assert.Throws<InvalidOperationException>(() => game.Tap("configBtn"));

        game.Tap("messageBtn1");
        // With the last window closed, no widget is left at the centre to catch a tap meant for
        // the map.
        Assert.Null(Canvas.Main.WidgetAt(Screen.Bounds.Centre));
    });

    [Fact]
    public void AWindowStandsStillUnderAMessage() => Play(AfterTutorial(), game =>
    {
        SmallWindow.Disp("A skill");
        MessageWindow.Tell("First");
        game.Settle();
        // Even after settling, the small window is held in its opening state; it gets to
        // STATE_STOP only when the message has gone.
        Assert.Equal(WindowState.STATE_START, SmallWindow.state);
        game.Tap("messageBtn1");
        Assert.Equal(WindowState.STATE_STOP, SmallWindow.state);
        game.TapOutside();
        Assert.Equal(WindowState.STATE_DELETED, SmallWindow.state);
    });

    [Fact]
    public void PayingDiamondsFinishesTheJobAndAShortageTakesNothing() => Play(AfterTutorial(), game =>
    {
        var pb = Grounds.Build(2, Grounds.CHOCOSHOP, 4, 4);
        // The job is linked by hand in both directions: the worker names the map and building, and
        // the building names the worker.
        var worker = WorkerManager.workers[1];
        (worker.mapNumber, worker.pbi, worker.completeDateTime) = (BaseInfoManager.mapNumber, pb.pbi, Clock.UtcNow.AddHours(1));
        pb.workerIndex = worker.workerIndex;
        // One short of the price of 3: nothing may be taken, and the shortage message appears
        // instead.
        BaseInfoManager.SetDiamond(2);
        MessageWindow.Disp("Finish now?", "No", MessageWindow.OnClickCancelBtn, "Yes", MessageWindow.OnClickDiamondBtn, 3, worker);
        game.Settle().DoubleTap("messageBtn2");
        Assert.Equal(2, BaseInfoManager.diamond);
        Assert.Contains(TextManager.Get(TextIndex.INDEX_SHORT_DIAMOND), game.Texts);
        game.Tap("messageBtn1");

        BaseInfoManager.SetDiamond(3);
        MessageWindow.Disp("Finish now?", "No", MessageWindow.OnClickCancelBtn, "Yes", MessageWindow.OnClickDiamondBtn, 3, worker);
        game.Settle().DoubleTap("messageBtn2");
        // Exactly the price is enough, and the double click does not charge again.
        Assert.Equal((0, WindowState.STATE_DELETED), (BaseInfoManager.diamond, MessageWindow.state));
        // Paying moves the finish time from an hour ahead to no later than now, on a whole second.
        Assert.True(worker.completeDateTime <= Clock.UtcNow);
        Assert.Equal(0, worker.completeDateTime.Millisecond);
    });

    [Fact]
    public void ALimitBreakWantsItsOrbsAndIsSavedAtOnce() => Play(AfterTutorial(), game =>
    {
        // Level and limit are both 15, so the building stands at its limit; one orb raises that
        // limit by 5, to 20.
        var pb = PutBuildingManager.putBuildings[2];
        (pb.mapNumber, pb.level, pb.maxLevel) = (BaseInfoManager.mapNumber, 15, 15);
        BaseInfoManager.SetOrb(0);
        MessageWindow.Disp("Use an orb?", "No", MessageWindow.OnClickCancelBtn, "Yes", MessageWindow.OnClickUseOrbBtn, 1, pb: pb);
        game.Settle().Tap("messageBtn2");
        Assert.Equal(15, pb.maxLevel);
        game.Tap("messageBtn1");

        BaseInfoManager.SetOrb(1);
        // Taken just before the tap, so that a difference straight afterwards shows the purchase
        // itself wrote the file.
        byte[]? before = DataFolder.Read("pb_1.bytes");
        MessageWindow.Disp("Use an orb?", "No", MessageWindow.OnClickCancelBtn, "Yes", MessageWindow.OnClickUseOrbBtn, 1, pb: pb);
        game.Settle().DoubleTap("messageBtn2");
        Assert.Equal((20, 0, WindowState.STATE_DELETED), (pb.maxLevel, BaseInfoManager.orb, MessageWindow.state));
        Assert.NotEqual(before, DataFolder.Read("pb_1.bytes"));
        Assert.Equal(Clock.UtcNow, LevelUpHistoryManager.GetDateTiem(2), TimeSpan.FromSeconds(1));
    });

    [Fact]
    public void TheSecondButtonGetsTheMapOrTheTreasureNumberBeforeTheAmount() => Play(AfterTutorial(), game =>
    {
        var received = new List<double>();
        // Records only the first number it is given, and closes the window itself so that the next
        // round starts afresh.
        MessageAction note = (num, _, _, _) =>
        {
            received.Add(num);
            MessageWindow.Close();
            return Task.CompletedTask;
        };
        // The map number wins when it is not 0, then the treasure number, then the amount: (2, 5)
        // gives 2, (0, 5) gives 5 and (0, 0) gives 3.
        foreach (var (mapNumber, jingiNumber) in new[] { (2.0, 5), (0.0, 5), (0.0, 0) })
        {
            MessageWindow.Disp("Which?", "No", MessageWindow.OnClickCancelBtn, "Yes", note, 3, mapNumber: mapNumber, jingiNumber: jingiNumber);
            game.Settle().Tap("messageBtn2");
        }
        Assert.Equal([2, 5, 3], received);

        MessageWindow.Disp("Which?", "No", MessageWindow.OnClickCancelBtn, "Yes", note, 3);
        game.Settle();
        Assert.True(game.Sees("messageRscIcon"));
        // Replaces the open question without closing it, so the icon shown for its amount must be
        // cleared by the new message.
        MessageWindow.Tell("One button");
        game.Settle();
        Assert.False(game.Sees("messageRscIcon"));
    });
}

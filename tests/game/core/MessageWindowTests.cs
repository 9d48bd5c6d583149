using VelmoW.Core;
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
        game.Settle().DoubleTap("messageBtn2");
        Assert.Equal((1, WindowState.STATE_DELETED), (paid, MessageWindow.state));
    });

    [Fact]
    public void TheScreenStaysBlockedUntilTheLastOwnerCloses() => Play(AfterTutorial(), game =>
    {
        MessageWindow.Tell("Still here");
        SavePlate.During(TextIndex.INDEX_SAVING, () => { });
        game.Settle().TapOutside();
        Assert.Contains("Still here", game.Texts);
        Assert.Throws<InvalidOperationException>(() => game.Tap("configBtn"));

        game.Tap("messageBtn1");
        Assert.Null(Canvas.Main.WidgetAt(Screen.Bounds.Centre));
    });

    [Fact]
    public void AWindowStandsStillUnderAMessage() => Play(AfterTutorial(), game =>
    {
        SmallWindow.Disp("A skill");
        MessageWindow.Tell("First");
        game.Settle();
        Assert.Equal(WindowState.STATE_START, SmallWindow.state);
        game.Tap("messageBtn1");
        Assert.Equal(WindowState.STATE_STOP, SmallWindow.state);
        game.TapOutside();
        Assert.Equal(WindowState.STATE_DELETED, SmallWindow.state);
    });
}

using VelmoW;
using VelmoW.Core;
using static VelmoW.Core.PartsType;

namespace Velmo.Game.Tests;

/// <summary>Dragging, zooming and tapping the map, by mouse, wheel, keys and fingers.</summary>
public class MapViewTests
{
    // Screen pixels from the bottom left over the first shrine: the torii, and open sky.
    static readonly Vector2 Middle = new(640, 360), Sky = new(250, 620);

    [Fact]
    public void TheViewEasesToItsStartZoomAndTheWheelStepsBetweenTheLimits() => Play(AfterTutorial(), game =>
    {
        // 720 pixels on the shorter side: from 1 the view eases to 2, and the wheel goes from 1 to 4.
        Assert.Equal((2f, 2f, 1f, 4f), (Main.scale, Main.scaleTo, Main.scaleMin, Main.scaleMax));
        Assert.Equal(24, Main.mainCamera.PixelsPerUnit);

        game.Wheel(Middle, 1).Settle().Wheel(Middle, 1).Settle().Wheel(Middle, 1).Settle();
        Assert.Equal((8f, 8f), (Main.scale * 2, Main.scaleTo * 2));
        game.Wheel(Middle, -1).Frames(1).Wheel(Middle, -1).Settle();
        Assert.Equal(2f, Main.scaleTo); // the second turn came while the first was still easing, and was dropped
        game.Press(Key.Digit1).Settle().Press(Key.Digit1).Settle();
        Assert.Equal(1f, Main.scale);
    });

    [Fact]
    public void DoublingTheZoomTakesFifteenSteps() => Play(AfterTutorial(), game =>
    {
        game.Press(Key.Digit1).Settle().Press(Key.Digit2).Frames(13); // the press itself runs the first step
        Assert.True(Main.scale < 2);
        game.Frames(1);
        Assert.Equal(2f, Main.scale);
    });

    [Fact]
    public void TheMapFollowsTheMouseExactlyAndStopsAtItsEdges() => Play(AfterTutorial(), game =>
    {
        var start = Main.mainCamera.Position;
        game.Drag(Middle, Middle + new Vector2(48, -24));
        Assert.Equal(start + new Vector2(-2, 1), Main.mainCamera.Position);

        game.Drag(Middle, Middle + new Vector2(-5000, 5000));
        Assert.Equal(new Vector2(64, 0), Main.mainCamera.Position);
    });

    [Fact]
    public void APressThatDragsInItsFirstFrameMovesFromWhereTheCameraIs() => Play(AfterTutorial(), game =>
    {
        game.Drag(Middle, Middle + new Vector2(240, 0));
        var moved = Main.mainCamera.Position;
        game.Send(new InputEvent.Press(Middle), new InputEvent.Move(Middle + new Vector2(24, 0)))
            .Send(new InputEvent.Move(Middle + new Vector2(48, 0)));
        Assert.Equal(moved + new Vector2(-2, 0), Main.mainCamera.Position);
        game.Send(new InputEvent.Release(Middle + new Vector2(48, 0)));
    });

    [Fact]
    public void AClickOnAButtonDoesNotTapTheMapBeneathIt() => Play(AfterTutorial(), game =>
    {
        UiManager.StartParts(TYPE_CENTER_PARTS);
        // Below its level the water button only says so; that message is closed by its own button.
        game.Settle().Tap("waterBtn").Tap("messageBtn1");
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));

        // A short drag is still a tap; one that went further is not.
        Assert.Null(Main.GetTapObjectInfo(Sky.X, Sky.Y, 0, false));
        game.Drag(Sky, Sky + new Vector2(6, 0)).Settle();
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));
        game.Drag(Sky, Sky + new Vector2(4, 4)).Settle();
        Assert.Equal(WindowState.STATE_DELETED, UiManager.GetState(TYPE_CENTER_PARTS));
    });

    [Fact]
    public void TwoFingersPinchAndTheirReleaseIsNoTap() => Play(AfterTutorial(), game =>
    {
        UiManager.StartParts(TYPE_CENTER_PARTS);
        var (left, right) = (Sky - new Vector2(50, 0), Sky + new Vector2(50, 0));
        game.Settle().Send(new InputEvent.Press(left, 1), new InputEvent.Press(right, 2))
            .Send(new InputEvent.Move(right + new Vector2(30, 0), 2));
        Assert.Equal(2f, Main.scaleTo); // 30 pixels apart is not yet the 48 that a pinch takes on this screen
        game.Send(new InputEvent.Move(right + new Vector2(60, 0), 2));
        Assert.Equal(4f, Main.scaleTo);

        game.Send(new InputEvent.Release(right + new Vector2(60, 0), 2)).Send(new InputEvent.Release(left, 1)).Settle();
        Assert.Null(Main.GetTapObjectInfo(left.X, left.Y, 0, false)); // were it a tap, it would close the buttons
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));
    });

    [Fact]
    public void ANewModeIgnoresTheTapThatLedToIt() => Play(AfterTutorial(), game =>
    {
        UiManager.StartParts(TYPE_CENTER_PARTS);
        game.Settle();
        Main.StartNormalMode();
        UiManager.StartParts(TYPE_CENTER_PARTS);
        game.Click(Sky).Settle();
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));
        game.Click(Sky).Settle();
        Assert.Equal(WindowState.STATE_DELETED, UiManager.GetState(TYPE_CENTER_PARTS));
    });

    [Fact]
    public void ATapShowsTheButtonsOfWhatItHit() => Play(AfterTutorial(), game =>
    {
        var b = Main.views.objectButtons;
        game.TapMap(Player.Shrine);
        Assert.Equal((true, true, false, true, true), (b.infoBtn.Active, b.moveBtn.Active, b.walkBtn.Active, b.levelUpBtn.Active, b.maxPanel.Active));
        Assert.True(Main.tapObjectInfo?.mc?.mo?.isShrine);
        Assert.Equal([-64f, 0f, 64f], new[] { b.infoBtn, b.moveBtn, b.levelUpBtn }.Select(button => button.Position.X));

        game.Click(Sky).Settle();
        Assert.Equal(WindowState.STATE_DELETED, UiManager.GetState(TYPE_CENTER_PARTS));
    });

    [Fact]
    public void TheEditScreensArrowButtonsActAsTheArrowKeys() => Play(AfterTutorial(), game =>
    {
        Main.StartEditMode();
        game.Settle();
        int layer = Main.baseZ;
        game.Tap("upBtn");
        Assert.Equal(layer + 1, Main.baseZ); // a tap is one step, though the button was down for a whole frame
        game.Press(Key.Down).Settle();
        Assert.Equal(layer, Main.baseZ);

        // Held, it steps once at once and then on every step from 0.3 s on.
        var up = game.Find("upBtn").ScreenRect.Centre;
        game.Send(new InputEvent.Press(up)).Wait(0.28);
        Assert.Equal(layer + 1, Main.baseZ);
        game.Wait(0.1).Send(new InputEvent.Release(up));
        Assert.InRange(Main.baseZ, layer + 3, layer + 7);
    });
}

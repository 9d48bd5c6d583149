using VelmoW;
using VelmoW.Core;
using VelmoW.Map;
using static VelmoW.Core.PartsType;

namespace Velmo.Game.Tests;

/// <summary>Dragging, zooming and tapping the map, by mouse, wheel, keys and fingers.</summary>
public class MapViewTests
{
    static readonly Vector2 Middle = new(640, 360);

    // A spot of the first map's lawn with nothing on it, so that a tap there finds nothing.
    static Vector2 OpenLawn => Scene.Camera.WorldToScreen(Main.MapToWorld(22, 17, 2, PositionType.OBJ_NORMAL, 0));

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
        game.Drag(OpenLawn, OpenLawn + new Vector2(6, 0)).Settle();
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));
        game.Drag(OpenLawn, OpenLawn + new Vector2(4, 4)).Settle();
        Assert.Equal(WindowState.STATE_DELETED, UiManager.GetState(TYPE_CENTER_PARTS));
    });

    [Fact]
    public void TwoFingersPinchAndTheirReleaseIsNoTap() => Play(AfterTutorial(), game =>
    {
        UiManager.StartParts(TYPE_CENTER_PARTS);
        var (left, right) = (Middle - new Vector2(50, 0), Middle + new Vector2(50, 0));
        game.Settle().Send(new InputEvent.Press(left, 1), new InputEvent.Press(right, 2))
            .Send(new InputEvent.Move(right + new Vector2(30, 0), 2));
        Assert.Equal(2f, Main.scaleTo); // 30 pixels apart is not yet the 48 that a pinch takes on this screen
        game.Send(new InputEvent.Move(right + new Vector2(60, 0), 2));
        Assert.Equal(4f, Main.scaleTo);

        game.Send(new InputEvent.Release(right + new Vector2(60, 0), 2)).Send(new InputEvent.Release(left, 1)).Settle();
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));
    });

    [Fact]
    public void ANewModeIgnoresTheTapThatLedToIt() => Play(AfterTutorial(), game =>
    {
        UiManager.StartParts(TYPE_CENTER_PARTS);
        game.Settle();
        Main.StartNormalMode();
        UiManager.StartParts(TYPE_CENTER_PARTS);
        game.Click(Middle).Settle();
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));
        game.Click(Middle).Settle();
        Assert.Equal(WindowState.STATE_DELETED, UiManager.GetState(TYPE_CENTER_PARTS));
    });
}

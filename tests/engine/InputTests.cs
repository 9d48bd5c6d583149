/*
 * Plays pointer, wheel and keyboard events into a running game and checks who hears them: a widget
 * through its callbacks, or the game through Input. A test hands Bare.Run a script, whose player
 * sends events before the script reads the outcome. Middle is where the widgets under test lie and
 * Corner is a spot that they leave free, so the choice of point decides whether a widget or the
 * world is hit.
 */
using static Velmo.Engine.InputEvent;

namespace Velmo.Engine.Tests;

public class InputTests
{
    static Vector2 Middle => Screen.Bounds.Centre;
    static Vector2 Corner => new(5, 5);

    [Fact]
    public void APressBelongsToWhateverItBeganOn() => Bare.Run(player =>
    {
        // The press decides the owner of the whole gesture. Begun on the button and ended at the
        // corner, it gives "release" without "click" and Input sees none of it; begun at the
        // corner and ended over the button, it is the world's and the button hears nothing.
        var heard = new List<string>();
        Canvas.Main.Add(new Button
        {
            Pressed = () => heard.Add("press"),
            Released = () => heard.Add("release"),
            Clicked = () => heard.Add("click"),
        }.Sized(100, 100));

        player.Click(Middle);
        Assert.Equal((false, false), (Input.Pointer.WasPressed, Input.Pointer.WasReleased));
        player.Send(new Press(Middle), new Move(Corner));
        Assert.False(Input.Pointer.IsHeld);
        player.Send(new Release(Corner));
        Assert.False(Input.Pointer.WasReleased);
        player.Send(new Press(Corner), new Release(Middle));
        Assert.Equal((true, true, Corner), (Input.Pointer.WasPressed, Input.Pointer.WasReleased, Input.Pointer.PressPosition));
        Assert.Equal(["press", "release", "click", "press", "release"], heard);
    });

    [Fact]
    public void OnlyAPressThatBeganWhileAWidgetAnsweredCanClickIt() => Bare.Run(player =>
    {
        // A click needs the button to answer both when the press begins and when it ends; a change
        // in between, either way, loses it.
        int clicks = 0;
        var button = Canvas.Main.Add(new Button { Clicked = () => clicks++, Interactable = false }.Sized(100, 100));

        player.Send(new Press(Middle));
        button.Interactable = true;
        player.Send(new Release(Middle));
        Assert.Equal(0, clicks);

        player.Send(new Press(Middle));
        button.Interactable = false;
        player.Send(new Release(Middle));
        Assert.Equal(0, clicks);

        button.Interactable = true;
        player.Click(Middle);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void TwoClicksOnTheWorldInOneFrameBothArrive() => Bare.Run(player =>
    {
        // Input can show one release per frame, so the second click waits for the next frame
        // instead of overwriting the first.
        player.Send(new Press(Corner), new Release(Corner), new Press(Middle), new Release(Middle));
        Assert.Equal((true, Corner), (Input.Pointer.WasReleased, Input.Pointer.Position));
        player.Frames();
        Assert.Equal((true, Middle), (Input.Pointer.WasReleased, Input.Pointer.Position));
    });

    [Fact]
    public void LosingFocusLetsGoOfEverythingWithoutAClick() => Bare.Run(player =>
    {
        var (released, clicked) = (false, false);
        Canvas.Main.Add(new Button { Released = () => released = true, Clicked = () => clicked = true }.Sized(100, 100));
        player.Send(new Press(Middle), new Press(Corner, Finger: 1), new KeyDown(Key.Up));
        App.SetFocus(false);
        // The release that arrives after the focus went must not complete the click, as the button
        // was already let go.
        player.Send(new Release(Middle));
        Assert.Equal((true, false, false, false), (released, clicked, Input.Pointer.IsHeld, Input.IsHeld(Key.Up)));
    });

    /// <param name="zoom">How much larger than the interface the list is drawn: a drag still moves it with the finger.</param>
    [Theory]
    [InlineData(Axis.Horizontal, -40, 0, 1)]
    [InlineData(Axis.Vertical, 0, 40, 1)]
    [InlineData(Axis.Vertical, 0, 80, 2)]
    public void AListScrollsAndCancelsTheClickWhenDragged(Axis axis, int dx, int dy, int zoom) => Bare.Run(player =>
    {
        int clicks = 0;
        var entry = new Button { Clicked = () => clicks++ }.Sized(500, 500);
        var list = new ScrollView(axis, entry).Sized(200, 200);
        Canvas.Main.Add(new Widget { Scale = zoom }.With(list));

        // The drag is divided by the zoom: 80 at zoom 2 moves the list by 40, as 40 does at zoom
        // 1.
        player.Drag(Middle, Middle + new Vector2(dx, dy));
        Assert.Equal((40, 0), (list.Offset, clicks));
        // The wheel is stopped at the end of the list, 500 - 200 = 300, and the list uses it up,
        // so Input reports no notches.
        player.Wheel(Middle, -100).Click(Middle);
        Assert.Equal((300, 1, 0), (list.Offset, clicks, Input.Pointer.WheelNotches));
        // The entry is wider than the list, but what sticks out past the list's half width of 100
        // cannot be hit.
        Assert.Null(Canvas.Main.WidgetAt(Middle + new Vector2(-110 * zoom, 0)));

        // Parts of a notch add up: 0.6 + 0.6 = 1.2 gives one whole notch.
        player.Wheel(Corner, 0.6f).Wheel(Corner, 0.6f);
        Assert.Equal((300, 1), (list.Offset, Input.Pointer.WheelNotches));
    });

    [Fact]
    public void AFieldEditsWholeCharactersAndKeepsKeysFromTheGame() => Bare.Run(player =>
    {
        var field = Canvas.Main.Add(new InputField(null, Color.Black) { MaxLength = 6 }.Sized(200, 24));
        // The caret steps back over "b", so Backspace removes the surrogate pair before it as one
        // character.
        player.Tap(field).Type("a𠮷b").Press(Key.Left).Press(Key.Backspace).Press(Key.V);
        Assert.Equal(("ab", false), (field.Value, Input.WasPressed(Key.V)));

        player.Send(new Composing("みこ")).Press(Key.Backspace);
        Assert.Equal("ab", field.Value);
        Assert.Contains("aみこb", player.Texts);
        player.Device.ClipboardText = "x\nyz";
        // Pasting drops the line break and stops at MaxLength: "a巫女b" holds 4 of 6, so "x" and "y"
        // fit and "z" is cut.
        player.Type("巫女").Press(Key.Paste);
        Assert.Equal("a巫女xyb", field.Value);

        field.Active = false;
        player.Frames().Press(Key.V);
        Assert.True(Input.WasPressed(Key.V));
    });

    [Fact]
    public void AlertsCoverTheGameAndTakeTurns() => Bare.Run(player =>
    {
        Alert.Show("", "First");
        Alert.Show("", "Second");
        player.Click(Corner);
        Assert.Equal(("First", false), (Alert.Message, Input.Pointer.WasPressed));
        Assert.Equal("Second", player.Tap("alertBtn").Texts.First());
        player.Tap("alertBtn");
        Assert.Null(Alert.Message);
    });
}

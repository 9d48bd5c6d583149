namespace Velmo.Engine;

/// <summary>A finger, or the mouse, that is down on the world.</summary>
public sealed class Touch
{
    public Vector2 Position { get; internal set; }
    public bool BeganThisFrame { get; internal set; }
    public bool MovedThisFrame { get; internal set; }
}

/// <summary>
/// Gives each press to one owner until its release: the widget that it began on, or else the world. The public members
/// speak only of the world's presses; a click shorter than a frame shows as pressed and released at once.
/// </summary>
public sealed class Pointers
{
    // In interface units: how far a press moves before it drags a list instead of clicking an entry.
    const float DragThreshold = 4;

    readonly OrderedDictionary<long, Touch> touches = [];
    readonly Dictionary<long, Grip> grips = [];
    Vector2? mouse;
    float wheel;

    /// <param name="Answered">Whether the target took the press: one that did not, not yet answering, never clicks.</param>
    sealed record Grip(Widget Target, Vector2 Start, bool Answered)
    {
        public ScrollView? Dragged;
        public Vector2 Last = Start;
    }

    /// <summary>Where the mouse or the first finger was last seen.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public bool IsHeld => touches.Count > 0;
    public int TouchCount => touches.Count;

    /// <summary>Whole notches that the wheel turned over the world; positive is away from the player.</summary>
    public int WheelNotches { get; private set; }

    /// <summary>The widget under the mouse.</summary>
    internal Widget? Hovered { get; private set; }

    public bool IsOverInterface => Hovered != null;

    public Touch GetTouch(int index) => touches.GetAt(index).Value;

    internal void BeginFrame()
    {
        (WasPressed, WasReleased, WheelNotches) = (false, false, 0);
        for (int i = 0; i < touches.Count; i++) GetTouch(i).BeganThisFrame = GetTouch(i).MovedThisFrame = false;
    }

    internal void EndFrame() => Hovered = mouse is { } position && !IsHeld ? Canvas.Main.WidgetAt(position) : null;

    internal void Press(long finger, Vector2 position)
    {
        if (touches.ContainsKey(finger) || grips.ContainsKey(finger)) return;
        Track(finger, position);
        if (Canvas.Main.WidgetAt(position) is { } target)
        {
            grips[finger] = new Grip(target, position, target.TakesInput);
            if (target.TakesInput) target.OnPress(position);
            return;
        }
        touches[finger] = new Touch { Position = position, BeganThisFrame = true };
        if (touches.Count == 1) (WasPressed, PressPosition) = (true, position);
    }

    internal void Move(long finger, Vector2 position)
    {
        Track(finger, position);
        if (touches.TryGetValue(finger, out var touch) && touch.Position != position)
            (touch.Position, touch.MovedThisFrame) = (position, true);
        if (grips.TryGetValue(finger, out var grip)) Drag(grip, position);
    }

    internal void Release(long finger, Vector2 position)
    {
        Move(finger, position);
        if (touches.Remove(finger) && touches.Count == 0) WasReleased = true;
        if (!grips.Remove(finger, out var grip) || grip.Dragged != null) return;
        grip.Target.OnRelease();
        if (grip.Answered && grip.Target.TakesInput && Canvas.Main.WidgetAt(position) == grip.Target) grip.Target.OnClick();
    }

    internal void ReleaseAll()
    {
        var held = grips.Values.ToList();
        touches.Clear();
        grips.Clear();
        foreach (var grip in held) grip.Target.OnRelease();
    }

    internal void Turn(float notches)
    {
        if (Canvas.Main.WidgetAt(mouse ?? Position) is { } widget)
        {
            if (widget.TakesInput) widget.Enclosing<ScrollView>()?.Turn(notches);
            return;
        }
        wheel += notches;
        WheelNotches += (int)wheel;
        wheel %= 1;
    }

    void Track(long finger, Vector2 position)
    {
        if (finger == InputEvent.Mouse) mouse = position;
        if (touches.Count == 0 || touches.GetAt(0).Key == finger) Position = position;
    }

    static void Drag(Grip grip, Vector2 position)
    {
        if (grip.Dragged == null)
        {
            if (Vector2.Distance(position, grip.Start) < DragThreshold * Canvas.Main.ScaleFactor) return;
            if (!grip.Target.TakesInput || grip.Target.Enclosing<ScrollView>() is not { CanScroll: true } list) return;
            grip.Dragged = list;
            grip.Target.OnRelease();
        }
        grip.Dragged.Drag(grip.Target, position - grip.Last);
        grip.Last = position;
    }
}

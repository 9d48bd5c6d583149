namespace Velmo.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Up, Down, Left, Right, LeftShift, RightShift, Backspace, Delete, Home, End, Enter,

    /// <summary>The system's paste shortcut.</summary>
    Paste,
}

/// <summary>What the host reports. Positions are screen pixels from the bottom left.</summary>
public abstract record InputEvent
{
    /// <summary>The finger that the mouse counts as.</summary>
    public const long Mouse = -1;

    public sealed record Press(Vector2 Position, long Finger = Mouse) : InputEvent;

    public sealed record Move(Vector2 Position, long Finger = Mouse) : InputEvent;

    public sealed record Release(Vector2 Position, long Finger = Mouse) : InputEvent;

    /// <param name="Notches">Positive when the wheel turns away from the player; a touchpad gives fractions.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>Sent again for each repeat of a held key.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <summary>What an input method has so far, not yet part of the text.</summary>
    public sealed record Composing(string Text) : InputEvent;

    /// <summary>Lets go of every finger and key without a click.</summary>
    public sealed record ReleaseAll : InputEvent;
}

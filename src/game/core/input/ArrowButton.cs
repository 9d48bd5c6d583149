namespace VelmoW.Core;

/// <summary>
/// An on-screen stand-in for an arrow key. Its press counts as the key going down, so that a short tap moves one step,
/// and it counts as held until it is let go.
/// </summary>
public sealed class ArrowButton
{
    bool isClick;

    public ArrowButton(Button button)
    {
        button.Pressed = () => (isClick, isPush) = (true, true);
        button.Released = () => isPush = false;
    }

    public bool isPush { get; private set; }

    /// <summary>Whether it went down since it was last asked.</summary>
    public bool TakeClick()
    {
        bool wasClicked = isClick;
        isClick = false;
        return wasClicked;
    }
}

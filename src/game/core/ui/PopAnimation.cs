using static VelmoW.Core.WindowState;

namespace VelmoW.Core;

public enum WindowState
{
    /// <summary>Shown and at rest.</summary>
    STATE_STOP,

    /// <summary>Hidden.</summary>
    STATE_DELETED,

    /// <summary>Opening.</summary>
    STATE_START,

    /// <summary>Closing.</summary>
    STATE_END,
}

/// <summary>
/// How every window, panel and list comes and goes: in ten steps. While it closes it ignores taps, and one that waits to
/// open ignores them until it stands at full size.
/// </summary>
public class PopAnimation
{
    const float SCALE_SPEED = 0.1f;

    readonly Widget plate;

    public PopAnimation(Widget plate) => (this.plate, plate.Scale, plate.Active) = (plate, 0, false);

    public WindowState State { get; private set; } = STATE_DELETED;

    /// <summary>True from the moment it opens until it has finished closing.</summary>
    public bool IsOpen => State != STATE_DELETED;

    /// <summary>
    /// For what spends at a tap: its buttons grow under a cursor that may still be clicking at what lay there before, so
    /// they take no tap until it has finished opening. Set it before opening.
    /// </summary>
    public bool WaitsToOpen { get; set; }

    public void Open(float fromScale = 0) => Enter(STATE_START, fromScale);

    /// <summary>Opens from <paramref name="openScale"/> or closes from where it is; the other states come by themselves.</summary>
    public void SetState(WindowState state, float openScale = 0)
    {
        if (state == STATE_START) Open(openScale);
        else if (state == STATE_END) Close();
    }

    public void Close()
    {
        if (IsOpen) Enter(STATE_END, plate.Scale);
    }

    public void Step()
    {
        if (State == STATE_START)
        {
            float scale = Math.Min(1, plate.Scale + SCALE_SPEED);
            Enter(scale == 1 ? STATE_STOP : State, scale);
        }
        else if (State == STATE_END)
        {
            float scale = Math.Max(0, plate.Scale - SCALE_SPEED);
            Enter(scale == 0 ? STATE_DELETED : State, scale);
        }
    }

    protected virtual void Enter(WindowState state, float scale)
    {
        (State, plate.Scale) = (state, scale);
        (plate.Active, plate.Interactable) = (IsOpen, state == STATE_STOP || state == STATE_START && !WaitsToOpen);
    }
}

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
/// open ignores them until it stands at full size. A question that spends also keeps its answer dimmed for a while after
/// that, until it could have been read.
/// </summary>
public class PopAnimation
{
    const float SCALE_SPEED = 0.1f;

    /// <summary>Seconds of game time that a spending answer stays dimmed after its window stands open.</summary>
    public const float READ_SECONDS = 1;

    readonly Widget plate;
    Button? answer;
    Color answerInk;

    /// <summary>The frame-clock time from which the answer may be taken; unset until the window stands open.</summary>
    float readableAt = float.PositiveInfinity;

    public PopAnimation(Widget plate) => (this.plate, plate.Scale, plate.Active) = (plate, 0, false);

    public WindowState State { get; private set; } = STATE_DELETED;

    /// <summary>True from the moment it opens until it has finished closing.</summary>
    public bool IsOpen => State != STATE_DELETED;

    /// <summary>
    /// For what spends at a tap: its buttons grow under a cursor that may still be clicking at what lay there before, so
    /// they take no tap until it has finished opening. Set it before opening.
    /// </summary>
    public bool WaitsToOpen { get; set; }

    /// <summary>
    /// For a question that spends: its answer that spends, which besides waiting to open stays dimmed and deaf for
    /// <see cref="READ_SECONDS"/> after the window stands open. A click aimed at what lay beneath, or made before the
    /// question could be read, spends nothing; and since a press that began on a deaf button never clicks it, neither
    /// does one held down until it lights. Null for none. Set it before opening.
    /// </summary>
    public Button? WaitsToBeRead
    {
        get => answer;
        set
        {
            if (answer != null) Light(answer);
            answer = value;
            answerInk = value?.Caption?.Color ?? Theme.Ink;
            Dim();
        }
    }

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
        if (State == STATE_STOP && answer is { Enabled: false } && Clock.Time >= readableAt) Light(answer);
        else if (State == STATE_START)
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
        var was = State;
        (State, plate.Scale) = (state, scale);
        (plate.Active, plate.Interactable) = (IsOpen, state == STATE_STOP || state == STATE_START && !WaitsToOpen);
        if (state == STATE_START) Dim();
        else if (state == STATE_STOP && was != STATE_STOP) readableAt = Clock.Time + READ_SECONDS;
    }

    /// <summary>The button's own disabled face, and a faint caption, say that it will answer in a moment.</summary>
    void Dim()
    {
        readableAt = State == STATE_STOP ? Clock.Time + READ_SECONDS : float.PositiveInfinity;
        if (answer == null) return;
        (answer.Enabled, answer.Interactable) = (false, false);
        answer.Caption?.Color = Theme.FaintInk;
    }

    void Light(Button button)
    {
        (button.Enabled, button.Interactable) = (true, true);
        button.Caption?.Color = answerInk;
    }
}

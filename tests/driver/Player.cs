namespace Velmo.Driver;

/// <summary>The hands and eyes of a test. All input takes the road that a real mouse's or keyboard's takes.</summary>
public sealed partial class Player
{
    /// <summary>One game step a frame. The hair over 0.02 keeps rounding from ever dropping a step.</summary>
    public const float FrameSeconds = 0.020001f;

    // A window needs 10 steps to close, the next 10 to open, and a mode switch ignores input for 5.
    const int FramesToSettle = 24;

    readonly List<(string Message, string Trace)> errors = [];

    internal Player(Device device)
    {
        Device = device;
        Log.Received += (text, trace, type) =>
        {
            if (type == LogType.Exception) errors.Add((text, trace));
        };
    }

    public Device Device { get; }

    /// <summary>The messages of the exceptions that have reached the log.</summary>
    public IEnumerable<string> Errors => errors.Select(error => error.Message);

    public Player Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++)
        {
            Device.UtcNow += TimeSpan.FromSeconds(seconds);
            App.Frame(seconds);
            FailOnUnexpectedError();
        }
        return this;
    }

    /// <summary>Waits until every save that the game has handed over is on the disk, as losing the focus does.</summary>
    public Player AwaitWrites()
    {
        DataFolder.WaitUntilWritten();
        return this;
    }

    /// <summary>Lets windows and panels finish opening and closing.</summary>
    public Player Settle() => Frames(FramesToSettle);

    public Player Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Plays on until something is true; the limit is in seconds of game time.</summary>
    public Player WaitUntil(Func<bool> condition, double limit = 120)
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > limit) throw new TimeoutException($"Still waiting after {limit} s. On the screen: {string.Join(" | ", Texts)}");
            Frames();
        }
        return this;
    }

    /// <summary>Moves the calendar clock without running any frame, as a sleeping computer does.</summary>
    public Player Jump(TimeSpan time)
    {
        Device.UtcNow += time;
        return this;
    }

    public Player Resize(int width, int height)
    {
        Device.ScreenSize = (width, height);
        Screen.Resize(width, height);
        return Frames();
    }

    /// <summary>Hands events to the engine and runs the frame that sees them.</summary>
    public Player Send(params InputEvent[] events)
    {
        foreach (var next in events) Input.Post(next);
        return Frames();
    }

    /// <summary>A click shorter than a frame.</summary>
    public Player Click(Vector2 screenPosition) => Send(new InputEvent.Press(screenPosition), new InputEvent.Release(screenPosition));

    public Player Drag(Vector2 from, Vector2 to) => Send(new InputEvent.Press(from))
        .Send(new InputEvent.Move((from + to) / 2)).Send(new InputEvent.Move(to)).Send(new InputEvent.Release(to));

    public Player Wheel(Vector2 screenPosition, float notches) => Send(new InputEvent.Move(screenPosition), new InputEvent.Wheel(notches));

    public Player Press(Key key) => Send(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));

    public Player Type(string text) => Send(new InputEvent.Typed(text));

    /// <summary>Saves the screen as a PNG file.</summary>
    public Player Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screen.Capture().ToPng());
        return this;
    }

    internal void FailOnUnexpectedError()
    {
        if (errors.Count > 0 && !Device.ExpectsErrors) throw new InvalidOperationException($"The game failed: {errors[0].Trace}");
    }
}

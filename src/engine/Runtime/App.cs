namespace Velmo.Engine;

/// <summary>The running application. The host starts it, then calls <see cref="Frame"/> and <see cref="Draw"/> in turn.</summary>
public static class App
{
    static readonly DrawList Picture = new();

    internal static IHost Host { get; private set; } = null!;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Set by <see cref="Quit"/>; the host ends the program after the current frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Makes the calling thread the main loop.</summary>
    public static void Start(IHost host)
    {
        Host = host;
        Clock.Source = host.Time;
        Configuration.Values = host.Settings;
        DataFolder.Open(host.Files);
        MainLoop.Install();
    }

    public static void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Audio.Advance(seconds);
        Input.Dispatch();
        MainLoop.Run();
        Scene.Broadcast(static component => component.OnFrame());
    }

    /// <summary>The picture of the present moment; it is valid until the next call.</summary>
    public static DrawList Draw()
    {
        Picture.Begin(Screen.Bounds, Scene.Camera.Background);
        Canvas.Backdrop.Draw(Picture);
        Scene.Sprites.Draw(Picture, Scene.Camera);
        Canvas.Main.Draw(Picture);
        return Picture;
    }

    /// <summary>Losing the focus waits until the saves are on the disk: the program may not come back.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (!hasFocus) Input.Post(new InputEvent.ReleaseAll());
        Scene.Broadcast(component => component.OnFocus(hasFocus));
        if (!hasFocus) WaitForTheDisk();
    }

    /// <summary>Pausing, as being minimised does, waits until the saves are on the disk.</summary>
    public static void SetPaused(bool isPaused)
    {
        Scene.Broadcast(component => component.OnPause(isPaused));
        if (isPaused) WaitForTheDisk();
    }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Set by <see cref="Restart"/>: once the program has ended as for a quit, the host starts it again.</summary>
    public static bool IsRestartRequested { get; private set; }

    /// <summary>Quits, for the host to start the program again on the same folder.</summary>
    public static void Restart()
    {
        IsRestartRequested = true;
        Quit();
    }

    /// <summary>
    /// The host's last call, between two frames. It returns true once every save is on the disk. False means that a write
    /// failed: the failure is logged, and when no frame has shown it yet the quit is taken back, so that the host draws
    /// frames again, which show it, until the player quits once more.
    /// </summary>
    public static bool Stop()
    {
        Scene.Broadcast(static component => component.OnQuit());
        WaitForTheDisk();
        if (DataFolder.Close()) return true;
        if (DataFolder.ReportFailure()) IsQuitRequested = false;
        return false;
    }

    /// <summary>Seconds that a wait for the disk may hold the window still; past them the game shows that it saves.</summary>
    const double Moment = 0.5;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>
    /// Returns once nothing is left to write, or the writer has failed. No step runs meanwhile, but a wait longer than a
    /// moment is shown: the components hear of it, and the host gets a picture a frame and answers the system.
    /// </summary>
    static void WaitForTheDisk()
    {
        if (!DataFolder.IsWriting(TimeSpan.FromSeconds(Moment))) return;
        Scene.Broadcast(static component => component.OnWaitForDisk(true));
        do Host.WhileWaiting(Draw());
        while (DataFolder.IsWriting(FrameTime));
        Scene.Broadcast(static component => component.OnWaitForDisk(false));
    }

    /// <summary>Opens an absolute address in the system's browser; false when it is malformed or cannot be opened.</summary>
    /// <remarks>The address goes on as written: a store's link such as "market://details?id=…" must not gain a slash.</remarks>
    public static bool OpenAddress(string address) => Uri.TryCreate(address, UriKind.Absolute, out _) && Host.OpenAddress(address);
}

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

    /// <summary>
    /// Seconds of frames that a failed save stays on the screen before a close or any other quit is taken as said by a
    /// player who has read it: one given sooner was on its way before the player could.
    /// </summary>
    const double ReadingTime = 1;

    // Whether the quit asked for came from a player who had seen the failure of a save, if there was one.
    static bool hasSeenFailure;

    /// <summary>Quits asked for since the start; each counts, even while one is already under way.</summary>
    static int quitsAsked;

    /// <summary>Set by <see cref="Terminate"/>: the timestamp of <see cref="Clock"/>'s source by which the program ends.</summary>
    static long? endBy;

    /// <summary>Asks the host to end the program after the current frame.</summary>
    /// <param name="answersFailure">
    /// The quit is the player's answer to the screen that tells of a failed save, which they have therefore seen.
    /// </param>
    public static void Quit(bool answersFailure = false)
    {
        if (!IsQuitRequested) hasSeenFailure = false;
        hasSeenFailure |= answersFailure
            || (DataFolder.FailureReportedAt is { } shown && Clock.UnscaledTime - shown >= ReadingTime);
        IsQuitRequested = true;
        quitsAsked++;
    }

    /// <summary>
    /// The system asks the program to end, as SIGTERM does. It quits as the player's close does, but no failure takes
    /// the quit back, and a wait for the disk lasts at most <see cref="TerminationPatience"/> from here: the program then
    /// ends without what still waits, and says what that was.
    /// </summary>
    public static void Terminate()
    {
        endBy ??= Clock.Source.GetTimestamp() + (long)(TerminationPatience.TotalSeconds * Clock.Source.TimestampFrequency);
        Quit();
    }

    /// <summary>How long the system's request to end waits for the disk.</summary>
    public static readonly TimeSpan TerminationPatience = TimeSpan.FromSeconds(5);

    /// <summary>How long a wait for the disk lasts before a close asks the player whether to quit without what waits.</summary>
    public static readonly TimeSpan QuestionAfter = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The player's answer to that question: the wait ends now and the program without what still waits, which is
    /// logged. The host must end the process without letting go of the data folder (<see cref="DataFolder.GiveUp"/>).
    /// </summary>
    public static void QuitWithoutWaiting()
    {
        if (!isAsking) return;
        GiveUp("Quit without waiting for the disk");
        Quit();
    }

    /// <summary>The player would rather wait: the close stays kept for after the wait, and a new close asks again.</summary>
    public static void KeepWaiting()
    {
        if (!isAsking) return;
        (isAsking, quitsAnswered) = (false, quitsAsked);
        Scene.Broadcast(static component => component.OnQuitWhileWaiting(false));
    }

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
    /// failed or that the program ends without what still waits: the failure is logged, and unless the player quit from its
    /// screen, or had had it in sight for a while, the quit is taken back, so that the host draws frames again, which show
    /// it, until the player quits once more. A quit asked again during this wait, or by the system, is not taken back: it
    /// ends the program with the failure in the log.
    /// </summary>
    public static bool Stop()
    {
        (int asked, quitsAnswered) = (quitsAsked, -1);
        Scene.Broadcast(static component => component.OnQuit());
        WaitForTheDisk();
        if (DataFolder.Close()) return true;
        bool insists = quitsAsked > asked || endBy != null || DataFolder.IsGivenUp;
        if ((DataFolder.ReportFailure() || !hasSeenFailure) && !insists) IsQuitRequested = false;
        return false;
    }

    static void GiveUp(string why)
    {
        var unsaved = DataFolder.GiveUp();
        Log.Error($"{why}; not saved: {unsaved}.");
    }

    /// <summary>Seconds that a wait for the disk may hold the window still; past them the game shows that it saves.</summary>
    const double Moment = 0.5;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Whether the question of a long wait stands; and how many quits had been asked when it was last answered.</summary>
    static bool isAsking;

    static int quitsAnswered = -1;

    /// <summary>
    /// Returns once nothing is left to write, the writer has failed, or the program ends without what waits. No step runs
    /// meanwhile, but a wait longer than a moment is shown: the components hear of it, and the host gets a picture a
    /// frame and answers the system. A quit is kept for after the wait; once the wait has lasted
    /// <see cref="QuestionAfter"/>, the components are asked to put the question of quitting without what waits, and
    /// the taps of that frame reach the interface, which the saving notice otherwise keeps them from. A
    /// <see cref="Terminate"/> ends the wait at its time.
    /// </summary>
    static void WaitForTheDisk()
    {
        if (!DataFolder.IsWriting(TimeSpan.FromSeconds(Moment))) return;
        long began = Clock.Source.GetTimestamp();
        Scene.Broadcast(static component => component.OnWaitForDisk(true));
        try
        {
            do
            {
                Scene.Broadcast(static component => component.OnWaitingFrame());
                Host.WhileWaiting(Draw());
                if (isAsking) Input.Dispatch();
                else Input.Drop();
                if (DataFolder.IsGivenUp) break;
                if (endBy is { } end && Clock.Source.GetTimestamp() >= end)
                {
                    GiveUp($"Ended by the system after {TerminationPatience.TotalSeconds:0} s of waiting for the disk");
                    break;
                }
                if (!isAsking && IsQuitRequested && quitsAsked != quitsAnswered && Clock.Source.GetElapsedTime(began) >= QuestionAfter)
                {
                    isAsking = true;
                    Scene.Broadcast(static component => component.OnQuitWhileWaiting(true));
                }
            }
            while (DataFolder.IsWriting(FrameTime));
        }
        finally
        {
            if (isAsking)
            {
                isAsking = false;
                Scene.Broadcast(static component => component.OnQuitWhileWaiting(false));
                Input.Post(new InputEvent.ReleaseAll());
            }
            Scene.Broadcast(static component => component.OnWaitForDisk(false));
        }
    }

    /// <summary>Opens an absolute address in the system's browser; false when it is malformed or cannot be opened.</summary>
    /// <remarks>The address goes on as written: a store's link such as "market://details?id=…" must not gain a slash.</remarks>
    public static bool OpenAddress(string address) => Uri.TryCreate(address, UriKind.Absolute, out _) && Host.OpenAddress(address);
}

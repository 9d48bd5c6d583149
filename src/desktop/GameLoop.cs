using System.Diagnostics;
using System.Runtime.InteropServices;
using VelmoW;

namespace Velmo.Desktop;

/// <summary>
/// Runs frames until the window is closed. While it is minimised the game is paused and the loop sleeps. While the game
/// waits for the disk, past a moment, the loop keeps the window drawn and answering.
/// </summary>
sealed unsafe class GameLoop(GameWindow window, Measurement? measurement) : IDisposable
{
    // Where presenting waits for the screen, frames are longer than this anyway; elsewhere the loop sleeps.
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 62.0);

    long lastFrame = Stopwatch.GetTimestamp();
    readonly Speaker speaker = new();
    bool isMinimised, hasFocus, isLoading = true;

    /// <summary>What the window told while the game waited for the disk, for the loop to hear once the wait is over.</summary>
    readonly Queue<SDL_Event> heardWhileWaiting = [];

    /// <summary>Plays until the player quits: 0 when every save reached the disk, else 1, once the player was told.</summary>
    public int Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToEnd);
        SetFocus(true);
        RunFrames();
        if (App.Stop()) return 0;
        // The last saves failed, and the game's own error screen says so until the player quits again.
        lastFrame = Stopwatch.GetTimestamp();
        RunFrames();
        return 1;
    }

    public void Dispose() => speaker.Dispose();

    void RunFrames()
    {
        while (HandleEvents())
        {
            long now = Stopwatch.GetTimestamp();
            App.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            window.Present(App.Draw());
            measurement?.AfterFrame(window);
            if (isLoading && Main.currentMode != GameMode.LOADING_MODE) AfterLoading();
            var spare = ShortestFrame - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero) SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>
    /// A frame of a long wait for the disk: the picture is shown, and the window answers the system. A close is kept as a
    /// quit for after the wait, which asks the player once the wait has gone on a while; focus and minimising wait to be
    /// heard then too; the mouse and the fingers go to the engine, which lets them reach only that question; keys and
    /// typing are dropped.
    /// </summary>
    public void WhileWaiting(DrawList frame)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT: Quit(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: window.ReportSize(); break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET: window.Renderer.ForgetTextures(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST
                    or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    heardWhileWaiting.Enqueue(next);
                    break;
                default:
                    if (InputTranslator.Translate(next, window) is { } input and (InputEvent.Press or InputEvent.Move
                        or InputEvent.Release or InputEvent.ReleaseAll)) Input.Post(input);
                    break;
            }
        window.Present(frame);
    }

    // Loading leaves its garbage behind, above all the decoded pictures that the renderer let go once they were uploaded.
    // One full collection, once the map is on the screen, gives that memory back to the system instead of keeping it.
    void AfterLoading()
    {
        isLoading = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // A signal arrives on another thread; as an event it ends the game between two frames, as closing the window does.
    static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>SIGTERMs whose quit event has not been handled yet: that event ends the game without a question.</summary>
    static int endsAsked;

    static int hasWatch;

    /// <summary>
    /// The system's request to end, as at a shutdown: the quit waits for the disk at most <see cref="App.TerminationPatience"/>.
    /// Should the game's thread itself be held by the disk, in a read, a watch ends the process a little later all the
    /// same, saying what was not saved; the data folder stays claimed until the process is gone.
    /// </summary>
    static void AskToEnd(PosixSignalContext signal)
    {
        Interlocked.Increment(ref endsAsked);
        AskToQuit(signal);
        if (Interlocked.Exchange(ref hasWatch, 1) == 1) return;
        new Thread(static () =>
        {
            Thread.Sleep(App.TerminationPatience + GraceForTheGame);
            Log.Error($"Ended by the system while the game was held by the disk; not saved: {DataFolder.Unsaved}.");
            Environment.Exit(1);
        })
        { IsBackground = true, Name = "End watch" }.Start();
    }

    /// <summary>Beyond the wait for the disk, for the game's thread to end the program itself.</summary>
    static readonly TimeSpan GraceForTheGame = TimeSpan.FromSeconds(3);

    static void Quit()
    {
        if (Interlocked.Exchange(ref endsAsked, 0) > 0) App.Terminate();
        else App.Quit();
    }

    /// <summary>Returns when the next frame is due; false when the game is to end instead.</summary>
    bool HandleEvents()
    {
        SDL_Event next;
        while (!App.IsQuitRequested
            && (heardWhileWaiting.TryDequeue(out next) || (isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))))
            Handle(next);
        return !App.IsQuitRequested;
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: Quit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: window.ReportSize(); break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET: window.Renderer.ForgetTextures(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: SetFocus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: SetFocus(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: Minimise(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: Restore(); break;
            default:
                if (InputTranslator.Translate(next, window) is { } input) Input.Post(input);
                break;
        }
    }

    void SetFocus(bool value)
    {
        if (hasFocus != value) App.SetFocus(hasFocus = value);
    }

    // Components hear of the focus while they count as paused: that is how they tell minimising from a mere switch.
    void Minimise()
    {
        App.SetPaused(isMinimised = true);
        App.SetFocus(hasFocus = false);
        speaker.Pause();
        if (measurement != null) Measurement.Minimised();
    }

    void Restore()
    {
        if (!isMinimised) return;
        speaker.Resume();
        SetFocus(true);
        App.SetPaused(isMinimised = false);
        lastFrame = Stopwatch.GetTimestamp();
    }
}

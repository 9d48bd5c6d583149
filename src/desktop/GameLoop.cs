using System.Diagnostics;
using System.Runtime.InteropServices;
using VelmoW;

namespace Velmo.Desktop;

/// <summary>Runs frames until the window is closed. While it is minimised the game is paused and the loop sleeps.</summary>
sealed unsafe class GameLoop(GameWindow window, Measurement? measurement)
{
    // Where presenting waits for the screen, frames are longer than this anyway; elsewhere the loop sleeps.
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 62.0);

    long lastFrame = Stopwatch.GetTimestamp();
    readonly Speaker speaker = new();
    bool isMinimised, hasFocus, isLoading = true;

    public static void Run(GameWindow window, Measurement? measurement = null)
    {
        var loop = new GameLoop(window, measurement);
        using (loop.speaker) loop.Run();
    }

    void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        SetFocus(true);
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
        App.Stop();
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

    /// <summary>Returns when the next frame is due; false when the game is to end instead.</summary>
    bool HandleEvents()
    {
        SDL_Event next;
        while (!App.IsQuitRequested && (isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))) Handle(next);
        return !App.IsQuitRequested;
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: App.Quit(); break;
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

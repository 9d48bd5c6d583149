using System.Diagnostics;
using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Desktop;

/// <summary>
/// Tells the player why the game did not start, where one started from a desktop sees no standard error. The system's
/// own message box draws with fonts of its own, which on Linux garble Japanese and Chinese, so the refusals that come
/// once a display is open show in a small window of the game's own, drawn with its fonts and look, in the language that
/// the data folder keeps: read from its preferences without the folder's lock, which another copy may hold.
/// </summary>
static unsafe class RefusalWindow
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Shows the refusal until the player closes it, with its button, Enter, Escape or the window's close.</summary>
    public static void Show(LaunchException refusal)
    {
        if (!GameWindow.HasDisplay || GameWindow.ShowsNothing) return;
        if (refusal.Refused is not { } reason)
        {
            // Only a window that could not open has no words of the game's, and then the system's box is all there is.
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Velmo", $"Velmo cannot start: {refusal.Message}.", null);
            return;
        }
        var language = FlagManager.KeptLanguage(name => ReadQuietly(Path.Combine(refusal.Folder, name)));
        GameWindow window;
        try
        {
            window = new GameWindow(GameWindow.MinWidth, GameWindow.MinHeight);
        }
        catch (LaunchException)
        {
            // No window opens: the reason is on standard error, which is all there is.
            return;
        }
        using var _ = window;
        RefusalScreen.Show(reason, refusal.Folder, refusal.Detail, language);
        long lastFrame = Stopwatch.GetTimestamp();
        while (!RefusalScreen.isClosed && HandleEvents(window))
        {
            long now = Stopwatch.GetTimestamp();
            App.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            RefusalScreen.Update();
            window.Present(App.Draw());
            var spare = FrameTime - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero) SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>False once the player has closed the window or pressed Enter or Escape.</summary>
    static bool HandleEvents(GameWindow window)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.ReportSize();
                    break;
                case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                    window.Renderer.ForgetTextures();
                    break;
                default:
                    if (InputTranslator.Translate(next, window) is { } input) Input.Post(input);
                    break;
            }
        return true;
    }

    // The folder may be missing, unreadable, or a file: then nothing is kept there, and the computer's language speaks.
    static byte[]? ReadQuietly(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

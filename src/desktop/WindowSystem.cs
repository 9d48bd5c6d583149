using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmo.Desktop;

/// <summary>
/// When the X server goes away or the window is destroyed under the game, the X library ends the process from inside
/// whatever call to it met the failure: its handler of a lost connection, and the handler of protocol errors that SDL
/// passes such errors to, print what happened and call exit(1), so no frame and no <c>finally</c> of the program runs
/// again. Handlers of our own, put in front of those, first let the writer finish what the game has handed over, for a
/// bounded time, then hand on to the library's, which end the process as before.
/// </summary>
static unsafe class WindowSystem
{
    const string X11 = "libX11.so.6";

    static nint previousError, previousLost;
    static int hasFinished;

    public static void FinishWritingWhenItEnds()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return;
        previousError = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnError);
        previousLost = XSetIOErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnConnectionLost);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, nint error)
    {
        FinishWriting();
        return previousError == 0 ? 0 : ((delegate* unmanaged[Cdecl]<nint, nint, int>)previousError)(display, error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(nint display)
    {
        FinishWriting();
        if (previousLost != 0) ((delegate* unmanaged[Cdecl]<nint, int>)previousLost)(display);
        // The library ends the process if its handler returns; so does this one, should there be none before it.
        Environment.Exit(1);
        return 0;
    }

    // Every protocol error that reaches these handlers ends the process, as the library's own handler exits on each.
    static void FinishWriting()
    {
        if (Interlocked.Exchange(ref hasFinished, 1) == 1) return;
        if (DataFolder.IsWriting(App.TerminationPatience))
            Log.Error($"The window system ended the game before the disk took everything; not saved: {DataFolder.GiveUp()}.");
    }

    [DllImport(X11)] static extern nint XSetErrorHandler(nint handler);
    [DllImport(X11)] static extern nint XSetIOErrorHandler(nint handler);
}

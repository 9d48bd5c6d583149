using VelmoW;
using VelmoW.Core;

namespace Velmo.Desktop;

/// <summary>
/// What --measure reports for the benchmarks, one line each on standard output as it happens: "shown" after the first
/// frame of the map has been presented, "memory" with the resident and the managed bytes once that many more frames have
/// been shown, and "minimised" when the window has gone down after that; "failed" if the error screen shows instead. The
/// bench reads the time of each line itself.
/// </summary>
sealed class Measurement(int frames)
{
    int framesOnTheMap = -1;
    bool hasFailed;

    public void AfterFrame(GameWindow window)
    {
        if (framesOnTheMap < 0)
        {
            if (ExceptionHandler.isError && !hasFailed) Report("failed");
            hasFailed = ExceptionHandler.isError;
            if (Main.currentMode == GameMode.LOADING_MODE || ExceptionHandler.isError) return;
            Report("shown");
        }
        if (++framesOnTheMap != frames) return;
        Report($"memory {Environment.WorkingSet} {GC.GetTotalMemory(forceFullCollection: false)}");
        window.Minimise();
    }

    public static void Minimised() => Report("minimised");

    static void Report(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}

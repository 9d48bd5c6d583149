using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmo.Bench.Window;

/// <summary>
/// A program started with a window, that reports "shown", "memory RESIDENT MANAGED" and "minimised" on standard output.
/// The time of each line is taken as it arrives, from just before the start.
/// </summary>
sealed partial class WindowedRun : IDisposable
{
    const int SIGTERM = 15;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), MinimisingPatience = TimeSpan.FromSeconds(5);

    readonly Process process;
    readonly Stopwatch sinceStart = Stopwatch.StartNew();
    readonly BlockingCollection<(string Line, TimeSpan At)> lines = [];
    readonly ConcurrentQueue<string> errors = [];

    public WindowedRun(Display display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lines.Add((text, sinceStart.Elapsed));
            else lines.CompleteAdding();
        };
        process.BeginOutputReadLine();
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) errors.Enqueue(text);
        };
        process.BeginErrorReadLine();
    }

    /// <summary>When the line that starts with this word arrived, and the rest of it.</summary>
    public (TimeSpan At, string[] Values)? WaitFor(string word, TimeSpan? patience = null)
    {
        while (lines.TryTake(out var next, patience ?? Patience))
        {
            if (next.Line == "failed") throw new InvalidOperationException("The game showed its error screen.");
            if (next.Line.Split(' ') is [var first, .. var values] && first == word) return (next.At, values);
        }
        if (patience == null) throw new TimeoutException($"No \"{word}\" came from {process.StartInfo.FileName}: {string.Join('\n', errors)}");
        return null;
    }

    public TimeSpan TimeToShow() => WaitFor("shown")!.Value.At;

    /// <summary>The resident bytes after the program's frames, as it reported them.</summary>
    public long ResidentBytes() => long.Parse(WaitFor("memory")!.Value.Values[0]);

    /// <summary>The share of one core that the minimised program takes, or null when the window would not go down.</summary>
    public double? MinimisedLoad(TimeSpan over)
    {
        if (WaitFor("minimised", MinimisingPatience) == null) return null;
        Thread.Sleep(500);
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(over);
        process.Refresh();
        return (process.TotalProcessorTime - before) / clock.Elapsed;
    }

    /// <summary>Asks the program to quit as a session's end would, and ends it if it does not.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            _ = Kill(process.Id, SIGTERM);
            if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        }
        process.WaitForExit();
        process.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}

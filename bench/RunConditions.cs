using System.Diagnostics;
using System.Globalization;

namespace Velmo.Bench;

/// <summary>
/// What a run was measured at, for its table: the commit of the code, the machine's load over the run and how long the
/// run took. The machine may be shared, so each figure is given with the load it met.
/// </summary>
static class RunConditions
{
    static readonly TimeSpan SampleEvery = TimeSpan.FromSeconds(5);

    static readonly Stopwatch clock = Stopwatch.StartNew();
    static readonly List<double> loads = [];
    static readonly Timer sampler = new(_ => Sample(), null, TimeSpan.Zero, SampleEvery);

    /// <summary>Starts the clock and the load's samples, if they have not started yet.</summary>
    public static void Begin() => GC.KeepAlive(sampler);

    /// <summary>One line: the commit, the range of the one-minute load average over the run, the cores, and the run's time.</summary>
    public static string Describe()
    {
        Sample();
        string load;
        lock (loads) load = loads.Count == 0 ? "unknown" : $"{loads.Min():F1}–{loads.Max():F1}";
        return $"Measured at {Commit()}, one-minute load average {load} on {Environment.ProcessorCount} cores, in {clock.Elapsed:h\\:mm\\:ss}.";
    }

    // The load average of the last minute, where the system tells it.
    static void Sample()
    {
        try
        {
            string first = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            lock (loads) loads.Add(double.Parse(first, CultureInfo.InvariantCulture));
        }
        catch (IOException)
        {
        }
    }

    // The commit of the folder the bench was started from, marked when its files differ from it.
    static string Commit()
    {
        try
        {
            var start = new ProcessStartInfo("git", ["describe", "--always", "--dirty=, with changes not committed", "--abbrev=7"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var git = Process.Start(start)!;
            string commit = git.StandardOutput.ReadToEnd().Trim();
            git.WaitForExit();
            return git.ExitCode == 0 ? "commit " + commit : "an unknown commit";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "an unknown commit (no git)";
        }
    }
}

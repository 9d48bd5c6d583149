using System.Diagnostics;
using System.Globalization;
using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// A minute of normal play on the busy map, in real time at 60 frames a second, with its saves on a slow folder and, in
/// turns, with saving off. Each turn is a process of its own, as the game starts only once in a process. What counts is
/// the frame's update (<see cref="App.Frame"/>) on the game's thread: its 99th percentile against saving off, and frames
/// over two frames' time (33 ms), above all those in which a save was made.
/// </summary>
static class PlayMinute
{
    const int FRAMES = 3600, TURNS = 2;
    const double LONG_FRAME_MS = 33;

    /// <summary>"--play-minute DISK": one turn; prints the update of every frame and whether the frame saved.</summary>
    public static int Play(Disk disk)
    {
        var host = BenchGame.Start(new BenchHost(disk));
        BenchGame.BuildBusyMap(host);
        // Long enough for the worshipers to fill the road, as in the quiet steps.
        host.Frames(3000);
        var frames = new List<string>(FRAMES);
        var from = BenchGame.Take(host);
        var pace = new RealTimePace();
        for (int i = 0; i < FRAMES; i++)
        {
            var (coin, prayer, lastPlay) = (BaseInfoManager.coin, BaseInfoManager.prayer, TimeManager.GetLastPlay());
            long start = Stopwatch.GetTimestamp();
            host.Frame(1 / 60f);
            double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // A worshiper's coin or prayer is saved in the step that brings it, and so is the time, every 15 s.
            bool saved = coin != BaseInfoManager.coin || prayer != BaseInfoManager.prayer || lastPlay != TimeManager.GetLastPlay();
            frames.Add(string.Create(CultureInfo.InvariantCulture, $"{update:F4}{(saved ? "s" : "")}"));
            pace.Wait();
        }
        BenchGame.CheckPlayed(host, from, $"A minute of play on {disk}");
        Console.WriteLine("frames " + string.Join(" ", frames));
        BenchGame.Stop(host);
        return 0;
    }

    /// <summary>The turns, slow folder and saving off by turns, and their budgets.</summary>
    public static IEnumerable<Budget> Measure()
    {
        RunConditions.Begin();
        var runs = new Dictionary<Disk, List<(double Update, bool Saved)>> { [Disk.Slow] = [], [Disk.Off] = [] };
        for (int turn = 0; turn < TURNS; turn++)
            foreach (var disk in runs.Keys) runs[disk].AddRange(Turn(disk));
        var (slow, off) = (runs[Disk.Slow], runs[Disk.Off]);
        int saves = slow.Count(frame => frame.Saved);
        var withSave = slow.Where(frame => frame.Saved).ToList();
        Console.WriteLine($"// A minute of play, {TURNS} turns each: {saves / TURNS} frames with a save a turn; the frame's update, "
            + $"slow folder: median {Percentile(slow, 0.5):F3} ms, p99 {Percentile(slow, 0.99):F3} ms, longest {slow.Max(f => f.Update):F1} ms; "
            + $"the frames with a save: median {Percentile(withSave, 0.5):F3} ms, longest {withSave.Max(f => f.Update):F1} ms; "
            + $"saving off: median {Percentile(off, 0.5):F3} ms, p99 {Percentile(off, 0.99):F3} ms, longest {off.Max(f => f.Update):F1} ms");
        int longWithSave = slow.Count(frame => frame.Saved && frame.Update > LONG_FRAME_MS);
        int longSlow = slow.Count(frame => frame.Update > LONG_FRAME_MS), longOff = off.Count(frame => frame.Update > LONG_FRAME_MS);
        return
        [
            new Budget($"Frames over {LONG_FRAME_MS} ms with a save, in {TURNS} minutes of play on a slow folder",
                $"{longWithSave} of {saves} (over {LONG_FRAME_MS} ms at all: {longSlow})", $"saving off, over {LONG_FRAME_MS} ms: {longOff}",
                "none", longWithSave == 0),
            Budget.Ratio("99th percentile of a frame's update in play, slow folder", Percentile(slow, 0.99), Percentile(off, 0.99), "ms",
                "saving off", 1.2),
        ];
    }

    static List<(double Update, bool Saved)> Turn(Disk disk)
    {
        string output = BenchProgram.Run("--play-minute", disk.ToString());
        string line = output.Split('\n').FirstOrDefault(line => line.StartsWith("frames ", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"A minute of play on {disk} gave no frames:\n{output}");
        return [.. line["frames ".Length..].Split(' ').Select(frame =>
            (double.Parse(frame.TrimEnd('s'), CultureInfo.InvariantCulture), frame.EndsWith('s')))];
    }

    static double Percentile(List<(double Update, bool Saved)> frames, double share)
    {
        var sorted = frames.Select(frame => frame.Update).Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }
}

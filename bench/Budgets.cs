using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Velmo.Bench.Window;

namespace Velmo.Bench;

/// <summary>Runs the benchmarks and the window measures, and closes with every budget beside its figure and baseline.</summary>
static class Budgets
{
    const double NS_A_MS = 1e6;

    /// <summary>
    /// The short job (three iterations after three warm-ups) for a benchmark that names no job of its own, so that the
    /// whole run fits in a quarter of an hour; a job given on the command line takes its place.
    /// </summary>
    static readonly IConfig Config = DefaultConfig.Instance.AddJob(Job.ShortRun.AsDefault());

    /// <param name="arguments">
    /// BenchmarkDotNet's own, to choose among the benchmarks; with any, the window measures are left out. "--game PROGRAM"
    /// has the window measures start that desktop program instead of publishing one.
    /// </param>
    public static int Run(string[] arguments)
    {
        string? game = null;
        if (Array.IndexOf(arguments, "--game") is var at and >= 0 && at + 1 < arguments.Length)
        {
            game = Path.GetFullPath(arguments[at + 1]);
            arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        }
        RunConditions.Begin();
        bool everything = arguments.Length == 0, windowOnly = arguments is ["--window"];
        var rows = new List<Budget>();
        if (!windowOnly)
        {
            var summaries = BenchmarkSwitcher.FromAssembly(typeof(Budgets).Assembly).Run(everything ? ["--filter", "*"] : arguments, Config);
            rows.AddRange(summaries.SelectMany(summary => summary.Reports).SelectMany(FromReport));
        }
        if (everything) rows.AddRange(PlayMinute.Measure());
        if (everything) rows.AddRange(StartTime.Measure(baseline: null));
        if (everything || windowOnly) rows.AddRange(WindowBudgets.Measure(game ?? PublishedGame.Publish()));
        return Budget.PrintAndJudge(rows);
    }

    static IEnumerable<Budget> FromReport(BenchmarkReport report)
    {
        if (report.ResultStatistics is not { } statistics) return [Budget.Unmeasured(report.BenchmarkCase.DisplayInfo, "it failed")];
        double ns = statistics.Mean;
        long bytes = report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase) ?? 0;
        var parameters = report.BenchmarkCase.Parameters.Items;
        string parameter = parameters.FirstOrDefault(item => item.Name != nameof(SaveBenchmark.Disk))?.Value?.ToString() ?? "";
        string disk = parameters.FirstOrDefault(item => item.Name == nameof(SaveBenchmark.Disk))?.Value is Disk.Slow ? ", slow folder" : "";
        return (report.BenchmarkCase.Descriptor.WorkloadMethod.Name, parameter, disk) switch
        {
            (nameof(BattleBenchmark.BattleSteps), _, _) =>
            [
                Budget.AtMost("A battle step on the busy map", ns / 1000, "µs", 4, "5,000 times real time"),
                Budget.AtMost("Allocated in a battle step", bytes, "B", 100),
            ],
            (nameof(QuietBenchmark.QuietStep), _, var on) =>
            [
                Budget.Figure($"A quiet step on the busy map{on}", ns / 1000, "µs"),
                Budget.AtMost($"Allocated in a quiet step{on}", bytes, "B", 0, "on average, music tracks and arrivals included"),
            ],
            (nameof(DrawBenchmark.DrawFrame), "worst", _) =>
            [
                Budget.AtMost("Culling, sorting and batching the worst map", ns / NS_A_MS, "ms", 2),
                Budget.AtMost("Allocated in drawing a frame of the worst map", bytes, "B", 0),
            ],
            (nameof(DrawBenchmark.DrawFrame), _, _) =>
            [
                Budget.Figure("Culling, sorting and batching the busy map", ns / NS_A_MS, "ms"),
                Budget.AtMost("Allocated in drawing a frame of the busy map", bytes, "B", 0),
            ],
            (nameof(MapSwitchBenchmark.SwitchMap), var map, var on) => [Budget.AtMost($"Switching to the {map} map{on}", ns / NS_A_MS, "ms", 100)],
            (nameof(SaveBenchmark.RoutineSave), _, "") => [Budget.Figure("A routine save (a coin earned), on the game's thread", ns / 1000, "µs")],
            (nameof(SaveBenchmark.RoutineSave), _, var on) =>
                [Budget.AtMost($"A routine save (a coin earned), on the game's thread{on}", ns / 1000, "µs", 500)],
            (nameof(SaveBenchmark.CheckWithoutChange), _, var on) => [Budget.Figure($"The routine save's check, nothing changed{on}", ns / 1000, "µs")],
            (nameof(MapSaveBenchmark.SaveTheMap), _, var on) => [Budget.Figure($"Saving the busy map, on the game's thread{on}", ns / NS_A_MS, "ms")],
            _ => [Budget.Figure(report.BenchmarkCase.DisplayInfo, ns / NS_A_MS, "ms")],
        };
    }
}

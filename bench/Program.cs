using Velmo.Bench;
using Velmo.Bench.Window;

// With no arguments every benchmark and window measure runs, and a table of the budgets closes the run; see README.md.
return args switch
{
    ["--bare-window", var frames] => BareWindow.Run(int.Parse(frames)),
    ["--first-start", var folder, var clock] => BenchGame.FirstStart(folder, clock),
    ["--allocations"] => AllocationTrace.Run(),
    ["--play-minute"] => Budget.PrintAndJudge([.. PlayMinute.Measure()]),
    ["--play-minute", var disk] => PlayMinute.Play(Enum.Parse<Disk>(disk)),
    ["--hand-offs", .. var disk] => HandOffs.Run(disk is [var name] ? Enum.Parse<Disk>(name) : Disk.Slow),
    ["--busy-folder", var folder] => WindowBudgets.WriteBusyFolder(Path.GetFullPath(folder)),
    ["--late-folder", var folder] => StartTime.WriteLateFolder(folder),
    ["--start", var folder, var clock] => StartTime.Start(folder, clock),
    ["--start-time"] => Budget.PrintAndJudge([.. StartTime.Measure(baseline: null)]),
    ["--start-time", var baseline] => Budget.PrintAndJudge([.. StartTime.Measure(baseline)]),
    ["--start-time", var baseline, var rounds] => Budget.PrintAndJudge([.. StartTime.Measure(baseline, int.Parse(rounds))]),
    _ => Budgets.Run(args),
};

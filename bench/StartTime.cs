using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using VelmoW;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// The start of a late game: the busy map on all five maps, at a level that opens them all, started as a player comes
/// back to it, from the launch of the game's scene to the first drawn frame of the map. Each start is a process of its
/// own on a fresh copy of the same save, on the real folder with every flush, cold (the save's files put out of the
/// system's file cache first, so that the start reads them from the disk) and warm (just copied, so in the cache). Given
/// another build of the bench, its starts alternate with this one's, round by round, and the figure is the ratio of the
/// medians.
/// </summary>
static partial class StartTime
{
    const int ROUNDS = 12, LATE_LEVEL = 900, FRAMES_OF_PLAY = 1500, MOST_LOADING_FRAMES = 500;
    const double BUDGET_RATIO = 1.05;

    /// <summary>What a start prints before its two times in milliseconds.</summary>
    const string STARTED = "started in ";

    /// <summary>What the late save's process prints before the ticks of the clock at which it stopped.</summary>
    const string STOPPED = "late save stopped at ";

    /// <summary>
    /// "--late-folder FOLDER": the late save, written on that empty folder after a first start of its own: the busy map
    /// saved as each of the five maps, the storage owning what stands on all of them, the first map shown. Prints the
    /// clock at which it stopped.
    /// </summary>
    public static int WriteLateFolder(string folder)
    {
        var host = BenchGame.Start(new BenchHost(folder: Path.GetFullPath(folder)));
        BaseInfoManager.SetLevel(LATE_LEVEL);
        BenchGame.BuildBusyMap(host);
        // The first map last, as the one shown.
        for (int map = MapManager.MAP_NUM; map >= 1; map--)
        {
            BaseInfoManager.mapNumber = (short)map;
            BusyMap.Save();
        }
        BusyMap.CountInStorage();
        host.Frames(50);
        BenchGame.CheckAtPlay("The late save");
        DataFolder.WaitUntilWritten();
        App.Stop();
        Console.WriteLine(STOPPED + host.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>
    /// "--start FOLDER TICKS": one start on the folder at that clock. Prints the time to the first drawn frame of the map,
    /// to the moment when what the start handed to the writer is on the disk as well, the processor time of all the
    /// process's threads to the map, and the files written by then. Then it plays, and fails unless
    /// the start found a game that plays: no notice or error before the map, the first map shown with all five open,
    /// worshipers paying and saves reaching the folder.
    /// </summary>
    public static int Start(string folder, string ticks)
    {
        var host = new BenchHost(folder: folder) { UtcNow = new DateTime(long.Parse(ticks, CultureInfo.InvariantCulture), DateTimeKind.Utc) };
        using var self = Process.GetCurrentProcess();
        var processorFrom = self.TotalProcessorTime;
        long start = Stopwatch.GetTimestamp();
        App.Start(host);
        Screen.Resize(1280, 720);
        GameScene.Create();
        App.SetFocus(true);
        int frames = 0;
        do host.Frame(Main.GAME_FRAME_TIME);
        while (Main.currentMode == GameMode.LOADING_MODE && !ExceptionHandler.isError && ++frames < MOST_LOADING_FRAMES);
        App.Draw();
        double shown = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        self.Refresh();
        double processor = (self.TotalProcessorTime - processorFrom).TotalMilliseconds;
        DataFolder.WaitUntilWritten();
        double written = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        int files = host.Writes;

        BenchGame.CheckAtPlay("The late start");
        if (BaseInfoManager.mapNumber != 1 || !Enumerable.Range(1, MapManager.MAP_NUM).All(MapListWindow.isUnlocked))
            throw new InvalidOperationException($"The late start is on map {BaseInfoManager.mapNumber} at level {BaseInfoManager.velmoLv}.");
        var from = BenchGame.Take(host);
        host.Frames(FRAMES_OF_PLAY);
        BenchGame.CheckPlayed(host, from, "The late start");
        App.Stop();
        Console.WriteLine(STARTED + string.Create(CultureInfo.InvariantCulture, $"{shown:F2} {written:F2} {processor:F2} {files}"));
        return 0;
    }

    /// <summary>One start's times and the load average when it began.</summary>
    readonly record struct Timed(double Shown, double Written, double Processor, int Files, double Load);

    /// <summary>
    /// The rounds and their figures. With <paramref name="baseline"/>, another build of the bench whose starts alternate
    /// with this one's: the figures are then ratios to it, with their budget.
    /// </summary>
    public static IEnumerable<Budget> Measure(string? baseline, int rounds = ROUNDS)
    {
        RunConditions.Begin();
        var work = Directory.CreateTempSubdirectory("velmo-late-").FullName;
        try
        {
            string save = Path.Combine(work, "save");
            Directory.CreateDirectory(save);
            string output = BenchProgram.Run("--late-folder", save);
            string ticks = output.Split('\n').Last(line => line.StartsWith(STOPPED, StringComparison.Ordinal))[STOPPED.Length..].Trim();
            string[] programs = baseline == null ? [BenchProgram.Path] : [BenchProgram.Path, Path.GetFullPath(baseline)];
            var times = programs.ToDictionary(program => program, _ => (Cold: new List<Timed>(), Warm: new List<Timed>()));
            // Each program's first start is not counted: it brings the program itself into the cache.
            foreach (string program in programs) Once(program, save, work, ticks, isCold: false);
            for (int round = 0; round < rounds; round++)
            {
                // By turns, so that neither build always meets the machine as the other left it.
                var order = round % 2 == 0 ? programs : [.. programs.Reverse()];
                foreach (bool isCold in new[] { true, false })
                    foreach (string program in order)
                    {
                        var timed = Once(program, save, work, ticks, isCold);
                        (isCold ? times[program].Cold : times[program].Warm).Add(timed);
                        Console.WriteLine($"// Round {round + 1}, {(isCold ? "cold" : "warm")}, {(program == BenchProgram.Path ? "this build" : "baseline")}: "
                            + $"the map in {timed.Shown:F1} ms, its saves on the disk at {timed.Written:F1} ms, "
                            + $"{timed.Processor:F0} ms of processor time to the map, {timed.Files} files written by then (load {timed.Load:F1})");
                    }
            }
            var rows = new List<Budget>();
            foreach (bool isCold in new[] { true, false })
            {
                string how = isCold ? "cold" : "warm";
                var ours = isCold ? times[programs[0]].Cold : times[programs[0]].Warm;
                string load = $"load {ours.Min(t => t.Load):F1}–{ours.Max(t => t.Load):F1}";
                // The start's time is what the budget holds; its processor time, which the load sways less, shows where
                // a difference comes from, and has no budget of its own.
                foreach (var (what, pick, isBudgeted) in new (string, Func<Timed, double>, bool)[]
                    {
                        ("to the map", t => t.Shown, true), ("to the map with its saves on the disk", t => t.Written, true),
                        ("processor time of all threads to the map", t => t.Processor, false),
                    })
                {
                    string name = $"The start of a late five-map save, {how}, {what} ({rounds} rounds, {load})";
                    if (baseline == null)
                    {
                        rows.Add(Budget.Figure(name, Median(ours, pick), "ms"));
                        continue;
                    }
                    var theirs = isCold ? times[programs[1]].Cold : times[programs[1]].Warm;
                    int slower = ours.Zip(theirs).Count(pair => pick(pair.First) > pick(pair.Second));
                    var ratio = Budget.Ratio(name, Median(ours, pick), Median(theirs, pick), "ms",
                        $"the baseline build (this one slower in {slower} of {rounds} rounds)", BUDGET_RATIO);
                    rows.Add(isBudgeted ? ratio : ratio with { Limit = "", Holds = null });
                }
            }
            return rows;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    static double Median(List<Timed> times, Func<Timed, double> pick)
    {
        var sorted = times.Select(pick).Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    /// <summary>One start of a program in a process of its own, on a fresh copy of the save.</summary>
    static Timed Once(string program, string save, string work, string ticks, bool isCold)
    {
        string copy = Path.Combine(work, "start");
        if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(save)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        if (isCold) PutOutOfTheCache(copy);
        double load = LoadNow();
        var start = new ProcessStartInfo(program, ["--start", copy, ticks]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string? line = output.Split('\n').FirstOrDefault(line => line.StartsWith(STARTED, StringComparison.Ordinal));
        if (process.ExitCode != 0 || line == null)
            throw new InvalidOperationException($"The late start of {program} failed with {process.ExitCode}:\n{output}{errors.Result}");
        var figures = line[STARTED.Length..].Trim().Split(' ').Select(figure => double.Parse(figure, CultureInfo.InvariantCulture)).ToArray();
        return new(figures[0], figures[1], figures[2], (int)figures[3], load);
    }

    static double LoadNow()
    {
        try
        {
            return double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }

    /// <summary>
    /// Every file of the folder on the disk and out of the system's file cache, so that the next start reads it from the
    /// disk. Only where the system takes the advice (Linux); elsewhere a cold start is as warm as the other.
    /// </summary>
    static void PutOutOfTheCache(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (string path in Directory.GetFiles(folder))
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite);
            int fd = (int)file.DangerousGetHandle();
            if (Fsync(fd) != 0 || Fadvise(fd, 0, 0, POSIX_FADV_DONTNEED) != 0)
                throw new IOException($"{path} could not be put out of the cache ({Marshal.GetLastPInvokeError()}).");
        }
    }

    const int POSIX_FADV_DONTNEED = 4;

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "posix_fadvise")]
    private static partial int Fadvise(int fd, long offset, long length, int advice);
}

namespace Velmo.Bench.Window;

/// <summary>
/// The budgets that need a real window: a frame against a bare SDL loop, and the launch, memory and minimised load of the
/// desktop program on the busy map against an empty SDL window. Both programs are started in turns, several times.
/// </summary>
static class WindowBudgets
{
    const int LAUNCHES = 5, FRAMES_BEFORE_MEMORY = 300;

    static readonly TimeSpan MinimisedSpan = TimeSpan.FromSeconds(10);

    /// <param name="game">The desktop program to start: the build that players get, as <see cref="PublishedGame"/> makes it.</param>
    public static IEnumerable<Budget> Measure(string game)
    {
        using var display = Display.Open();
        if (display == null)
        {
            Console.WriteLine("// No display and no Xvfb: the window budgets are not measured.");
            return [];
        }
        var host = StartOnBusyMap();
        try
        {
            return [.. Programs(display, game, host.Folder), .. Frames(display, host)];
        }
        finally
        {
            BenchGame.Stop(host);
        }
    }

    /// <summary>"--busy-folder FOLDER": leaves the busy map's data folder there, to start the desktop program on by hand.</summary>
    public static int WriteBusyFolder(string target)
    {
        // Today's date, so that the desktop finds the player just back rather than long away.
        var host = BenchGame.Start(new BenchHost { UtcNow = DateTime.UtcNow });
        BenchGame.BuildBusyMap(host);
        BusyMap.Save();
        // Its files are copied for the desktop program to start on.
        DataFolder.WaitUntilWritten();
        try
        {
            Directory.CreateDirectory(target);
            CopyFiles(host.Folder, target);
        }
        finally
        {
            BenchGame.Stop(host);
        }
        Console.WriteLine($"// The busy map's data folder is in {target}");
        return 0;
    }

    /// <summary>
    /// The game started on the busy map's folder, which a process of its own made, as the desktop program is: the start's
    /// own check then shows that the folder holds a game that plays, with no notice before the map.
    /// </summary>
    static BenchHost StartOnBusyMap()
    {
        var host = new BenchHost();
        BenchProgram.Run("--busy-folder", host.Folder);
        // Today's date, as the desktop's, so that the player is found just back rather than long away.
        host.UtcNow = DateTime.UtcNow;
        BenchGame.Start(host);
        // Its files are copied for the desktop program to start on.
        DataFolder.WaitUntilWritten();
        return host;
    }

    static IEnumerable<Budget> Frames(Display display, BenchHost host)
    {
        using var comparison = new FrameComparison(display, host);
        var from = BenchGame.Take(host);
        var (game, bare, quads) = comparison.Measure();
        BenchGame.CheckPlayed(host, from, "The frames of the busy map");
        Console.WriteLine($"// Frames drawn by SDL's {comparison.RendererName} renderer, {quads} quads");
        return [Budget.Ratio("A frame of the busy map", game, bare, "ms", "a bare SDL loop of the same quads", 1.25)];
    }

    static IEnumerable<Budget> Programs(Display display, string game, string busyFolder)
    {
        var (launches, emptyLaunches, memory, emptyMemory, loads, emptyLoads) =
            (new List<double>(), new List<double>(), new List<double>(), new List<double>(), new List<double>(), new List<double>());
        for (int i = 0; i < LAUNCHES; i++)
        {
            string folder = CopyOf(busyFolder);
            try
            {
                Run(new WindowedRun(display, game, "--data-dir", folder, "--measure", $"{FRAMES_BEFORE_MEMORY}"), launches, memory, loads);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
            Run(new WindowedRun(display, BenchProgram.Path, "--bare-window", $"{FRAMES_BEFORE_MEMORY}"), emptyLaunches, emptyMemory, emptyLoads);
        }
        const double MB = 1 << 20;
        return
        [
            Budget.Ratio("Launch to the first frame of the map", Median(launches), Median(emptyLaunches), "ms", "an empty SDL window", 3),
            Budget.Above("Memory on the busy map", Median(memory) / MB, Median(emptyMemory) / MB, "MB", "an empty SDL window", 100),
            loads.Count == 0
                ? Budget.Unmeasured("Minimised", "the window would not minimise: no window manager?")
                : Budget.AtMost("Minimised", Median(loads) * 100, "% of a core", 2, $"an empty SDL window takes {Median(emptyLoads) * 100:N2} %"),
        ];
    }

    static void Run(WindowedRun run, List<double> launches, List<double> memory, List<double> loads)
    {
        using (run)
        {
            launches.Add(run.TimeToShow().TotalMilliseconds);
            memory.Add(run.ResidentBytes());
            if (run.MinimisedLoad(MinimisedSpan) is { } load) loads.Add(load);
        }
    }

    static string CopyOf(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("velmo-bench-run-").FullName;
        CopyFiles(folder, copy);
        return copy;
    }

    static void CopyFiles(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    static double Median(List<double> values) => FrameComparison.Median(values);
}

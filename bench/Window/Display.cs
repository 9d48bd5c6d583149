using System.Diagnostics;

namespace Velmo.Bench.Window;

/// <summary>
/// The X display that the window measures use: the one DISPLAY names, or an Xvfb of their own with a window manager,
/// without which a window cannot be minimised.
/// </summary>
sealed class Display : IDisposable
{
    static readonly string[] WindowManagers = ["openbox", "icewm", "fluxbox", "xfwm4"];

    readonly List<Process> started = [];

    Display(string name) => Name = name;

    public string Name { get; }

    /// <summary>Null when there is neither a display nor an Xvfb to start.</summary>
    public static Display? Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } given) return new Display(given);
        if (Find("Xvfb") is not { } xvfb) return null;
        var server = Process.Start(new ProcessStartInfo(xvfb, ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var display = new Display(":" + server.StandardOutput.ReadLine());
        display.started.Add(server);
        if (WindowManagers.Select(Find).FirstOrDefault(path => path != null) is { } manager)
        {
            var start = new ProcessStartInfo(manager) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display.Name;
            display.started.Add(Process.Start(start)!);
            // Long enough for it to take over the screen before the first window opens.
            Thread.Sleep(1000);
        }
        else Console.WriteLine("// No window manager found: the minimised window cannot be measured.");
        return display;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    static string? Find(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(folder => Path.Combine(folder, tool)).FirstOrDefault(File.Exists);
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmo.Bench.Window;

/// <summary>
/// The desktop program as players get it, self-contained and compiled ahead for this machine (the project file of
/// src/desktop says how), published from the source tree that the bench was built from into a folder of the bench's own.
/// </summary>
static class PublishedGame
{
    public static string Publish()
    {
        string project = Path.Combine(SourceTree(), "src", "desktop");
        string folder = Path.Combine(AppContext.BaseDirectory, "published-game");
        Console.WriteLine($"// Publishing the desktop program for {RuntimeInformation.RuntimeIdentifier} into {folder}");
        var publish = Process.Start(new ProcessStartInfo("dotnet",
            ["publish", project, "--configuration", "Release", "--runtime", RuntimeInformation.RuntimeIdentifier, "--output", folder, "--verbosity", "quiet"]))!;
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException($"Publishing the desktop program failed with {publish.ExitCode}.");
        return Path.Combine(folder, OperatingSystem.IsWindows() ? "velmo.exe" : "velmo");
    }

    /// <summary>The folder of the solution file, above the bench's own build folder.</summary>
    static string SourceTree()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Velmo.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The bench was not built inside the source tree; give the program with --game.");
    }
}

using System.Diagnostics;

namespace Velmo.Bench;

/// <summary>The bench's own program, started again for what needs a process of its own: the game starts once in a process.</summary>
static class BenchProgram
{
    /// <summary>
    /// The program beside the bench's assembly. BenchmarkDotNet's processes run a program of their own, but their build
    /// copies the bench's beside it.
    /// </summary>
    public static string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(typeof(BenchProgram).Assembly.Location)!,
        OperatingSystem.IsWindows() ? "Velmo.Bench.exe" : "Velmo.Bench");

    /// <summary>Runs the program to its end and returns what it printed; it throws, with all it said, when the program fails.</summary>
    public static string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Path, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"\"Velmo.Bench {string.Join(' ', arguments)}\" failed with {process.ExitCode}:\n{output}{errors.Result}");
        return output;
    }
}

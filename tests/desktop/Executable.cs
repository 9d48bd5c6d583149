using System.Diagnostics;
using System.Text;

namespace Velmo.Desktop.Tests;

/// <summary>A run of the real program: the one built beside the tests, or the one that VELMO_EXECUTABLE names.</summary>
/// <remarks>It runs in an empty folder of its own, as a program started from a desktop or a shell would: it must find its
/// assets beside itself and write only to its data folder.</remarks>
sealed class Executable : IDisposable
{
    // A window under Xvfb draws with the processor, which the game tests share while they run beside this project.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    readonly DirectoryInfo workingFolder = Directory.CreateTempSubdirectory("velmo-cwd-");
    readonly Process process;
    readonly StringBuilder output = new();
    readonly Task<string> errors;
    bool isDisposed;

    /// <summary>The program that the tests run.</summary>
    public static string Program { get; } = Environment.GetEnvironmentVariable("VELMO_EXECUTABLE")
        ?? Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "velmo.exe" : "velmo");

    /// <param name="display">An X display, "dummy" for a window that shows nowhere, or null for no display at all.</param>
    public Executable(string? display, params string[] arguments)
        : this(Program, display, arguments) { }

    /// <summary>Runs the program with its standard error redirected by a shell, as "2>&amp;-" closes it.</summary>
    public static Executable WithStandardError(string redirection, string? display, params string[] arguments) =>
        new("/bin/sh", display, ["-c", $"exec \"$0\" \"$@\" {redirection}", Program, .. arguments]);

    /// <summary>Runs a changed copy of the program.</summary>
    public static Executable Of(ProgramCopy copy, string? display, params string[] arguments) => new(copy.Program, display, arguments);

    Executable(string program, string? display, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingFolder.FullName,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_VIDEO_DRIVER"] = display == "dummy" ? display : null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data != null) lock (output) output.AppendLine(line.Data);
        };
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What the program has written to its standard output so far.</summary>
    public string Output
    {
        get
        {
            lock (output) return output.ToString();
        }
    }

    /// <summary>What the program has left in the folder that it was started from.</summary>
    public string[] LeftInWorkingFolder => Directory.GetFileSystemEntries(workingFolder.FullName);

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Asks the program to end, as the system does at a shutdown.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", $"{process.Id}"]);
        kill.WaitForExit();
    }

    /// <param name="within">How long it may take; by default as long as anything here.</param>
    public (int Code, string Output, string Errors) WaitForExit(TimeSpan? within = null)
    {
        Assert.True(process.WaitForExit(within ?? Patience), $"The game did not end within {within ?? Patience}.");
        // Now that it has ended, this waits only for the last of its output.
        process.WaitForExit();
        return (process.ExitCode, Output, errors.Result);
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited) Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        workingFolder.Delete(recursive: true);
    }
}

/*
 * Starts the real program with various arguments and judges it from outside, by its exit code, its
 * output and the files it leaves. Each test case gets its own instance from xUnit, and so its own
 * Device, whose folder serves as the data folder. Refusals go through AssertRefused, except where
 * standard error is unusable and only the exit code or standard output can tell.
 */
namespace Velmo.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", "velmo 1.")]
    public void AnswersWithoutADisplay(string option, string answer)
    {
        using var game = new Executable(null, option);
        var (code, output, _) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains(answer, output);
    }

    [Theory]
    [InlineData("unknown option", "--fullscreen")]
    [InlineData("needs a value", "--size")]
    [InlineData("at least 640x360", "--size", "639x360")]
    [InlineData("number of frames", "--measure", "0")]
    [InlineData("settings file", "--settings", "{folder}/missing.json")]
    [InlineData("settings file", "--settings", "{folder}/list.json")]
    [InlineData("cannot write", "--data-dir", "{folder}/list.json/saves")]
    public void RefusesWithOneLineAndWritesNothing(string reason, params string[] arguments)
    {
        // The file is valid JSON but an array, and its line break would show if a message quoted
        // it. It also serves as a file standing where the last case needs a folder.
        File.WriteAllText(device.PathOf("list.json"), "[1,\n2]");
        // That last case passes --data-dir twice, since AssertRefused puts its own first; the
        // refusal concerns the second.
        AssertRefused(reason, "dummy", [.. arguments.Select(argument => argument.Replace("{folder}", device.Folder))]);
        // Only list.json may remain, so a refused start has left nothing in the data folder.
        Assert.Single(Directory.GetFileSystemEntries(device.Folder));
    }

    [DisplayFact]
    public void RefusesWithoutADisplay()
    {
        AssertRefused("no display", null);
        Assert.Empty(Directory.GetFileSystemEntries(device.Folder));
    }

    [Fact]
    public void RefusesASecondCopyOnTheSameFolder()
    {
        using var first = new Executable("dummy", "--data-dir", device.Folder);
        // The saved file shows that the first copy is up and using the folder; without the wait
        // the second could get there first.
        first.WaitUntil("it had saved", () => File.Exists(device.PathOf("bi.bytes")));
        AssertRefused("another copy", "dummy");
    }

    [LinuxTheory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void WithStandardErrorClosedOrOnAFullDiskTheErrorScreenStillShows(string redirection)
    {
        // A flag file whose checksum cannot match stops the start on the error screen, after the failure is logged.
        byte[] forged = new byte[105];
        forged[0] = 1;
        File.WriteAllBytes(device.PathOf("f.bytes"), forged);
        using var game = Executable.WithStandardError(redirection, "dummy", "--data-dir", device.Folder, "--measure", "1");
        // Only standard error is spoiled, so standard output can still carry the word. Nothing
        // waits for an exit here: disposing of the game kills it.
        game.WaitUntil("the error screen showed", () => game.Output.Contains("failed"));
    }

    [LinuxTheory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void WithStandardErrorClosedOrOnAFullDiskARefusalStillEndsPlainly(string redirection)
    {
        using var game = Executable.WithStandardError(redirection, "dummy", "--data-dir", device.Folder, "--fullscreen");
        // The message cannot be read, so the exact code is the evidence: an abort would give 134
        // on Linux. The shell uses exec, so this is the program's own code.
        Assert.Equal(1, game.WaitForExit().Code);
    }

    /// <summary>
    /// Expects a failing exit code and exactly one line of errors holding the reason, so a stack
    /// trace fails the test. Silence fails too: it splits into one empty line, which lacks the
    /// reason.
    /// </summary>
    void AssertRefused(string reason, string? display, params string[] arguments)
    {
        using var game = new Executable(display, ["--data-dir", device.Folder, .. arguments]);
        var (code, _, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}

/// <summary>A theory that needs a Linux shell and its full device.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// A null Skip lets the theory run.
    /// </summary>
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs a Linux shell and /dev/full.";
}

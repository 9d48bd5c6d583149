using System.Diagnostics;
using Velmo.Desktop;
using VelmoW;

try
{
    var options = Options.Parse(args);
    if (options.Answer is { } answer)
    {
        Console.WriteLine(answer);
        return 0;
    }
    int exitCode = Play(options);
    // The game asked to start again (the error screen's start of a damaged file anew): a new program on the same folder
    // and command line, once this one has let the folder go.
    if (exitCode == 0 && App.IsRestartRequested) StartAgain();
    return exitCode;
}
catch (LaunchException refusal)
{
    string reason = refusal.Message.ReplaceLineEndings(" ");
    WriteError($"velmo: {reason}");
    RefusalWindow.Show(refusal);
    return 1;
}
catch (Exception)
{
    // Caught only so that the waits above run on the way out, which they do not for an exception that nothing catches;
    // from here it ends the program as such an exception does.
    throw;
}

static int Play(Options options)
{
    var settings = options.ReadSettings();
    GameWindow.OpenDisplay();
    using var folderLock = SaveFolder.Claim(options.DataFolder);
    using var window = new GameWindow(options.Width, options.Height);
    try
    {
        Log.Received += (text, stackTrace, type) => WriteError($"{type}: {(stackTrace == "" ? text : stackTrace)}");
        TaskScheduler.UnobservedTaskException += (_, failure) => MainLoop.Post(() => Log.Exception(failure.Exception));
        using var loop = new GameLoop(window, options.MeasureFrames is { } frames ? new Measurement(frames) : null);
        App.Start(new DesktopHost(window, loop, new DiskStore(options.DataFolder), settings));
        GameScene.Create();
        WindowSystem.FinishWritingWhenItEnds();
        int code = loop.Run();
        // Ended without what still waited, the writer's thread may yet be inside a call to the system: the data folder
        // stays claimed, and the window open, until the process is gone, so that no new copy of the game meets its writes.
        if (DataFolder.IsGivenUp) Environment.Exit(code);
        return code;
    }
    finally
    {
        // Whichever way the program leaves, what the game has handed over is written before the folder is let go.
        DataFolder.Close();
    }
}

// Run through the runtime's host ("dotnet velmo.dll"), the program's path is the host's, and the assembly goes first.
static void StartAgain()
{
    var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(Options).Assembly.Location);
    foreach (string argument in Environment.GetCommandLineArgs()[1..]) start.ArgumentList.Add(argument);
    try
    {
        Process.Start(start)?.Dispose();
    }
    catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
    {
        WriteError($"velmo: could not start again: {failure.Message}");
    }
}

// Standard error may be closed, or on a full disk. A line that cannot be written there is lost, and the program goes on.
static void WriteError(string line)
{
    try
    {
        Console.Error.WriteLine(line);
    }
    catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
    {
        // A closed descriptor is reported as a refused access, a full disk as an I/O error.
    }
}

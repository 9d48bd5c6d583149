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
    var settings = options.ReadSettings();
    using var window = new GameWindow(options.Width, options.Height);
    using var folderLock = SaveFolder.Claim(options.DataFolder);

    Log.Received += (text, stackTrace, type) => WriteError($"{type}: {(stackTrace == "" ? text : stackTrace)}");
    TaskScheduler.UnobservedTaskException += (_, failure) => MainLoop.Post(() => Log.Exception(failure.Exception));
    App.Start(new DesktopHost(window, new DiskStore(options.DataFolder), settings));
    GameScene.Create();
    GameLoop.Run(window, options.MeasureFrames is { } frames ? new Measurement(frames) : null);
    return 0;
}
catch (LaunchException refusal)
{
    WriteError($"velmo: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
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

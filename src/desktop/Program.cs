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

    Log.Received += (text, stackTrace, type) => Console.Error.WriteLine($"{type}: {(stackTrace == "" ? text : stackTrace)}");
    TaskScheduler.UnobservedTaskException += (_, failure) => MainLoop.Post(() => Log.Exception(failure.Exception));
    App.Start(new DesktopHost(window, new DiskStore(options.DataFolder), settings));
    GameScene.Create();
    GameLoop.Run(window, options.MeasureFrames is { } frames ? new Measurement(frames) : null);
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"velmo: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}

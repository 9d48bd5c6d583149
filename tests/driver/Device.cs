using System.Globalization;
using VelmoW;

namespace Velmo.Driver;

/// <summary>
/// A pretend computer with a data folder and a clock of its own. Every <see cref="Play"/> or <c>Run</c> is a
/// fresh start of the program on it, so calling one again is a restart.
/// </summary>
public sealed class Device : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("velmo-").FullName;

    /// <summary>Moves on with every frame. Its milliseconds at the start seed the game's random numbers.</summary>
    public DateTime UtcNow { get; set; } = FirstDay;

    /// <summary>Where every device's clock starts.</summary>
    public static readonly DateTime FirstDay = new(2026, 4, 1, 9, 0, 0, DateTimeKind.Utc);

    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);
    public Dictionary<string, string> Settings { get; } = [];
    public string ClipboardText { get; set; } = "";
    public bool HasNetwork { get; set; } = true;
    public bool HasBrowser { get; set; } = true;

    /// <summary>The culture whose number formats the game runs under, such as "de-DE"; "" writes 1,234 whatever this computer's.</summary>
    public string Region { get; set; } = "";

    /// <summary>The language that the computer's system is set to, such as "ja-JP"; "" is none of the game's.</summary>
    public string SystemLanguage { get; set; } = "";
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Wraps the data folder, to put failures in.</summary>
    public Func<IFileStore, IFileStore>? Disk { get; set; }

    /// <summary>Shown each frame that the game draws while it waits for the disk past a moment, as a window would show it.</summary>
    public Action<DrawList>? WhileWaiting { get; set; }

    /// <summary>Unless this is set, any exception that reaches the game's log fails the test.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Starts the game, waits until the screen is at rest, plays the script and quits.</summary>
    public Device Play(Action<Player> script) => Run(game =>
    {
        GameScene.Create();
        App.SetFocus(true);
        script(game.Settle());
    });

    /// <summary>Starts the engine alone, without the game's scene.</summary>
    public Device Run(Action body) => Run(_ => body());

    /// <inheritdoc cref="Run(Action)"/>
    public Device Run(Action<Player> script)
    {
        Isolation.Run(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Region);
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(SystemLanguage);
            Screen.Resize(ScreenSize.Width, ScreenSize.Height);
            App.Start(new HeadlessHost(this));
            var player = new Player(this);
            script(player);
            App.Stop();
            player.FailOnUnexpectedError();
        });
        return this;
    }

    /// <summary>
    /// A second device with a copy of this one's files, settings and clock, to try on it what may go wrong. While the game
    /// runs, what it has handed over is put on the disk first, so that no file is copied halfway through its rename.
    /// </summary>
    public Device Copy()
    {
        DataFolder.WaitUntilWritten();
        var copy = new Device
        {
            UtcNow = UtcNow,
            ScreenSize = ScreenSize,
            HasNetwork = HasNetwork,
            HasBrowser = HasBrowser,
            Region = Region,
            SystemLanguage = SystemLanguage,
        };
        foreach (var (key, value) in Settings) copy.Settings[key] = value;
        foreach (string path in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy.Folder, Path.GetRelativePath(Folder, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
        return copy;
    }

    /// <summary>
    /// A file of the data folder. While the game runs, the saves that it has handed over are first put on the disk, as a
    /// real program's are before it is put aside, so that a test finds there what the game has written.
    /// </summary>
    public string PathOf(string fileName)
    {
        DataFolder.WaitUntilWritten();
        return Path.Combine(Folder, fileName);
    }

    /// <summary>Every file of the data folder with its content; while the game runs, once what it has handed over is on the disk.</summary>
    public Dictionary<string, byte[]> Files()
    {
        DataFolder.WaitUntilWritten();
        return Directory.GetFiles(Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

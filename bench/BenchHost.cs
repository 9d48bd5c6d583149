using VelmoW;

namespace Velmo.Bench;

/// <summary>Runs the game without a window, on a data folder of its own and a clock that moves only with the frames.</summary>
/// <param name="disk">What the data folder stands on: the real folder with its flushes unless another is asked for.</param>
/// <param name="folder">The data folder; a new one unless given.</param>
sealed class BenchHost(Disk disk = Disk.Real, string? folder = null) : TimeProvider, IHost, IDisposable
{
    public string Folder { get; } = folder ?? Directory.CreateTempSubdirectory("velmo-bench-").FullName;

    /// <summary>A fixed day unless set: a data folder that the desktop is to open needs today's date, or it finds the player away.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 4, 1, 9, 0, 0, DateTimeKind.Utc);

    public IFileStore Files => Counted;

    /// <summary>Files that the game has written so far; a benchmark that plays checks that it saved by them.</summary>
    public int Writes => Counted.Writes;

    // Made when the game opens its folder, so that saving off starts with the files that the folder holds by then.
    CountedDisk Counted => field ??= new(disk switch
    {
        Disk.Slow => new SlowDisk(new DiskStore(Folder)),
        Disk.Off => new MemoryDisk(Folder),
        _ => new DiskStore(Folder),
    });
    public TimeProvider Time => this;
    public IReadOnlyDictionary<string, string> Settings { get; } = new Dictionary<string, string>();
    public string ClipboardText => "";
    public bool? IsNetworkReachable => false;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public bool OpenAddress(string address) => false;

    public void SetTextInput(Rect? field) { }

    public void KeepScreenAwake() { }

    public Texture Capture(DrawList frame) => throw new NotSupportedException("The benchmarks take no screenshots.");

    /// <summary>One frame of the given length, with the clock moved on by as much.</summary>
    public void Frame(float seconds)
    {
        UtcNow += TimeSpan.FromSeconds(seconds);
        App.Frame(seconds);
    }

    /// <summary>Frames of one game step each.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame(Main.GAME_FRAME_TIME);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

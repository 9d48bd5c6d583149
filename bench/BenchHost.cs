namespace Velmo.Bench;

/// <summary>Runs the game without a window, on a data folder of its own and a clock that moves only with the frames.</summary>
sealed class BenchHost : TimeProvider, IHost, IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("velmo-bench-").FullName;

    public BenchHost() => Files = new DiskStore(folder, flush: false);

    public DateTime UtcNow { get; set; } = new(2026, 4, 1, 9, 0, 0, DateTimeKind.Utc);

    public IFileStore Files { get; }
    public TimeProvider Time => this;
    public IReadOnlyDictionary<string, string> Settings { get; } = new Dictionary<string, string>();
    public string ClipboardText => "";
    public bool? IsNetworkReachable => false;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public bool OpenAddress(string address) => false;

    public void SetTextInput(Rect? field) { }

    public void KeepScreenAwake() { }

    public Texture Capture(DrawList frame) => throw new NotSupportedException("The benchmarks draw nothing.");

    /// <summary>One frame of the given length, with the clock moved on by as much.</summary>
    public void Frame(float seconds)
    {
        UtcNow += TimeSpan.FromSeconds(seconds);
        App.Frame(seconds);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}

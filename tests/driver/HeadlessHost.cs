using Velmo.Desktop;

namespace Velmo.Driver;

/// <summary>Runs the engine on a <see cref="Device"/>, without a window.</summary>
sealed class HeadlessHost(Device device) : TimeProvider, IHost
{
    public IFileStore Files { get; } = (device.Disk ?? (disk => disk))(new DiskStore(device.Folder, flush: false));
    public TimeProvider Time => this;
    public IReadOnlyDictionary<string, string> Settings => device.Settings;
    public string ClipboardText => device.ClipboardText;
    public bool? IsNetworkReachable => device.HasNetwork;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => device.UtcNow;

    // Durations, such as how long a wait for the disk has lasted, follow the device's clock too, which a test moves on.
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => device.UtcNow.Ticks;

    public bool OpenAddress(string address)
    {
        if (device.HasBrowser) device.OpenedAddresses.Add(address);
        return device.HasBrowser;
    }

    public void SetTextInput(Rect? field) { }

    public void KeepScreenAwake() { }

    public void WhileWaiting(DrawList frame) => device.WhileWaiting?.Invoke(frame);

    public Texture Capture(DrawList frame) => Renderer.DrawInMemory(frame);
}

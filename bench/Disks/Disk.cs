namespace Velmo.Bench;

/// <summary>What the game's data folder stands on in a benchmark.</summary>
public enum Disk
{
    /// <summary>The real folder, every write and every rename waiting for the disk, as the desktop's do.</summary>
    Real,

    /// <summary>The real folder, where every flush takes at least <see cref="SlowDisk.FLUSH_MS"/>, as on a slow or busy disk.</summary>
    Slow,

    /// <summary>Saving off: the files live in memory and cost the disk nothing.</summary>
    Off,
}

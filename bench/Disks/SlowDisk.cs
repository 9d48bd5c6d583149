using System.Diagnostics;

namespace Velmo.Bench;

/// <summary>
/// The real folder, where waiting for the disk takes at least 8 ms: a write (which waits for its content) and a flush of
/// the folder each wait out whatever the real disk left of that time. Renames and removals cost what they cost.
/// </summary>
sealed class SlowDisk(IFileStore disk) : IFileStore
{
    public const double FLUSH_MS = 8;

    public string Folder => disk.Folder;

    public IEnumerable<string> List() => disk.List();

    public byte[]? Read(string name) => disk.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        long start = Stopwatch.GetTimestamp();
        disk.Write(name, content);
        WaitOut(start);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string name) => disk.Delete(name);

    public void FlushFolder()
    {
        long start = Stopwatch.GetTimestamp();
        disk.FlushFolder();
        WaitOut(start);
    }

    static void WaitOut(long start)
    {
        var left = TimeSpan.FromMilliseconds(FLUSH_MS) - Stopwatch.GetElapsedTime(start);
        if (left > TimeSpan.Zero) Thread.Sleep((int)Math.Ceiling(left.TotalMilliseconds));
    }
}

namespace Velmo.Game.Tests;

/// <summary>
/// A disk that makes the data folder's writer wait while it is held: the writer stops inside the change it was making,
/// and everything handed over after that waits in its queue until the disk is released.
/// </summary>
sealed class HeldDisk(IFileStore disk) : IFileStore
{
    readonly ManualResetEventSlim released = new(true);

    /// <summary>Set before the game starts, to hold it from its first change.</summary>
    public bool IsHeld
    {
        get => !released.IsSet;
        init
        {
            if (value) released.Reset();
        }
    }

    public void Hold() => released.Reset();

    public void Release() => released.Set();

    bool isPulled;

    /// <summary>Lets the held writer go on a disk that has gone: what it was doing, and all after, fails without a trace.</summary>
    public void Pull()
    {
        isPulled = true;
        released.Set();
    }

    public string Folder => disk.Folder;
    public IEnumerable<string> List() => disk.List();
    public byte[]? Read(string name) => disk.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        Wait();
        disk.Write(name, content);
    }

    public void Move(string from, string to)
    {
        Wait();
        disk.Move(from, to);
    }

    public void Delete(string name)
    {
        Wait();
        disk.Delete(name);
    }

    public void FlushFolder()
    {
        Wait();
        disk.FlushFolder();
    }

    // Long enough for any action; a writer still held after it has been forgotten, and fails its test.
    void Wait()
    {
        if (!released.Wait(TimeSpan.FromMinutes(2))) throw new TimeoutException("The disk was never released.");
        if (isPulled) throw new IOException("The disk is gone.");
    }
}

namespace Velmo.Bench;

/// <summary>Any of the bench's folders, counting the files written to it, so that a benchmark can tell that its game saved.</summary>
sealed class CountedDisk(IFileStore disk) : IFileStore
{
    int writes;

    /// <summary>Files written so far, from any thread.</summary>
    public int Writes => Volatile.Read(ref writes);

    public string Folder => disk.Folder;

    public IEnumerable<string> List() => disk.List();

    public byte[]? Read(string name) => disk.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        disk.Write(name, content);
        Interlocked.Increment(ref writes);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string name) => disk.Delete(name);

    public void FlushFolder() => disk.FlushFolder();
}

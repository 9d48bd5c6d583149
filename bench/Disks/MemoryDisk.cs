using System.Collections.Concurrent;

namespace Velmo.Bench;

/// <summary>
/// Saving off: a folder held in memory, whose writes cost nothing but the copy. It starts with the files that the folder
/// on the disk holds, and never writes them back.
/// </summary>
sealed class MemoryDisk(string folder) : IFileStore
{
    readonly ConcurrentDictionary<string, byte[]> files = new(
        Directory.EnumerateFiles(folder).Select(path => KeyValuePair.Create(Path.GetFileName(path), File.ReadAllBytes(path))));

    public string Folder => folder;

    public IEnumerable<string> List() => [.. files.Keys.Order(StringComparer.Ordinal)];

    public byte[]? Read(string name) => files.TryGetValue(name, out var content) ? [.. content] : null;

    public void Write(string name, ReadOnlySpan<byte> content) => files[name] = content.ToArray();

    public void Move(string from, string to)
    {
        if (!files.TryRemove(from, out var content)) throw new FileNotFoundException($"No file {from}.");
        files[to] = content;
    }

    public void Delete(string name) => files.TryRemove(name, out _);

    public void FlushFolder() { }
}

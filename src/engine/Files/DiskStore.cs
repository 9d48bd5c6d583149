using System.Collections.Concurrent;

namespace Velmo.Engine;

/// <summary>A folder on the disk.</summary>
/// <param name="flush">False skips waiting for the disk, for folders that need not survive a power cut.</param>
public sealed class DiskStore(string folder, bool flush = true) : IFileStore
{
    public string Folder => folder;

    /// <summary>How a written file is flushed; a test puts a failing one here.</summary>
    internal DiskFlush.Call FlushFile { get; init; } = DiskFlush.Strongest;

    public IEnumerable<string> List() => [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).Order()];

    public byte[]? Read(string name)
    {
        string path = PathOf(name);
        // Many files are rightly absent (a stack never filled, a map never saved), and every start looks for them: a
        // look costs far less than the exception of a failed open.
        if (!File.Exists(path)) return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        if (name.Contains('/')) Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        // A bare handle: the player's numbers are written whenever a coin comes in, and a stream would be made for each.
        using var file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.Read);
        RandomAccess.Write(file, content, fileOffset: 0);
        if (flush) DiskFlush.File(file, PathOf(name), FlushFile);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    public void FlushFolder()
    {
        if (flush) DiskFlush.Folder(folder);
    }

    // The game writes a few dozen names again and again; each full path is made once.
    readonly ConcurrentDictionary<string, string> paths = [];

    string PathOf(string name) => paths.GetOrAdd(name, static (name, folder) => Path.Combine(folder, name), folder);
}

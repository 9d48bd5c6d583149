namespace Velmo.Engine;

/// <summary>A folder on the disk.</summary>
/// <param name="flush">False skips waiting for the disk, for folders that need not survive a power cut.</param>
public sealed class DiskStore(string folder, bool flush = true) : IFileStore
{
    public string Folder => folder;

    public IEnumerable<string> List() => [.. Directory.GetFiles(folder).Select(path => Path.GetFileName(path)).Order()];

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        if (name.Contains('/')) Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(content);
        file.Flush(flush);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    string PathOf(string name) => Path.Combine(folder, name);
}

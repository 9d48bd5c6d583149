namespace Velmo.Desktop.Tests;

/// <summary>
/// The program with some of its files changed: a folder of links to the real one, but for those files. The launcher and
/// the main assembly are copied, since the program looks for its assets beside the main assembly, links resolved.
/// </summary>
sealed class ProgramCopy : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmo-program-");

    /// <param name="changes">Paths under the program's folder, like "assets/Sounds/Se/tap_1.ogg", with their new bytes, or
    /// null for a file that is to be missing.</param>
    public ProgramCopy(IReadOnlyDictionary<string, byte[]?> changes)
    {
        string original = Path.GetDirectoryName(Executable.Program)!;
        string[] copied = [Path.GetFileName(Executable.Program), "velmo.dll"];
        Program = Path.Combine(folder.FullName, copied[0]);
        Mirror(original, folder.FullName, [.. changes.Keys.Concat(copied).Select(path => Path.Combine(original, path))]);
        foreach (string name in copied)
            File.Copy(Path.Combine(original, name), Path.Combine(folder.FullName, name));
        foreach (var (path, bytes) in changes)
            if (bytes is not null) File.WriteAllBytes(Path.Combine(folder.FullName, path), bytes);
    }

    public string Program { get; }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Links every entry of a folder, but builds anew the folders that hold a changed file, and leaves that file out.</summary>
    void Mirror(string from, string to, string[] changed)
    {
        foreach (string entry in Directory.EnumerateFileSystemEntries(from))
        {
            string target = Path.Combine(to, Path.GetFileName(entry));
            if (changed.Contains(entry)) continue;
            if (changed.Any(path => path.StartsWith(entry + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
                Mirror(entry, Directory.CreateDirectory(target).FullName, changed);
            else if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(target, entry);
            else
                File.CreateSymbolicLink(target, entry);
        }
    }
}

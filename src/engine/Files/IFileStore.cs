namespace Velmo.Engine;

/// <summary>The few operations that the data folder is built from; tests put failures between them.</summary>
public interface IFileStore
{
    string Folder { get; }

    IEnumerable<string> List();

    /// <summary>The whole file, or null when there is none. A file that cannot be read throws.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or overwrites a file and returns once it is on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);

    /// <summary>Returns once the renames and removals made so far are on the disk too, where the system allows it.</summary>
    void FlushFolder();
}

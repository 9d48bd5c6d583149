using System.Collections.Concurrent;

namespace Velmo.Engine;

/// <summary>
/// The player's files. A file is always replaced whole, and the files written inside <see cref="Publish"/> are replaced
/// all together or not at all, wherever the program is stopped.
/// </summary>
public static class DataFolder
{
    // New content waits under its name plus this ending. It counts only once the marker file exists.
    const string Staged = ".new", Marker = "publishing";

    static IFileStore store = null!;
    static OrderedDictionary<string, byte[]>? batch;
    static bool mayHoldLeftovers;

    public static string FullPath => store.Folder;

    public static void Open(IFileStore files) => (store, mayHoldLeftovers) = (files, true);

    /// <summary>The whole file, or null when there is none. A file that cannot be read throws.</summary>
    public static byte[]? Read(string name)
    {
        if (batch?.GetValueOrDefault(name) is { } pending) return [.. pending];
        SettleLeftovers();
        return store.Read(name);
    }

    public static void Write(string name, ReadOnlySpan<byte> content)
    {
        if (batch != null)
        {
            batch[name] = content.ToArray();
            return;
        }
        SettleLeftovers();
        mayHoldLeftovers = true;
        string staged = StagedName(name);
        store.Write(staged, content);
        store.Move(staged, name);
        store.FlushFolder();
        mayHoldLeftovers = false;
    }

    // The staged name of each file, made once: the routine saves come many times a minute.
    static readonly ConcurrentDictionary<string, string> stagedNames = [];

    static string StagedName(string name) => stagedNames.GetOrAdd(name, static name => name + Staged);

    /// <summary>
    /// Runs an action and publishes everything that it writes as one. Its reads see its own writes; when it throws,
    /// nothing is written. Inside another such action it simply joins that one.
    /// </summary>
    public static void Publish(Action action)
    {
        if (batch != null)
        {
            action();
            return;
        }
        var files = batch = [];
        try
        {
            action();
        }
        finally
        {
            batch = null;
        }
        if (files.Count > 0) Commit(files);
    }

    static void Commit(OrderedDictionary<string, byte[]> files)
    {
        SettleLeftovers();
        mayHoldLeftovers = true;
        foreach (var (name, content) in files) store.Write(StagedName(name), content);
        // Each stage is on the disk before the next begins: the staged files before the marker that makes them count,
        // the marker before the first rename, and every rename before the marker goes.
        store.FlushFolder();
        store.Write(Marker, []);
        store.FlushFolder();
        foreach (string name in files.Keys) store.Move(StagedName(name), name);
        store.FlushFolder();
        store.Delete(Marker);
        mayHoldLeftovers = false;
    }

    /// <summary>Finishes an interrupted publication that got as far as its marker, and discards any other.</summary>
    static void SettleLeftovers()
    {
        if (!mayHoldLeftovers) return;
        var names = store.List().ToList();
        bool isCommitted = names.Contains(Marker);
        foreach (string name in names.Where(name => name.EndsWith(Staged, StringComparison.Ordinal)))
        {
            if (isCommitted) store.Move(name, name[..^Staged.Length]);
            else store.Delete(name);
        }
        if (isCommitted)
        {
            store.FlushFolder();
            store.Delete(Marker);
        }
        mayHoldLeftovers = false;
    }
}

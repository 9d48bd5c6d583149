using System.Collections.Concurrent;

namespace Velmo.Engine;

/// <summary>
/// The player's files. A file is always replaced whole, and the files written inside <see cref="Publish(Action)"/> are replaced
/// all together or not at all, wherever the program is stopped.
/// </summary>
/// <remarks>
/// The game's thread never waits for the disk while it plays: each write or publication is handed, whole, to one writer
/// that applies them in the order given, but for a routine save that takes the place of an earlier one of the same files
/// (<see cref="FolderWriter"/>), and reads see what is still waiting there. Files that must agree are therefore written
/// in one <see cref="Publish(Action)"/>. Quitting, losing the focus and being minimised wait for it, a moment at a time
/// (<see cref="IsWriting"/>), so that the host can draw and answer the system meanwhile. A write or flush that fails
/// stops the writer, so that nothing later reaches the disk; the failure comes back to the game's thread as an
/// exception, in the log at the next frame and from any later write.
/// </remarks>
public static class DataFolder
{
    // New content waits under its name plus this ending. It counts only once the marker file exists.
    internal const string Staged = ".new", Marker = "publishing";

    static IFileStore store = null!;
    static FolderWriter writer = null!;
    static OrderedDictionary<string, byte[]>? batch;
    static bool mayHoldLeftovers;

    public static string FullPath => store.Folder;

    public static void Open(IFileStore files)
    {
        writer?.WaitUntilWritten(release: true);
        (store, writer, mayHoldLeftovers) = (files, new FolderWriter(files), true);
    }

    /// <summary>The whole file, as last written or handed to the writer, or null when there is none. A file that cannot be read throws.</summary>
    public static byte[]? Read(string name)
    {
        if (batch?.GetValueOrDefault(name) is { } pending) return [.. pending];
        SettleLeftovers();
        return writer.Waiting(name) ?? store.Read(name);
    }

    public static void Write(string name, ReadOnlySpan<byte> content)
    {
        if (batch != null)
        {
            batch[name] = content.ToArray();
            return;
        }
        SettleLeftovers();
        writer.Hand(name, null, content);
    }

    /// <summary>
    /// Replaces two files with the same content, as a save file and its twin: the first file's content is on the disk
    /// before the second is renamed into place, and one flush of the folder, after both renames, serves the two.
    /// </summary>
    public static void WriteCopies(string first, string second, ReadOnlySpan<byte> content)
    {
        if (batch != null)
        {
            batch[first] = content.ToArray();
            batch[second] = content.ToArray();
            return;
        }
        SettleLeftovers();
        writer.Hand(first, second, content);
    }

    // The staged name of each file, made once: the routine saves come many times a minute.
    static readonly ConcurrentDictionary<string, string> stagedNames = [];

    internal static string StagedName(string name) => stagedNames.GetOrAdd(name, static name => name + Staged);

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
        Hand(files);
    }

    /// <summary>
    /// Publishes as one everything that an action written over several frames writes until it ends, as the start does
    /// while it reads and repairs every file, so that a stop anywhere leaves all of its repairs or none. Whatever else the
    /// game's thread writes meanwhile joins it. When it throws, nothing is written; inside another publication it joins
    /// that one.
    /// </summary>
    public static async Task Publish(Func<Task> action)
    {
        if (batch != null)
        {
            await action();
            return;
        }
        var files = batch = [];
        try
        {
            await action();
        }
        finally
        {
            batch = null;
        }
        Hand(files);
    }

    static void Hand(OrderedDictionary<string, byte[]> files)
    {
        if (files.Count == 0) return;
        SettleLeftovers();
        writer.Hand(files);
    }

    /// <summary>
    /// Returns once everything handed over is on the disk: true, or false when the writer has stopped on a failure,
    /// which reaches the log at the next frame. The program waits here before it quits or is put aside, and so may
    /// whatever hands a file's path to another program.
    /// </summary>
    public static bool WaitUntilWritten() => writer?.WaitUntilWritten(release: false) ?? true;

    /// <summary>The host's last word: waits as <see cref="WaitUntilWritten"/>, and lets the writer's thread go.</summary>
    public static bool Close() => writer?.WaitUntilWritten(release: true) ?? true;

    /// <summary>Waits at most this long for everything handed over to be on the disk; true while the writer is still at it.</summary>
    public static bool IsWriting(TimeSpan patience) => writer?.IsWriting(patience) ?? false;

    /// <summary>What has been handed over and is not yet on the disk.</summary>
    public static UnsavedFiles Unsaved => writer?.Unsaved() ?? UnsavedFiles.None;

    /// <summary>
    /// Ends every wait for the writer at once, for a program that ends without what still waits: that is returned, for
    /// the program to say. The writer's thread may still be inside a call to the system; it finishes at most the job that
    /// it is doing, so the folder must stay claimed until the process is gone.
    /// </summary>
    public static UnsavedFiles GiveUp() => writer?.Abandon() ?? UnsavedFiles.None;

    /// <summary>Whether <see cref="GiveUp"/> was called.</summary>
    public static bool IsGivenUp => writer?.IsAbandoned ?? false;

    /// <summary>The failure that stopped the writer, logged once whenever it is first asked for here: true when that was now.</summary>
    internal static bool ReportFailure() => writer?.ReportFailure() ?? false;

    /// <summary>The failure that stopped the writer, so that nothing handed over since reached the disk; null while none has.</summary>
    public static Exception? Failure => writer?.Failure;

    /// <summary>The frame clock's unscaled time, in seconds, at which the writer's failure reached the log; null before that.</summary>
    internal static double? FailureReportedAt => writer?.FailureReportedAt;

    /// <summary>
    /// Whether a failure says that the disk is full, or that the player's share of it is used up, as against a disk that
    /// fails or has gone: the system's own error numbers, which the runtime keeps as the code of its I/O exceptions.
    /// </summary>
    public static bool IsDiskFull(Exception failure)
    {
        // ENOSPC is 28 on Linux and macOS alike; EDQUOT is 122 on Linux, 69 on macOS. Windows gives an HRESULT made from
        // ERROR_DISK_FULL (112) or ERROR_HANDLE_DISK_FULL (39).
        const int ENOSPC = 28, EDQUOT_LINUX = 122, EDQUOT_MACOS = 69;
        const int DISK_FULL = unchecked((int)0x80070070), HANDLE_DISK_FULL = unchecked((int)0x80070027);
        if (failure is not IOException { HResult: int code }) return false;
        if (OperatingSystem.IsWindows()) return code is DISK_FULL or HANDLE_DISK_FULL;
        return code == ENOSPC || code == (OperatingSystem.IsMacOS() ? EDQUOT_MACOS : EDQUOT_LINUX);
    }

    /// <summary>
    /// Finishes an interrupted publication that got as far as its marker, and discards any other. This runs once, on the
    /// game's thread before anything has been handed to the writer; after a failure the next start does it.
    /// </summary>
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

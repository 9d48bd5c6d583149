namespace Velmo.Game.Tests;

/// <summary>
/// A disk that takes only so many more changes. Then it either dies, refusing every change from there on as a machine
/// that lost its power would, or, when <see cref="RefusesOnlyOne"/>, refuses that one change alone, as a full disk does.
/// The changes that it takes are kept in <see cref="Journal"/>.
/// </summary>
sealed class DyingDisk(IFileStore disk, int changesLeft) : IFileStore
{
    public string Folder => disk.Folder;

    /// <summary>Changes still taken; it may be lowered while the game runs, to stop the disk at a chosen moment.</summary>
    public int ChangesLeft { get; set; } = changesLeft;

    /// <summary>Whether the disk takes the changes after the one it refused.</summary>
    public bool RefusesOnlyOne { get; init; }

    /// <summary>The device's clock, to note when each change was taken; without it the changes carry no time.</summary>
    public Func<DateTime>? Clock { get; init; }

    /// <summary>Whether the game asked for the change that the disk refuses.</summary>
    public bool HasRefused { get; private set; }

    public List<Change> Journal { get; } = [];

    // The codes that the runtime gives its I/O exceptions for these failures: the system's error number, ENOSPC or EIO,
    // or on Windows an HRESULT made from ERROR_DISK_FULL or ERROR_GEN_FAILURE.
    static readonly int DiskFull = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;
    static readonly int IoError = OperatingSystem.IsWindows() ? unchecked((int)0x8007001F) : 5;

    public IEnumerable<string> List() => disk.List();
    public byte[]? Read(string name) => disk.Read(name);
    public void Write(string name, ReadOnlySpan<byte> content) => Take(new Change(name, null, content.ToArray(), Now));
    public void Move(string from, string to) => Take(new Change(from, to, null, Now));
    public void Delete(string name) => Take(new Change(name, null, null, Now));

    DateTime Now => Clock?.Invoke() ?? default;

    // A disk keeps its changes in the order taken here, flushed or not; only a real one may lose a rename.
    public void FlushFolder() => disk.FlushFolder();

    void Take(Change change)
    {
        if (ChangesLeft <= 0 && !(RefusesOnlyOne && HasRefused))
        {
            HasRefused = true;
            // Worded as the runtime words them, with the whole path.
            string path = Path.Combine(Folder, change.Name);
            throw RefusesOnlyOne
                ? new IOException($"No space left on device : '{path}'", DiskFull)
                : new IOException($"Input/output error : '{path}'", IoError);
        }
        ChangesLeft--;
        change.ApplyTo(disk);
        Journal.Add(change);
    }

    /// <summary>A write when it has content, a move when it has a new name, else a removal; asked for at <paramref name="At"/>.</summary>
    public sealed record Change(string Name, string? NewName, byte[]? Content, DateTime At)
    {
        public void ApplyTo(IFileStore files)
        {
            if (Content != null) files.Write(Name, Content);
            else if (NewName != null) files.Move(Name, NewName);
            else files.Delete(Name);
        }

        public override string ToString() =>
            Content != null ? $"writing {Content.Length} bytes to {Name}" : NewName != null ? $"{Name} renamed {NewName}" : $"{Name} deleted";
    }
}

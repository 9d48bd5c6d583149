namespace Velmo.Game.Tests;

/// <summary>A disk that takes only so many more changes.</summary>
sealed class DyingDisk(IFileStore disk, int changesLeft) : IFileStore
{
    public string Folder => disk.Folder;

    /// <summary>Changes still taken; it may be lowered while the game runs, to stop the disk at a chosen moment.</summary>
    public int ChangesLeft { get; set; } = changesLeft;

    IFileStore WhileAlive => ChangesLeft-- > 0 ? disk : throw new IOException();

    public IEnumerable<string> List() => disk.List();
    public byte[]? Read(string name) => disk.Read(name);
    public void Write(string name, ReadOnlySpan<byte> content) => WhileAlive.Write(name, content);
    public void Move(string from, string to) => WhileAlive.Move(from, to);
    public void Delete(string name) => WhileAlive.Delete(name);
}

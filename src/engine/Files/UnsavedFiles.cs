using System.Globalization;

namespace Velmo.Engine;

/// <summary>What the game has handed to the data folder's writer that is not yet on the disk.</summary>
/// <param name="Names">The files, by name, in order.</param>
/// <param name="Bytes">Their content, in bytes.</param>
/// <param name="Since">When the oldest of them was handed over, in UTC: what the game did from then on is not kept until
/// they are written. Null when nothing waits.</param>
public sealed record UnsavedFiles(IReadOnlyList<string> Names, long Bytes, DateTime? Since)
{
    public static readonly UnsavedFiles None = new([], 0, null);

    public int Count => Names.Count;

    /// <summary>One line for the log: the count, the bytes, since when, and the names.</summary>
    public override string ToString() => Since is not { } since
        ? "nothing"
        : string.Create(CultureInfo.InvariantCulture,
            $"{Count} files, {Bytes:N0} bytes, saved since {since:yyyy-MM-dd HH:mm:ss} UTC ({string.Join(", ", Names)})");
}

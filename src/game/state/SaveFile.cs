using System.Runtime.ExceptionServices;

namespace VelmoW.State;

/// <summary>A save file with its twin: "bi.bytes" and "bi_.bytes" hold the same bytes, and either can stand in.</summary>
public sealed class SaveFile(string name, string extension = ".bytes")
{
    public string MainName { get; } = name + extension;
    public string TwinName { get; } = name + "_" + extension;

    public void Write(ReadOnlySpan<byte> content)
    {
        DataFolder.Write(TwinName, content);
        DataFolder.Write(MainName, content);
    }

    /// <summary>
    /// The main file when it is whole, else the twin when that is, else whichever holds anything, for the caller to use
    /// or refuse. Null means that both are missing or empty: only then may defaults take their place.
    /// </summary>
    /// <param name="isUsable">Picks between two files of which neither is whole; otherwise the main file goes first.</param>
    /// <exception cref="IOException">Neither is whole and one of them exists but cannot be read just now.</exception>
    public byte[]? Read(Func<byte[], bool> isWhole, Func<byte[], bool>? isUsable = null)
    {
        ExceptionDispatchInfo? failure = null;
        byte[]? remains = null;
        foreach (string fileName in new[] { MainName, TwinName })
        {
            try
            {
                if (DataFolder.Read(fileName) is not { Length: > 0 } content) continue;
                if (isWhole(content)) return content;
                if (remains == null || (isUsable != null && !isUsable(remains))) remains = content;
            }
            catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
            {
                failure ??= ExceptionDispatchInfo.Capture(unreadable);
            }
        }
        failure?.Throw();
        return remains;
    }
}

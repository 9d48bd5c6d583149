using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Editing;

/// <summary>The levels that one stored copy of a building keeps.</summary>
public sealed class StorageStackInfo(int level, int maxLevel)
{
    public const int TMP_DATA_LEN = 17;

    const byte VERSION = 1;

    public int level = level, maxLevel = maxLevel;

    /// <summary>The levels of a copy that has no entry on its stack.</summary>
    public static StorageStackInfo Plain() => new(1, Grade.DEFAULT_MAX_LEVEL);

    internal void Layout(Record record)
    {
        record.Begin(VERSION);
        record.Field(ref level);
        record.Field(ref maxLevel);
        record.End();
    }
}

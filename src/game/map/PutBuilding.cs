using VelmoW.State;

namespace VelmoW.Map;

/// <summary>One placed-building slot: what belongs to a building on the map rather than to its cells.</summary>
public sealed class PutBuilding(int pbi)
{
    public const int TMP_DATA_LEN = 29;

    /// <summary>The <see cref="mci"/> of a building that stands nowhere.</summary>
    public const int NO_CELL = -1;

    const byte VERSION = 1;

    public int mapNumber;

    /// <summary>The slot's own index, which the building's cells carry.</summary>
    public int pbi = pbi;

    /// <summary>0 while the slot is free.</summary>
    public int level;

    public int maxLevel = Grade.DEFAULT_MAX_LEVEL;

    /// <summary>The index of the building's origin cell.</summary>
    public int mci = NO_CELL;

    /// <summary>The carpenter at work here, or 0. Not saved, like the two fields after it.</summary>
    public int workerIndex;

    /// <summary>The play clock, in seconds, when its income was last collected.</summary>
    public double preSsTime;

    public bool isTouchTree;

    /// <summary>Whether a building of this slot stands on the map. The main shrine keeps its level while it does not.</summary>
    public bool isPlaced => level != 0 && mci != NO_CELL;

    public void Clear(int mapNumber, int pbi, double ssTime)
    {
        (this.mapNumber, this.pbi, preSsTime) = (mapNumber, pbi, ssTime);
        (level, maxLevel, mci, workerIndex, isTouchTree) = (0, Grade.DEFAULT_MAX_LEVEL, NO_CELL, 0, false);
    }

    internal void Layout(Record record)
    {
        record.Begin(VERSION);
        record.Field(ref mapNumber);
        record.Field(ref pbi);
        record.Field(ref level);
        record.Field(ref maxLevel);
        record.Field(ref mci);
        if (!record.TryEnd()) throw new InvalidDataException($"pb:{mapNumber}:{pbi} is invalid.");
        if (record.IsReading && level == 0) mci = NO_CELL;
    }
}

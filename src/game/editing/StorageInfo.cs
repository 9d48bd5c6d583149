using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Editing;

/// <summary>The player's stock of one kind of object.</summary>
public sealed class StorageInfo(ObjectType type, int number)
{
    public const int TMP_DATA_LEN = 33;

    const byte VERSION = 1;

    public ObjectType type = type;
    public int number = number;

    /// <summary>Copies lying in the storage now.</summary>
    public int count;

    /// <summary>Copies owned in all, stored or placed on any map.</summary>
    public int total;

    public UnlockState state;

    /// <summary>How many of the stored copies have their levels on the kind's stack. The others are plain.</summary>
    public int stackIndex;

    /// <summary>Changes the stored copies, unless that would leave fewer than none.</summary>
    /// <param name="isTotal">The copies are won or given up, rather than moved between a map and the storage.</param>
    public void Add(int num, bool isTotal)
    {
        if (count + num < 0 || (isTotal && total + num < 0)) return;
        if (isTotal)
        {
            if (total == 0 && state == UnlockState.STATE_NONE) state = UnlockState.STATE_NEW;
            total += num;
        }
        count = Math.Min(count + num, total);
    }

    internal void Layout(Record record)
    {
        record.Begin(VERSION);
        int storedType = record.Int32((int)type);
        record.Field(ref number);
        record.Field(ref count);
        record.Field(ref total);
        state = (UnlockState)record.Int32((int)state);
        record.Field(ref stackIndex);
        if (!record.TryEnd()) throw new InvalidDataException($"stg_{storedType}_{number} is invalid.");
        type = (ObjectType)storedType;
    }
}

using VelmoW.Map;

namespace VelmoW.Editing;

/// <summary>One kind of object on a storage tab, and the plate that shows it once it has one.</summary>
public sealed class StorageDisp(ObjectType type, int number, int direction, int unlockLevel)
{
    public readonly ObjectType type = type;
    public readonly int number = number, direction = direction;

    /// <summary>The shrine level from which the entry can be taken; 0 from the start.</summary>
    public readonly int unlockLevel = unlockLevel;

    /// <summary>Null until the entry has a plate.</summary>
    public StoragePlate? plate;

    /// <summary>Several entries may share one record: the four turns of a step, the four water sources.</summary>
    public StorageInfo storageInfo = null!;

    public MapObject mo => MapObjects.Get(type, number, direction);
}

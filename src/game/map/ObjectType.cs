namespace VelmoW.Map;

/// <summary>The families of the catalogue. The values are stored in map files and begin every sprite key.</summary>
public enum ObjectType : byte
{
    /// <summary>What a file holds for an empty cell or slot; no object has it.</summary>
    TYPE_NONE = 0,
    TYPE_GROUND = 1,
    TYPE_STEP = 2,
    TYPE_BUILDING = 3,
    TYPE_TREE = 4,
    TYPE_CHARA = 5,
    /// <summary>The entrance, water, the stroll marker and the storage's icons for the shrine and the mirrors.</summary>
    TYPE_ETC = 6,
}

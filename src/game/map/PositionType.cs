namespace VelmoW.Map;

/// <summary>What a thing on the map is, for where its picture stands and how it sorts among the pieces of its cell.</summary>
public enum PositionType
{
    /// <summary>No offset and no shift; so is any value outside this set.</summary>
    OBJ_NORMAL = 0,
    /// <summary>The piece of a map cell, whatever the object.</summary>
    OBJ_GROUND = 1,
    OBJ_RECT = 2,
    OBJ_CURSOR = 3,
    OBJ_WATER = 4,
    /// <summary>With a side number from 1 to 4.</summary>
    OBJ_WATERFALL = 5,
    OBJ_CHARA = 6,
    OBJ_ENTER = 7,
    OBJ_SANPO = 8,
    /// <summary>The flyer that passes in front of everything.</summary>
    OBJ_OVERLAP = 9,
}

namespace VelmoW.Map;

/// <summary>One cell of the shown map's grid.</summary>
// GAP map: only the members that the level-ups and lists read.
public sealed class MapChip
{
    /// <summary>The object that covers the cell, or null.</summary>
    public MapObject? mo;

    /// <summary>The cell's offsets inside that object's footprint.</summary>
    public byte cx, cy, cz;

    /// <summary>The placed-building slot of a building's cell; 0 for other objects.</summary>
    public byte pbi;

    public byte skinNumber;
}

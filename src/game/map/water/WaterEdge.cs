namespace VelmoW.Map;

/// <summary>A moving front of water: one position of one cell, in a ring that also holds the free fronts.</summary>
public sealed class WaterEdge(int index)
{
    public int pre, next;
    public readonly int index = index;

    /// <summary>The cell.</summary>
    public int waterIndex;

    public short posIndex;
    public sbyte direction;

    /// <summary>For flat water that waits: 0 waits on the cell at x − 1, 1 on the cell at y − 1.</summary>
    public sbyte checkDirection = -1;
}

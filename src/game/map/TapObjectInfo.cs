using VelmoW.Characters;

namespace VelmoW.Map;

/// <summary>What a tap on the map found. At most one of the figure, the chip, the entrance and the marker is set; none means ground.</summary>
public sealed class TapObjectInfo
{
    /// <summary>The tapped figure, when one was hit.</summary>
    public Character? chara;

    /// <summary>The tapped cell's chip, when a map object was hit.</summary>
    public MapChip? mc;

    /// <summary>The tapped cell when <see cref="mc"/> is set, else zero.</summary>
    public Vector3 mapPos;

    /// <summary>The tapped water source, 0 to 4, or −1.</summary>
    public int waterSrcIndex = -1;

    public bool isEnter, isSanpo;

    /// <summary>The index of the tapped object's origin cell, or −1.</summary>
    public int GetOriginMci() => mc == null
        ? -1
        : (int)(mapPos.X - mc.cx) + (int)((mapPos.Y - mc.cy) * Main.MAP_SIZE_X) + (int)((mapPos.Z - mc.cz) * Main.LAYER_SIZE);
}

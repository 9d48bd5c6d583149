using VelmoW.Characters;

namespace VelmoW.Map;

/// <summary>What the tap hit test found.</summary>
// GAP map: only the members that the level-ups read.
public sealed class TapObjectInfo
{
    public Character? chara;
    public MapChip? mc;

    /// <summary>The tapped cell.</summary>
    public int mci = -1;

    /// <summary>The cell of the tapped object's origin, −1 without a chip.</summary>
    public int GetOriginMci() => mc == null ? -1 : mci - mc.cx - Main.MAP_WIDTH * mc.cy - Main.MAP_LAYER * mc.cz;
}

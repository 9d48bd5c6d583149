using static VelmoW.Map.MapObjects;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Map;

/// <summary>One cell of the grid: the object that covers it, where the cell lies in that object, and the cell's picture.</summary>
public sealed class MapChip(SpriteRenderer? go, MapObject? mo, byte cx, byte cy, byte cz, byte pbi, byte skinNumber)
{
    public MapChip() : this(null, null, 0, 0, 0, 0, 0) { }

    /// <summary>The picture of this cell's piece; null when the cell carries none.</summary>
    public SpriteRenderer? go = go;

    /// <summary>Null for an empty cell.</summary>
    public MapObject? mo = mo;

    /// <summary>The offset inside the object's footprint; 0, 0, 0 is its origin cell.</summary>
    public byte cx = cx, cy = cy, cz = cz;

    /// <summary>The placed-building slot of the object: 1 for the main shrine, 0 for none.</summary>
    public byte pbi = pbi;

    public byte skinNumber = skinNumber;

    public bool isEmpty => mo == null;
    public bool isOrigin => cx == 0 && cy == 0 && cz == 0;

    public bool isGround() => mo is { type: TYPE_GROUND, number: not NUMBER_SEA };
    public bool isGroundSea() => mo?.type == TYPE_GROUND;
    public bool isStep() => mo?.type == TYPE_STEP;
    public bool isGroundStep() => isGround() || isStep();
    public bool isGroundSeaStep() => mo?.isGroundStep == true;
    public bool isBuilding() => mo?.isBuilding == true;
    public bool isBuildingTree() => mo?.isBuildingTree == true;
    public bool isWaterSrc() => mo?.isWaterSrc == true;

    public bool isTappableObject(bool noGround) => mo != null && !(noGround && mo.isGroundStep) && mo.IsTappable(cx, cy, cz);

    public void Clear()
    {
        go?.Destroy();
        (go, mo) = (null, null);
        (cx, cy, cz, pbi, skinNumber) = (0, 0, 0, 0, 0);
    }

    /// <summary>Hands this chip's content, picture included, to the chip of cell (x, y, z) and leaves this one empty.</summary>
    public void Move(MapChip mc, int x, int y, int z)
    {
        (mc.cx, mc.cy, mc.cz, mc.pbi, mc.skinNumber) = (cx, cy, cz, pbi, skinNumber);
        (cx, cy, cz, pbi, skinNumber) = (0, 0, 0, 0, 0);
        mc.go?.Destroy();
        (mc.go, mc.mo) = (go, mo);
        if (mc.go != null) mc.go.Position = Main.PiecePosition(x, y, z, mc.cz);
        (go, mo) = (null, null);
    }
}

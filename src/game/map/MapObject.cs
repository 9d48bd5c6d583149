using static VelmoW.Map.MapObjects;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Map;

/// <summary>One entry of the catalogue: a kind of object facing one way. Immutable, and shared by every cell it covers.</summary>
public sealed class MapObject
{
    public readonly ObjectType type;
    public readonly byte number;

    /// <summary>0 faces −x, 1 −y, 2 +x, 3 +y. Water and waterfalls keep their shape here.</summary>
    public readonly byte direction;

    /// <summary>The footprint in cells; z is the height.</summary>
    public readonly byte wx, wy, wz;

    /// <summary>The number of frames of its pictures; 1 is a still picture.</summary>
    public readonly byte animationNum;

    public readonly MapObjectGroup mog;

    // Indexed by MaskIndex; null is true in every cell.
    readonly bool[]? collisions, isTappables;

    internal MapObject(MapObjectGroup group, int facing, ObjectShape shape)
    {
        (mog, type, number, direction) = (group, group.type, group.number, (byte)facing);
        (wx, wy, wz) = facing % 2 == 0 ? (shape.Wx, shape.Wy, shape.Wz) : (shape.Wy, shape.Wx, shape.Wz);
        animationNum = shape.Frames;
        collisions = shape.Passage switch
        {
            Passage.Gate => Mask((cx, cy, cz) => !IsGateway(cx, cy, cz)),
            Passage.Open => Mask((_, _, _) => false),
            _ => null,
        };
        isTappables = shape.Outline is { } outline ? Mask(outline.Covers) : null;
    }

    public bool isGroundStep => type is TYPE_GROUND or TYPE_STEP;
    public bool isBuilding => type == TYPE_BUILDING;
    public bool isTree => type == TYPE_TREE;
    public bool isBuildingTree => type is TYPE_BUILDING or TYPE_TREE;
    public bool isChara => type == TYPE_CHARA;
    public bool isEtc => type == TYPE_ETC;
    public bool isEnter => isEtc && number == NUMBER_ENTER;
    public bool isWaterSrc => isEtc && number == NUMBER_WATER_SRC;
    public bool isSanpo => isEtc && number == NUMBER_SANPO;
    public bool isShrine => isBuilding && isShrineNumber(number);
    public bool isSuijinkyo => isBuilding && number is >= NUMBER_SUIJINKYO_1 and <= NUMBER_SUIJINKYO_4;
    public bool isKamakura => isBuilding && number == NUMBER_KAMAKURA;
    public bool isTakotsubo => isBuilding && number == NUMBER_TAKOTSUBO;
    public bool isDoghouse => isBuilding && number == NUMBER_DOGHOUSE;
    public bool isKitsunebito => isBuilding && number == NUMBER_KITSUNEBITO;
    public bool isChristmasTree => isBuilding && number == NUMBER_CHRISTMASTREE;
    public bool isOtachidai => isBuilding && number == NUMBER_OTACHIDAI;
    public bool isZabuton => isBuilding && number == NUMBER_ZABUTON;
    public bool isOhdaiko => isBuilding && number == NUMBER_OHDAIKO;

    /// <summary>Whether the cell at this offset from the object's lowest corner stops a figure.</summary>
    public bool Blocks(int cx, int cy, int cz) => collisions is null || collisions[MaskIndex(cx, cy, cz)];

    /// <summary>Whether a tap on the cell at this offset selects the object, rather than what lies behind it.</summary>
    public bool IsTappable(int cx, int cy, int cz) => isTappables is null || isTappables[MaskIndex(cx, cy, cz)];

    /// <summary>The object's key, as its sprite keys begin: "3_27_1".</summary>
    public override string ToString() => $"{mog}_{direction}";

    int MaskIndex(int cx, int cy, int cz) => cx + wx * (cy + wy * cz);

    bool[] Mask(Func<int, int, int, bool> valueAt) =>
        [.. Enumerable.Range(0, wx * wy * wz).Select(index => valueAt(index % wx, index / wx % wy, index / (wx * wy)))];

    /// <summary>A gate stands on the two ends of its long side; between them it is open up to the lintel.</summary>
    bool IsGateway(int cx, int cy, int cz)
    {
        const int LintelHeight = 3;
        var (offset, length) = wy > wx ? (cy, wy) : (cx, wx);
        return cz < LintelHeight && offset > 0 && offset < length - 1;
    }
}

using VelmoW.Progression;
using VelmoW.State;

namespace VelmoW.Map;

/// <summary>A kind of object: the name, rarity and gains that all its directions share.</summary>
public sealed class MapObjectGroup(
    ObjectType type, byte number, TextIndex nameIndex, TextIndex noteIndex, byte directionNum,
    Grade grade = Grade.NONE, int geneType = 0,
    bool isCatch = false, AreaType areaType = AreaType.AREA_INSIDE, byte eventRouteType = MapObjectGroup.ANY_ROUTE,
    double power = 0, double addCoin = 0, double addPrayer = 0)
{
    /// <summary>The <see cref="eventRouteType"/> of a building that every worshiper visits.</summary>
    public const byte ANY_ROUTE = 255;

    public readonly ObjectType type = type;
    public readonly byte number = number;
    public readonly Grade grade = grade;

    /// <summary>Worshipers stop here and take its coin and prayer; otherwise they take only prayer, in passing.</summary>
    public readonly bool isCatch = isCatch;

    public readonly AreaType areaType = areaType;

    /// <summary>Only worshipers of this route type visit it, unless it is <see cref="ANY_ROUTE"/>.</summary>
    public readonly byte eventRouteType = eventRouteType;

    public readonly TextIndex nameIndex = nameIndex, noteIndex = noteIndex;

    /// <summary>How many ways it can face, or for water how many shapes it has.</summary>
    public readonly byte directionNum = directionNum;

    /// <summary>Protection power, before level, grade and bonuses.</summary>
    public readonly double power = power;

    /// <summary>Gain per second, before level, grade and bonuses.</summary>
    public readonly double addCoin = addCoin, addPrayer = addPrayer;

    /// <summary>Not 0 when the draw after a battle may hand it out.</summary>
    public readonly int geneType = geneType;

    /// <summary>Its objects by direction; empty for the unused building and tree numbers.</summary>
    public MapObject[] mos => MapObjects.Of(this);

    /// <summary>The currency that it mainly produces. Its level-ups are paid in the other one.</summary>
    public MaterialType GetMaterialType() => addCoin > addPrayer ? MaterialType.TYPE_COIN : MaterialType.TYPE_PRAYER;

    public PowerType GetPowerType() => power > addPrayer && power > addCoin ? PowerType.POWER_TYPE_1 : PowerType.POWER_TYPE_0;

    /// <summary>The group's key: "3_27".</summary>
    public override string ToString() => $"{(int)type}_{number}";
}

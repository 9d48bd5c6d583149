using static VelmoW.Map.MapObjects;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Map;

/// <summary>Which cells of an object a figure may walk through.</summary>
enum Passage { Solid, Gate, Open }

/// <summary>An object's body in direction 0. A quarter turn swaps <c>Wx</c> and <c>Wy</c>.</summary>
sealed record ObjectShape(byte Wx, byte Wy, byte Wz, Passage Passage = Passage.Solid, TapOutline? Outline = null, byte Frames = 1)
{
    static readonly ObjectShape Cell = new(1, 1, 1);

    /// <summary>Null for the numbers that have a group but no object.</summary>
    public static ObjectShape? Of(ObjectType type, int number) => type switch
    {
        TYPE_BUILDING => OfBuilding(number),
        TYPE_TREE => OfTree(number),
        TYPE_CHARA => OfFigure(number),
        _ => Cell,
    };

    static ObjectShape? OfBuilding(int number) => number switch
    {
        2 => new(3, 3, 7),                                    // sacred tree
        3 => new(3, 3, 7, Outline: TapOutline.SacredRock),
        >= 4 and <= 9 => new(4, 4, 10, Outline: TapOutline.Shrines[number - NUMBER_SHRINE_S]),
        10 => new(4, 4, 10),                                  // rice-cake shrine
        13 or 49 => new(1, 3, 6, Passage.Gate),               // torii
        14 => new(1, 4, 8, Passage.Gate),                     // great torii
        27 or 36 or 50 => new(2, 3, 7, Passage.Gate),         // roofed gates, ancient torii
        28 => new(3, 4, 8, Passage.Gate),                     // great gate
        15 or 47 => Cell,                                     // basin, dance platform
        23 or 24 or 32 or 33 or 42 or 45 => new(1, 1, 2),     // fountain, sign, snow hut, pot, kennel, little fir
        16 or 18 or 19 or 20 or 21 => new(1, 1, 3),           // roofed basin, guardians, lanterns
        34 or 43 or 48 or 52 => new(1, 1, 3),                 // small shrine, foxfire lamp, chocolate stall, drum
        >= 38 and <= 41 => new(1, 1, 4),                      // mirrors
        25 => new(1, 2, 3),                                   // votive rack
        37 => new(2, 2, 4),                                   // fortune stall
        17 or 26 or 30 or 31 or 35 or 44 => new(2, 2, 5),     // stages, sacred cherry and maple, tea house, side shrine
        22 => new(3, 3, 6, Outline: TapOutline.Office),
        29 => new(3, 3, 10, Outline: TapOutline.Pagoda),
        46 => new(3, 3, 7),                                   // gift shop
        51 => new(1, 1, 1, Passage.Open),                     // cushion
        _ => null,
    };

    static ObjectShape? OfTree(int number) => number switch
    {
        1 or 2 or 5 or 6 or 7 or 27 or 28 or 29 or (>= 31 and <= 34) => new(1, 1, 5),
        >= 17 and <= 21 => new(1, 1, 2),                      // thicket, flowers
        _ => null,
    };

    static ObjectShape OfFigure(int number) => number switch
    {
        NUMBER_HOOH or NUMBER_SANTA => new(1, 1, 1, Frames: 3),
        NUMBER_KANNUSHI or NUMBER_MIKO or NUMBER_AMABIE or NUMBER_KAMINARISAMA => new(1, 1, 2, Frames: 6),
        NUMBER_DOG or NUMBER_CAT => new(1, 1, 2, Frames: 9),
        NUMBER_INAHO => new(1, 1, 2, Frames: 8),
        NUMBER_KAMISAMA or NUMBER_TAKO => new(1, 1, 2, Frames: 4),
        _ => new(1, 1, 2, Frames: 3),
    };
}

/*
 * Builds the table of groups once, when the class is first used, and answers look-ups from it. The
 * outer index is the numeric value of ObjectType, so the rows must follow the enum's order, with
 * an empty one for TYPE_NONE; the inner index is number - 1. Numbered fills most rows by calling a
 * factory such as Tree or Figure for each number, while the buildings come from a written list.
 * The flat list is made from the table and so must be declared after it. MapObjects builds its own
 * table from OfType; this class takes only constants from MapObjects, so neither initializer waits
 * on the other.
 */
using VelmoW.State;
using static VelmoW.Map.ObjectType;
using static VelmoW.State.TextIndex;

namespace VelmoW.Map;

/// <summary>The fixed table of the kinds of object. Within a type the numbers run from 1 without a gap.</summary>
public static partial class MapObjectGroups
{
    /// <summary>One more than the type's highest number: the length of a table indexed by object number.</summary>
    public const int GROUND_NUM = 25, STEP_NUM = 12, BUILDING_NUM = 53, TREE_NUM = 35, CHARA_NUM = 29, ETC_NUM = 11;

    // [type][number - 1]
    static readonly MapObjectGroup[][] table =
    [
        [],
        Numbered(GROUND_NUM, number => new(TYPE_GROUND, number, INDEX_NAME_NONE, INDEX_NOTE_NONE, directionNum: 1)),
        Numbered(STEP_NUM, number => new(TYPE_STEP, number, INDEX_NAME_NONE, INDEX_NOTE_NONE, directionNum: 4)),
        Buildings(),
        Numbered(TREE_NUM, Tree),
        Numbered(CHARA_NUM, Figure),
        Numbered(ETC_NUM, Other),
    ];

    /// <summary>Every group, by type, then number.</summary>
    public static readonly IReadOnlyList<MapObjectGroup> mapObjectGroups = [.. table.SelectMany(groups => groups)];

    /// <exception cref="KeyNotFoundException">There is no such group.</exception>
    public static MapObjectGroup Get(ObjectType type, int number) =>
        type <= MapObjects.TYPE_MAX && (uint)(number - 1) < table[(int)type].Length
            ? table[(int)type][number - 1]
            : throw new KeyNotFoundException($"There is no object group {(int)type}_{number}.");

    /// <summary>
    /// Number n stands at index n - 1 here, whereas MapObjects puts an empty entry in front so that
    /// its own index is the number itself. TYPE_NONE gives an empty list; a value above TYPE_ETC
    /// fails with an index error, not the KeyNotFoundException of Get.
    /// </summary>
    public static IReadOnlyList<MapObjectGroup> OfType(ObjectType type) => table[(int)type];

    /// <summary>
    /// The end is exclusive: GROUND_NUM = 25 creates numbers 1 to 24. It may be at most 256, or the
    /// cast to byte would wrap.
    /// </summary>
    static MapObjectGroup[] Numbered(int end, Func<byte, MapObjectGroup> create) =>
        [.. Enumerable.Range(1, end - 1).Select(number => create((byte)number))];

    /// <summary>
    /// Trees differ only in name and note; power, coin and prayer stay at their default of 0.
    /// </summary>
    static MapObjectGroup Tree(byte number)
    {
        var name = TreeName(number);
        // The named numbers are the same ones that have a shape in ObjectShape.OfTree, so a new
        // tree needs an entry in both.
        var note = name == INDEX_NAME_NONE ? INDEX_NOTE_NONE : INDEX_NOTE_NATURE_BONUS;
        // Unnamed numbers get the grade and geneType too, so a geneType of 1 does not show that a
        // tree has objects: number 3 has it, yet its mos is empty.
        return new(TYPE_TREE, number, name, note, directionNum: 1, Grade.N, geneType: 1);
    }

    /// <summary>
    /// The text's number does not follow the tree's: tree 1 has INDEX_NAME_TREE_2 and tree 28 has
    /// INDEX_NAME_TREE_1.
    /// </summary>
    static TextIndex TreeName(int number) => number switch
    {
        1 => INDEX_NAME_TREE_2,
        2 => INDEX_NAME_TREE_5,
        5 => INDEX_NAME_TREE_6,
        6 => INDEX_NAME_TREE_7,
        7 => INDEX_NAME_TREE_8,
        17 => INDEX_NAME_BUSHES,
        18 => INDEX_NAME_FLOWER_1,
        19 => INDEX_NAME_FLOWER_2,
        20 => INDEX_NAME_FLOWER_3,
        21 => INDEX_NAME_FLOWER_4,
        27 => INDEX_NAME_TREE_9,
        28 => INDEX_NAME_TREE_1,
        29 => INDEX_NAME_TREE_10,
        31 => INDEX_NAME_TREE_3,
        32 => INDEX_NAME_TREE_4,
        33 => INDEX_NAME_TREE_11,
        34 => INDEX_NAME_TREE_12,
        _ => INDEX_NAME_NONE,
    };

    static MapObjectGroup Figure(byte number)
    {
        var (name, note) = FigureTexts(number);
        // These two get direction 0 alone, so MapObjects.Find returns null for their direction 1.
        var fliesOverTheScreen = number is MapObjects.NUMBER_HOOH or MapObjects.NUMBER_SANTA;
        // The casts are needed because a conditional of two int literals is an int, which does not
        // convert to the byte parameter by itself.
        return new(TYPE_CHARA, number, name, note, directionNum: fliesOverTheScreen ? (byte)1 : (byte)4);
    }

    /// <summary>
    /// Number 28 falls to the last arm. It still has an object, since ObjectShape.OfFigure gives
    /// every number a shape.
    /// </summary>
    static (TextIndex Name, TextIndex Note) FigureTexts(int number) => number switch
    {
        1 => (INDEX_NAME_KANNUSHI, INDEX_NOTE_NONE),
        2 => (INDEX_NAME_MIKO, INDEX_NOTE_NONE),
        3 => (INDEX_NAME_DOG, INDEX_NOTE_NONE),
        4 => (INDEX_NAME_INAHO, INDEX_NOTE_NONE),
        5 => (INDEX_NAME_SHINBA, INDEX_NOTE_NONE),
        6 => (INDEX_NAME_HOOH, INDEX_NOTE_NONE),
        7 => (INDEX_NAME_SHINTO, INDEX_NOTE_NONE),
        8 => (INDEX_NAME_KOKUBA, INDEX_NOTE_NONE),
        9 => (INDEX_NAME_KAMISAMA, INDEX_NOTE_NONE),
        10 => (INDEX_NAME_TAKO, INDEX_NOTE_NONE),
        11 => (INDEX_NAME_SANTA, INDEX_NOTE_NONE),
        12 => (INDEX_NAME_AMABIE, INDEX_NOTE_NONE),
        13 => (INDEX_NAME_SAMURAI, INDEX_NOTE_SAMURAI),
        14 => (INDEX_NAME_MACHIMUSUME, INDEX_NOTE_MACHIMUSUME),
        15 => (INDEX_NAME_YUJO, INDEX_NOTE_YUJO),
        16 => (INDEX_NAME_SHONIN, INDEX_NOTE_SHONIN),
        17 => (INDEX_NAME_ENEMY_1, INDEX_NOTE_ENEMY_1),
        18 => (INDEX_NAME_ENEMY_2, INDEX_NOTE_ENEMY_2),
        19 => (INDEX_NAME_ENEMY_3, INDEX_NOTE_ENEMY_3),
        20 => (INDEX_NAME_ENEMY_4, INDEX_NOTE_ENEMY_4),
        21 => (INDEX_NAME_ENEMY_5, INDEX_NOTE_ENEMY_5),
        22 => (INDEX_NAME_ENEMY_6, INDEX_NOTE_ENEMY_6),
        23 => (INDEX_NAME_ENEMY_7, INDEX_NOTE_ENEMY_7),
        24 => (INDEX_NAME_ENEMY_8, INDEX_NOTE_ENEMY_8),
        25 => (INDEX_NAME_CAT, INDEX_NOTE_NONE),
        26 => (INDEX_NAME_KAMINARISAMA, INDEX_NOTE_NONE),
        27 => (INDEX_NAME_ENEMY_9, INDEX_NOTE_ENEMY_9),
        _ => (INDEX_NAME_NONE, INDEX_NOTE_NONE),
    };

    /// <summary>
    /// For water and the waterfall directionNum counts shapes, so their valid directions are 0 to
    /// 39 and 0 to 31. Numbers 5 and 7 to 10 take the last arm.
    /// </summary>
    static MapObjectGroup Other(byte number) => number switch
    {
        MapObjects.NUMBER_ENTER => new(TYPE_ETC, number, INDEX_NAME_ENTER, INDEX_NOTE_ENTER, directionNum: 4),
        MapObjects.NUMBER_WATER_SRC => new(TYPE_ETC, number, INDEX_NAME_WATER_SRC_1, INDEX_NOTE_WATER_SRC_1, directionNum: 4),
        MapObjects.NUMBER_WATER => new(TYPE_ETC, number, INDEX_NAME_NONE, INDEX_NOTE_NONE, directionNum: 40),
        MapObjects.NUMBER_WATERFALL => new(TYPE_ETC, number, INDEX_NAME_NONE, INDEX_NOTE_NONE, directionNum: 32),
        MapObjects.NUMBER_SANPO => new(TYPE_ETC, number, INDEX_NAME_SANPO, INDEX_NOTE_SANPO, directionNum: 1),
        _ => new(TYPE_ETC, number, INDEX_NAME_NONE, INDEX_NOTE_NONE, directionNum: 1),
    };
}

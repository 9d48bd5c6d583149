/*
 * Holds the fixed table of treasures and derives the list order from it. A row's number must equal
 * its place in the array, because callers look a treasure up as jingis[number], and the same
 * number picks its created flag in the saved file; renumbering a row would hand its flag to
 * another treasure. Numbers must stay below JINGI_NUM, which sizes the flags and the list's rows.
 * Row 0 is inactive, so dispIndexs runs from 1 to 39. It has to be declared after jingis, since
 * static fields are initialised in the order they are written.
 */
using VelmoW.Map;
using static VelmoW.Battle.JingiType;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

public static partial class JingiManager
{
    /// <summary>
    /// Grades as plain integers, because the table's "for" column also holds beasts and serves as
    /// the second index of the rates array. SSR + 1 sets that array's width, so no row may use a
    /// larger value. Rates of one type and grade add up: treasures 1 to 4 all raise coin for R, and
    /// together they give 0.01 + 0.03 + 0.07 + 0.15 = 0.26, or 26 % more.
    /// </summary>
    const int R = (int)Grade.R, SR = (int)Grade.SR, SSR = (int)Grade.SSR;
    /// <summary>
    /// Beasts take the place of a grade in rows of JINGI_TYPE_UP_BEAST. They may share values with
    /// grades, because the treasure type picks a separate row of the rates array. The last table
    /// rows do not follow the order of these values: treasure 38 is for KOKUBA, so its 0.05 goes to
    /// column 2 and is read by upPowerKokuba, while treasure 39 is for SHINTO and goes to column 1.
    /// </summary>
    const int SHINBA = 0, SHINTO = 1, KOKUBA = 2;

#pragma warning disable format
    /// <summary>Every treasure by its number.</summary>
    public static readonly JingiMaster[] jingis =
    [
        //  no  raises                name                 note                 price for     rate
        new(0,  JINGI_TYPE_NONE,      INDEX_NAME_NONE,     INDEX_NOTE_NONE,     10,   0,      0),
        new(1,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_1,  INDEX_JINGI_NOTE_1,  5,    R,      0.01f),
        new(2,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_2,  INDEX_JINGI_NOTE_2,  15,   R,      0.03f),
        new(3,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_3,  INDEX_JINGI_NOTE_3,  30,   R,      0.07f),
        new(4,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_4,  INDEX_JINGI_NOTE_4,  60,   R,      0.15f),
        new(5,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_5,  INDEX_JINGI_NOTE_5,  10,   SR,     0.01f),
        new(6,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_6,  INDEX_JINGI_NOTE_6,  30,   SR,     0.03f),
        new(7,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_7,  INDEX_JINGI_NOTE_7,  60,   SR,     0.07f),
        new(8,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_8,  INDEX_JINGI_NOTE_8,  120,  SR,     0.15f),
        new(9,  JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_9,  INDEX_JINGI_NOTE_9,  20,   SSR,    0.01f),
        new(10, JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_10, INDEX_JINGI_NOTE_10, 60,   SSR,    0.03f),
        new(11, JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_11, INDEX_JINGI_NOTE_11, 120,  SSR,    0.07f),
        new(12, JINGI_TYPE_UP_COIN,   INDEX_JINGI_NAME_12, INDEX_JINGI_NOTE_12, 240,  SSR,    0.15f),
        new(13, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_13, INDEX_JINGI_NOTE_13, 5,    R,      0.01f),
        new(14, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_14, INDEX_JINGI_NOTE_14, 15,   R,      0.03f),
        new(15, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_15, INDEX_JINGI_NOTE_15, 30,   R,      0.07f),
        new(16, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_16, INDEX_JINGI_NOTE_16, 60,   R,      0.15f),
        new(17, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_17, INDEX_JINGI_NOTE_17, 10,   SR,     0.01f),
        new(18, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_18, INDEX_JINGI_NOTE_18, 30,   SR,     0.03f),
        new(19, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_19, INDEX_JINGI_NOTE_19, 60,   SR,     0.07f),
        new(20, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_20, INDEX_JINGI_NOTE_20, 120,  SR,     0.15f),
        new(21, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_21, INDEX_JINGI_NOTE_21, 20,   SSR,    0.01f),
        new(22, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_22, INDEX_JINGI_NOTE_22, 60,   SSR,    0.03f),
        new(23, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_23, INDEX_JINGI_NOTE_23, 120,  SSR,    0.07f),
        new(24, JINGI_TYPE_UP_PRAYER, INDEX_JINGI_NAME_24, INDEX_JINGI_NOTE_24, 240,  SSR,    0.15f),
        new(25, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_25, INDEX_JINGI_NOTE_25, 5,    R,      0.01f),
        new(26, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_26, INDEX_JINGI_NOTE_26, 15,   R,      0.03f),
        new(27, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_27, INDEX_JINGI_NOTE_27, 30,   R,      0.07f),
        new(28, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_28, INDEX_JINGI_NOTE_28, 60,   R,      0.15f),
        new(29, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_29, INDEX_JINGI_NOTE_29, 10,   SR,     0.01f),
        new(30, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_30, INDEX_JINGI_NOTE_30, 30,   SR,     0.03f),
        new(31, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_31, INDEX_JINGI_NOTE_31, 60,   SR,     0.07f),
        new(32, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_32, INDEX_JINGI_NOTE_32, 120,  SR,     0.15f),
        new(33, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_33, INDEX_JINGI_NOTE_33, 20,   SSR,    0.01f),
        new(34, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_34, INDEX_JINGI_NOTE_34, 60,   SSR,    0.03f),
        new(35, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_35, INDEX_JINGI_NOTE_35, 120,  SSR,    0.07f),
        new(36, JINGI_TYPE_UP_POWER,  INDEX_JINGI_NAME_36, INDEX_JINGI_NOTE_36, 240,  SSR,    0.15f),
        new(37, JINGI_TYPE_UP_BEAST,  INDEX_JINGI_NAME_37, INDEX_JINGI_NOTE_37, 10,   SHINBA, 0.05f),
        new(38, JINGI_TYPE_UP_BEAST,  INDEX_JINGI_NAME_38, INDEX_JINGI_NOTE_38, 10,   KOKUBA, 0.05f),
        new(39, JINGI_TYPE_UP_BEAST,  INDEX_JINGI_NAME_39, INDEX_JINGI_NOTE_39, 10,   SHINTO, 0.05f),
    ];
#pragma warning restore format

    /// <summary>The treasure numbers in the order of the treasure list.</summary>
    public static readonly int[] dispIndexs = [.. jingis.Where(jingi => jingi.isActive).Select(jingi => jingi.jingiNumber)];
}

/*
 * Supplies the building row of the group table: 52 kinds, one Row call each, in rising order of
 * number. The table initializer in MapObjectGroups calls Buildings once, and Get then reads index
 * number - 1, so a row's place has to agree with the number written in it: number 27 must stand
 * 27th. MapObjects builds its objects from the same sequence. Numbers 1, 11 and 12 have no shape
 * in ObjectShape and yield no objects, but their rows keep the later ones in place. A row added at
 * the end also needs BUILDING_NUM raised and a shape in ObjectShape.OfBuilding.
 */
using VelmoW.State;
using static VelmoW.Map.AreaType;
using static VelmoW.Map.Grade;
using static VelmoW.Map.MapObjectGroup;
using static VelmoW.State.TextIndex;

namespace VelmoW.Map;

public static partial class MapObjectGroups
{
    // 1.1f and 0.1 * 1.5 are not quite 1.1 and 0.15 as doubles, and the last digits reach the player's totals.
#pragma warning disable format
    static MapObjectGroup[] Buildings() =>
    [
        //  no  name                       ways grade power coin  prayer     draw stop   area         route
        Row(1,  INDEX_NAME_NONE,           1,   R,    0,    0,    0,         0,   false, AREA_INSIDE, ANY_ROUTE),
        Row(2,  INDEX_NAME_GOSHINBOKU,     2,   SSR,  0.25, 0,    1.1f,      0,   true,  AREA_FRONT2, 0),
        Row(3,  INDEX_NAME_GOSHINSEKI,     2,   SSR,  0.25, 0,    1,         1,   true,  AREA_FRONT,  0),
        Row(4,  INDEX_NAME_HONGU,          2,   NONE, 0.25, 1,    0,         0,   true,  AREA_ELSE,   0),
        Row(5,  INDEX_NAME_HONGU,          2,   NONE, 0.25, 1,    0,         0,   true,  AREA_ELSE,   0),
        Row(6,  INDEX_NAME_HONGU,          2,   NONE, 0.25, 1,    0,         0,   true,  AREA_ELSE,   0),
        Row(7,  INDEX_NAME_HONGU,          2,   NONE, 0.25, 1,    0,         0,   true,  AREA_ELSE,   0),
        Row(8,  INDEX_NAME_HONGU,          2,   NONE, 0.25, 1,    0,         0,   true,  AREA_ELSE,   0),
        Row(9,  INDEX_NAME_HONGU,          2,   NONE, 0.25, 1,    0,         0,   true,  AREA_ELSE,   0),
        Row(10, INDEX_NAME_HONGU,          2,   NONE, 0.25, 1,    0,         0,   true,  AREA_ELSE,   0),
        Row(11, INDEX_NAME_NONE,           1,   R,    0,    0,    0,         0,   false, AREA_INSIDE, ANY_ROUTE),
        Row(12, INDEX_NAME_NONE,           1,   R,    0,    0,    0,         0,   false, AREA_INSIDE, ANY_ROUTE),
        Row(13, INDEX_NAME_TORII,          2,   SR,   1,    0,    0.1,       1,   false, AREA_INSIDE, ANY_ROUTE),
        Row(14, INDEX_NAME_OHTORII,        2,   SSR,  1,    0,    0.25,      1,   false, AREA_INSIDE, ANY_ROUTE),
        Row(15, INDEX_NAME_CHOZUYA,        4,   R,    0,    0,    1,         1,   true,  AREA_AROUND, 0),
        Row(16, INDEX_NAME_CHOZUYA2,       4,   R,    0,    0,    1,         1,   true,  AREA_AROUND, 0),
        Row(17, INDEX_NAME_KAGURADEN,      2,   SR,   0.15, 0,    1,         1,   true,  AREA_FRONT,  0),
        Row(18, INDEX_NAME_KOMAINU,        4,   R,    1,    0,    0.1,       1,   false, AREA_FRONT,  ANY_ROUTE),
        Row(19, INDEX_NAME_OINARISAN,      4,   R,    1,    0,    0.1,       1,   false, AREA_FRONT,  ANY_ROUTE),
        Row(20, INDEX_NAME_AKADORO,        2,   R,    1,    0,    0.1,       1,   false, AREA_AROUND, ANY_ROUTE),
        Row(21, INDEX_NAME_ISHIDORO,       2,   R,    1,    0,    0.1,       1,   false, AREA_AROUND, ANY_ROUTE),
        Row(22, INDEX_NAME_SHAMUSHO,       2,   SSR,  0,    1,    0,         1,   true,  AREA_FRONT2, 0),
        Row(23, INDEX_NAME_SHISHIODOSHI,   2,   R,    0,    0,    1,         1,   true,  AREA_AROUND, 0),
        Row(24, INDEX_NAME_TATEFUDA,       2,   R,    0,    0,    1,         1,   true,  AREA_FRONT,  0),
        Row(25, INDEX_NAME_EMAKAKE,        2,   R,    0,    0,    1,         1,   true,  AREA_FRONT,  1),
        Row(26, INDEX_NAME_SAKURASHINBOKU, 1,   SR,   1,    0,    0.15,      0,   true,  AREA_AROUND, 0),
        Row(27, INDEX_NAME_ZUISHINMON,     2,   SR,   1.5,  0,    0.1 * 1.5, 1,   false, AREA_INSIDE, ANY_ROUTE),
        Row(28, INDEX_NAME_DAISHINMON,     2,   SSR,  1.5,  0,    0.375,     1,   false, AREA_INSIDE, ANY_ROUTE),
        Row(29, INDEX_NAME_SANJUNOTO,      2,   SSR,  1,    0,    0.25,      1,   true,  AREA_AROUND, 0),
        Row(30, INDEX_NAME_KOYOSHINBOKU,   1,   SR,   0.15, 0,    1,         1,   true,  AREA_AROUND, 0),
        Row(31, INDEX_NAME_CHAYA,          2,   SR,   0,    1,    0,         1,   true,  AREA_FRONT,  0),
        Row(32, INDEX_NAME_KAMAKURA,       2,   R,    1,    0,    0.1,       0,   false, AREA_AROUND, ANY_ROUTE),
        Row(33, INDEX_NAME_TAKOTSUBO,      2,   R,    1,    0,    0.1,       0,   false, AREA_AROUND, ANY_ROUTE),
        Row(34, INDEX_NAME_MASSHA,         2,   R,    0.1,  0,    1,         1,   true,  AREA_FRONT,  0),
        Row(35, INDEX_NAME_SESSHA,         2,   SR,   0.15, 0,    1,         1,   true,  AREA_FRONT,  0),
        Row(36, INDEX_NAME_SHINMON,        2,   SR,   1.5,  0,    0.1 * 1.5, 1,   false, AREA_INSIDE, ANY_ROUTE),
        Row(37, INDEX_NAME_OMIKUJIYA,      2,   SR,   0,    1,    0,         0,   true,  AREA_FRONT,  1),
        Row(38, INDEX_NAME_MIRROR_1,       4,   NONE, 0,    0,    0,         0,   false, AREA_ELSE,   0, INDEX_NOTE_MIRROR),
        Row(39, INDEX_NAME_MIRROR_2,       4,   NONE, 0,    0,    0,         0,   false, AREA_ELSE,   0, INDEX_NOTE_MIRROR),
        Row(40, INDEX_NAME_MIRROR_3,       4,   NONE, 0,    0,    0,         0,   false, AREA_ELSE,   0, INDEX_NOTE_MIRROR),
        Row(41, INDEX_NAME_MIRROR_4,       4,   NONE, 0,    0,    0,         0,   false, AREA_ELSE,   0, INDEX_NOTE_MIRROR),
        Row(42, INDEX_NAME_DOGHOUSE,       2,   R,    0,    0,    1,         0,   false, AREA_AROUND, ANY_ROUTE),
        Row(43, INDEX_NAME_KITSUNEBITO,    2,   R,    1,    0,    0.1,       0,   false, AREA_AROUND, ANY_ROUTE),
        Row(44, INDEX_NAME_KAGURADEN2,     2,   SR,   0.15, 0,    1,         1,   true,  AREA_FRONT,  0),
        Row(45, INDEX_NAME_CHRISTMASTREE,  1,   R,    0.1,  0,    1,         0,   true,  AREA_AROUND, 0),
        Row(46, INDEX_NAME_OMIYAGEYA,      2,   SSR,  0,    1.1f, 0,         0,   true,  AREA_FRONT,  0),
        Row(47, INDEX_NAME_OTACHIDAI,      2,   R,    1,    0,    0.1,       0,   true,  AREA_AROUND, ANY_ROUTE),
        Row(48, INDEX_NAME_CHOCOSHOP,      2,   R,    0,    1,    0,         0,   true,  AREA_AROUND, 0),
        Row(49, INDEX_NAME_SHIRAKITORII,   2,   SR,   1,    0,    0.1,       1,   false, AREA_INSIDE, ANY_ROUTE),
        Row(50, INDEX_NAME_INISHIENOTORII, 2,   SR,   1.5,  0,    0.1 * 1.5, 0,   true,  AREA_AROUND, 0),
        Row(51, INDEX_NAME_ZABUTON,        2,   R,    0,    0,    1,         0,   false, AREA_INSIDE, ANY_ROUTE),
        Row(52, INDEX_NAME_OHDAIKO,        2,   R,    1,    0,    0.1,       0,   false, AREA_AROUND, ANY_ROUTE),
    ];
#pragma warning restore format

    /// <summary>
    /// Turns the table's column order into the constructor's, where power, coin and prayer come
    /// last, and fixes the type. The value in ways becomes directionNum, so 4 lets MapObjects build
    /// directions 0 to 3. The three gains also decide the derived types by strict comparison. Row
    /// 27 has power 1.5, coin 0 and prayer about 0.15, which gives POWER_TYPE_1 and TYPE_PRAYER;
    /// row 22 with coin 1 gives TYPE_COIN; the mirrors, all zero, fall to POWER_TYPE_0 and
    /// TYPE_PRAYER. The float literals widen to double here with their float rounding kept.
    /// </summary>
    static MapObjectGroup Row(byte number, TextIndex name, byte ways, Grade grade, double power, double coin, double prayer,
        int draw, bool stop, AreaType area, byte route, TextIndex note = INDEX_NOTE_NONE) =>
        new(ObjectType.TYPE_BUILDING, number, name, note, ways, grade, draw, stop, area, route, power, coin, prayer);
}

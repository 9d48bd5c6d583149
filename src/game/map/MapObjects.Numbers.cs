/*
 * Gives names to catalogue numbers so that rules and switch arms can use them as constants. Each
 * value must match the group table and the shapes in ObjectShape. Values repeat between types: 2
 * is a building, a figure and a water source, so compare the type as well.
 */
namespace VelmoW.Map;

// The objects that the rules refer to by name. A number means something only within its type.
public static partial class MapObjects
{
    // Ground
    public const byte NUMBER_GREEN_GROUND = 5;
    public const byte NUMBER_FALL_GROUND = 6;
    public const byte NUMBER_SEA = 12;

    // Buildings. The main shrine has one number for each look, from SHRINE_S to SHRINE_MOCHI.
    public const byte NUMBER_GOSHINBOKU = 2;
    /// <summary>
    /// Also the base of the outline index: ObjectShape reads TapOutline.Shrines at number - 4, so 4
    /// to 9 give 0 to 5.
    /// </summary>
    public const byte NUMBER_SHRINE_S = 4;
    public const byte NUMBER_SHRINE_E = 9;
    /// <summary>
    /// The inclusive upper end of isShrineNumber, though its shape has no outline from that list.
    /// </summary>
    public const byte NUMBER_SHRINE_MOCHI = 10;
    public const byte NUMBER_SAKURASHINBOKU = 26;
    public const byte NUMBER_SANJUNOTO = 29;
    public const byte NUMBER_CHAYA = 31;
    public const byte NUMBER_KAMAKURA = 32;
    public const byte NUMBER_TAKOTSUBO = 33;
    public const byte NUMBER_OMIKUJIYA = 37;
    public const byte NUMBER_SUIJINKYO = 38;
    /// <summary>
    /// Equal to NUMBER_SUIJINKYO, so one switch cannot have an arm for each. The shapes treat 38 to
    /// 41 as one range, which must stay unbroken.
    /// </summary>
    public const byte NUMBER_SUIJINKYO_1 = 38;
    public const byte NUMBER_SUIJINKYO_2 = 39;
    public const byte NUMBER_SUIJINKYO_3 = 40;
    public const byte NUMBER_SUIJINKYO_4 = 41;
    public const byte NUMBER_DOGHOUSE = 42;
    public const byte NUMBER_KITSUNEBITO = 43;
    public const byte NUMBER_CHRISTMASTREE = 45;
    public const byte NUMBER_OMIYAGEYA = 46;
    public const byte NUMBER_OTACHIDAI = 47;
    public const byte NUMBER_CHOCOSHOP = 48;
    public const byte NUMBER_INISHIENOTORII = 50;
    public const byte NUMBER_ZABUTON = 51;
    public const byte NUMBER_OHDAIKO = 52;

    // Figures
    public const byte NUMBER_KANNUSHI = 1;
    public const byte NUMBER_MIKO = 2;
    public const byte NUMBER_DOG = 3;
    public const byte NUMBER_INAHO = 4;
    public const byte NUMBER_SHINBA = 5;
    public const byte NUMBER_HOOH = 6;
    public const byte NUMBER_SHINTO = 7;
    public const byte NUMBER_KOKUBA = 8;
    public const byte NUMBER_KAMISAMA = 9;
    public const byte NUMBER_TAKO = 10;
    public const byte NUMBER_SANTA = 11;
    public const byte NUMBER_AMABIE = 12;
    public const byte NUMBER_CAT = 25;
    public const byte NUMBER_KAMINARISAMA = 26;
    public const byte NUMBER_KOONI = 27;
    /// <summary>
    /// The highest figure; a later one needs CHARA_NUM raised.
    /// </summary>
    public const byte NUMBER_DENGEKI = 28;

    // Others
    public const byte NUMBER_ENTER = 1;
    public const byte NUMBER_WATER_SRC = 2;
    public const byte NUMBER_WATER = 3;
    public const byte NUMBER_WATERFALL = 4;
    public const byte NUMBER_VELMO_ICON = 5;
    public const byte NUMBER_SANPO = 6;
    /// <summary>
    /// The icons 7 to 10 run in step with the mirrors 38 to 41, 31 lower.
    /// </summary>
    public const byte NUMBER_SUIJINKYO_ICON_1 = 7;
    public const byte NUMBER_SUIJINKYO_ICON_2 = 8;
    public const byte NUMBER_SUIJINKYO_ICON_3 = 9;
    public const byte NUMBER_SUIJINKYO_ICON_4 = 10;
}

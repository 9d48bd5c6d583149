using VelmoW.Map;
using static VelmoW.Map.MapObjects;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Editing;

// What each tab offers, in the order of its plates. Every table is sorted by unlock level, so that the entries a player can
// take always come first.
public static partial class StorageManager
{
    // A step's four turns stand side by side, in the order in which they face the player. It must come before the tables.
    static readonly int[] stepDirections = [3, 0, 2, 1];

    static readonly StorageDisp[] storageDisps0 =
    [
        .. Grounds(0, 1, 3, 7, 5, 4, 15), .. Grounds(25, 11, 14), .. Grounds(75, 2, 6), .. Grounds(85, 23), .. Grounds(105, 24),
        .. Grounds(125, 9, 10), .. Grounds(175, 13), .. Grounds(225, 8), .. Grounds(245, 16, 17), .. Grounds(265, 18, 19),
        .. Grounds(285, 20, 21), .. Grounds(305, 22), .. Grounds(325, 12),
    ];

    static readonly StorageDisp[] storageDisps1 = [.. Steps(0, 1, 5, 3, 2), .. Steps(25, 4), .. Steps(75, 6, 7), .. Steps(95, 8)];

    public static readonly StorageDisp[] storageDisps2 =
        [.. Owned(TYPE_TREE, 28, 1, 31, 32, 2, 7, 5, 6, 27, 29, 33, 34, 19, 18, 20, 21, 17)];

    // The shrine and the mirrors are taken from the etc tab, as the unique objects that they are.
    public static readonly StorageDisp[] storageDisps3 =
    [
        .. Owned(TYPE_BUILDING, 24, 23, 15, 16, 21, 20, 18, 19, 34, 42, 43, 32, 33, 45, 47, 48, 51, 52, 25, 49, 13, 31, 37, 17, 44,
            35, 30, 26, 36, 27, 50, 22, 14, 46, 3, 2, 29, 28),
    ];

    static readonly StorageDisp[] storageDisps4 =
    [
        new(TYPE_ETC, NUMBER_VELMO_ICON, 0, 0),
        new(TYPE_ETC, NUMBER_SANPO, 0, 0),
        new(TYPE_ETC, NUMBER_ENTER, 2, 0),
        new(TYPE_ETC, NUMBER_WATER_SRC, 0, 25),
        new(TYPE_ETC, NUMBER_WATER_SRC, 1, 175),
        new(TYPE_ETC, NUMBER_WATER_SRC, 2, 225),
        new(TYPE_ETC, NUMBER_WATER_SRC, 3, 275),
        new(TYPE_ETC, NUMBER_SUIJINKYO_ICON_1, 0, 285),
        new(TYPE_ETC, NUMBER_SUIJINKYO_ICON_2, 0, 325),
        new(TYPE_ETC, NUMBER_SUIJINKYO_ICON_3, 0, 375),
        new(TYPE_ETC, NUMBER_SUIJINKYO_ICON_4, 0, 425),
    ];

    static readonly ObjectType[] tabTypes = [TYPE_GROUND, TYPE_STEP, TYPE_TREE, TYPE_BUILDING, TYPE_ETC];

    public static readonly StorageDisp[][] storageDispsList = [storageDisps0, storageDisps1, storageDisps2, storageDisps3, storageDisps4];

    public static int TypeToTabIndex(ObjectType type) => Array.IndexOf(tabTypes, type) is var tab and >= 0 ? tab : TAB_GROUND;

    /// <summary>Trees and buildings stand in one row of tall plates, the rest in two rows of small ones.</summary>
    public static int TabIndexToListType(int tabIndex) => tabIndex is TAB_TREE or TAB_BUILDING ? LIST_TYPE2 : LIST_TYPE1;

    /// <summary>The "etcicon" picture of an entry of the etc tab.</summary>
    public static int EtcIconIndex(StorageDisp sd) => sd.number switch
    {
        NUMBER_VELMO_ICON => 0,
        NUMBER_WATER_SRC => sd.direction + 2,
        _ => sd.number,
    };

    static IEnumerable<StorageDisp> Grounds(int unlockLevel, params int[] numbers) =>
        numbers.Select(number => new StorageDisp(TYPE_GROUND, number, 0, unlockLevel));

    static IEnumerable<StorageDisp> Steps(int unlockLevel, params int[] numbers) =>
        numbers.SelectMany(number => stepDirections.Select(direction => new StorageDisp(TYPE_STEP, number, direction, unlockLevel)));

    static IEnumerable<StorageDisp> Owned(ObjectType type, params int[] numbers) =>
        numbers.Select(number => new StorageDisp(type, number, 0, 0));
}

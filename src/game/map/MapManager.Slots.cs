namespace VelmoW.Map;

// The object slots: what a map keeps besides its cells, each with a type, number, direction and cell.
public static partial class MapManager
{
    public const int MAX_OBJ_NUM = 128;

    public const int OBJ_INDEX_ENTER = 0;
    public const int OBJ_INDEX_WATERSRC = 1, OBJ_INDEX_WATERSRC1 = 1, OBJ_INDEX_WATERSRC2 = 2, OBJ_INDEX_WATERSRC3 = 3, OBJ_INDEX_WATERSRC4 = 4;

    /// <summary>The fifth water source, which only a battle skill places.</summary>
    public const int OBJ_INDEX_WATERSRC5 = 100;

    public const int OBJ_INDEX_CHARA = 5, OBJ_INDEX_CHARA_1 = 5, OBJ_INDEX_CHARA_2 = 6, OBJ_INDEX_CHARA_3 = 7, OBJ_INDEX_CHARA_4 = 8;
    public const int OBJ_INDEX_CHARA_5 = 15;
    public const int OBJ_INDEX_SHRINE = 9, OBJ_INDEX_SANPO = 10;
    public const int OBJ_INDEX_SUIJINKYO = 11, OBJ_INDEX_SUIJINKYO_1 = 11, OBJ_INDEX_SUIJINKYO_2 = 12;
    public const int OBJ_INDEX_SUIJINKYO_3 = 13, OBJ_INDEX_SUIJINKYO_4 = 14;

    /// <summary>A mirror's slot is its building number less this.</summary>
    public const int SUIJINKYO_SLOT_BASE = MapObjects.NUMBER_SUIJINKYO_1 - OBJ_INDEX_SUIJINKYO;

    /// <summary>Staff figures on one map.</summary>
    public const int PUT_STAFF_NUM = 9;

    /// <summary>The height in cells that every figure asks for.</summary>
    public const int PASSABLE_HEIGHT = 2;

    // Type 0 is an empty slot; the position is a cell, in whole numbers.
    public static readonly byte[] objTypes = new byte[MAX_OBJ_NUM], objNumbers = new byte[MAX_OBJ_NUM], objDirections = new byte[MAX_OBJ_NUM];
    public static readonly float[] xs = new float[MAX_OBJ_NUM], ys = new float[MAX_OBJ_NUM], zs = new float[MAX_OBJ_NUM];

    /// <summary>The slots that a copy of the map keeps.</summary>
    public static readonly byte[] tmpObjTypes = new byte[MAX_OBJ_NUM], tmpObjNumbers = new byte[MAX_OBJ_NUM], tmpObjDirections = new byte[MAX_OBJ_NUM];
    public static readonly float[] tmpXs = new float[MAX_OBJ_NUM], tmpYs = new float[MAX_OBJ_NUM], tmpZs = new float[MAX_OBJ_NUM];

    public static void SetObjData(int objIndex, byte type, byte number, byte direction, float x, float y, float z)
    {
        (objTypes[objIndex], objNumbers[objIndex], objDirections[objIndex]) = (type, number, direction);
        (xs[objIndex], ys[objIndex], zs[objIndex]) = (x, y, z);
    }

    public static bool HasObj(int objIndex) => objTypes[objIndex] != 0;

    /// <summary>The slot of a water source: sources 0 to 3 have slots 1 to 4 and source 4 slot 100; any later one falls back to 1.</summary>
    public static int GetWaterSrcObjIndex(int index) => index switch
    {
        <= 3 => index + OBJ_INDEX_WATERSRC,
        4 => OBJ_INDEX_WATERSRC5,
        _ => OBJ_INDEX_WATERSRC,
    };

    /// <summary>The slot of the staff figure with this detail number, 0 to 8.</summary>
    public static int GetStaffObjIndex(int detailNumber) =>
        detailNumber < 4 ? OBJ_INDEX_CHARA + detailNumber : OBJ_INDEX_CHARA_5 - 4 + detailNumber;

    /// <summary>The first free staff slot, or −1.</summary>
    public static int GetEmptyStaffObjIndex()
    {
        for (int d = 0; d < PUT_STAFF_NUM; d++)
            if (!HasObj(GetStaffObjIndex(d))) return GetStaffObjIndex(d);
        return -1;
    }
}

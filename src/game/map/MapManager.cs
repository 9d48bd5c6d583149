namespace VelmoW.Map;

/// <summary>
/// The shown map as the file keeps it: eight byte layers over the grid's cells, and the object slots. While the player
/// edits, only the chips change; <see cref="SetClassData"/> brings the layers up to date before a save.
/// </summary>
public static partial class MapManager
{
    /// <summary>The camera position stored with the map, in world units.</summary>
    public static float cameraX, cameraY = 32;

    // The layers, by cell index. Type 0 is an empty cell, whatever the other layers hold.
    public static readonly byte[] types = new byte[Main.MAP_SIZE], numbers = new byte[Main.MAP_SIZE], directions = new byte[Main.MAP_SIZE];
    public static readonly byte[] cxs = new byte[Main.MAP_SIZE], cys = new byte[Main.MAP_SIZE], czs = new byte[Main.MAP_SIZE];
    public static readonly byte[] pbis = new byte[Main.MAP_SIZE], skinNumbers = new byte[Main.MAP_SIZE];

    /// <summary>The layers in the order of the file.</summary>
    internal static readonly byte[][] layers = [types, numbers, directions, cxs, cys, czs, pbis, skinNumbers];

    public static void Init()
    {
        foreach (var layer in layers) Array.Clear(layer);
        (cameraX, cameraY) = (0, 32);
        for (int slot = 0; slot < MAX_OBJ_NUM; slot++) SetObjData(slot, 0, 0, 0, 0, 0, 0);
    }

    /// <summary>The chip of a cell, or null outside the grid.</summary>
    public static MapChip? GetMapChip(int x, int y, int z) => Main.GetMci(x, y, z) is >= 0 and var mci ? Main.mapChips[mci] : null;

    /// <summary>Copies the chips into the layers.</summary>
    public static void SetClassData(MapChip?[]? mapChips)
    {
        if (mapChips == null) return;
        for (int i = 0; i < mapChips.Length; i++)
        {
            var mc = mapChips[i];
            (types[i], numbers[i], directions[i]) = mc?.mo is { } mo ? ((byte)mo.type, mo.number, mo.direction) : ((byte)0, (byte)0, (byte)0);
            (cxs[i], cys[i], czs[i], pbis[i], skinNumbers[i]) =
                mc is null ? ((byte)0, (byte)0, (byte)0, (byte)0, (byte)0) : (mc.cx, mc.cy, mc.cz, mc.pbi, mc.skinNumber);
        }
    }

    /// <summary>Rebuilds every chip and its picture from the layers, and takes the grade counts, which must start at 0.</summary>
    /// <exception cref="InvalidDataException">"Over MAX_NUM." when the map holds more of a grade than it may; the grid stays rebuilt.</exception>
    /// <exception cref="KeyNotFoundException">A cell names no object of the catalogue.</exception>
    public static void SetMapChips(MapChip?[] mapChips)
    {
        for (int i = 0; i < mapChips.Length; i++)
        {
            var mc = mapChips[i] ??= new MapChip();
            mc.Clear();
            if (types[i] != 0) RebuildChip(mc, i);
        }
        if (PutCount.GetGradeCount(Grade.R) > PutCount.MAX_R_NUM || PutCount.GetGradeCount(Grade.SR) > PutCount.MAX_SR_NUM
            || PutCount.GetGradeCount(Grade.SSR) > PutCount.MAX_SSR_NUM)
            throw new InvalidDataException("Over MAX_NUM.");
    }

    static void RebuildChip(MapChip mc, int i)
    {
        var (x, y, z) = Main.CellOf(i);
        var mo = MapObjects.Get((ObjectType)types[i], numbers[i], directions[i]);
        (mc.mo, mc.cx, mc.cy, mc.cz, mc.pbi, mc.skinNumber) = (mo, cxs[i], cys[i], czs[i], pbis[i], skinNumbers[i]);
        if (mo.isShrine)
        {
            mc.pbi = PutBuildingManager.PB_SHRINE_INDEX;
            if (mc.isOrigin) PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX].mci = i;
        }
        if (Main.CheckChipImg(mc.cx, mc.cy, mc.cz, mo.wz)) mc.go = Main.NewPiece(mo, 0, mc.cx, mc.cy, mc.cz, x, y, z);
        if (!mc.isOrigin) return;
        var pb = PutBuildingManager.putBuildings[mc.pbi];
        if (mo.isTree || (mo.isBuilding && mc.pbi != 0 && pb.level > 0 && pb.mci >= 0))
        {
            pb.mci = i;
            PutCount.AddGradeCount(mo.mog.grade, 1);
        }
        else if (mo.isSuijinkyo)
        {
            SetObjData(mo.number - SUIJINKYO_SLOT_BASE, (byte)mo.type, mo.number, mo.direction, x, y, z);
        }
    }
}

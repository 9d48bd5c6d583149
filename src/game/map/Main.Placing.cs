using VelmoW.Characters;
using VelmoW.Map;

namespace VelmoW;

// Changing what stands in the grid, with the cells' pictures kept in step. Callers ask MapManager.isPuttable first.
public partial class Main
{
    /// <summary>The origin cell of the object being moved, or −1.</summary>
    public static int selectedMapChipIndex = -1;

    /// <summary>Puts an object with its whole footprint, overwriting whatever stood there. Nothing happens when it does not fit.</summary>
    public static void PutMapObject(MapObject? mo, int x, int y, int z, int anim, int pbi, int skinNumber)
    {
        if (mo == null || mo.wz == 0 || x < 0 || y < 0 || z < 0 || x + mo.wx > MAP_SIZE_X || y + mo.wy > MAP_SIZE_Y || z + mo.wz > MAP_SIZE_Z)
            return;
        for (int cz = 0; cz < mo.wz; cz++)
            for (int cy = 0; cy < mo.wy; cy++)
                for (int cx = 0; cx < mo.wx; cx++)
                {
                    var (px, py, pz) = (x + cx, y + cy, z + cz);
                    var mc = mapChips[GetMci(px, py, pz)];
                    mc.Clear();
                    (mc.mo, mc.cx, mc.cy, mc.cz, mc.pbi, mc.skinNumber) = (mo, (byte)cx, (byte)cy, (byte)cz, (byte)pbi, (byte)skinNumber);
                    if (CheckChipImg(cx, cy, cz, mo.wz)) mc.go = NewPiece(mo, anim, cx, cy, cz, px, py, pz);
                    if (mo.type == ObjectType.TYPE_GROUND) MapManager.SetVisibleByPut(px, py, pz);
                }
    }

    /// <summary>Removes the whole object that covers the cell; returns its building slot, or 0.</summary>
    public static int RemoveMapObject(int mci)
    {
        if ((uint)mci >= MAP_SIZE || mapChips[mci] is not { mo: { wz: > 0 } mo } chip) return 0;
        var (x, y, z) = CellOf(mci);
        var (ox, oy, oz) = (x - chip.cx, y - chip.cy, z - chip.cz);
        int pbi = 0;
        foreach (var (px, py, pz) in MapManager.Footprint(mo, ox, oy, oz))
        {
            if (MapManager.GetMapChip(px, py, pz) is not { mo: { } covering } mc) continue;
            if (covering.type == ObjectType.TYPE_GROUND) MapManager.SetVisibleByRemove(px, py, pz);
            if (pbi == 0) pbi = mc.pbi;
            mc.Clear();
        }
        return pbi;
    }

    public static int RemoveMapObject(int x, int y, int z) => GetMci(x, y, z) is >= 0 and var mci ? RemoveMapObject(mci) : 0;

    /// <summary>Removes the object at the cell only when it is ground, sea or a step.</summary>
    public static void RemoveGroundStepObject(int x, int y, int z)
    {
        if (MapManager.GetMapChip(x, y, z) is { mo.isGroundStep: true }) RemoveMapObject(GetMci(x, y, z));
    }

    /// <summary>Moves the whole map sideways by whole cells, as far as its empty margin allows; z is not used.</summary>
    public static void SlideMap(int x, int y, int z)
    {
        x = SlideRoom(x, (column, level, along) => GetMci(column, along, level));
        y = SlideRoom(y, (row, level, along) => GetMci(along, row, level));
        MoveChips(x, 0);
        MoveChips(0, y);
        if (x == 0 && y == 0) return;

        WaterManager.MoveWaterSrc(x, y, 0);
        CharacterManager.MoveAll(x, y, 0);
        EnterManager.Move(x, y, 0);
        SanpoManager.Move(x, y, 0);
        ShrineManager.Move(x, y, 0);
        MapManager.InitVisibles();
        Editing.MapRect.SetRectsZ(baseZ);
        if (selectedMapChipIndex >= 0)
        {
            var (sx, sy, sz) = CellOf(selectedMapChipIndex);
            selectedMapChipIndex = sx + x + MAP_SIZE_X * (sy + y) + LAYER_SIZE * sz;
        }
    }

    // Cuts a slide down to the empty columns (or rows) on the side that the map moves towards.
    static int SlideRoom(int slide, Func<int, int, int, int> mciOf)
    {
        bool IsEmpty(int line)
        {
            for (int level = 0; level < MAP_SIZE_Z; level++)
                for (int along = 0; along < MAP_SIZE_X; along++)
                    if (mapChips[mciOf(line, level, along)].mo != null) return false;
            return true;
        }
        for (int i = 0; i < Math.Abs(slide); i++)
            if (!IsEmpty(slide > 0 ? MAP_SIZE_X - 1 - i : i)) return Math.Sign(slide) * i;
        return slide;
    }

    // Starts on the side the map moves towards, so that nothing is overwritten before it has moved.
    static void MoveChips(int dx, int dy)
    {
        if (dx == 0 && dy == 0) return;
        for (int step = 0; step < MAP_SIZE_X - Math.Abs(dx + dy); step++)
        {
            int line = dx + dy > 0 ? MAP_SIZE_X - 1 - step : step;
            for (int level = 0; level < MAP_SIZE_Z; level++)
                for (int along = 0; along < MAP_SIZE_X; along++)
                {
                    var (tx, ty) = dx != 0 ? (line, along) : (along, line);
                    mapChips[GetMci(tx - dx, ty - dy, level)].Move(mapChips[GetMci(tx, ty, level)], tx, ty, level);
                }
        }
    }
}

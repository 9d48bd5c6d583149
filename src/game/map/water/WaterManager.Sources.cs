namespace VelmoW.Map;

// The springs. Springs 0 to 3 are the player's and lie in object slots 1 to 4; spring 4 is a battle skill's, in slot 100.
public static partial class WaterManager
{
    /// <summary>Puts spring <paramref name="index"/> at the cell, taking it away from where it stood.</summary>
    public static void SetWaterSrc(int index, int x, int y, int z)
    {
        if (z > MAX_WATER_Z || (uint)x >= Main.MAP_SIZE_X || (uint)y >= Main.MAP_SIZE_Y) return;
        if (waterSrcs[index].x >= 0) Main.RemoveMapObject(waterSrcs[index].x, waterSrcs[index].y, waterSrcs[index].z);
        Main.PutMapObject(srcObject, x, y, z, 0, 0, 0);
        waterSrcs[index] = (x, y, z);
        MapManager.SetObjData(MapManager.GetWaterSrcObjIndex(index), (byte)ObjectType.TYPE_ETC, MapObjects.NUMBER_WATER_SRC,
            SRC_DIRECTION, x, y, z);
        Main.selectedMapChipIndex = Main.GetMci(x, y, z);
    }

    public static void Remove(int index)
    {
        if ((uint)index >= WATER_SRC_NUM || waterSrcs[index].x < 0) return;
        Main.RemoveMapObject(waterSrcs[index].x, waterSrcs[index].y, waterSrcs[index].z);
        waterSrcs[index] = (-1, -1, -1);
        MapManager.objTypes[MapManager.GetWaterSrcObjIndex(index)] = 0;
    }

    /// <summary>Forgets the springs before the map is replaced; what stands in the grid goes with the map.</summary>
    public static void ClearWaterSrc()
    {
        for (int index = 0; index < WATER_SRC_NUM; index++)
        {
            waterSrcs[index] = (-1, -1, -1);
            MapManager.objTypes[MapManager.GetWaterSrcObjIndex(index)] = 0;
        }
    }

    /// <summary>Follows the map when it slides.</summary>
    public static void MoveWaterSrc(int dx, int dy, int dz)
    {
        for (int index = 0; index < WATER_SRC_NUM; index++)
        {
            if (waterSrcs[index].x < 0) continue;
            var (x, y, z) = waterSrcs[index] = (waterSrcs[index].x + dx, waterSrcs[index].y + dy, waterSrcs[index].z + dz);
            int slot = MapManager.GetWaterSrcObjIndex(index);
            (MapManager.xs[slot], MapManager.ys[slot], MapManager.zs[slot]) = (x, y, z);
        }
    }

    /// <summary>The spring 0 to 4 at exactly this cell, or −1.</summary>
    public static int GetWaterSrcIndex(int x, int y, int z) =>
        Main.GetMci(x, y, z) < 0 ? -1 : Array.IndexOf(waterSrcs, (x, y, z));

    /// <summary>A running spring is drawn as the resting water around it; a standing one as itself.</summary>
    public static void SetWaterSrcActive(int waterState)
    {
        foreach (var (x, y, z) in waterSrcs)
            if (x >= 0 && MapManager.GetMapChip(x, y, z)?.go is { } go) go.Active = waterState == STATE_STOP;
    }
}

namespace VelmoW.Map;

// GAP water: the water. Only what the map's queries and its load ask is declared here: no cell holds water yet, and a
// spring is put on the map as a plain object.
public static partial class WaterManager
{
    /// <summary>The highest level that water reaches.</summary>
    public const int MAX_WATER_Z = 30;

    public static bool isWater(int x, int y, int z, int posIndex) => false;

    public static bool isReserved(int x, int y, int z) => false;

    /// <summary>The source 0 to 4 standing at the cell, or −1.</summary>
    public static int GetWaterSrcIndex(int x, int y, int z)
    {
        if (Main.GetMci(x, y, z) < 0) return -1;
        for (int index = 0; index <= 4; index++)
        {
            int slot = MapManager.GetWaterSrcObjIndex(index);
            if (MapManager.HasObj(slot) && (MapManager.xs[slot], MapManager.ys[slot], MapManager.zs[slot]) == (x, y, z)) return index;
        }
        return -1;
    }

    public static void SetWaterSrc(int index, int x, int y, int z)
    {
        if (z > MAX_WATER_Z || (uint)x >= Main.MAP_SIZE_X || (uint)y >= Main.MAP_SIZE_Y) return;
        int slot = MapManager.GetWaterSrcObjIndex(index);
        if (MapManager.HasObj(slot)) Main.RemoveMapObject((int)MapManager.xs[slot], (int)MapManager.ys[slot], (int)MapManager.zs[slot]);
        Main.PutMapObject(MapObjects.Get(ObjectType.TYPE_ETC, MapObjects.NUMBER_WATER_SRC, 3), x, y, z, 0, 0, 0);
        MapManager.SetObjData(slot, (byte)ObjectType.TYPE_ETC, MapObjects.NUMBER_WATER_SRC, 3, x, y, z);
        Main.selectedMapChipIndex = Main.GetMci(x, y, z);
    }
}

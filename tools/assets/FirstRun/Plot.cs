using VelmoW;
using VelmoW.Map;
using static VelmoW.Map.ObjectType;

namespace Velmo.AssetTool.FirstRun;

/// <summary>
/// A map laid out cell by cell in the game's own grid and slots, without pictures. Ground is laid as columns from level
/// 0 up; a column's top block may differ from the blocks under it, as a paved path on earth.
/// </summary>
sealed class Plot
{
    readonly int[,] heights = new int[Main.MAP_SIZE_X, Main.MAP_SIZE_Y];
    int nextPbi = PutBuildingManager.PB_SHRINE_INDEX + 1;

    public Plot(int height, int ground)
    {
        MapManager.Init();
        Array.Clear(Main.mapChips);
        PutBuildingManager.Clear(MapNumber);
        Fill(0, 0, Main.MAP_SIZE_X - 1, Main.MAP_SIZE_Y - 1, height, ground);
    }

    public const int MapNumber = 1;

    /// <summary>The buildings and trees put so far, for the storage to own.</summary>
    public List<MapObject> Placed { get; } = [];

    /// <summary>The level on which a figure stands in this column.</summary>
    public int SurfaceAt(int x, int y) => heights[x, y];

    /// <summary>Raises or lowers the columns of a rectangle (corners included) to a height, all of one ground.</summary>
    public void Fill(int x0, int y0, int x1, int y1, int height, int ground, int? top = null)
    {
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                for (int z = 0; z < Main.MAP_SIZE_Z; z++) Main.mapChips[Main.GetMci(x, y, z)] = null!;
                for (int z = 0; z < height; z++) Lay(Ground(z == height - 1 ? top ?? ground : ground), x, y, z, 0);
                heights[x, y] = height;
            }
    }

    /// <summary>Gives the columns of a rectangle another top block.</summary>
    public void Pave(int x0, int y0, int x1, int y1, int ground)
    {
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++) Lay(Ground(ground), x, y, heights[x, y] - 1, 0);
    }

    /// <summary>A flight of steps in the cell on the low side of a rise; <paramref name="lowSide"/> is the direction it descends to.</summary>
    public void Step(int number, int x, int y, int lowSide) => Lay(MapObjects.Get(TYPE_STEP, number, lowSide), x, y, heights[x, y], 0);

    /// <summary>A building standing on the column; it takes the next placed-building slot, at level 1.</summary>
    public void Building(int number, int direction, int x, int y)
    {
        var mo = MapObjects.Get(TYPE_BUILDING, number, direction);
        int z = heights[x, y], pbi = nextPbi++;
        Lay(mo, x, y, z, pbi);
        var pb = PutBuildingManager.putBuildings[pbi];
        (pb.mapNumber, pb.level, pb.maxLevel, pb.mci) = (MapNumber, 1, Grade.DEFAULT_MAX_LEVEL, Main.GetMci(x, y, z));
        Placed.Add(mo);
    }

    public void Tree(int number, int x, int y)
    {
        var mo = MapObjects.Get(TYPE_TREE, number, 0);
        Lay(mo, x, y, heights[x, y], 0);
        Placed.Add(mo);
    }

    /// <summary>The main shrine: slot 1, with its origin kept in its object slot.</summary>
    public void Shrine(int number, int direction, int x, int y)
    {
        int z = heights[x, y];
        Lay(MapObjects.Get(TYPE_BUILDING, number, direction), x, y, z, PutBuildingManager.PB_SHRINE_INDEX);
        MapManager.SetObjData(MapManager.OBJ_INDEX_SHRINE, (byte)TYPE_BUILDING, (byte)number, (byte)direction, x, y, z);
        var pb = PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX];
        (pb.mapNumber, pb.mci) = (MapNumber, Main.GetMci(x, y, z));
    }

    public void Entrance(int x, int y, int direction) =>
        MapManager.SetObjData(MapManager.OBJ_INDEX_ENTER, (byte)TYPE_ETC, MapObjects.NUMBER_ENTER, (byte)direction, x, y, heights[x, y]);

    public void Spring(int index, int x, int y)
    {
        int z = heights[x, y];
        Lay(MapObjects.Get(TYPE_ETC, MapObjects.NUMBER_WATER_SRC, 3), x, y, z, 0);
        MapManager.SetObjData(MapManager.GetWaterSrcObjIndex(index), (byte)TYPE_ETC, MapObjects.NUMBER_WATER_SRC, 3, x, y, z);
    }

    /// <summary>The map file's bytes, with the camera at a world position.</summary>
    public byte[] Serialize(int mapNumber, float cameraX, float cameraY)
    {
        MapManager.SetClassData(Main.mapChips);
        return MapManager.CopyTmpData(MapManager.Serialize(mapNumber, cameraX, cameraY, false));
    }

    static MapObject Ground(int number) => MapObjects.Get(TYPE_GROUND, number, 0);

    static void Lay(MapObject mo, int x, int y, int z, int pbi)
    {
        foreach (var (cx, cy, cz) in MapManager.Footprint(mo, 0, 0, 0))
        {
            int mci = Main.GetMci(x + cx, y + cy, z + cz);
            if (mci < 0) throw new ArgumentException($"{mo} does not fit at ({x}, {y}, {z}).");
            if (Main.mapChips[mci]?.mo is { isGroundStep: false } taken)
                throw new ArgumentException($"{mo} at ({x}, {y}, {z}) would cover {taken}.");
            Main.mapChips[mci] = new MapChip(null, mo, (byte)cx, (byte)cy, (byte)cz, (byte)pbi, 0);
        }
    }
}

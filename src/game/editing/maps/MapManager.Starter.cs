using static VelmoW.Map.MapObjects;

namespace VelmoW.Map;

// A starter map for a developer who wants a clean map to build on. No path of the game writes one.
public static partial class MapManager
{
    // Where the starter map's pieces stand, in cells, and where its camera looks, in world units.
    const int STARTER_SHRINE_X = 14, STARTER_SHRINE_Y = 20, STARTER_ENTER_X = 15, STARTER_ENTER_Y = 2, STARTER_FLOOR_Z = 0;
    static readonly (float X, float Y) StarterCamera = (0, 54);

    /// <summary>
    /// Writes map <paramref name="mapNumber"/> as a floor of plain ground with the main shrine and the entrance on it, and
    /// its placed buildings as the shrine alone at level 1 of 15. The shown map's layers serve as the writer's scratch;
    /// they are made again from its cells at its next save.
    /// </summary>
    public static void MakeDefaultMap(int mapNumber)
    {
        foreach (var layer in layers) Array.Clear(layer);
        for (int y = 0; y < Main.MAP_SIZE_Y; y++)
            for (int x = 0; x < Main.MAP_SIZE_X; x++)
                Lay(Get(ObjectType.TYPE_GROUND, 1, 0), x, y, STARTER_FLOOR_Z, pbi: 0);
        var shrine = Get(ObjectType.TYPE_BUILDING, NUMBER_SHRINE_S, 0);
        int z = STARTER_FLOOR_Z + 1;
        Lay(shrine, STARTER_SHRINE_X, STARTER_SHRINE_Y, z, PutBuildingManager.PB_SHRINE_INDEX);

        for (int slot = 0; slot < MAX_OBJ_NUM; slot++)
            (tmpObjTypes[slot], tmpObjNumbers[slot], tmpObjDirections[slot], tmpXs[slot], tmpYs[slot], tmpZs[slot]) = (0, 0, 0, 0, 0, 0);
        SetTmpObjData(OBJ_INDEX_ENTER, ObjectType.TYPE_ETC, NUMBER_ENTER, 3, STARTER_ENTER_X, STARTER_ENTER_Y, z);
        SetTmpObjData(OBJ_INDEX_SHRINE, ObjectType.TYPE_BUILDING, NUMBER_SHRINE_S, 0, STARTER_SHRINE_X, STARTER_SHRINE_Y, z);

        PutBuildingManager.ClearTmp(mapNumber);
        var pb = PutBuildingManager.tmpPutBuildings[PutBuildingManager.PB_SHRINE_INDEX];
        (pb.level, pb.maxLevel, pb.mci) = (1, Grade.DEFAULT_MAX_LEVEL, Main.GetMci(STARTER_SHRINE_X, STARTER_SHRINE_Y, z));

        int length = Serialize(mapNumber, StarterCamera.X, StarterCamera.Y, isTmp: true);
        DataFolder.Publish(() =>
        {
            FileOf(mapNumber, isCopyMap: false).Write(tmpData.AsSpan(0, length));
            PutBuildingManager.SaveToLocal(mapNumber, isTmp: true);
        });
    }

    // Fills the layers of every cell of an object's footprint.
    static void Lay(MapObject mo, int x, int y, int z, byte pbi)
    {
        foreach (var (cx, cy, cz) in Footprint(mo, 0, 0, 0))
        {
            int mci = Main.GetMci(x + cx, y + cy, z + cz);
            (types[mci], numbers[mci], directions[mci]) = ((byte)mo.type, mo.number, mo.direction);
            (cxs[mci], cys[mci], czs[mci], pbis[mci], skinNumbers[mci]) = ((byte)cx, (byte)cy, (byte)cz, pbi, 0);
        }
    }

    static void SetTmpObjData(int slot, ObjectType type, byte number, byte direction, float x, float y, float z) =>
        (tmpObjTypes[slot], tmpObjNumbers[slot], tmpObjDirections[slot], tmpXs[slot], tmpYs[slot], tmpZs[slot]) =
            ((byte)type, number, direction, x, y, z);
}

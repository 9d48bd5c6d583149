namespace VelmoW.Map;

// Which buildings stand on the current map: the draw, the battle's strikes and the winter flyers ask.
public static partial class PutBuildingManager
{
    public static bool isChristmasTree() => isPlaced(MapObjects.NUMBER_CHRISTMASTREE);

    public static bool isKamakura() => isPlaced(MapObjects.NUMBER_KAMAKURA);

    public static bool isOhdaiko() => isPlaced(MapObjects.NUMBER_OHDAIKO);

    static bool isPlaced(int buildingNumber)
    {
        for (int pbi = PB_SHRINE_INDEX; pbi < PUT_BUILDINGS_LEN; pbi++)
            if (putBuildings[pbi] is { isPlaced: true } pb && Main.mapChips[pb.mci]?.mo is { isBuilding: true } mo && mo.number == buildingNumber)
                return true;
        return false;
    }
}

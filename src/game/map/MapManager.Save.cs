namespace VelmoW.Map;

public static partial class MapManager
{
    // GAP map: writes the map file of mapNumber at once. Until then nothing is written.
    public static void SaveMapToLocalSync(MapChip?[] mapChips, int mapNumber, float cameraX, float cameraY) { }
}

namespace VelmoW.Map;

// Writing the shown map's file.
public static partial class MapManager
{
    /// <summary>Writes the map file of <paramref name="mapNumber"/> at once, through its twin.</summary>
    public static void SaveMapToLocalSync(MapChip?[] mapChips, int mapNumber, float cameraX, float cameraY)
    {
        SetClassData(mapChips);
        FileOf(mapNumber, false).Write(tmpData.AsSpan(0, Serialize(mapNumber, cameraX, cameraY, false)));
    }
}

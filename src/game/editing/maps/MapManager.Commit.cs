namespace VelmoW.Map;

// GAP editing: the map's save and the commit of the edits. Only the save that the repairs need is declared here.
public static partial class MapManager
{
    /// <summary>Writes the map file, through its twin.</summary>
    public static void SaveMapToLocalSync(MapChip[] mapChips, int mapNumber, float cameraX, float cameraY)
    {
        SetClassData(mapChips);
        FileOf(mapNumber, false).Write(tmpData.AsSpan(0, Serialize(mapNumber, cameraX, cameraY, false)));
    }
}

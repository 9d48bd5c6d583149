namespace VelmoW.Characters;

// GAP figures: the entrance. The map records it in its slot and finds it under a tap; the figure itself is not drawn yet.
public static partial class EnterManager
{
    /// <summary>The entrance's picture; null until it is made.</summary>
    public static SpriteRenderer? go;

    public static Vector3 mapPos = new(-1, -1, -1);
    public static int direction;

    public static bool isExist(int x, int y, int z) => mapPos == new Vector3(x, y, z);

    public static void Set(int x, int y, int z, int direction)
    {
        if (Main.GetMci(x, y, z) < 0) return;
        Map.MapManager.SetObjData(Map.MapManager.OBJ_INDEX_ENTER, 6, Map.MapObjects.NUMBER_ENTER, (byte)direction, x, y, z);
        (mapPos, EnterManager.direction) = (new Vector3(x, y, z), direction);
    }

    public static void Hide()
    {
        mapPos = new(-1, -1, -1);
        if (go != null) go.Active = false;
    }
}

namespace VelmoW.Characters;

// GAP figures: the stroll marker. The map records it in its slot; the marker itself is not drawn yet.
public static partial class SanpoManager
{
    /// <summary>The marker's picture; null until it is made.</summary>
    public static SpriteRenderer? go;

    public static Vector3 mapPos = new(-1, -1, -1);
    public static int direction;

    public static bool isExist(int x, int y, int z) => mapPos == new Vector3(x, y, z);

    public static void Set(int x, int y, int z, int direction)
    {
        if (Main.GetMci(x, y, z) < 0) return;
        Map.MapManager.SetObjData(Map.MapManager.OBJ_INDEX_SANPO, 6, Map.MapObjects.NUMBER_SANPO, (byte)direction, x, y, z);
        (mapPos, SanpoManager.direction) = (new Vector3(x, y, z), direction);
    }

    /// <summary>Forgets where the marker stands; its picture is left alone.</summary>
    public static void Clear()
    {
        Map.MapManager.xs[Map.MapManager.OBJ_INDEX_SANPO] = -1;
        mapPos = mapPos with { X = -1 };
    }

    public static void Hide()
    {
        if (go != null) go.Active = false;
    }
}

using VelmoW.Map;

namespace VelmoW.Characters;

/// <summary>The entrance, where worshipers and dark gods come in and worshipers leave.</summary>
public static class EnterManager
{
    static readonly Marker marker = new(MapManager.OBJ_INDEX_ENTER, MapObjects.NUMBER_ENTER, PositionType.OBJ_ENTER);

    public static SpriteRenderer? go => marker.go;

    /// <summary>Its cell; x is −1 while the map has no entrance.</summary>
    public static Vector3 mapPos => marker.mapPos;

    public static int direction => marker.direction;

    public static bool isPlaced => marker.isPlaced;

    public static void Init()
    {
        marker.Init();
        marker.Forget();
    }

    public static void Set(int x, int y, int z, int direction) => marker.Set(x, y, z, direction);
    public static void ChangeDirection(int direction) => marker.ChangeDirection(direction);
    public static void Move(int x, int y, int z) => marker.Move(x, y, z);
    public static void Remove() => marker.Remove();

    /// <summary>A map without an entrance: it is forgotten and its picture hidden.</summary>
    public static void Hide() => marker.Hide();

    public static bool isExist(int x, int y, int z) => marker.isExist(x, y, z);

    /// <summary>The shrine route's way from the entrance; 255 when there is no entrance or no way.</summary>
    public static byte GetRouteDirection() => marker.isPlaced
        ? RouteManager.GetDirection(RouteManager.TYPE_SHRINE, (int)mapPos.X, (int)mapPos.Y, (int)mapPos.Z)
        : RouteManager.NONE;
}

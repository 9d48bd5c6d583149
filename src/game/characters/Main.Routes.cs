using VelmoW.Characters;
using VelmoW.Map;

namespace VelmoW;

// Which routes a return to normal mode rebuilds.
public partial class Main
{
    /// <summary>The routes to the shrine, the entrance and the stroll marker, for those on the map; the free route stays.</summary>
    public static void RebuildRoutes()
    {
        if (MapManager.HasObj(MapManager.OBJ_INDEX_SHRINE)) RouteManager.SetShrineRoute();
        else RouteManager.ClearRoute(RouteManager.TYPE_SHRINE);
        RebuildMarkerRoute(RouteManager.TYPE_ENTER, MapManager.OBJ_INDEX_ENTER);
        RebuildMarkerRoute(RouteManager.TYPE_SANPO, MapManager.OBJ_INDEX_SANPO);
    }

    /// <summary>A marker's route ends on its cell, with the direction that faces away from it.</summary>
    static void RebuildMarkerRoute(int type, int objIndex)
    {
        if (!MapManager.HasObj(objIndex))
        {
            RouteManager.ClearRoute(type);
            return;
        }
        var (x, y, z) = ((int)MapManager.xs[objIndex], (int)MapManager.ys[objIndex], (int)MapManager.zs[objIndex]);
        RouteManager.SetGoal(type, x, y, z, (MapManager.objDirections[objIndex] + 2) & 3);
        RouteManager.SetRoute(type, -1, -1, -1, 0);
    }
}

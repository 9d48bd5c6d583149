using VelmoW;
using VelmoW.Map;

namespace Velmo.Driver;

public sealed partial class Player
{
    /// <summary>The cell of the main shrine's origin on the shown map.</summary>
    public static int Shrine => PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX].mci;

    /// <summary>Clicks the object whose origin is that cell, a little above its foot where its picture stands, and lets the screen settle.</summary>
    public Player TapMap(int mci)
    {
        var (x, y, z) = Main.CellOf(mci);
        var foot = Main.mainCamera.WorldToScreen(Main.MapToWorld(new Vector3(x, y, z), PositionType.OBJ_NORMAL, 0));
        return Click(foot + new Vector2(0, 30)).Settle();
    }
}

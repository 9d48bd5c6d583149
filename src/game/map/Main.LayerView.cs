using VelmoW.Map;

namespace VelmoW;

// The edit screen's view of the levels up to the edit layer. Only the edit screen turns it on, and normal mode always
// turns it off again, whichever way the player got there.
public partial class Main
{
    public static void LeaveLayerView()
    {
        if (!isLayerMode) return;
        isLayerMode = false;
        MapManager.InitVisibles();
    }
}

using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;

namespace VelmoW;

// The water's switch, from its button and around battles.
public partial class Main
{
    /// <summary>Stops running water or starts standing water. The routes follow, since water bars the way.</summary>
    public static void ChangeWaterState()
    {
        if (WaterManager.state == WaterManager.STATE_STOP)
        {
            UiManager.ChangeWaterBtnImage(true);
            WaterManager.Start();
        }
        else if (WaterManager.state == WaterManager.STATE_RUN)
        {
            UiManager.ChangeWaterBtnImage(false);
            WaterManager.Stop();
        }
        RouteManager.SetRouteAll();
    }
}

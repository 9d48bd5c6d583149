using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Map;

/// <summary>The water button of the status panel: it stops and starts the water from shrine level 25.</summary>
public static class WaterBtnListener
{
    public const int UNLOCK_LEVEL = 25;

    public static void Init() => Main.views.shell.waterBtn.OnTap(OnTap);

    static void OnTap()
    {
        if (BaseInfoManager.velmoLv >= UNLOCK_LEVEL) Main.ChangeWaterState();
        else MessageWindow.Tell(TextIndex.INDEX_LOCK_BTN_3);
    }
}

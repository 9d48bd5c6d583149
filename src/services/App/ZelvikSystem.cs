namespace Velmo.Services;

/// <summary>The framework's pause switch: a paused game runs at time scale 0, so no game step advances.</summary>
public static class ZelvikSystem
{
    static bool isGamePause;
    static float timeScale = 1;

    public static bool IsGamePause => isGamePause;

    public static void InitAllSystem() => ZelvikTrackerMgr.Instance.Init();

    public static void SetGamePauseActive(bool pause)
    {
        if (pause)
        {
            // A second pause in a row would remember scale 0 and freeze the game for good.
            if (isGamePause) return;
            isGamePause = true;
            GameEventMgr.Instance.Send(TGlobalEvents.PAUSE_GAME, (int)TEventLayer.LayerEnum.AUDIO_EVT);
            timeScale = Clock.TimeScale;
            Clock.TimeScale = 0;
        }
        else
        {
            isGamePause = false;
            Clock.TimeScale = timeScale;
            GameEventMgr.Instance.Send(TGlobalEvents.LIVE_GAME, (int)TEventLayer.LayerEnum.AUDIO_EVT);
        }
    }
}

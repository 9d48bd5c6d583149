/*
 * Pauses and resumes the players in CAudiosources when ZelvikSystem sends PAUSE_GAME and LIVE_GAME
 * on the audio layer, from the component's creation until its destruction.
 */
namespace Velmo.Services;

/// <summary>Holds its sound players still while the framework pauses the game, and lets them go on after.</summary>
public sealed class SoundPauseComponents : Component, IGameEventReceiver
{
    const int AudioLayer = (int)TEventLayer.LayerEnum.AUDIO_EVT;

    public List<SoundPlayer> CAudiosources { get; } = [];

    protected override void OnCreate() => RegisterEvents();

    protected override void OnDestroy() => UnRegisterEvents();

    public void RegisterEvents()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, AudioLayer);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, AudioLayer);
    }

    public void UnRegisterEvents()
    {
        // Event, handler and layer repeat those of RegisterEvents; a pair left out could leave the
        // bus calling a destroyed component.
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.PAUSE_GAME, SEND_GAME_PAUSE, AudioLayer);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.LIVE_GAME, SEND_GAME_LIVE, AudioLayer);
    }

    public void PauseSound() => CAudiosources.ForEach(static source => source.Pause());

    /// <summary>
    /// Resumes the whole list without recalling which players were playing; LIVE_GAME is also sent
    /// when no pause came before.
    /// </summary>
    public void RevertSound() => CAudiosources.ForEach(static source => source.Resume());

    public void SEND_GAME_PAUSE(int key, object[] param) => PauseSound();

    public void SEND_GAME_LIVE(int key, object[] param) => RevertSound();
}

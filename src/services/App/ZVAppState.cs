/*
 * Tells other code when the application goes to the background and when it comes back. OnPause
 * only stores its flag; OnFocus reads that flag and sends APP_ISFOCUS or APP_ISBACKGROUND on the
 * kernel layer. The object subscribes to both events itself, and its handlers run the callbacks
 * bound by name.
 */
namespace Velmo.Services;

/// <summary>Turns the engine's pause and focus callbacks into bus events, and runs named callbacks on them.</summary>
public sealed class ZVAppState : SingletonMono<ZVAppState>
{
    const int Kernel = (int)TEventLayer.LayerEnum.KERNEL_EVT;

    readonly Dictionary<string, Action> OnGameInBackgroudEvents = [];
    readonly Dictionary<string, Action> OnGameIsFocusedEvents = [];
    bool isPause, isFocus;

    public bool IsPause => isPause;
    public bool IsFocus => isFocus;

    public void Initialize() { }

    /// <summary>
    /// A name holds one callback per event: binding it again replaces the earlier one.
    /// </summary>
    public void BindEvent_OnGameIsFocused(Action action, string name) => OnGameIsFocusedEvents[name] = action;

    public void BindEvent_OnGameInBackgroud(Action action, string name) => OnGameInBackgroudEvents[name] = action;

    public void UnBindEvent(string name)
    {
        OnGameIsFocusedEvents.Remove(name);
        OnGameInBackgroudEvents.Remove(name);
    }

    protected override void OnCreate()
    {
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, Kernel);
        GameEventMgr.Instance.Subscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, Kernel);
    }

    protected override void OnPause(bool isPaused) => isPause = isPaused;

    protected override void OnFocus(bool hasFocus)
    {
        isFocus = hasFocus;
        // Focus changes outside a pause send nothing. OnPause(true), OnFocus(false), OnFocus(true)
        // sends background, then focus; if OnPause(false) comes before the last call, that one is
        // silent.
        if (!isPause) return;
        GameEventMgr.Instance.Send(hasFocus ? TGlobalEvents.APP_ISFOCUS : TGlobalEvents.APP_ISBACKGROUND, Kernel);
    }

    public void OnGameIsFocused(int key, object[] param) => RunAll(OnGameIsFocusedEvents);

    public void OnGameInBackgroud(int key, object[] param) => RunAll(OnGameInBackgroudEvents);

    static void RunAll(Dictionary<string, Action> actions)
    {
        // Runs over a copy, since a callback may bind or unbind names and so change the dictionary
        // during the loop.
        foreach (var action in actions.Values.ToList()) action();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISBACKGROUND, OnGameInBackgroud, Kernel);
        GameEventMgr.Instance.Unsubscribe(TGlobalEvents.APP_ISFOCUS, OnGameIsFocused, Kernel);
        OnGameIsFocusedEvents.Clear();
        OnGameInBackgroudEvents.Clear();
    }
}

namespace Velmo.Services;

/// <summary>A handler of the event bus: the key it was delivered under and the sender's parameters.</summary>
public delegate void OnEvent(int key, object[] param);

/// <summary>The layers that events are sent on; a layer fills the upper 16 bits of a listener key.</summary>
public static class TEventLayer
{
    public const int maxEventCount = 65536;

    public enum LayerEnum { KERNEL_EVT = 0, UI_EVT = 1, AUDIO_EVT = 2, GAMEPLAY_EVT = 3, ZELVIK_INTERNAL = 4 }
}

/// <summary>The framework's own event ids.</summary>
public enum TGlobalEvents { PAUSE_GAME = 1000, LIVE_GAME = 1001, APP_ISBACKGROUND = 1002, APP_ISFOCUS = 1003, UI_LOCALIZE = 1004 }

public sealed class TGameEventMgrSettings;

public interface IGameEventReceiver
{
    void RegisterEvents();
    void UnRegisterEvents();
}

public interface IGameEventSender;

/// <summary>The handlers of one listener key, in the order they subscribed.</summary>
public sealed class ListenerWrap
{
    public readonly LinkedList<OnEvent> mEventList = new();
}

/// <summary>
/// The framework's publish and subscribe bus. A send reaches every handler of its event id and layer at once, in the
/// order they subscribed; a handler may unsubscribe itself, or subscribe another, while it runs.
/// </summary>
public sealed class GameEventMgr : Singleton<GameEventMgr>
{
    Dictionary<int, ListenerWrap> mAllListenerMap = new(50);

    GameEventMgr() { }

    public static int KeyOf(int id, int layer) => unchecked(layer * TEventLayer.maxEventCount + id);

    public void InitModule() { }

    /// <summary>False for an id past the layer's range or a handler already subscribed to this key.</summary>
    public bool Subscribe<TId>(TId id, OnEvent handler, int layer) where TId : struct, IConvertible
    {
        int number = id.ToInt32(null);
        if (number > TEventLayer.maxEventCount) return false;
        int key = KeyOf(number, layer);
        if (!mAllListenerMap.TryGetValue(key, out var wrap)) mAllListenerMap[key] = wrap = new ListenerWrap();
        if (wrap.mEventList.Contains(handler)) return false;
        wrap.mEventList.AddLast(handler);
        return true;
    }

    public void Unsubscribe<TId>(TId id, OnEvent handler, int layer) where TId : struct, IConvertible
    {
        if (mAllListenerMap.TryGetValue(KeyOf(id.ToInt32(null), layer), out var wrap)) wrap.mEventList.Remove(handler);
    }

    /// <summary>False for an id past the layer's range or a key that nobody ever subscribed to.</summary>
    public bool Send<TId>(TId id, int layer, params object[] param) where TId : struct, IConvertible
    {
        int number = id.ToInt32(null);
        if (number > TEventLayer.maxEventCount) return false;
        int key = KeyOf(number, layer);
        if (!mAllListenerMap.TryGetValue(key, out var wrap)) return false;
        for (var node = wrap.mEventList.First; node != null;)
        {
            var noted = node.Next;
            node.Value(key, param);
            // A handler that removed itself has lost its place in the list; go on from where it stood.
            node = node.List != null ? node.Next : noted;
        }
        return true;
    }

    /// <summary>Forgets every subscription of one layer.</summary>
    public void CleanUp(int layer)
    {
        int first = KeyOf(0, layer), last = KeyOf(TEventLayer.maxEventCount, layer);
        foreach (int key in mAllListenerMap.Keys.Where(key => key >= first && key <= last).ToList()) mAllListenerMap.Remove(key);
    }

    public void CleanUpAll() => mAllListenerMap = new(50);
}

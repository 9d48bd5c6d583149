namespace Velmo.Services;

public interface ISingleton
{
    /// <summary>Called once on a newly made instance.</summary>
    void OnSingletonInit();
}

/// <summary>A plain service, made on first use through its non-public constructor.</summary>
public abstract class Singleton<T> : ISingleton where T : class, ISingleton
{
    static readonly Lock mLock = new();
    static T? mInstance;

    public static T Instance
    {
        get
        {
            lock (mLock) return mInstance ??= SingletonCreator.CreateSingleton<T>();
        }
    }

    /// <summary>Forgets the instance, so that the next use makes a new one.</summary>
    public void Dispose() => mInstance = null;

    public virtual void OnSingletonInit() { }
}

/// <summary>A service that lives in the scene, found or made there on first use.</summary>
public abstract class SingletonMono<T> : Component, ISingleton where T : Component, ISingleton, new()
{
    static T? mInstance;

    public static T Instance =>
        mInstance is { IsDestroyed: false } ? mInstance : mInstance = SingletonCreator.CreateSingletonMono<T>();

    public virtual void OnSingletonInit() { }

    protected override void OnDestroy() => mInstance = null;
}

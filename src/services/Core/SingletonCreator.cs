using System.Reflection;

namespace Velmo.Services;

/// <summary>Makes the instances of both kinds of singleton.</summary>
public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"Non-public ctor() not found! in {typeof(T).FullName}");
        return Initialised((T)constructor.Invoke(null));
    }

    /// <summary>The component that the scene already holds, or a new one on a scene object of its own.</summary>
    public static T CreateSingletonMono<T>() where T : Component, ISingleton, new() =>
        Scene.Find<T>() ?? Initialised(new SceneObject($"[Singleton]{typeof(T).Name}").Add<T>());

    static T Initialised<T>(T instance) where T : ISingleton
    {
        instance.OnSingletonInit();
        return instance;
    }
}

namespace Velmo.Engine;

/// <summary>The one scene: its camera, its sprites and its live components.</summary>
public static class Scene
{
    static readonly List<Component> Components = [];
    static int broadcastDepth;

    internal static readonly SpriteSorter Sprites = new();

    public static Camera Camera { get; } = new();

    /// <summary>The oldest live component of a type.</summary>
    public static T? Find<T>() where T : Component => Components.OfType<T>().FirstOrDefault(found => !found.IsDestroyed);

    internal static IEnumerable<Component> ComponentsOf(SceneObject owner) =>
        Components.Where(component => component.Owner == owner && !component.IsDestroyed);

    internal static void Register(Component component) => Components.Add(component);

    /// <summary>Calls every component of an active scene object, oldest first.</summary>
    internal static void Broadcast(Action<Component> callback)
    {
        if (broadcastDepth++ == 0) Components.RemoveAll(static component => component.IsDestroyed);
        for (int i = 0; i < Components.Count; i++)
            if (Components[i] is { IsDestroyed: false, Owner.IsShown: true } component) Log.Guard(component, callback);
        broadcastDepth--;
    }
}

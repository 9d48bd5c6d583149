namespace Velmo.Engine;

/// <summary>A node of the world. Positions are in world units; z is the drawing depth, and smaller is nearer.</summary>
public class SceneObject
{
    List<SceneObject>? children;
    bool hasComponents;

    public SceneObject(string name = "", SceneObject? parent = null)
    {
        (Name, Parent) = (name, parent);
        if (parent != null) (parent.children ??= []).Add(this);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Relative to the parent, in the parent's scale.</summary>
    public Vector3 Position { get; set => Change(ref field, value); }

    public float Scale { get; set => Change(ref field, value); } = 1;

    /// <summary>An inactive object hides its children too, and its components are not called.</summary>
    public bool Active { get; set => Change(ref field, value); } = true;

    public bool IsShown => Active && !IsDestroyed && (Parent?.IsShown ?? true);

    public float WorldScale => Parent == null ? Scale : Scale * Parent.WorldScale;

    public Vector3 WorldPosition => Parent == null
        ? Position
        : Parent.WorldPosition + Position * new Vector3(Parent.WorldScale, Parent.WorldScale, 1);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        (component.Owner, hasComponents) = (this, true);
        Scene.Register(component);
        Log.Guard(component, static created => created.OnCreate());
        return component;
    }

    public T? Get<T>() where T : Component => Scene.ComponentsOf(this).OfType<T>().FirstOrDefault();

    /// <summary>Takes this object, its components and its children out of the scene for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Parent?.children?.Remove(this);
        while (children is [.., var child]) child.Destroy();
        if (hasComponents) Scene.ComponentsOf(this).ToList().ForEach(component => component.Destroy());
        OnChanged();
    }

    /// <summary>Called after anything that affects how this object is drawn, here or in a parent.</summary>
    private protected virtual void OnChanged()
    {
        if (children == null) return;
        foreach (var child in children) child.OnChanged();
    }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        stored = value;
        OnChanged();
    }
}

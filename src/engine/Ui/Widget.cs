namespace Velmo.Engine;

/// <summary>
/// A rectangle of the interface, measured in interface units with y up. Its <see cref="Pivot"/> lies at
/// <see cref="Position"/> from the <see cref="Anchor"/> of its parent; both are the centre unless set. By itself it is
/// an invisible group.
/// </summary>
public class Widget
{
    readonly List<Widget> children = [];

    public Widget(float width = 0, float height = 0) => Size = new Vector2(width, height);

    public string Name { get; set; } = "";
    public Widget? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Widget> Children => children;

    public Vector2 Position { get; set; }
    public Vector2 Anchor { get; set; } = Align.Centre;
    public Vector2 Pivot { get; set; } = Align.Centre;

    /// <summary>When set, the widget is as wide (as high) as its parent, less this much on either side.</summary>
    public float? InsetX { get; set; }
    public float? InsetY { get; set; }

    public virtual Vector2 Size
    {
        get => Parent == null || (InsetX == null && InsetY == null)
            ? field
            : new Vector2(Parent.Width - 2 * InsetX ?? field.X, Parent.Height - 2 * InsetY ?? field.Y);
        set;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>Enlarges the widget and its children about the pivot.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Multiplies the opacity of the widget and its children.</summary>
    public float Opacity { get; set; } = 1;

    public bool Active { get; set; } = true;

    /// <summary>While false, the widget and its children still catch presses but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press on it stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether children show, and take presses, only within this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Among siblings a higher order lies in front, and of equals the one added later. Set it before adding.</summary>
    public int Order { get; set; }

    public bool IsShown => Active && Scale > 0 && (Parent?.IsShown ?? this is Canvas);

    public bool TakesInput => Interactable && (Parent?.TakesInput ?? true);

    public Rect ScreenRect => Placed.Rect;

    private protected Placement Placed => Place(Parent?.Placed ?? default);

    public T Add<T>(T child) where T : Widget
    {
        child.Remove();
        child.Parent = this;
        children.Insert(children.FindLastIndex(sibling => sibling.Order <= child.Order) + 1, child);
        return child;
    }

    /// <summary>Takes the widget out of its parent.</summary>
    public void Remove()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void RemoveChildren()
    {
        while (children is [.., var child]) child.Remove();
    }

    /// <summary>This widget, or the nearest one around it, of a type.</summary>
    public T? Enclosing<T>() where T : Widget => this as T ?? Parent?.Enclosing<T>();

    protected virtual void Paint(DrawList list, in Placement place) { }

    /// <summary>A container's chance to place its children before they are drawn or pressed.</summary>
    protected virtual void Arrange() { }

    protected internal virtual void OnPress(Vector2 screenPosition) { }

    /// <summary>The press has ended, in whatever way.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>The press has ended on this widget.</summary>
    protected internal virtual void OnClick() { }

    private protected virtual Placement PlaceIn(in Placement parent)
    {
        float zoom = parent.Zoom * Scale;
        var size = Size * zoom;
        var corner = parent.Rect.Corner + Anchor * parent.Rect.Size + Position * parent.Zoom - Pivot * size;
        return new Placement(new Rect(Rect.Snap(corner.X), Rect.Snap(corner.Y), size.X, size.Y), zoom, parent.Opacity * Opacity);
    }

    Placement Place(in Placement parent)
    {
        Arrange();
        return PlaceIn(parent);
    }

    private protected void DrawIn(DrawList list, in Placement parent)
    {
        if (!Active || Scale <= 0) return;
        var place = Place(parent);
        Paint(list, place);
        var outerClip = list.Clip;
        if (ClipsChildren) list.Clip = outerClip.Intersect(place.Rect.Snapped());
        foreach (var child in children) child.DrawIn(list, place);
        list.Clip = outerClip;
    }

    private protected Widget? FindAt(Vector2 point, in Placement parent)
    {
        if (!Active || Scale <= 0) return null;
        var place = Place(parent);
        bool isInside = place.Rect.Contains(point);
        if (ClipsChildren && !isInside) return null;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].FindAt(point, place) is { } found) return found;
        return BlocksPointer && isInside ? this : null;
    }
}

/// <summary>Where a widget is on the screen.</summary>
/// <param name="Zoom">Screen pixels to one of the widget's units.</param>
public readonly record struct Placement(Rect Rect, float Zoom, float Opacity);

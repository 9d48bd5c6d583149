namespace Velmo.Engine;

/// <summary>The root of a tree of widgets. It covers the screen at a whole number of pixels to the interface unit.</summary>
public sealed class Canvas : Widget
{
    Canvas() { }

    /// <summary>In front of the world.</summary>
    public static Canvas Main { get; } = new();

    /// <summary>Behind the world; it takes no input.</summary>
    public static Canvas Backdrop { get; } = new();

    public int ScaleFactor { get; set; } = 1;

    public override Vector2 Size => Screen.Bounds.Size / ScaleFactor;

    /// <summary>The foremost widget that would catch a press at this screen position.</summary>
    public Widget? WidgetAt(Vector2 screenPosition) => FindAt(screenPosition, default);

    internal void Draw(DrawList list)
    {
        list.Clip = Screen.Bounds;
        DrawIn(list, default);
    }

    private protected override Placement PlaceIn(in Placement parent) => new(Screen.Bounds, ScaleFactor, Opacity);
}

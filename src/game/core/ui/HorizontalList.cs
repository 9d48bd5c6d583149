namespace VelmoW.Core;

/// <summary>A plate with a row of units that scrolls sideways, its bar along the bottom. Hidden units leave no gap.</summary>
public sealed class HorizontalList : Image
{
    const float BarMargin = 8;

    /// <param name="topMargin">The room above the units.</param>
    public HorizontalList(float width, float height, float gap = Theme.Padding, float topMargin = 14) : base(Theme.Sprite("plate"))
    {
        (Size, BlocksPointer) = (new Vector2(width, height), true);
        Units = new Stack(Axis.Horizontal, gap) { Across = 1 };
        Scroll = Add(Theme.Scroll(Axis.Horizontal, Units).Sized(0, height - topMargin - BarMargin).Fill(Theme.Padding, null))
            .Dock(Align.Bottom, 0, BarMargin);
    }

    public Stack Units { get; }
    public ScrollView Scroll { get; }

    /// <summary>Shows just these units, in this order, from the start of the list.</summary>
    public void SetUnits(IEnumerable<Widget> units)
    {
        Widget[] ordered = [.. units];
        Units.RemoveChildren();
        Units.With(ordered);
        Scroll.Offset = 0;
    }
}

namespace Velmo.Engine;

/// <summary>A row (left to right) or a column (top down) of its active children, just large enough to hold them.</summary>
public sealed class Stack(Axis axis, float gap) : Widget
{
    /// <summary>Where children lie across the axis: 0 is left or bottom, 1 right or top.</summary>
    public float Across { get; init; } = 0.5f;

    public static Stack Row(float gap, params ReadOnlySpan<Widget> children) => new Stack(Axis.Horizontal, gap).With(children);

    public static Stack Column(float gap, params ReadOnlySpan<Widget> children) => new Stack(Axis.Vertical, gap).With(children);

    public override Vector2 Size
    {
        get
        {
            Vector2 total = new(-gap), largest = default;
            for (int i = 0; i < Children.Count; i++)
                if (Children[i] is { Active: true, Size: var size })
                    (total, largest) = (total + size + new Vector2(gap), Vector2.Max(largest, size));
            total = Vector2.Max(total, Vector2.Zero);
            return axis == Axis.Horizontal ? new Vector2(total.X, largest.Y) : new Vector2(largest.X, total.Y);
        }
    }

    protected override void Arrange()
    {
        float along = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child) continue;
            if (axis == Axis.Horizontal) child.Dock(new Vector2(0, Across), along, 0);
            else child.Dock(new Vector2(Across, 1), 0, -along);
            along += child.Size[(int)axis] + gap;
        }
    }
}

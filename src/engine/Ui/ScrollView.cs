namespace Velmo.Engine;

/// <summary>A clipped window onto content that is longer along one axis; it is dragged, wheeled or moved by its bar.</summary>
public sealed class ScrollView : Widget
{
    const float NotchLength = 48, BarThickness = 6, ShortestThumb = 16;

    readonly Axis axis;
    readonly Image track, thumb;

    /// <param name="content">Its size along the axis is the length that scrolls; it starts at the top left.</param>
    public ScrollView(Axis axis, Widget content, Sprite? trackSprite = null, Sprite? thumbSprite = null)
    {
        (this.axis, ClipsChildren, BlocksPointer) = (axis, true, true);
        Content = Add(content);
        thumb = new Image(thumbSprite) { BlocksPointer = true };
        track = Add(new Image(trackSprite).With(thumb));
    }

    public Widget Content { get; }

    /// <summary>How far the content is scrolled from its start, in interface units.</summary>
    public float Offset { get => Math.Clamp(field, 0, Slack); set => field = Math.Clamp(value, 0, Slack); }

    public bool CanScroll => Slack > 0;

    float Length => Size[(int)axis];
    float Slack => Math.Max(0, Content.Size[(int)axis] - Length);
    float ThumbLength => Math.Max(ShortestThumb, MathF.Round(Length * Length / (Length + Slack)));

    /// <summary>Scrolls just far enough to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var (view, target) = (ScreenRect, widget.ScreenRect);
        if (view.Width <= 0) return;
        var (before, beyond) = axis == Axis.Horizontal
            ? (view.X - target.X, target.Right - view.Right)
            : (target.Top - view.Top, view.Y - target.Y);
        Offset += (before > 0 ? -before : Math.Max(0, beyond)) * Width / view.Width;
    }

    internal void Turn(float notches) => Offset -= notches * NotchLength;

    /// <param name="distance">In screen pixels: the content follows the finger however large the list is drawn.</param>
    internal void Drag(Widget grabbed, Vector2 distance)
    {
        distance /= Placed.Zoom;
        float forwards = axis == Axis.Horizontal ? distance.X : -distance.Y;
        Offset += grabbed == thumb ? forwards * Slack / Math.Max(1, Length - ThumbLength) : -forwards;
    }

    protected override void Arrange()
    {
        float offset = MathF.Round(Offset), travelled = CanScroll ? MathF.Round(Offset / Slack * (Length - ThumbLength)) : 0;
        track.Active = CanScroll;
        if (axis == Axis.Horizontal)
        {
            Content.Dock(Align.TopLeft, -offset, 0);
            track.Dock(Align.BottomLeft).Sized(Length, BarThickness);
            thumb.Dock(Align.Left, travelled, 0).Sized(ThumbLength, BarThickness);
        }
        else
        {
            Content.Dock(Align.TopLeft, 0, offset);
            track.Dock(Align.TopRight).Sized(BarThickness, Length);
            thumb.Dock(Align.Top, 0, -travelled).Sized(BarThickness, ThumbLength);
        }
    }
}

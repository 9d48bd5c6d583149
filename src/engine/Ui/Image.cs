/*
 * Draws a sprite over the widget's rectangle, tinted by Color and faded by the placement's
 * opacity. The Paint override hands the widget's own sprite to an overload, which Button calls
 * with the face for its state. That overload adds a borderless sprite whole and leaves one with a
 * border to PaintSlices.
 */
namespace Velmo.Engine;

/// <summary>A sprite stretched over the widget; one with a border is drawn as a nine-slice plate.</summary>
public class Image(Sprite? sprite = null) : Widget(sprite?.Width ?? 0, sprite?.Height ?? 0)
{
    /// <summary>
    /// Assigning this leaves the widget's size alone; Show changes both.
    /// </summary>
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    public static Image Solid(Color color) => new(Sprite.Solid) { Color = color };

    /// <summary>Changes the sprite and takes on its size.</summary>
    public void Show(Sprite sprite) => (Sprite, Size) = (sprite, sprite.Size);

    protected override void Paint(DrawList list, in Placement place) => Paint(list, place, Sprite);

    protected void Paint(DrawList list, in Placement place, Sprite? sprite)
    {
        if (sprite == null) return;
        var (target, color) = (place.Rect.Snapped(), Color.Faded(place.Opacity));
        if (sprite.Border == 0) list.Add(sprite, target, color);
        else PaintSlices(list, sprite, target, Rect.Snap(sprite.Border * place.Zoom), color);
    }

    static void PaintSlices(DrawList list, Sprite sprite, Rect target, float rim, Color color)
    {
        var (source, border) = (sprite.Region, sprite.Border);
        // Each rim is held to half the target so that opposite corners cannot overlap: a rim of 8
        // on a width of 15 becomes 7, leaving a middle of 1.
        float rimX = Math.Min(rim, MathF.Floor(target.Width / 2)), rimY = Math.Min(rim, MathF.Floor(target.Height / 2));
        ReadOnlySpan<int> us = [0, border, source.Width - border, source.Width];
        ReadOnlySpan<int> vs = [0, border, source.Height - border, source.Height];
        ReadOnlySpan<float> xs = [target.X, target.X + rimX, target.Right - rimX, target.Right];
        // Screen y points up but sheet rows run down, so these edges descend to pair with vs, and
        // ys[row + 1] is a slice's lower edge.
        ReadOnlySpan<float> ys = [target.Top, target.Top - rimY, target.Y + rimY, target.Y];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                var slice = new Region(
                    source.Left + us[column], source.Top + vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
                list.Add(sprite.Texture, slice, Rect.FromEdges(xs[column], ys[row + 1], xs[column + 1], ys[row]), color);
            }
    }
}

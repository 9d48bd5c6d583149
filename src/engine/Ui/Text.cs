namespace Velmo.Engine;

/// <summary>
/// Text with colour and size tags. It wraps at the widget's width and, when it does not fit, is drawn smaller, down to
/// the font's own pixels. A width or a height of 0 sets no limit in that direction.
/// </summary>
public sealed class Text(string value = "", int fontSize = Font.Em) : Widget
{
    // A size this close below a whole multiple of the font is rounded up to it.
    const float RoundUp = 0.25f;

    TextLayout? layout;
    (Vector2 Box, int Scale, bool Chinese) laidOutFor;
    int shrunkBy;

    public string Value { get; set => Change(ref field, value); } = value;

    /// <summary>In interface units. The font is crisp only at whole multiples of 12 screen pixels, so it is rounded to one.</summary>
    public int FontSize { get; set => Change(ref field, value); } = fontSize;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>False shows tags as they stand, for text that the player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    public Color Color { get; set; } = Color.Black;

    /// <summary>A rim of one font pixel, for text over a busy picture.</summary>
    public Color? Outline { get; set; }

    /// <summary>One of the <see cref="Align"/> points.</summary>
    public Vector2 Alignment { get; set; } = Align.Centre;

    /// <summary>The room that the letters take, in interface units.</summary>
    public Vector2 PreferredSize => new Vector2(Layout.Width, Layout.Height) / Canvas.Main.ScaleFactor;

    /// <summary>Whether the text had to be drawn smaller than asked, or spills out even so.</summary>
    public bool IsCramped => !Fits(Layout) || shrunkBy > 0;

    /// <summary>Whether the letters spill out of the box even at the font's own pixels.</summary>
    public bool Spills => !Fits(Layout);

    /// <summary>Where the letters are drawn, in screen pixels: the box that the widest line and every line take.</summary>
    public Rect LettersRect
    {
        get
        {
            var (text, place) = (Layout, Placed);
            var (box, size) = (place.Rect, new Vector2(text.Width, text.Height) * place.Zoom / Canvas.Main.ScaleFactor);
            float top = box.Top - (box.Height - size.Y) * (1 - Alignment.Y);
            return new Rect(box.X + (box.Width - size.X) * Alignment.X, top - size.Y, size.X, size.Y);
        }
    }

    TextLayout Layout
    {
        get
        {
            var wanted = (Size, Canvas.Main.ScaleFactor, Font.PrefersChinese);
            if (layout != null && laidOutFor == wanted) return layout;
            laidOutFor = wanted;
            return layout = LayOut();
        }
    }

    protected override void Paint(DrawList list, in Placement place)
    {
        if (Value.Length == 0 || (Width > 0 && Height > 0 && !place.Rect.Overlaps(list.Clip))) return;
        if (Outline is { } rim)
            for (int y = -1; y <= 1; y++)
                for (int x = -1; x <= 1; x++)
                    PaintLetters(list, place, new Vector2(x, y), rim);
        PaintLetters(list, place, default, null);
    }

    void PaintLetters(DrawList list, in Placement place, Vector2 shift, Color? plain)
    {
        var (text, box, stretch) = (Layout, place.Rect, place.Zoom / Canvas.Main.ScaleFactor);
        float top = Rect.Snap(box.Top - (box.Height - text.Height * stretch) * (1 - Alignment.Y));
        foreach (var line in text.Lines)
        {
            float left = Rect.Snap(box.X + (box.Width - line.Width * stretch) * Alignment.X);
            foreach (var (glyph, x, zoom, color) in line.Marks)
            {
                float pixel = zoom * stretch;
                var target = new Rect(
                    left + x * stretch + (glyph.Left + shift.X) * pixel,
                    top - line.Baseline * stretch + (glyph.Bottom + shift.Y) * pixel,
                    glyph.Region.Width * pixel, glyph.Region.Height * pixel);
                list.Add(Font.Sheet, glyph.Region, target.Snapped(), (plain ?? color ?? Color).Faded(place.Opacity));
            }
        }
    }

    TextLayout LayOut()
    {
        var letters = RichText.Parse(Value, ReadsTags);
        int scale = Canvas.Main.ScaleFactor;
        int ZoomOf(int? size) => Math.Max(1, (int)((size ?? FontSize) * scale / (float)Font.Em + RoundUp) - shrunkBy);

        for (shrunkBy = 0; ; shrunkBy++)
        {
            var attempt = new TextLayout(letters, ZoomOf, Wraps && Width > 0 ? Width * scale : float.MaxValue);
            if (Fits(attempt) || letters.All(letter => ZoomOf(letter.Size) == 1)) return attempt;
        }
    }

    bool Fits(TextLayout attempt) =>
        (Width <= 0 || attempt.Width <= Width * Canvas.Main.ScaleFactor)
        && (Height <= 0 || attempt.Height <= Height * Canvas.Main.ScaleFactor);

    void Change<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value)) (stored, layout) = (value, null);
    }
}

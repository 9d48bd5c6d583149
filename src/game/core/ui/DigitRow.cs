namespace VelmoW.Core;

/// <summary>The whole part of a number in the small digit sprites. It is as wide as its digits and allocates nothing.</summary>
public sealed class DigitRow() : Widget(0, GlyphHeight)
{
    public const int Minus = 10;

    /// <summary>Room for the digits of any double, and a sign.</summary>
    public const int MostGlyphs = 310;

    const int GlyphWidth = 7, NarrowWidth = 5, GlyphHeight = 10, SheetLength = 72;

    static readonly Sprite[] Sheet = [.. Enumerable.Range(0, SheetLength).Select(i => Theme.Sprite($"{Main.RSC_NUMBER_S}{i}"))];

    /// <summary>Null while the row is empty.</summary>
    public double? Number { get; private set; }

    public NumberOffset Colour { get; private set; }

    /// <summary>Gives the row's new width.</summary>
    public float SetNumber(double number, NumberOffset colour = NumberOffset.NUMBER_OFFSET_WHITE)
    {
        (Number, Colour) = (number, colour);
        int width = 0;
        foreach (byte glyph in Glyphs(number, stackalloc byte[MostGlyphs])) width += Advance(glyph);
        return Width = width;
    }

    public void Clear() => (Number, Width) = (null, 0);

    /// <summary>A number's glyphs in reading order, at the end of the buffer. A fraction between 0 and 1 has no digit.</summary>
    public static Span<byte> Glyphs(double number, Span<byte> buffer)
    {
        int first = buffer.Length;
        if (number == 0) buffer[--first] = 0;
        for (double rest = Math.Abs(number); rest >= 1 && first > 1; rest = (rest - buffer[first]) / 10)
            buffer[--first] = (byte)(rest % 10);
        if (number < 0) buffer[--first] = Minus;
        return buffer[first..];
    }

    protected override void Paint(DrawList list, in Placement place)
    {
        if (Number is not { } number) return;
        int x = 0;
        foreach (byte glyph in Glyphs(number, stackalloc byte[MostGlyphs]))
        {
            // The 1 is narrow and has an empty column on either side.
            float left = place.Rect.X + (glyph == 1 ? x - 1 : x) * place.Zoom;
            var target = new Rect(left, place.Rect.Y, GlyphWidth * place.Zoom, GlyphHeight * place.Zoom);
            list.Add(Sheet[(int)Colour + glyph], target.Snapped(), Color.White.Faded(place.Opacity));
            x += Advance(glyph);
        }
    }

    static int Advance(byte glyph) => glyph == 1 ? NarrowWidth : GlyphWidth;
}

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>A flat picture built up from shapes, back to front, lit from the top left like the map.</summary>
sealed class Sketch(int width, int height)
{
    readonly Bitmap picture = new(width, height);

    public Sketch(int size) : this(size, size) { }

    public static implicit operator Bitmap(Sketch sketch) => sketch.picture;

    /// <summary>An outlined body with a lit upper edge and a shaded lower one.</summary>
    public Sketch Solid(Shape shape, Ramp ramp, int tone = 4) => Outline(shape, ramp).Paint(shape, (x, y) =>
        !shape.Covers(x, y - 1) ? ramp.Tone(tone + 1)
        : !shape.Covers(x, y + 1) || !shape.Covers(x + 1, y) ? ramp.Tone(tone - 1)
        : ramp.Tone(shape.Covers(x - 1, y) ? tone : tone + 1));

    /// <summary>An outlined body of one tone, for parts too thin to shade.</summary>
    public Sketch Plain(Shape shape, Ramp ramp, int tone = 4) => Outline(shape, ramp).Fill(shape, ramp, tone);

    /// <summary>An outlined body that swells: a broad shaded crescent at the lower right, a lit one opposite.</summary>
    public Sketch Plump(Shape shape, Ramp ramp, int tone = 4) => Plain(shape, ramp, tone)
        .Fill(shape - shape.Moved(1, 2), ramp, tone + 1)
        .Fill(shape - shape.Moved(-1, -2), ramp, tone - 1);

    public Sketch Fill(Shape shape, Ramp ramp, int tone) => Fill(shape, ramp.Tone(tone));

    public Sketch Fill(Shape shape, Rgba colour) => Paint(shape, (_, _) => colour);

    /// <summary>Fills with level bands of tones, spread from one row down to another.</summary>
    public Sketch Bands(Shape shape, Ramp ramp, int top, int bottom, params int[] tones) => Paint(shape,
        (_, y) => ramp.Tone(tones[Math.Clamp((y - top) * tones.Length / (bottom - top), 0, tones.Length - 1)]));

    public Sketch Outline(Shape shape, Ramp ramp) => Fill(
        shape.Moved(1, 0) + shape.Moved(-1, 0) + shape.Moved(0, 1) + shape.Moved(0, -1) - shape, ramp, 0);

    /// <summary>Lays typed rows on top: 0 to 6 are the first ramp's tones, a to g the second's, A to G the third's.</summary>
    public Sketch Rows(int left, int top, string rows, params Ramp[] ramps)
    {
        var colours = ramps.Zip("0aA").SelectMany(ink => Enumerable.Range(0, 7)
            .Select(tone => KeyValuePair.Create((char)(ink.Second + tone), ink.First.Tone(tone))));
        return Draw(Bitmap.FromRows(rows, colours.ToDictionary()), left, top);
    }

    public Sketch Draw(Bitmap other, int left, int top)
    {
        picture.Draw(other, left, top);
        return this;
    }

    Sketch Paint(Shape shape, Func<int, int, Rgba> colourAt) =>
        Draw(Bitmap.Paint(width, height, (x, y) => shape.Covers(x, y) ? colourAt(x, y) : default), 0, 0);
}

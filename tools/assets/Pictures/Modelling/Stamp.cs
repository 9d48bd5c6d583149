namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>One colour of the palette. Written <c>(Ramp.Gold, 4)</c>.</summary>
readonly record struct Swatch(Ramp Ramp, int Tone)
{
    public Rgba Colour => Ramp.Tone(Tone);

    public static implicit operator Swatch((Ramp Ramp, int Tone) swatch) => new(swatch.Ramp, swatch.Tone);

    public static Swatch operator +(Swatch swatch, int tones) => swatch with { Tone = swatch.Tone + tones };

    public static Swatch operator -(Swatch swatch, int tones) => swatch + -tones;
}

/// <summary>Hand-typed pixels to pin to a point of a model. Characters that the key lacks are transparent.</summary>
sealed record Stamp(string[] Rows, IReadOnlyDictionary<char, Swatch> Key, bool Outlined = true)
{
    /// <param name="rows">The rows, top first, parted by spaces or line breaks.</param>
    public Stamp(string rows, IReadOnlyDictionary<char, Swatch> key, bool outlined = true)
        : this(rows.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), key, outlined)
    {
    }
}

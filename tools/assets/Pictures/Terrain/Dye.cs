namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>A colour that still knows its ramp, so that light can move it by whole tones.</summary>
readonly record struct Dye(Ramp Ramp, int Tone)
{
    public Rgba Colour => Ramp.Tone(Tone);

    public static implicit operator Dye((Ramp Ramp, int Tone) pair) => new(pair.Ramp, pair.Tone);

    public static Dye operator +(Dye dye, int tones) => dye with { Tone = dye.Tone + tones };

    public static Dye operator -(Dye dye, int tones) => dye + -tones;
}

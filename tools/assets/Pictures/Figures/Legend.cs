namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>The letters that all figures are typed in.</summary>
static class Legend
{
    const char Unused = '.';

    /// <summary>For each material, the letters of its tones 0 to 6.</summary>
    static readonly (Ramp Ramp, string Letters)[] Materials =
    [
        (Ramp.Ink,    "k.hjH.J"),
        (Ramp.White,  "..VvW.w"),
        (Ramp.Skin,   "..mS.s."),
        (Ramp.Red,    ".QqrROo"),
        (Ramp.Gold,   "..GgyY*"),
        (Ramp.Wood,   ".NnbMB."),
        (Ramp.Copper, "..CctT."),
        (Ramp.Grass,  "..Ff.lL"),
        (Ramp.Sakura, "..PpiI."),
        (Ramp.Water,  ".zUuaA+"),
        (Ramp.Dusk,   ".ZXxdD."),
        (Ramp.Stone,  "..Ke.E."),
    ];

    static readonly Dictionary<char, (Ramp Ramp, int Tone)> Paints = Materials
        .SelectMany(material => material.Letters.Select((letter, tone) => (letter, material.Ramp, tone)))
        .Where(paint => paint.letter != Unused)
        .ToDictionary(paint => paint.letter, paint => (paint.Ramp, paint.tone));

    public static Rgba Fill(char letter) => Paints[letter].Ramp.Tone(Paints[letter].Tone);

    /// <summary>The outline beside a letter: its own material, a tone softer where a pale colour faces the light.</summary>
    public static Rgba Outline(char letter, bool lit)
    {
        var (ramp, tone) = Paints[letter];
        return ramp.Tone(lit && tone > 3 && ramp is not (Ramp.White or Ramp.Ink) ? 1 : 0);
    }
}

/*
 * Draws each glyph in each colour of a sheet and numbers the pictures in one run. The index is the
 * colour's place times the number of glyphs, plus the glyph's place, so reordering or inserting
 * either one renumbers the sprites after it.
 */
namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The two digit sheets: "numS" for the interface and "numL" for the labels that float over the map.</summary>
static class Digits
{
    const string SmallGlyphs = "0123456789-/", LargeGlyphs = "0123456789-";

    static readonly (Ramp Ramp, int[] Tones)
        White = (Ramp.White, [6, 6, 5, 4]),
        Yellow = (Ramp.Gold, [6, 5, 5, 4]),
        Purple = (Ramp.Dusk, [6, 6, 5, 5]),
        Green = (Ramp.Grass, [6, 6, 5, 5]),
        Blue = (Ramp.Water, [6, 5, 5, 5]),
        Red = (Ramp.Red, [5, 4, 4, 4]);

    /// <summary>
    /// Twelve glyphs to a colour: the purple 3 is 2 * 12 + 3, numS27.
    /// </summary>
    public static IEnumerable<Sprite> Small() => new[] { White, Yellow, Purple, Green, Blue, Red }
        .SelectMany(colour => SmallGlyphs.Select(glyph => SmallGlyph(glyph, colour)))
        .Select((picture, index) => new Sprite($"numS{index}", picture));

    /// <summary>
    /// Eleven glyphs to a colour, without the slash: the red minus is 3 * 11 + 10, numL43.
    /// </summary>
    public static IEnumerable<Sprite> Large() => new[] { White, Yellow, Purple, Red }
        .SelectMany(colour => LargeGlyphs.Select(glyph => LargeGlyph(glyph, colour)))
        .Select((picture, index) => new Sprite($"numL{index}", picture));

    public static Bitmap Slash() => SmallGlyph('/', White);

    /// <summary>7 x 10. The narrow 1 starts a pixel in, because the game draws it a pixel further left.</summary>
    static Bitmap SmallGlyph(char glyph, (Ramp Ramp, int[] Tones) colour)
    {
        var shape = Lettering.Of($"{glyph}").Moved(glyph == '1' ? 2 : 1, 1);
        return new Sketch(7, 10).Fill(shape.Grown(), Ramp.Ink, 1).Bands(shape, colour.Ramp, 1, 9, colour.Tones);
    }

    static Bitmap LargeGlyph(char glyph, (Ramp Ramp, int[] Tones) colour)
    {
        // The doubled glyph fills rows 1 to 16, its rim rows 0 to 17 and the rim's lowered copy
        // row 18, hence the height of 19. The last fill darkens the pixels that have none of the
        // glyph beneath them.
        var shape = Lettering.Doubled($"{glyph}").Moved(2, 1);
        var rim = shape.Grown();
        return new Sketch(glyph == '1' ? 10 : 14, 19)
            .Fill(rim + rim.Moved(0, 1), Ramp.Ink, 1)
            .Bands(shape, colour.Ramp, 1, 17, colour.Tones)
            .Fill(shape - shape.Moved(0, -1), colour.Ramp, colour.Tones[^1] - 1);
    }
}

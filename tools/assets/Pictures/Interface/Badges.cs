/*
 * Builds the small lettered marks that other icons carry or that stand alone. Word gives bare
 * letters with an ink outline, and Tag sets letters on a rounded plate; both size the picture from
 * Lettering.WidthOf, so a new text needs no measuring.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>Marks made of a few letters.</summary>
static class Badges
{
    public static Bitmap Level() => Word("Lv", Gold);

    public static Bitmap Number(int number) => Tag($"{number}", Water, 2, White);

    public static Bitmap Max() => Tag("MAX", Dusk, 3, Gold);

    /// <summary>
    /// N, E and W are 6, 4 and 7 wide with two gaps, 19 in all, so the tag is 25 wide.
    /// </summary>
    public static Bitmap New() => Tag("NEW", Red, 3, White);

    /// <summary>The marks of the grades N, R, SR and SSR: stone, jade, vermilion and a glinting violet and gold.</summary>
    public static Bitmap[] Grades() =>
    [
        Tag("N", Stone, 2, White),
        Tag("R", Copper, 3, White),
        Tag("SR", Red, 3, Gold),
        new Sketch(27, 14).Draw(Tag("SSR", Dusk, 3, Gold), 0, 0).Plain(Sparkle(23.5, 3.5, 2), Gold, 6),
    ];

    /// <summary>
    /// The 8 pixel letters sit one pixel in, which leaves the grown outline its room in the 10
    /// rows.
    /// </summary>
    static Bitmap Word(string text, Ramp ramp)
    {
        var letters = Lettering.Of(text).Moved(1, 1);
        return new Sketch(Lettering.WidthOf(text) + 2, 10).Fill(letters.Grown(), Ink, 1).Bands(letters, ramp, 1, 9, 6, 5, 5, 4);
    }

    static Bitmap Tag(string text, Ramp ground, int tone, Ramp ink)
    {
        int width = Lettering.WidthOf(text) + 6;
        var letters = Lettering.Of(text).Moved(3, 3);
        // The darker copy one pixel lower must come before the letters, which cover all but its
        // lower edge. It takes tone - 2, so tone has to be 2 or more.
        return new Sketch(width, 14)
            .Solid(RoundBox(1, 1, width - 2, 12), ground, tone)
            .Fill(letters.Moved(0, 1), ground, tone - 2)
            .Bands(letters, ink, 3, 11, 6, 5);
    }
}

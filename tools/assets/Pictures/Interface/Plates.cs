/*
 * Paints the small backgrounds that are stretched to any size, and gives each the border width
 * that stays unstretched. Draw lists them; the variants of one design differ only in the colours
 * passed to Card or Sunken. Most are nested fills from the outside in, where the visible rim is
 * what the next, smaller fill leaves uncovered. Detail that must keep its shape has to lie within
 * the border, and twice the border must stay below the picture's size so that a middle remains to
 * stretch. Showcase finds some of these by key.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The stretchable backgrounds. Only their corners keep their size, so all ornament sits there.</summary>
static class Plates
{
    /// <summary>
    /// Its letters pick tones of the second ramp given to Rows, so Gold must be passed second. It
    /// is 8 x 8 to match the border of 8 that the plate declares.
    /// </summary>
    const string CornerFitting = """
        .aaaaaaa
        agffffea
        afeeddca
        afebaaa.
        afda....
        afda....
        aeca....
        aaa.....
        """;

    /// <summary>
    /// Showcase looks up panel and card here with Single, so those keys must exist and occur once.
    /// </summary>
    public static IEnumerable<Sprite> Draw() =>
    [
        new("plate", Window(), Border: 8),
        new("card", Card(Wood.Tone(4), White.Tone(6), Gravel.Tone(5)), Border: 4),
        new("cardHover", Card(Red.Tone(4), Gold.Tone(6), Gold.Tone(5)), Border: 4),
        new("cardPressed", Card(Red.Tone(2), Wood.Tone(6), Wood.Tone(6)), Border: 4),
        new("cardDisabled", Card(Gravel.Tone(2), White.Tone(4), Gravel.Tone(4)), Border: 4),
        new("cardLocked", Card(Gravel.Tone(1), Gravel.Tone(3), Gravel.Tone(2)), Border: 4),
        new("cardSelected", SelectedCard(), Border: 4),
        new("well", Sunken(Earth.Tone(5), Gravel.Tone(4), Gravel.Tone(5)), Border: 4),
        new("inputField", Sunken(Wood.Tone(2), White.Tone(4), White.Tone(6)), Border: 4),
        new("panel", Panel(), Border: 4),
        new("banner", Banner(), Border: 6),
        new("scrollTrack", new Sketch(6).Fill(RoundBox(0, 0, 6, 6), Wood.Tone(2) with { A = 70 }), Border: 2),
        new("scrollThumb", new Sketch(6).Fill(RoundBox(0, 0, 6, 6), Red, 1).Fill(Box(1, 1, 4, 4), Red, 3)
            .Fill(Box(1, 1, 3, 3), Red, 5).Fill(Box(2, 2, 2, 2), Red, 4), Border: 2),
        new("lifeBarFrame", LifeBarFrame(), Border: 4),
        new("lifeBarFill", LifeBarFill(), Border: 4),
    ];

    static Bitmap Window()
    {
        const int Size = 24;
        // The canvas square shrunk by the same amount on each side: Inset(3) is an 18 pixel box at
        // (3, 3).
        static Shape Inset(int by) => Box(by, by, Size - 2 * by, Size - 2 * by);
        // Only the upper left quarter of this picture is used, so the corner fitting is laid there
        // alone.
        Bitmap half = new Sketch(Size)
            .Fill(RoundBox(0, 0, Size, Size), Wood, 0).Fill(Inset(1), Red, 4).Fill(Inset(2), Red, 3).Fill(Inset(3), Wood, 2)
            .Fill(Inset(4), Wood, 6).Fill(Inset(5), White, 5).Rows(0, 0, CornerFitting, Wood, Gold);
        // Folds both coordinates towards the upper left quarter, so that quarter appears in all
        // four corners: x 23 reads column 0 and x 12 reads column 11.
        return Bitmap.Paint(Size, Size, (x, y) => half[Math.Min(x, Size - 1 - x), Math.Min(y, Size - 1 - y)]);
    }

    /// <summary>A dark groove in a gold rim. The fill is as large as the frame, so it leaves the rim's pixels clear.</summary>
    static Bitmap LifeBarFrame() => new Sketch(12)
        .Fill(RoundBox(0, 0, 12, 12, 2), Wood, 0).Fill(RoundBox(1, 1, 10, 10, 1), Gold, 4)
        .Fill(Box(2, 1, 8, 1), Gold, 6).Fill(Box(2, 10, 8, 1), Gold, 2)
        .Fill(Box(2, 2, 8, 8), Ink, 0).Fill(Box(2, 3, 8, 7), Ink, 2);

    /// <summary>Glossy vermilion: a lit top row, a sheen under it, and a dark lower lip.</summary>
    static Bitmap LifeBarFill() => new Sketch(12)
        .Bands(Box(2, 2, 8, 8), Red, 2, 10, 6, 5, 4, 4, 3, 3, 2, 1)
        .Fill(Box(2, 2, 1, 8), Red, 5).Fill(Box(3, 3, 2, 1), White, 6);

    /// <summary>
    /// The face is one row shorter than the lip beneath it, so the lip shows along row 10 and
    /// beside the face's lower corners, like the front edge of a raised card.
    /// </summary>
    static Bitmap Card(Rgba rim, Rgba face, Rgba lip) => new Sketch(12)
        .Fill(RoundBox(0, 0, 12, 12, 3), rim).Fill(RoundBox(1, 1, 10, 10), lip).Fill(RoundBox(1, 1, 10, 9), face);

    /// <summary>
    /// Four fills, each one pixel further in. Size and outer radius equal those of Card, so the
    /// outline does not jump when a card is selected.
    /// </summary>
    static Bitmap SelectedCard() => new Sketch(12)
        .Fill(RoundBox(0, 0, 12, 12, 3), Red, 2).Fill(RoundBox(1, 1, 10, 10), Red, 4)
        .Fill(Box(2, 2, 8, 8), Gold, 5).Fill(Box(3, 3, 6, 6), Gold, 6);

    /// <summary>
    /// The floor starts at (2, 3) inside a shade that starts at (1, 1). That leaves two shaded rows
    /// at the top and one column at the left, as if the rim threw a shadow inwards.
    /// </summary>
    static Bitmap Sunken(Rgba rim, Rgba shade, Rgba floor) => new Sketch(12)
        .Fill(RoundBox(0, 0, 12, 12), rim).Fill(Box(1, 1, 10, 10), shade).Fill(Box(2, 3, 9, 8), floor);

    static Bitmap Panel()
    {
        Shape whole = RoundBox(0, 0, 12, 12, 3), inside = RoundBox(1, 1, 10, 10);
        // The three regions are disjoint, so no pixel receives two of these translucent colours.
        return new Sketch(12)
            .Fill(whole - inside, Ink.Tone(0) with { A = 235 })
            .Fill(inside - Box(0, 1, 12, 1), Ink.Tone(3) with { A = 215 })
            .Fill(inside & Box(0, 1, 12, 1), Ink.Tone(5) with { A = 225 });
    }

    /// <summary>
    /// The stripes take columns 1 to 3 and their mirror 12 to 14. Both lie within the border of 6,
    /// so stretching does not widen them.
    /// </summary>
    static Bitmap Banner() => new Sketch(16)
        .Solid(RoundBox(1, 1, 14, 14, 1), Red, 3)
        .Fill(Box(1, 1, 2, 14).Paired(8), Gold, 4).Fill(Box(1, 1, 2, 1).Paired(8), Gold, 6)
        .Fill(Box(1, 14, 2, 1).Paired(8), Gold, 2).Fill(Box(3, 1, 1, 14).Paired(8), Red, 1);
}

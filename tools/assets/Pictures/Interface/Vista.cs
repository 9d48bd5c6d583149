/*
 * Paints the picture by laying flat shapes over one another on a single Sketch, so that later
 * calls cover earlier ones. Draw makes the frame, then passes the same Sketch to Sky, Hills, Lake
 * and Branch, from the farthest layer to the nearest. Coordinates are in pixels, with y growing
 * downwards. The layers share Shore, the line where land meets water, and Canvas, the area inside
 * the frame.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>
/// The painting on the loading screen: a snowy peak in the haze, wooded hills with a pagoda, a still lake and a cherry
/// branch, in a gold-rimmed wooden frame.
/// </summary>
static class Vista
{
    const int Width = 256, Height = 128, Shore = 98;

    static readonly Shape Canvas = RoundBox(4, 4, Width - 8, Height - 8, 3);

    /// <summary>
    /// The tip is the peak's own, and the lower ends keep just inside its slopes: at y 42 the left
    /// slope is at x 72.6 and the snow starts at 73. Move both together.
    /// </summary>
    static readonly Shape SnowCap = Polygon((73, 42), (86, 30), (100, 43), (93, 40), (87, 45), (80, 40));

    /// <summary>The two wooded hills on either side of the peak's foot.</summary>
    static readonly Shape Woods = Oval(44, Shore + 4, 60, 22) + Oval(204, Shore + 2, 70, 26);

    public static Bitmap Draw()
    {
        // Each box leaves a rim of the one before it: one pixel of dark wood, two of gold, one of
        // wood, then the canvas from 4 inwards.
        var sketch = new Sketch(Width, Height)
            .Fill(RoundBox(0, 0, Width, Height, 6), Wood, 0).Fill(RoundBox(1, 1, Width - 2, Height - 2, 5), Gold, 3)
            .Fill(Box(6, 1, Width - 12, 1), Gold, 5).Fill(RoundBox(3, 3, Width - 6, Height - 6, 4), Wood, 1);
        Sky(sketch);
        Hills(sketch);
        Lake(sketch);
        Branch(sketch);
        return sketch;
    }

    static void Sky(Sketch sketch)
    {
        sketch.Bands(Canvas, Frost, 4, Shore, 4, 4, 5, 5, 5, 6, 6)
            .Fill(Disc(186, 40, 14), Gold, 6).Fill(Disc(186, 40, 11), White, 6)
            .Fill(Oval(54, 30, 22, 3.5) + Oval(70, 27, 12, 4) + Oval(210, 58, 26, 3) + Oval(196, 55, 10, 3.5), White, 6)
            .Fill(Oval(58, 32, 22, 1.5) + Oval(212, 60, 24, 1.2), Frost, 5);
    }

    static void Hills(Sketch sketch)
    {
        var peak = Polygon((10, Shore), (86, 30), (166, Shore));
        // The ovals of Woods are centred below Shore, so Lake has to come later to hide their
        // lower parts.
        sketch.Fill(peak, Frost, 3).Fill(peak & Polygon((86, 30), (166, Shore), (118, Shore)), Frost, 2)
            .Fill(SnowCap, White, 6).Fill(SnowCap & Where((x, _) => x > 86), Frost, 4)
            .Fill(Woods & Canvas, Cedar, 3).Fill(Woods & Box(0, Shore - 3, Width, 4) & Canvas, Cedar, 2);
        var crowns = new[] { (18, 88, 5), (30, 84, 6), (62, 86, 5), (150, 86, 5), (166, 82, 6), (236, 84, 6), (248, 88, 5) };
        foreach (var (x, y, size) in crowns)
            sketch.Fill(Oval(x, y, size, size * 1.3) & Canvas, Cedar, 2)
                .Fill(Oval(x - 1, y - 2, size * .6, size * .7) & Canvas, Cedar, 4);
        Pagoda(sketch, 204, 82);
    }

    static void Pagoda(Sketch sketch, double x, double foot)
    {
        // Drawn before the tiers, so that the top roof covers the spire's lower end.
        sketch.Fill(Box(x - .5, foot - 44, 1, 10), Gold, 5).Fill(Box(x - 1.5, foot - 36, 3, 2), Gold, 4);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers rise from the ground, each wall overlapping the roof beneath. With foot 82 the
            // tops are 70, 59 and 48; the second wall ends at 59 + 12 = 71, over the first ridge
            // at 69.
            double half = 13 - 2.5 * tier, top = foot - 12 - 11 * tier, wall = half - 5;
            sketch.Fill(Box(x - wall, top + 3, 2 * wall, 9), Red, 3).Fill(Box(x - wall, top + 3, 2, 9), Red, 4)
                .Fill(Box(x - wall + 4, top + 6, 2 * wall - 8, 3), Ink, 3)
                // A roof that sags in the middle and lifts at its tips.
                .Fill(Polygon((x - half, top + 1), (x - half + 3, top + 4), (x + half - 3, top + 4), (x + half, top + 1),
                    (x + half - 6, top - 1), (x - half + 6, top - 1)), Ink, 2)
                .Fill(Box(x - half + 3, top + 4, 2 * half - 6, 1), Ink, 1)
                .Fill(Box(x - half, top + 1, 1, 1) + Box(x + half - 1, top + 1, 1, 1), Gold, 5);
        }
    }

    static void Lake(Sketch sketch)
    {
        var lake = Box(0, Shore, Width, Height) & Canvas;
        // The reflections repeat the peak's x of 86 and the pagoda's of 204, so they must move
        // with them. The peak's skips rows 99, 102, 105 and so on; the pagoda's keeps odd rows.
        sketch.Bands(lake, Water, Shore, Height - 4, 5, 4, 4, 3)
            .Fill(Box(0, Shore, Width, 1) & Canvas, Frost, 6)
            // The peak and the pagoda, mirrored and broken up by the ripples.
            .Fill(Polygon((46, Shore + 1), (86, Shore + 16), (126, Shore + 1)) & Where((_, y) => (int)y % 3 != 0), Water, 5)
            .Fill(Box(200, Shore + 1, 8, 8) & Where((_, y) => (int)y % 2 == 1), Red, 2);
        var glints = new[] { (30, 106, 6), (150, 104, 8), (100, 112, 5), (226, 110, 7), (60, 118, 4), (180, 116, 5) };
        foreach (var (x, y, length) in glints)
            sketch.Fill(Box(x, y, length, 1), White, 6);
    }

    static void Branch(Sketch sketch)
    {
        // Starts on the gold rim and is not cut to Canvas, so the branch reaches over the frame.
        // The limbs are united first, so that Solid outlines them as one shape, without lines
        // across the forks.
        var limbs = Stroke(3.2, (2, 8), (22, 17), (46, 20), (72, 15))
            + Stroke(2, (24, 17), (36, 31)) + Stroke(1.6, (46, 20), (60, 29));
        sketch.Solid(limbs, Wood, 2);
        foreach (var (x, y, size) in new[]
        {
            (10, 6, 3.2), (17, 13, 2.6), (27, 11, 3.4), (34, 19, 2.4), (38, 29, 3), (31, 33, 2.4), (47, 14, 3),
            (52, 23, 2.6), (60, 30, 3.2), (64, 12, 2.8), (74, 16, 3.2), (68, 21, 2.2), (20, 22, 2.4),
        })
            Blossom(sketch, x, y, size);
        // Loose petals drift without an outline, which would make specks of them.
        var petals = Oval(96, 44, 2.2, 1.3).Turned(30, 96, 44) + Oval(120, 64, 2.2, 1.3).Turned(-20, 120, 64)
            + Oval(150, 30, 2.2, 1.3).Turned(40, 150, 30) + Oval(84, 58, 1.8, 1.1).Turned(10, 84, 58);
        // Taking away a copy moved up by one leaves the lowest pixel of each column, which becomes
        // a light lower edge.
        sketch.Fill(petals, Sakura, 4).Fill(petals - petals.Moved(0, -1), Sakura, 6);
    }

    /// <summary>Five round petals about a dark heart; <paramref name="size"/> is a petal's distance from it.</summary>
    static void Blossom(Sketch sketch, double x, double y, double size) =>
        sketch.Solid(Disc(x, y - size * .75, size * .7).Around(5, x, y), Sakura, 5).Fill(Disc(x, y, size * .35), Sakura, 2);
}

/*
 * Composes the larger pictures of fixed size, from floor rectangles and clouds to the ribbon, the
 * rays and the fortune box. Draw is the list of them and supplies the measures for the variants;
 * the title and the vista come from Logo and Vista. The methods name their shapes first, since one
 * shape often serves as a body, a clip and a cut, and then paint from back to front on one Sketch.
 * Symmetrical pictures mirror or turn one part around the canvas centre, so those centres must
 * follow any change of size.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The interface's large fixed pictures: edit rectangles, clouds, ribbon, draw and loading screen.</summary>
static class Scenery
{
    public static IEnumerable<Sprite> Draw() =>
    [
        new("dummy", new Bitmap(1, 1)),
        new("rectWhite", FloorDiamond(White.Tone(6), rimWidth: 2, rimAlpha: 84, fillAlpha: 18)),
        new("rectRed", FloorDiamond(Red.Tone(4), rimWidth: 2, rimAlpha: 140, fillAlpha: 64)),
        new("rectCursor", FloorDiamond(Rgba.FromHex(0xffffff), rimWidth: 4, rimAlpha: 255, fillAlpha: 120)),
        new("levelUpPlate", Ribbon()),
        new("drawEffect", Rays()),
        new("drawBox", FortuneBox()),
        new("logo", Logo.Title()),
        new("vista", Vista.Draw()),
        new("cloud1", Cloud(96, 36, (14, 28, 10), (31, 21, 13), (51, 17, 16), (70, 24, 12), (85, 30, 8))),
        new("cloud2", Cloud(64, 26, (10, 21, 8), (25, 13, 12), (41, 17, 10), (54, 22, 7))),
        new("cloud3", Cloud(120, 26,
            (10, 23, 7), (25, 19, 9), (43, 19, 11), (62, 21, 9), (80, 15, 12), (98, 20, 9), (111, 24, 6))),
    ];

    /// <summary>The shadow under its far edges keeps it visible on snow and pale gravel.</summary>
    static Bitmap FloorDiamond(Rgba colour, int rimWidth, byte rimAlpha, byte fillAlpha)
    {
        // Halving the rim vertically keeps the 2:1 slope of the diamond: width 2 leaves radii 22
        // and 11, width 4 leaves 20 and 10. The division is whole, so an odd width would bend that
        // slope slightly.
        var inside = Diamond(24, 12, 24 - rimWidth, 12 - rimWidth / 2);
        return new Sketch(48, 24)
            .Fill(Diamond(24, 12, 24, 12) - inside, colour with { A = rimAlpha }).Fill(inside, colour with { A = fillAlpha })
            .Fill(inside - inside.Moved(0, 1), Ink.Tone(3) with { A = (byte)(rimAlpha * 0.6) });
    }

    /// <summary>
    /// Puffs are ovals given by centre and radius, a fifth wider than they are high.
    /// </summary>
    static Bitmap Cloud(int width, int height, params (int X, int Y, int Radius)[] puffs)
    {
        // The box starts a full height above the picture, so its upper round corners fall outside
        // and only the lower two shape the cloud.
        var sky = RoundBox(0, -height, width, 2 * height, 7);
        // A slab along the bottom closes the gaps between puffs. For the 96 x 36 cloud it covers x
        // 10 to 86 and y 28 to 36.
        var sketch = new Sketch(width, height).Fill(Box(10, height - 8, width - 20, 8), Water, 6);
        // Higher puffs come first, so lower ones overlap them whatever order the caller lists.
        // Each is a bluish oval with a smaller white one set up and to the left. The white is
        // clipped 3 pixels higher than the blue, which keeps the bottom three rows blue.
        foreach (var (x, y, radius) in puffs.OrderBy(puff => puff.Y))
            sketch.Fill(Oval(x, y, radius * 1.2, radius) & sky, Water, 6)
                .Fill(Oval(x - 1, y - radius * 0.2, radius * 1.1, radius * 0.8) & sky.Moved(0, -3), White, 6);
        return sketch;
    }

    static Bitmap Ribbon()
    {
        // Half of the 180 pixel width; the left-hand parts are mirrored here.
        const int Middle = 90;
        // The corner at (9, 30.5) cuts the notch into the tail's outer end. The inner end runs to
        // x 24, under the band that starts at 15.
        var tails = Polygon((1, 16), (24, 16), (24, 45), (1, 45), (9, 30.5)).Paired(Middle);
        // Each blossom is one petal disc copied five times around the flower's centre.
        var blossoms = Disc(17, 5.4, 2.7).Around(5, 17, 9) + Disc(28, 4, 1.9).Around(5, 28, 6.5);
        // The tails and their dark folds come before the band that covers them. The glints centre
        // on 90.5, the middle of pixel 90, so that their points fall on whole pixels.
        return new Sketch(180, 48)
            .Solid(tails, Red, 2).Fill(Box(0, 18, 180, 1).Repeated(2, 0, 24) & tails, Gold, 3)
            .Plain(Polygon((15, 40), (24, 40), (24, 45.5)).Paired(Middle), Red, 1)
            .Solid(Box(15, 7, 150, 33), Red, 3)
            .Fill(Box(15, 9, 150, 1).Repeated(2, 0, 27), Gold, 5).Fill(Box(15, 10, 150, 1).Repeated(2, 0, 27), Gold, 3)
            .Solid(Oval(9, 14, 4.5, 2.2).Turned(-30, 9, 14).Paired(Middle), Cedar, 5)
            .Solid(blossoms.Paired(Middle), Sakura, 5).Fill((Box(16, 8, 2, 2) + Box(27, 6, 2, 1)).Paired(Middle), Sakura, 2)
            .Plain(Sparkle(90.5, 6.5, 5) + Sparkle(78.5, 5.5, 2).Paired(90.5), Gold, 5);
    }

    static Bitmap Rays()
    {
        Shape broad = Polygon((64, 64), (56, 0), (72, 0)).Around(8, 64, 64);
        // Turned by 22.5 degrees, half of the 45 between two broad rays, so that each narrow ray
        // falls midway between broad ones.
        Shape narrow = Polygon((64, 64), (60, 0), (68, 0)).Turned(22.5, 64, 64).Around(8, 64, 64);
        var sketch = new Sketch(128);
        // Runs from the largest reach to the smallest, laying each pass over the one before, so
        // the rays step in tone towards the centre. Narrow rays stop 10 pixels earlier than broad
        // ones.
        foreach (int reach in (int[])[63, 54, 44, 34])
            sketch.Fill((broad & Disc(64, 64, reach)) + (narrow & Disc(64, 64, reach - 10)), Gold.Tone(5) with { A = 90 })
                .Fill(Disc(64, 64, reach / 2.2), Gold.Tone(6) with { A = 110 });
        return sketch.Fill(Sparkle(64, 64, 34) + Disc(64, 64, 11) + Sparkle(83.5, 17.5, 4).Around(4, 64, 64), White, 6);
    }

    /// <summary>The six-sided box that is shaken until a stick falls out.</summary>
    static Bitmap FortuneBox()
    {
        Shape body = Polygon((9, 19), (16, 24), (32, 24), (39, 19), (39, 49), (32, 54), (16, 54), (9, 49));
        // Its near edge uses the same four corners as the top of the body, so the two join without
        // a gap.
        Shape lid = Polygon((9, 19), (16, 14), (32, 14), (39, 19), (32, 24), (16, 24));
        // Subtracting a copy moved by 3 leaves a band 3 pixels high: one just below the lid's near
        // edge, one along the foot of the body.
        Shape hoops = (lid.Moved(0, 3) - lid) + (body - body.Moved(0, -3));
        // The splits at x 16 and 32 match the body's corners and give three faces, lightest at the
        // left. The stick comes after the lid and its dark hole so that it seems to rise out of
        // it.
        return new Sketch(48, 56)
            .Plain(body + lid, Red, 3).Fill(body & Box(0, 0, 16, 56), Red, 4).Fill(body & Box(32, 0, 16, 56), Red, 2)
            .Fill(hoops & body, Gold, 4).Fill(hoops & body & Box(32, 0, 16, 56), Gold, 2)
            .Fill(lid, Red, 5).Fill(lid - lid.Moved(0, -1), Red, 6).Fill(Oval(24, 19, 4.5, 2), Red, 0)
            .Solid(Polygon((22, 20), (26, 20), (29, 2), (25, 1)), Wood, 6)
            .Fill(Polygon((24.3, 6), (28.4, 6), (29, 2), (25, 1)), Red, 3)
            .Solid(Box(19, 30, 10, 18), White, 5)
            .Fill(Disc(24, 33.2, 1.3).Around(5, 24, 35.2), Red, 4)
            .Fill(Box(22, 40, 4, 1).Repeated(3, 0, 2) + Box(23, 39, 1, 7), Ink, 3)
            .Plain(Sparkle(7.5, 8.5, 4) + Sparkle(40.5, 7.5, 3) + Sparkle(44.5, 30.5, 2) + Sparkle(3.5, 38.5, 2), Gold, 5);
    }
}

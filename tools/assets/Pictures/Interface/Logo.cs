/*
 * Composes the title picture and the window icon from plain geometry. Both place the same Gate and
 * Blossom over or under their own shapes, so a change to either helper shows in both. Sizes and
 * positions are fixed pixels, and later calls cover earlier ones: the title's letters lie over the
 * gate and under the large blossoms.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The game's name under its gate, and the window icon.</summary>
static class Logo
{
    public static Bitmap Title()
    {
        const double Pen = 7;
        // The arches are rounded boxes cut off at y = 62, and a second pair stands 15 to the
        // right. Discs at 62.5 then round off their feet, level with the ends of the upright
        // strokes.
        var letters = Stroke(Pen + 1, (12, 29), (25, 62), (38, 29))
            + (Ring(53, 53, 13, 7.2) - Polygon((53, 54), (68, 54), (68, 63), (59, 59.5), (53, 59.5)) + Box(44, 50, 21, 4))
            + Stroke(Pen, (74.5, 35), (74.5, 62.5))
            + Stroke(Pen, (86.5, 43.5), (86.5, 62.5))
            + ((RoundBox(84, 40, 21, 40, 10) - RoundBox(90, 46, 8, 40, 4)) & Box(0, 0, 160, 62)).Repeated(2, 15, 0)
            + Disc(101.5, 62.5, 3.5).Repeated(2, 15, 0)
            + Ring(137, 53, 13, 6);
        var rim = letters.Grown();
        // The red rim reaches two pixels further down than the white one painted over it, which
        // leaves a red edge below the letters.
        return new Sketch(160, 72)
            .Draw(Gate(), 79, 0)
            .Plain(rim + rim.Moved(0, 2), Red, 1).Fill(rim, White, 6)
            .Bands(letters, Red, 26, 66, 5, 5, 4, 4, 4, 3).Fill(letters - letters.Moved(0, -1), Red, 2)
            .Draw(Blossom(), 139, 34).Draw(Blossom(), 47, 21)
            .Plain(Oval(66, 17, 2.4, 1.4).Turned(-35, 66, 17) + Oval(139, 22, 2.4, 1.4).Turned(35, 139, 22), Sakura, 5);
    }

    public static Bitmap WindowIcon()
    {
        // Hills and grass are cut with this tile, so they cannot spill over the gold edge, one
        // pixel wider all round.
        var tile = RoundBox(2, 2, 60, 60, 11);
        return new Sketch(64)
            .Plain(RoundBox(1, 1, 62, 62, 12), Gold).Bands(tile, Water, 2, 50, 4, 5, 5, 6)
            .Fill(Disc(32, 37, 11), Gold, 6)
            .Fill((Oval(10, 54, 24, 11) + Oval(56, 54, 24, 13)) & tile, Cedar, 4)
            .Fill(Oval(32, 62, 44, 13) & tile, Grass, 4).Fill(Polygon((27, 49), (37, 49), (45, 62), (19, 62)), Gravel, 5)
            .Draw(Gate(height: 45), 7, 11).Draw(Blossom(), 48, 38).Draw(Blossom(), 3, 44);
    }

    /// <summary>
    /// The height lengthens the posts and moves their feet, while the beams stay where they are.
    /// </summary>
    static Bitmap Gate(int height = 38)
    {
        const int Middle = 25;
        static Shape Lintel(double top, double thickness, double reach) => Where((x, y) =>
        {
            // The cube keeps the beam nearly level in the middle and lifts its ends: by 3.5 pixels
            // at 24 from the middle, but by only 0.4 at 12. The reach shrinks with depth, which
            // slants the ends inwards.
            double below = y + Math.Pow(Math.Abs(x - Middle) / 24, 3) * 3.5 - top;
            return below >= 0 && below < thickness && Math.Abs(x - Middle) < reach - below / 2;
        });
        return new Sketch(50, height)
            .Solid(Box(10, 8, 5, height - 10).Paired(Middle), Red)
            .Solid(Box(9, height - 5, 7, 4).Paired(Middle), Ink)
            .Solid(Box(5, 16, 40, 3), Red).Solid(Lintel(8, 3, 21), Red).Solid(Lintel(4.5, 3, 24), Ink)
            .Solid(Box(22, 9, 6, 9), Gold).Fill(Box(24, 11, 2, 5), Ink, 2);
    }

    internal static Bitmap Blossom() =>
        new Sketch(14).Solid(Disc(7, 3.6, 2.5).Around(5, 7, 7), Sakura, 5).Fill(Box(6, 6, 2, 2), Sakura, 2);
}

/*
 * Draws the little pictures that MainIcons hands out as sprites for labels. Each one starts from a
 * new sketch, by way of Icon or Slip, and chains shapes onto it from back to front, so moving a
 * call changes what covers what. Symmetrical drawings give one half and mirror it with Paired(10),
 * the middle of the 20 pixels. Nothing is cached: a picture asked for twice is drawn twice.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>What a figure's speech bubble can hold, each 20 x 20.</summary>
static class Emotions
{
    /// <summary>
    /// The centres step by (4, -4), along the stick's own diagonal. The stick may stop at (10, 10),
    /// because the second dumpling hides its end.
    /// </summary>
    public static Bitmap Dumplings() => Icon()
        .Plain(Stroke(1.6, (1.5, 18.5), (10, 10)), Wood, 5)
        .Plump(Disc(7, 13, 3.6), Grass, 5).Plump(Disc(11, 9, 3.6), White, 6).Plump(Disc(15, 5, 3.6), Sakura);

    /// <summary>
    /// The cup is a rounded box cut off above row 8, so it is round at the foot alone; the white
    /// oval and the tea inside it then cover the straight cut.
    /// </summary>
    public static Bitmap Tea() => Icon()
        .Fill(Stroke(1.3, (7.5, 0.5), (6.5, 2.5), (8, 4.5)).Repeated(2, 5, 0), White, 2)
        .Solid(Box(7, 17, 6, 2), Earth)
        .Plump(RoundBox(4, 3, 12, 14, 4) & Box(0, 8, 20, 12), Water, 3).Fill(Box(6, 13, 1, 2).Repeated(3, 3, 0), Water, 5)
        .Plain(Oval(10, 8.5, 6.3, 2.6), White, 5).Fill(Oval(10, 8.5, 4.6, 1.6), Grass, 4);

    public static Bitmap Fan()
    {
        // A disc cut to a wedge and kept one column clear of either side. The darker folds and the
        // wooden ribs are cut with the same shape, so they cannot stick out of the paper.
        var spread = Disc(10, 16, 13) & Polygon((10, 17), (-4, 2), (24, 2)) & Box(1, 0, 18, 20);
        return Icon()
            .Plain(spread + Box(9, 15, 2, 3), Gold, 5)
            .Fill(spread & (Polygon((10, 17), (-1, 1), (4, 1)).Paired(10) + Polygon((10, 17), (8, 1), (12, 1))), Gold, 4)
            .Fill(spread & Disc(10, 17, 6), Wood, 3).Fill(Box(9, 12, 2, 4), Wood, 5).Fill(Disc(10, 7, 2.8), Red, 4);
    }

    /// <summary>A poem card and its brush.</summary>
    public static Bitmap Haiku() => Icon()
        .Solid(Box(2, 1, 9, 18), White, 6).Fill(Box(2, 1, 9, 2), Water, 4).Fill(Box(2, 17, 9, 2), Dusk, 5)
        .Fill(Box(8, 4, 1, 3) + Box(8, 8, 1, 3) + Box(6, 5, 1, 2) + Box(6, 8, 1, 5) + Box(4, 8, 1, 2) + Box(4, 11, 1, 4), Ink, 2)
        .Solid(Stroke(2.4, (17.5, 2), (15.4, 11)), Wood, 5)
        .Plain(Polygon((13, 11), (17.4, 12), (16, 16), (13, 19)), White, 5).Fill(Polygon((13, 15), (16.4, 15), (13, 19)), Ink, 2);

    /// <summary>
    /// The holes step 4 right and 1 up, which follows the body's tilt of 12 degrees closely enough.
    /// </summary>
    public static Bitmap Ocarina() => Icon()
        .Plump(Oval(10, 13, 9, 4.6).Turned(-12, 10, 13) + Stroke(3.4, (7, 11), (5.5, 5.5)), Earth, 4)
        .Fill(Box(5, 13, 2, 2).Repeated(3, 4, -1), Earth, 0)
        .Fill(Box(15, 1, 1, 5) + Box(13, 4, 3, 2) + Box(16, 1, 1, 1) + Box(17, 2, 1, 1), Water, 2);

    /// <summary>
    /// Leaving out x + y &gt; 21 keeps the inner ring at the upper left only. In the middle the 4 x
    /// 4 square covers all but the right and lower edge of the 5 x 5 one, which stays as a bright
    /// rim.
    /// </summary>
    public static Bitmap Coin() => Icon()
        .Solid(Disc(10, 10, 7.2), Gold).Fill(Ring(10, 10, 5.8, 4.9) - Where((x, y) => x + y > 21), Gold, 3)
        .Fill(Box(8, 8, 5, 5), Gold, 5).Fill(Box(8, 8, 4, 4), Gold, 1).Fill(Box(9, 9, 2, 2), Gold, 0);

    /// <summary>Palms pressed together.</summary>
    public static Bitmap Praying()
    {
        // Half of the pair, with its straight side at x = 10, so that the mirrored half joins it
        // without a gap; the dark line drawn there parts the hands again.
        var hand = Polygon((10, 1), (8, 2), (6, 8), (5.5, 11), (3, 13), (7, 17), (10, 13));
        return Icon()
            .Fill((Stroke(1.3, (2.5, 2.5), (4.5, 4.5)) + Box(1, 7, 3, 1)).Paired(10), Gold, 3)
            .Solid(hand.Paired(10), Skin).Fill(Box(10, 2, 1, 12), Skin, 1)
            .Solid(Polygon((4, 12), (8.4, 16), (6, 19), (1, 19), (1, 14)).Paired(10), Dusk);
    }

    public static Bitmap GreatFortune() => Slip(Gold, 5)
        .Fill(Ring(10, 11, 5.1, 3.7) + Disc(10, 11, 2.3), Red, 3).Plain(Sparkle(16.5, 4.5, 2) + Sparkle(3.5, 15.5, 2), Gold, 6);

    public static Bitmap FairFortune() => Slip(White, 6).Fill(Ring(10, 11, 4.2, 2.4), Red, 4);

    /// <summary>
    /// One slanting stroke from (7, 8) to (13, 14) and its mirror image make the cross.
    /// </summary>
    public static Bitmap BadFortune() => Slip(Stone, 4).Fill(Stroke(2.2, (7, 8), (13, 14)).Paired(10), Dusk, 2);

    public static Bitmap CherryCake()
    {
        // The turned oval is cut by a second one a little larger than the cake, so the leaf hugs
        // the cake instead of jutting out.
        var leaf = Oval(10, 15, 9, 4).Turned(-24, 10, 15) & Oval(10, 11.5, 9, 7);
        return Icon()
            .Plump(Oval(10, 10.5, 8, 6.5), Sakura).Fill(Box(6, 7, 1, 1) + Box(9, 6, 1, 1) + Box(12, 8, 1, 1), Sakura, 6)
            .Solid(leaf, Grass, 3).Fill(Stroke(1, (5, 16.4), (17, 12.4)) & leaf, Grass, 5);
    }

    /// <summary>
    /// The bowl comes after the food: it is an oval without its part above row 10, and it hides the
    /// lower halves of egg and cutlet.
    /// </summary>
    public static Bitmap CutletBowl() => Icon()
        .Solid(Oval(10, 9, 7.5, 5), Gold, 5)
        .Solid(RoundBox(5, 4, 10, 5), Wood).Fill(Box(8, 4, 1, 5).Repeated(2, 3, 0), Wood, 6).Plain(Box(9, 2, 3, 1), Grass, 5)
        .Solid(Box(7, 17, 6, 2), Red, 2)
        .Plump(Oval(10, 10, 9, 7.5) & Box(0, 10, 20, 10), Red, 3).Fill(Box(4, 12, 2, 1).Repeated(4, 3.4, 0), Gold, 5);

    public static Bitmap Bell() => Icon()
        .Solid((Oval(6.5, 3.5, 3, 2.3) - Box(6, 3, 1, 1)).Paired(10), Red)
        .Plump(Disc(10, 12, 6.8), Gold).Fill(Box(3, 11, 14, 1), Gold, 1).Fill(Box(4, 10, 12, 1), Gold, 6)
        .Fill(Box(8, 14, 4, 2) + Box(9, 15, 2, 4), Gold, 0);

    /// <summary>
    /// The bow's corners are listed crosswise, so its edges cross and make two triangles; listed
    /// around the outline they would give a plain block.
    /// </summary>
    public static Bitmap ChocolateHeart() => Icon()
        .Plump(Heart, Wood, 2).Fill(Stroke(2.6, (3, 12), (15, 2)) & Heart, Sakura, 3)
        .Fill(Box(4, 5, 2, 1) + Box(3, 6, 1, 2), Wood, 5).Solid(Polygon((8, 4), (16, 8), (16, 2), (8, 9)), Sakura);

    /// <summary>
    /// Squares of 3 in steps of 4 leave grooves one pixel wide. Two rows of three are enough, as
    /// foil and wrapper cover the bar from about row 8 down.
    /// </summary>
    public static Bitmap ChocolateBar() => Icon()
        .Plain(Box(4, 1, 12, 12), Wood, 1)
        .Fill(Box(4, 1, 3, 3).Repeated(3, 4, 0).Repeated(2, 0, 4), Wood, 2)
        .Fill(Box(4, 1, 3, 1).Repeated(3, 4, 0).Repeated(2, 0, 4), Wood, 4)
        .Solid(Box(3, 11, 14, 8), Red, 3).Plain(Polygon((3, 8), (10, 10), (17, 8.5), (17, 12), (3, 12)), Stone, 6)
        .Fill(Box(6, 15, 8, 2), Gold, 5);

    /// <summary>The bark skill: a dog's head, giving tongue.</summary>
    public static Bitmap Bark() => Icon()
        .Solid(Polygon((2, 7), (3, 1), (7, 5), (9, 1), (11, 7), (15, 8), (15, 11), (10, 12), (14, 15), (12, 17), (1, 17)),
            Gold, 3)
        .Fill(Polygon((8, 10), (15, 9), (15, 11), (9, 12), (14, 15), (12, 17), (5, 17), (5, 13)), White, 6)
        .Fill(Polygon((8, 12), (13, 11), (12.5, 14.5)), Red, 2).Fill(Box(8, 7, 1, 2) + Box(13, 8, 2, 2), Ink, 0)
        .Fill(Box(17, 12, 3, 1) + Stroke(1.2, (17.5, 9.5), (19.5, 7.5)) + Stroke(1.2, (16.5, 15.5), (18.5, 17.5)), Red, 3);

    /// <summary>
    /// Two discs at x = 6 and 14 make the lobes, and the triangle below runs to the point at (10,
    /// 18.5).
    /// </summary>
    static Shape Heart => Disc(6, 7.5, 4.7).Paired(10) + Polygon((2, 10), (18, 10), (10, 18.5));

    static Sketch Icon() => new(20);

    static Sketch Slip(Ramp paper, int tone) => Icon().Solid(Box(4, 1, 12, 18), paper, tone).Fill(Box(5, 3, 10, 1), Red, 3);
}

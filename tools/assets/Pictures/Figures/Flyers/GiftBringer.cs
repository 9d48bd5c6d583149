/*
 * Draws a sleigh in flight that is seen from one side only. Every part keeps the middle depth, so
 * the order in Fly alone decides what covers what: the sleigh hides the lower edges of sack and
 * driver, the reindeer hides the tops of its legs, and the rein lies over them all.
 */
namespace Velmo.AssetTool.Pictures.Figures.Flyers;

/// <summary>December's flyer: the gift-bringer and his sack in a sleigh, behind one eager reindeer.</summary>
static class GiftBringer
{
    static readonly Part Driver = Part.Typed(0, 10, """
        .....RRRr....
        ...RRRRrrrq..
        ..RRRRrrq.ww.
        .RRRRRrrq.wW.
        wwwwwwwWWv...
        .sksskssWv...
        .skSSksiWv...
        wwwRrwwwWv...
        wwwwwwwWvq...
        .wwwwwWvrrq..
        wRwwWvRRrrq..
        wRRWRRRrrqq..
        ..RRRRRrrqq..
        """);

    static readonly Part Sack = Part.Typed(9, 11, """
        ...B.BM.
        ....rr..
        ..BBBBM.
        .BBBBBMM
        BBBBBBMM
        BBBBBMMb
        BBBBMMMb
        .MMMMbb.
        """);

    static readonly Part Sleigh = Part.Typed(-2, 3, """
        ................yyy
        yy............yyttc
        ytyy........yytttcc
        .ttcyyyyyyyyttyttcC
        .tttttttttttyYytccC
        ..ttttttttttcyccCC.
        y..ccccccccccCCCC..
        y....g.......g.....
        .yyyyyyyyyyyygggg..
        """);

    static readonly Part Reindeer = Part.Typed(-18, 4, """
        .B.B...B.B....
        ..BB...BB.....
        ...BB.BB......
        ....bbbb.Mb...
        ...MMMMMMb....
        ..MkMMkMMb....
        .BBkBMkMbb....
        RRBBBBMbb....w
        Rr.BBbrrrMMMMw
        .....ryrMMMMMb
        .....wwMMMMMbb
        ......wMbbbbb.
        """);

    static readonly Part Leg = Part.Typed(-12, 1, """
        Mb
        Mb
        b.
        N.
        """);

    static readonly Part Rein = Part.Typed(-9, 8, """
        ......rrr
        ..rrrr...
        rr.......
        """).Unlined();

    /// <summary>
    /// A shadow width of 0 leaves the ground bare, and a single direction means that only front
    /// drawings are painted.
    /// </summary>
    public static Figure Figure => new(11, ShadowWidth: 0, Figure.RestFirst(Fly), Directions: 1);

    /// <summary>
    /// Legs and reindeer share the shift of -stride, so they stay joined. The two legs swing apart
    /// by 2 pixels at the hoof, in opposite directions, and cross over between strides -1 and 1.
    /// The sack hops by 1 in both strides, while driver, sleigh and rein keep still. The sparkle
    /// moves between heights 19 and 23.
    /// </summary>
    static Pose Fly(int stride) => new(
        Sack.Moved(0, Math.Abs(stride)),
        Driver,
        Sleigh,
        Leg.Swung(2 * stride).Moved(0, -stride),
        Leg.Swung(-2 * stride).Moved(5, -stride),
        Reindeer.Moved(0, -stride),
        Rein,
        Effects.Sparkle.Moved(15, 21 + 2 * stride));
}

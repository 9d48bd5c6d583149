/*
 * Draws the king gliding without feet: the hem of the mantle sways, the skull dips, and the
 * sceptre and two spirit fires rise and fall. Glide makes each pose from a swing of -1, 0 or 1.
 * From the front the collar is painted first and the sceptre last. From behind the sceptre comes
 * first and the collar last, over the back of the skull.
 */
namespace Velmo.AssetTool.Pictures.Figures.Enemies;

/// <summary>The king of the underworld: a crowned skull in a high-collared mantle, attended by the souls that he rules.</summary>
static class UnderworldKing
{
    static readonly Part Skull = Part.Typed(-7, 17, """
        .Y...YYy...y..|.Y...YYy...y..
        .YY.YYYyy.yg..|.YY.YYYyy.yg..
        .YYYYyRyyyyg..|.YYYYyyyyyyg..
        .yayyRrryaggG.|.yayyyayyaggG.
        .gggggggggGGG.|.gggggggggGGG.
        .wwwwwwwwwWWv.|.wwwwwwwwwWWv.
        wwwwwwwwVwwWvv|wwwwwwwVwwwWvv
        wkkkwwkkkkwWvv|wwwwwwwwVwwWvv
        wkAkwwkAkkwWvv|wwwwwwwVwwWWvv
        wkakwwkakkWWvv|wwwwwwwwwWWvvv
        wwwwkkwwwWWvv.|.wWwwwwWWWvvv.
        .WwwwwwwWVVv..|..WWWWWWvvvv..
        ..wkwkwkWv....|....vvvvvv....
        ..WWWWWWv.....|..............
        """);

    /// <summary>
    /// The collar is left out of every movement, so the skull dips against a fixed edge.
    /// </summary>
    static readonly Part Collar = Part.Typed(-11, 15, """
        y....................g|y....................g
        yq..................qg|yX..................Zg
        yrq................qqg|yXX................ZZg
        .yrq..............qqg.|.yXXX............ZZZg.
        .yrrq............qqQg.|.yXxXXXXXXXXXXXXZZZZg.
        ..yrqqqqqqqqqqqqqqQg..|..yXxXXXXXXXXXXXZZZg..
        ...yqqQQQQQQQQQQQQg...|...yXXXXXXXXXXXZZZg...
        ....yQQQQQQQQQQQQg....|....yyyyyyyyyggggg....
        """).AtRear();

    static readonly Part Mantle = Part.Typed(-11, 0, """
        .....xxxyhhhyxxXX.....|.....xxxxxxxxxXXX.....
        ...xxdxxyhhhyxxxXXZ...|...xxdxxxxxxxxxXXXZ...
        ..xxddxxyyayyxxxXXZZ..|..xxddxxxxxxxxxxXXZZ..
        ..xxdxxxyhuhyxxxXXZZ..|..xxdxxxxxyyyxxxXXZZ..
        ..xxxxxyhvvvhyxxXXZZ..|..xxxxxxxyxxxyxxXXZZ..
        ..xxxXxyhhvhhyxXXXZZ..|..xxxXxxxyxyxyxXXXZZ..
        ..wwxXxyhvvvhyxXwwvZ..|..xxxXxxxyxxxyxXXXZZ..
        ..wvxXxyhhvhhyxXwvvZ..|..xxxXxxxxyyyxxXXXZZ..
        ..xxxXxyrrrrqyxXXXZZ..|..xxxXxxxxxxxxxXXXZZ..
        .xxdxXxyhhrhhyxXXXZZZ.|.xxdxXxxxXxxxxxXXXZZZ.
        .xxdxXxyhhrhhyxXXZXZZ.|.xxdxXxxxXxxxXxXXZXZZ.
        .xdxxXyhjhqhhhyXXZXZZ.|.xdxxXxxxXxxxXxXXZXZZ.
        .xdxXxyhjhhhhhyxXZXZZ.|.xdxXxxxxXxxxXxxXZXZZ.
        xxdxXxyhjhhhhhyxXZXZZZ|xxdxXxxxXxxxxXxxXZXZZZ
        xxxxXxyhhhhhhhyxXZXXZZ|xxxxXxxxXxxxxXxxXZXXZZ
        yyyxXyyhhhhhhhyyXZgggZ|yyyxXyyyXyyyyXggXZgggZ
        .y.yy.y.hh.hh.y.gg.g..|.y.yy.y.yy.yy.g.gg.g..
        """);

    /// <summary>
    /// At the fore, so it covers the mantle from the front and is covered by it from behind.
    /// </summary>
    static readonly Part Sceptre = Part.Typed(-15, 3, """
        .y.y.
        yAAay
        yA+ag
        .yag.
        ..y..
        ..y..
        ..y..
        ..y..
        ..y..
        ..y..
        ..www
        ..wWv
        ..y..
        ..y..
        ..y..
        ..y..
        ..g..
        ..g..
        """).AtFore();

    /// <summary>
    /// RestBetween makes frame 1 the rest and frames 0 and 2 the extremes, so playing 0 1 2 1 takes
    /// the hem through the middle each way.
    /// </summary>
    public static Figure Figure => new(19, ShadowWidth: 24, Figure.RestBetween(Glide));

    /// <summary>
    /// Swung holds the shoulders and shifts the hem: for swing 1 the rows at heights 0 to 4 move by
    /// 2, those at 5 to 11 by 1 and the rest stay. The skull sinks by 1 at both extremes. The fires
    /// move against each other, the lower at height 11, 9, 7 and the upper at 25, 26, 27 over the
    /// three frames.
    /// </summary>
    static Pose Glide(int swing) =>
        new Pose(Collar, Mantle.Swung(2 * swing), Skull.Moved(0, -Math.Abs(swing)), Sceptre.Moved(0, -swing))
            .With(Effects.SpiritFire.Moved(14, 9 - 2 * swing), Effects.SpiritFire.Moved(12, 26 + swing));
}

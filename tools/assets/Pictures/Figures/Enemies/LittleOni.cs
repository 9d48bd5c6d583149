/*
 * Draws the oni as a Biped that walks with a club added to each pose. Biped.Walk moves head,
 * trunk, arms and feet, and Swagger has to move the club in step with them.
 */
namespace Velmo.AssetTool.Pictures.Figures.Enemies;

/// <summary>The little oni: a red, curly-headed brawler in tiger shorts, whose iron club is as tall as he is.</summary>
static class LittleOni
{
    static readonly Part Head = Part.Typed(-7, 10, """
        ..w.......w...|..w.......w...
        ..ww.XXX.ww...|..ww.XXX.ww...
        ..wWXxdxXwWX..|..wWXxdxXwWX..
        .XxdXxXXxdXXZ.|.XxdXxXXxdXXZ.
        XxxXZXXZxxXZXZ|XxxXZXXZxxXZXZ
        XXZOOZOOZRZXZZ|XXXZxdXXZxXZXZ
        XkkOOOOOkkRrZZ|XxXZxxZXXXXZZZ
        .OwkkOOkkwRrZr|rXXXXXZxxXZXZr
        .OwkOOOOkwRrrr|RRXZXXXXXZXZZr
        .RRRRRRRRRRrq.|.RRZXZXXZZXZq.
        .RRwQQQQwRrrq.|.RRRRZRRZrrrq.
        ..RRQqqQRrrq..|..RRRRRRrrrq..
        ....rrrrrq....|....rrrrrq....
        """);

    static readonly Part Trunk = Part.Typed(-4, 2, """
        .RRRRRr.|.RRRRRr.
        RROORRrr|RRRRrRrr
        RROOORrq|RRRRrRrq
        RRRqRRrq|RRRRRRrq
        yhyyyhyg|yhyyyhyg
        yyhyyyhg|yyhyyyhg
        hyyg.yyg|hyyg.yyg
        .Rr..Rr.|.Rr..Rr.
        """);

    static readonly Part Arm = Part.Typed(4, 5, """
        RR..
        RRRr
        .yyg
        .RRr
        """);

    static readonly Part Club = Part.Typed(-15, 4, """
        ..HHjj..
        .HJHjjh.
        wHwHjwhv
        .HJHjjh.
        .HHHjjh.
        wHHwjjhv
        .HJHjjh.
        .HHHjjh.
        wHwHjwhv
        ..HHjh..
        ..HHjh..
        .wHwjhv.
        ..HHjh..
        ...Hj...
        ...Hj...
        ...RRr..
        ...RRrRr
        ...Hj...
        ..y..g..
        ...gg...
        """).AtFore();

    /// <summary>
    /// Must stay below the parts it uses, since static fields are set in the order they are written
    /// and an earlier Body would receive nulls. Recolouring the sandals in skin red makes them bare
    /// feet.
    /// </summary>
    static readonly Biped Body = new(Head, Trunk, Arm, Biped.Sandal.Recoloured("wv", "Rr"));

    public static Figure Figure => new(27, ShadowWidth: 18, Figure.RestFirst(Swagger));

    /// <summary>
    /// The club's top leans -3, -1 or 1 pixels for strides -1, 0 and 1, so it tilts left even at
    /// rest. Its height is -1 at rest and 0 in a stride, which follows the body's bounce of 1.
    /// </summary>
    static Pose Swagger(int stride) => Body.Walk(stride).With(Club.Bent(2 * stride - 1).Moved(1, Math.Abs(stride) - 1));
}

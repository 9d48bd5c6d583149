/*
 * Draws a figure that trots, sits, conjures and sleeps. Trotting goes through the shared
 * Quadruped, with Brush as its tail. Sit assembles the seated body and is used both for a pose of
 * its own and as the base of Conjure, which adds closed eyes and two flames. Sleep shares only the
 * head and the eyes with the others and has its own curled body and brush.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>Inaho: a fox the colour of ripe rice, with a red bib, a great brush and fox-fires to play with.</summary>
static class Fox
{
    static readonly Part Head = Part.Typed(-13, 7, """
        ...n.......n...|...n.......n...
        ...nn.....nn...|...nn.....nn...
        ...ywy...ywyg..|...yyy...yyyg..
        ...yIwy.yIIyg..|...yYyy.yYyyg..
        ...yIyyyyyIyg..|...yyyyyyyygg..
        ..yyYYrYyyyyg..|..yyYYYYyyyyg..
        ..yYYYrYyyyygg.|..yYYYyyyyyygg.
        ..yykyyyykyyggw|..yyyyyyyyyyggw
        .wrykyyyykrywwW|kyyyyyyyyyyggwW
        wwwyyyywwwwwwW.|wwwwyyyyyyggwW.
        .wkkwwwwiiwWW..|.wwwwyyygggWW..
        ..wwwwwwWWrr...|...WRRRRwwrr...
        ....RRRRRrrq...|....rrrwrrwq...
        .....RRyrrq....|...............
        ......Rrq......|...............
        """);

    /// <summary>
    /// Two rows that cover the open eyes of Head at y 13 and 14: the upper one is plain fur that
    /// wipes out the top of the eyes, the lower one draws the lids. Each pose must shift them just
    /// as it shifts Head.
    /// </summary>
    static readonly Part ClosedEyes = Part.Typed(-10, 13, """
        yyyyyyyy
        nnyyyynn
        """).Unlined().FrontOnly();

    static readonly Part Trunk = Part.Typed(-6, 4, """
        ......yyyyy..|.yyyyy.......
        ..yyyYYYYyyg.|yyYYYyyyy....
        yyyyyyyyyyygg|yyyyYYYYyyyg.
        wwyyyyyyyyygg|.yyyyyyyyyygg
        wwwyyygWWggg.|..gWWyyyyyygg
        .WWggg.......|......gggggg.
        """);

    static readonly Part Brush = Part.Typed(5, 7, """
        ......w..
        ....www..
        ...wwwwW.
        ..wwwwwW.
        ..ywwywWg
        .yYywyyWg
        .yYYyyygg
        .yYyyyygg
        .yyyyyygg
        yyyyyygg.
        yyyyggg..
        gggg.....
        """);

    static readonly Part Leg = Part.Typed(-3, 0, """
        yg
        yg
        yg
        bn
        nn
        """);

    static readonly Part Haunches = Part.Typed(-6, 0, """
        ..yyyyy....|..yyyyy....
        .wwwyyyy...|.yyYYyyy...
        .wwwwyyyg..|.yyYYyyyg..
        .wwwwyyyg..|.yyyYYyyg..
        .ywwyyyYyg.|.yyyyyyyyg.
        .ygWyygYyyg|.yyyyyyyygg
        .ygWygGyyyg|.gyYyyyyygg
        .bn.bnGyygg|.nyyyyyyggg
        nnn.nnGnngg|.nnggggggg.
        """);

    static readonly Part Curled = Part.Typed(-6, 1, """
        .....yyyyyy....
        ...yyYYYYYyyg..
        ..yyYYyyyyyyyg.
        .yyyyyyyyyyyygg
        .yyyyyyyyyyyygg
        .yyyyyyyyyyyggg
        .ggyyyyyyyyggg.
        """);

    static readonly Part WrappedBrush = Part.Typed(-3, 0, """
        ...........yy
        ...wwyyyyyyyg
        .wwwwwyYYyygg
        wwwwWyyyyygg.
        ..WWWWgggg...
        """).OverAll();

    static readonly Part Snore = Part.Typed(3, 13, """
        wwww
        ..w.
        .w..
        wwww
        """).Unlined();

    /// <summary>
    /// Reads the parts above, so it must stay below them: static fields are set in written order.
    /// </summary>
    static readonly Quadruped Body = new(Head, Trunk, Brush, Leg, Length: 7, Reach: 2);

    /// <summary>
    /// The trot and conjuring poses come first, then one pose each for sitting and sleeping, which
    /// don't move and so need no RestFirst.
    /// </summary>
    public static Figure Figure =>
        new(4, ShadowWidth: 20, [.. Figure.RestFirst(Body.Trot), .. Figure.RestFirst(Conjure), Sit(0), Sleep()]);

    /// <summary>
    /// The brush sways by twice the wag; its offset of -6 brings its lowest row from y 7 down to y
    /// 1, beside the haunches.
    /// </summary>
    static Pose Sit(int wag) => new(Brush.Bent(2 * wag).Moved(-2, -6).AtRear(), Haunches, Head.Moved(4, 1));

    /// <summary>
    /// The flames bob against each other: swing 1 puts them at heights 11 and 15, swing -1 at 7 and
    /// 19.
    /// </summary>
    static Pose Conjure(int swing) => Sit(swing).With(
        ClosedEyes.Moved(4, 1), Effects.SpiritFire.Moved(-13, 9 + 2 * swing), Effects.SpiritFire.Moved(10, 17 - 2 * swing));

    /// <summary>
    /// The offset of -7 brings the head from y 7 down to the ground. The eyes share that offset but
    /// not the extra 2 for the back view, where FrontOnly leaves them out.
    /// </summary>
    static Pose Sleep() =>
        new(Curled, Head.Moved(2, -7).MovedInBack(0, 2).AtFore(), ClosedEyes.Moved(2, -7).AtFore(), WrappedBrush, Snore);
}

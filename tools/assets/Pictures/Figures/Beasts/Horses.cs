/*
 * Draws two galloping horses from typed pictures, in which letters are colours and a bar separates
 * the front view from the back view. Head, trunk, tail and leg are joined into a Quadruped, whose
 * Gallop adds a mane and a covering for a given stride, and the resulting poses become a Figure.
 * Both horses share one trunk and one leg drawing, recoloured for the black one. Static fields are
 * filled from top to bottom, so the parts must stay above the two bodies that read them.
 */
namespace Velmo.AssetTool.Pictures.Figures.Beasts;

/// <summary>The two sacred horses: a white one in festival trappings, and a black charger with a mane of spirit fire.</summary>
static class Horses
{
    static readonly Part Head = Part.Typed(-16, 12, """
        ......w..w....|......w..w....
        ......wwwi....|......wwww....
        .....wwwwwW...|....wwwwwwW...
        ....wwwwwwWW..|..wwwrwwwwWW..
        ...wwwwkwrWW..|wwrwwwrwwwWW..
        ..wwwwwkwrWWv.|wwrwwwrwwwWWv.
        .wrwwwwwrwWWv.|WWrWWWrwwwWWv.
        wwwrwwwrwwWWv.|.vvvvvvwwwWWv.
        VwVwrrrvwwwWWv|......wwwwwWWv
        WWWWrvv.wwwWWv|......wwwwwWWv
        .vvv...wwwwwWv|.......wwwwwWv
        .......wwwwwWW|.......wwwwwWW
        .......RRyRRrr|.......RRRRRrr
        """);

    /// <summary>
    /// Uses just the three letters that Dark replaces. Another colour added here would show
    /// unchanged on the black horse as well.
    /// </summary>
    static readonly Part Trunk = Part.Typed(-9, 6, """
        ............wwwww..|.wwwwww............
        ..wwwwwwwwwwwwwwwW.|wwwwwwwwwwwwwwww...
        .wwwwwwwwwwwwwwwwWW|wwwwwwwwwwwwwwwwwW.
        wwwwwwwwwwwwwwwwwWW|wwwwwwwwwwwwwwwwwWW
        wwwwwwwwwwwwwwwwWWv|WwwwwwwwwwwwwwwwwWW
        wwwwwwwwwwwWWWWWWv.|.WWWWwwwwwwwwwwwWWv
        WwwwwwwWWWWvvvvvv..|..vvvWWWWWWwwwWWWv.
        .WWWWWWvvvv........|........vvvWWWWvv..
        """);

    /// <summary>
    /// Starts at height 0 and is eight rows tall, so its top goes up behind the trunk, which starts
    /// at 6. The hoof letters are not among those Dark replaces, so both horses have the same
    /// hooves.
    /// </summary>
    static readonly Part Leg = Part.Typed(-5, 0, """
        www
        wwW
        wwW
        wW.
        wW.
        wW.
        wW.
        yg.
        """);

    /// <summary>
    /// One drawing without a bar serves both views, so the shift needed when seen from behind is
    /// given separately.
    /// </summary>
    static readonly Part SilkMane = Part.Typed(-12, 15, """
        ..YYy......
        .YYYYYy....
        YYy..YYy...
        ......YYy..
        .......Yyy.
        .......YYyg
        ........Yy.
        ........Yyg
        .........yg
        """).OverAll().MovedInBack(0, 2);

    static readonly Part SilkTail = Part.Typed(9, 4, """
        .YYy...
        YYYYy..
        ..YYyy.
        ..YYyg.
        ...Yyg.
        ...Yyyg
        ....yg.
        .....g.
        """);

    static readonly Part Saddle = Part.Typed(-2, 8, """
        h.....h
        hhhhhhh
        RRRRRrr
        RRywRrq
        RRwyRrq
        yyyyygg
        r.r.r.q
        """);

    /// <summary>
    /// Already typed in the dark letters, which is why the black body takes it as it is and passes
    /// just trunk and leg through Dark.
    /// </summary>
    static readonly Part ChargingHead = Part.Typed(-17, 10, """
        Y......j..j.....|Y......j..j.....
        yY.....jjjd.....|yY.....jjjj.....
        .yY...jjjjjjh...|.yY..jjjjjjjh...
        ..yYyyyjjjjjjh..|..yyyyjjjjjjjh..
        ...yddyjjjjjjhh.|.ddxyjjjjjjjjhh.
        ..ydxy+AjjHjjhh.|dxxyjjjjjHjjjhh.
        ..ydxyAajjjHjjhh|jjyjjjjjjjHjjjhh
        .ydxyjjjjhjHjjhh|jjhhhhhhjjHjjjhh
        .yxyjjjjhhjjjjhh|.hh.....jjjjjjhh
        jjyjjjhh.jjjjjhh|.........jjjjjhh
        kjjjjhh..jjjjjhh|.........jjjjjhh
        jjwwh....yyyyygg|.........yyyyygg
        .hhh......y.y.g.|..........y.y.g.
        """);

    static readonly Part FireMane = Part.Typed(-10, 14, """
        ..a...a.......
        .aa..aa...a...
        aAa.aAa..aa...
        A+AaAAaaaAa..a
        .A++A+AAAAaaaa
        ...A+++AAAAa..
        .....A++AAaa.a
        ......A+AAAaa.
        .......aAaa...
        """).OverAll().MovedInBack(0, 2);

    static readonly Part FireTail = Part.Typed(9, 10, """
        ....a.
        ...aa.
        .a.Aa.
        .aAAaa
        aA+Aa.
        A++Aa.
        AAaa..
        """);

    static readonly Part Barding = Part.Typed(-3, 8, """
        .yyyyyyyg.
        dddxddxxXX
        yxyxyxgXgX
        dddxddxxXX
        yxyxyxgXgX
        .ddx..xxX.
        """);

    /// <summary>
    /// Both bodies have the same length and reach, as they use the same trunk and leg shapes; a
    /// change to either drawing concerns both.
    /// </summary>
    static readonly Quadruped WhiteBody = new(Head, Trunk, SilkTail, Leg, Length: 11, Reach: 4);

    static readonly Quadruped BlackBody = new(ChargingHead, Dark(Trunk), FireTail, Dark(Leg), Length: 11, Reach: 4);

    /// <summary>
    /// Puts the poses together anew whenever it is read, from parts that are made once.
    /// </summary>
    public static Figure White =>
        new(5, ShadowWidth: 24, Figure.RestFirst(stride => WhiteBody.Gallop(stride, SilkMane, Saddle)));

    public static Figure Black =>
        new(8, ShadowWidth: 24, Figure.RestFirst(stride => BlackBody.Gallop(stride, FireMane, Barding)));

    /// <summary>
    /// Letters are matched by position: w becomes j, while W and v both become h, so three tones
    /// shrink to two.
    /// </summary>
    static Part Dark(Part part) => part.Recoloured("wWv", "jhh");
}

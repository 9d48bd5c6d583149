/*
 * Draws a four-legged figure in two builds. Trotting and standing go through the shared Quadruped,
 * which places four copies of Leg under the trunk; SitAndPant assembles its own pose from Haunches
 * and the same head and tail, and adds the tongue. Figure joins the three groups in that order.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>Kuro: a black-and-tan dog with dot eyebrows, a curled tail and a green neckerchief.</summary>
static class Dog
{
    static readonly Part Head = Part.Typed(-11, 6, """
        ..jj.....jj..|..jj.....jj..
        ..jMj...jMjh.|..jjj...jjjh.
        ..jMjjjjjMMh.|..jjjjjjjjhh.
        .jjHHHjjjjjh.|.jjHHHjjjjjh.
        .jBBjjjBBjjhh|.jHHjjjjjjjhh
        .jjjjjjjjjjhh|.jjjjjjjjjjhh
        .MwkMjMwkMjhh|.jjjjjjjjjjhh
        .MkkBBMkkMjhh|kMjjjjjjjjhhh
        .wwkkwwBBBMhh|wwBjjjjjjhhhh
        .wwwwwwwwWWh.|.wwMjjjhhhhh.
        ..wkwkwwWWtc.|..Wtttttwtcc.
        ...tttwttcc..|...ttwtttcc..
        ....twtcc....|.............
        """);

    /// <summary>
    /// Lies on the lowest three rows of Head, y 6 to 8, so it stays in the mouth only as long as
    /// both get the same offset.
    /// </summary>
    static readonly Part Tongue = Part.Typed(-8, 6, """
        Qqq
        ip.
        pp.
        """).Unlined().FrontOnly().AtFore();

    static readonly Part Trunk = Part.Typed(-6, 3, """
        .......jjjjj..|.jjjjj........
        ...jjjHHHjjjh.|jjHHHjjjjj....
        .jjjjjjjjjjjhh|jjjjjHHHjjjjh.
        jjjjjjjjjjjjhh|jjjjjjjjjjjjhh
        wwwjjjjjjjhhh.|.jjjjjjjjjjjhh
        wwwwjjhMMMhh..|..hhMMjjjjjwwh
        .WWWhhh.......|......hhhhhWW.
        """);

    static readonly Part Tail = Part.Typed(5, 8, """
        .jjjw.
        jjwwww
        jh.jww
        ..jjwW
        .jjhW.
        """);

    static readonly Part Leg = Part.Typed(-3, 0, """
        jh
        jh
        BM
        ww
        """);

    static readonly Part Haunches = Part.Typed(-7, 0, """
        ..jjjjjj....|..jjjjjj....
        .wwwjjjjj...|.jjHHjjjj...
        .wwwwjjjjh..|.jjjHHjjjh..
        .wwwwjjHHjh.|.jjjjjjjjjh.
        .jwwjjhHjjhh|.jjjjjjjjjhh
        .jhWjjhjjjhh|.MjjHjjjjjhh
        .BM.BMhjjhhh|.wjHjjjjjhhh
        www.wwhwwMh.|.wwMhhhhhhh.
        """);

    /// <summary>
    /// Must follow the parts above, since static fields are set in written order. With a Reach of
    /// 2, a trotting stride of 1 swings the near foreleg by 2 and the near hind leg by -2.
    /// </summary>
    static readonly Quadruped Body = new(Head, Trunk, Tail, Leg, Length: 8, Reach: 2);

    /// <summary>
    /// Trot and Stand can be passed as they are, since each takes one int and returns a Pose.
    /// </summary>
    public static Figure Figure => new(3, ShadowWidth: 20,
        [.. Figure.RestFirst(Body.Trot), .. Figure.RestFirst(Body.Stand), .. Figure.RestFirst(SitAndPant)]);

    /// <summary>
    /// The absolute value makes the head dip at either end of the wag: its height offset is 2 at
    /// rest and 1 at -1 and 1. The tongue comes last, so that it goes over the head.
    /// </summary>
    static Pose SitAndPant(int wag) => new(
        Tail.Bent(2 * wag).Moved(-1, -6).MovedInBack(-3, 0).AtRear(),
        Haunches,
        Head.Moved(2, 2 - Math.Abs(wag)).OverAll(),
        Tongue.Moved(2, 2 - Math.Abs(wag)).OverAll());
}

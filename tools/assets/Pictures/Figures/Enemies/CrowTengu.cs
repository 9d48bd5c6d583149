/*
 * Draws the tengu hovering on beating wings. Figure feeds beats -1, 0 and 1 to Hover, which picks
 * a wing phase, tucks up a foot and lifts the whole pose. Depth settles the covering: wings at the
 * rear lie behind the body from the front and over it from behind, and the fan does the opposite.
 */
namespace Velmo.AssetTool.Pictures.Figures.Enemies;

/// <summary>The crow tengu: a mountain ascetic with a beak, black wings, pompom stole and a fan of leaves.</summary>
static class CrowTengu
{
    static readonly Part Head = Part.Typed(-11, 15, """
        ........Rr........|........Rr........
        .......RRrq....j..|.......RRrq....j..
        .......rrqq..jj...|.......rrqq..jj...
        ......jjjjjjjjh.j.|......jjwjjjjjh.j.
        .....jHHHjjjjjhhh.|.....jHHwjjjjjhhh.
        ....jHHjjjjjjjhh..|....jHHjjwjjjjhh..
        ....wwjjjjwwwjhhh.|....jjjjjwjjjjhhh.
        ....RwwjjwwRRjhhhh|....jjjjwjwjjjhhhh
        ....kRYYyjkRRjhh..|...yjjjjjjjjjhhh..
        ..YYYYYyyyjjjhhhh.|.YYyjjHjjHjjhhhhh.
        YYYyyyyyggjjhhh...|YYygjjjjjjjhhhh...
        y.GGGGGGgjjhhhhh..|..gghjjhjjhhhhhh..
        ...ggggghhhhh.....|.....hhhhhhhh.....
        """);

    static readonly Part Robe = Part.Typed(-5, 4, """
        ..wwwwww..|..wwwwww..
        .wUwwwUwW.|.wUwwwUwW.
        wORwwORwWv|wwUwwwUwWv
        wRrwwRrwWv|wwwUUUwwWv
        wwUwwwUWWv|wwwORwwWWv
        wORwwORWvv|wwwRrwwWvv
        yRryyRrggg|yyyyyygggg
        uuuUuuuUUz|uuuUuuuUUz
        uauUuauUUz|uauUuauUUz
        uuUz.uuUUz|uuUz.uuUUz
        .ww...wW..|.ww...wW..
        """);

    static readonly Part Clog = Part.Typed(-5, 0, """
        .yg.
        RRrq
        .r..
        .q..
        """);

    /// <summary>
    /// Raised, level and lowered wing, indexed by beat + 1. Each row needs a drawing for every
    /// phase, since the bottom row sets how many are read and a shorter row would throw.
    /// </summary>
    static readonly Part[] Wing = Part.Phases(4, 7, """
        .........jj..|.............|.............
        .......jjHj..|.............|.............
        .....jjHHjh..|.............|.............
        ....jHHjjjhh.|.....jjjj....|.............
        ...jHjjjhhh..|...jjHHHHjj..|.............
        ...jHjjjjjjh.|..jHHjjjjjjj.|.............
        ..jHjjjhhhh..|..jHjjjjjhjjh|...jjjj......
        ..jHjjjjjjh..|.jHjjhjjhjhjh|.jjHHHHjj....
        .jHjjhhhh....|.jjjjhjjhjh.h|jjHjjjjHjj...
        .jjjjjjjh....|jjjhjhjjhjh..|jjjjjhjjjjj..
        jjjhhhh......|jjhhjh.jh.h..|jjhjjhjjhjjh.
        jjhh.........|jh..h..h.....|jhhjjhjjhjjh.
        .............|.............|...jh.jjh.jh.
        .............|.............|...h..jh..jh.
        .............|.............|.......h...h.
        """);

    static readonly Part Fan = Part.Typed(-13, 6, """
        ..T.T...
        T.TtT.t.
        .TTtTtc.
        TTtTtcc.
        ..ttcc..
        ....M.ww
        ....yyww
        ......Wv
        """).AtFore();

    public static Figure Figure => new(22, ShadowWidth: 20, Figure.RestBetween(Hover));

    /// <summary>
    /// The body rises as the wings come down: beat -1 has raised wings and no lift, beat 1 has
    /// lowered wings and a lift of 2. Lifted moves the parts but not the shadow, which Paint adds
    /// at the ground. Mirroring comes before MovedInBack, because the reverse order would flip that
    /// sideways shift. One clog is drawn up at each extreme: the left one at beat 1, the right one
    /// at beat -1.
    /// </summary>
    static Pose Hover(int beat) => new Pose(
        Wing[beat + 1].Moved(0, 3).MovedInBack(-2, -1).AtRear(),
        Wing[beat + 1].Mirrored().Moved(0, 3).MovedInBack(3, -1).AtRear(),
        Clog.Moved(0, Math.Max(0, beat)),
        Clog.Moved(5, Math.Max(0, -beat)),
        Robe,
        Head,
        Fan.Bent(beat)).Lifted(beat + 1);
}

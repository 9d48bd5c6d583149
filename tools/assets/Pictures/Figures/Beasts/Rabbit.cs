/*
 * Draws a rabbit in three poses of one leap from typed pictures. Leap joins the trunk for a phase
 * with the same head and ears, bends the ears and lifts the whole pose. Figure lists the poses in
 * the order of the movement.
 */
namespace Velmo.AssetTool.Pictures.Figures.Beasts;

/// <summary>The sacred rabbit: white as the moon, with a bell on a red cord round its neck, always in mid-leap.</summary>
static class Rabbit
{
    static readonly Part Head = Part.Typed(-11, 5, """
        ...wwwwww...|...wwwwww...
        .wwwwwwwwwW.|.wwwwwwwwwW.
        .wwwwrwwwwWW|.wwwwwwwwwWW
        wwwwwwwwwwWW|wwwwwwwwwwWW
        wwQwwwwQwwWW|wwwwwwwwwwWW
        wwqwwwwqwwWv|wwwwwwwwwWWv
        IIwwppwwIIWv|iwwwwwwwWWvv
        .wwwVwwwwWv.|.WwwwwWWWvv.
        ..RRRRRrrq..|..RRRRRrrq..
        ....yg......|............
        """).MovedInBack(1, 0).AtFore();

    static readonly Part Ears = Part.Typed(-9, 14, """
        .ww...ww.|.ww...ww.
        wwW..wwiW|wwW..wwwW
        wiW..wiiW|wwW..wwWW
        wiW..wiiW|wwW..wwWW
        wiW..wiWW|wwW..wwWv
        wiW..wiW.|wwW..wWv.
        .wW..wwW.|.wW..wWv.
        """).MovedInBack(1, 0).OverAll();

    /// <summary>
    /// Here the bars separate the three phases, not front and back as in the head and ears:
    /// gathered, stretched out, and gathered again. Their order is the index that Leap uses.
    /// </summary>
    static readonly Part[] Trunk = Part.Phases(-9, 0, """
        ..........wwww........|......................|.........wwwww........
        .......wwwwwwwwW.ww...|...........wwwww..ww..|.......wwwwwwwwW.ww...
        .....wwwwwwwwwwWvwwW..|......wwwwwwwwwwWvwwW.|.....wwwwwwrrwwWvwwW..
        ....wwwwwwrrwwwWWvW...|....wwwwwwwrrwwwWWvW..|....wwwwwwrwwwwWWvW...
        ....wwwwwrwwwwwWW.....|...wwwwwwwrwwwwwWWW...|....wwwwwwwvwwwWW.....
        ....wwwwwwvwwwWWv.....|..wwwwwwwwwwWWwwwwWWW.|....wwwwwwvwwwWWv.....
        ....wwWWWvwwwWWv......|wwwwWWWWWvvvv..vWWwwwW|.....wwWWvwwWWvv......
        ...wwv.vvWWWWvv.......|wWv.wwv...........vvv.|......wwvwwwWv........
        ..wwW...wwwwWv........|...wWv................|.......wW.............
        """);

    /// <summary>
    /// The lift goes 1, 4, 2, highest in the stretched phase and at least 1 throughout, so the
    /// rabbit stays off the ground. The ears bend most at the top and swing the other way, to -1,
    /// on the way down.
    /// </summary>
    public static Figure Figure => new(7, ShadowWidth: 18, [Leap(0, height: 1, flop: 2), Leap(1, 4, 5), Leap(2, 2, -1)]);

    static Pose Leap(int phase, int height, int flop) => new Pose(Trunk[phase], Head, Ears.Bent(flop)).Lifted(height);
}

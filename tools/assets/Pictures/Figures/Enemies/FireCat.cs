/*
 * Draws the cat leaning over its burning wheel in three frames. Charge takes the flame phase and
 * the jolt separately, because the flames need three different drawings while the wheel has two.
 * Only the cat is jolted; wheel and flames keep their place on the ground. Seen from the front the
 * tails are painted first and the head last, and from behind it is the other way round.
 */
namespace Velmo.AssetTool.Pictures.Figures.Enemies;

/// <summary>The fire cart: a fork-tailed hell cat that charges along on a burning wheel.</summary>
static class FireCat
{
    /// <summary>
    /// At the fore, so from behind the trunk and the tails are painted over it.
    /// </summary>
    static readonly Part Head = Part.Typed(-14, 13, """
        .j..........j..|.j..........j..
        .jj........jj..|.jj........jj..
        .jRj......jRjh.|.jjj......jjjh.
        .jROjjjjjjORjh.|.jHjjjjjjjjjjh.
        .jjHHHjRjjjjjh.|.jjHHHjjjjjjjh.
        jjHHjjRORjjjjhh|jjHHjRjjRjjRjhh
        jYYjjjjRjYYYjhh|jjjjjRjjRjjRjhh
        jYkYjjjjYkYyjhh|jjjjjqjjRjjqjhh
        jjkyjjpjykyjjhR|jjjjjjjjqjjjhhR
        RjjjjjjjjjjjhRR|RjjjjjjjjjjhhRR
        .jkwkwkkwkwjhh.|.jjjjjjjjjhhhh.
        ..jkqrrrqkjhh..|..hjjjjjhhhhh..
        ...jwjjjwhhh...|...hhhhhhhhh...
        """).AtFore();

    static readonly Part Trunk = Part.Typed(-11, 11, """
        ...........jjjjjj...
        ........jjjHRHjRjjh.
        .....jjjjRjjRjjRjjhh
        ....jjjjjRjjjjjjjjhh
        ..jjjjjjjjjjjjjhjjhh
        .jjjhhjjjhhhhhhhjjh.
        wjh..jjh.......hjjh.
        w...wwh.........wwh.
        """);

    /// <summary>
    /// The lowest row overlaps the top of the trunk, and Bent holds that row still, so the tails
    /// sway without coming loose.
    /// </summary>
    static readonly Part Tails = Part.Typed(6, 17, """
        ..R.......
        .RO....R..
        .OYR..RO..
        .OYO..OYR.
        ..j...OYO.
        ..j....j..
        ..jj..jj..
        ...jjjh...
        .jjjh.....
        """).AtRear();

    /// <summary>
    /// Two phases with the spokes turned, both used for front and back.
    /// </summary>
    static readonly Part[] Wheel = Part.Phases(-7, 0, """
        ....MMMMM....|....MMMMM....
        ..MMbbbbbbn..|..MMbbbbbbn..
        .MbbOOOOObbn.|.MbbOOnOObbn.
        .Mbnyyyyynbn.|.MbOyynyyObn.
        MbOynYYYnyObn|MbOyYYnYYyObn
        MbOyYnnnYyObn|MbOyYnnnYyObn
        MbOyYnynYyObn|Mbnnnnynnnnbn
        MbOyYnnnYyObn|MbOyYnnnYyObn
        MbOynYYYnyObn|MbOyYYnYYyObn
        .bbnyyyyynbn.|.bbOyynyyObn.
        .bbbOOOOObnn.|.bbbOOnOObnn.
        ..nnbbbbbnn..|..nnbbbbbnn..
        ....nnnnn....|....nnnnn....
        """);

    static readonly Part[] Flames = Part.Phases(-10, 0, """
        ....................R....|.......................R.|..................R......
        ..................RRR....|.R..................RRRR.|.................RRR...R.
        ..R..............ROOR..R.|.RR..............RRROOR..|................RROR..RR.
        .RR.............ROyORRRR.|.RRR............ROOyORR..|R...............ROyORRRR.
        .ROR............OyyOOORR.|..ROR...........OyyORR..R|RR.R............OyyOOORR.
        .ROO............yYyyORR..|R.ROO...........yYyOORRRR|RRRRO...........yYyyOR...
        RROy............yYYOR...R|RRROy...........yYYyyOORR|.ROOy...........yYYyORR..
        ROOy............YYyORRRRR|ROOyy...........YYyyOORR.|.ROyy...........YYYyyORRR
        ROyy...........YYyyyOOORR|ROyyy..........YYyOORR...|RROyy..........YYyyOOORR.
        .ROyy.........YYyyOOORRR.|.ROyy.........YYyyOORRRR.|ROOyy.........YYyOORRR...
        ..ROOyy.....yyyOOORRRR...|..ROOyy.....yyyOOOORRRR..|.RROOyy.....yyyOORRRRRR..
        ...RROOOOOOOOOORRRR......|...RROOOOOOOOOORRRRR.....|...RROOOOOOOOOORRRR......
        """);

    /// <summary>
    /// Written out rather than made by RestFirst, which could pass on just one number per frame.
    /// The pairs are rest, a jolt up and a jolt down, each with flames of its own.
    /// </summary>
    public static Figure Figure => new(23, ShadowWidth: 24, [Charge(0, 0), Charge(1, 1), Charge(2, -1)]);

    /// <summary>
    /// The phase must be 0 to 2 and the jolt -1 to 1, or an index runs out of range. The jolt's
    /// sign is dropped for the wheel, so both jolted frames show its second phase. The head always
    /// sits 2 higher than typed, at 3 for jolt 1 and 1 for jolt -1.
    /// </summary>
    static Pose Charge(int phase, int jolt) => new(
        Flames[phase],
        Wheel[Math.Abs(jolt)],
        Trunk.Moved(0, jolt),
        Tails.Bent(jolt).Moved(0, jolt),
        Head.Moved(0, jolt + 2));
}

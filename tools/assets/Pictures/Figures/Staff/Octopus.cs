/*
 * Draws a figure whose arms are whole drawings picked by index, with the head laid over them.
 * Wriggle turns its swing into an index and RaiseBrows uses a fixed one; both get mantle and
 * eyebrows from Head and shift the two together, so the brows stay in place on the face.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>Hatchan: an octopus in a twisted headband, whose eyebrows nobody can look away from.</summary>
static class Octopus
{
    static readonly Part Mantle = Part.Typed(-9, 5, """
        ......RRRRRR......|......RRRRRR......
        ....RROOORRRrr....|....RROOORRRrr....
        ...ROoooORRRRrr.ww|...ROoooORRRRrr...
        ..RROooORRRRRrrww.|..RROooORRRRRrrr..
        ..wwUwwUwwUwWUwUww|..wwUwwUwwUwwwWU..
        .wUwwUwwUwwUWWUv.W|.wUwwUwwUwwwUwUWv.
        .RRRRRRRRRRRRRrrq.|.RRRRRRRRwwRRwwrq.
        .RRRRRRRRRRRRRrrq.|.RRRRRRRwWRRRRWrq.
        .RRRRRRRRRRRRRrrq.|.RRRORRRRRRRRRrrq.
        .RRRRRRRRRRRRRrrq.|.RRRRRRRRRRRRRrrq.
        .RRwwwRRRwwwRRrrq.|.RRRRRRORRRRRRrrq.
        .RRwkwRRRwkwRRrrq.|.RRRRRRRRRRORrrrq.
        .iiRRqoooqRiirrqq.|oRRRRORRRRRRRrrqq.
        ..RRqooQooqRrrrq..|OORRRRRRRRRRrrrq..
        ...rqOoQoOqrrrq...|...rRRRRRrrrrrq...
        ....rqOOOqrqqq....|....rrrrrrrqqq....
        """);

    /// <summary>
    /// The bar parts two phases, level and raised, and not front and back; Head therefore adds
    /// FrontOnly to keep the brows off the back view.
    /// </summary>
    static readonly Part[] Brows = Part.Phases(-7, 10, """
        ............|.kkk...kkk..
        kkk.....kkkk|kkkkk.kkkkk.
        kkkkk.kkkkk.|k.........k.
        ...kk.kk....|............
        """);

    /// <summary>
    /// Three phases for swings of -1, 0 and 1, so the resting arms are the middle drawing.
    /// </summary>
    static readonly Part[] Arms = Part.Phases(-12, 0, """
        RR......................|........................|......................Rr
        R.....RRRRRRRRrrrr......|.R....RRRRRRRRrrrr....r.|......RRRRRRRRrrrr.....r
        RR..RRRRRRRRRRrrrrrr....|R...RRRRRRRRRRrrrrrr...r|....RRRRRRRRRRrrrrrr..rr
        oRRRRRqRRRqRRRqrrqrrrrr.|RRRRRRqRRRqRRRqrrqrrrrrq|.RRRRRqRRRqRRRqrrqrrrrro
        .oRoo.RRR.RRRq.rrq.orrrq|.oRoo.RRRq.RRRq.rrq.oro.|RRRoo..RRRq.RRRq.rrq.oo.
        ....RRRo..RRo..rrrr...rq|....R.RRo..RRo..orr.r...|Ro.....RRo..oRRR.orrr...
        ....oo...RRo....oo......|....oRRo....oRR..orq....|......RRo....oo.........
        """);

    public static Figure Figure => new(10, ShadowWidth: 22, [.. Figure.RestBetween(Wriggle), RaiseBrows()]);

    /// <summary>
    /// The swing must lie between -1 and 1, as swing + 1 is the index into three drawings. The head
    /// sits 1 higher at rest and sinks to 0 at both ends.
    /// </summary>
    static Pose Wriggle(int swing) =>
        new Pose(Arms[swing + 1]).With([.. Head(Brows[0]).Select(part => part.Moved(0, 1 - Math.Abs(swing)))]);

    /// <summary>
    /// The brows rise by 1 on their own and by 2 with the mantle, 3 in all. The sparkle stands
    /// outside the Select and keeps its own place.
    /// </summary>
    static Pose RaiseBrows() =>
        new Pose(Arms[2]).With([.. Head(Brows[1].Moved(0, 1)).Select(part => part.Moved(0, 2)), Effects.Sparkle.Moved(-12, 17)]);

    static Part[] Head(Part brows) => [Mantle, brows.Unlined().FrontOnly()];
}

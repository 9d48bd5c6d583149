/*
 * Composes a floating drummer whose poses all pass through Ride, which stacks hoop, drums, trunk,
 * cloud, both arms and head. Drift keeps both arms low and raises the whole pose with the swing.
 * Beat lets the sign of the swing choose which arm is up and on which side the bolt appears. The
 * arms exist for one side only, and Ride mirrors the left one.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>The thunder god: a one-horned imp on a storm cloud, with a ring of drums at his back.</summary>
static class ThunderGod
{
    static readonly Part Head = Part.Typed(-7, 13, """
        ......Y.......|......Y.......
        ..a..YY..a....|..a..YY..a....
        ..aauYyuaaa.u.|..aauYyuaaa.u.
        aaAAayguaaauu.|aaAAaaaaaauuu.
        .aAaaaaaauauuu|.aAaaAAaauauuu
        aaauaaauaaauu.|aaaaaaaaaaauu.
        .aussassauauuu|.aauaaauauauuu
        aakksssskksuuU|aaaaauaaaaauuU
        .usksssskssSuU|.sauaaaauauuuU
        .usksssskssSU.|.suaaauauuuuU.
        ..isswQQsiiS..|..suuauuuUuU..
        ...SSSqqSSS...|...SSUuUUUS...
        """);

    static readonly Part Trunk = Part.Typed(-5, 5, """
        ..ssssss..|..ssssss..
        .sssssssS.|.ssssSssS.
        .sssssssS.|.ssssSssS.
        .sssmsssS.|.sssssssS.
        yhyyyhyyhg|yhyyyhyyhg
        yyhyyyhygg|yyhyyyhygg
        yyyhgyyghg|yyyhgyyghg
        """);

    static readonly Part Hoop = Part.Typed(-12, 11, """
        .........gggggg.........
        ......ggg......ggg......
        ....gg............gg....
        ...g................g...
        ..g..................g..
        ..g..................g..
        .g....................g.
        .g....................g.
        .g....................g.
        .g....................g.
        .g....................g.
        .g....................g.
        ..g..................g..
        ..g..................g..
        ...g................g...
        ....gg............gg....
        ......gggggggggggg......
        """).Unlined().AtRear();

    /// <summary>
    /// Five columns from x -2 centre the drum on x 0, so the offsets in Drums are the centres of
    /// the drums.
    /// </summary>
    static readonly Part Drum = Part.Typed(-2, 0, """
        .yry.
        rBBBq
        yBBMg
        rBMMq
        .gqg.
        """).AtRear();

    /// <summary>
    /// Must stay below Drum, as static fields are set in written order. The pairs -12 and 11, and
    /// -9 and 8, each add up to -1, like the two edges of Hoop at -12 and 11, so the ring is even.
    /// </summary>
    static readonly Part[] Drums = [Drum.Moved(-12, 14), Drum.Moved(-9, 23), Drum.Moved(8, 23), Drum.Moved(11, 14)];

    /// <summary>
    /// Phase 0 is the lowered arm and phase 1 the raised one.
    /// </summary>
    static readonly Part[] Arm = Part.Phases(4, 7, """
        .......|.....BB
        .......|.....BB
        .......|....M..
        .......|...ss..
        .......|..ssS..
        ss...BB|ssS....
        sss.MBB|sS.....
        .sss...|.......
        ..sS...|.......
        """);

    static readonly Part Bolt = Part.Typed(-16, 1, """
        ..YY
        .Y*.
        Y**Y
        ..Y.
        .Y..
        Y...
        """);

    static readonly Part StormCloud = Effects.Cloud.Recoloured("wWv", "JHj");

    public static Figure Figure => new(26, ShadowWidth: 18, [.. Figure.RestFirst(Drift), .. Figure.RestFirst(Beat)]);

    /// <summary>
    /// Adding 1 makes the lift 0, 1 or 2 for swings of -1, 0 and 1, never below the ground.
    /// </summary>
    static Pose Drift(int swing) => Ride(swing, Arm[0], Arm[0]).Lifted(swing + 1);

    /// <summary>
    /// Only the rest is lifted, so the god drops by 1 with each stroke. The bolt is drawn on the
    /// left and mirrored for the right arm, which keeps it on the side that strikes.
    /// </summary>
    static Pose Beat(int swing) => swing switch
    {
        < 0 => Ride(swing, Arm[1], Arm[0]).With(Bolt),
        > 0 => Ride(swing, Arm[0], Arm[1]).With(Bolt.Mirrored()),
        _ => Ride(swing, Arm[0], Arm[0]).Lifted(1),
    };

    /// <summary>
    /// Callers pass both arms as drawn for the right; mirroring one beforehand would turn it back
    /// here.
    /// </summary>
    static Pose Ride(int sway, Part left, Part right) =>
        new([Hoop, .. Drums, Trunk, StormCloud.Bent(sway), left.Mirrored(), right, Head]);
}

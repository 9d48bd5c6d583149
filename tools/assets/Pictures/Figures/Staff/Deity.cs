/*
 * Composes a floating figure whose poses all pass through Ride, which stacks robe, cloud, head,
 * halo and the crook it is handed. Drift bends the cloud and raises the whole pose with the swing,
 * while Create is a single pose with the crook held higher, leaves and two sparkles. Figure lists
 * the drifting poses first and Create last.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>The god: a tiny sage, all brow and beard, who rides a cloud and makes things grow with his staff.</summary>
static class Deity
{
    static readonly Part Head = Part.Typed(-7, 9, """
        .....ssss.....|.....ssss.....
        ...sswwsssS...|...sswwsssS...
        ...swwssssS...|...swwssssS...
        ..sssssssssS..|..sssssssssS..
        ..sssSSSsssS..|..sssssssssS..
        ..sssssssssSw.|..sssssssssS..
        .wwwwsswwwwSww|.wsssssssssSw.
        wwwWsssswWwwsW|wwwssssssSSwwW
        w.skksskksSwsW|wswwwwwwwwwWWv
        ..issSSssiiSSv|.SwwWwwwWwwWvv
        .wwwwwwwwwwWS.|.wwwWwwWWwWvv.
        .wwwvmmvwwWW..|.wwvvWWvvvv...
        ..wwwwwwwWW...|..ww..........
        ..wwWwwWwWv...|..w...........
        ...wWwwWWv....|..............
        ....wwWWv.....|..............
        .....wWv......|..............
        """);

    static readonly Part Robe = Part.Typed(-7, 5, """
        ....YYYYyy....|....YYYYyy....
        ..YYYYYyyyyg..|..YYYYYyyyyg..
        .YYYyYyyyGyyg.|.YYyYYrryyGyg.
        YYYyyyyyyGyyyg|YYYgYrwwryGyyg
        YYygyyyyyGyygg|YYygyyrryyGygg
        rrrgyyyyssrrrq|rrrgyyyyygrrrq
        ..ggyyyygggg..|..ggyyyygggg..
        """);

    /// <summary>
    /// Stands on y 28, while the top row of Head is y 25, which leaves two empty rows between them.
    /// </summary>
    static readonly Part Halo = Part.Typed(-4, 28, """
        .Y****Y.
        Y......y
        .yYYYYy.
        """).Unlined();

    static readonly Part Crook = Part.Typed(-13, 7, """
        .MMM.
        MBbMb
        Mb.Mb
        .MMb.
        ..Mb.
        ..M..
        ..M..
        ..M..
        ...M.
        ...ss
        ...sS
        ...M.
        ...b.
        ...b.
        """).AtFore();

    /// <summary>
    /// Placed for the raised crook: Crook tops out at y 20, Create lifts it by 3 to y 23, and these
    /// rows begin at y 24, right above it.
    /// </summary>
    static readonly Part Leaves = Part.Typed(-15, 24, """
        ll...ll
        lLl.lLf
        .fflff.
        """);

    public static Figure Figure => new(9, ShadowWidth: 18, [.. Figure.RestBetween(Drift), Create()]);

    /// <summary>
    /// Adding 1 keeps the lift from going negative: swings of -1, 0 and 1 give 0, 1 and 2.
    /// </summary>
    static Pose Drift(int swing) => Ride(swing, Crook).Lifted(swing + 1);

    /// <summary>
    /// The lift of 1 equals that of Drift at swing 0, so the god doesn't jump in height between the
    /// two.
    /// </summary>
    static Pose Create() =>
        Ride(0, Crook.Moved(0, 3)).With(Leaves, Effects.Sparkle.Moved(11, 21), Effects.Sparkle.Moved(-15, 12)).Lifted(1);

    /// <summary>
    /// The crook is a parameter because it is the one part that Create shifts by itself.
    /// </summary>
    static Pose Ride(int swing, Part crook) => new(Robe, Effects.Cloud.Bent(swing), Head, Halo, crook);
}

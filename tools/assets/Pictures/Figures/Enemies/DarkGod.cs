/*
 * Builds two figures from one set of parts, the calm god and the raging one. Creep assembles the
 * heap for a swing of -1, 0 or 1, and Rage takes that same list, recolours it and adds horns. A
 * change to Creep therefore shows in both figures.
 */
namespace Velmo.AssetTool.Pictures.Figures.Enemies;

/// <summary>The dark god: a heap of living gloom with lamp eyes. In a rage it reddens and grows horns.</summary>
static class DarkGod
{
    static readonly Part Mass = Part.Typed(-12, 2, """
        .............X..........|.............X..........
        ............XX..........|............XX..........
        ...........XxX..........|...........XxX..........
        ...X......XxxXX.....X...|...X......XxxXX.....X...
        ...XX...XXxxxXXX...XX...|...XX...XXxxxXXX...XX...
        ...XxXXXxxxxxXXXXXXXZ...|...XxXXXxxxxxXXXXXXXZ...
        ....XxxddxxxxXXXXXZZ....|....XxxddxxxxXXXXXZZ....
        ...XxdDDdxxxXXXXXXZZZ...|...XxdDDdxxxXXXXXXZZZ...
        ..XxxdDdxxxxXXXXXXXZZZ..|..XxxdDdxxxxXXXXXXXZZZ..
        ..XxxxxxxxxXXXXXXXXZZZ..|..XxxxxxxxxXXBBBXXXZZZ..
        .XxZZxxxXXXXXZZXXXXZZZZ.|.XxxxxxxXXXXXBrBXXXZZZZ.
        .XxgyZZXXXXZZygXXXXZZZZ.|.XxxxxXXXXXXXrrrXXXZZZZ.
        .XgYYygXXXXgYYYgXXXZZZZ.|.XxxXXXXXXXXXBrBXXXZZZZ.
        XXgYkYgXXXXgYkYgXXXZZZXZ|XXXXXXXXXXXXXrBrXXXZZZXZ
        XXgYkYgXXXXgYkYgXXZZZZXZ|XXXXXXxXXXXXXBBBXXZZZZXZ
        XXXgggXXXXXXgggXXXZZZZXZ|XXXXXxXXXXXXXBMXXXZZZZXZ
        ZPPXXkkkkkkkXXPPXZZZZXXZ|ZXXXXXXXXXXXXXXXXZZZZXXZ
        ZZXXXkwqqqwkXXXXZZZZZXXZ|ZZXXXXXXXXXXXXXXZZZZZXXZ
        ZZZXXXkrrrkXXXZZZZZZXXZZ|ZZZXXXXXXXXXXXZZZZZZXXZZ
        .ZZZZZZZZZZZZZZZZZZZZZZ.|.ZZZZZZZZZZZZZZZZZZZZZZ.
        """);

    /// <summary>
    /// Three phases of the creeping hem. Phase 0 belongs to the resting frame, 1 to swing 1 and 2
    /// to swing -1.
    /// </summary>
    static readonly Part[] Ooze = Part.Phases(-13, 0, """
        ..XXXZZZZZZZZZZZZZZZZZZ...|.XXXXZZZZZZZZZZZZZZZZZZZ..|...XXZZZZZZZZZZZZZZZZZZZZ.
        .XxXZZXXXZZZZZXXXZZZZXXZ..|XxXZZXXZZZZZXXXZZZZZXXZZZ.|..XxXZZZXXXZZZZZXXZZZZXXZZ
        .XXZ..XxXZZ..XXXZZ..XXZZ..|XXZ.XxXZZ..XxXZZ..XXZZ..Z.|..XXZZ..XxXZZ..XXXZZ..XXZ.
        .......XZZ....XZZ.........|.....XZZ....XZZ...........|.........XZZ....XZZ.......
        """);

    static readonly Part Wisp = Part.Typed(0, 0, """
        .d
        dD
        xd
        """).Unlined();

    static readonly Part Horn = Part.Typed(4, 16, """
        .....w
        ....wW
        ...wwv
        .wwwWv
        wwWWv.
        .Wvv..
        """);

    public static Figure Figure => new(17, ShadowWidth: 28, Figure.RestFirst(swing => new(Creep(swing))));

    public static Figure Raging => new(18, ShadowWidth: 28, Figure.RestFirst(Rage));

    /// <summary>
    /// Adding 3 before the remainder keeps the index from going negative: swing -1 gives 2, 0 gives
    /// 0 and 1 gives 1. The mass leans by 2 pixels at its top while its bottom row stays over the
    /// ooze, and it rises by 1 on either side. The wisps bob against each other, at heights 22 and
    /// 17 for swing 1.
    /// </summary>
    static Part[] Creep(int swing) =>
    [
        Ooze[(swing + 3) % 3],
        Mass.Bent(2 * swing).Moved(0, Math.Abs(swing)),
        Wisp.Moved(-12, 20 + 2 * swing),
        Wisp.Moved(11, 19 - 2 * swing),
    ];

    /// <summary>
    /// Each letter is looked up once, so X becomes q and is not changed again. Tones 1 to 4 of dusk
    /// turn into the same tones of red, and the brightest, D, goes one higher to o. Eyes and teeth
    /// use other letters and keep their colours. The horns come last, so they cover the mass, and
    /// they share its rise of 1.
    /// </summary>
    static Pose Rage(int swing) => new Pose([.. Creep(swing).Select(part => part.Recoloured("ZXxdD", "QqrRo"))])
        .With(Horn.Moved(swing, Math.Abs(swing)), Horn.Mirrored().Moved(swing, Math.Abs(swing)));
}

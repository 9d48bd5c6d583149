/*
 * Dresses a two-legged figure for a walk and a ritual with a wand. The shared Biped holds head,
 * robe, sleeve and sandal and makes the walking poses unaided, so Body.Walk goes straight to
 * RestFirst. Purify starts from Biped's Gesture, then adds the wand and, away from rest, a
 * sparkle.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>Hakuren: silver hair under a tall black cap, wide hunting robes, and a paper wand to purify with.</summary>
static class Priest
{
    static readonly Part Head = Part.Typed(-7, 13, """
        .......hhh....|.......hhh....
        .....hHhhhh...|.....hHhhhh...
        ....hHhhhhh...|....hHhhhhh...
        ....hHhhhhh...|....hHhhhhh...
        ...hhhhhhhhh..|...hhhhhhhhh..
        ..vhxdddxxxhV.|..vhxddyyxxhV.
        .vwwWvvvvvvvVV|.vwwWvvxxvvvVV
        vwWvvvJvvvJvVV|vwWvvvvxvxvvVV
        vvJvvJsJvvJvVJ|vvvVvvvVvxvvVJ
        vJssJssssJsvVJ|vvvVvvvVvvVvVJ
        vssksssksssvVJ|svVvvvvVvvVVVJ
        vssUsssUsssvVJ|ssVvvvVvvvVVJJ
        VsssssssssSVJ.|ssVVvVVvvVVJJ.
        V.SssmmssSSJ..|.SSJVVJVVJJJ..
        ...SSSSSSS....|...SSJJJJJ....
        """);

    /// <summary>
    /// Eleven rows from y 2 reach y 12, right below Head at y 13; a change in the number of rows
    /// needs a new anchor for one of them.
    /// </summary>
    static readonly Part Robe = Part.Typed(-5, 2, """
        ..wwwwww..|..wwwwww..
        .wwxwwxwW.|.wwwwwwwW.
        .wwwxxwwW.|.wwwwwwwW.
        .wwwwwwWW.|.wwwyywWW.
        .wwwwwwWv.|.wwwyywWv.
        .vvyyvvvv.|.vvwwwwvv.
        .dwwwwWxX.|.dxwwwwWX.
        ddwwwwWxxX|ddxwwwwWxX
        ddWWWWvxxX|ddxWWWWvxX
        dddxXddxxX|dddxXddxxX
        .ddxX.dxX.|.ddxX.dxX.
        """);

    static readonly Part Sleeve = Part.Typed(3, 4, """
        ww....
        wwwW..
        wwwwW.
        wwwwWW
        wwwwWv
        swwWWv
        .wWWvv
        .xwxvx
        """);

    static readonly Part Wand = Part.Typed(-13, 8, """
        ...wBw...
        ..wwBww..
        .wwvBvww.
        ..wwBww..
        .wwvBvww.
        wwv.B.vww
        .ww.B.ww.
        wv..B..vw
        ....B....
        ....B....
        ....Bss..
        ....ssS..
        .....b...
        """).AtFore();

    /// <summary>
    /// Needs the parts above to be set already, and static fields are set in written order.
    /// </summary>
    static readonly Biped Body = new(Head, Robe, Sleeve, Biped.Sandal.Recoloured("wv", "jh"));

    public static Figure Figure => new(1, ShadowWidth: 16, [.. Figure.RestFirst(Body.Walk), .. Figure.RestFirst(Purify)]);

    /// <summary>
    /// The strokes are uneven: swing -1 bends the wand by -4 and lowers it by 1, swing 1 bends it
    /// by only 2 and raises it by 3. At swing 0 the empty list adds no sparkle; at -1 and 1 it
    /// appears at heights 19 and 25.
    /// </summary>
    static Pose Purify(int swing) => Body
        .Gesture(Sleeve.Mirrored().Moved(1, 1), Sleeve.Swung(-3))
        .With(Wand.Bent(swing < 0 ? -4 : 2 * swing).Moved(0, 1 + 2 * swing))
        .With(swing == 0 ? [] : [Effects.Sparkle.Moved(-14, 22 + 3 * swing)]);
}

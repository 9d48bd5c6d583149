/*
 * Dresses a two-legged figure and gives it a walk and a sweeping movement. The shared Biped gets
 * head, dress, sleeve and sandal and supplies the bare poses through Walk and Gesture; the methods
 * here then add the ponytail and ribbon, which every pose needs because Biped isn't given them.
 * Sweep also brings the broom, closed eyes and drifting petals.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>Mikoto: the shrine maiden in white and vermilion, never far from her broom.</summary>
static class Maiden
{
    static readonly Part Head = Part.Typed(-7, 13, """
        ....hhhhhh....|....hhhhhh....
        ..hhHHHhhhhh..|..hhHHHhhhhh..
        .hhHHhhHhhhhh.|.hhHHhhHHhhhh.
        .hhhhhhhhhhhh.|.hhhhhhhhhhhh.
        hhhhhhhhhhhhhh|hhhhhhhhhhhhhh
        hhShhShhShhhhh|hhhhhhhhhhhhhh
        hsssssssssShhh|hhhhhhhhhhhhhh
        hssksssksssjhh|hhhjhhhhhhjhhh
        hssksssksssjhh|shhjhhhhhhjhhh
        hiisssssiiShhh|shhhjhhhhjhhh.
        hhSssmsssShhh.|ihhhhhhhhhhhh.
        h..SSSSSS.hh..|.Shhhhhhhhh...
        """);

    /// <summary>
    /// Each view shows another piece of the bow, so the left half fills the upper rows and the
    /// right half the lower ones. MovedInBack then sets the rear piece 2 lower.
    /// </summary>
    static readonly Part Ribbon = Part.Typed(-3, 17, """
        .......RR..RR|.............
        .......RrwwRr|.............
        ........rwrr.|.............
        ........R..r.|.............
        ........r...r|RR....RR.....
        .............|RrRwwRrr.....
        .............|rrrwwrrq.....
        .............|qq....qq.....
        """).MovedInBack(0, -2).OverAll();

    static readonly Part Ponytail = Part.Typed(5, 7, """
        hhh.
        hHhh
        hHhh
        .www
        .hhh
        .hHh
        .hh.
        ..h.
        """).MovedInBack(-6, -1).AtRear();

    static readonly Part Dress = Part.Typed(-5, 2, """
        ..wrssrw..|..wwwwww..
        .wwrssrwW.|.wwwwwwwW.
        .wwwrrwwW.|.wwwwwwwW.
        .wwwrwwWv.|.wwwwwwWv.
        .RRRRRRrr.|.RRRRRRrr.
        .RrwwrrrQ.|.rrrrrrrQ.
        .RRwrRrrq.|.RRrRrrrq.
        .RRrRrrrq.|.RRrRrrrq.
        RRrqRrqrqq|RRrqRrqrqq
        RRrqRrqrqq|RRrqRrqrqq
        RRrqRrqrqq|RRrqRrqrqq
        """);

    static readonly Part Sleeve = Part.Typed(3, 5, """
        ww..
        wwW.
        wwwW
        wwwW
        wwWv
        sWWv
        .rvr
        """);

    static readonly Part Broom = Part.Typed(-10, 0, """
        ..........M
        .........M.
        ........ss.
        .......MsS.
        ......ss...
        .....MsS...
        ....M......
        ..rr.......
        .BBBr......
        BBBMb......
        BMBMb......
        MBMBb......
        """).AtFore();

    /// <summary>
    /// Covers the eyes of Head, which lie at y 16 and 17: the upper row is skin over the open eyes,
    /// the lower row has the lids.
    /// </summary>
    static readonly Part ClosedEyes = Part.Typed(-5, 16, """
        sssssss
        kkssskk
        """).Unlined().FrontOnly();

    static readonly Part Petals = Part.Typed(-16, 0, """
        .I..
        ....
        ...i
        I...
        ..I.
        """).Unlined();

    /// <summary>
    /// Static fields are set in written order, so Head, Dress and Sleeve must come before this.
    /// </summary>
    static readonly Biped Body = new(Head, Dress, Sleeve, Biped.Sandal);

    public static Figure Figure => new(2, ShadowWidth: 16, [.. Figure.RestFirst(Walk), .. Figure.RestFirst(Sweep)]);

    /// <summary>
    /// The ribbon rises by 1 at a stride of either sign, while the ponytail follows the sign.
    /// </summary>
    static Pose Walk(int stride) =>
        Body.Walk(stride).With(Ponytail.Swung(stride), Ribbon.Moved(0, Math.Abs(stride)));

    /// <summary>
    /// The sleeves hold still while the broom swings 3 to either side and the ponytail goes the
    /// other way. The petals move from offset (0, 1) through (2, 0) to (4, -1), so they drift
    /// sideways and sink as the swing grows.
    /// </summary>
    static Pose Sweep(int swing) => Body
        .Gesture(Sleeve.Mirrored().Moved(1, 0), Sleeve.Swung(-2), Broom.Swung(3 * swing))
        .With(ClosedEyes, Ponytail.Swung(-swing), Ribbon, Petals.Moved(2 * swing + 2, -swing));
}

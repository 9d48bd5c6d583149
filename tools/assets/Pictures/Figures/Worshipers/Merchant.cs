/*
 * Dresses a two-legged figure and loads it with a chest and a cane. The shared Biped takes head,
 * coat, sleeve and recoloured sandal and supplies the stride; Walk lays the chest and the cane
 * over each of its poses. That walk, passed through RestFirst, is the only movement.
 */
namespace Velmo.AssetTool.Pictures.Figures.Worshipers;

/// <summary>Genohsai: a kindly old dealer in tea ware, in a poet's cap, stooped under his chest and teapot.</summary>
static class Merchant
{
    static readonly Part Head = Part.Typed(-9, 10, """
        ....MMMMMMb...|....MMMMMMb...
        ..MMBBBMMMMbb.|..MMBBBMMMMbb.
        .MMBBMMMMMMbbn|.MMBBMMMMMMbbn
        .MMMMMMMMMbbbn|.MMMMMMMMMbbbn
        ..nnnnnnnnnnn.|..nnnnnnnnnnn.
        ..ssssssssSEE.|..EEEEEEEEEEe.
        .wwwsswwwssEEe|.sEEeEEEeEEEee
        .ssssssssssSse|.ssEEEEEEEEEee
        .skkssskkssSSe|.ssSeEEeEEeee.
        .issSSsssiiS..|..sSSSSSSSSS..
        .swwwwwwssSS..|.wwSSSSSSSS...
        .ww.mmSwwSS...|..............
        ....wW........|..............
        """);

    /// <summary>
    /// Nine rows from y 2 reach y 10, where Head begins, so the head is sunk one row into the
    /// collar.
    /// </summary>
    static readonly Part Coat = Part.Typed(-6, 2, """
        ...cccccC..|...cccccC..
        ..cBBcccCC.|..cccccccC.
        .ccBBtcccCC|.cctcccccCC
        .ctBBtcccCC|.cttcccccCC
        .ctwwtcccCC|.ctccccccCC
        .ctBBtccCCC|.ctcccccCCC
        .ccBMcccCCC|.cccccccCCC
        ..eeKeeeKK.|..eeKeeeKK.
        ..eeK.eeK..|..eeK.eeK..
        """);

    static readonly Part Sleeve = Part.Typed(2, 4, """
        tc..
        tcc.
        tccC
        sccC
        .cCC
        """);

    /// <summary>
    /// Both views are drawn, as the drawers show only from behind. There the chest also moves by
    /// (-4, -3), from beside the body onto the back.
    /// </summary>
    static readonly Part Chest = Part.Typed(5, 5, """
        ....yyy...|....yyy...
        ...y...y..|...y...y..
        ....TTt..T|....TTt..T
        ..TwTTttTt|..TwTTttTt
        ..TTTttcc.|..TTTttcc.
        ...tttcc..|...tttcc..
        BBBBBBBBM.|BBBBBBBBM.
        MMMMMMbbn.|MMMMMMMbn.
        MMMMMMbbn.|MMMyyMMbn.
        rrrrrrqqq.|nnnnnnnbn.
        MMMMMMbbn.|MMMMMMMbn.
        MMMMMMbbn.|MMMyyMMbn.
        MMMMMMbbn.|nnnnnnnbn.
        rrrrrrqqq.|MMMMMMMbn.
        MMMMMMbbn.|MMMyyMMbn.
        bbbbbbnnn.|bbbbbbbnn.
        """).MovedInBack(-4, -3).AtRear();

    static readonly Part Cane = Part.Typed(-11, 0, """
        BBs.
        BssS
        M...
        M...
        M...
        M...
        M...
        b...
        """).AtFore();

    /// <summary>
    /// Has to stay below Head, Coat and Sleeve, because static fields are set in written order.
    /// </summary>
    static readonly Biped Body = new(Head, Coat, Sleeve, Biped.Sandal.Recoloured("v", "M"));

    public static Figure Figure => new(16, ShadowWidth: 20, Figure.RestFirst(Walk));

    /// <summary>
    /// The load bends by 1 with the stride and the cane swings by 2, so the cane reaches further
    /// than the body sways.
    /// </summary>
    static Pose Walk(int stride) => Body.Walk(stride).With(Chest.Bent(stride), Cane.Swung(2 * stride).Moved(1, 0));
}

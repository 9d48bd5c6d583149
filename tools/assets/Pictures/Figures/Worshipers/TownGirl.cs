/*
 * Draws the town girl from typed pixel rows and sets her walking. Head, kimono and sleeve go into
 * one shared Biped, made once; for each stride Walk asks that body for its pose and adds the tail
 * and the bow, which the body does not hold. Figure passes Walk on to Figure.RestFirst and builds
 * a new figure at each access.
 */
namespace Velmo.AssetTool.Pictures.Figures.Worshipers;

/// <summary>Sakura: a curious town girl in a blossom kimono, whom the cat god gave ears and a tail.</summary>
static class TownGirl
{
    static readonly Part Head = Part.Typed(-7, 12, """
        .MM........MM.|.MM........MM.
        .MiM......MiM.|.MMM......MMb.
        .MiiMMMMMMiib.|.MBMMMMMMMMMb.
        .MMBBBMMMMMbb.|.MMBBBMMMMMbb.
        .MBBMMBMMMwIwb|.MBBMMBBMMMMb.
        MMMMMMMMMMIyIb|MMMMMMMMMMMMbb
        MMMbMMbMMbwIwb|MMMMMMMMMMMMbb
        MbsssMssssbMbb|MMMbMMMMMbMMbb
        MsskssskssSMbb|MMMbMMMMMbMMbb
        MssFsssFssSMbb|sMMbMMMMMbMbbb
        MiisssssiiSMbb|iMMbMMbMMbMbbb
        MbSssqqssSMbbn|.MbbMbbMbbbbbn
        .b.SSSSSS.bbn.|..bbbbbbbbbnn.
        """);

    static readonly Part Kimono = Part.Typed(-4, 2, """
        .iwsswi.|.iiiiii.
        iiiwwiip|iiiiiiip
        iiwiiiip|iiiiiiip
        yyyyyygg|yyyyyygg
        rrrwrrqq|yyyyyygg
        iiiipiip|iiiiiiip
        iwiipiwp|iwiiiiwp
        iiipiiip|iiiiwiip
        iiipwipp|iwiiiipp
        IIIpIIip|IIIIIIip
        """);

    static readonly Part Sleeve = Part.Typed(3, 4, """
        ii..
        iii.
        iiip
        siip
        .iwp
        .iip
        .IIp
        """);

    /// <summary>
    /// The left view is one blank column, so the bow appears in the right view alone.
    /// </summary>
    static readonly Part Bow = Part.Typed(-3, 6, """
        .|YY...yy
        .|YyyrYyg
        .|yggrygg
        .|..y.g..
        """).AtRear();

    static readonly Part Tail = Part.Typed(5, 3, """
        .....ww.
        ....w..w
        ....M...
        .....M..
        .....M..
        ....MM..
        MMMMb...
        """).MovedInBack(-3, 0).AtRear();

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the three parts it reads.
    /// </summary>
    static readonly Biped Body = new(Head, Kimono, Sleeve, Biped.Sandal.Recoloured("v", "r"));

    public static Figure Figure => new(14, ShadowWidth: 14, Figure.RestFirst(Walk));

    /// <summary>
    /// Strides of -1 and 1 both shift the bow by 1, while the tail is given the sign as well.
    /// </summary>
    static Pose Walk(int stride) => Body.Walk(stride).With(Tail.Bent(stride), Bow.Moved(0, Math.Abs(stride)));
}

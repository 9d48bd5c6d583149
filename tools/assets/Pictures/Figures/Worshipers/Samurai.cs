/*
 * Dresses a two-legged figure and gives it a tail and a long sword. The shared Biped takes head,
 * clothes, sleeve and recoloured sandal and makes the walking pose; Walk then adds the two parts
 * that Biped isn't given. Figure uses the poses that RestFirst makes of this walk and no others.
 */
namespace Velmo.AssetTool.Pictures.Figures.Worshipers;

/// <summary>Kojiro: a swordsman of the dog god's line, with drooping ears, a topknot and a blade as long as himself.</summary>
static class Samurai
{
    static readonly Part Head = Part.Typed(-9, 13, """
        ...........bbb....|..........bbb.....
        .........bMMbbn...|.........bMMbn....
        .........ww.bbnn..|.........bMbbnn...
        ......bbbbbb.bn...|......bbbwwb.bn...
        ..BM.bMMMbbbbBM...|..BM.bMMbwwbbBM...
        .BBMbMMbbbbbBBMM..|.BBMbMMbbnbbBBMM..
        BBMbbbbbbbbbnBMMM.|BBMbbMbbnbnbnBMMM.
        BMnbbbnbbnbbnnMMMb|BMnbbbbnbbnbbnMMMb
        MMnbsnbssnbsbnnMMb|MMnbbbnbbbbnbnnMMb
        .bnnnssssnnssbn.b.|.bnbbbnbbbbnbbn.b.
        ..nsskssskssSnS...|..sbbbbbbbbbbnnn..
        ..nsskssskssSnS...|..snbbnbbbnbbnn...
        ...ssssssspsSn....|..ssnbnnbnnbnn....
        ...SsssmmssSS.....|...SSnnnnnnnn.....
        .....SSSSSS.......|.....SSSSSS.......
        """);

    /// <summary>
    /// Eleven rows from y 2 reach y 12, right below Head at y 13, and leave the two lowest rows
    /// free for the feet.
    /// </summary>
    static readonly Part Clothes = Part.Typed(-6, 2, """
        ...awsswa...|...aaaaaa...
        ..aaawwaau..|..aaaaaaau..
        ..aaawaauu..|..aaawwauu..
        ..aawaaauU..|..aaawwauU..
        ..wwwwwWvv..|..wwwwwWvv..
        ..UUUUUzzz..|..UUUUUzzz..
        .UuUUzUUUzz.|.UuUUzUUUzz.
        .UuUzzUuUzz.|.UuUzzUuUzz.
        UuUUzzUuUUzz|UuUUzzUuUUzz
        UuUUz.UuUUzz|UuUUz.UuUUzz
        UUUzz.UUUzzz|UUUzz.UUUzzz
        """);

    static readonly Part Sleeve = Part.Typed(3, 7, """
        aa..
        aaau
        aaau
        wuwu
        ssww
        """);

    static readonly Part Sword = Part.Typed(-5, 4, """
        hw...............
        .whwy............
        ....yrr..........
        .......rrrq......
        ...........rqqq..
        ...............qy
        """).AtFore();

    /// <summary>
    /// The shift for the back view adds to the one in Walk: the tail stands at (6, 7) in front and
    /// at (2, 5) behind.
    /// </summary>
    static readonly Part Tail = Part.Typed(5, 6, """
        ...BB.
        ..MBBB
        ..MMBM
        .MMMb.
        MMbb..
        """).MovedInBack(-4, -2).AtRear();

    /// <summary>
    /// Static fields are set in written order, so the parts it reads must stay above it.
    /// </summary>
    static readonly Biped Body = new(Head, Clothes, Sleeve, Biped.Sandal.Recoloured("v", "M"));

    public static Figure Figure => new(13, ShadowWidth: 16, Figure.RestFirst(Walk));

    /// <summary>
    /// The tail bends with the sign of the stride, but the sword rises by 1 at both -1 and 1 and so
    /// bobs twice in a full swing.
    /// </summary>
    static Pose Walk(int stride) => Body.Walk(stride).With(Tail.Bent(stride).Moved(1, 1), Sword.Moved(0, Math.Abs(stride)));
}

/*
 * Builds a figure from pixel parts typed as text, where a bar parts the front view from the back
 * view. Reading Figure hands Hop and Dance to RestFirst, which turns each into poses. Both start
 * from Body, which layers hair, fins, scales and head, and then add whatever the arms do.
 */
namespace Velmo.AssetTool.Pictures.Figures.Staff;

/// <summary>Angelina: a beaked sea spirit with floor-length hair and three fins, who dances with a feather fan.</summary>
static class Amabie
{
    static readonly Part Head = Part.Typed(-9, 12, """
        ......iiiiii......|......iiiiii......
        ....iiIIIiiiip....|....iiIIIiiiip....
        ...iiIIiiIiyypp...|...iiIIiiIIiipp...
        ...iiiiipiyY*yp...|...iiiiiiiiiipp...
        ..iiiipspiiyyipp..|..iiiipiiiipiipp..
        A.iipssssspiiipp.A|A.iiipiiiiipiipp.A
        AAikkksssskkkipaAa|AAiiipiiiiipiippAa
        .aiswUsssswUsipaa.|.aiiipiIiiipiippa.
        ..isUasyssUasipp..|..iiipiIiiipiipp..
        ..iYYYYyyssiiipp..|.YiiipiIiiipiipp..
        YYYyyyyggsssSipp..|Ygiiipiiiiipiipp..
        ..gGGGggSSSSiip...|...iipiiiiipiip...
        """);

    /// <summary>
    /// Ten rows standing on y 3 reach y 12, the lowest row of Head, so hair and head stay joined.
    /// Body uses this part twice and must give both the same sway, or the two layers would part.
    /// </summary>
    static readonly Part Hair = Part.Typed(-8, 3, """
        ..iiiiiiiiiiipp..
        .iiipiiIiiipiipp.
        .iiipiiIiiipiipp.
        .iipiiiiiipiiipp.
        iiipiiiiiipiiippp
        iIipiiIiiipiiippp
        iIiipiIiiiipiippp
        iiiipiiipiipiipPp
        .iip.iipp.iipp.Pp
        ..p...pp...pp....
        """).AtRear();

    static readonly Part Scales = Part.Typed(-5, 2, """
        ..TTTttc..
        .TTtTTtcc.
        .tTTtTtct.
        TTtTTtTtcc
        tTTtTTtctc
        AAaAAaAauu
        aAAaAAauau
        .aaaAaauu.
        ..aaaauu..
        """);

    static readonly Part Fins = Part.Typed(-6, 0, """
        ..Aa.Aa.au..
        .AAa.Aa.aau.
        A+a.A+Aa.aAu
        """);

    static readonly Part Flipper = Part.Typed(4, 7, """
        Tt..
        TTtc
        .TtA
        ..AA
        """);

    /// <summary>
    /// The two lowest rows are drawn in the T and t of Flipper: the fan brings its own arm, so
    /// Dance adds a flipper on the other side only.
    /// </summary>
    static readonly Part Fan = Part.Typed(-16, 11, """
        ...D.D...
        .DDwDwDd.
        DwDDDDDwd
        .DdDdDdd.
        DDDdddddx
        ..ddyxx..
        ....y....
        ....TT...
        .....TTt.
        """).AtFore();

    /// <summary>
    /// Inside the brackets, Figure means the type and not this property: C# allows a static call
    /// through a name that both share.
    /// </summary>
    public static Figure Figure => new(12, ShadowWidth: 18, [.. Figure.RestFirst(Hop), .. Figure.RestFirst(Dance)]);

    /// <summary>
    /// The flippers move against each other, but the lift takes the absolute value: at 1 and at -1
    /// the body is 1 up, with the other flipper raised.
    /// </summary>
    static Pose Hop(int swing) =>
        Body(swing, tilt: 0).With(Flipper.Moved(-1, swing), Flipper.Mirrored().Moved(0, -swing)).Lifted(Math.Abs(swing));

    /// <summary>
    /// Fan and flipper go opposite ways: swing 1 puts the fan at offset (3, 2) and the flipper at
    /// 0, swing -1 puts them at (1, -4) and 2.
    /// </summary>
    static Pose Dance(int swing) =>
        Body(-2 * swing, tilt: swing).With(Flipper.Moved(0, 1 - swing), Fan.Bent(2 * swing).Moved(2 + swing, 3 * swing - 1));

    /// <summary>From behind, the hair is laid once more over the head's outline, so that it falls in one sheet.</summary>
    static Pose Body(int sway, int tilt) => new(
        Hair.Swung(sway),
        Fins.Swung(-sway),
        Scales.Bent(tilt),
        Head.Moved(tilt, 0).OverAll(),
        Hair.Swung(sway).Unlined().BackOnly().OverAll());
}

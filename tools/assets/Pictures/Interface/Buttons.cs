/*
 * Paints small square pictures for buttons and tabs, meant to be stretched between their borders,
 * and a check box. A Look holds the colours of one state; Button and Tab lay them down as nested
 * boxes, each covering the middle of the one before, so the order of the fills is what leaves the
 * outline, rim and lip visible. Draw pairs the pictures with their keys, and MainIcons also takes
 * tabs from here under keys of its own.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>Stretchable buttons and tabs in each of their states, and the check box.</summary>
static class Buttons
{
    /// <summary>
    /// A border of 5 at each side leaves 14 - 10 = 4 pixels to stretch. Rounded corners must stay
    /// within the 5; the largest radius used is 4.
    /// </summary>
    const int Size = 14, Border = 5;

    /// <summary>The colours of one state. A sunk face has its lip above it, as a shadow, instead of below.</summary>
    readonly record struct Look(Rgba Outline, Rgba Rim, Rgba Face, Rgba Lip, bool IsSunk = false);

    /// <summary>
    /// Faces copies this while the class initialises, so it must stay above that field or the copy
    /// would hold default colours.
    /// </summary>
    static readonly Look Greyed = new(Gravel.Tone(1), Gravel.Tone(4), Gravel.Tone(3), Gravel.Tone(2));

    static readonly (string Key, Look Look)[] Faces =
    [
        ("button", new(Wood.Tone(1), White.Tone(6), Skin.Tone(5), Wood.Tone(4))),
        ("buttonHover", new(Red.Tone(2), White.Tone(6), Gold.Tone(6), Red.Tone(5))),
        ("buttonPressed", new(Wood.Tone(1), Wood.Tone(6), Wood.Tone(6), Wood.Tone(4), IsSunk: true)),
        ("buttonDisabled", Greyed),
        ("buttonDark", new(Ink.Tone(0), Gold.Tone(2), Ink.Tone(2), Gold.Tone(1))),
        ("buttonDarkHover", new(Ink.Tone(0), Gold.Tone(4), Ink.Tone(3), Gold.Tone(2))),
        ("buttonDarkPressed", new(Ink.Tone(0), Gold.Tone(1), Ink.Tone(1), Ink.Tone(0), IsSunk: true)),
        ("buttonDarkDisabled", new(Stone.Tone(1), Stone.Tone(3), Stone.Tone(2), Stone.Tone(1))),
        ("buttonLit", new(Red.Tone(1), Gold.Tone(6), Gold.Tone(5), Red.Tone(5))),
        ("buttonLitHover", new(Red.Tone(3), Gold.Tone(4), Gold.Tone(6), Red.Tone(5))),
        ("buttonLitPressed", new(Red.Tone(1), Gold.Tone(4), Gold.Tone(4), Gold.Tone(2), IsSunk: true)),
        ("buttonLitDisabled", new(Gravel.Tone(1), Gravel.Tone(5), Earth.Tone(6), Gravel.Tone(2))),
    ];

    /// <summary>
    /// The selected tab's lip has the colour of its face, so no line closes it off at the foot.
    /// </summary>
    static readonly Look
        IdleTab = new(Wood.Tone(1), Wood.Tone(6), Wood.Tone(5), Wood.Tone(4)),
        SelectedTab = new(Wood.Tone(0), White.Tone(6), White.Tone(5), White.Tone(5));

    public static IEnumerable<Sprite> Draw() =>
    [
        .. Faces.Select(face => new Sprite(face.Key, Button(face.Look), Border: Border)),
        Tab("tab", isSelected: false),
        Tab("tabSelected", isSelected: true),
        new("tabHover", Tab(new(Red.Tone(2), Gold.Tone(6), Wood.Tone(6), Wood.Tone(5))), Border: Border),
        new("tabPressed", Tab(new(Wood.Tone(1), Wood.Tone(3), Wood.Tone(4), Wood.Tone(4))), Border: Border),
        new("tabDisabled", Tab(Greyed), Border: Border),
        new("checkOff", CheckBox()),
        new("checkOn", CheckBox().Solid(Stroke(2.6, (4, 8), (7, 11), (13.5, 2.5)), Red)),
    ];

    /// <summary>
    /// The red strip is the rim's shape cut to the top three rows; as that shape starts at row 1,
    /// rows 1 and 2 turn red.
    /// </summary>
    public static Sprite Tab(string key, bool isSelected) => new(key,
        isSelected ? Tab(SelectedTab).Fill(RoundBox(1, 1, Size - 2, Size, 3) & Box(0, 0, Size, 3), Red, 4) : Tab(IdleTab),
        Border: Border);

    static Bitmap Button(Look look)
    {
        // Raised, the rim fills rows 1 to 10 and the lip shows in rows 11 and 12. Sunk, the rim
        // fills rows 3 to 12 and the lip shows in rows 1 and 2.
        int top = look.IsSunk ? 3 : 1;
        return new Sketch(Size)
            .Fill(RoundBox(0, 0, Size, Size, 3), look.Outline)
            .Fill(RoundBox(1, 1, Size - 2, Size - 2), look.Lip)
            .Fill(RoundBox(1, top, Size - 2, Size - 4), look.Rim)
            .Fill(Box(2, top + 1, Size - 4, Size - 6), look.Face);
    }

    /// <summary>
    /// The boxes are twice as tall as the sketch, so their lower corners fall outside it and the
    /// tab stays open at the foot.
    /// </summary>
    static Sketch Tab(Look look) => new Sketch(Size)
        .Fill(RoundBox(0, 0, Size, 2 * Size, 4), look.Outline)
        .Fill(RoundBox(1, 1, Size - 2, 2 * Size, 3), look.Rim)
        .Fill(RoundBox(2, 2, Size - 4, 2 * Size), look.Face)
        .Fill(Box(1, Size - 2, Size - 2, 2), look.Lip);

    /// <summary>
    /// The white starts one column and two rows further in than the grey, which leaves a shadow at
    /// the left and top. The spare edge of the 16 pixels is for the tick, which overshoots the box.
    /// </summary>
    static Sketch CheckBox() => new Sketch(16)
        .Fill(RoundBox(1, 2, 13, 13), Wood, 1).Fill(Box(2, 3, 11, 11), Gravel, 4).Fill(Box(3, 5, 10, 9), White, 6);
}

/*
 * Gives numbers to the pictures of one sheet, drawing some here and taking the rest from the other
 * icon classes. ForWindows makes sprites without a pivot of their own, and ForLabels makes sprites
 * that stand on a point, through Standing. Both build their names with Key, and Gallery packs both
 * into one atlas, so a number may be used only once across the two lists. The numbers have gaps,
 * and the order of the entries carries no meaning.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The "mainicon" sheet, which the game addresses by number.</summary>
static class MainIcons
{
    /// <summary>
    /// The grades follow on from here in the order of Badges.Grades: 70 for N up to 73 for SSR.
    /// </summary>
    const int FirstGrade = 70;

    public static IEnumerable<Sprite> ForWindows() =>
    [
        Numbered(3, Badges.Level()),
        Numbered(15, Droplet(Water, 4).Fill(Box(8, 13, 2, 4) + Box(9, 17, 2, 1), Water, 6)),
        Numbered(16, Droplet(Stone, 5).Solid(Stroke(2.6, (4, 4), (20, 20)), Red)),
        Numbered(34, MenuIcons.Padlock()),
        Buttons.Tab(Key(35), isSelected: true),
        Buttons.Tab(Key(36), isSelected: false),
        Numbered(42, Eraser(new Sketch(24), Water)),
        Numbered(43, Eraser(new Sketch(24).Fill(RoundBox(0, 0, 24, 24, 3), Red, 5), Red)),
        Numbered(49, Badges.New()),
        Numbered(58, Materials.Coin()),
        Numbered(59, Materials.Prayer()),
        Numbered(62, Materials.Clock()),
        Numbered(63, Materials.Diamond()),
        Numbered(64, Materials.Orb()),
        Numbered(67, new Bitmap(10, 10)),
        .. Badges.Grades().Select((mark, grade) => Numbered(FirstGrade + grade, mark)),
        Numbered(79, Materials.Stone()),
        Numbered(88, Layers().Solid(Layer.Moved(0, -5), Grass)),
        Numbered(89, Layers(Gold).Fill(Layer.Moved(0, -5) - Diamond(12, 7, 8, 4), Wood, 2)),
    ];

    /// <summary>These float over the map, and stand on their pivot.</summary>
    public static IEnumerable<Sprite> ForLabels() =>
    [
        Standing(0, Emotions.Coin(), sink: 3),
        Standing(1, Flame()),
        Standing(2, Bubble(28, 27, White, 5), sink: 4),
        Standing(24, Emotions.Dumplings()),
        Standing(25, Emotions.Tea()),
        Standing(26, Emotions.Fan()),
        Standing(27, Emotions.Haiku()),
        Standing(28, Emotions.Ocarina()),
        Standing(29, Emotions.Coin(), sink: 2),
        Standing(30, Emotions.Praying(), sink: 1),
        Standing(31, Emotions.GreatFortune()),
        Standing(32, Emotions.FairFortune()),
        Standing(33, Emotions.BadFortune()),
        Standing(60, Bubble(50, 18, Wood, 2).Fill(Box(24, 6, 2, 2).Repeated(2, 0, 4), White, 6), sink: 2),
        Standing(61, Rise(Badges.Level(), Gold)),
        Standing(65, Rise(Badges.Max(), Copper)),
        Standing(80, Emotions.Bark(), sink: 1),
        Standing(83, Emotions.CherryCake()),
        Standing(84, Emotions.CutletBowl()),
        Standing(85, Emotions.Bell()),
        Standing(86, Emotions.ChocolateHeart()),
        Standing(87, Emotions.ChocolateBar()),
    ];

    /// <summary>
    /// Stacked layers are copies of this one, 5 pixels apart.
    /// </summary>
    static Shape Layer => Diamond(12, 12, 11, 5.5);

    static string Key(int index) => $"mainicon{index}";

    /// <summary>
    /// For pictures that need no pivot; the Sprite's default stays in force.
    /// </summary>
    static Sprite Numbered(int index, Bitmap picture) => new(Key(index), picture);

    /// <param name="sink">Pixels below the pivot: a bubble's tail, or to cancel an icon's extra lift.</param>
    static Sprite Standing(int index, Bitmap picture, int sink = 0) => new(Key(index), picture, picture.Width / 2, sink);

    /// <summary>
    /// The triangle's lower corners lie almost exactly on the disc's edge, 6 to either side at y =
    /// 11.5, so point and belly join without a notch.
    /// </summary>
    static Sketch Droplet(Ramp ramp, int tone) =>
        new Sketch(24).Plump(Disc(12, 15, 7) + Polygon((12, 1), (18, 11.5), (6, 11.5)), ramp, tone);

    /// <summary>
    /// Paints on the sketch it is given, so the caller decides the ground. The sleeve's corners lie
    /// on the body's long edges, where x + y is 17 and 31; move one shape and the other must
    /// follow.
    /// </summary>
    static Sketch Eraser(Sketch ground, Ramp sleeve) => ground
        .Solid(Polygon((2, 15), (15, 2), (22, 9), (11, 20), (7, 20)), White, 6)
        .Solid(Polygon((7.5, 9.5), (15, 2), (22, 9), (14.5, 16.5)), sleeve, 3)
        .Fill(Box(15, 20, 2, 1) + Box(18, 20, 4, 1), Wood, 1);

    /// <summary>
    /// Drawn from the bottom up, since each layer hides part of the one below. The caller adds the
    /// third, 5 pixels higher.
    /// </summary>
    static Sketch Layers(Ramp middle = Earth) => new Sketch(24).Solid(Layer.Moved(0, 5), Stone).Solid(Layer, middle, 5);

    static Bitmap Flame() => new Sketch(16, 18)
        .Plump(Disc(8, 11.5, 5.6) + Polygon((10, 0), (10, 5), (13, 9), (3, 9), (5, 4)), Dusk)
        .Fill(Disc(8, 12, 3.4) + Polygon((8.5, 5), (11, 11), (5, 11)), Dusk, 6).Fill(Disc(8, 12.5, 2), White, 6);

    /// <summary>A speech bubble whose tail adds 4 pixels to its height.</summary>
    static Sketch Bubble(int width, int height, Ramp ramp, int tone)
    {
        // The tail starts at the body's lower edge and is joined to it before painting, so no line
        // parts them. Its tip at height + 3.5 just fits the 4 extra rows, and a sink of 4 sets the
        // body itself on the pivot.
        var tail = Polygon((width / 2 - 4, height - 1), (width / 2 + 4, height - 1), (width / 2, height + 3.5));
        return new Sketch(width, height + 4).Solid(RoundBox(1, 1, width - 2, height - 2, 5) + tail, ramp, tone);
    }

    /// <summary>
    /// The upper chevron comes second and so lies over the lower. The word is centred at row 20
    /// with 2 rows to spare: MAX, 25 wide, starts at (36 - 25) / 2 = 5, rounded down.
    /// </summary>
    static Bitmap Rise(Bitmap word, Ramp ramp) => new Sketch(36, 22 + word.Height)
        .Solid(SignIcons.Chevron.Moved(6, 7), ramp, 4).Solid(SignIcons.Chevron.Moved(6, 0), ramp, 5)
        .Plain(Sparkle(4.5, 10.5, 3) + Sparkle(31.5, 5.5, 3), Gold, 6)
        .Draw(word, (36 - word.Width) / 2, 20);
}

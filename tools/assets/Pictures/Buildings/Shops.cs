/*
 * Builds the shops and stalls, each as a new model that goes from ground slab to walls, then
 * curtains, roofs and goods. Solids come from shapes with a paint, and small details are stamps
 * pinned a little in front of them, towards low x. Counter is the shared way to set out wares: it
 * draws the table and works out how many stamps fit along it. It is public, as are the charm
 * stamps, so changes to either can reach beyond these buildings.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The buildings that take coin.</summary>
static class Shops
{
    /// <summary>
    /// One pattern gives five stamps, in the order of the letters, by putting each cloth letter in
    /// place of the hash marks. The y cells are untouched and keep their colour on every charm.
    /// </summary>
    public static readonly Stamp[] Charms =
        [.. "RBGpE".Select(cloth => Ornaments.Bare(".#. #.# ### #y# #y# ###".Replace('#', cloth)))];

    /// <summary>
    /// Counter repeats these in order along a table. All four are five columns wide, which gives a
    /// spacing of 7; one wider stamp would spread out every row that includes it.
    /// </summary>
    static readonly Stamp[] Souvenirs =
    [
        Ornaments.Lined(".RRr. RwwWr RkwkR RRRrr RGGgr .rrd."), // a tumbler doll
        Ornaments.Lined("BBwB. BBwBb wwwwv bbvbb"), // boxed sweets
        Ornaments.Lined("w.w.w wwwww kwkW. wRRW. wwGW. wwWv."), // a beckoning cat
        Ornaments.Lined("ppPpp pPPPp .pPp. ..N.."), // a fan
    ];

    static readonly Stamp LotBox = Ornaments.Lined(".T.T. .s.s. ORRRr ORwRr ORwRr ORwRr RRRrd");

    /// <summary>A board with the character for good luck, which reads the same when the booth is mirrored.</summary>
    static readonly Stamp GoodLuck = Ornaments.Lined("""
        wwwwwwwww
        wwwwrwwww
        wrrrrrrrw
        wwwwrwwww
        wwrrrrrww
        wwwwwwwww
        wwrrrrrww
        wwrwwwrww
        wwrrrrrww
        WWWWWWWWW
        """);

    static readonly Stamp Heart = Ornaments.Lined("""
        .SSS...SSN.
        SssSS.SSSNN
        SsSSSSSSSNN
        RRRRRyRRrrr
        .SSSRRRNNn.
        ..SRSNNrn..
        ...SNNNn...
        ....NNn....
        .....n.....
        """);

    /// <summary>
    /// The two differ in height, five rows and four, and Counter raises each by half its own rows
    /// so that both stand on the table.
    /// </summary>
    static readonly Stamp[] Chocolates = [Ornaments.Bare("SnSn Nnnn SnSn RRRr RwRr"), Ornaments.Bare(".SN. SsNn SNNn wwWv")];

    /// <summary>A thatched tea house with a red bench and a parasol.</summary>
    public static Model TeaHouse()
    {
        var model = new Model(2, 2, 5);
        model.Add(Box((18, 46), (4, 44), (0, 2)), Ramp.Stone);
        new Walls((21, 43), (7, 41), (2, 40), 28, Ramp.Wood).Add(model, [Bay.Counter, Bay.PaperScreen], [Bay.PaperScreen]);
        // Hangs at x 19 to 20, just clear of the wall that starts at 21, so the wall does not
        // swallow it.
        model.Add(Box((19, 20), (9, 24), (21, 30)), new(Ramp.Water, -1, SplitCurtain));
        new Roof((14, 48), (1, 47), 39, 20, Covering.Thatch, Ramp.Wood) { Curl = 0 }.AddHipAndGable(model);
        model.Pillars([4, 10], [9, 27], (0, 5), Ramp.Wood, half: .6f);
        model.Add(Box((2, 12), (7, 29), (4, 7)), new(Ramp.Red, -.8f));
        model.Pin(7, 13, 9, Ornaments.Lined("....pp ..wwpp EEww.. EE.... s....."), 3);
        model.Pin(7, 22, 9, Ornaments.Bare("wEw wWv .v."), 3);
        model.Add(Cylinder(7, 38, .7f, (0, 33)), Ramp.Wood);
        // The angle round the pole is scaled to 16 wedges that alternate between plain and one
        // step darker. The number must stay even, or two wedges of the same shade would meet where
        // the angle wraps round.
        model.Add(Cone(7, 38, 11, .5f, (28, 34)),
            new(Ramp.Red, -.6f, spot => -Beat(Atan2(spot.X - 7, spot.Y - 38) / Tau * 16, 2)));
        model.Pin(7, 38, 35, Ornaments.Stud, 1);
        model.Pin(45, 3, 27, Ornaments.RedLantern, 1);
        return model;
    }

    /// <summary>A booth for drawing lots, beside the rack on which bad ones are tied.</summary>
    public static Model FortuneBooth()
    {
        var model = new Model(2, 2, 4);
        model.Add(Box((12, 45), (3, 34), (0, 3)), Masonry);
        new Walls((19, 41), (7, 30), (3, 37), 27).Add(model, [Bay.Counter], [Bay.Window]);
        Counter(model, (12, 19), (8, 29), 10, [LotBox], Ramp.White);
        model.Pin(14, 18.5f, 39, GoodLuck, 6);
        model.Valance((17, 43), (5, 32), (25, 32), new(Ramp.White, 1.5f, Stripes(3, 0, (-1, Ramp.Red))), swag: 9);
        // Crosswise exchanges x and y, so the first extent here, 1 to 36, covers the booth's y and
        // the second its x. This turns the gables to the other sides.
        model.Crosswise(part => new Roof((1, 36), (14, 46), 35, 14, Covering.Copper).AddGabled(part, overhang: 4));
        model.Pillars([5], [33, 46], (0, 22), Ramp.Red, half: .9f);
        model.Add(Box((5, 6), (33, 46), (5, 21)), new(Ramp.Wood, -2, spot => Beat(spot.Z, 5) == 3 ? 2 : 0));
        // The papers hang at the heights of the rack's lighter bars, 8, 13 and 18. The remainder
        // of z by 2 shifts the middle row by one, since 13 is odd, which breaks up the grid.
        foreach (int z in new[] { 8, 13, 18 })
            foreach (int y in new[] { 36, 39, 42 })
                model.Pin(4, y + z % 2, z, Ornaments.Bare("w. ww .w"), 1);
        return model;
    }

    /// <summary>A two-storeyed town house with its wares set out in front.</summary>
    public static Model SouvenirShop()
    {
        var model = new Model(3, 3, 7);
        model.Add(Box((14, 70), (4, 68), (0, 2)), Ramp.Stone);
        new Walls((20, 66), (8, 64), (2, 40), 30, Ramp.Wood)
            .Add(model, [Bay.Counter, Bay.Counter, Bay.Counter], [Bay.Boards, Bay.PaperScreen, Bay.Boards]);
        model.Add(Box((17, 18), (10, 62), (24, 33)), new(Ramp.Red, 0, SplitCurtain));
        // The lower roof starts at 39, one below the top of its walls, and the upper roof at 68,
        // under walls that end at 70, so no slit opens between them. The upper walls start at 44
        // and lie within the lower ones, rising out of the first roof.
        new Roof((12, 72), (1, 71), 39, 22, Covering.BlueTile, Ramp.Wood) { Curl = 3 }.AddHipped(model, depth: 14);
        new Walls((27, 60), (15, 57), (44, 70), 59, Ramp.Wood)
            .Add(model, [Bay.PaperScreen, Bay.Plaster, Bay.PaperScreen], [Bay.PaperScreen, Bay.Plaster]);
        new Roof((20, 67), (9, 63), 68, 18, Covering.BlueTile, Ramp.Wood).AddGabled(model, overhang: 5);
        // The board is 12 by 5.5 from its centre, and the dark field stops at 10.5 by 4, which
        // leaves an even gold rim of 1.5.
        model.Add(Box((19, 21), (24, 48), (43, 54)),
            new(Ramp.Gold, .6f, spot => Abs(spot.Y - 36) < 10.5f && Abs(spot.Z - 48.5f) < 4 ? (-2, Ramp.Wood) : 0));
        foreach (float y in new[] { 29, 36, 43 }) model.Pin(19, y, 49, Ornaments.Crest, 2);
        // The tall table stands against the shop and the two low ones in front of it, with y 30 to
        // 44 left open between them. Reversing the stamps makes one low table begin with the fan
        // and the other with the doll.
        Counter(model, (11, 19), (10, 62), 13, Souvenirs, Ramp.Dusk);
        Counter(model, (3, 11), (10, 30), 6, [.. Souvenirs.Reverse()], Ramp.Dusk);
        Counter(model, (3, 11), (44, 62), 6, Souvenirs, Ramp.Dusk);
        foreach (var (x, y) in new[] { (14, 5), (14, 67), (66, 4) }) model.Pin(x, y, 27, Ornaments.RedLantern, 1);
        return model;
    }

    public static Model ChocolateStall()
    {
        var model = new Model(1, 1, 3);
        model.Add(Box((4, 19), (3, 21), (0, 11)),
            new(Ramp.Wood, -1, spot => Beat(spot.Along - 3, 5) == 0 || Beat(spot.Z, 5) == 0 ? -1 : 0));
        Counter(model, (3, 13), (2, 22), 12, Chocolates, cloth: Ramp.Sakura);
        foreach (float y in new[] { 3, 21 }) model.Add(Post(15, y, .8f, (11, 32)), new(Ramp.White, 1));
        var awning = new Paint(Ramp.Sakura, -.4f, spot => Beat(spot.Y / 4, 2) == 0 ? 0 : (1, Ramp.White));
        // The cut slopes the top from 31 at the front to 35.8 at the back, just under the box's
        // 36, so the box is high enough for the whole slope. The stripes depend on y alone and the
        // valance uses the same paint, so they run on down into it.
        model.Add(Box((5, 21), (0, 24), (29, 36)).Where(p => p.Z - 31 - (p.X - 5) * .3f), awning);
        model.Valance((5, 21), (0, 24), (26, 30), awning, swag: 4);
        model.Pin(14, 12, 40, Heart, 6);
        return model;
    }

    /// <summary>A table along y with wares in a row on it.</summary>
    public static void Counter(Model model, Extent x, Extent y, float top, Stamp[] wares, Ramp cloth)
    {
        // The table body is one unit smaller all round, so the cloth, which takes the top two
        // units, hangs over it.
        model.Add(Box(x.Grown(-1), y.Grown(-1), (0, top)), new(Ramp.Wood, -.6f, Planks(4)));
        model.Add(Box(x, y, (top - 2, top)), new(cloth, -.6f));
        // Spacing is the widest ware plus 2, and half of it is kept free at either end. For lot
        // boxes on y 8 to 29 it is 7, and 21 / 7 gives three places. A fraction is dropped: 52 / 7
        // gives seven. There must be at least one ware, as Max throws on an empty array.
        int pitch = wares.Max(ware => ware.Rows[0].Length) + 2;
        foreach (var (i, place) in y.Grown(-pitch / 2f).Spread((int)(2 * y.Half / pitch)).Index())
            model.Pin(x.Middle, place, top + wares[i % wares.Length].Rows.Length / 2f, wares[i % wares.Length], 3);
    }

    /// <summary>
    /// Repeats every 6 along y: a dark slit at 0 and a two-wide white mark at 2 and 3. With marks
    /// at 7 and 8 of every 9 in height, both curtains that use it show them at z 25 and 26, so
    /// moving a curtain up or down can lose or cut its marks.
    /// </summary>
    static Shade SplitCurtain(Spot spot) => Beat(spot.Y, 6) switch
    {
        0 => -2,
        2 or 3 when Beat(spot.Z, 9) is 7 or 8 => (3, Ramp.White),
        _ => 0,
    };
}

/*
 * Builds each look of the main shrine, and its storage icon, by stacking parts upwards: base,
 * deck, walls, roof, then ropes, lanterns and other trimmings. The larger halls share Podium for
 * the base and stairs and Porch for the entrance, and some add a Dormer or Banners. The front
 * faces low x, and everything is laid out evenly around y = 48. Heights are passed as plain
 * numbers, so a change to one part has to be carried through to those above it: walls start at the
 * top of the deck and must end above the eave, or a gap shows under the roof.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The main shrine's looks, from the first to the grandest.</summary>
static class MainShrine
{
    /// <summary>
    /// The centre line of the 4 by 4 models. The lanterns centre a 1 by 1 model on 12, so a cell is
    /// 24 units wide and 4 * 24 / 2 = 48.
    /// </summary>
    const float Middle = 48;

    /// <summary>A small hall with its gable to the front, in a fenced gravel yard.</summary>
    public static Model Young()
    {
        var model = new Model(4, 4, 10);
        model.Add(Box((4, 92), (4, 92), (0, 3)), new(Ramp.Stone, 0, Yard));
        model.Railing((8, 88), (8, 88), 3, Ramp.Red, opening: 40);
        model.Add(Box((87, 89), (8, 88), (10.5f, 12)), Ramp.Red);
        model.Add(Box((28, 78), (22, 74), (3, 8)), Masonry);
        model.Deck((30, 76), (24, 72), (8, 18), Ramp.Red);
        model.Stairs((18, 30), (39, 57), (3, 18), Ramp.Wood);
        new Walls((39, 70), (32, 64), (18, 60), 45).Add(model, [Bay.Door], [Bay.Window, Bay.Window]);
        model.Railing((31, 75), (25, 71), 18, Ramp.Red, opening: 22, height: 8);
        // Inside Crosswise the axes change places: the roof's X, 19 to 77, spans the model's y
        // around 48, and its Y, 31 to 77, is the depth. That turns the gable to the front.
        model.Crosswise(part => new Roof((19, 77), (31, 77), 56, 31, Covering.Copper).AddGabled(part, overhang: 7, billets: 3));
        model.SacredRope(35, (31, 65), 52, 2.6f, 4);
        model.Pin(31, Middle, 34, Ornaments.BellPull, 2);
        model.OfferingBox((8, 16), (40, 56), (3, 11));
        foreach (float y in new[] { 23, 73 }) model.Pin(34, y, 45, Ornaments.RedLantern);
        return model;
    }

    /// <summary>A broader hall under cypress bark, with a porch.</summary>
    public static Model BarkRoofed()
    {
        var model = Podium((26, 88), (14, 82), Ramp.Red);
        new Walls((39, 79), (26, 70), (19, 62), 46).Add(model, [Bay.Window, Bay.Door, Bay.Window], [Bay.Plaster, Bay.Window]);
        var roof = new Roof((28, 90), (14, 82), 59, 31, Covering.Bark);
        roof.AddHipAndGable(model);
        // AddHipAndGable sets no finials itself. The stretch must fit the upper ridge, which is
        // the roof's Y less the hip depth at both ends: 31 * .4 = 12.4 leaves 26.4 to 69.6, and 30
        // to 66 lies within.
        roof.AddFinials(model, (30, 66), billets: 3);
        Porch(model, 14, 52, Covering.Bark);
        foreach (float y in new[] { 19, 77 }) model.Pin(31, y, 46, Ornaments.WhiteLantern);
        return model;
    }

    /// <summary>A tiled hall with a dormer gable.</summary>
    public static Model Tiled()
    {
        var model = Podium((23, 90), (9, 87), Ramp.Red);
        new Walls((37, 82), (22, 74), (19, 64), 47).Add(model, [Bay.Window, Bay.Door, Bay.Window], [Bay.Window, Bay.Window]);
        var roof = new Roof((25, 93), (9, 87), 61, 33, Covering.BlueTile);
        roof.AddHipAndGable(model);
        roof.AddFinials(model, (27, 69), billets: 3);
        Dormer(model, roof, 16);
        Porch(model, 11, 54, Covering.BlueTile);
        // The first two hang evenly about the centre line, as 15 + 81 = 96; the third hangs on the
        // side wall's end of the eaves.
        foreach (var (x, y) in new[] { (28, 15), (28, 81), (86, 14) }) model.Pin(x, y, 48, Ornaments.WhiteLantern);
        return model;
    }

    /// <summary>The great hall under green copper.</summary>
    public static Model Great()
    {
        var model = Podium((21, 92), (6, 90), Ramp.Red);
        new Walls((36, 84), (20, 76), (19, 68), 49).Add(model, [Bay.Window, Bay.Door, Bay.Window], [Bay.Window, Bay.Window]);
        var roof = new Roof((20, 96), (3, 93), 63, 39, Covering.Copper);
        roof.AddHipAndGable(model);
        roof.AddFinials(model, (22, 74), billets: 4);
        Dormer(model, roof, 19);
        Porch(model, 7, 56, Covering.Copper);
        foreach (var (x, y) in new[] { (26, 12), (26, 84), (88, 9) }) model.Pin(x, y, 49, Ornaments.RedLantern, 2);
        Banners(model);
        return model;
    }

    /// <summary>Two storeys under gilded roofs.</summary>
    public static Model Golden()
    {
        var model = Podium((21, 92), (6, 90), Ramp.Red);
        new Walls((33, 85), (17, 79), (19, 62), 45)
            .Add(model, [Bay.Door, Bay.Door, Bay.Door], [Bay.Window, Bay.Door, Bay.Window]);
        // The slopes stop rising 17 in from the eaves, at about 58 + 9.7 = 67.7, which leaves a
        // level bed for the upper storey.
        new Roof((20, 96), (2, 94), 58, 30, Covering.Gilded).AddHipped(model, depth: 17);
        // Covers that bed: it spans heights 66 to 70 and reaches 2 past the bed's edges. The upper
        // walls and railing stand on its top at 70.
        model.Add(Box((35, 81), (17, 79), (66, 70)), Decking);
        new Walls((42, 76), (25, 71), (70, 98), 85).Add(model, [Bay.Window, Bay.Door, Bay.Window], [Bay.Window, Bay.Window]);
        model.Railing((36, 80), (18, 78), 70, Ramp.Red, opening: 0, height: 6);
        var roof = new Roof((31, 87), (13, 83), 96, 26, Covering.Gilded);
        roof.AddHipAndGable(model);
        roof.AddFinials(model, (28, 68), billets: 3);
        Dormer(model, roof, 15);
        Porch(model, 7, 54, Covering.Gilded);
        foreach (var (x, y) in new[] { (25, 10), (25, 86), (88, 8) }) model.Pin(x, y, 45, Ornaments.WhiteLantern, 2);
        Banners(model);
        return model;
    }

    /// <summary>The oldest style: bare cypress and straight thatch.</summary>
    public static Model Thatched()
    {
        var model = Podium((26, 80), (18, 78), Ramp.Wood);
        new Walls((37, 71), (27, 69), (19, 56), 43, Ramp.Wood)
            .Add(model, [Bay.Boards, Bay.Door, Bay.Boards], [Bay.Boards, Bay.Boards]);
        // With no curl, Lift is zero everywhere and the eaves run straight. AddGabled sets the
        // finials itself when it is given billets.
        var roof = new Roof((28, 80), (18, 78), 53, 27, Covering.Thatch, Ramp.Wood) { Curl = 0 };
        roof.AddGabled(model, overhang: 8, billets: 5);
        model.SacredRope(31, (30, 66), 44, 2.2f, 4);
        model.OfferingBox((3, 11), (40, 56), (0, 9));
        return model;
    }

    /// <summary>What stands for the shrine in the storage.</summary>
    public static Model Icon()
    {
        var model = new Model(1, 1, 1);
        model.Add(Box((1, 23), (0, 24), (0, 3)), Masonry);
        // The one bay is 16 wide, so no spot is more than 8 off its centre and the door, which
        // reaches to 9, fills it.
        new Walls((7, 19), (4, 20), (3, 20), 13).Add(model, [Bay.Door], [Bay.Plaster]);
        model.Crosswise(part => new Roof((-1, 25), (3, 22), 18, 12, Covering.Copper).AddGabled(part, overhang: 4));
        model.Stairs((1, 6), (8, 16), (3, 7), Ramp.Wood);
        return model;
    }

    /// <summary>A stone base, a railed veranda and the stairs up to it.</summary>
    static Model Podium(Extent x, Extent y, Ramp timber)
    {
        var model = new Model(4, 4, 10);
        model.Add(Box(x.Grown(2), y.Grown(2), (0, 7)), Masonry);
        model.Deck(x, y, (7, 19), timber);
        model.Railing(x.Grown(-1.75f), y.Grown(-1.75f), 19, timber, opening: 26);
        // A landing under the stairs, which begin on its top at height 3. It ends at x.From - 2,
        // where the grown base begins.
        model.Add(Box((x.From - 14, x.From - 2), (29, 67), (0, 3)), Ramp.Stone);
        model.Stairs((x.From - 12, x.From), (37, 59), (3, 18), Ramp.Wood);
        return model;
    }

    /// <summary>
    /// The front must be at least 7, since the offering box starts 7 before it. The roof reaches 25
    /// back from the front, to meet the hall or come close to it.
    /// </summary>
    static void Porch(Model model, float front, float eave, Covering covering)
    {
        new Roof((front, front + 25), (27, 69), eave, 9, covering).AddBellGable(model);
        // The pillars end inside the roof: at y = 33 its underside is about 5.6 below the eave,
        // and they stop 4 below.
        model.Pillars([front + 5], [33, 63], (3, eave - 4), Ramp.Red, half: 2);
        model.Add(Box((front + 3, front + 7), (29, 67), (eave - 9, eave - 6)), new(Ramp.Red, .7f));
        model.SacredRope(front + 1, (32, 64), eave - 10, 2.7f, 4);
        model.OfferingBox((front - 7, front + 1), (40, 56), (0, 9));
    }

    static void Dormer(Model model, Roof main, float half) => model.Crosswise(part =>
    {
        // Crosswise swaps the axes here too, so the span lies along the model's y and the ridge
        // along its x, running back to the middle of the main roof.
        Extent span = Extent.Around(Middle, half), ridge = (main.X.From + main.X.Half / 4, main.X.Middle);
        // The peak comes to 1/3 + .55 = .88 of the main rise, so it stays below the main ridge and
        // the back end is buried. For the tiled hall that is 90.15 against 94.
        var dormer = new Roof(span, ridge, main.Eave + main.Rise / 3, main.Rise * .55f, main.Covering) { Curl = 0 };
        dormer.AddGabled(part, overhang: 3);
    });

    static void Banners(Model model)
    {
        foreach (float y in new[] { 4, 84 })
        {
            model.Add(Post(4, y, 2.5f, (0, 3)), Ramp.Stone);
            model.Add(Post(4, y, .7f, (3, 42)), Ramp.Ink);
            // White marks 3 wide run down the middle of the cloth, each 3 high with gaps of 2: 20
            // to 23, 25 to 28, 30 to 33 and 35 to 38.
            model.Add(Box((3.5f, 4.5f), (y + 1, y + 9), (16, 40)), new(Ramp.Dusk, .4f, spot =>
                Abs(spot.Y - y - 5) < 1.5f && Beat(spot.Z, 5) < 3 && spot.Z is > 19 and < 38 ? (2, Ramp.White) : 0));
            model.Pin(4, y, 44, Ornaments.Knob);
        }
    }

    /// <summary>
    /// The yard reaches 44 from its centre and gravel stops at 41, which leaves a stone rim 3 wide.
    /// Halving the coordinates makes the dark flecks 2 units across, and the sides show a joint
    /// every 11.
    /// </summary>
    static Shade Yard(Spot spot) =>
        !spot.OnTop ? Beat(spot.Along, 11) == 0 ? -1 : 0
        : Max(Abs(spot.X - Middle), Abs(spot.Y - Middle)) > 41 ? 0
        : (Fleck(spot.X / 2, spot.Y / 2) > .9f ? -1 : 0, Ramp.Gravel);
}

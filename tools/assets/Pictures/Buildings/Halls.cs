/*
 * Builds the lesser halls from the ground up: base or deck, walls or pillars, then roof and
 * ornaments, in a fresh model for each call. Heights are written out, so raising one part means
 * moving those above it. Roofs that should face the other way are built inside Crosswise, where
 * the first extent given ends up along y and the second along x. Both stages begin with Stage and
 * differ in what they put on and over it.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The lesser shrines, the dance stages, the office and the pagoda.</summary>
static class Halls
{
    public static Model WaysideShrine()
    {
        var model = new Model(1, 1, 3);
        model.Add(Box((2, 22), (3, 21), (0, 5)), new(Ramp.Stone, 0, Courses(5, 7)));
        model.Add(Box((5, 20), (5, 19), (5, 8)), Ramp.Wood);
        new Walls((8, 18), (7, 17), (8, 28), 21).Add(model, [Bay.Door], [Bay.Plaster]);
        // Because of the exchange, the roof covers x 4 to 21 and y 2 to 22, with its gables turned
        // by a quarter.
        model.Crosswise(part => new Roof((2, 22), (4, 21), 27, 10, Covering.Copper).AddGabled(part, overhang: 4));
        model.SacredRope(6, (6, 18), 24, 1.2f, 1);
        return model;
    }

    public static Model SideShrine()
    {
        var model = new Model(2, 2, 5);
        model.Add(Box((8, 46), (3, 45), (0, 4)), Masonry);
        model.Deck((11, 44), (6, 42), (4, 12), Ramp.Red);
        model.Stairs((4, 11), (18, 30), (0, 11), Ramp.Wood);
        new Walls((19, 40), (13, 35), (12, 43), 32).Add(model, [Bay.Door], [Bay.Window]);
        // The opening of 15 is centred on y 24, so it runs from 16.5 to 31.5 and clears the stairs
        // at 18 to 30. Moving either one needs the other to follow.
        model.Railing((12, 43), (7, 41), 12, Ramp.Red, opening: 15, height: 6);
        model.Crosswise(part => new Roof((4, 44), (13, 45), 40, 19, Covering.Bark).AddGabled(part, overhang: 5, billets: 2));
        model.SacredRope(16, (12, 36), 36, 1.8f, 2);
        return model;
    }

    /// <summary>A black-pillared stage before a painted pine.</summary>
    public static Model DanceStage()
    {
        var model = Stage(Ramp.Ink, floor: Ramp.Wood);
        model.Add(Box((40, 42), (7, 41), (10, 46)), new(Ramp.Gold, 1, PaintedPine));
        model.Valance((6, 42), (6, 42), (33, 44), new(Ramp.Dusk, 1));
        // The extents are equal, so here the exchange changes only the direction of the ridge.
        model.Crosswise(part => new Roof((1, 47), (1, 47), 47, 19, Covering.Bark, Ramp.Wood).AddHipAndGable(part));
        model.Pin(16, 26, 16, Ornaments.Lined("..wwRww.. .wwRRRww. RwwwRwwwR .RwwwwwR. ..GGgGG.. ....g...."));
        return model;
    }

    /// <summary>A lacquered stage with a drum and curtains in the five colours.</summary>
    public static Model FestivalStage()
    {
        var model = Stage(Ramp.Red, floor: Ramp.Rush);
        model.Valance((6, 42), (6, 42), (32, 44),
            new(Ramp.White, 1, Stripes(3, (-1, Ramp.Grass), (0, Ramp.Gold), (-1, Ramp.Red), 2, (0, Ramp.Dusk))));
        model.Add(Box((17, 25), (26, 36), (10, 13)), Ramp.Ink);
        // The drum's x and y lie over the black stand added just before, which reaches z 13.
        Curios.AddDrum(model, (16, 26), 31, 19, 5.5f);
        new Roof((1, 47), (1, 47), 47, 21, Covering.Copper).AddHipped(model);
        model.Add(Post(24, 24, 2.5f, (65, 69)), Gilt);
        model.Add(Ball(24, 24, 72, 2.8f), Gilt);
        foreach (var (x, y) in new[] { (3, 45), (45, 3) }) model.Pin(x, y, 38, Ornaments.RedLantern);
        return model;
    }

    /// <summary>Charms are sold over a counter on each side, since worshipers come to both.</summary>
    public static Model Office()
    {
        var model = new Model(3, 3, 6);
        model.Add(Box((5, 69), (5, 69), (0, 4)), Masonry);
        new Walls((13, 63), (13, 63), (4, 48), 34, Ramp.Wood)
            .Add(model, [Bay.Counter, Bay.Counter, Bay.PaperScreen], [Bay.Counter, Bay.PaperScreen, Bay.PaperScreen]);
        // The counter stands before the two counter bays of the front. Three equal bays of the
        // 50-unit wall are about 16.7 each, so two of them end near y 46. The crosswise one below
        // serves the single counter bay of the side, which ends near 30.
        Shops.Counter(model, (7, 13), (15, 46), 14, Shops.Charms, Ramp.White);
        model.Crosswise(part => Shops.Counter(part, (7, 13), (15, 29), 14, Shops.Charms, Ramp.White));
        model.Valance((10, 66), (10, 66), (30, 38), new(Ramp.Dusk, 1, Crests), swag: 14);
        new Roof((4, 72), (3, 73), 45, 28, Covering.Tile, Ramp.Wood).AddHipAndGable(model);
        model.Add(Box((4, 10), (49, 61), (0, 6)), Ramp.Stone);
        model.Pin(6, 67, 32, Ornaments.WhiteLantern);
        model.Pin(67, 6, 32, Ornaments.WhiteLantern);
        return model;
    }

    public static Model Pagoda()
    {
        var model = new Model(3, 3, 10);
        model.Add(Post(36, 36, 23, (0, 6)), Masonry);
        model.Stairs((6, 13), (28, 44), (0, 6), Ramp.Stone);
        for (int storey = 0; storey < 3; storey++)
        {
            // Floors come out at 6, 39 and 72, and eaves at 34, 67 and 100. The bodies narrow from
            // a half-width of 15 to 13 and 11, and each eave grows from its body, so the roofs
            // narrow along with them.
            float floor = 6 + 33 * storey, eave = floor + 28;
            Extent body = Extent.Around(36, 15 - 2 * storey), eaves = body.Grown(9);
            // The walls go on 2 above the eave so that they end inside the roof and leave no gap
            // beneath it.
            new Walls(body, body, (floor, eave + 2), floor + 17)
                .Add(model, [Bay.Plaster, Bay.Door, Bay.Plaster], [Bay.Window, Bay.Window]);
            if (storey > 0) model.Railing(body.Grown(3), body.Grown(3), floor - 1, Ramp.Red, opening: 0, height: 5);
            // Only the top roof closes to a peak. Those below get a depth, since the next storey
            // rises through them.
            new Roof(eaves, eaves, eave, storey == 2 ? 15 : 16, Covering.Tile).AddHipped(model, storey == 2 ? null : 11);
            foreach (var (x, y) in new[] { (eaves.From, eaves.To), (eaves.To, eaves.From) })
                model.Pin(x, y, eave - 3, Ornaments.WindBell);
        }
        // The spire is stacked by hand on the top roof: the post ends at 117 where the rod begins,
        // and the knob sits just above the rod's end at 137. A change to the storey heights must
        // be carried into these numbers.
        model.Add(Post(36, 36, 3, (112, 117)), Gilt);
        model.Add(Cylinder(36, 36, .9f, (117, 137)), Gilt);
        // The rings shrink from 2.8 to 1.9 and sit 4 apart, from z 120 to 132.
        for (int ring = 0; ring < 4; ring++)
            model.Add(Cylinder(36, 36, 2.8f - ring * .3f, (120 + ring * 4, 121 + ring * 4)), Gilt);
        model.Pin(36, 36, 138, Ornaments.Knob);
        return model;
    }

    /// <summary>
    /// Leaves the roof, curtains and furnishings to the caller, which can rely on a floor at z 10
    /// and pillars up to 46.
    /// </summary>
    static Model Stage(Ramp timber, Ramp floor)
    {
        var model = new Model(2, 2, 5);
        model.Deck((4, 45), (3, 45), (0, 10), timber);
        model.Add(Box((8, 41), (7, 41), (9, 10)), new(floor, 1, spot => Beat(spot.Y, 6) == 0 ? -1 : 0));
        model.Stairs((0, 4), (18, 30), (0, 7), Ramp.Wood);
        model.Pillars([8, 40], [8, 40], (10, 46), timber, half: 1.2f);
        model.Railing((5, 44), (4, 44), 10, timber, opening: 16, height: 5);
        return model;
    }

    /// <summary>
    /// The repeat of 14 matches the swag width given to the curtain, so there is one crest to a
    /// swag. Change them together.
    /// </summary>
    static Shade Crests(Spot spot) => Beat(spot.Along - 3, 14) < 2 && Abs(spot.Z - 33) < 1 ? (2, Ramp.White) : 0;

    static Shade PaintedPine(Spot spot)
    {
        // An ellipse around the bough's middle, 2.2 high to either side and as wide as given.
        bool InBough(float y, float z, float half) => float.Hypot((spot.Y - y) / half, (spot.Z - z) / 2.2f) < 1;
        if (InBough(13, 19, 5) || InBough(27, 21, 6) || InBough(18, 25, 6)) return (-1, Ramp.Cedar);
        // Reached only outside the boughs, which therefore cover the trunk. The trunk's middle
        // sways by 2 around y 19: at z 14 the sine is close to -1, so it stands near y 17.
        return spot.Z < 25 && Abs(spot.Y - 19 - 2 * Sin(spot.Z / 3)) < 1.3f ? (-2, Ramp.Wood) : 0;
    }
}

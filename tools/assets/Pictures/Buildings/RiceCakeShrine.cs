/*
 * Builds one model of a shrine from solids placed on shared x, y and z axes, then pins flat stamps
 * to it and hands it back for the roster to cut into sprites. Build stacks the parts from the
 * ground up, and every height is a plain number, so moving one layer means moving those above it.
 * GatePine adds to the same model, while RedBorderedPaper colours the top of the stand.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The main shrine at New Year: stacked rice cakes and a bitter orange on an offering stand.</summary>
static class RiceCakeShrine
{
    /// <summary>
    /// The y of the line on which platform, walls, stand and cakes are centred; the matching x is
    /// 51, written out where it is used.
    /// </summary>
    const float Middle = 48;

    static readonly Stamp Bow = Ornaments.Lined("""
        .RRRR.......RRRr.
        RR..RRR...RRR..rr
        R.....RyGGr.....r
        RR..RRRGGgrrr..rr
        .RRRR.RgggR.rrrr.
        .....RR...Rr.....
        ....RR.....Rr....
        ....yG.....yG....
        ....Gg.....Gg....
        """);

    public static Model Build()
    {
        var model = new Model(4, 4, 10);
        model.Add(Box((14, 88), (11, 85), (0, 5)), Masonry);
        new Walls((24, 78), (21, 75), (5, 38), 27).Add(model, [Bay.Plaster, Bay.Door, Bay.Plaster], [Bay.Window, Bay.Window]);
        model.Add(Box((17, 85), (14, 82), (37, 43)), new(Ramp.Wood, 1, spot => spot.OnTop ? RedBorderedPaper(spot) : 0));
        // The egg spans z 36 to 72, and the cut drops what lies below 43, the top of the stand, so
        // the cake sits flat. The next egg starts at 62 and the orange at 87, each sunk into the
        // one beneath so that no gap shows.
        model.Add(Egg(51, Middle, 54, new(32, 32, 18)).Where(p => 43 - p.Z), new(Ramp.White, .5f));
        model.Add(Egg(51, Middle, 77, new(24, 24, 15)), new(Ramp.White, .7f));
        model.Add(Egg(51, Middle, 98, new(11, 11, 11)),
            new(Ramp.Amber, .3f, spot => Fleck(spot.X - spot.Y, spot.Z) > .93f ? -1 : 0));
        model.Add(Tube((51, 48, 108, 1), (47, 54, 112, 3), (43, 61, 111, .6f)), Ramp.Grass);
        model.Add(Tube((51, 48, 108, 1), (55, 44, 113, 2.2f), (58, 40, 114, .6f)), Ramp.Grass);
        model.Add(Tube(new Extent(0, Tau).Spread(25).Select(turn => (51 + 23 * Cos(turn), Middle + 23 * Sin(turn), 69f, 2f))),
            new(Ramp.Red, .4f, spot => Beat(spot.Y - spot.X + spot.Z, 8) < 4 ? 0 : (1, Ramp.White)));
        model.Pin(34, 31, 66, Bow, 12);
        model.SacredRope(15, (24, 72), 38, 2.2f, 4);
        model.OfferingBox((4, 12), (40, 56), (0, 9));
        foreach (float y in new[] { 12, 84 }) GatePine(model, 8, y);
        return model;
    }

    /// <summary>Three cut bamboos in a straw tub.</summary>
    static void GatePine(Model model, float x, float y)
    {
        // The tub ends at z 10, where the bamboos begin.
        model.Add(Cylinder(x, y, 6, (0, 10)),
            new(Ramp.Wood, 1.3f, spot => Beat(spot.Z, 5) == 3 ? -3 : -Beat(spot.X - spot.Y, 2)));
        model.Add(Egg(x, y, 12, new(7, 7, 5)), new(Ramp.Cedar, 0, spot => Fleck(spot.X - spot.Y, spot.Z / 2) > .6f ? 1 : 0));
        // Each cylinder is made 4 taller than its top so that the slanted cut has something to
        // remove: within radius 1.9 the cut rises at most about 2.7 above the axis. The sloping
        // face points partly upwards and is painted as bare wood, while the upright sides take the
        // bamboo pattern.
        foreach (var (dx, dy, top) in new[] { (1, 1, 34), (-3, 1, 27), (1, -3, 24) })
            model.Add(Cylinder(x + dx, y + dy, 1.9f, (10, top + 4)).Where(p => p.Z - top - (p.X - x - dx) - (p.Y - y - dy)),
                new(Ramp.Cedar, 1, spot => spot.Normal.Z > .3f ? (1, Ramp.Wood) : Bamboo.Pattern!(spot)));
        model.Pin(x - 5, y - 5, 13, Ornaments.Bare("R.w .R. w.R"), 3);
    }

    /// <summary>
    /// Uses the larger of the x and y distances from the centre, which gives square bands. The
    /// stand reaches 34: beyond 32 the wood stays bare, at 30 the paper is red, and at 28 or less
    /// it is white.
    /// </summary>
    static Shade RedBorderedPaper(Spot spot) =>
        Max(Abs(spot.X - 51), Abs(spot.Y - Middle)) switch { > 32 => 0, > 28 => (-2, Ramp.Red), _ => (0, Ramp.White) };
}

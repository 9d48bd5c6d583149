/*
 * Builds three gates, each from two side parts with a gap between them along y, joined overhead by
 * a beam and covered by roofs. The two guarded gates get their sides from Wing, which sets the
 * masonry foot, the walls and the guardian stamp; the plain gate builds low walls and pillars
 * itself. Any change to the passage width has to be made in the sides, the beam and the rope or
 * curtain together, as each repeats the same y positions.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The roofed gates. Their passages have no floor, since a piece of it would be drawn over a figure inside.</summary>
static class Gatehouses
{
    /// <summary>
    /// One drawing in two colourings, made once and shared by both guarded gates.
    /// </summary>
    static readonly Stamp RedArcher = Guardian('R', 'r'), BlackArcher = Guardian('U', 'u');

    /// <summary>A guardian sits in a niche on either side.</summary>
    public static Model OfTheGuardians()
    {
        var model = new Model(2, 3, 7);
        Wing(model, (10, 38), (6, 22), 56, 38, RedArcher);
        Wing(model, (10, 38), (50, 66), 56, 38, BlackArcher);
        // The beam fills exactly the gap between the wings, y 22 to 50, and ends at their top of
        // 56. Its underside at 42 sets the height of the passage.
        model.Add(Box((9, 39), (22, 50), (42, 56)), new(Ramp.Red, .3f, spot => spot.Z is > 45 and < 50 ? (1, Ramp.White) : 0));
        new Roof((1, 47), (-2, 74), 55, 24, Covering.Copper).AddHipAndGable(model);
        model.SacredRope(7, (22, 50), 42, 2, 3);
        return model;
    }

    /// <summary>Plain timber and tiles, with open doors and a purple curtain.</summary>
    public static Model Plain()
    {
        var model = new Model(2, 3, 7);
        foreach (Extent wing in new Extent[] { (2, 21), (51, 70) })
        {
            model.Add(Box((19, 29), wing, (0, 7)), Masonry);
            model.Add(Box((21, 27), wing.Grown(-1), (7, 27)), new(Ramp.White, 1.2f, Wainscot));
            new Roof((17, 31), wing, 27, 5, Covering.Tile, Ramp.Wood).AddGabled(model, overhang: 1);
        }
        model.Pillars([11, 24, 37], [21, 51], (0, 56), Ramp.Wood, half: 1.6f);
        // The leaves lie along x, from the middle pillars to the rear ones, which is what makes
        // the doors stand open.
        foreach (float y in new[] { 21, 51 })
            model.Add(Box((24, 37), Extent.Around(y, 1), (3, 42)), new(Ramp.Wood, -.6f, StuddedDoor));
        model.Add(Box((9, 39), (17, 55), (50, 56)), Timber(Ramp.Wood));
        new Roof((4, 44), (8, 64), 58, 20, Covering.Tile, Ramp.Wood).AddGabled(model, overhang: 9);
        new Roof((1, 18), (20, 52), 59, 8, Covering.Tile, Ramp.Wood).AddBellGable(model);
        model.Valance((8, 40), (18, 54), (39, 50), new(Ramp.Dusk, .8f), swag: 18);
        foreach (float y in new[] { 27, 45 }) model.Pin(8, y, 44, Ornaments.Bare(".w. wWw .w."), 2);
        return model;
    }

    /// <summary>Two storeys, over a passage wide enough for two.</summary>
    public static Model Great()
    {
        var model = new Model(3, 4, 8);
        Wing(model, (12, 60), (6, 23), 52, 36, RedArcher);
        Wing(model, (12, 60), (73, 90), 52, 36, BlackArcher);
        model.Add(Box((11, 61), (23, 73), (40, 52)), new(Ramp.Red, .3f, spot => spot.Z is > 43 and < 47 ? (1, Ramp.White) : 0));
        // A depth is given because another storey stands above this roof. The decking at 58 to 61
        // then carries that storey.
        new Roof((3, 69), (-2, 98), 52, 24, Covering.Tile).AddHipped(model, depth: 15);
        model.Add(Box((15, 57), (11, 85), (58, 61)), Decking);
        new Walls((22, 50), (18, 78), (61, 88), 76)
            .Add(model, [Bay.Window, Bay.Plaster, Bay.Door, Bay.Plaster, Bay.Window], [Bay.Window, Bay.Window]);
        // With no opening, the front rail is closed right across, and a height under 7 gives a
        // single rail.
        model.Railing((16, 56), (12, 84), 61, Ramp.Red, opening: 0, height: 6);
        new Roof((11, 61), (6, 90), 87, 22, Covering.Tile).AddHipAndGable(model);
        model.SacredRope(8, (23, 73), 42, 3, 5);
        foreach (float y in new[] { 2, 94 }) model.Pin(6, y, 43, Ornaments.WindBell);
        return model;
    }

    static void Wing(Model model, Extent x, Extent y, float top, float lintel, Stamp guardian)
    {
        model.Add(Box(x.Grown(3), (y.From - 2, y.To + 1.5f), (0, 4)), Masonry);
        // The front is one niche for the guardian. A side with a half-length over 20 gets three
        // bays: the great gate's 12 to 60 has 24 and qualifies, while 10 to 38 has 14 and gets
        // two.
        new Walls(x, y, (4, top), lintel)
            .Add(model, [Bay.Niche], x.Half > 20 ? [Bay.Plaster, Bay.Window, Bay.Plaster] : [Bay.Window, Bay.Window]);
        model.Pin(x.From, y.Middle, 23, guardian, 3);
    }

    /// <summary>
    /// Wooden boards with darker seams below z 14; above that zero leaves the wall's own white.
    /// </summary>
    static Shade Wainscot(Spot spot) => spot.Z < 14 ? (Beat(spot.Along, 4) == 0 ? -2 : -1, Ramp.Wood) : 0;

    /// <summary>
    /// Studs take precedence where a row and a column meet, and all other points fall through to
    /// the planks.
    /// </summary>
    static Shade StuddedDoor(Spot spot) => Beat(spot.Z, 12) == 8 && Beat(spot.X, 3) == 0 ? (3, Ramp.Gold) : Planks(4)(spot);

    /// <summary>
    /// The marks # and % stand for the robe and its fold, and all else is common to both figures.
    /// The robe is put in first, so it must not itself be %, or the second replacement would
    /// overwrite it.
    /// </summary>
    static Stamp Guardian(char robe, char fold) => Ornaments.Bare("""
        ...K...
        ..KKK..
        ..fff.G
        ..kfk.G
        ..fff.G
        .##w#%G
        ###w#%f
        #f###%G
        ##GG%%G
        wwwwvv.
        ww..vv.
        """.Replace('#', robe).Replace('%', fold));
}

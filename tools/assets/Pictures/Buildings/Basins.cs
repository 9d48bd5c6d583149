/*
 * Each public method starts a fresh model, adds solids with their paints, pins flat stamps over
 * them and returns it. The front is the low-x side, and z is height. Water is a separate cylinder
 * or box set into a hollow: it starts below the hollow's floor and stops under the rim. Ladle is
 * shared by the two basins, which pass a height one unit above their own rim.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The things that hold or pour water.</summary>
static class Basins
{
    /// <summary>
    /// The flecks are sampled along the two diagonals at different scales, so the light patches on
    /// the water are uneven rather than square to the grid.
    /// </summary>
    static readonly Paint Pool = new(Ramp.Water, -1, spot => Fleck((spot.X - spot.Y) / 3, (spot.X + spot.Y) / 2) > .85f ? 1 : 0);
    static readonly Stamp Trickle = Ornaments.Bare("C c C c");

    /// <summary>A hollowed stone with a bamboo spout and a ladle.</summary>
    public static Model Open()
    {
        var model = new Model(1, 1, 1);
        // The hollow is cut from z 5 to 12, past the rim at 8, so no lid is left over it. The
        // water's radius of 6.5 then overlaps the 6.3 hollow and hides any gap at the wall.
        model.Add(Cone(11, 12, 7.5f, 9, (0, 8)).Without(Cylinder(11, 12, 6.3f, (5, 12))), new(Ramp.Stone, .2f, Moss));
        model.Add(Cylinder(11, 12, 6.5f, (4, 7)), Pool);
        model.Add(Cylinder(21, 12, 1.5f, (0, 17)), Bamboo);
        model.Add(Joinery.Rod((21, 12, 14), (13, 12, 13), 1), new(Ramp.Rush, 1));
        model.Pin(12, 12, 10, Trickle);
        Ladle(model, 9, 6, 9);
        foreach (var (x, y) in new[] { (3, 20), (19, 3), (3, 3) }) model.Add(Rocks.Boulder(x, y, 2.4f, 3), Ramp.Stone);
        return model;
    }

    public static Model Roofed()
    {
        var model = new Model(1, 1, 3);
        model.Add(Box((1, 23), (1, 23), (0, 1)), new(Ramp.Stone, -2));
        model.Add(Box((5, 18), (4, 20), (1, 9)).Without(Box((6.5f, 16.5f), (5.5f, 18.5f), (7, 10))), new(Ramp.Stone, .3f));
        model.Add(Box((6, 17), (5, 19), (6, 8)), Pool);
        model.Pillars([12], [2.5f, 21.5f], (1, 34), Ramp.Wood, half: 1.2f);
        Ladle(model, 13, 9, 10);
        new Roof((3, 21), (0, 24), 32, 8, Covering.Tile, Ramp.Wood).AddGabled(model, overhang: 2);
        model.SacredRope(5, (3, 21), 28, 1, 2);
        return model;
    }

    /// <summary>The bamboo that fills, tips and knocks on its stone.</summary>
    public static Model DeerScarer()
    {
        var model = new Model(1, 1, 2);
        model.Add(Cylinder(9, 17, 6, (0, 4)).Without(Cylinder(9, 17, 4.2f, (2, 6))), MossyStone);
        model.Add(Cylinder(9, 17, 4.4f, (1, 3)), Pool);
        model.Add(Rocks.Boulder(11, 3, 3.6f, 5), MossyStone);
        foreach (float x in new[] { 7, 14 }) model.Add(Cylinder(x, 8, 1.1f, (0, 12)), new(Ramp.Wood, -.5f));
        // The tipped-up end, beyond y 14.5, shows pale cut wood. Elsewhere a dark joint falls
        // where y + z / 2 starts a new run of 7; along the axis that sum climbs from 4 to 23.
        model.Add(Joinery.Rod((10.5f, 1, 6), (10.5f, 16, 14), 1.9f),
            new(Ramp.Cedar, 1, spot => spot.Y > 14.5f ? (2, Ramp.Wood) : Beat(spot.Y + spot.Z / 2, 7) == 0 ? -2 : 0));
        model.Add(Cylinder(20, 17, 1.7f, (0, 24)), Bamboo);
        model.Add(Joinery.Rod((20, 17, 21), (11, 17, 21), 1.1f), new(Ramp.Rush, 1));
        model.Pin(10, 17, 18, Trickle, 3);
        return model;
    }

    /// <summary>
    /// The point given is the middle of the cup. The handle reaches 9 back towards the front, so an
    /// x of 9 starts it at 0.
    /// </summary>
    static void Ladle(Model model, float x, float y, float z)
    {
        model.Add(Joinery.Rod((x - 9, y, z), (x, y, z), .6f), new(Ramp.Wood, 2));
        model.Add(Cylinder(x, y, 1.7f, (z - 1, z + 2)), new(Ramp.Wood, 1.5f));
    }
}

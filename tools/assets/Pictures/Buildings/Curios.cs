/*
 * Builds small props, each method returning a fresh model of its own. Many shapes come from
 * cutting a simple solid with a distance formula, where a negative result is inside, and the same
 * shapes or distances often steer the paint as well. AddDrum instead adds to a model it is given,
 * so that a stand or a stage can carry the drum.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The small things that belong to one of the staff or to a season.</summary>
static class Curios
{
    static readonly Stamp Tentacle = Ornaments.Lined("""
        ...OORR..
        ..ORRrRr.
        .ORPr..Rr
        .ORr..Rr.
        .ORPr....
        ..ORRr...
        ..ORPRr..
        ...ORRr..
        ..ORPRr..
        ..RRRrr..
        """);

    public static Model SnowHut()
    {
        var model = new Model(1, 1, 2);
        // The egg's centre is at z 3, so its lower part would reach below the ground; the
        // condition keeps what is above z 0.
        var dome = Egg(13, 12, 3, new(11, 11, 18)).Where(p => -p.Z);
        var doorway = Egg(3, 10, 2, new(10, 5.5f, 12));
        // The doorway shape is tested again here, just above the ground, so the golden light on
        // the floor follows the opening if it is moved.
        model.Add(Cylinder(12, 12, 11.8f, (0, 1)),
            new(Ramp.Frost, 0, spot => doorway.Distance(new(spot.X, spot.Y, 1)) < 0 ? (0, Ramp.Gold) : 0));
        // The dome is solid except for the doorway. A visible point more than .8 beneath the
        // dome's outer surface must therefore be on the cut, and is painted amber as the lit
        // inside.
        model.Add(dome.Without(doorway), new(Ramp.Frost, 1, spot =>
            dome.Distance(new(spot.X, spot.Y, spot.Z)) < -.8f ? (-1, Ramp.Amber)
            : Beat(spot.Z, 5) == 4 && Fleck((spot.X - spot.Y) / 4, spot.Z) > .4f ? -1 : 0));
        model.Pin(5, 10, 4, Ornaments.Bare(".Y. .y. .R. .w. .w. NNn"), 2);
        model.Pin(13, 0, 6, Ornaments.Lined(".RRr.. .wwwW. wkwkWv .wOWv. RRRrrd wwwrWv wwwWWv .WWvv."), 6);
        return model;
    }

    public static Model OctopusPot()
    {
        var model = new Model(1, 1, 2);
        var clay = new Paint(Ramp.Earth, .2f, spot => spot.Z > 11 + 1.5f * Sin(spot.X - spot.Y) ? (-1, Ramp.Wood) : 0);
        // One hollow is cut from both body and neck, which keeps the mouth aligned. It runs to z
        // 24, past the neck's top at 21, and the dark cylinder added later fills it up to 17 so
        // that the pot looks deep.
        var hollow = Cylinder(12, 12, 4.2f, (6, 24));
        model.Add(Egg(12, 12, 8, new(8.5f, 8.5f, 10)).Where(p => -p.Z).Without(hollow), clay);
        model.Add(Cone(12, 12, 4.6f, 6.2f, (16, 21)).Without(hollow), new(Ramp.Earth, .3f));
        model.Add(Cylinder(12, 12, 4.3f, (6, 17)), new(Ramp.Ink, -3));
        model.Add(Cylinder(12, 12, 6, (15.5f, 17.5f)).Without(hollow), Straw);
        model.Add(Tube((7, 15, 16, 1), (3, 17, 8, 1), (3, 19, 1, 1), (8, 22, 1, 1)), Straw);
        model.Pin(13, 11, 25, Tentacle, 5);
        foreach (var (x, y, z) in new[] { (6, 6, 6), (9, 4, 4) }) model.Pin(x, y, z, Ornaments.Bare(".w. w2v .v."), 4);
        model.Pin(14, 1, 1, Ornaments.Lined("..O.. OOyOO .OOO. .O.O."), 2);
        return model;
    }

    public static Model Doghouse()
    {
        var model = new Model(1, 1, 2);
        // The walls rise to a gable that drops one unit for each unit sideways, from 23 at y 12 to
        // 16 at y 5. The doorway is only painted: up to z 7 just the sideways distance counts,
        // giving straight jambs 8 apart, and above that the height joins in and closes them to an
        // arch.
        model.Add(Box((7, 21), (5, 19), (0, 23)).Where(p => p.Z - 23 + Abs(p.Y - 12)), new(Ramp.Wood, 1, spot =>
            spot.OnFront && float.Hypot(spot.Y - 12, Max(0, spot.Z - 7) / Upright) < 4 ? (-5, Ramp.Ink)
            : Beat(spot.Z, 4) == 0 ? -1 : 0));
        model.Add(Box((5, 23), (2, 22), (12, 26)).Where(p => Abs(p.Z - 24 + Abs(p.Y - 12)) - 1.3f),
            new(Ramp.Red, -.2f, spot => spot.Normal.Z > .3f && Beat(spot.X, 4) == 0 ? -1 : 0));
        model.Pin(6, 12, 15, Ornaments.Bare("w.... ww..w w.www ....w"), 1);
        model.Add(Cone(3, 4, 3, 2.4f, (0, 2.5f)),
            new(Ramp.Water, 0, spot => spot.OnTop && float.Hypot(spot.X - 3, spot.Y - 4) < 1.7f ? (-2, Ramp.Wood) : 0));
        return model;
    }

    /// <summary>Its top is exactly one layer high, where a figure stands on it.</summary>
    public static Model Dais()
    {
        var model = new Model(1, 1, 1);
        model.Add(Post(12, 12, 10, (0, 10)), new(Ramp.White, 1.5f, Stripes(4, 0, (-1, Ramp.Red))));
        // Gold is kept for the border beyond 9.5 and for a ring of radius 6; the rest is red. At y
        // 18 on the middle line the distance is 6, so it is gold, while the centre is 6 away from
        // the ring and red.
        model.Add(Post(12, 12, 11, (10, 12)), new(Ramp.Gold, 0, spot => Max(Abs(spot.X - 12), Abs(spot.Y - 12)) > 9.5f ? 0
            : Abs(float.Hypot(spot.X - 12, spot.Y - 12) - 6) < .7f ? 0 : (-2, Ramp.Red)));
        model.Stairs((-1, 2), (7, 17), (0, 7), Ramp.Wood);
        return model;
    }

    public static Model Cushion()
    {
        var model = new Model(1, 1, 1);
        // Half the thickness is .6 at the edges and swells to 3.2 in the middle. The fourth powers
        // keep it nearly flat until close to a side. The top thus reaches 4.7 at the centre, and
        // the post's own base at z 0 cuts off what would bulge below.
        model.Add(
            Post(12, 12, 9, (0, 5)).Where(p =>
                Abs(p.Z - 1.5f) - .6f - 2.6f * (1 - Pow((p.X - 12) / 9, 4)) * (1 - Pow((p.Y - 12) / 9, 4))),
            new(Ramp.Dusk, -.5f, spot => Abs(Max(Abs(spot.X - 12), Abs(spot.Y - 12)) - 6) < .5f ? (-1, Ramp.Gold) : 0));
        model.Pin(12, 12, 5, Ornaments.Bare("G.G .y. G.G"), 2);
        foreach (var (x, y) in new[] { (3, 3), (2, 22), (22, 2), (21, 21) }) model.Pin(x, y, 2, Ornaments.Bare("yG Gg"), 1);
        return model;
    }

    public static Model GreatDrum()
    {
        var model = new Model(1, 1, 3);
        foreach (float x in new[] { 7, 17 })
        {
            model.Add(Box(Extent.Around(x, 1.5f), (2, 22), (0, 2.5f)), new(Ramp.Ink, .5f));
            model.Add(Box(Extent.Around(x, 1), (5, 19), (9, 12)), Ramp.Wood);
            foreach (float y in new[] { 5, 19 }) model.Add(Post(x, y, 1.2f, (2, 17)), Ramp.Wood);
        }
        AddDrum(model, (4, 20), 12, 22, 9.5f);
        return model;
    }

    /// <summary>A barrel drum lying along x, with a red disc painted on its skin.</summary>
    public static void AddDrum(Model model, Extent x, float y, float z, float radius)
    {
        // The distance from the drum's axis as a share of its radius, with heights divided by
        // Upright to match the way Log shapes its round section.
        float Reach(float atY, float atZ) => float.Hypot(atY - y, (atZ - z) / Upright) / radius;
        Shade Skin(Spot spot) =>
            Reach(spot.Y, spot.Z) switch { < .3f => (0, Ramp.Red), < .76f => (3, Ramp.Wood), _ => (0, Ramp.Wood) };

        // The barrel loses .13 of its radius towards each end, by the square of the distance from
        // the middle: a radius of 9.5 ends at about 8.3. Multiplying by the radius turns the share
        // back into a distance. In the paint the skin must be tested first, since it also lies
        // within the 2.5 end bands that carry the studs.
        model.Add(
            Joinery.Log(x, y, z, radius).Where(p => (Reach(p.Y, p.Z) - 1 + .13f * Pow((p.X - x.Middle) / x.Half, 2)) * radius),
            new(Ramp.Red, 0, spot => spot.Normal.X < -.8f ? Skin(spot)
                : x.Beyond(spot.X) < -2.5f ? -1
                : Beat(Atan2(spot.Z - z, spot.Y - y) * radius / 1.5f, 2) == 0 ? (1, Ramp.Gold) : (-1, Ramp.Ink)));
    }
}

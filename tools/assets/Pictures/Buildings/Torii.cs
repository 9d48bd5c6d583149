/*
 * Builds four gates that span y and leave x free to walk through. The two lacquered ones share
 * LacqueredPillar, and three of the four take their lintels from Beams and their name board from
 * Tablet, while the bare wooden one has a straight lintel of its own. Solids go in first, then
 * ropes and pinned stamps, which sit at a lower x to show in front. Pillars stand at equal
 * distances from the middle of the model, so a change of width has to move pillars, beams, tablet
 * and rope together.
 */
using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>The four open gates. Figures pass along x, between the pillars.</summary>
static class Torii
{
    /// <summary>
    /// The pillars at 13 and 59 are both 23 from the middle, 36. They stop at 60, one below the
    /// height given to Beams, as the great gate's do at 82 and 83.
    /// </summary>
    public static Model Vermilion()
    {
        var model = new Model(1, 3, 6);
        foreach (float y in new[] { 13, 59 }) LacqueredPillar(model, y, 3.4f, 60);
        Beams(model, 12, (0, 72), tie: 44, top: 61, Ramp.Red, new(Ramp.Ink, -.8f));
        Tablet(model, 10, 36, 54.5f, Ramp.Gold);
        model.SacredRope(9, (16, 56), 43, 1.6f, 3);
        return model;
    }

    /// <summary>Each pillar is braced by two small roofed posts.</summary>
    public static Model Great()
    {
        var model = new Model(1, 4, 8);
        foreach (float y in new[] { 15, 81 })
        {
            LacqueredPillar(model, y, 4.6f, 82);
            model.Pillars([2.5f, 21.5f], [y], (0, 30), Ramp.Red, half: 1.5f);
            // The two rails cross the full depth of the cell and so pass through the pillar and
            // both of its posts.
            foreach (float z in new[] { 13, 23 }) model.Add(Box((0, 24), Extent.Around(y, 1), (z, z + 3)), Ramp.Ink);
            // The cut makes a four-sided roof from a plain post: its point is at 35 over the
            // centre, and it falls by one for each unit outwards, to 31.5 at the edge.
            foreach (float x in new[] { 2.5f, 21.5f })
                model.Add(Post(x, y, 3.5f, (30, 35)).Where(p => p.Z - 35 + Max(Abs(p.X - x), Abs(p.Y - y))), Ramp.Copper);
        }
        var copper = new Paint(Ramp.Copper, -.6f, spot => Beat(spot.Y, 4) < 2 ? -1 : 0);
        Beams(model, 12, (0, 96), tie: 63, top: 83, Ramp.Red, copper, girth: 1.35f);
        Tablet(model, 9, 48, 75, Ramp.Gold);
        model.SacredRope(7, (19, 77), 61, 3.2f, 5);
        foreach (float y in new[] { 15, 81 }) model.Pin(8, y, 85, Ornaments.SmallCrest, 3);
        return model;
    }

    /// <summary>Straight, unpainted cypress, with evergreen sprigs tied to the pillars.</summary>
    public static Model BareWood()
    {
        var model = new Model(1, 3, 6);
        // Dividing z by 9 stretches the flecks upwards, so that they read as grain running along
        // the pillar.
        var cypress = new Paint(Ramp.Wood, 1.7f, spot => Fleck(spot.X - spot.Y, spot.Z / 9) > .85f ? -1 : 0);
        foreach (float y in new[] { 13, 59 })
        {
            model.Add(Cylinder(12, y, 6, (0, 2)), MossyStone);
            model.Add(Cone(12, y, 3.6f, 3.1f, (2, 61)), cypress);
            model.Pin(9, y - 2, 29, Ornaments.Lined("..E.. E.EL. LEeE. .EeEL eEee. .ee.. ..w.. .ww.. .vww. ..vw. .ww.."), 3);
        }
        // Runs from one pillar's centre to the other's, so its ends are hidden inside them. The
        // changed paint is a copy, and the pillars keep their grain.
        model.Add(Box((10.5f, 13.5f), (13, 59), (47, 52)), cypress with { Pattern = null, Lift = 1.2f });
        // The cut slants the ends outwards: they lie 33 from the middle at the bottom and 35 at
        // the top, which is just where the box ends. The outermost part, beyond 31, is gold.
        model.Add(Box((8.5f, 15.5f), (1, 71), (60, 66)).Where(p => Abs(p.Y - 36) - 33 - (p.Z - 60) / 3),
            new(Ramp.Wood, 1, spot => Abs(spot.Y - 36) > 31 ? (0, Ramp.Gold)
                : Fleck(spot.Y / 9, spot.Z + spot.X) > .85f ? -1 : 0));
        model.SacredRope(9, (16, 56), 47, 1.4f, 4);
        return model;
    }

    /// <summary>Weathered stone, overgrown, among its own fallen pieces.</summary>
    public static Model Ancient()
    {
        var model = new Model(2, 3, 7);
        var weathered = new Paint(Ramp.Stone, .3f, Weathering);
        foreach (float y in new[] { 12, 60 })
        {
            model.Add(Post(24, y, 9, (0, 4)), MossyStone);
            model.Add(Cone(24, y, 7, 5.5f, (4, 9)), weathered);
            model.Add(Cone(24, y, 5, 4.2f, (9, 68)), weathered);
        }
        Beams(model, 24, (0, 72), tie: 49, top: 69, weathered, weathered with { Lift = -.4f }, girth: 1.4f);
        Tablet(model, 21, 36, 61, Ramp.Copper);
        model.SacredRope(19, (16, 56), 48, 2.2f, 3);
        // The boulders are centred beside or outside the pillars, near either edge, which keeps
        // the way between the pillars open.
        foreach (var (x, y, size) in new[] { (8, 8, 5), (40, 7, 6), (7, 63, 4), (41, 64, 5), (14, 3, 2) })
            model.Add(Rocks.Boulder(x, y, size, size * 1.4f), MossyStone);
        var ivy = Ornaments.Bare("eEL .Ee .e. LE. Ee. .eE .EL .e. LE. .e. .E.");
        foreach (var (y, z) in new[] { (5, 66), (21, 64), (52, 65), (66, 66), (10, 20), (59, 32) }) model.Pin(19, y, z, ivy, 5);
        return model;
    }

    /// <summary>
    /// Works for gates one cell deep, since x is fixed at 12; the stone gate, centred on 24, builds
    /// its own. Stone foot, black sleeve and red shaft are stacked end to end at 3 and 11, with a
    /// collar just below the top.
    /// </summary>
    static void LacqueredPillar(Model model, float y, float radius, float top)
    {
        model.Add(Cylinder(12, y, radius + 2.2f, (0, 3)), Ramp.Stone);
        model.Add(Cylinder(12, y, radius + .7f, (3, 11)), new(Ramp.Ink, .3f));
        model.Add(Cone(12, y, radius, radius - .4f, (11, top)), new(Ramp.Red, .4f));
        model.Add(Cylinder(12, y, radius + .8f, (top - 3, top - .5f)), Ramp.Red);
    }

    /// <summary>The tie beam, the strut, and the double lintel that sweeps up at its ends.</summary>
    static void Beams(Model model, float x, Extent y, float tie, float top, Paint beam, Paint cap, float girth = 1)
    {
        // Bends a straight bar by measuring height from a curve that is 0 in the middle, about .9
        // halfway out and 5.5 at the ends, times girth. Max keeps what passes both tests,
        // thickness and end, and the ends lean outwards by .3 per unit of height. The surrounding
        // box must hold the result: at girth 1.4 the cap can reach about 15.5 above top, close to
        // the limit of 16.
        Shape Swept(float halfWidth, float centre, float halfHeight, float inset) =>
            Box(Extent.Around(x, halfWidth * girth), y, (top - 5, top + 16)).Where(p =>
            {
                float height = p.Z - top - 5.5f * girth * Pow(Abs(p.Y - y.Middle) / y.Half, 2.6f);
                return Max(Abs(height - centre * girth) - halfHeight * girth, y.Beyond(p.Y) + inset - height * .3f);
            });

        model.Add(Box(Extent.Around(x, 1.5f * girth), y.Grown(-3), (tie, tie + 5 * girth)), beam);
        model.Add(Box(Extent.Around(x, 1), Extent.Around(y.Middle, 3), (tie, top)), beam);
        // The lintel ends 2.5 above the curve and the cap begins at 2.4, so the two overlap
        // slightly and leave no seam. The cap is wider and has a smaller inset, which makes it
        // overhang.
        model.Add(Swept(2.5f, 0, 2.5f, inset: 3), beam with { Lift = beam.Lift + .6f });
        model.Add(Swept(3.5f, 4, 1.6f, inset: 2), cap);
    }

    /// <summary>
    /// Here x is the back of the board. The front face is at x - 2.5 and the stamp half a unit
    /// before it, so the writing is not buried. The dark field leaves a rim of about 1.5.
    /// </summary>
    static void Tablet(Model model, float x, float y, float z, Ramp frame)
    {
        model.Add(Box((x - 2.5f, x), Extent.Around(y, 5), Extent.Around(z, 6.5f)),
            new(frame, .6f, spot => spot.OnFront && Abs(spot.Y - y) < 3.6f && Abs(spot.Z - z) < 5 ? (-2, Ramp.Ink) : 0));
        model.Pin(x - 3, y, z, Ornaments.Lined(".G. GYG .g. GYg .g."), 2);
    }

    /// <summary>
    /// Moss wins over cracks because it returns first. Faces that look upwards add up to 1.4, and
    /// nearness to the ground adds about 1.2 at z 0, fading to nothing at 14, so growth gathers on
    /// ledges and round the feet.
    /// </summary>
    static Shade Weathering(Spot spot)
    {
        float damp = Sin(spot.Y * .31f + 1) + Sin(spot.Z * .23f + spot.X * .4f) + Fleck(spot.X - spot.Y, spot.Z / 2) * .7f;
        if (damp + spot.Normal.Z * 1.4f + Max(0, 14 - spot.Z) / 12 > 1.6f) return (-1, Ramp.Grass);
        return Beat(spot.Z + Sin(spot.X - spot.Y), 21) == 0 || Fleck((spot.X - spot.Y) / 2, spot.Z / 3) > .9f ? -1 : 0;
    }
}

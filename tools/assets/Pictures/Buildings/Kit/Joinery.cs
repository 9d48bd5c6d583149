/*
 * Makes the wooden and woven parts that the buildings share. Log and Rod return shapes for the
 * caller to paint, while the others add painted solids and stamps straight to the given model. The
 * front is the low-x side throughout: stairs climb away from it, railings open on it and ropes
 * hang their streamers before it.
 */
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

/// <summary>The carpenter's stock: pillars, verandas, stairs, ropes and curtains.</summary>
static class Joinery
{
    /// <summary>A round timber, or a drum, that lies along x.</summary>
    public static Shape Log(Extent x, float y, float z, float radius) =>
        new(x, Extent.Around(y, radius), Extent.Around(z, radius * Upright),
            p => Max(x.Beyond(p.X), float.Hypot(p.Y - y, (p.Z - z) / Upright) - radius));

    public static Shape Rod((float X, float Y, float Z) from, (float X, float Y, float Z) to, float radius) =>
        Tube((from.X, from.Y, from.Z, radius), (to.X, to.Y, to.Z, radius));

    /// <summary>A pillar in a black shoe at every crossing of the given lines.</summary>
    public static void Pillars(this Model model, float[] xs, float[] ys, Extent z, Ramp timber, float half = 1.5f)
    {
        foreach (float x in xs)
            foreach (float y in ys)
            {
                model.Add(Post(x, y, half, z), Timber(timber));
                model.Add(Post(x, y, half + .5f, (z.From, z.From + 3)), Ramp.Ink);
            }
    }

    /// <summary>A plank floor on stilts.</summary>
    public static void Deck(this Model model, Extent x, Extent y, Extent z, Ramp timber)
    {
        model.Add(Box(x.Grown(-5), y.Grown(-5), (z.From, z.To - 2)), new(Ramp.Wood, -2, Planks(4)));
        // The posts stand in front of the dark core, which is set further back. Across y their
        // number is always even, so none stands in the middle, where stairs usually arrive: a
        // half-length of 18 gives 4.
        foreach (float postX in x.Grown(-3).Spread((int)(x.Half / 8) + 1))
            foreach (float postY in y.Grown(-3).Spread((int)(y.Half / 14) * 2 + 2))
                model.Add(Post(postX, postY, 1.5f, (z.From, z.To - 2)), timber);
        model.Add(Box(x, y, (z.To - 3, z.To)), Decking);
    }

    /// <summary>A railing round a floor, open at the middle of the front.</summary>
    public static void Railing(this Model model, Extent x, Extent y, float floor, Ramp timber, float opening, float height = 9)
    {
        var rail = new Paint(timber) { Creases = false };
        // With an opening of 0 the two pieces meet in the middle and form one closed front.
        Extent[] fronts = [(y.From, y.Middle - opening / 2), (y.Middle + opening / 2, y.To)];
        float[] rails = height < 7 ? [floor + height] : [floor + height / 2, floor + height];
        foreach (float top in rails)
        {
            foreach (var front in fronts) model.Add(Box(Extent.Around(x.From, .75f), front, (top - 1.5f, top)), rail);
            foreach (float side in y.Spread(2)) model.Add(Box(x, Extent.Around(side, .75f), (top - 1.5f, top)), rail);
        }
        // Only pieces longer than 16 need a post between their ends.
        foreach (var front in fronts.Where(front => front.Half > 8))
            model.Add(Post(x.From, front.Middle, .9f, (floor, floor + height)), rail);
        foreach (float side in y.Spread(2))
            foreach (float postX in x.Spread((int)(x.Half / 8) + 1))
                model.Add(Post(postX, side, .9f, (floor, floor + height)), rail);

        // A closed front would otherwise get two end posts on the same spot in the middle: for y
        // 12 to 84 the ends are 12, 48, 48 and 84, and only 12 and 84 are kept. The one back
        // corner added is that of the low-y side.
        var ends = fronts.SelectMany(front => front.Spread(2)).Where(end => opening > 0 || end != y.Middle);
        foreach (var (postX, postY) in ends.Select(end => (x.From, end)).Append((x.To, y.From)))
        {
            model.Add(Post(postX, postY, height < 9 ? 1 : 1.3f, (floor, floor + height + 2)), timber);
            model.Pin(postX, postY, floor + height + 4, Ornaments.Knob, 1);
        }
    }

    /// <summary>Stairs that climb towards +x.</summary>
    public static void Stairs(this Model model, Extent x, Extent y, Extent z, Ramp ramp)
    {
        // Steps are about 4 high. A climb from 0 to 11 gives 2.75, rounded to 3 steps with treads
        // at 3.7, 7.3 and 11. A climb of 2 or less rounds to no steps at all.
        int count = (int)Round(z.Half / 2);
        for (int step = 0; step < count; step++)
        {
            float nose = x.From + 2 * x.Half * step / count, tread = z.From + 2 * z.Half * (step + 1) / count;
            // Each step runs on to the far end beneath the later ones, so the stairs are solid.
            model.Add(Box((nose, x.To), y, (z.From, tread)), ramp);
        }
    }

    /// <summary>A straw rope that sags between two points of the front, hung with paper streamers.</summary>
    public static void SacredRope(this Model model, float x, Extent y, float z, float radius, int streamers)
    {
        (float X, float Y, float Z, float Radius) At(float share)
        {
            // Zero at both ends and 1 in the middle. It makes the rope hang a quarter of the
            // half-span lower there, and thickens it from .6 of its radius to the whole.
            float belly = 4 * share * (1 - share);
            return (x, y.From + 2 * y.Half * share, z - y.Half / 4 * belly, radius * (.6f + .4f * belly));
        }

        model.Add(Tube(new Extent(0, 1).Spread(9).Select(At)), Straw);
        var streamer = radius < 1.5f ? Ornaments.ShortStreamer : Ornaments.Streamer;
        for (int i = 0; i < streamers; i++)
        {
            // Spaces the streamers evenly about the middle and away from the ends: one hangs at
            // .5, two at .3 and .7.
            var knot = At((i + .75f) / (streamers + .5f));
            model.Pin(x - 1, knot.Y, knot.Z - knot.Radius - streamer.Rows.Length / 2, streamer, 1);
        }
    }

    /// <summary>A straw rope tied round a trunk or a rock.</summary>
    public static void RopeRing(this Model model, float x, float y, float z, float girth, float radius)
    {
        (float X, float Y, float Z, float Radius) At(float angle) => (x - girth * Cos(angle), y - girth * Sin(angle), z, radius);

        // The first and last of the 21 points coincide, which closes the ring.
        model.Add(Tube(new Extent(0, Tau).Spread(21).Select(At)), Straw);
        // Angle 0 faces the front and a quarter turn faces low y, so streamers hang only on those
        // two sides and slightly past them.
        foreach (var knot in new Extent(-.3f, PI / 2 + .3f).Spread(girth > 12 ? 5 : 3).Select(At))
            model.Pin(knot.X - 1, knot.Y - 1, z - radius - 3, Ornaments.Streamer, 4);
    }

    /// <summary>Cloth hung round a rectangle, its hem gathered into swags.</summary>
    public static void Valance(this Model model, Extent x, Extent y, Extent z, Paint cloth, float swag = 12) =>
        model.Add(
            Box(x, y, z).Where(p => -1 - Max(x.Beyond(p.X), y.Beyond(p.Y))).Where(p =>
            {
                // The earlier condition leaves a shell 1 thick. A point nearer to an x face than
                // to a y face belongs to cloth that runs along y, and is measured that way.
                float along = x.Beyond(p.X) > y.Beyond(p.Y) ? p.Y - y.From : p.X - x.From;
                // The hem is 2.5 higher where two swags meet and comes down to the bottom in the
                // middle of each: with a swag of 12, it is raised at 0 and lowest at 6.
                return z.From + 2.5f * (1 - Abs(Sin(along / swag * PI))) - p.Z;
            }),
            cloth with { CastsShadow = false });

    /// <summary>The slatted box for offerings.</summary>
    public static void OfferingBox(this Model model, Extent x, Extent y, Extent z)
    {
        // On top, inside a rim 1 wide, half of every 4 units is darkened to look like gaps between
        // slats; the box itself stays solid. Elsewhere the foot and the front's upright edges are
        // darker, as a frame.
        model.Add(Box(x, y, z), new(Ramp.Wood, -.6f, spot => spot.OnTop
            ? Beat(spot.Y, 4) < 2 && Max(x.Beyond(spot.X), y.Beyond(spot.Y)) < -1 ? -3 : 0
            : spot.Z < z.From + 2 || (spot.OnFront && y.Beyond(spot.Y) > -1.5f) ? -1 : 0));
        model.Pin(x.From, y.Middle, z.Middle + .5f, Ornaments.SmallCrest, 2);
    }
}

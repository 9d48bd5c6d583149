using Velmo.AssetTool.Pictures.Buildings.Kit;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;
using static Velmo.AssetTool.Pictures.Buildings.Kit.Surfaces;
using static Velmo.AssetTool.Pictures.Modelling.Shape;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>
/// The water god's four mirrors. Directions 0 and 1 are dark; in 2 and 3 the same rings are filled with water.
/// A ring stands across the diagonal along which it turns a flying beast: full face, or nearly edge on.
/// Each has a frame of its own, so that they differ by more than their colour: a plain ring, a scalloped one,
/// a sunburst and a flower.
/// </summary>
static class Mirrors
{
    const float CentreHeight = 33, Radius = 8.5f;

    /// <summary>Of the cloth and the jewel. The number of beads on the base tells the mirrors apart as well.</summary>
    static readonly Ramp[] Colours = [Ramp.Red, Ramp.Grass, Ramp.Dusk, Ramp.Sakura];

    /// <summary>
    /// How far each frame reaches past the plain ring, by the angle around its centre (0 at the bottom, π at the top):
    /// none, two fins at the sides, twelve rays, and five notched petals with the jewel between the upper two.
    /// </summary>
    static readonly Func<float, float>[] Frames =
    [
        _ => 0,
        turn => 2.6f * Pow(Max(0, -Cos(2 * turn)), 3),
        turn => 2 * Pow(Max(0, Cos(12 * turn)), 5),
        turn => 2.2f * Sqrt(Abs(Cos(2.5f * turn))) - 1.2f * Pow(Max(0, Cos(5 * turn)), 24),
    ];

    public static Model Standing(int index, int direction)
    {
        var model = new Model(1, 1, 4);
        model.Add(Post(12, 12, 8, (0, 4)), Masonry);
        model.Add(Post(12, 12, 6, (4, 13)), new(Ramp.Stone, -1));
        model.Add(Post(12, 12, 7, (13, 16)), new(Colours[index], -.4f));
        model.Add(Cone(12, 12, 4.5f, 1.5f, (16, 23)), new(Ramp.Gold, -.6f));
        AddRing(model, index, CentreHeight, edgeOn: direction % 2 == 1, filled: direction >= 2);
        AddBeads(model, index, 6);
        return model;
    }

    /// <summary>What stands for a mirror in the storage.</summary>
    public static Model Icon(int index)
    {
        var model = new Model(1, 1, 1);
        model.Add(Post(12, 12, 7, (0, 4)), new(Colours[index], -.4f));
        model.Add(Cone(12, 12, 4.5f, 1.5f, (4, 8)), new(Ramp.Gold, -.6f));
        AddRing(model, index, 17, edgeOn: false, filled: true);
        AddBeads(model, index, 2);
        return model;
    }

    static void AddRing(Model model, int index, float height, bool edgeOn, bool filled)
    {
        // Truly edge on, a ring would be a line; 25 degrees short of that it still reads as a mirror.
        var (sin, cos) = SinCos(float.DegreesToRadians(edgeOn ? -20 : 45));
        float Across(float x, float y) => (x - 12) * sin - (y - 12) * cos;
        float Reach(float x, float y, float z) => float.Hypot(Across(x, y), (z - height) / 1.4f);
        float Flare(float x, float y, float z) => Frames[index](Atan2((z - height) / 1.4f, Across(x, y)) + PI / 2);
        Shape Disc(float radius, float half, bool flared = false) => Post(12, 12, 11.5f, Extent.Around(height, 15))
            .Where(p => Max(Reach(p.X, p.Y, p.Z) - radius - (flared ? Flare(p.X, p.Y, p.Z) : 0),
                Abs((p.X - 12) * cos + (p.Y - 12) * sin) - half));

        var frame = Disc(Radius, 1.2f, flared: true).Where(p => Radius - 2 - Reach(p.X, p.Y, p.Z));
        model.Add(frame, new(Ramp.Gold, filled ? .2f : -.6f));
        model.Add(Disc(Radius - 1.5f, .4f), new(Ramp.Ink, 0, spot =>
        {
            bool glint = Beat(Across(spot.X, spot.Y) * 1.4f - spot.Z + height + 8, 24) is 2 or 3 or 4 or 7;
            if (!filled) return glint ? 0 : -1;
            return (glint ? 3 : spot.Z < height - 2 + Sin(Across(spot.X, spot.Y) * 1.5f) ? 0 : 1, Ramp.Water);
        })
        { CastsShadow = false });
        model.Pin(12, 12, height + 14, Jewel(Colours[index]), 1);
        if (!filled) return;
        foreach (var (x, y, z) in new[] { (4, 18, 9), (19, 5, 6), (18, 5, -9) })
            model.Pin(x, y, height + z, Ornaments.Bare("..c.. ..C.. cCwCc ..C.. ..c.."), 8);
    }

    static void AddBeads(Model model, int index, float z)
    {
        for (int bead = 0; bead <= index; bead++)
        {
            float across = (bead - index / 2f) * 1.5f + .25f;
            model.Pin(6 + across, 6 - across, z + 2, Ornaments.Bare("Yy yG Gg"), 6);
        }
    }

    /// <summary>Set in gold, so that the green one still shows against a lawn.</summary>
    static Stamp Jewel(Ramp ramp) => new(".g. gAg gab .b.",
        new Dictionary<char, Swatch> { ['A'] = (ramp, 6), ['a'] = (ramp, 4), ['b'] = (ramp, 2), ['g'] = (Ramp.Gold, 5) });
}

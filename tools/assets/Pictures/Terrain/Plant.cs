using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>
/// A plant on the middle of its footprint. It is only ever seen from one side, so it is laid out in pixels of the picture:
/// <c>across</c> to the right of its foot, <c>up</c> from its foot, and <c>depth</c> behind it.
/// </summary>
sealed class Plant
{
    public static readonly Paint Bark =
        new(Ramp.Wood, -1, spot => Furrow((int)(spot.X - spot.Y + 100), spot.Z) > 70 ? -1 : 0);

    readonly Vector2 foot;

    public Model Model { get; }
    public Random Random { get; }

    /// <param name="cellsWide">The side of its square footprint.</param>
    public Plant(int cellsWide, int cellsHigh, int seed)
    {
        foot = new(cellsWide * Cell.Side / 2f);
        Random = new(seed);
        Model = new(cellsWide, cellsWide, cellsHigh) { FloorShadow = IsShaded };
    }

    /// <summary>A trunk or a branch.</summary>
    public Plant Limb(Paint paint, params (float Across, float Up, float Radius)[] joints)
    {
        Model.Add(Shape.Tube(joints.Select(joint =>
        {
            var point = PointAt(joint.Across, joint.Up, 0);
            return (point.X, point.Y, point.Z, joint.Radius);
        })), paint);
        return this;
    }

    /// <summary>The flare at the foot of a trunk.</summary>
    public Plant Roots(Paint paint, float spread) =>
        Limb(paint, (0, 4, spread / 3), (-spread, 0, .9f)).Limb(paint, (0, 4, spread / 3), (spread, 0, .9f));

    /// <summary>Centres hand-typed pixels on a place. The letters a, b, c… pick the swatches.</summary>
    public Plant Pin(float across, float up, float depth, string rows, params Swatch[] swatches) =>
        Pin(across, up, depth, new Stamp(rows, KeyOf(swatches)));

    public Plant Pin(float across, float up, float depth, Stamp stamp)
    {
        var point = PointAt(across, up, depth);
        Model.Pin(point.X, point.Y, point.Z, stamp);
        return this;
    }

    /// <summary>Petals or leaves on the floor around the foot, and a few on their way there.</summary>
    public Plant Shedding(Swatch leaf)
    {
        for (int i = 0; i < 9 * Model.Cells.X; i++)
            Model.Pin(foot.X * Between(.2f, 1.8f), foot.Y * Between(.2f, 1.8f), i % 3 == 0 ? Between(8, 16) : 0,
                new Stamp(i % 2 == 0 ? "ab" : "a", KeyOf([leaf, leaf - 1]), outlined: false));
        return this;
    }

    public float Between(float low, float high) => low + (high - low) * Random.NextSingle();

    public static Dictionary<char, Swatch> KeyOf(Swatch[] swatches) =>
        swatches.Index().ToDictionary(swatch => (char)('a' + swatch.Index), swatch => swatch.Item);

    Vector3 PointAt(float across, float up, float depth) =>
        new(foot.X + depth + across / 2, foot.Y + depth - across / 2, up - depth);

    bool IsShaded(float x, float y) =>
        float.Hypot(x - foot.X, y - foot.Y) < foot.X - .9f + .8f * MathF.Sin(7 * MathF.Atan2(x - foot.X, y - foot.Y));

    static int Furrow(int column, float height) => Lattice.Percent(column, (int)(height / 4 + Lattice.Percent(column, 1) / 33f));
}

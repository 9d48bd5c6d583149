using System.Numerics;
using static System.MathF;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>A stretch of one axis, in model units. Written as a pair: <c>(4, 20)</c>.</summary>
readonly record struct Extent(float From, float To)
{
    public float Middle => (From + To) / 2;
    public float Half => (To - From) / 2;

    public static Extent Around(float middle, float half) => new(middle - half, middle + half);

    public static implicit operator Extent((float From, float To) ends) => new(Min(ends.From, ends.To), Max(ends.From, ends.To));

    public Extent Grown(float margin) => new(From - margin, To + margin);

    /// <summary>How far a value lies outside; negative inside.</summary>
    public float Beyond(float value) => Max(From - value, value - To);

    public bool Holds(float value) => value >= From && value < To;

    /// <summary>Evenly spaced values, both ends included.</summary>
    public IEnumerable<float> Spread(int count)
    {
        var (from, length) = (From, To - From);
        return Enumerable.Range(0, count).Select(i => from + length * i / (count - 1));
    }
}

/// <summary>A solid: a function that is negative inside it, and a box that holds it.</summary>
sealed record Shape(Extent X, Extent Y, Extent Z, Func<Vector3, float> Distance)
{
    /// <summary>The view shortens heights: a thing looks round when it is this much taller than wide.</summary>
    public const float Upright = 1.225f;

    public static Shape Box(Extent x, Extent y, Extent z) =>
        new(x, y, z, p => Max(x.Beyond(p.X), Max(y.Beyond(p.Y), z.Beyond(p.Z))));

    /// <summary>A square upright.</summary>
    public static Shape Post(float x, float y, float half, Extent z) => Box(Extent.Around(x, half), Extent.Around(y, half), z);

    public static Shape Cylinder(float x, float y, float radius, Extent z) => Cone(x, y, radius, radius, z);

    public static Shape Cone(float x, float y, float footRadius, float topRadius, Extent z)
    {
        float widest = Max(footRadius, topRadius), slope = (topRadius - footRadius) / (z.To - z.From);
        return new(Extent.Around(x, widest), Extent.Around(y, widest), z,
            p => Max(float.Hypot(p.X - x, p.Y - y) - footRadius - slope * (p.Z - z.From), z.Beyond(p.Z)));
    }

    public static Shape Ball(float x, float y, float z, float radius) => Egg(x, y, z, new(radius, radius, radius * Upright));

    public static Shape Egg(float x, float y, float z, Vector3 radii) =>
        new(Extent.Around(x, radii.X), Extent.Around(y, radii.Y), Extent.Around(z, radii.Z),
            p => (((p - new Vector3(x, y, z)) / radii).Length() - 1) * radii.X);

    /// <summary>A rope, branch or limb through points, its radius changing from each to the next.</summary>
    public static Shape Tube(params IEnumerable<(float X, float Y, float Z, float Radius)> points)
    {
        var joints = points.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius)).ToArray();
        Extent Reach(int axis) => new(joints.Min(joint => joint[axis] - joint.W), joints.Max(joint => joint[axis] + joint.W));
        return new(Reach(0), Reach(1), Reach(2), p =>
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < joints.Length; i++)
            {
                Vector3 start = joints[i - 1].AsVector3(), run = joints[i].AsVector3() - start;
                float share = Math.Clamp(Vector3.Dot(p - start, run) / run.LengthSquared(), 0, 1);
                var joint = Vector4.Lerp(joints[i - 1], joints[i], share);
                nearest = Min(nearest, (p - joint.AsVector3()).Length() - joint.W);
            }
            return nearest;
        });
    }

    /// <summary>The part of this shape where a function is negative.</summary>
    public Shape Where(Func<Vector3, float> distance) => this with { Distance = p => Max(Distance(p), distance(p)) };

    public Shape Without(Shape hole) => Where(p => -hole.Distance(p));
}

using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

/// <summary>Faceted stones. A stone's place decides its facets, so no two are alike.</summary>
static class Rocks
{
    const float GoldenAngle = 2.4f;

    /// <summary>A stone sunk into the floor up to its middle.</summary>
    public static Shape Boulder(float x, float y, float radius, float height) =>
        Standing(x, y, 0, new(radius, radius, height), facets: 30);

    /// <summary>An egg around a centre, chipped to flat faces and cut off at the floor.</summary>
    public static Shape Standing(float x, float y, float z, Vector3 radii, int facets)
    {
        Plane[] faces =
        [
            .. from i in Enumerable.Range(0, facets)
               let chance = Surfaces.Fleck(x + i * 7, y)
               let tilt = Asin(1 - (2 * i + 1f) / facets)
               let angle = i * GoldenAngle + chance
               select new Plane(Cos(angle) * Cos(tilt), Sin(angle) * Cos(tilt), Sin(tilt), -.88f - .12f * chance),
        ];
        return Shape.Post(x, y, Max(radii.X, radii.Y) * 1.2f, (0, z + radii.Z * 1.2f)).Where(p =>
        {
            var scaled = (p - new Vector3(x, y, z)) / radii;
            return radii.X * faces.Max(face => Plane.DotCoordinate(face, scaled));
        });
    }
}

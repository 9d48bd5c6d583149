using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

static class Rocks
{
    /// <summary>Rings of facets: their tilt from upright in radians, and how many there are.</summary>
    static readonly (float Tilt, int Count)[] Rings = [(.12f, 8), (.55f, 7), (1, 5), (1.45f, 1)];

    /// <summary>A faceted stone standing on the floor. Its place decides its facets, so no two are alike.</summary>
    public static Shape Boulder(float x, float y, float radius, float height)
    {
        Plane[] facets =
        [
            .. from ring in Rings
               from i in Enumerable.Range(0, ring.Count)
               let chance = Surfaces.Fleck(x + i * 7, y + ring.Count * 13)
               let angle = (i + chance * .6f) * Tau / ring.Count + ring.Tilt
               select new Plane(
                   Cos(angle) * Cos(ring.Tilt), Sin(angle) * Cos(ring.Tilt), Sin(ring.Tilt) * radius / height, -radius * (.86f + .14f * chance)),
        ];
        return Shape.Post(x, y, radius * 1.2f, (0, height * 1.1f)).Where(p =>
        {
            float distance = float.MinValue;
            foreach (var facet in facets) distance = Max(distance, Plane.DotCoordinate(facet, p - new Vector3(x, y, 0)));
            return distance;
        });
    }
}

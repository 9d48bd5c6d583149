/*
 * Copies the solids and stamps of one model into another, turned or moved. Extents and stamp
 * positions go forward to their new place, while each point to be measured or painted is taken
 * back to the part's own coordinates, so shapes and patterns need not know they were moved.
 */
using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;

namespace Velmo.AssetTool.Pictures.Buildings.Kit;

/// <summary>Builds one model out of others.</summary>
static class Assembly
{
    /// <summary>Adds whatever <paramref name="build"/> adds, with x and y exchanged.</summary>
    public static void Crosswise(this Model model, Action<Model> build)
    {
        static Vector3 Swap(Vector3 point) => new(point.Y, point.X, point.Z);

        // The size can be zero because only the solids and stamps are read from it.
        var part = new Model(0, 0, 0);
        build(part);
        foreach (var (shape, paint) in part.Solids)
            model.Add(new(shape.Y, shape.X, shape.Z, p => shape.Distance(Swap(p))),
                Remapped(paint, spot => new(spot.Y, spot.X, spot.Z, Swap(spot.Normal))));
        // Only the position is exchanged; the picture itself is not mirrored.
        foreach (var (at, stamp, forward) in part.Stamps) model.Pin(at.Y, at.X, at.Z, stamp, forward);
    }

    /// <summary>Adds another model, its origin moved to a point.</summary>
    public static void Include(this Model model, Model part, float x, float y, float z = 0)
    {
        static Extent Moved(Extent extent, float by) => new(extent.From + by, extent.To + by);

        foreach (var (shape, paint) in part.Solids)
            model.Add(new(Moved(shape.X, x), Moved(shape.Y, y), Moved(shape.Z, z), p => shape.Distance(p - new Vector3(x, y, z))),
                Remapped(paint, spot => new(spot.X - x, spot.Y - y, spot.Z - z, spot.Normal)));
        foreach (var (at, stamp, forward) in part.Stamps) model.Pin(at.X + x, at.Y + y, at.Z + z, stamp, forward);
    }

    /// <summary>
    /// A paint without a pattern does not depend on position and is passed on unchanged.
    /// </summary>
    static Paint Remapped(Paint paint, Func<Spot, Spot> toPart) =>
        paint.Pattern is { } pattern ? paint with { Pattern = spot => pattern(toPart(spot)) } : paint;
}

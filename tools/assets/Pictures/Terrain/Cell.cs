using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>Which way a visible surface looks: up, towards -x (the left of the picture) or towards -y (the right).</summary>
enum Face { Top, Left, Right }

/// <summary>A pixel of a cell's picture, counted right and up from the pivot.</summary>
readonly record struct Pixel(int X, int Y)
{
    /// <summary>Pixels from the cell's front corner to this pixel's centre; negative on the left.</summary>
    public float Across => X + 0.5f - Cell.Side;

    /// <summary>The point of the cell, in model units, that this pixel shows at a given height.</summary>
    public Vector3 AtHeight(float z) => new(Y + 0.5f - z + Across / 2, Y + 0.5f - z - Across / 2, z);
}

/// <summary>The geometry of one map cell, for pictures that must meet their neighbours to the pixel.</summary>
static class Cell
{
    public const int Side = Model.CellSide, Height = Model.CellHeight;
    public const int PictureWidth = 2 * Side, PictureHeight = Side + Height;

    public static bool Covers(Vector3 point) => point.X is >= 0 and < Side && point.Y is >= 0 and < Side;

    /// <summary>How far a point lies inside the cell from the edge that faces a direction (0 -x, 1 -y, 2 +x, 3 +y).</summary>
    public static float FromEdge(Vector3 point, int direction) => direction switch
    {
        0 => point.X,
        1 => point.Y,
        2 => Side - point.X,
        _ => Side - point.Y,
    };

    /// <summary>What a pixel shows of a cell that is filled from its floor up to a varying height.</summary>
    public static (Vector3 Point, Face Face)? Look(Pixel pixel, Func<Vector3, float> heightAt) =>
        Look(pixel, point => Covers(point) && point.Z < heightAt(point), floor: 0);

    /// <summary>The first point of a solid on a pixel's line of sight, and which way the solid looks there.</summary>
    public static (Vector3 Point, Face Face)? Look(Pixel pixel, Func<Vector3, bool> isSolid, float floor)
    {
        // Pixel centres cross whole model units at multiples of a quarter, so these samples never fall on an edge.
        const float Stride = 0.25f;
        for (float z = 2 * Height - Stride / 2; z > floor; z -= Stride)
        {
            var point = pixel.AtHeight(z);
            if (!isSolid(point)) continue;
            if (!isSolid(point + Vector3.UnitZ * Stride)) return (point, Face.Top);
            return (point, isSolid(point - Vector3.UnitX * Stride) ? Face.Right : Face.Left);
        }
        return null;
    }

    /// <summary>The single piece of a one-cell object, with <paramref name="margin"/> spare pixels on every side.</summary>
    public static Sprite Piece(int type, int number, int direction, Func<Pixel, Rgba> colourAt, int margin = 0)
    {
        var picture = Bitmap.Paint(PictureWidth + 2 * margin, PictureHeight + 2 * margin,
            (x, y) => colourAt(new Pixel(x - margin, PictureHeight + margin - 1 - y)));
        return new Sprite(Key(type, number, direction), picture, margin, margin);
    }

    public static string Key(int type, int number, int direction = 0) => $"{type}_{number}_{direction}_0_0_0_0";
}

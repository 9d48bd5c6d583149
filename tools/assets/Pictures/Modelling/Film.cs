using System.Numerics;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>What one pixel of a model's picture shows.</summary>
/// <param name="point">The point seen, on the map's axes.</param>
sealed class Dot(Vector3 point)
{
    public Vector3 Point => point;

    /// <summary>Distance along the line of sight; smaller is nearer.</summary>
    public float Depth => (point.X + point.Y) / 2;

    /// <summary>The solid seen, as an index into the model's; -1 for a stamp, an outline or a shadow.</summary>
    public int Solid { get; init; } = -1;
    public bool Outlined { get; init; } = true;

    /// <summary>Null where the floor is seen in shadow.</summary>
    public Ramp? Ramp { get; set; }
    public int Tone { get; set; }
    public float Upness { get; set; }
    public bool Sunlit { get; set; }

    public Rgba Colour => Ramp?.Tone(Tone) ?? Palette.Shadow;
}

/// <summary>The pixels around a footprint, addressed from its near floor corner with y upwards.</summary>
sealed class Film
{
    const int Margin = 16, Headroom = 32;

    readonly Dot?[,] dots;
    readonly int left, bottom = -Margin;

    public Film((int X, int Y, int Z) cells)
    {
        int across = (cells.X + cells.Y) * Model.CellSide;
        left = -cells.Y * Model.CellSide - Margin;
        dots = new Dot?[across + 2 * Margin, across / 2 + cells.Z * Model.CellHeight + Margin + Headroom];
    }

    public Dot? this[int x, int y]
    {
        get => Contains(x, y) ? dots[x - left, y - bottom] : null;
        set
        {
            if (Contains(x, y)) dots[x - left, y - bottom] = value;
        }
    }

    public IEnumerable<(int X, int Y)> Pixels =>
        from x in Enumerable.Range(left, dots.GetLength(0))
        from y in Enumerable.Range(bottom, dots.GetLength(1))
        select (x, y);

    public IEnumerable<(int X, int Y, Dot Dot)> Dots =>
        from pixel in Pixels
        let dot = this[pixel.X, pixel.Y]
        where dot != null
        select (pixel.X, pixel.Y, dot);

    /// <summary>The point at a depth on the line of sight through a pixel's centre.</summary>
    public static Vector3 PointAt(int x, int y, float depth) =>
        new(depth + (x + .5f) / 2, depth - (x + .5f) / 2, y + .5f - depth);

    bool Contains(int x, int y) => (uint)(x - left) < dots.GetLength(0) && (uint)(y - bottom) < dots.GetLength(1);
}

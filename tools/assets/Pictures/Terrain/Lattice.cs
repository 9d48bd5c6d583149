using System.Numerics;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>Patterns that repeat from cell to cell, which is why no ground shows a seam.</summary>
static class Lattice
{
    public static int Wrap(int value, int period) => (value % period + period) % period;

    public static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;

    /// <summary>A fixed pseudo-random number from 0 to 99.</summary>
    public static int Percent(int a, int b)
    {
        uint mixed = (uint)(a * 374761393 + b * 668265263 + 1013904223);
        mixed = (mixed ^ (mixed >> 13)) * 1274126177;
        return (int)((mixed ^ (mixed >> 16)) % 100);
    }

    /// <summary>Evenly but irregularly spread points: each is the loneliest of a few candidates.</summary>
    public static List<Vector2> Scatter(int count, int seed, int height = Cell.Side)
    {
        const int Candidates = 12;
        var random = new Random(seed);
        List<Vector2> points = [];
        while (points.Count < count)
            points.Add(Enumerable.Range(0, Candidates)
                .Select(_ => new Vector2(random.NextSingle() * Cell.Side, random.NextSingle() * height))
                .MaxBy(next => points.Select(point => Offset(next, point, height).Length()).DefaultIfEmpty().Min()));
        return points;
    }

    /// <summary>The stone nearest to a point, and how far the point lies from its centre and from its joint.</summary>
    public static (int Stone, Vector2 Offset, float Inset) Nearest(List<Vector2> stones, Vector2 point, int height = Cell.Side)
    {
        var near = stones.Select((centre, index) => (Index: index, Offset: Offset(point, centre, height)))
            .OrderBy(stone => stone.Offset.Length()).ToList();
        return (near[0].Index, near[0].Offset, (near[1].Offset.Length() - near[0].Offset.Length()) / 2);
    }

    static Vector2 Offset(Vector2 point, Vector2 from, int height) => new(
        Wrap(point.X - from.X + Cell.Side / 2f, Cell.Side) - Cell.Side / 2f,
        Wrap(point.Y - from.Y + height / 2f, height) - height / 2f);
}

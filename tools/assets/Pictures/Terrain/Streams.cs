using System.Numerics;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>Level water: at rest, and running into a dry cell in four frames.</summary>
static class Streams
{
    public const int Type = 6, Still = 2, Running = 3;

    /// <summary>The surface's height above the floor, in pixels.</summary>
    public const int Level = 7;

    static readonly Rgba Body = new(44, 150, 190, 205);

    static readonly Surface Ripples = new Surface((Ramp.Water, 4))
        .Strewn(4, 3, [".bbb../b...bb", "aaaa", "cc", "bbb"], (Ramp.Water, 3), (Ramp.Water, 5), (Ramp.Water, 6));

    public static IEnumerable<Sprite> Draw() =>
        Enumerable.Range(0, 4).Select(AtRest).Concat(Enumerable.Range(0, 40).Select(Flowing));

    /// <summary>The colour of calm water at a pixel of its surface.</summary>
    public static Rgba Calm(Pixel pixel) =>
        Ripples.At(pixel, Level) is { Tone: not 4 } ripple ? ripple.Colour with { A = 225 } : Body;

    /// <summary>
    /// Bit 0 of the shape shows the left side and bit 1 the right, where no water goes on. With both it is also the
    /// picture of a spring, so that one wells up in rings.
    /// </summary>
    static Sprite AtRest(int shape) => Cell.Piece(Type, Still, shape, pixel =>
        Cell.Look(pixel, _ => Level) switch
        {
            (var point, Face.Top) => shape == 3 ? Welling(point) ?? Calm(pixel) : Calm(pixel),
            var (point, face) when (shape & (face == Face.Left ? 1 : 2)) != 0 => Side(face, Level - point.Z),
            _ => default,
        });

    static Rgba? Welling(Vector3 point) => Vector2.Distance(new(point.X, point.Y), new(13, 13)) switch
    {
        < 1.6f => Ramp.Water.Tone(6),
        > 4 and < 5 => Ramp.Water.Tone(5),
        > 8 and < 8.9f when MathF.Abs(point.X - point.Y) is > 2 and < 11 => Ramp.Water.Tone(5) with { A = 225 },
        _ => null,
    };

    static Rgba Side(Face face, float depth) =>
        Ramp.Water.Tone((depth < 1 ? 5 : 3) - (face == Face.Right ? 1 : 0)) with { A = 215 };

    /// <summary>
    /// Shapes come in runs of four frames: 0 to 15 for the four directions, then for direction 0 and for direction 2
    /// three runs each with resting water beside them at +y, at -y and on both sides, which spills in as well.
    /// </summary>
    static Sprite Flowing(int shape)
    {
        int[][] feedingEdges = [[2], [3], [0], [1], [2, 3], [2, 1], [2, 1, 3], [0, 3], [0, 1], [0, 1, 3]];
        var edges = feedingEdges[shape / 4];
        float reach = 7 * (shape % 4 + 1);

        float BehindFront(Vector3 point) => edges.Index().Max(edge =>
            (edge.Index == 0 ? reach : reach / 2.5f + 2) - Cell.FromEdge(point, edge.Item)
            + MathF.Sin(Cell.FromEdge(point, (edge.Item + 1) % 4) * MathF.Tau / 12));
        float Depth(Vector3 point) => Level * MathF.Sqrt(Math.Clamp(BehindFront(point) / 5, 0, 1));

        return Cell.Piece(Type, Running, shape, pixel =>
        {
            if (Cell.Look(pixel, Depth) is not var (hit, face)) return default;
            bool isCut = face != Face.Top && MathF.Min(hit.X, hit.Y) < 0.25f;
            if (isCut) return edges.Contains(face == Face.Left ? 0 : 1) ? default : Side(face, Depth(hit) - hit.Z);
            float froth = BehindFront(hit) + Lattice.Percent(pixel.X / 2, pixel.Y) / 50f;
            return froth < 3 ? Ramp.Water.Tone(6) : froth < 6.5f ? Ramp.Water.Tone(5) with { A = 225 } : Calm(pixel);
        });
    }
}

using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>Flights of three steps that climb one cell. A flight's direction is the side on which it is lowest.</summary>
static class Steps
{
    public const int Type = 2;
    const int Run = Cell.Side / 3, Rise = Cell.Height / 3;

    /// <summary>A tread's colour, from the step (0 to 2), the way along its edge and the way back from it.</summary>
    delegate Swatch Tread(Pixel pixel, int step, float along, float back);

    /// <param name="Ground">The ground whose wall the flanks continue.</param>
    /// <param name="Riser">One tone offset for each of the four pixel rows of a riser, from the top.</param>
    sealed record Flight(int Number, int Ground, Tread Tread, Swatch Edge, int[] Riser);

    static readonly int[] Cut = [-3, -3, -3, -4], Round = [0, -1, -1, -2], Open = [-2, -2, -4, -4], Soft = [-1, -2, -3, -3];

    static readonly Flight[] All =
    [
        new(1, Ground: 7, Slabs((Stone, 5)), Edge: (Stone, 6), Cut),
        new(2, Ground: 23, Planks((Wood, 4)), Edge: (Wood, 5), Open),
        new(3, Ground: 1, BehindLogs(1), Edge: (Wood, 3), Round),
        new(4, Ground: 13, Overgrown(Slabs((Stone, 4))), Edge: (Stone, 5), Cut),
        new(5, Ground: 5, Covered(5), Edge: (Grass, 5), [-2, -3, -3, -4]),
        new(6, Ground: 6, BehindLogs(6), Edge: (Wood, 3), Round),
        new(7, Ground: 9, Covered(9), Edge: (Frost, 6), [-2, -3, -3, -4]),
        new(8, Ground: 16, Planks((Red, 4)), Edge: (Red, 5), Open),
        new(9, Ground: 18, Slabs((Stone, 2)), Edge: (Stone, 3), [-2, -2, -2, -3]),
        new(10, Ground: 20, Slabs((Skin, 2), length: 6), Edge: (Skin, 3), [-2, -2, -2, -3]),
        new(11, Ground: 21, (_, _, _, back) => back > Run - 1 ? (Gold, 4) : (Red, 3), Edge: (Red, 4), Soft),
    ];

    public static IEnumerable<Sprite> Draw() =>
        from flight in All
        from direction in Enumerable.Range(0, 4)
        select Cell.Piece(Type, flight.Number, direction, pixel => SwatchAt(flight, direction, pixel)?.Colour ?? default);

    static Swatch? SwatchAt(Flight flight, int direction, Pixel pixel)
    {
        int StepAt(Vector3 point) => (int)(Cell.FromEdge(point, direction) / Run);
        if (Cell.Look(pixel, point => (StepAt(point) + 1) * Rise) is not var (hit, face)) return null;

        int step = StepAt(hit), down = (int)((step + 1) * Rise - hit.Z);
        float along = direction % 2 == 0 ? hit.Y : hit.X, back = Cell.FromEdge(hit, direction) % Run;
        if (face == Face.Top)
        {
            if (back < 1) return flight.Edge;
            // Seen from its high side a flight shows no risers, so the shade below each edge must tell the steps apart.
            bool isInShade = direction >= 2 && step < 2 && back > Run - Rise - 1;
            return flight.Tread(pixel, step, along, back) - (isInShade ? 2 : 0);
        }
        bool isRiser = (direction, face) is (0, Face.Left) or (1, Face.Right);
        if (isRiser) return flight.Edge + flight.Riser[down] - (face == Face.Right && down == 0 ? 1 : 0);
        return Grounds.Numbered(flight.Ground).Side.Lit(pixel, face, down);
    }

    static Tread Slabs(Swatch stone, int length = Cell.Side) => (pixel, step, along, _) =>
        (along + step * 9) % length < 1 || Lattice.Percent(pixel.X, pixel.Y) < 3 ? stone - 1 : stone;

    static Tread Planks(Swatch board) => (_, step, along, back) =>
        back is > 4 and < 5 || (along + step * 9) % Cell.Side < 1 ? board - 1 : board;

    static Tread Covered(int ground) => (pixel, step, _, _) => Grounds.Numbered(ground).Top.At(pixel, (step + 1) * Rise);

    static Tread BehindLogs(int ground) => (pixel, step, along, back) =>
        back < 2 ? (Wood, 4) : Covered(ground)(pixel, step, along, back);

    static Tread Overgrown(Tread bare) => (pixel, step, along, back) =>
    {
        float wear = 2.5f * MathF.Sin((along + step * 9) * MathF.Tau / Cell.Side) + MathF.Sin(along * MathF.Tau / 6);
        float intoMoss = back - 4 - wear;
        return intoMoss < 0 ? bare(pixel, step, along, back) : (Grass, intoMoss < 1 ? 4 : 3);
    };
}

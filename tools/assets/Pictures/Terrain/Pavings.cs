/*
 * Describes each paving as a function from a floor point to a swatch, which Surface evaluates
 * wherever a ground shows its top. Patterns are built from remainders whose periods fit the
 * 24-unit cell, or from Lattice, so that they run on into the next cell. MossChequer and
 * SteppingStones borrow a surface from Soils for part of their area and use PixelOf to ask it for
 * the same spot.
 */
using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The surfaces that hands lay. Joints are one model unit wide, which is one pixel on screen.</summary>
static class Pavings
{
    public static Surface Flagstones() => new Surface((x, y) =>
    {
        // Each column is cut in two, 14 + 10 and 11 + 13, so both repeat after 24. The shift
        // staggers the cross joints: y = 0 and 14 on the left, 4 and 17 on the right.
        var (shift, cut) = x < 12 ? (0, 14) : (7, 11);
        float inRow = (y + shift) % 24, across = x % 12;
        var (along, length) = inRow < cut ? (inRow, cut) : (inRow - cut, 24 - cut);
        bool isCorner = across is > 11 or < 2 && (along < 2 || along > length - 1);
        if (across < 1 || along < 1 || isCorner) return (Stone, 3);
        return (Stone, across < 2 ? 6 : x > 12 && inRow >= cut ? 4 : 5);
    }).Strewn(5, 2, ["a"], (Stone, 4));

    public static Surface Cobbles()
    {
        var stones = Lattice.Scatter(9, 5);
        Swatch[] swatches = [(Gravel, 3), (Stone, 4), (Gravel, 2), (Gravel, 3), (Stone, 4)];
        return new((x, y) =>
        {
            var (stone, offset, inset) = Lattice.Nearest(stones, new(x, y));
            // Inset is measured from the joint's middle, so .5 on both stones makes a joint one
            // unit wide. The length limit rounds off stones with much room around them.
            if (inset < 0.5f || offset.Length() > 5.2f) return (Gravel, 1);
            return swatches[stone % swatches.Length] + (inset > 1.2f && offset.Y > 0 ? 1 : 0);
        });
    }

    /// <summary>
    /// One full sine wave spans the cell and the furrows repeat every 4 units, so both meet at the
    /// edges.
    /// </summary>
    public static Surface RakedSand() =>
        new((x, y) => Lattice.Wrap(y + MathF.Round(1.4f * MathF.Sin(x * MathF.Tau / 24)), 4) switch
        {
            < 1 => (Gravel, 3),
            < 2 => (White, 6),
            _ => (White, 5),
        });

    public static Surface Boards(Swatch board) => new((x, y) =>
    {
        int plank = (int)(x / 6);
        // Moving each plank on by 9 scatters the board ends: y = 0, 15, 6 and 21 for the four
        // planks.
        float along = (y + plank * 9) % 24, across = x % 6;
        if (across < 1 || along < 1) return board - 1;
        return across is > 3 and < 4 && along is > 8 and < 16 ? board + 1 : board;
    });

    public static Surface Tatami() => new((x, y) =>
        x % 12 < 1.5f ? (Cedar, 3) : (Rush, (y + (x < 12 ? 0 : 12)) % 24 < 1 ? 3 : y % 3 < 1 ? 4 : 5));

    public static Surface Slate() => new((x, y) =>
    {
        if (x % 12 < 1 || y % 12 < 1) return (Ink, 3);
        return x % 12 < 2 ? (Stone, 3) : x < 12 == y < 12 ? (Stone, 2) : (Ink, 4);
    });

    public static Surface MossChequer()
    {
        var moss = Soils.Moss();
        return new((x, y) =>
        {
            if (x < 12 == y < 12) return moss.At(PixelOf(x, y), 0);
            return (Stone, x % 12 < 1 || y % 12 < 1 ? 3 : x % 12 < 2 ? 6 : 5);
        });
    }

    public static Surface BasketWeave() => new((x, y) =>
    {
        // Swapping the axes in two of the four quarters turns the strands, so that neighbouring
        // quarters run crosswise.
        var (along, across) = x < 12 == y < 12 ? (x, y) : (y, x);
        if (along % 12 < 1 || across % 6 < 1) return (Skin, 1);
        return across % 6 < 2 ? (Skin, 3) : (Skin, 2);
    });

    public static Surface Carpet() => new Surface((Red, 3))
        .Strewn(1, 3, ["....a..../..aa.aa../aa..b..aa/..aa.aa../....a...."], (Amber, 4), (Gold, 5));

    public static Surface SteppingStones()
    {
        var lawn = Soils.Lawn(2);
        return new((x, y) =>
        {
            // The order of these tests matters. A stone point with none one step nearer the viewer
            // is the lit front rim; the next two steps below are the stone's side, darker on the
            // right, and the third is its shadow on the grass.
            if (IsOnStone(x, y)) return (Stone, !IsOnStone(x - 1, y - 1) ? 6 : Lattice.Percent((int)x, (int)y) < 6 ? 4 : 5);
            if (IsOnStone(x + 2, y + 2)) return (Stone, x < y ? 3 : 2);
            return IsOnStone(x + 3, y + 3) ? (Grass, 2) : lawn.At(PixelOf(x, y), 0);
        });
    }

    static bool IsOnStone(float x, float y)
    {
        var offset = new Vector2(x - 13, y - 13);
        float angle = MathF.Atan2(offset.Y, offset.X);
        // Whole multiples of the angle close the outline. The radius stays between 7.2 and 9.2, so
        // stone, side and shadow reach from .8 to 22.2 at most and do not cross the cell's edge.
        return offset.Length() < 8.2f + 0.6f * MathF.Sin(3 * angle + 1) + 0.4f * MathF.Sin(5 * angle);
    }

    /// <summary>
    /// Undoes Pixel.AtHeight for height 0: pixel (29, 7) shows the point (10.25, 4.75), which leads
    /// back to 29 and 7.
    /// </summary>
    static Pixel PixelOf(float x, float y) => new((int)MathF.Floor(Cell.Side + x - y), (int)((x + y) / 2));
}

using System.Numerics;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>Sheets of falling water. A sheet hangs on the side of its cell that the water came from.</summary>
static class Waterfalls
{
    public const int Number = 4;
    const int Thickness = 4, Margin = Thickness + 2;

    /// <summary>The brow curls over an edge, a drop passes straight through its cell, and a foot ends in a pool.</summary>
    enum Stretch { Brow, Drop, Foot }

    /// <param name="Direction">Where the water was heading: 0 and 1 face the viewer, 2 and 3 fall behind their cliff.</param>
    /// <param name="IsJoined">Another sheet carries on at the near end, which therefore stays open.</param>
    /// <param name="IsMitred">The cell holds both front sheets, and they meet in its far corner.</param>
    /// <param name="TurnsCorner">The sheet wraps around the cliff's near corner to meet the one on its other face.</param>
    sealed record Sheet(int Direction, Stretch Stretch, bool IsJoined, bool IsMitred = false, bool TurnsCorner = false);

    /// <summary>Water tones, repeating sideways and downwards.</summary>
    static readonly string[] Streaks = """
        455554444556554444455444
        455654444556554434455544
        455654444556554434455544
        455654344555554434456544
        455654344555554434456544
        455554344555654444456544
        445554344455654444456544
        445554344455654444455544
        445554444455654444455544
        445544444555554444455444
        445544444555554444455444
        455554444555554444455444
        """.Split('\n');

    public static IEnumerable<Sprite> Draw() => Enumerable.Range(0, 32)
        .Select(shape => Cell.Piece(Streams.Type, Number, shape, pixel => ColourAt(SheetOf(shape), pixel), Margin));

    static Sheet SheetOf(int shape)
    {
        bool Bit(int bit) => (shape >> bit & 1) == 1;
        Stretch StretchBy(int bit) => Bit(bit) ? Stretch.Drop : Stretch.Brow;
        return shape switch
        {
            < 16 => new(shape / 2 % 4, StretchBy(0), IsJoined: Bit(3)),
            < 24 => new(shape / 4 % 2, StretchBy(0), IsJoined: Bit(1), IsMitred: true),
            < 28 => new(shape / 2 % 2, Stretch.Foot, IsJoined: Bit(0)),
            _ => new(0, StretchBy(1), IsJoined: true, IsMitred: Bit(0), TurnsCorner: true),
        };
    }

    static Rgba ColourAt(Sheet sheet, Pixel pixel)
    {
        if (sheet.IsMitred && (pixel.Across > 0) != (sheet.Direction == 0)) return default;
        if (sheet.Stretch == Stretch.Foot && Foam(sheet, pixel) is { } foam) return foam;
        if (Cell.Look(pixel, point => IsWater(sheet, point), floor: -Thickness) is not var (hit, face)) return default;

        float along = Along(sheet, hit), clear = Clearance(sheet, hit);
        // A front sheet is cut where it covers its own stretch of cliff on screen. Cut level, it would hide the foam below.
        float height = sheet.Direction < 2 ? hit.Z - clear : hit.Z;
        if (along < 0 && !sheet.TurnsCorner || height >= Cell.Height) return default;
        if (height < (sheet.Stretch == Stretch.Foot ? Streams.Level - Thickness : 0)) return default;

        int tone = Streaks[Cell.Height - 1 - (int)height][Lattice.Wrap(pixel.X, Cell.Side)] - '0';
        if (sheet.Stretch == Stretch.Brow && hit.Z > Thickness + 1 && clear > .25f)
        {
            if (clear < 1.5f) return Streams.Calm(pixel) with { A = 235 };
            return Ramp.Water.Tone(clear < 2.5f ? Math.Min(tone, 5) : tone + 1);
        }
        return Ramp.Water.Tone(face == Face.Right && tone == 4 && pixel.X % 4 < 2 ? tone - 1 : tone) with { A = 245 };
    }

    static bool IsWater(Sheet sheet, Vector3 point)
    {
        float along = Along(sheet, point), clear = Clearance(sheet, point);
        if (clear is < 0 or >= Thickness || along >= Cell.Side || along < 0 && !sheet.IsJoined) return false;
        float curl = MathF.Sqrt(1 - clear * clear / (Thickness * Thickness));
        return sheet.Stretch != Stretch.Brow || point.Z < Thickness + (Streams.Level - Thickness) * curl;
    }

    /// <summary>The distance from the sheet's near end.</summary>
    static float Along(Sheet sheet, Vector3 point) => sheet.Direction % 2 == 0 ? point.Y : point.X;

    /// <summary>The distance from the cliff.</summary>
    static float Clearance(Sheet sheet, Vector3 point)
    {
        float clear = Cell.FromEdge(point, (sheet.Direction + 2) % 4);
        return sheet.TurnsCorner && point.Y < 0 && clear >= 0 ? float.Hypot(clear, point.Y) : clear;
    }

    /// <summary>A row of white billows along the line where the sheet meets the pool.</summary>
    static Rgba? Foam(Sheet sheet, Pixel pixel)
    {
        int[] billows = [3, 4, 5, 5, 4, 2, 3, 4, 4, 3, 2, 3, 4, 5, 5, 5, 4, 2, 3, 4, 4, 3, 2, 2];
        float across = sheet.Direction == 0 ? pixel.Across : -pixel.Across;
        if (across < -Thickness || across > Cell.Side - (sheet.IsJoined ? Thickness : 0)) return null;

        float aboveWater = pixel.Y + 0.5f - (Cell.Side + Streams.Level - across / 2);
        int crest = billows[Lattice.Wrap(pixel.X, Cell.Side)];
        if (aboveWater > crest || aboveWater < -Thickness - crest) return null;
        return aboveWater > crest - 2 || Lattice.Percent(pixel.X / 2, pixel.Y) > 25 ? Ramp.Frost.Tone(6) : Ramp.Water.Tone(5);
    }
}

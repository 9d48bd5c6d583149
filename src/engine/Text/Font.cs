using System.Globalization;
using static StbTrueTypeSharp.StbTrueType;

namespace Velmo.Engine;

/// <summary>A character's picture and where it goes, in font pixels from the pen on the baseline.</summary>
readonly record struct Glyph(Region Region, int Left, int Bottom, int Advance);

/// <summary>The bundled pixel font. Glyphs are drawn once, at their true size, and enlarged by whole numbers.</summary>
public static class Font
{
    /// <summary>The size of a full-width character in font pixels.</summary>
    public const int Em = 12;

    internal const int LinePitch = 14, Descent = 2;
    const int SheetSize = 1024, Cell = 16, CellsPerRow = SheetSize / Cell;
    const int MissingMark = '□';

    static readonly Lazy<stbtt_fontinfo> Japanese = new(() => Open("jp")), Chinese = new(() => Open("sc"));
    static readonly Dictionary<(int CodePoint, bool Chinese), Glyph> Glyphs = [];
    static int cellsUsed;

    internal static Texture Sheet => field ??= new Texture(SheetSize, SheetSize, new byte[SheetSize * SheetSize * 4]);

    /// <summary>Whether characters that the two languages share take their Chinese or their Japanese form.</summary>
    public static bool PrefersChinese { get; set; }

    internal static Glyph Get(int codePoint)
    {
        var key = (codePoint, PrefersChinese);
        if (Glyphs.TryGetValue(key, out var glyph)) return glyph;
        bool isSheetFull = cellsUsed >= CellsPerRow * CellsPerRow - 2;
        var face = isSheetFull && codePoint != MissingMark ? null : FaceWith(codePoint);
        if (face != null) return Glyphs[key] = Render(face, codePoint);
        if (codePoint == MissingMark) return Glyphs[key] = default;
        int lookalike = Lookalike(codePoint);
        return Glyphs[key] = Get(lookalike != codePoint ? lookalike : MissingMark);
    }

    /// <summary>
    /// What stands in for a character that neither font has: the minus sign and the spaces and marks with which some
    /// regions group the digits of a number ("1 234" in France, "1٬234" in Arabic).
    /// </summary>
    static int Lookalike(int codePoint) => codePoint switch
    {
        '\u2212' => '\uFF0D',
        '\u066C' => ',',
        <= char.MaxValue when char.GetUnicodeCategory((char)codePoint) == UnicodeCategory.SpaceSeparator => ' ',
        _ => codePoint,
    };

    static stbtt_fontinfo? FaceWith(int codePoint)
    {
        var (first, second) = PrefersChinese ? (Chinese, Japanese) : (Japanese, Chinese);
        if (stbtt_FindGlyphIndex(first.Value, codePoint) != 0) return first.Value;
        return stbtt_FindGlyphIndex(second.Value, codePoint) != 0 ? second.Value : null;
    }

    static unsafe Glyph Render(stbtt_fontinfo face, int codePoint)
    {
        float scale = stbtt_ScaleForMappingEmToPixels(face, Em);
        int advance, bearing, left, top, right, bottom;
        stbtt_GetCodepointHMetrics(face, codePoint, &advance, &bearing);
        stbtt_GetCodepointBitmapBox(face, codePoint, scale, scale, &left, &top, &right, &bottom);
        int width = Math.Min(right - left, Cell - 1), height = Math.Min(bottom - top, Cell - 1);

        byte* coverage = stackalloc byte[Cell * Cell];
        stbtt_MakeCodepointBitmap(face, coverage, width, height, Cell, scale, scale, codePoint);
        var region = new Region(cellsUsed % CellsPerRow * Cell, cellsUsed / CellsPerRow * Cell, width, height);
        cellsUsed++;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                if (coverage[y * Cell + x] >= 128)
                    Sheet.Pixels.AsSpan(((region.Top + y) * SheetSize + region.Left + x) * 4, 4).Fill(255);
        Sheet.Version++;
        return new Glyph(region, left, -top - height, (int)MathF.Round(advance * scale));
    }

    static stbtt_fontinfo Open(string language) => CreateFont(Assets.ReadBytes($"fonts/fusion-pixel-12px-{language}.ttf"), 0);
}

/*
 * Wraps a run of letters at a width and places each glyph, all within the constructor. It
 * alternates two steps: EndOfLine finds where a line stops, then AddLine places those letters and
 * grows Width and Height. Each baseline is taken from the running Height, so lines must be added
 * from top to bottom.
 */
namespace Velmo.Engine;

/// <summary>Letters broken into lines and placed, in screen pixels.</summary>
sealed class TextLayout
{
    // Japanese and Chinese break between any two characters, but never before or after these.
    const string NeverFirst = "、。，．・：；？！ー～…）」』】》ぁぃぅぇぉっゃゅょァィゥェォッャュョ),.:;!?%％";
    const string NeverLast = "（「『【《(※";

    /// <param name="Zoom">Screen pixels to the font pixel.</param>
    public readonly record struct Mark(Glyph Glyph, int X, int Zoom, Color? Color);

    /// <param name="Baseline">Measured down from the top of the text.</param>
    public sealed record Line(List<Mark> Marks, int Width, int Baseline);

    public List<Line> Lines { get; } = [];
    public int Width { get; private set; }
    public int Height { get; private set; }

    readonly List<Letter> letters;
    readonly Func<int?, int> zoomOf;

    /// <param name="zoomOf">The zoom for a letter's size.</param>
    public TextLayout(List<Letter> letters, Func<int?, int> zoomOf, float maxWidth)
    {
        (this.letters, this.zoomOf) = (letters, zoomOf);
        for (int start = 0; start < letters.Count;)
        {
            int end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            // The newline or space at the break is dropped, so it does not open the next line; a
            // second space would.
            start = end < letters.Count && letters[end].CodePoint is '\n' or ' ' ? end + 1 : end;
        }
    }

    int EndOfLine(int start, float maxWidth)
    {
        int width = 0, lastBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n') return i;
            if (i > start && MayBreakBetween(letters[i - 1].CodePoint, letters[i].CodePoint)) lastBreak = i;
            width += Font.Get(letters[i].CodePoint).Advance * zoomOf(letters[i].Size);
            // The first letter is kept even when too wide, so the constructor's loop always
            // advances. With letters of 12 pixels and a limit of 40, "ab cd" overflows at c (48)
            // and breaks at the space, index 2.
            if (width > maxWidth && i > start) return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    void AddLine(int start, int end)
    {
        var marks = new List<Mark>(end - start);
        // The range is empty only when a newline stands at start; its size then gives the blank
        // line a height.
        int x = 0, tallest = start == end ? zoomOf(letters[start].Size) : 1;
        foreach (var letter in letters[start..end])
        {
            var mark = new Mark(Font.Get(letter.CodePoint), x, zoomOf(letter.Size), letter.Color);
            marks.Add(mark);
            x += mark.Glyph.Advance * mark.Zoom;
            tallest = Math.Max(tallest, mark.Zoom);
        }
        Height += (Lines.Count == 0 ? Font.Em : Font.LinePitch) * tallest;
        Width = Math.Max(Width, x);
        Lines.Add(new Line(marks, x, Height - Font.Descent * tallest));
    }

    static bool MayBreakBetween(int before, int after) =>
        after == ' ' || (before != ' ' && (IsWide(before) || IsWide(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before));

    static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    /// <summary>
    /// Without the range check the cast would cut 0x13001 to 0x3001 and mistake it for 、.
    /// </summary>
    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

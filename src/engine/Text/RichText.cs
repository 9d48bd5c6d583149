/*
 * Splits a text into letters that carry the colour and size in force where they stand. Parse goes
 * through the tags from left to right, adds the text before each one, then pushes or pops a stack
 * whose top styles what follows. Colours and sizes have separate stacks, so their tags may
 * overlap.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmo.Engine;

/// <summary>One character with the colour and the size, in interface units, that tags give it; null where none does.</summary>
readonly record struct Letter(int CodePoint, Color? Color, int? Size);

/// <summary>Reads &lt;color=#RRGGBB&gt; and &lt;size=N&gt; tags, which nest. Whatever is no such tag is plain text.</summary>
static partial class RichText
{
    static readonly Dictionary<string, int> NamedColors = new()
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["red"] = 0xFF0000,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["orange"] = 0xFFA500,
        ["grey"] = 0x808080,
    };

    [GeneratedRegex(@"<color=(?<color>#(?:[0-9a-fA-F]{3}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})|[a-z]+)>|<size=(?<size>[0-9]{1,3})>|</(?<end>color|size)>")]
    private static partial Regex Tag { get; }

    public static List<Letter> Parse(string text, bool withTags)
    {
        var letters = new List<Letter>(text.Length);
        // The null at the bottom means no tag applies; it is never popped, so Peek always finds a
        // value.
        var (colors, sizes) = (new Stack<Color?>([null]), new Stack<int?>([null]));
        int done = 0;
        void AddUpTo(int end)
        {
            // Runes join surrogate pairs into one letter, and dropping '\r' leaves one line break
            // of "\r\n".
            foreach (var rune in text.AsSpan(done, end - done).EnumerateRunes())
                if (rune.Value != '\r') letters.Add(new Letter(rune.Value, colors.Peek(), sizes.Peek()));
        }

        foreach (var tag in withTags && text.Contains('<') ? Tag.Matches(text) : Enumerable.Empty<Match>())
        {
            AddUpTo(tag.Index);
            done = tag.Index + tag.Length;
            // An unknown name repeats the current colour, so that its closing tag still has
            // something to pop.
            if (tag.Groups["color"].Success) colors.Push(ParseColor(tag.Groups["color"].Value) ?? colors.Peek());
            else if (tag.Groups["size"].Success) sizes.Push(int.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
            else if (tag.Groups["end"].Value == "color" && colors.Count > 1) colors.Pop();
            else if (tag.Groups["end"].Value == "size" && sizes.Count > 1) sizes.Pop();
        }
        AddUpTo(text.Length);
        return letters;
    }

    static Color? ParseColor(string value)
    {
        if (value[0] != '#') return NamedColors.TryGetValue(value, out int rgb) ? Color.FromHex(rgb) : null;
        // Each digit is doubled: #F80 becomes #FF8800.
        if (value is ['#', var r, var g, var b]) return ParseColor($"#{r}{r}{g}{g}{b}{b}");
        // Nine characters include an opacity: #FF000080 gives 128 / 255, about 0.5.
        float opacity = value.Length == 9 ? Convert.ToByte(value[7..], 16) / 255f : 1;
        return Color.FromHex(Convert.ToInt32(value[1..7], 16)).Faded(opacity);
    }
}

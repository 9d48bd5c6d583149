namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>A typed pixel: X right of the figure's middle, Y above its soles.</summary>
readonly record struct Dot(int X, int Y, char Letter);

/// <summary>Where a part sits from tail to nose, which decides what covers what. The top is uncovered in both views.</summary>
enum Depth { Rear, Middle, Fore, Top }

/// <summary>
/// A piece of a figure, seen from the front (facing down-left) and from the back (facing up-left). Only the fill is typed;
/// every part gets its own outline when the figure is painted.
/// </summary>
sealed record Part(Dot[] Front, Dot[] Back, Depth Depth = Depth.Middle, bool Outlined = true)
{
    /// <summary>Rows in the <see cref="Legend"/>, as "front|back" or as one drawing for both views.</summary>
    public static Part Typed(int left, int bottom, string rows)
    {
        var drawings = Drawings(left, bottom, rows);
        return new(drawings[0], drawings[^1]);
    }

    /// <summary>Rows that hold several phases of one part side by side, each the same in both views.</summary>
    public static Part[] Phases(int left, int bottom, string rows) =>
        [.. Drawings(left, bottom, rows).Select(drawing => new Part(drawing, drawing))];

    public Part AtRear() => this with { Depth = Depth.Rear };
    public Part AtFore() => this with { Depth = Depth.Fore };
    public Part OverAll() => this with { Depth = Depth.Top };
    public Part Unlined() => this with { Outlined = false };
    public Part FrontOnly() => this with { Back = [] };
    public Part BackOnly() => this with { Front = [] };

    public Part Moved(int right, int up) => Map(dot => dot with { X = dot.X + right, Y = dot.Y + up });
    public Part MovedInFront(int right, int up) => this with { Front = Moved(right, up).Front };
    public Part MovedInBack(int right, int up) => this with { Back = Moved(right, up).Back };

    /// <summary>The same part on the figure's other side.</summary>
    public Part Mirrored() => Map(dot => dot with { X = -1 - dot.X });

    /// <summary>Each letter of <paramref name="from"/> becomes the one at its place in <paramref name="to"/>.</summary>
    public Part Recoloured(string from, string to) =>
        Map(dot => from.Contains(dot.Letter) ? dot with { Letter = to[from.IndexOf(dot.Letter)] } : dot);

    /// <summary>Held at the top, with the bottom swung to the right: a hem, a leg.</summary>
    public Part Swung(int pixels) => Sheared(atBottom: pixels, atTop: 0);

    /// <summary>Held at the bottom, with the top bent to the right: a tail, a flame.</summary>
    public Part Bent(int pixels) => Sheared(atBottom: 0, atTop: pixels);

    Part Sheared(int atBottom, int atTop)
    {
        int bottom = Front.Concat(Back).Min(dot => dot.Y), top = Front.Concat(Back).Max(dot => dot.Y);
        int Shift(int y) => (int)Math.Round(double.Lerp(atBottom, atTop, (y - bottom) / (double)(top - bottom)));
        return Map(dot => dot with { X = dot.X + Shift(dot.Y) });
    }

    Part Map(Func<Dot, Dot> change) => this with { Front = [.. Front.Select(change)], Back = [.. Back.Select(change)] };

    static Dot[][] Drawings(int left, int bottom, string rows)
    {
        var upwards = rows.Split('\n').Reverse().Select(line => line.Split('|')).ToList();
        Dot[] Drawing(int index) =>
        [
            .. upwards.SelectMany((line, y) => line[index].Select((letter, x) => new Dot(left + x, bottom + y, letter)))
                .Where(dot => dot.Letter != '.'),
        ];
        return [.. Enumerable.Range(0, upwards[0].Length).Select(Drawing)];
    }
}

namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>One frame of a figure: its parts, the later covering the earlier at the same <see cref="Depth"/>.</summary>
sealed class Pose(params Part[] parts)
{
    /// <summary>Rows between the picture's bottom edge and the soles, taken up by the outline and the shadow.</summary>
    const int SoleHeight = 3;
    const int ShadowHeight = 6;

    /// <summary>The lit sides come first, so that the dark outline wins in a corner.</summary>
    static readonly (int X, int Y, bool Lit)[] Sides = [(-1, 0, true), (0, 1, true), (1, 0, false), (0, -1, false)];

    public Pose With(params Part[] more) => new([.. parts, .. more]);

    public Pose Lifted(int pixels) => new([.. parts.Select(part => part.Moved(0, pixels))]);

    /// <summary>The smallest picture that has the figure's place on the ground at its bottom centre.</summary>
    public Bitmap Paint(bool fromBehind, int shadowWidth)
    {
        var farToNear = parts.OrderBy(part => part.Depth == Depth.Top).ThenBy(part => (fromBehind ? -1 : 1) * (int)part.Depth);
        var pixels = farToNear.SelectMany(part => Pixels(fromBehind ? part.Back : part.Front, part.Outlined)).ToList();
        int reach = Math.Max(shadowWidth / 2, pixels.Max(pixel => Math.Max(-pixel.X, pixel.X + 1)));
        int height = pixels.Max(pixel => pixel.Y) + 1 + SoleHeight;

        var picture = new Bitmap(2 * reach, height).Draw(Shadow(shadowWidth), reach - shadowWidth / 2, height - ShadowHeight);
        foreach (var (x, y, colour) in pixels) picture[reach + x, height - 1 - SoleHeight - y] = colour;
        return picture;
    }

    static IEnumerable<(int X, int Y, Rgba Colour)> Pixels(Dot[] dots, bool outlined)
    {
        var outline = from side in Sides
                      where outlined
                      from dot in dots
                      select (dot.X + side.X, dot.Y + side.Y, Legend.Outline(dot.Letter, side.Lit));
        return outline.Concat(dots.Select(dot => (dot.X, dot.Y, Legend.Fill(dot.Letter))));
    }

    static Bitmap Shadow(int width) => Bitmap.Paint(width, ShadowHeight, (x, y) =>
        double.Hypot((2 * x + 1.0) / width - 1, (2 * y + 1.0) / ShadowHeight - 1) <= 1 ? Palette.Shadow : default);
}

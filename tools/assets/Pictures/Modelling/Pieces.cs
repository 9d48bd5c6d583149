using System.Globalization;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>Cuts a model's picture into the sprites that the map sorts by depth, and puts them together again.</summary>
static class Pieces
{
    /// <summary>
    /// The sprites of one object in its first <paramref name="directions"/> directions. Each pixel goes to the footprint
    /// column of the point that it shows, so pieces never overlap and a figure sorts rightly inside a gate.
    /// </summary>
    public static IEnumerable<Sprite> Cut(this Model model, int type, int number, int directions = 1) =>
        Enumerable.Range(0, directions).AsParallel().AsOrdered()
            .SelectMany(direction => new Pose(model, direction).Cut(type, number, direction));

    /// <summary>Each object whole, its pieces placed as the game places them. Suits <see cref="Family.Exhibits"/>.</summary>
    public static IEnumerable<Bitmap> Assemble(IReadOnlyList<Sprite> pieces) =>
        pieces.GroupBy(piece => string.Join('_', piece.Key.Split('_')[..4]), (_, ofOneObject) => Join(ofOneObject));

    /// <summary>The sprites of one direction, which need not be the pose's own.</summary>
    public static IEnumerable<Sprite> Cut(this Pose pose, int type, int number, int direction)
    {
        var cells = pose.Cells;
        var columns = new Renderer(pose).Draw().Dots.ToLookup(
            pixel => (Column(pixel.Dot.Point.X, cells.X), Column(pixel.Dot.Point.Y, cells.Y)),
            pixel => (pixel.X, pixel.Y, pixel.Dot.Colour));
        return from cx in Enumerable.Range(0, cells.X)
               from cy in Enumerable.Range(0, cells.Y)
               let cz = cx == 0 || cy == 0 ? 0 : cells.Z - 1
               select Crop($"{type}_{number}_{direction}_0_{cx}_{cy}_{cz}", [.. columns[(cx, cy)]], Anchor(cx, cy, cz));
    }

    static int Column(float coordinate, int cells) => Math.Clamp((int)MathF.Floor(coordinate / Model.CellSide), 0, cells - 1);

    /// <summary>Where the game puts a piece's pivot, from the near floor corner. Upper pieces sit a layer higher.</summary>
    static (int X, int Y) Anchor(int cx, int cy, int cz) =>
        (Model.CellSide * (cx - cy - 1), Model.CellHeight * (cx + cy + cz + (cz > 0 ? 1 : 0)));

    static Sprite Crop(string key, List<(int X, int Y, Rgba Colour)> pixels, (int X, int Y) anchor)
    {
        if (pixels.Count == 0) pixels.Add((anchor.X, anchor.Y, default));
        int left = pixels.Min(pixel => pixel.X), bottom = pixels.Min(pixel => pixel.Y), top = pixels.Max(pixel => pixel.Y);
        var picture = new Bitmap(pixels.Max(pixel => pixel.X) - left + 1, top - bottom + 1);
        foreach (var (x, y, colour) in pixels) picture[x - left, top - y] = colour;
        return new(key, picture, anchor.X - left, anchor.Y - bottom);
    }

    static Bitmap Join(IEnumerable<Sprite> pieces) => Crop("", [.. pieces.SelectMany(PlacedPixels)], default).Picture;

    static IEnumerable<(int X, int Y, Rgba Colour)> PlacedPixels(Sprite piece)
    {
        int[] cell = [.. piece.Key.Split('_')[4..].Select(offset => int.Parse(offset, CultureInfo.InvariantCulture))];
        var (anchor, picture) = (Anchor(cell[0], cell[1], cell[2]), piece.Picture);
        return from x in Enumerable.Range(0, picture.Width)
               from y in Enumerable.Range(0, picture.Height)
               where picture[x, y].A > 0
               select (anchor.X - piece.PivotX + x, anchor.Y - piece.PivotY + picture.Height - 1 - y, picture[x, y]);
    }
}

/*
 * Collects sprites through Put, which turns cell coordinates into picture pixels; Draw then crops
 * the canvas to their joint bounds and paints them back to front. Put must come first, since Min
 * throws on an empty list.
 */
namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>A few cells of map for the contact sheets, placed and sorted as the game does it.</summary>
sealed class Diorama(IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byKey = sprites.ToDictionary(sprite => sprite.Key);
    readonly List<(int Depth, int Left, int Top, Bitmap Picture)> pieces = [];

    public void Put(string key, int x, int y, int z)
    {
        var sprite = byKey[key];
        // Greater x + y lies further back, and z breaks ties: a piece at (1, 0, 2) gets depth 38
        // and so is painted over one at (1, 0, 0), which gets 40.
        pieces.Add(((x + y) * 40 - z, Cell.Side * (x - y) - sprite.PivotX,
            sprite.PivotY - Cell.Height * (x + y + z) - sprite.Picture.Height, sprite.Picture));
    }

    public Bitmap Draw()
    {
        int left = pieces.Min(piece => piece.Left), top = pieces.Min(piece => piece.Top);
        int right = pieces.Max(piece => piece.Left + piece.Picture.Width);
        var picture = new Bitmap(right - left, pieces.Max(piece => piece.Top + piece.Picture.Height) - top);
        foreach (var piece in pieces.OrderByDescending(piece => piece.Depth))
            picture.Draw(piece.Picture, piece.Left - left, piece.Top - top);
        return picture;
    }
}

using VelmoW.Map;

namespace VelmoW.Core;

/// <summary>An object put together from its map pieces, centred in the widget and made smaller when it would not fit.</summary>
public sealed class ObjectPicture(float width, float height) : Widget(width, height)
{
    // Back to front, in sprite pixels.
    (Sprite Sprite, Rect Rect)[] pieces = [];
    Rect bounds;

    /// <summary>How far a small picture may be enlarged, in whole steps.</summary>
    public int MaxZoom { get; init; } = 1;

    public Color Color { get; set; } = Color.White;

    public ObjectPicture Show(MapObject mo, int frame = 0) => Show(Main.Pieces(mo)
        .OrderByDescending(cell => cell.cx + cell.cy).ThenBy(cell => cell.cz)
        .Select(cell => (Main.GetPieceSprite(mo, frame, cell.cx, cell.cy, cell.cz), PlaceOf(cell.cx, cell.cy, cell.cz))));

    public ObjectPicture Show(Sprite sprite) => Show([(sprite, Vector2.Zero)]);

    protected override void Paint(DrawList list, in Placement place)
    {
        float fit = Math.Min(Width / bounds.Width, Height / bounds.Height);
        float zoom = (fit >= 1 ? Math.Min(MaxZoom, MathF.Floor(fit)) : fit) * place.Zoom;
        var origin = Vector2.Round(place.Rect.Centre - bounds.Centre * zoom);
        foreach (var (sprite, rect) in pieces)
        {
            var target = new Rect(origin.X + rect.X * zoom, origin.Y + rect.Y * zoom, rect.Width * zoom, rect.Height * zoom);
            list.Add(sprite, target.Snapped(), Color.Faded(place.Opacity));
        }
    }

    // As on the map, where a piece of an upper layer stands one unit higher.
    static Vector2 PlaceOf(int cx, int cy, int cz) => new Vector2(2 * (cx - cy), cx + cy + cz + Math.Sign(cz)) * Main.PPU;

    ObjectPicture Show(IEnumerable<(Sprite Sprite, Vector2 Place)> placed)
    {
        pieces = [.. placed.Select(piece => (piece.Sprite, new Rect(
            piece.Place.X - piece.Sprite.Pivot.X, piece.Place.Y - piece.Sprite.Pivot.Y, piece.Sprite.Width, piece.Sprite.Height)))];
        // A single pixel is the stand-in for a piece with nothing to show, and must not pull the picture off centre.
        var rects = pieces.Select(piece => piece.Rect).Where(rect => rect.Size != Vector2.One).DefaultIfEmpty(pieces[0].Rect).ToList();
        bounds = Rect.FromEdges(rects.Min(r => r.X), rects.Min(r => r.Y), rects.Max(r => r.Right), rects.Max(r => r.Top));
        return this;
    }
}

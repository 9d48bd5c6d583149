using VelmoW.Map;

namespace VelmoW;

// The two sprite tables, and which cells of an object carry a picture.
public partial class Main
{
    public const string RSC_DUMMY = "dummy", RSC_MO = "mo", RSC_CO = "co", RSC_UI = "ui";
    public const string RSC_NUMBER_L = "numL", RSC_NUMBER_S = "numS", RSC_MAIN_ICON = "mainicon", RSC_ETC_ICON = "etcicon";

    static readonly Dictionary<(MapObject mo, int frame, int cx, int cy, int cz), Sprite> pieceSprites = [];

    /// <summary>The interface's sprites. They load on first use, since even the error screen needs them.</summary>
    public static Dictionary<string, Sprite> rscSprites => field ??= LoadRscSprites();

    /// <summary>The map's pieces, keyed "type_number_direction_frame_cx_cy_cz".</summary>
    public static Dictionary<string, Sprite> mapSprites { get; } = [];

    /// <summary>Pictures stand on the bottom cells of the two front faces and on the inner cells of the top layer.</summary>
    public static bool CheckChipImg(int cx, int cy, int cz, int wz) => cx == 0 || cy == 0 ? cz == 0 : cz == wz - 1;

    /// <summary>The cells of an object's footprint that carry a picture.</summary>
    public static IEnumerable<(int cx, int cy, int cz)> Pieces(MapObject mo) =>
        from cz in Enumerable.Range(0, mo.wz)
        from cy in Enumerable.Range(0, mo.wy)
        from cx in Enumerable.Range(0, mo.wx)
        where CheckChipImg(cx, cy, cz, mo.wz)
        select (cx, cy, cz);

    public static Sprite GetPieceSprite(MapObject mo, int frame = 0, int cx = 0, int cy = 0, int cz = 0) =>
        pieceSprites[(mo, frame, cx, cy, cz)];

    /// <summary>
    /// The world height of the highest drawn pixel of an object's still picture when it stands on the cell (x, y, z), or
    /// the top of its footprint when it draws nothing.
    /// </summary>
    public static float PictureTop(MapObject mo, int x, int y, int z) => Pieces(mo)
        .Select(piece => (piece, sprite: GetPieceSprite(mo, 0, piece.cx, piece.cy, piece.cz)))
        .Where(drawn => drawn.sprite.ClearRowsAtTop < drawn.sprite.Height)
        .Select(drawn =>
        {
            var (piece, sprite) = drawn;
            float pivot = PiecePosition(x + piece.cx, y + piece.cy, z + piece.cz, piece.cz).Y;
            return pivot + (sprite.Height - sprite.ClearRowsAtTop - sprite.Pivot.Y) / SpriteRenderer.PixelsPerUnit;
        })
        .DefaultIfEmpty(x + y + z + mo.wz)
        .Max();

    /// <summary>
    /// The world rectangle that an object's still picture covers when it stands on the cell (x, y, z), from the left of
    /// its leftmost piece to the highest drawn pixel; an empty one at the cell when it draws nothing.
    /// </summary>
    public static Rect PictureBounds(MapObject mo, int x, int y, int z)
    {
        var (left, bottom, right, top) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var (cx, cy, cz) in Pieces(mo))
        {
            var sprite = GetPieceSprite(mo, 0, cx, cy, cz);
            if (sprite.ClearRowsAtTop == sprite.Height) continue;
            var pivot = PiecePosition(x + cx, y + cy, z + cz, cz);
            var corner = pivot.AsVector2() - sprite.Pivot / SpriteRenderer.PixelsPerUnit;
            left = Math.Min(left, corner.X);
            bottom = Math.Min(bottom, corner.Y);
            right = Math.Max(right, corner.X + (float)sprite.Width / SpriteRenderer.PixelsPerUnit);
            top = Math.Max(top, corner.Y + (float)(sprite.Height - sprite.ClearRowsAtTop) / SpriteRenderer.PixelsPerUnit);
        }
        if (left > right)
        {
            var cell = MapToWorld(x, y, z, PositionType.OBJ_GROUND, 0);
            return new Rect(cell.X, cell.Y, 0, 0);
        }
        return Rect.FromEdges(left, bottom, right, top);
    }

    /// <summary>A new picture of the piece (cx, cy, cz) of an object, for the cell (x, y, z) that the piece covers.</summary>
    public static SpriteRenderer NewPiece(MapObject mo, int frame, int cx, int cy, int cz, int x, int y, int z) =>
        new(GetPieceSprite(mo, frame, cx, cy, cz)) { Position = PiecePosition(x, y, z, cz) };

    public static void LoadMapSprites()
    {
        var (objects, figures) = (Atlas.Load($"imgs/{RSC_MO}"), Atlas.Load($"imgs/{RSC_CO}"));
        var dummy = mapSprites[RSC_DUMMY] = rscSprites[RSC_DUMMY];
        foreach (var mo in MapObjects.mapObjects)
            for (int frame = 0; frame < mo.animationNum; frame++)
                foreach (var (cx, cy, cz) in Pieces(mo))
                {
                    string key = $"{mo}_{frame}_{cx}_{cy}_{cz}";
                    mapSprites[key] = pieceSprites[(mo, frame, cx, cy, cz)] = (mo.isChara ? figures : objects).GetValueOrDefault(key, dummy);
                }
    }

    static Dictionary<string, Sprite> LoadRscSprites() =>
        new[] { RSC_UI, RSC_NUMBER_L, RSC_NUMBER_S, RSC_MAIN_ICON, RSC_ETC_ICON }
            .SelectMany(sheet => Atlas.Load($"imgs/{sheet}")).ToDictionary();
}

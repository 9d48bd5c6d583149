/*
 * Paints flat plates, one cell in size, straight from floor geometry without building a model.
 * Draw yields the entrance once for each of four directions and the stroll goal once. Plate maps
 * each pixel to a floor point, leaves those outside the cell transparent, frames the rest, and
 * asks a callback for the inner colour.
 */
using System.Numerics;
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The two plates that lie flat on the floor: the entrance and the goal of the staff's strolls.</summary>
static class Markers
{
    public const int Type = 6, Entrance = 1, Stroll = 6;

    static readonly Bitmap PawPrint = Bitmap.FromRows("""
        .....aaa..aaa.....
        ....aaaa..aaaa....
        aaa..bb....bb..aaa
        aaaa...aaaa...aaaa
        .bb..aaaaaaaa..bb.
        ....aaaaaaaaaa....
        ....aaaabbaaaa....
        .....bbb..bbb.....
        """, new Dictionary<char, Rgba> { ['a'] = Sakura.Tone(3), ['b'] = Sakura.Tone(2) });

    public static IEnumerable<Sprite> Draw()
    {
        for (int direction = 0; direction < 4; direction++)
            yield return Plate(Entrance, direction, rim: (Red, 4), point => Arrow(point, direction));

        var stroll = Plate(Stroll, 0, rim: (Copper, 4), _ => (White, 5));
        // The paw is drawn into the finished plate before the sprite is handed out. Cell.Side is
        // the middle column, as the picture is two sides wide.
        stroll.Picture.Draw(PawPrint, Cell.Side - PawPrint.Width / 2, (Cell.Side - PawPrint.Height) / 2);
        yield return stroll;
    }

    /// <summary>Points the way in which visitors set out.</summary>
    static Swatch Arrow(Vector3 point, int direction)
    {
        // The tip starts 3 units from the edge, where the rim ends. The head widens over 9 units
        // to almost 5 on either side of the axis, and a shaft 2 to either side follows for another
        // 9.
        bool IsOnArrow(Vector3 at)
        {
            // A long head keeps its point on the cell's axis: a short, wide one shears into a lopsided hook.
            float fromTip = Cell.FromEdge(at, direction) - 3, aside = MathF.Abs(Cell.FromEdge(at, (direction + 1) % 4) - 12);
            return fromTip is >= 0 and < 9 ? aside <= fromTip * .55f : fromTip is >= 9 and < 18 && aside < 2;
        }
        // Adding 1 to both x and y looks one pixel up the picture, so the dark red falls just
        // below the arrow and gives it thickness.
        return IsOnArrow(point) ? (Red, 4) : IsOnArrow(point + new Vector3(1, 1, 0)) ? (Red, 2) : (White, 5);
    }

    static Sprite Plate(int number, int direction, Swatch rim, Func<Vector3, Swatch> faceAt) =>
        new(Cell.Key(Type, number, direction), Bitmap.Paint(Cell.PictureWidth, Cell.Side, (x, y) =>
        {
            var point = new Pixel(x, Cell.Side - 1 - y).AtHeight(0);
            float fromNear = MathF.Min(point.X, point.Y), fromFar = Cell.Side - MathF.Max(point.X, point.Y);
            // Both coordinates must be more than 8 from the middle, so gold fills just the last 4
            // units at each corner; the switch below uses it in the rim alone.
            bool isCorner = MathF.Min(MathF.Abs(point.X - 12), MathF.Abs(point.Y - 12)) > 8;
            Swatch frame = isCorner ? (Gold, 4) : rim;
            return MathF.Min(fromNear, fromFar) switch
            {
                < 0 => default,
                < 1 => (frame - (fromNear < 1 ? 3 : 2)).Colour,
                < 3 => frame.Colour,
                _ => faceAt(point).Colour,
            };
        }));
}

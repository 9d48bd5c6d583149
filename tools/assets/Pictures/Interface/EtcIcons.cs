/*
 * Collects pictures from the map, and the four fountains, into one numbered sheet. Draw lists them
 * in order, Whole joins a model's pieces into one picture, and OnGround lays a marker over a
 * ground block.
 */
using Velmo.AssetTool.Pictures.Buildings;
using Velmo.AssetTool.Pictures.Modelling;
using Velmo.AssetTool.Pictures.Terrain;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The "etcicon" sheet: the entries of the storage's last tab, mostly taken from the map's own pictures.</summary>
static class EtcIcons
{
    const int Grass = 5, Flagstones = 7, StoredEntranceDirection = 2;

    public static IEnumerable<Sprite> Draw()
    {
        Bitmap[] pictures =
        [
            Whole(MainShrine.Icon()),
            OnGround(Flagstones, Markers.Entrance, StoredEntranceDirection),
            .. Fountains.All(),
            OnGround(Grass, Markers.Stroll, 0),
            .. Enumerable.Range(0, 4).Select(mirror => Whole(Mirrors.Icon(mirror))),
        ];
        // The place in the list is the sprite's number: 0 and 1, fountains 2 to 5, stroll 6,
        // mirrors 7 to 10. Inserting an entry shifts those after it.
        return pictures.Select((picture, index) => new Sprite($"etcicon{index}", picture));
    }

    /// <summary>
    /// Single throws unless the pieces join into exactly one picture.
    /// </summary>
    static Bitmap Whole(Model model) => Pieces.Assemble([.. model.Cut(Markers.Type, 0)]).Single();

    static Bitmap OnGround(int ground, int marker, int direction)
    {
        var block = Grounds.Draw().Single(sprite => sprite.Key == Cell.Key(Grounds.Type, ground, 0)).Picture;
        var plate = Markers.Draw().Single(sprite => sprite.Key == Cell.Key(Markers.Type, marker, direction)).Picture;
        return block.Draw(plate, 0, 0);
    }
}

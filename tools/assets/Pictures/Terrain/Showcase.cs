namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>Contact sheets that show terrain side by side with itself, where a seam would be.</summary>
static class Showcase
{
    public static IEnumerable<Bitmap> Patches(IReadOnlyList<Sprite> grounds) => grounds.Select(ground =>
    {
        var patch = new Diorama([ground]);
        for (int cell = 0; cell < 4; cell++) patch.Put(ground.Key, cell % 2, cell / 2, 0);
        return patch.Draw();
    });

    /// <summary>Each kind of steps around a block, leading down from it in all four directions.</summary>
    public static IEnumerable<Bitmap> Flights(IReadOnlyList<Sprite> steps) => steps.Chunk(4).Select(directions =>
    {
        var mound = new Diorama([.. directions, Grounds.Draw().First()]);
        mound.Put(Cell.Key(Grounds.Type, 1), 0, 0, 0);
        foreach (var (flight, (x, y)) in directions.Zip([(-1, 0), (0, -1), (1, 0), (0, 1)])) mound.Put(flight.Key, x, y, 0);
        return mound.Draw();
    });
}

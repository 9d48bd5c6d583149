/*
 * Draws four fountains that differ in stone, water and ornament, and numbers them 1 to 4. Each
 * starts with Pool, which paints water and boulders on a blank sketch or over a given backdrop;
 * Jet or the method itself then adds what rises from it, and Numbered puts the badge on last. The
 * drawing calls change the sketch they are called on, so one sketch passes through all these
 * steps.
 */
using static Velmo.AssetTool.Pictures.Interface.Shape;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The four springs in the storage. On the map they are alike, so each shows what its note says.</summary>
static class Fountains
{
    /// <summary>
    /// The axis that Paired mirrors about, and half the width of the sketch.
    /// </summary>
    const int Middle = 26;

    public static Bitmap[] All() => [Numbered(Abundant(), 1), Numbered(Pure(), 2), Numbered(Sweet(), 3), Numbered(Sacred(), 4)];

    static Sketch Abundant() => Jet(Pool(Stone, 4), top: 11);

    static Sketch Pure() => Pool(White, 4)
        .Solid(Oval(26, 33, 10, 3.2), Grass)
        .Solid(Oval(19, 28, 6, 2.6).Turned(25, 19, 28).Paired(Middle), Sakura, 4)
        .Solid(Oval(22, 25, 3, 6).Turned(-28, 22, 25).Paired(Middle), Sakura, 5)
        .Solid(Oval(26, 24, 3.4, 7), Sakura, 5)
        .Plain(Sparkle(38.5, 12.5, 3) + Sparkle(13.5, 17.5, 2), Water, 6);

    static Sketch Sweet() => Pool(Earth, 4)
        .Plump(Box(38, 5, 6, 25), Grass).Fill(Box(38, 19, 6, 1).Repeated(2, 0, 7), Grass, 2).Plain(Oval(41, 5, 3, 1.5), Wood, 6)
        .Fill(Box(22, 15, 5, 18), Water, 4).Fill(Box(23, 15, 2, 18), Water, 6)
        .Plump(Polygon((22, 15), (26, 10), (39, 8), (39, 13), (24, 17)), Grass, 5)
        .Fill(Foam.Moved(-1.5, 0), White, 6);

    /// <summary>
    /// The gate is handed in as the backdrop so that water and far boulders cover its feet. The jet
    /// starts at 19 instead of 11, below the gate's beams.
    /// </summary>
    static Sketch Sacred() => Jet(Pool(Gold, 4, behind: Gate()), top: 19);

    static Sketch Gate() => Blank()
        .Solid(Box(17, 6, 3, 22).Paired(Middle), Red).Solid(Box(14, 11, 24, 2), Red).Solid(Box(14, 6, 24, 2), Red)
        .Solid((Box(13, 4, 13, 2) + Box(12, 3, 3, 2)).Paired(Middle), Ink);

    static Shape Foam => Oval(Middle, 33.5, 6.5, 2) + (Disc(22, 31.5, 1.8) + Box(18, 29, 1, 1)).Paired(Middle);

    static Sketch Blank() => new(2 * Middle, 48);

    /// <summary>Rippling water in a ring of boulders, the far ones drawn first.</summary>
    static Sketch Pool(Ramp boulders, int tone, Sketch? behind = null)
    {
        var sketch = (behind ?? Blank())
            .Plain(Oval(Middle, 33, 20, 9), Water, 4)
            .Fill(Oval(Middle, 33, 13, 5) - Oval(Middle, 33, 11, 4), Water, 5);
        // Twelve boulders, 30 degrees apart from 15 degrees on. The first has cos 0.97 and sin
        // 0.26, which puts it near (45.3, 35.5).
        var bearings = Enumerable.Range(0, 12).Select(step => double.SinCosPi((step + 0.5) / 6));
        // As y grows downwards, the smallest sine is the farthest boulder; rising order lets near
        // ones overlap far ones.
        foreach (var (sin, cos) in bearings.OrderBy(bearing => bearing.SinPi))
            sketch.Plump(Oval(Middle + 20 * cos, 33 + 9.5 * sin, 4.6, 3.4), boulders, tone);
        return sketch;
    }

    static Sketch Jet(Sketch pool, int top)
    {
        // The column's height of 29 - top cancels its start at top + 4, so it ends at row 33, in
        // the pool, whatever top is. Foam is painted later to cover that foot.
        var plume = (Oval(20.5, top + 5, 6, 5) - Oval(19.5, top + 9, 3.6, 4) + Box(23, top + 4, 3, 29 - top)).Paired(Middle);
        return pool
            .Fill(plume.Grown(), Water, 2).Fill(plume, Water, 5)
            .Fill(plume - plume.Moved(0, 2) + Box(25, top + 3, 2, 28 - top), Water, 6)
            .Fill(Foam, White, 6)
            .Fill((Box(14, top + 10, 2, 2) + Box(21, top - 4, 2, 2)).Paired(Middle), Water, 3);
    }

    static Bitmap Numbered(Sketch fountain, int number) => fountain.Draw(Badges.Number(number), 0, 0);
}

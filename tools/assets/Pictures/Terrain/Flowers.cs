/*
 * Fills one-cell beds in two ways. Thicket and Hydrangea heap leafy lobes through Foliage.Crown,
 * and the hydrangea then pins its flower heads in front. Buttercups, SpiderLilies and Irises go
 * through Planted, which sets the same five Stems for each and takes the head, the leaves and the
 * petal colours from the caller.
 */
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The thicket and the four beds of wild flowers.</summary>
static class Flowers
{
    /// <summary>Where the stems of a bed stand: across, and up the picture (which is also back), and their length.</summary>
    static readonly (int Across, int Up, int Length)[] Stems = [(1, 6, 9), (-10, 2, 8), (11, 2, 7), (-4, -4, 5), (6, -5, 4)];

    public static Plant Thicket() => Bed(seed: 1)
        .Crown(new(Cedar, 1.9f, 5), new(-1, 11, 3, 8), new(-9, 4, -1, 6), new(9, 5, -1, 6), new(1, 2, -4, 6));

    public static Plant Hydrangea()
    {
        const string Head = "..aab.. .adabb. aabbdbc abdbbcc .bbcbc. ..ccc..";
        var bush = Bed(seed: 2)
            .Crown(new(Cedar, 2.2f, 4.6f), new(0, 9, 3, 7), new(-8, 3, -1, 6), new(8, 3, -1, 6), new(0, 0, -4, 5));
        // Depth moves a stamp along the line of sight without shifting it in the picture. The leaf
        // clumps come forward to about -6, so -20 puts every head before them.
        foreach (var (across, up) in ((int, int)[])[(-4, 15), (5, 13), (-11, 7), (-2, 7), (11, 6), (4, 1), (-7, 0)])
            bush.Pin(across, up, -20, Head, (Water, 5), (Water, 4), (Water, 3), (Frost, 6));
        return bush;
    }

    public static Plant Buttercups() => Bed(seed: 3).Planted(
        head: "..aaa.. aaabaab abbddbb .bbddb. .bbcbbc .bc.bc.",
        leaves: "a.....a aa.b.ab .aabab. ..abb..",
        (Gold, 5), (Gold, 4), (Gold, 3), (Amber, 3));

    public static Plant SpiderLilies() => Bed(seed: 4).Planted(
        head: "a..a.a..a a..b.b..a .bababab. ..bbcbb.. .b.ccc.b.",
        leaves: "a...b .abb.",
        (Red, 5), (Red, 3), (Red, 2));

    public static Plant Irises() => Bed(seed: 5).Planted(
        head: "...a... ..aab.. .a.b.b. aabdbbc ab.d.cc b.bbc.c ...c...",
        leaves: "a.....b a.....b .a...b. .a...b. .aa.bb. ..a.b.. ..abb..",
        (Dusk, 5), (Dusk, 4), (Dusk, 3), (Gold, 5));

    static Plant Bed(int seed) => new(cellsWide: 1, cellsHigh: 2, seed);

    static Plant Planted(this Plant bed, string head, string leaves, params Swatch[] petals)
    {
        // Replaces the wavy shadow that Plant's constructor sets with a plain disc of radius 10
        // about the middle of the bed.
        bed.Model.FloorShadow = (x, y) => float.Hypot(x - 12, y - 12) < 10;
        var leafKey = Plant.KeyOf([(Grass, 5), (Grass, 3)]);
        foreach (var (across, up, length) in Stems)
        {
            var stem = new Stamp([.. Enumerable.Repeat("a", length + 2)], Plant.KeyOf([(Grass, 2)]), Outlined: false);
            var tuft = new Stamp(leaves, leafKey);
            // Tuft and head are pinned .2 and .5 nearer than the stem, so the head covers the
            // stem's end. For the first entry the stem's 11 rows are centred on 11, just above its
            // foot at 6, and the head on 19.
            bed.Pin(across, up + length / 2 + 1, up, stem).Pin(across, up + tuft.Rows.Length / 2, up - .2f, tuft)
                .Pin(across, up + length + 4, up - .5f, head, petals);
        }
        return bed;
    }
}

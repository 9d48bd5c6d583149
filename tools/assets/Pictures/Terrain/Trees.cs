/*
 * Models the plants that fill one cell and cuts them into sprites. Draw walks the table of numbers
 * and growers, calls each grower for a finished Plant and cuts its model under the shared type and
 * the plant's own number. The trees grown here start from Sapling and chain limbs, roots and crown
 * onto it, while the other growers come from Evergreens and Flowers. Willow also pins on hanging
 * boughs, which it reads from a table of its own.
 */
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;
using static Velmo.AssetTool.Pictures.Terrain.Plant;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>Everything that grows on one cell. Each has an outline of its own, so that a wood does not look stamped.</summary>
static class Trees
{
    public const int Type = 4;

    /// <summary>
    /// The number, not the place in the list, goes into Cut, so rows may be reordered without
    /// renumbering a plant. The growers are stored uncalled, and nothing is modelled until Draw is
    /// enumerated.
    /// </summary>
    static readonly (int Number, Func<Plant> Grow)[] All =
    [
        (1, Camphor), (28, YoungOak), (5, Zelkova), (6, Maple), (7, Cherry), (27, Birch), (2, Pine), (32, Willow),
        (31, Evergreens.Bamboo), (33, Evergreens.YoungCedar), (34, Evergreens.OldCedar), (29, Evergreens.SnowyFir),
        (17, Flowers.Thicket), (18, Flowers.Buttercups), (19, Flowers.Hydrangea),
        (20, Flowers.SpiderLilies), (21, Flowers.Irises),
    ];

    /// <summary>The willow's hanging boughs. The lighter ones hang in front; a length counts four pixels.</summary>
    static readonly (int Across, int Top, int Length, int Tone)[] Boughs =
    [
        (-13, 46, 7, 3), (-5, 48, 5, 3), (4, 48, 3, 2), (14, 46, 7, 2),
        (-19, 49, 5, 4), (-9, 49, 4, 4), (-1, 54, 5, 4), (9, 48, 5, 4), (20, 48, 5, 3),
    ];

    /// <summary>
    /// Lazy: a plant is grown only when the enumeration reaches it, and enumerating the result
    /// again grows them all anew.
    /// </summary>
    public static IEnumerable<Sprite> Draw() => All.SelectMany(tree => tree.Grow().Model.Cut(Type, tree.Number));

    /// <summary>
    /// Each tree in this class passes a different seed, 1 to 8.
    /// </summary>
    static Plant Sapling(int seed) => new(cellsWide: 1, cellsHigh: 5, seed);

    static Plant Camphor() => Sapling(1)
        .Limb(Bark, (0, 0, 4), (0, 6, 3.1f), (0, 16, 2.8f), (-1, 34, 2)).Roots(Bark, 7)
        .Limb(Bark, (0, 14, 2), (-10, 26, 1.4f)).Limb(Bark, (0, 15, 2), (10, 27, 1.4f))
        .Crown(new(Cedar, 1.6f, 5),
            new(0, 58, 7, 10), new(-11, 48, 3, 9), new(12, 47, 3, 9), new(0, 43, -3, 10),
            new(-14, 32, -2, 8), new(15, 32, -2, 8), new(1, 29, -8, 8));

    static Plant YoungOak() => Sapling(2)
        .Limb(Bark, (0, 0, 2.8f), (0, 6, 2.1f), (1, 18, 1.9f), (0, 34, 1.4f)).Roots(Bark, 5)
        .Limb(Bark, (1, 14, 1.4f), (-7, 25, 1))
        .Crown(new(Grass, 2.2f, 5.6f), new(1, 52, 6, 10), new(-9, 40, 0, 9), new(10, 37, 0, 9), new(-2, 31, -6, 8));

    /// <summary>
    /// The colour shed is taken from the crown's own ramp, here Amber, as it is for the maple,
    /// cherry and birch. Recolouring a crown means changing both.
    /// </summary>
    static Plant Zelkova() => Sapling(3)
        .Limb(Bark, (0, 0, 3.2f), (0, 6, 2.4f), (0, 16, 2.2f), (0, 40, 1.2f)).Roots(Bark, 6)
        .Limb(Bark, (0, 13, 1.7f), (-6, 24, 1.3f), (-13, 40, 1)).Limb(Bark, (0, 14, 1.7f), (6, 25, 1.3f), (13, 40, 1))
        .Crown(new(Amber, 2, 5.2f),
            new(-6, 57, 7, 9), new(8, 56, 6, 9), new(-15, 46, 1, 8), new(15, 45, 1, 8), new(0, 46, -3, 9), new(-9, 36, -6, 6),
            new(8, 35, -7, 6))
        .Shedding((Amber, 5));

    static Plant Maple() => Sapling(4)
        .Limb(Bark, (0, 0, 2.9f), (-1, 7, 2.1f), (2, 16, 1.9f), (-1, 28, 1.6f), (0, 36, 1)).Roots(Bark, 5)
        .Limb(Bark, (2, 15, 1.4f), (9, 21, 1.1f), (13, 28, 1)).Limb(Bark, (0, 22, 1.3f), (-12, 33, 1))
        .Crown(new(Red, 1.7f, 4.8f) { Clumps = Leaves.Stars, Roundness = .5f },
            new(0, 57, -4, 10), new(9, 47, -4, 11), new(-9, 47, -2, 9),
            new(-12, 35, -3, 10), new(13, 29, -4, 9), new(1, 38, -1, 7))
        .Shedding((Red, 4));

    static Plant Cherry() => Sapling(5)
        .Limb(Bark, (0, 0, 3.4f), (1, 5, 2.6f), (-1, 13, 2.3f), (1, 21, 2.2f), (3, 36, 1.5f)).Roots(Bark, 6)
        .Limb(Bark, (-1, 14, 1.8f), (-8, 23, 1.4f), (-14, 32, 1)).Limb(Bark, (1, 19, 1.6f), (10, 25, 1.2f), (15, 33, 1))
        .Crown(new(Sakura, 1.9f, 5) { Blossom = new(".a. aba .a.", KeyOf([(Sakura, 6), (Sakura, 3)])) },
            new(1, 55, 7, 10), new(-12, 48, 3, 9), new(13, 47, 3, 9), new(-15, 34, -2, 8), new(16, 34, -2, 7),
            new(-3, 43, -4, 9), new(6, 32, -9, 7))
        .Shedding((Sakura, 5));

    static Plant Birch()
    {
        // Whole steps of X - Y are grouped in threes but heights stay single, so a dark mark is
        // three steps wide and one high. The 99 keeps the dividend positive: differences of -1 and
        // 1 become 98 / 3 = 32 and 100 / 3 = 33. Without it, integer division would round both to
        // 0 and make one group too wide around the middle.
        Paint paper = new(White, 1, spot => Lattice.Percent((int)(spot.X - spot.Y + 99) / 3, (int)spot.Z) < 16 ? (-1, Ink) : 0);
        return Sapling(6)
            .Limb(paper, (0, 0, 2.6f), (0, 6, 2), (-1, 22, 1.8f), (0, 45, 1.2f))
            .Limb(paper, (-1, 15, 1.3f), (8, 28, 1)).Limb(paper, (-1, 21, 1.2f), (-9, 34, 1))
            .Crown(new(White, 2.3f, 5.6f) { Blossom = new(".a. aba .a.", KeyOf([(White, 6), (Gold, 4)])) },
                new(0, 59, 5, 8), new(-7, 49, 1, 8), new(8, 47, 1, 8), new(-11, 36, -3, 7), new(11, 32, -4, 7), new(1, 39, -6, 6))
            .Shedding((White, 6));
    }

    /// <summary>
    /// Side limbs start on the line of the winding trunk. Between (-5, 15) and (3, 27) the trunk at
    /// height 18 is at -5 + 8 × 3 / 12 = -3, which is where the first one begins. If the trunk's
    /// points move, the starts of the limbs must follow.
    /// </summary>
    static Plant Pine() => Sapling(7)
        .Limb(Bark, (0, 0, 3.4f), (-2, 7, 2.7f), (-5, 15, 2.4f), (3, 27, 2.1f), (4, 35, 1.9f), (-2, 45, 1.5f), (0, 54, 1.2f))
        .Roots(Bark, 6).Limb(Bark, (-3, 18, 1.5f), (6, 17, 1.2f), (14, 21, 1))
        .Limb(Bark, (2, 26, 1.4f), (-6, 28, 1.1f), (-14, 31, 1)).Limb(Bark, (4, 35, 1.3f), (12, 40, 1))
        .Crown(new(Cedar, 1.6f, 4.9f) { Clumps = Leaves.Tufts, Roundness = .42f },
            new(0, 56, -9, 11), new(-9, 47, -3, 7), new(12, 43, -4, 9), new(-13, 34, -5, 9), new(14, 24, -5, 8));

    static Plant Willow()
    {
        // These six rows close each bough. Half their number is the 3 in the height passed to Pin,
        // so the two change together.
        const string Tip = "abbc. .abc. .abc. .ab.. ..b.. ..b..";
        var willow = Sapling(8)
            .Limb(Bark, (0, 0, 3.2f), (2, 8, 2.4f), (-1, 22, 2.1f), (0, 36, 1.6f)).Roots(Bark, 6)
            .Crown(new(Grass, 3, 5.4f) { Roundness = .6f }, new(0, 58, -2, 9), new(-10, 51, -4, 8), new(11, 50, -4, 8));
        // Pin's result is dropped, so the loop counts on it adding to the willow itself.
        foreach (var (across, top, length, tone) in Boughs)
        {
            // The space that ends the repeated text parts its last row from the next repeat, or
            // from the tip. Without it two rows would run together.
            string bough = string.Concat(Enumerable.Repeat(".abbc aabbc abcb. ababc ", length)) + Tip;
            Swatch leaf = (Grass, tone);
            // A bough has 4 × length + 6 rows, so taking off 2 × length + 3 turns its top into its
            // middle: top 46 and length 7 give 34 rows around height 29. The negated tone serves
            // as depth, which puts tone 4 at -4, in front of tone 2 at -2. With tones from 2 to 4,
            // the three leaf swatches stay within 1 to 5.
            willow.Pin(across, top - 2 * length - 3, -tone, bough, leaf + 1, leaf, leaf - 1);
        }
        return willow;
    }
}

/*
 * Builds four plants by chaining calls on Plant. The three conifers start from Stem, which raises
 * the trunk and heart, and then hang skirts of needles on it through Foliage.Tiers, each with its
 * own colour callback. Bamboo pins canes and leaves row by row instead. Fixed seeds make the
 * random scatter repeatable.
 */
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;
using static Velmo.AssetTool.Pictures.Terrain.Plant;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The trees that grow straight up: conifers and bamboo.</summary>
static class Evergreens
{
    public static Plant OldCedar() => Stem(seed: 1, new(Cedar, -4), bare: 17, top: 60)
        .Tiers((light, _) => (Cedar, light), (17, 17, 11), (30, 14.5f, 11), (42, 11.5f, 10), (53, 8, 9), (63, 4, 7));

    public static Plant YoungCedar() => Stem(seed: 2, new(Grass, -2), bare: 14, top: 54)
        .Tiers((light, _) => (Grass, light + 1), (15, 14, 13), (30, 11, 12), (44, 7.5f, 11), (56, 4, 7));

    public static Plant SnowyFir() => Stem(seed: 3, new(Frost, -.5f), bare: 12, top: 56)
        .Tiers(UnderSnow, (13, 19, 14), (29, 15, 13), (44, 11, 11), (57, 6, 8));

    public static Plant Bamboo()
    {
        const string LeftLeaves = "..aaa.... aaabbaab. ..b..bbbb .aab..b.. ab...ab.. .....b...";
        const string RightLeaves = "....aaa.. .baabbaaa bbbb..b.. ..b..baa. ..ba...ba ...b.....";
        var grove = new Plant(cellsWide: 1, cellsHigh: 5, seed: 4);
        // The foot is both a height in the picture and a depth, so canes that stand higher are
        // pinned further back, and the one at 3 is also a tone darker.
        foreach (var (across, foot, height) in ((int, int, int)[])[(3, 5, 62), (-11, 1, 54), (12, 0, 48), (-3, -4, 66)])
        {
            Swatch cane = (Grass, foot > 2 ? 3 : 4), leaf = (Cedar, foot > 2 ? 3 : 4);
            // Adding 9 leaves the remainders as they are but keeps rows from going negative for a
            // foot of -4. With foot 3 the count starts at 12, so the first joint, a light row over
            // a dark one, begins at 18, the seventh row.
            var rows = Enumerable.Range(foot + 9, height).Select(row => (row % 9) switch { 0 => "ddd", 1 => "ccc", _ => "abc" });
            grove.Pin(across, foot + height / 2, foot, string.Join(' ', rows), cane + 1, cane, cane - 2, cane + 2);
            for (int up = foot + height, side = 1; up > 30; up -= 5, side = -side)
                grove.Pin(across + side * grove.Between(3, 6), up, foot - 1, side < 0 ? LeftLeaves : RightLeaves, leaf + 1, leaf);
        }
        return grove.Pin(6, -3, -6, "..a.. ..a.. .bac. .bcc. bbbcc bccbc", (Grass, 5), (Wood, 4), (Wood, 2));
    }

    /// <summary>A trunk, and the heart that shows between the tiers.</summary>
    static Plant Stem(int seed, Paint heart, int bare, int top) => new Plant(cellsWide: 1, cellsHigh: 5, seed)
        .Limb(Bark, (0, 1, 3.4f), (0, 5, 2.7f), (0, bare - 4, 2.4f)).Roots(Bark, 5)
        .Limb(heart, (0, bare + 5, 5), (0, top, 1));

    /// <summary>
    /// Light 1 to 5 becomes tone 0 to 4 on the green hem. Snow is held to 4 or 5, so the lighter
    /// pixels that Tiers adds reach 6 at most.
    /// </summary>
    static Swatch UnderSnow(int light, bool onHem) => onHem ? (Cedar, light - 1) : (Frost, Math.Clamp(light + 3, 4, 5));
}

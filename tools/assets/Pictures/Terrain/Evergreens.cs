using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;
using static Velmo.AssetTool.Pictures.Terrain.Plant;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The trees that grow straight up: conifers and bamboo.</summary>
static class Evergreens
{
    public static Plant OldCedar() => Stem(seed: 1, Cedar, bare: 17, top: 60)
        .Tiers(tone => Spray((Cedar, tone)), (17, 17, 11), (30, 14.5f, 11), (42, 11.5f, 10), (53, 8, 9), (63, 4, 7));

    public static Plant YoungCedar() => Stem(seed: 2, Grass, bare: 14, top: 54)
        .Tiers(tone => Spray((Grass, tone + 1)), (15, 14, 13), (30, 11, 12), (44, 7.5f, 11), (56, 4, 7));

    public static Plant SnowyFir() => Stem(seed: 3, Cedar, bare: 12, top: 56)
        .Tiers(tone => Spray((Cedar, tone)), (14, 18, 4), (28, 14.5f, 4), (42, 10.5f, 4), (54, 6, 3))
        .Tiers(SnowySpray, (18, 15.5f, 9), (32, 12, 9), (46, 8.5f, 8), (58, 4, 7));

    public static Plant Bamboo()
    {
        const string LeftLeaves = "..aaa.... aaabbaab. ..b..bbbb .aab..b.. ab...ab.. .....b...";
        const string RightLeaves = "....aaa.. .baabbaaa bbbb..b.. ..b..baa. ..ba...ba ...b.....";
        var grove = new Plant(cellsWide: 1, cellsHigh: 5, seed: 4);
        foreach (var (across, foot, height) in ((int, int, int)[])[(3, 5, 62), (-11, 1, 54), (12, 0, 48), (-3, -4, 66)])
        {
            Swatch cane = (Grass, foot > 2 ? 3 : 4), leaf = (Cedar, foot > 2 ? 3 : 4);
            var rows = Enumerable.Range(foot + 9, height).Select(row => (row % 9) switch { 0 => "ddd", 1 => "ccc", _ => "abc" });
            grove.Pin(across, foot + height / 2, foot, string.Join(' ', rows), cane + 1, cane, cane - 2, cane + 2);
            for (int up = foot + height, side = 1; up > 30; up -= 5, side = -side)
                grove.Pin(across + side * grove.Between(3, 6), up, foot - 1, side < 0 ? LeftLeaves : RightLeaves, leaf + 1, leaf);
        }
        return grove.Pin(6, -3, -6, "..a.. ..a.. .bac. .bcc. bbbcc bccbc", (Grass, 5), (Wood, 4), (Wood, 2));
    }

    /// <summary>A trunk, and the dark heart that shows between the tiers.</summary>
    static Plant Stem(int seed, Ramp needles, int bare, int top) => new Plant(cellsWide: 1, cellsHigh: 5, seed)
        .Limb(Bark, (0, 1, 3.4f), (0, 5, 2.7f), (0, bare - 3, 2.4f)).Roots(Bark, 5)
        .Limb(new(needles, -4), (0, bare + 7, 6), (0, top, 1));

    static Swatch[] Spray(Swatch needles) => [needles + 1, needles, needles.Tone > 1 ? needles - 1 : needles];

    static Swatch[] SnowySpray(int tone) => Spray((Frost, Math.Max(3, tone + 1)));
}

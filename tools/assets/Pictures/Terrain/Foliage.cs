/*
 * Covers plants with many small overlapping stamps instead of modelled leaves. Crown lays a dark
 * oval for each lobe and has CoverLobe spread clumps over it, while Tiers builds a conifer from
 * rings of sprays. Both choose a tone from where the stamp sits, lighter towards the upper left,
 * and use depth to decide what covers what. They draw on the plant's one Random, so adding,
 * removing or reordering a draw changes everything placed after it.
 */
using Velmo.AssetTool.Pictures.Modelling;
using static System.MathF;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>One rounded mass of a crown, in a plant's pixels.</summary>
readonly record struct Lobe(float Across, float Up, float Depth, int Radius);

/// <summary>A kind of leaf: two-tone clumps between a shaded and a sunlit tone of one ramp.</summary>
sealed record Leaves(Ramp Ramp, float Shaded, float Sunlit)
{
    /// <summary>
    /// Spaces part the rows. The letters a and b are the lit and the body tone, since CoverLobe
    /// passes just those two swatches; a third letter would have no entry in the key.
    /// </summary>
    public static readonly string[] Puffs =
    [
        "..aa... .aaaa.. aaaabab aabbbbb .bbbbbb .bbbbb. ...b...",
        "...aa.. .aaaaa. aaababb .abbbbb bbbbbb. .bb.bb.",
        ".aa.a.. aaaaaa. .aabbbb abbbbbb bbbbbb. ..bb...",
        "..a.. .aaa. aaabb abbbb .bbb. .b...",
    ];

    public static readonly string[] Stars =
    [
        "...a... .a.a.a. .aaaab. aaabbbb ..bbb.. .b.b.b.",
        "..a..a. aaaaab. .aabbbb abbbbb. .b.b.b.",
        ".a.a. aaaab .abbb bbbb. ..b.b",
    ];

    public static readonly string[] Tufts = ["a.a.a.a .aaaaa. abababb .bbbbb.", ".a.a.a aaaaa. babbbb .bbbb."];

    public string[] Clumps { get; init; } = Puffs;

    /// <summary>A lobe's height over its width.</summary>
    public float Roundness { get; init; } = .8f;

    /// <summary>Blossom or fruit, dotted over the lit side.</summary>
    public Stamp? Blossom { get; init; }
}

/// <summary>The colour of a conifer's spray, from its light (1 to 5) and whether it hangs on the rim of its tier.</summary>
delegate Swatch Needles(int light, bool onHem);

/// <summary>Crowns of any size, for broad-leaved trees and for conifers.</summary>
static class Foliage
{
    const float GoldenAngle = 2.4f;
    const string LeftSpray = "....aa ..aabb .aabbb abbbbc bbcbc. c..c..";
    const string RightSpray = "aa.... bbaa.. bbbaa. cbbbba .cbcbb ..c..c";
    const string FrontSpray = ".aaa. aabab abbbb bbbbc .bcb. ..c..";

    public static Plant Crown(this Plant plant, Leaves leaves, params Lobe[] lobes)
    {
        Extent height = (lobes.Min(lobe => lobe.Up - lobe.Radius), lobes.Max(lobe => lobe.Up + lobe.Radius));
        foreach (var lobe in lobes)
        {
            // Half a radius behind the lobe's centre is deeper than its clumps go, about .17 of a
            // radius, so gaps between them show dark leaf and not what lies behind the plant.
            plant.Pin(lobe.Across, lobe.Up, lobe.Depth + lobe.Radius / 2f, Oval(lobe.Radius, leaves.Roundness),
                new Swatch(leaves.Ramp, (int)(leaves.Shaded + .6f)));
            CoverLobe(plant, leaves, lobe, height);
        }
        return plant;
    }

    /// <summary>Skirts of drooping sprays, lowest first.</summary>
    public static Plant Tiers(this Plant plant, Needles needles, params (float Up, float Radius, float Height)[] tiers)
    {
        foreach (var (level, tier) in tiers.Index())
            foreach (float outward in (float[])[1, .74f, .48f, .22f])
            {
                float radius = tier.Radius * outward;
                // Two sprays fill even the smallest ring. A tier of radius 17 gets 13 on its outer
                // ring and 3 on its innermost.
                int count = Math.Max(2, (int)(radius * .72f) + 1);
                for (int i = 0; i < count; i++)
                {
                    // The ring spans 3.5 radians, slightly more than the half circle facing the
                    // viewer, so its flanks close. The random share keeps each spray inside its
                    // own slot.
                    float angle = ((i + plant.Between(.25f, .75f)) / count - .5f) * 3.5f, across = radius * Sin(angle);
                    float near = radius * Cos(angle) * .36f;
                    float up = tier.Up + tier.Height * Pow(1 - outward, 1.2f) + plant.Between(-.8f, .8f) - near;
                    float light = .5f + 3 * outward - 1.2f * Sin(angle) * (.4f + .6f * outward) + level * .17f;
                    // No tier above shades the last one, so its inner rings win back light: 1.56
                    // at outward .22.
                    if (level == tiers.Length - 1) light += 2 * (1 - outward);
                    // Higher tiers and inner rings come nearer, so each skirt overlaps the one
                    // below it. Tiers listed in another order would cover each other wrongly.
                    PinSpray(across, up, -near - level * 6 - (1 - outward) * 9 - 2,
                        across < -3 ? LeftSpray : across > 3 ? RightSpray : FrontSpray,
                        needles(Math.Clamp((int)Round(light), 1, 5), onHem: outward == 1));
                }
            }
        return PinSpray(0, tiers[^1].Up + tiers[^1].Height + 3, -tiers.Length * 8, ".a. .a. aab abb", needles(4, onHem: false));

        // A body of tone 1 or 0 serves as its own shade, so the c pixels do not drop to the
        // outline tone below it.
        Plant PinSpray(float across, float up, float depth, string rows, Swatch body) =>
            plant.Pin(across, up, depth, rows, body + 1, body, body.Tone > 1 ? body - 1 : body);
    }

    static void CoverLobe(Plant plant, Leaves leaves, Lobe lobe, Extent crownHeight)
    {
        // The count grows with the lobe's area: radius 8 at roundness .8 gives 12 + 3 = 15 clumps.
        int count = (int)(lobe.Radius * lobe.Radius * leaves.Roundness / 4) + 3;
        for (int i = 0; i < count; i++)
        {
            // The square root spreads clumps evenly over the area instead of crowding the middle,
            // and the golden angle keeps successive ones from lining up. Outward can pass 1, hence
            // the Max that guards the root for bulge.
            float outward = Sqrt((i + .5f) / count) * plant.Between(.95f, 1.08f), angle = i * GoldenAngle + lobe.Across;
            float right = outward * Cos(angle), rise = outward * Sin(angle), bulge = Sqrt(Max(0, 1 - outward * outward));
            float across = lobe.Across + right * lobe.Radius, up = lobe.Up + rise * lobe.Radius * leaves.Roundness;
            float depth = lobe.Depth + lobe.Radius * (rise * .16f - bulge * .3f);
            float light = .46f + .44f * rise - .18f * right + .18f * (up - crownHeight.Middle) / crownHeight.Half
                + plant.Between(-.08f, .08f);
            // Light may leave the range 0 to 1 and Lerp then overshoots, so the clamp keeps leaf
            // at 1 to 5 and leaf + 1 within the ramp. Shaded 1.9, sunlit 5 and light .46 give 3.3,
            // hence tone 3.
            Swatch leaf = (leaves.Ramp, Math.Clamp((int)Round(float.Lerp(leaves.Shaded, leaves.Sunlit, light)), 1, 5));
            plant.Pin(across, up, depth, leaves.Clumps[plant.Random.Next(leaves.Clumps.Length)], leaf + 1, leaf);
            if (leaves.Blossom != null && light > .25f && plant.Random.Next(10) == 0)
                plant.Pin(across, up, depth - 2.5f, leaves.Blossom);
        }
    }

    /// <summary>
    /// Radius 5 at roundness .8 gives an 11 by 11 grid in which 9 columns and 7 rows hold filled
    /// pixels.
    /// </summary>
    static string Oval(int radius, float roundness) => string.Join(' ',
        from y in Enumerable.Range(-radius, 2 * radius + 1)
        select string.Concat(
            from x in Enumerable.Range(-radius, 2 * radius + 1)
            select float.Hypot(x, y / roundness) < radius * .9f ? 'a' : '.'));
}

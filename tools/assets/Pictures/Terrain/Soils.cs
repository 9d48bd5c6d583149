/*
 * Builds the natural ground patterns, each call returning a new Surface: one plain tone, or slabs
 * for rock, with marks strewn over it. Strewn paints into the surface it is called on and returns
 * it, so a later call in a chain covers earlier marks where they meet. Scattered points take the
 * marks in turn, and a mark's letters index the swatches passed after it, so a letter beyond the
 * last swatch fails while the surface is being built.
 */
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The surfaces that nature lays: one quiet tone each, with sparse marks.</summary>
static class Soils
{
    /// <summary>
    /// Only a and b occur here, so each use must pass two swatches. Lawn's nine points run through
    /// these six marks and start again, laying the first three twice.
    /// </summary>
    static readonly string[] Blades = ["a...a/.a.a.", "b.b/a.a", ".b../.a.b/a..a", "bb", "b../.b.b", "aa"];
    static readonly string[] Grit = ["bb/aa", "a", "b", "aa", "b./aa", "bb"];

    public static Surface BareEarth() =>
        new Surface((Earth, 5)).Strewn(11, 4, ["aaa", "bb/aa", "a", "bb"], (Earth, 4), (Earth, 6));

    public static Surface Sand() => new Surface((Wood, 6))
        .Strewn(4, 2, ["..bbbb../bbaaaabb/aa....aa", ".bbb./baaab"], (Earth, 6), (Gold, 6))
        .Strewn(6, 8, ["a"], (Wood, 5));

    public static Surface PaleGravel() => new Surface((Gravel, 5)).Strewn(26, 1, Grit, (Gravel, 3), (Gravel, 6));

    public static Surface Lawn(int seed) => new Surface((Grass, 4)).Strewn(9, seed, Blades, (Grass, 3), (Grass, 5));

    public static Surface Meadow() => Lawn(5)
        .Strewn(6, 11, [".a./aba/.a./.c.", "bb/bb/c.", ".d./dad/.d./.c."], (White, 6), (Gold, 4), (Grass, 2), (Frost, 3));

    public static Surface Petals() => Lawn(7).Strewn(12, 3, ["aa", "ab/.b", "a", ".aa/bb.", "ab"], (Sakura, 5), (Sakura, 4));

    public static Surface Moss() =>
        new Surface((Grass, 3)).Strewn(11, 9, ["a...a/.a.a.", ".b./bab", "b.b/a.a", "aa", "bb"], (Grass, 2), (Grass, 4));

    public static Surface FallenLeaves() => new Surface((Wood, 5))
        .Strewn(8, 3, Blades, (Wood, 4), (Amber, 5))
        .Strewn(13, 6, [".aa./aaab/.b..", "ccc./.cdd", "eee/.cc", "..c./cccd/.dd.", "aab", ".cc/dd."],
            (Red, 4), (Red, 3), (Amber, 4), (Amber, 3), (Gold, 5));

    public static Surface Snow() => new Surface((Frost, 5))
        .Strewn(5, 5, ["..bbbb../.b....bb/a....aa./.aaaa...", "b", "aaa", ".bbb./a...a", "b"], (Frost, 4), (Frost, 6));

    /// <summary>
    /// Two points for two marks, then three for three, lay each shape once. A higher count would
    /// begin the list again.
    /// </summary>
    public static Surface Ice() => new Surface((Water, 5))
        .Strewn(2, 7, ["....aaa.a/...aaa.a./..aaa.a../.aaa.a.../aaa......", "..aa/.aa./aa.."], (Water, 6))
        .Strewn(3, 2, ["aa...../..aa.aa/....a../....a..", ".b./bbb/.b.", "..aa/aa.."], (Water, 4), (Frost, 6));

    public static Surface Rock()
    {
        // Scattered once, outside the pattern, because the constructor calls the pattern for each
        // pixel of its strip and all of them must be measured against the same slabs.
        var slabs = Lattice.Scatter(3, 8);
        // The first match wins: an inset of 0.3 gives the dark joint whatever its offset, while
        // 1.0 gives tone 4 if the offset's sum is positive and falls through to tone 3 otherwise.
        return new Surface((x, y) => Lattice.Nearest(slabs, new(x, y)) switch
        {
            { Inset: < 0.45f } => (Stone, 2),
            { Inset: < 1.3f, Offset: var offset } when offset.X + offset.Y > 0 => (Stone, 4),
            _ => (Stone, 3),
        }).Strewn(7, 3, ["bb/aa", "a", "cc./.cc", "bbb", "aa"], (Stone, 2), (Stone, 4), (Grass, 3));
    }

    public static Surface Sea() => new Surface((Water, 2))
        .Strewn(5, 4, ["...cc..../.bbbbb.../bb.aa.bbb", "aaaa", "..bb../bb..bb", "aaa", "bbb"],
            (Water, 1), (Water, 3), (Water, 5));

    public static Surface Cloud() => new Surface((White, 6)).Strewn(4, 6,
        ["...aaaa..../.aa....a.../a...bb..a../a..b..a.a../.b..bb..b.aa/..bb...b..../....bbb", ".aaa..../a...a.aa/.....b.."],
        (Sakura, 5), (Dusk, 6));
}

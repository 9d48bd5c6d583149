/*
 * Builds 10 x 10 pictures from typed rows in which a character names a ramp and a tone. Each
 * public method hands its rows and ramps to Typed, which lays them on a fresh Sketch. The order of
 * the ramps is part of the drawing: digits take tones of the first ramp, small letters of the
 * second and capitals of the third. Readouts.Draw gives several of these pictures their sprite
 * keys.
 */
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>The 10 x 10 pictures that stand before a number.</summary>
static class Materials
{
    public static Bitmap Coin() => Typed("""
        ...0000...
        .00566400.
        .05544440.
        0654114430
        0641..1430
        0541..1430
        0444115320
        .04455320.
        .00333200.
        ...0000...
        """, Gold);

    /// <summary>A prayer is a small violet spirit flame.</summary>
    public static Bitmap Prayer() => Typed("""
        .....00...
        ....0500..
        ...05500..
        ..055540..
        .05566540.
        055gggg540
        045gggg540
        0445gg5430
        .03444330.
        ..000000..
        """, Dusk, White);

    public static Bitmap Orb() => Typed("""
        ...0000...
        .00455400.
        .05gg5440.
        045g544430
        0455444330
        0444443330
        0344433520
        .03333520.
        .00222200.
        ...0000...
        """, Copper, White);

    public static Bitmap Diamond() => Typed("""
        ..........
        ..000000..
        .06656540.
        0665665440
        0555444330
        .05654430.
        ..056430..
        ...0530...
        ....00....
        ..........
        """, Water);

    /// <summary>The heart stone.</summary>
    public static Bitmap Stone() => Typed("""
        ..........
        .000..000.
        0565005430
        0664444330
        0544443320
        0444333220
        .03333220.
        ..033220..
        ...0220...
        ....00....
        """, Sakura);

    /// <summary>
    /// Three ramps are in play: digits shade the White face, small letters the Red rim, and the A
    /// pixels are the hands in tone 0 of Ink.
    /// </summary>
    public static Bitmap Clock() => Typed("""
        ...aaaa...
        .aaeeeeaa.
        .ae6A66da.
        ae66A665da
        ae66A665da
        ae66AAA5da
        ae666655ca
        .ad5555ca.
        .aaddccaa.
        ...aaaa...
        """, White, Red, Ink);

    /// <summary>
    /// Ramp.Stone is written in full because the bare name Stone would find this class's own method
    /// before the imported ramp.
    /// </summary>
    public static Bitmap Hammer() => Typed("""
        .00000000.
        0666655540
        0544444430
        0333333220
        .000fd000.
        ...afda...
        ...afda...
        ...afda...
        ...aeca...
        ....aa....
        """, Ramp.Stone, Wood);

    /// <summary>Protection power: a shield with a gold boss.</summary>
    public static Bitmap Shield() => Typed("""
        .00000000.
        0gffffffe0
        0f554433d0
        0f54gf33d0
        0f44fe33d0
        0f444332d0
        .0e4432d0.
        .00e42d00.
        ..00ed00..
        ....00....
        """, Red, Gold);

    static Bitmap Typed(string rows, params Ramp[] ramps) => new Sketch(10).Rows(0, 0, rows, ramps);
}

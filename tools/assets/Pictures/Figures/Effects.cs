/*
 * Holds ready-typed parts near the figure's middle, which a pose shifts into place with Moved;
 * that returns a new part, so the shared one stays as typed.
 */
namespace Velmo.AssetTool.Pictures.Figures;

/// <summary>Lights and vapours that several figures share.</summary>
static class Effects
{
    public static readonly Part Sparkle = Part.Typed(-2, 0, """
        ..y..
        ..*..
        y*w*y
        ..*..
        ..y..
        """).Unlined();

    /// <summary>
    /// One drawing per row serves both views. Each letter needs an entry in Legend, or painting
    /// throws.
    /// </summary>
    public static readonly Part SpiritFire = Part.Typed(-2, 0, """
        ..a.
        .aa.
        .aAa
        aA+a
        a++A
        .AA.
        """);

    public static readonly Part Cloud = Part.Typed(-10, 1, """
        ..www.......www....ww.
        .wwwww.www.wwwwW..w..W
        wwwvwwwwwwwwwvwWW...WW
        wwwwvvwwwwvvvwwWWWWWv.
        .WWwwwWvwwwwwWWvvvvv..
        ...vvvv.vvvvvv........
        """);
}

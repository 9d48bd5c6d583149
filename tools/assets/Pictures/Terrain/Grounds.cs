/*
 * Draws one sprite for each entry of All, pixel by pixel. Draw hands Cell.Piece a colour function,
 * and SwatchAt asks Cell.Look which face of a full-height block the pixel meets. The entry's Top
 * surface or Side wall then gives the swatch, and pixels that miss the block are left to the
 * fringe or stay transparent.
 */
using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;
using static Velmo.AssetTool.Pictures.Terrain.Walls;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The ground blocks. Each fills the same hexagon, since the game does not draw what lies behind one.</summary>
static class Grounds
{
    public const int Type = 1;

    /// <param name="Fringe">Tufts that reach over the two far edges and soften the border with the next ground.</param>
    public sealed record Ground(int Number, Surface Top, Wall Side, Swatch? Fringe = null);

    /// <summary>The height of the fringe at each pixel column.</summary>
    const string Tufts = "000120001102000121000100001200012000211000021000";

    /// <summary>
    /// These must stay above All: static fields are initialised in textual order, and All would
    /// otherwise copy them while they are still unset.
    /// </summary>
    static readonly Wall Turf = Capped(Soil, (Grass, 4)), OldMasonry = Mossy(Masonry);

    static readonly Ground[] All =
    [
        new(1, Soils.BareEarth(), Soil),
        new(2, Soils.Sand(), Dune),
        new(3, Soils.PaleGravel(), OldMasonry),
        new(4, Soils.Moss(), Capped(Soil, (Grass, 3)), (Grass, 3)),
        new(5, Soils.Lawn(2), Turf, (Grass, 4)),
        new(6, Soils.FallenLeaves(), Capped(Soil, (Amber, 4)), (Wood, 5)),
        new(7, Pavings.Flagstones(), OldMasonry),
        new(8, Pavings.RakedSand(), Courses((Gravel, 3), 12, 6)),
        new(9, Soils.Snow(), Capped(Soil, (Frost, 5))),
        new(10, Soils.Ice(), Edged(Glacier, (Water, 6))),
        new(11, Pavings.Cobbles(), Courses((Gravel, 2), 8, 4)),
        new(12, Soils.Sea(), Edged(Depths, (Water, 3))),
        new(13, Soils.Rock(), Crag),
        new(14, Soils.Petals(), Turf, (Grass, 4)),
        new(15, Soils.Meadow(), Turf, (Grass, 4)),
        new(16, Pavings.Boards((Red, 4)), Framed((Red, 3), (White, 4))),
        new(17, Pavings.Tatami(), Framed((Wood, 3), (White, 4))),
        new(18, Pavings.Slate(), Courses((Ink, 4), 12, 6)),
        new(19, Pavings.MossChequer(), OldMasonry),
        new(20, Pavings.BasketWeave(), Courses((Skin, 2), 8, 4)),
        new(21, Pavings.Carpet(), Edged(Courses((Ink, 3), 24, 12), (Red, 4), (Red, 2), (Red, 2), (Gold, 4), (Gold, 2))),
        new(22, Soils.Cloud(), Billows),
        new(23, Pavings.Boards((Wood, 4)), Framed((Wood, 3), (Wood, 2))),
        new(24, Pavings.SteppingStones(), Turf, (Grass, 4)),
    ];

    /// <summary>
    /// Numbers start at 1 and serve as positions, so All must stay in number order without gaps: 7
    /// reads index 6, the flagstones.
    /// </summary>
    public static Ground Numbered(int number) => All[number - 1];

    public static IEnumerable<Sprite> Draw() =>
        All.Select(ground => Cell.Piece(Type, ground.Number, 0, pixel => SwatchAt(ground, pixel)?.Colour ?? default));

    /// <summary>
    /// A wall counts its rows down from the rim, which is row 0. For a pixel that misses the block,
    /// the ground is raised by that column's digit and tested again, so a 2 lets the fringe reach
    /// two pixels past a far edge. Tufts needs a digit for each column of the picture, and a margin
    /// in Draw would push X outside it.
    /// </summary>
    static Swatch? SwatchAt(Ground ground, Pixel pixel) => Cell.Look(pixel, _ => Cell.Height) switch
    {
        (_, Face.Top) => ground.Top.At(pixel, Cell.Height),
        var (point, face) => ground.Side.Lit(pixel, face, (int)(Cell.Height - point.Z)),
        null => Cell.Covers(pixel.AtHeight(Cell.Height + Tufts[pixel.X] - '0')) ? ground.Fringe : null,
    };
}

using Velmo.AssetTool.Pictures.Modelling;
using static Velmo.AssetTool.Pictures.Ramp;

namespace Velmo.AssetTool.Pictures.Terrain;

/// <summary>The side of a block as its lit face shows it: 24 pixels along, 12 down from the top edge.</summary>
delegate Swatch Wall(int along, int down);

/// <summary>Block sides. All of them repeat sideways and downwards.</summary>
static class Walls
{
    static readonly int[] RaggedEdge = [3, 4, 4, 3, 2, 3, 5, 4, 3, 3, 2, 2, 3, 4, 3, 3, 5, 5, 4, 3, 2, 3, 4, 3];

    public static readonly Wall Soil = Typed(Earth, """
        333333333332233333333333
        332233333333333344333333
        333333443333333422233333
        333334222333333332233323
        233333222333223333333333
        333333333333333333333333
        222333333222222333332222
        222222222222222222222222
        222222222222233222222222
        222122222222321122222112
        222222222222222222222222
        222222112222222221222222
        """);

    public static readonly Wall Masonry = Typed(Stone, """
        255555552555555555255552
        244444432555555554244442
        244444432544444444243432
        234444332444444443233332
        223333322243333332223322
        222222222222222222222222
        555225555552555555522555
        444325555542444444432544
        444324444442444344432444
        433324444432333333332433
        332222333322233333322233
        222222222222222222222222
        """);

    public static readonly Wall Crag = Typed(Stone, """
        233213333321223333122333
        233212333221233332113333
        222112332221233322123332
        111111222211222222122322
        133331111112111111112221
        133332133333321333321111
        123322133332221333322133
        122222123322221233222133
        112221122222211222221123
        211111112222111122211112
        333311331111133111113331
        333213333311333333133333
        """);

    public static readonly Wall Dune = (along, down) => (Earth, (down + RaggedEdge[along / 3]) % 6 == 0 ? 4 : 5);

    public static readonly Wall Depths = (along, down) => (Water, down % 4 == 2 && (along + down * 5) % 12 < 4 ? 2 : 1);

    public static readonly Wall Glacier = (along, down) =>
        (Water, (along + down) % 12 is 0 or 1 or 3 && along % 12 is > 1 and < 9 ? 5 : 4);

    public static readonly Wall Billows = (along, down) =>
    {
        int fromCentre = (along + down / 6 * 6) % 12 - 6;
        return (down % 6 + fromCentre * fromCentre / 9) switch
        {
            < 4 => (White, 5),
            4 or > 5 => (Sakura, 5),
            _ => (Dusk, 6),
        };
    };

    public static Wall Mossy(Wall wall) => (along, down) =>
        (along, down) is (7 or 8, 4) or (7 or 8 or 9, 5) or (19 or 20, 10) or (19, 11)
            ? (Grass, down % 6 == 4 ? 3 : 2)
            : wall(along, down);

    /// <summary>Squared blocks in a running bond.</summary>
    public static Wall Courses(Swatch block, int length, int height) => (along, down) =>
    {
        bool isJoint = down % height == height - 1 || (along + down / height * length / 2) % length == 0;
        return isJoint ? block - 1 : down % height == 0 && height > 4 ? block + 1 : block;
    };

    /// <summary>A beam on posts, with a panel between them.</summary>
    public static Wall Framed(Swatch timber, Swatch panel) => (along, down) => (along, down) switch
    {
        (_, 0) => timber + 2,
        (_, < 3) => timber,
        (_, 3) => timber - 2,
        ( < 2 or > 21, _) => timber,
        (2 or 21, _) or (_, 11) => timber - 1,
        _ => along % 6 == 2 || down == 4 ? panel - 1 : panel,
    };

    /// <summary>A wall with the ragged lip of whatever grows or lies on top of it.</summary>
    public static Wall Capped(Wall wall, Swatch cover) => (along, down) => (RaggedEdge[along] - down) switch
    {
        < 0 => wall(along, down),
        0 => wall(along, down) - 2,
        1 => cover - 2,
        _ => down == 0 ? cover + 1 : cover - 1,
    };

    /// <summary>A wall whose top rows are replaced, one colour a row.</summary>
    public static Wall Edged(Wall wall, params Swatch[] rows) => (along, down) =>
        down < rows.Length ? rows[down] : wall(along, down);

    /// <summary>What a pixel on an upright face shows, <paramref name="down"/> pixels below the wall's top edge.</summary>
    public static Swatch Lit(this Wall wall, Pixel pixel, Face face, int down) =>
        wall(pixel.X % Cell.Side, down) - (face == Face.Right ? 1 : 0);

    static Wall Typed(Ramp ramp, string tones)
    {
        var rows = tones.Split('\n');
        return (along, down) => (ramp, rows[down][along] - '0');
    }
}

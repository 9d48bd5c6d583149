/*
 * Ties each catalogue number to the model that draws it, and groups the results into named sheets.
 * Each sheet holds a function, so the models are built when that function is called and not while
 * the table is being filled. The helpers differ in where a direction comes from: Turned reuses one
 * finished model, while TwoSided and Unturned ask for a model per direction. All of them end in
 * Cut, which receives the type, the number and the direction or directions.
 */
using Velmo.AssetTool.Pictures.Modelling;

namespace Velmo.AssetTool.Pictures.Buildings;

/// <summary>Which model draws which object of the catalogue, sheet by sheet.</summary>
static class Roster
{
    /// <summary>
    /// The four mirrors take building numbers 38 to 41 and icon numbers 7 to 10, counted up from
    /// the two First values. Number 42 already belongs to the doghouse, so a fifth mirror would
    /// collide with it.
    /// </summary>
    const int BuildingType = 3, OtherType = 6, FirstMirror = 38, ShrineIcon = 5, FirstMirrorIcon = 7;

    /// <summary>
    /// Sheets group things by kind and not by number, so the numbers jump about. Each building
    /// number appears once in the whole table, and a new entry has to keep that true across sheets,
    /// not just within its own.
    /// </summary>
    public static readonly Family[] Families =
    [
        Sheet("shrines", () =>
            [.. Turned(4, MainShrine.Young()), .. Turned(5, MainShrine.BarkRoofed()), .. Turned(7, MainShrine.Thatched())]),
        Sheet("grand-shrines", () =>
            [.. Turned(8, MainShrine.Tiled()), .. Turned(6, MainShrine.Great())]),
        Sheet("festive-shrines", () =>
            [.. Turned(9, MainShrine.Golden()), .. Turned(10, RiceCakeShrine.Build())]),
        Sheet("torii", () =>
        [
            .. Turned(13, Torii.Vermilion()), .. Turned(49, Torii.BareWood()),
            .. Turned(14, Torii.Great()), .. Turned(50, Torii.Ancient()),
        ]),
        Sheet("gatehouses", () =>
            [.. Turned(27, Gatehouses.OfTheGuardians()), .. Turned(36, Gatehouses.Plain()), .. Turned(28, Gatehouses.Great())]),
        Sheet("halls", () =>
        [
            .. Turned(17, Halls.DanceStage()), .. Turned(44, Halls.FestivalStage()), .. Turned(35, Halls.SideShrine()),
            .. Turned(22, Halls.Office()), .. Turned(29, Halls.Pagoda()),
        ]),
        Sheet("shops", () =>
        [
            .. Turned(31, Shops.TeaHouse()), .. Turned(37, Shops.FortuneBooth()),
            .. Turned(46, Shops.SouvenirShop()), .. Turned(48, Shops.ChocolateStall()),
        ]),
        Sheet("sacred", () =>
        [
            .. Unturned(2, Sacred.GreatTree, 2), .. Turned(3, Sacred.GreatRock()),
            .. Turned(26, Sacred.Cherry(), 1), .. Turned(30, Sacred.Maple(), 1), .. Turned(45, Sacred.WinterFir(), 1),
        ]),
        Sheet("furnishings", () =>
        [
            .. Turned(20, Lanterns.Red()), .. Turned(21, Lanterns.Stone()), .. Turned(43, Lanterns.FoxFire()),
            .. Turned(15, Basins.Open(), 4), .. Turned(16, Basins.Roofed(), 4), .. Turned(23, Basins.DeerScarer()),
            .. TwoSided(18, Statues.LionDog), .. TwoSided(19, Statues.Fox),
            .. Turned(24, Boards.Notice()), .. Turned(25, Boards.VotiveRack()), .. Turned(34, Halls.WaysideShrine()),
        ]),
        Sheet("curios", () =>
        [
            .. Turned(32, Curios.SnowHut()), .. Turned(33, Curios.OctopusPot()), .. Turned(42, Curios.Doghouse()),
            .. Turned(47, Curios.Dais()), .. Turned(51, Curios.Cushion()), .. Turned(52, Curios.GreatDrum()),
            .. Enumerable.Range(0, 4).SelectMany(Mirror), .. MainShrine.Icon().Cut(OtherType, ShrineIcon),
        ]),
    ];

    /// <summary>
    /// Sheets differ in their name and draw function alone; the second argument and the assembling
    /// step are common to them.
    /// </summary>
    static Family Sheet(string name, Func<IEnumerable<Sprite>> draw) => new(name, "mo", draw, Pieces.Assemble);

    /// <summary>
    /// The model is built once by the caller and then cut for the given number of directions, two
    /// unless stated. Basins ask for four, and the cherry, maple and fir for one. Something whose
    /// shape depends on the direction belongs in TwoSided or Unturned instead.
    /// </summary>
    static IEnumerable<Sprite> Turned(int number, Model model, int directions = 2) => model.Cut(BuildingType, number, directions);

    /// <summary>One model faces the viewer and another faces away; each is mirrored for the odd direction.</summary>
    static IEnumerable<Sprite> TwoSided(int number, Func<int, Model> modelFor) =>
        Enumerable.Range(0, 4)
            .SelectMany(direction => new Pose(modelFor(direction), direction % 2).Cut(BuildingType, number, direction));

    /// <summary>Each direction has a model of its own.</summary>
    static IEnumerable<Sprite> Unturned(int number, Func<int, Model> modelFor, int directions) => Enumerable.Range(0, directions)
        .SelectMany(direction => new Pose(modelFor(direction), 0).Cut(BuildingType, number, direction));

    /// <summary>
    /// Yields four standing views followed by the icon. Index 2, for example, gives building 40 in
    /// directions 0 to 3 and then icon 9 under the other type.
    /// </summary>
    static IEnumerable<Sprite> Mirror(int index) =>
        Unturned(FirstMirror + index, direction => Mirrors.Standing(index, direction), 4)
            .Concat(Mirrors.Icon(index).Cut(OtherType, FirstMirrorIcon + index));
}

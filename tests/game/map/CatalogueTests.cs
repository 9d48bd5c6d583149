/*
 * Pins the map object catalogue to hand-written expectations: group and object counts, refused
 * keys, cells that block or answer taps, the numbers a draw offers and what a building produces.
 * Cell patterns are strings such as "20 21 02 12", which Cells builds row by row with x running
 * fastest, so expected strings must keep that order. The last test works on the static counters of
 * PutCount and clears them before it starts.
 */
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Map.ObjectType;
using static VelmoW.Map.PowerType;

namespace Velmo.Game.Tests;

public class CatalogueTests
{
    [Theory]
    [InlineData(TYPE_GROUND, 24, 24)]
    [InlineData(TYPE_STEP, 11, 44)]
    [InlineData(TYPE_BUILDING, 52, 111)]
    [InlineData(TYPE_TREE, 34, 17)]
    [InlineData(TYPE_CHARA, 28, 106)]
    [InlineData(TYPE_ETC, 10, 86)]
    public void EveryObjectIsFoundUnderItsOwnKey(ObjectType type, int groupCount, int objectCount)
    {
        var objects = MapObjects.mapObjects.Where(mo => mo.type == type).ToList();
        Assert.Equal((groupCount, objectCount), (MapObjectGroups.OfType(type).Count, objects.Count));
        // Assert.Same compares references, so two entries sharing one key would fail here, since a
        // lookup can return only one of them. The group's mos is indexed by direction and must be
        // kept in that order.
        Assert.All(objects, mo =>
        {
            Assert.Same(mo, MapObjects.Get(type, mo.number, mo.direction));
            Assert.Same(mo, MapObjectGroups.Get(type, mo.number).mos[mo.direction]);
        });
    }

    [Theory]
    [InlineData(TYPE_BUILDING, 11, 0)]
    [InlineData(TYPE_BUILDING, 26, 1)]
    [InlineData(TYPE_BUILDING, 53, 0)]
    [InlineData(TYPE_TREE, 3, 0)]
    [InlineData(TYPE_ETC, 3, 40)]
    [InlineData(TYPE_GROUND, 0, 0)]
    [InlineData(TYPE_STEP, 1, -1)]
    [InlineData(TYPE_NONE, 0, 0)]
    [InlineData((ObjectType)7, 1, 0)]
    public void UnknownKeysAreRefused(ObjectType type, int number, int direction)
    {
        // Find answers null for the same keys for which Get throws, so a caller of Get must
        // already know that the key exists.
        Assert.Null(MapObjects.Find(type, number, direction));
        Assert.Throws<KeyNotFoundException>(() => MapObjects.Get(type, number, direction));
    }

    [Theory]
    [InlineData(13, 0, "01")]
    [InlineData(14, 1, "10 20")]
    [InlineData(27, 1, "10 11")]
    [InlineData(28, 0, "01 11 21 02 12 22")]
    [InlineData(51, 0, "00")]
    [InlineData(25, 1, "")]
    public void FiguresPassOnlyUnderGatesAndOverTheCushion(int number, int direction, string openCells)
    {
        var building = MapObjects.Get(TYPE_BUILDING, number, direction);
        // The open cells are the same on the three lowest layers, and from cz 3 up nothing passes.
        // Building 14 in direction 1 lets a figure through at (1, 0) and (2, 0) for cz 0 to 2.
        for (var cz = 0; cz < building.wz; cz++)
            Assert.Equal(cz < 3 ? openCells : "", Cells(building, (cx, cy) => !building.Blocks(cx, cy, cz)));
    }

    [Theory]
    [InlineData(3, 5, "20 21 02 12")]
    [InlineData(5, 5, "30 31 32 03")]
    [InlineData(7, 0, "00 30 03")]
    [InlineData(10, 9, "")]
    [InlineData(29, 9, "10 20 01 11 21 02 12 22")]
    public void TapsBesideARoofFallThrough(int number, int cz, string missedCells) =>
        Assert.All(MapObjectGroups.Get(TYPE_BUILDING, number).mos, building =>
            Assert.Equal(missedCells, Cells(building, (cx, cy) => !building.IsTappable(cx, cy, cz))));

    /// <summary>
    /// The numbers are compared in the order GetList returns them, so a changed order fails as well
    /// as a changed choice.
    /// </summary>
    [Theory]
    [InlineData(POWER_TYPE_0, Grade.R, "15 16 23 24 25 34")]
    [InlineData(POWER_TYPE_1, Grade.R, "18 19 20 21")]
    [InlineData(POWER_TYPE_0, Grade.SR, "17 30 31 35 44")]
    [InlineData(POWER_TYPE_1, Grade.SR, "13 27 36 49")]
    [InlineData(POWER_TYPE_2, Grade.SSR, "3 14 22 28 29")]
    [InlineData(POWER_TYPE_0, Grade.N, "1 2 5 6 7 17 18 19 20 21 27 28 29 31 32 33 34")]
    [InlineData(POWER_TYPE_1, Grade.N, "")]
    [InlineData(POWER_TYPE_2, Grade.NONE, "")]
    public void TheDrawOffersNamedDrawableKinds(PowerType kind, Grade grade, string numbers) =>
        Assert.Equal(numbers, string.Join(' ', Grade.GetList(kind, grade).Select(mog => mog.number)));

    [Theory]
    [InlineData(1, MaterialType.TYPE_PRAYER)]
    [InlineData(15, MaterialType.TYPE_PRAYER)]
    [InlineData(46, MaterialType.TYPE_COIN)]
    public void ABuildingProducesCoinOnlyWhenItsCoinExceedsItsPrayer(int number, MaterialType produced) =>
        Assert.Equal(produced, MapObjectGroups.Get(TYPE_BUILDING, number).GetMaterialType());

    [Fact]
    public void ACountOutOfRangeIsReportedButKept()
    {
        PutCount.Clear();
        int[] steps = [-1, 41, 1, -1];
        // The count of R runs through -1, 40, 41 and 40. The 41 comes back as -1, but the last
        // step can only give 40 if 41 was stored.
        Assert.Equal([-1, 40, -1, 40], steps.Select(add => PutCount.AddGradeCount(Grade.R, add)).ToArray());
        Assert.Equal(0, PutCount.GetGradeCount(Grade.SR));
    }

    /// <summary>The matching cells of one layer, each as its x and y digits.</summary>
    static string Cells(MapObject mo, Func<int, int, bool> matches) => string.Join(' ',
        from cy in Enumerable.Range(0, mo.wy) from cx in Enumerable.Range(0, mo.wx) where matches(cx, cy) select $"{cx}{cy}");
}

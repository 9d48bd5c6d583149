/*
 * Checks the questions that other code asks of the map: may a figure enter a cell, may an object
 * be put there, what stands next to it, and which object slot is free. Each test builds a small
 * scene on an empty map and then asks. The queries read the cells as they are at that moment, so
 * the order of putting, asking and removing matters within a test. The grid is 32 by 32 cells with
 * 40 levels, and several cases sit right on its edges.
 */
using VelmoW;
using VelmoW.Map;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Map.MapManager;

namespace Velmo.Game.Tests;

public class QueryTests
{
    const int Walker = PASSABLE_HEIGHT;

    [Fact]
    public void WalkersNeedFootingAndFlyersDoNot() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Sea, 5, 5, 0, 0, 0, 0);
        Main.PutMapObject(Ground, 6, 5, 0, 0, 0, 0);
        Assert.False(isPassable(5, 5, 1, 0, Walker, false, false, true));
        Assert.True(isPassable(5, 5, 1, 0, Walker, false, true, true));
        Assert.True(isPassable(6, 5, 1, 0, Walker, false, false, true));
        // Flying lifts the need for footing but not the limit of the grid: level 39 is the last,
        // so a body taller than one level has no room there.
        Assert.False(isPassable(6, 5, 39, 0, Walker, false, true, true));
        // Height 0 leaves only the footing.
        Assert.True(isPassable(6, 5, 1, 0, 0, false, false, true));
    });

    /// <summary>
    /// A step is entered when its facing is opposite to the movement, as with 0 and 2. The same
    /// facing and a sideways one are refused.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(2, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 2, false)]
    public void AStepLetsInOnlyThoseWhoClimbItFromItsFoot(int moving, int stepFacing, bool isPassed) => OnEmptyMap(() =>
    {
        Floor();
        // The step replaces the floor's ground in this cell, and the question is about the step's
        // own cell at level 0, not the one above it.
        Main.PutMapObject(Step(stepFacing), 8, 8, 0, 0, 0, 0);
        Assert.Equal(isPassed, isPassable(8, 8, 0, (byte)moving, Walker, false, false, true));
        // The last argument says whether the figure may use steps at all; without it even the
        // matching direction fails.
        Assert.False(isPassable(8, 8, 0, (byte)moving, Walker, false, false, false));
    });

    [Fact]
    public void SpringsStopWalkersAndTallBodiesStopAtAnyObstacle() => OnEmptyMap(() =>
    {
        Floor(1);
        Main.PutMapObject(Spring, 3, 3, 1, 0, 0, 0);
        Assert.False(isPassable(3, 3, 1, 0, Walker, false, false, true));
        Assert.True(isPassable(3, 3, 1, 0, Walker, false, true, true));
        // The step hangs one level above the cell asked about, so it blocks a body of walking
        // height, while a body of height 1 fits beneath it.
        Main.PutMapObject(Step(2), 4, 4, 2, 0, 0, 0);
        Assert.False(isPassable(4, 4, 1, 0, Walker, false, false, true));
        Assert.True(isPassable(4, 4, 1, 0, 1, false, false, true));
    });

    [Fact]
    public void GatesLetFiguresThroughTheirMiddle() => OnEmptyMap(() =>
    {
        Floor(1);
        Main.PutMapObject(Building(13), 10, 10, 1, 0, 2, 0);
        Assert.False(isPassable(10, 10, 1, 0, Walker, false, false, true));
        // The same gate object blocks at y = 10 and lets figures pass at y = 11, so passing
        // depends on the cell within the object.
        Assert.True(isPassable(10, 11, 1, 0, Walker, false, false, true));
    });

    /// <summary>
    /// This shrine is 4 by 4 cells and 10 high: 28 + 4 = 32 and 30 + 10 = 40 just fit, while 29
    /// across or 31 up go over.
    /// </summary>
    [Theory]
    [InlineData(28, true)]
    [InlineData(29, false)]
    [InlineData(-1, false)]
    public void ObjectsMustFitInTheGrid(int x, bool fits) => OnEmptyMap(() =>
    {
        Assert.Equal(fits, isPuttable(Building(MapObjects.NUMBER_SHRINE_S), x, 0, 0, -1));
        Assert.Equal(fits, isPuttable(Building(MapObjects.NUMBER_SHRINE_S), 0, x, 30, -1));
        Assert.False(isPuttable(Building(MapObjects.NUMBER_SHRINE_S), 0, 0, 31, -1));
        Assert.False(isPuttable(null, 0, 0, 0, -1));
    });

    [Fact]
    public void OnlyARealBuildingSlotMayOverlapItself() => OnEmptyMap(() =>
    {
        var house = Building(17);
        Main.PutMapObject(house, 4, 4, 1, 0, 9, 0);
        Main.PutMapObject(Tree, 6, 6, 1, 0, 0, 0);
        // Moved one cell to the right, the house overlaps only its own old cells at x = 5. Slot 9
        // names them as its own; with -1 they count as foreign.
        Assert.True(isPuttable(house, 5, 4, 1, 9));
        Assert.False(isPuttable(house, 5, 4, 1, -1));
        // Ground, trees and springs carry slot 0, which is nobody's building.
        Assert.False(isPuttable(house, 5, 5, 1, 9));
        Assert.False(isPuttable(house, 5, 5, 1, 0));
        Assert.False(isPuttable(house, 4, 4, 0, 0));
        var mirror = Building(MapObjects.NUMBER_SUIJINKYO_1);
        Main.PutMapObject(mirror, 20, 20, 1, 0, 10, 0);
        // A mirror gets no such exception: it may not be put over itself, not even at the same
        // place with the same slot.
        Assert.False(isPuttable(mirror, 20, 20, 1, 10));
    });

    [Fact]
    public void TreesBesideAnObjectAreFoundOnAllFourSides() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Building(17), 4, 4, 1, 0, 9, 0);
        int house = Main.GetMci(4, 4, 1);
        Assert.False(isTouchTree(house));
        // One cell on each side of the 2 by 2 house. The tree is removed after each round, so that
        // a side is tested by itself.
        foreach (var (x, y) in new[] { (3, 5), (5, 3), (6, 4), (4, 6) })
        {
            Main.PutMapObject(Tree, x, y, 1, 0, 0, 0);
            Assert.True(isTouchTree(house));
            Main.RemoveMapObject(x, y, 1);
        }
        // Touching at a corner does not count, nor does a tree that stands one level above the
        // foot of the house.
        Main.PutMapObject(Tree, 6, 6, 1, 0, 0, 0);
        Main.PutMapObject(Tree, 3, 4, 2, 0, 0, 0);
        Assert.False(isTouchTree(house));
        Assert.False(isTouchTree(-1));
        Assert.False(isTouchTree(Main.GetMci(0, 0, 0)));
    });

    [Fact]
    public void NeighbourQuestionsLookAtTheCellsOfTheWholePosition() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Building(MapObjects.NUMBER_DOGHOUSE), 11, 4, 3, 0, 2, 0);
        Main.PutMapObject(Building(MapObjects.NUMBER_OTACHIDAI), 1, 1, 0, 0, 3, 0);
        // Fractions are cut off, giving cell (10, 4, 3), whose neighbour at x = 11 is the
        // doghouse. Rounding would give the doghouse's own cell, which the next line shows does
        // not count.
        Assert.True(isDoghouse(new Vector3(10.9f, 4.2f, 3.5f)));
        Assert.False(isDoghouse(new Vector3(11, 4, 3)));
        Assert.False(isKitsunebito(new Vector3(10.9f, 4.2f, 3.5f)));
        // Here it is the cell below that counts: the object is at level 0 and the position at
        // level 1.
        Assert.True(isOtachidai(new Vector3(1, 1, 1)));
        Assert.False(isOtachidai(new Vector3(0, 0, 0)));
    });

    [Fact]
    public void SlotsOfSpringsAndStaffFollowTheirOwnOrder() => OnEmptyMap(() =>
    {
        // Springs 0 and 3 use the slot one higher, spring 4 jumps to 100, -1 gives 0 and the
        // unknown 7 falls back to 1.
        Assert.Equal([0, 1, 4, 100, 1], new[] { -1, 0, 3, 4, 7 }.Select(GetWaterSrcObjIndex));
        Assert.Equal(5, GetEmptyStaffObjIndex());
        // Staff slots come in two separate runs. Once the first is full the search goes on at 15,
        // and after 19 it gives -1.
        for (int slot = OBJ_INDEX_CHARA_1; slot <= OBJ_INDEX_CHARA_4; slot++) SetObjData(slot, 5, 1, 0, 0, 0, 0);
        Assert.Equal(15, GetEmptyStaffObjIndex());
        for (int slot = 15; slot <= 19; slot++) SetObjData(slot, 5, 1, 0, 0, 0, 0);
        Assert.Equal(-1, GetEmptyStaffObjIndex());
    });
}

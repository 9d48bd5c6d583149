/*
 * Checks how objects are put on the map, removed from it and slid across it. OnEmptyMap gives a
 * test a bare grid, PutMapObject fills it, and ChipAt reads back single cells. An object is spread
 * over its footprint, where each cell holds the object, its building slot, its skin and its own
 * offset within the object, so the tests look at far cells as well as at the first one. Sliding
 * must also carry along positions kept outside the cells, such as springs, the shrine and the
 * entrance.
 */
using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using static Velmo.Game.Tests.Grids;

namespace Velmo.Game.Tests;

public class PlacingTests
{
    [Fact]
    public void AnObjectIsPutWholeOrNotAtAll() => OnEmptyMap(() =>
    {
        var hall = Building(17);
        // Building 17 is two cells wide, so from x = 31 it would need column 32, past the edge;
        // the whole placement is refused and even the first cell stays empty.
        Main.PutMapObject(hall, 31, 0, 0, 0, 2, 0);
        Assert.Null(ChipAt(31, 0, 0).mo);
        Main.PutMapObject(hall, 30, 0, 35, 0, 2, 1);
        Assert.All(MapManager.Footprint(hall, 30, 0, 35), cell =>
            Assert.Equal((hall, (byte)2, (byte)1), (ChipAt(cell.x, cell.y, cell.z).mo, ChipAt(cell.x, cell.y, cell.z).pbi, ChipAt(cell.x, cell.y, cell.z).skinNumber)));
        // The object starts at (30, 0, 35), so its far top cell (31, 1, 39) has the offset (1, 1,
        // 4).
        Assert.Equal((1, 1, 4), (ChipAt(31, 1, 39).cx, ChipAt(31, 1, 39).cy, ChipAt(31, 1, 39).cz));
        // Only four of the 2 * 2 * 5 cells carry a picture; code that needs one must allow for
        // null in the others.
        Assert.Equal(4, MapManager.Footprint(hall, 30, 0, 35).Count(cell => ChipAt(cell.x, cell.y, cell.z).go != null));
    });

    [Fact]
    public void RemovingAnyCellRemovesTheWholeObject() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Building(17), 4, 4, 1, 0, 6, 0);
        Main.PutMapObject(Ground, 4, 4, 0, 0, 0, 0);
        // An empty cell and a cell outside the grid both give 0 rather than an error.
        Assert.Equal(0, Main.RemoveMapObject(9, 9, 9));
        Assert.Equal(0, Main.RemoveMapObject(-1, 0, 0));
        // This call takes away ground but must leave a building alone, even when aimed at one of
        // its cells.
        Main.RemoveGroundStepObject(5, 5, 3);
        Assert.NotNull(ChipAt(4, 4, 1).mo);

        // The result is the building slot that the object was put with, here 6, and the cell given
        // is the far corner, not the first cell.
        Assert.Equal(6, Main.RemoveMapObject(5, 5, 3));
        Assert.All(MapManager.Footprint(Building(17), 4, 4, 1), cell => Assert.Null(ChipAt(cell.x, cell.y, cell.z).mo));
        Main.RemoveGroundStepObject(4, 4, 0);
        Assert.Null(ChipAt(4, 4, 0).mo);
    });

    [Fact]
    public void TheMapSlidesOnlyAsFarAsItsEmptyMargin() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Building(21), 29, 3, 2, 0, 4, 0);
        Main.selectedMapChipIndex = Main.GetMci(29, 3, 2);
        // Five steps are asked for, but the building stands at x = 29 and the last column is 31,
        // so the map moves by two.
        Main.SlideMap(5, 0, 0);
        Assert.Equal(Building(21), ChipAt(31, 3, 2).mo);
        Assert.Null(ChipAt(29, 3, 2).mo);
        Assert.Equal(Main.MapToWorld(31, 3, 2, PositionType.OBJ_GROUND, 0), ChipAt(31, 3, 2).go!.Position);
        Assert.Equal(Main.GetMci(31, 3, 2), Main.selectedMapChipIndex);

        // With nothing selected the index must stay -1 and not be shifted like a real cell.
        Main.selectedMapChipIndex = -1;
        Main.SlideMap(-4, -2, 0);
        Assert.Equal(Building(21), ChipAt(27, 1, 4 - 2).mo);
        Assert.Equal(-1, Main.selectedMapChipIndex);
        // The building is at y = 1, so only one of the three steps is possible.
        Main.SlideMap(0, -3, 0);
        Assert.Equal(Building(21), ChipAt(27, 0, 2).mo);
    });

    [Fact]
    public void EverythingThatKeepsItsOwnPlaceSlidesWithTheMap() => Figures.OnFigureMap(() =>
    {
        // The block covers 4 to 11 both ways, which leaves room for the full slide by (3, -2); the
        // expected positions below are the old ones plus exactly that.
        for (int y = 4; y < 12; y++)
            for (int x = 4; x < 12; x++) Main.PutMapObject(Ground, x, y, 0, 0, 0, 0);
        EnterManager.Set(5, 6, 1, 2);
        SanpoManager.Set(9, 10, 1, 0);
        WaterManager.SetWaterSrc(1, 7, 5, 1);
        ShrineManager.Set(6, 7, 1, MapObjects.NUMBER_SHRINE_S, 0);
        Main.SlideMap(3, -2, 0);

        Assert.Equal(new Vector3(8, 4, 1), EnterManager.mapPos);
        Assert.Equal(new Vector3(12, 8, 1), SanpoManager.mapPos);
        Assert.Equal(Main.MapToWorld(12, 8, 1, PositionType.OBJ_SANPO, 0), SanpoManager.go!.Position);
        // The object arrays hold a second copy of the position, which has to move together with
        // mapPos.
        Assert.Equal((12f, 8f, 1f), (MapManager.xs[MapManager.OBJ_INDEX_SANPO], MapManager.ys[MapManager.OBJ_INDEX_SANPO], MapManager.zs[MapManager.OBJ_INDEX_SANPO]));
        Assert.Equal((10, 3, 1), WaterManager.waterSrcs[1]);
        Assert.Equal((9f, 5f), (MapManager.xs[MapManager.OBJ_INDEX_SHRINE], MapManager.ys[MapManager.OBJ_INDEX_SHRINE]));
        // The stroll leads to where the marker now stands.
        Main.RebuildRoutes();
        Assert.True(RouteManager.isGoalValue(RouteManager.GetDirection(RouteManager.TYPE_SANPO, 12, 8, 1)));
    });

    /// <summary>
    /// Channels are fractions of 1, so 169 / 255f is a byte value of 169, about 0.66; alpha is
    /// expected to be 1 in each case.
    /// </summary>
    [Theory]
    [InlineData(DrawMode.DRAW_MODE_WRITE, 1, 1, 1)]
    [InlineData(DrawMode.DRAW_MODE_DELETE, 0, 1, 169 / 255f)]
    [InlineData(DrawMode.DRAW_MODE_SLIDE, 0, 0, 1)]
    [InlineData(DrawMode.DRAW_MODE_POINT, 0.5f, 0, 1)]
    public void TheCursorTakesTheColourOfTheTool(DrawMode mode, float r, float g, float b) => OnEmptyMap(() =>
    {
        Main.ChangeRectCursorColor(Main.rectc, mode);
        Assert.Equal(new Color(r, g, b, 1), Main.rectc.Color);
    });
}

/*
 * Checks which cells are drawn when ground hides what lies behind it and when the layer view cuts
 * off the upper levels. A sight line runs from a ground cell by one in x, one in y and two levels
 * down until it leaves the grid. The marks in visibles cover empty cells too, while IsDrawn asks
 * whether a picture is really shown, so the two can differ. InitVisibles works out the marks for
 * the whole map; putting or removing ground afterwards updates them along its line.
 */
using VelmoW;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Map.MapManager;

namespace Velmo.Game.Tests;

public class VisibilityTests
{
    static bool IsDrawn(int x, int y, int z) => ChipAt(x, y, z).go?.Enabled == true;

    static int[] Hidden() => [.. Enumerable.Range(0, Main.MAP_SIZE).Where(mci => visibles[mci] == UNVISIBLE)];

    [Fact]
    public void GroundHidesTheGroundOnItsSightLineAndNothingElse() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Ground, 10, 10, 20, 0, 0, 0);
        Main.PutMapObject(Ground, 11, 11, 18, 0, 0, 0);
        Main.PutMapObject(Ground, 12, 11, 18, 0, 0, 0);
        Main.PutMapObject(Tree, 13, 13, 14, 0, 0, 0);
        InitVisibles();
        // From level 20 the line reaches level 0 after ten steps, from level 18 after nine. The
        // ground at (11, 11, 18) lies on the first line and adds no cells of its own.
        int[] lines = [.. Enumerable.Range(1, 10).Select(k => Main.GetMci(10 + k, 10 + k, 20 - 2 * k)),
            .. Enumerable.Range(1, 9).Select(k => Main.GetMci(12 + k, 11 + k, 18 - 2 * k))];
        Assert.Equal(lines.Order(), Hidden());
        Assert.False(IsDrawn(11, 11, 18));
        Assert.True(IsDrawn(12, 11, 18));
        // The tree stands on the first line (three steps, 20 - 6 = 14) and its cell is marked, yet
        // it is drawn: the marks hide ground, not trees.
        Assert.True(IsDrawn(13, 13, 14));
    });

    [Fact]
    public void StepsAndBuildingsHideNothing() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Step(0), 5, 5, 5, 0, 0, 0);
        Main.PutMapObject(Building(21), 8, 8, 5, 0, 2, 0);
        Main.PutMapObject(Ground, 6, 6, 3, 0, 0, 0);
        InitVisibles();
        // The one mark comes from the ground at (6, 6, 3), whose next step would be below level 0.
        // That ground is itself on the step's line and stays drawn.
        Assert.Equal([Main.GetMci(7, 7, 1)], Hidden());
        Assert.True(IsDrawn(6, 6, 3));
    });

    [Fact]
    public void PuttingAndRemovingGroundUpdatesItsSightLineOnly() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Ground, 12, 12, 16, 0, 0, 0);
        Main.PutMapObject(Ground, 10, 10, 20, 0, 0, 0);
        Assert.False(IsDrawn(12, 12, 16));
        Assert.Equal(UNVISIBLE, visibles[Main.GetMci(13, 13, 14)]);
        // Putting ground again into a cell that is already hidden must not clear the marks behind
        // it.
        Main.PutMapObject(Ground, 12, 12, 16, 0, 0, 0);
        Assert.Equal(UNVISIBLE, visibles[Main.GetMci(13, 13, 14)]);

        Main.RemoveMapObject(10, 10, 20);
        Assert.True(IsDrawn(12, 12, 16));
        // With the front block gone, the one at level 16 is visible and hides its own line, eight
        // steps down to level 0.
        Assert.Equal(Enumerable.Range(1, 8).Select(k => Main.GetMci(12 + k, 12 + k, 16 - 2 * k)).Order(), Hidden());

        // Ground put into, or taken from, a hidden cell changes nothing.
        Main.PutMapObject(Ground, 13, 13, 14, 0, 0, 0);
        Main.RemoveMapObject(13, 13, 14);
        Assert.Equal(UNVISIBLE, visibles[Main.GetMci(14, 14, 12)]);
    });

    [Fact]
    public void TheLayerViewShowsOnlyWhatStandsUpToItsLevel() => OnEmptyMap(() =>
    {
        Floor(1);
        Main.PutMapObject(Building(17), 4, 4, 1, 0, 2, 0);
        Main.PutMapObject(Ground, 10, 10, 1, 0, 0, 0);
        Main.PutMapObject(Tree, 10, 10, 2, 0, 0, 0);
        InitVisibles();
        // A copy is needed because visibles is the live array, which would otherwise be compared
        // with itself.
        var marks = visibles.ToArray();

        Hide(1);
        // The building starts at level 1 and is shown whole, although this cell is at level 5.
        // What counts is where an object stands, not how high it reaches.
        Assert.True(IsDrawn(5, 5, 5));
        Assert.False(IsDrawn(10, 10, 2));
        Assert.True(IsDrawn(10, 10, 1));

        Hide(0);
        Assert.False(IsDrawn(5, 5, 5));
        Assert.False(IsDrawn(10, 10, 1));
        Assert.True(IsDrawn(3, 3, 0));

        // Level 39 is the top, so the normal view returns, and the marks must have come through
        // the layer view unchanged.
        Hide(39);
        Assert.Equal(marks, visibles);
        Assert.True(IsDrawn(10, 10, 2));
    });
}

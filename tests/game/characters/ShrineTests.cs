/*
 * Checks where the road to the shrine ends, which look the shrine takes, and that its level
 * survives a failed save in one piece. ShrineManager.Set places the shrine and chooses the goal
 * cell, SetRouteGoal chooses again when the surroundings change, and RebuildRoutes turns the goal
 * into directions. The save test plays the same device twice, first with a disk that gives out and
 * then with a working one.
 */
using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using VelmoW.State;
using static Velmo.Game.Tests.Figures;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Characters.RouteManager;

namespace Velmo.Game.Tests;

public class ShrineTests
{
    [Fact]
    public void TheRouteEndsBeforeTheFrontAndFallsBackToTheSide() => OnFigureMap(() =>
    {
        Floor(1);
        ShrineManager.Set(10, 10, 1, MapObjects.NUMBER_SHRINE_S, 0);
        // The front is the column x = 9 from y = 10 to 13, and the goal is its second cell; with
        // that blocked, the third is taken.
        Assert.Equal((9, 11, 1, 0), Goal());
        Main.PutMapObject(Tree, 9, 11, 1, 0, 0, 0);
        ShrineManager.SetRouteGoal();
        Assert.Equal((9, 12, 1, 0), Goal());

        ShrineManager.Set(0, 10, 1, MapObjects.NUMBER_SHRINE_S, 0);
        // At x = 0 the front would lie off the grid, so the goal moves to the side at y = 9, with
        // direction 1.
        Assert.Equal((1, 9, 1, 1), Goal());
        Assert.False(MapManager.GetMapChip(10, 10, 1)!.isBuilding(), "The shrine moved.");
    });

    [Fact]
    public void AShrineWithEveryCellBeforeItBlockedHasNoRoute() => OnFigureMap(() =>
    {
        Floor(1);
        ShrineManager.Set(10, 10, 1, MapObjects.NUMBER_SHRINE_S, 0);
        Main.RebuildRoutes();
        // Shows that the way exists first, so that its loss below is due to the trees.
        Assert.NotEqual(NONE, GetDirection(TYPE_SHRINE, 4, 4, 1));
        // Eight trees close the four cells of the front and the four along the side at y = 9.
        for (int i = 0; i < 4; i++)
        {
            Main.PutMapObject(Tree, 9, 10 + i, 1, 0, 0, 0);
            Main.PutMapObject(Tree, 10 + i, 9, 1, 0, 0, 0);
        }
        Main.RebuildRoutes();
        Assert.Equal(NONE, GetDirection(TYPE_SHRINE, 4, 4, 1));
        EnterManager.Set(4, 4, 1, 2);
        Assert.Equal(NONE, EnterManager.GetRouteDirection());
    });

    /// <summary>
    /// Several caps share a look, as 15 and 16 do, and a cap of 45 gives none.
    /// </summary>
    [Theory]
    [InlineData(15, 1), InlineData(16, 1), InlineData(20, 2), InlineData(29, 3), InlineData(39, 5), InlineData(45, null)]
    public void TheAutomaticLookFollowsTheLevelCap(int maxLevel, int? skin) => Assert.Equal(skin, ShrineManager.AutoSkin(maxLevel));

    [Fact]
    public void ALookNeedsAShrineThatStands() => OnFigureMap(() =>
    {
        Floor(1);
        // A slot can have a level and yet no cell; such a shrine is not on the map, and SetBySkin
        // must put nothing there.
        var slot = PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX];
        (slot.level, slot.mci) = (5, PutBuilding.NO_CELL);
        ShrineManager.SetBySkin(2);
        Assert.Equal((0, 0), (MapManager.objTypes[MapManager.OBJ_INDEX_SHRINE], MapManager.objNumbers[MapManager.OBJ_INDEX_SHRINE]));
        Assert.DoesNotContain(Main.mapChips, chip => chip.isBuilding());
    });

    static (int, int, int, int) Goal() => goals[TYPE_SHRINE] is var goal ? (goal.x, goal.y, goal.z, goal.direction) : default;

    /// <summary>
    /// The shrine's level stands in the player's numbers and in its slot: a disk that stops after the first of the two
    /// files leaves both as they were, and the next start shows one level.
    /// </summary>
    [Fact]
    public void AShrineLevelChangeStoppedHalfwayLeavesTheNumbersAndTheSlotAgreeing()
    {
        using var device = Saves.AfterTutorial();
        int before = 0;
        DyingDisk? disk = null;
        // The limit starts out of reach, so the start of the game can write freely.
        device.Disk = files => disk = new DyingDisk(files, int.MaxValue);
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            // Writes still pending from the start would use up the four changes allowed below.
            game.AwaitWrites();
            before = BaseInfoManager.shrineLv;
            // Enough for the player's numbers and their twin, written and renamed, and no more.
            disk!.ChangesLeft = 4;
            ShrineManager.ChangeLevel(20, before + 3);
            // The writes must run out here, while the disk is still limited.
            game.AwaitWrites();
        });
        (device.Disk, device.ExpectsErrors) = (null, false);
        // Starts again from the files the first run left, on a disk without the limit.
        device.Play(_ =>
        {
            Assert.Equal(before, BaseInfoManager.shrineLv);
            Assert.Equal(before, PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX].level);
        });
    }
}

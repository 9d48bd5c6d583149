using VelmoW;
using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static Velmo.Game.Tests.Figures;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Characters.RouteManager;

namespace Velmo.Game.Tests;

public class RouteTests
{
    [Fact]
    public void ACorridorPointsBackToItsGoal() => OnFigureMap(() =>
    {
        Floor(1);
        SetRoute(TYPE_FREE, 10, 5, 1, 1);
        Assert.Equal(GOAL0 + 3, GetDirection(TYPE_FREE, 10, 5, 1));
        Assert.Equal([0, 0, 2, 3, 1], new[] { (11, 5), (15, 5), (3, 5), (10, 2), (10, 9) }.Select(c => (int)GetDirection(TYPE_FREE, c.Item1, c.Item2, 1)));
        Assert.Equal(NONE, GetDirection(TYPE_FREE, 10, 5, 2));
        Assert.Equal(NONE, GetDirection(-1, 10, 5, 1));
        Assert.Equal(NONE, GetDirection(TYPE_FREE, 32, 5, 1));
    });

    [Fact]
    public void AStepLeadsUpAndItsOwnCellHasNoWay() => OnFigureMap(() =>
    {
        // A terrace of level 2 from x = 8 on, reached by a step at x = 7 that faces −x, its low side.
        Floor(1);
        for (int y = 0; y < 32; y++)
            for (int x = 8; x < 32; x++) Main.PutMapObject(Ground, x, y, 1, 0, 0, 0);
        Main.PutMapObject(Step(0), 7, 5, 1, 0, 0, 0);
        SetRoute(TYPE_FREE, 3, 5, 1, 0);
        Assert.Equal(NONE, GetDirection(TYPE_FREE, 7, 5, 1));
        Assert.Equal(0, GetDirection(TYPE_FREE, 7, 5, 2));
        Assert.Equal(0, GetDirection(TYPE_FREE, 8, 5, 2));
        Assert.Equal(1, GetDirection(TYPE_FREE, 8, 6, 2));
    });

    [Fact]
    public void TiesGoTheWayFoundFirst() => OnFigureMap(() =>
    {
        Floor(1);
        Main.PutMapObject(Tree, 5, 5, 1, 0, 0, 0);
        SetRoute(TYPE_FREE, 4, 5, 1, 0);
        // (6, 5) lies behind the tree: around it by −y and by +y is as long, and −y is examined first.
        Assert.Equal(1, GetDirection(TYPE_FREE, 6, 5, 1));
        Assert.Equal(0, GetDirection(TYPE_FREE, 6, 4, 1));
    });

    [Fact]
    public void AGoalOutsideTheFieldsChangesNothing() => OnFigureMap(() =>
    {
        Floor(1);
        SetRoute(TYPE_FREE, 4, 4, 1, 0);
        var before = routes[TYPE_FREE].ToArray();
        SetRoute(TYPE_FREE, 4, 4, 31, 0);
        SetRoute(TYPE_FREE, -1, -1, 5, 0);
        Assert.Equal(before, routes[TYPE_FREE]);
        SetRoute(TYPE_FREE, -1, -1, -1, 0);
        Assert.Equal(GOAL2, GetDirection(TYPE_FREE, 0, 0, 0));
    });

    [Fact]
    public void AGoalIsMetOneLayerAboveAndBelow() => OnFigureMap(() =>
    {
        SetGoal(TYPE_SANPO, 6, 7, 3, 1);
        Assert.Equal([false, true, true, true, false, false], new[] { (6, 7, 1), (6, 7, 2), (6, 7, 3), (6, 7, 4), (6, 7, 5), (7, 7, 3) }
            .Select(c => isGoalPos(TYPE_SANPO, c.Item1, c.Item2, c.Item3)));
    });
}

/// <summary>Where the road to the shrine ends, as the player changes the map and the water around it.</summary>
public class ShrineRoadTests
{
    static Device WithTrees(bool waterAtBattle = false, int shrineLevel = 30) => AfterTutorial(() =>
    {
        BaseInfoManager.SetLevel(shrineLevel);
        FlagManager.SetEventNumber(7);
        Storages.Own(ObjectType.TYPE_TREE, 1, 8);
        StorageInfoManager.SaveToLocal(ObjectType.TYPE_TREE);
        FlagManager.SetOtherSetting(OtherSetting.WATER_AT_BATTLE_START, waterAtBattle);
    });

    /// <summary>
    /// Trees along y = 20 up to the corner of the first shrine (facing −x from (25, 21) on the upper ground), and one
    /// behind it, cut the upper ground in two: the half before the front, which a spring then floods, and the half beside
    /// the shrine, which the entrance never reaches. The road then ends beside the shrine, the only open end.
    /// </summary>
    static void FloodTheFront(Player game)
    {
        Plant(game, (17, 20), (18, 20), (20, 20), (21, 20), (22, 20), (23, 20), (24, 20), (29, 21));
        game.Tap("editStorageBtn").Tap($"storageTabs[{StorageManager.TAB_ETC}]").Tap("storagePlate_6_2_0").Wait(1);
        game.Click(EditTapTests.Cell(22, 28)).Settle().Tap("editCloseBtn");
        Assert.True(isGoalValue(GetDirection(TYPE_SHRINE, 26, 20, 2)));
        Assert.Equal(NONE, EnterManager.GetRouteDirection());
    }

    /// <summary>Puts trees from the storage on these cells, and stays in edit mode.</summary>
    static void Plant(Player game, params (int X, int Y)[] cells)
    {
        game.Tap("storageBtn");
        foreach (var (x, y) in cells)
        {
            if (Main.currentMode != GameMode.STORAGE_MODE) game.Tap("editStorageBtn");
            game.Tap($"storageTabs[{StorageManager.TAB_TREE}]").Tap("storagePlate_4_1_0").Wait(1);
            game.Click(EditTapTests.Cell(x, y)).Settle();
        }
    }

    static bool IsAtTheDryFront => isGoalValue(GetDirection(TYPE_SHRINE, 24, 22, 2)) && EnterManager.GetRouteDirection() != NONE;

    [Fact]
    public void StoppingTheWaterLeadsTheRoadToTheShrinesDryFrontAgain() => Play(WithTrees(), game =>
    {
        // The road ends before the middle of the shrine's front.
        Assert.True(IsAtTheDryFront);
        FloodTheFront(game);

        // Dry, the front is open again, and the road ends there as it did before the spring, whatever the wet map chose.
        game.Tap("waterBtn");
        Assert.Equal(WaterManager.STATE_STOP, WaterManager.state);
        Assert.True(IsAtTheDryFront);
        game.Tap("battleBtn");
        Assert.Equal(GameMode.BATTLE_MODE, Main.currentMode);

        // Back from the battle and with the water let in again by its button, the flooded front is not kept.
        game.Tap("battleCloseBtn").Tap("waterBtn").Tap("waterBtn");
        Assert.Equal(WaterManager.STATE_RUN, WaterManager.state);
        Assert.True(isGoalValue(GetDirection(TYPE_SHRINE, 26, 20, 2)));
    });

    [Fact]
    public void TheRoadEndsWhereTheEntranceCanReachIt() => Play(WithTrees(), game =>
    {
        // Trees close the four cells before the shrine's front from the rest of the map; the side stays in reach.
        Plant(game, (24, 20), (23, 21), (23, 22), (23, 23), (23, 24), (24, 25));
        game.Tap("editCloseBtn");
        Assert.True(isGoalValue(GetDirection(TYPE_SHRINE, 26, 20, 2)));
        Assert.NotEqual(NONE, EnterManager.GetRouteDirection());

        // The water let in and stopped again keeps the road's end, and a battle runs on it.
        game.Tap("waterBtn").Tap("waterBtn");
        Assert.True(isGoalValue(GetDirection(TYPE_SHRINE, 26, 20, 2)));
        game.Tap("battleBtn");
        Assert.Equal(GameMode.BATTLE_MODE, Main.currentMode);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleRunsOnlyOnARoadItsGodCanWalk(bool waterAtBattle) => Play(WithTrees(waterAtBattle), game =>
    {
        FloodTheFront(game);
        game.Tap("battleBtn");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_CANT_START_BATTLE), game.Texts);
        game.Tap("messageBtn1").Tap("waterBtn");
        Assert.True(IsAtTheDryFront);

        game.Tap("battleBtn");
        if (waterAtBattle)
        {
            // The battle's own water would flood the front again and leave its god no way: it is refused as on a cut
            // road, and the water and the road stay as the player left them.
            Assert.Contains(TextManager.Get(TextIndex.INDEX_CANT_START_BATTLE), game.Texts);
            Assert.Equal((GameMode.NORMAL_MODE, WaterManager.STATE_STOP), (Main.currentMode, WaterManager.state));
            Assert.True(IsAtTheDryFront);
            game.Tap("messageBtn1").Tap("battleBtn");
            Assert.Contains(TextManager.Get(TextIndex.INDEX_CANT_START_BATTLE), game.Texts);
        }
        else
        {
            // On the dry road the god walks to the shrine, and the battle ends by itself.
            Assert.Equal(GameMode.BATTLE_MODE, Main.currentMode);
            Assert.True(IsAtTheDryFront);
            game.WaitUntil(() => Main.currentMode == GameMode.NORMAL_MODE, limit: 900);
            Assert.True(BattleManager.isArrive);
        }
    });

    /// <summary>An event battle asks for the road as the battle button does: a cut road refuses it, and keeps its ticket.</summary>
    [Fact]
    public void AnEventBattleRunsOnlyOnARoadItsGodCanWalk() => Play(WithTrees(shrineLevel: 60), game =>
    {
        FloodTheFront(game);
        game.Tap("eventBtnR").Tap("eventSelectBtn2");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_CANT_START_BATTLE), game.Texts);
        Assert.Equal((GameMode.NORMAL_MODE, 0), (Main.currentMode, BattleManager.battleEventNumber));
    });
}

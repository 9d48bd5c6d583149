using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using VelmoW.Progression;
using static Velmo.Game.Tests.Figures;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Characters.ActionType;
using Action = VelmoW.Characters.Action;

namespace Velmo.Game.Tests;

public class StrollTests
{
    [Fact]
    public void AStaffFigureWalksToTheMarkerPosesAndRoamsAndComesBackWhenCalled() => InFigureGame(game =>
    {
        Floor(1);
        SanpoManager.Set(12, 4, 1, 0);
        Main.RebuildRoutes();
        var priest = PutStaff(MapObjects.NUMBER_KANNUSHI, 4, 4, 1, 3);
        Tap(priest);
        Assert.Equal((ACTION_WALK, 2), (priest.actionType, priest.direction));
        game.WaitUntil(() => priest.actionType == ACTION_UNIQUE);
        Assert.Equal((new Vector3(12, 4, 1), 3), (priest.gamePos, priest.direction));
        game.WaitUntil(() => priest.actionType != ACTION_UNIQUE);

        Tap(priest);
        Assert.Equal((new Vector3(4, 4, 1), ACTION_NORMAL_LOOP, 3), (priest.gamePos, priest.actionType, priest.direction));
        Assert.Contains(VelmoW.State.TextManager.Get(VelmoW.State.TextIndex.INDEX_RETURN_FROM_SANPO), game.Settle().Texts);
    });

    [Fact]
    public void AFigureStandingOnTheMarkerSetsOffTheWayItFaces() => InFigureGame(game =>
    {
        Floor(1);
        var dog = PutStaff(MapObjects.NUMBER_DOG, 6, 6, 1, 1);
        SanpoManager.Set(6, 6, 1, 0);
        Main.RebuildRoutes();
        Tap(dog);
        Assert.Equal((ACTION_RUN, 1), (dog.actionType, dog.direction));
        game.Frames(2);
        Assert.Equal(ACTION_UNIQUE, dog.actionType);
    });

    [Fact]
    public void WithoutAWayToTheMarkerNobodyMoves() => InFigureGame(game =>
    {
        Floor(1);
        var priest = PutStaff(MapObjects.NUMBER_KANNUSHI, 4, 4, 1, 3);
        Tap(priest);
        Assert.Equal(ACTION_NORMAL_LOOP, priest.actionType);
        Assert.Contains(VelmoW.State.TextManager.Get(VelmoW.State.TextIndex.INDEX_CANT_START_SANPO), game.Settle().Texts);
    });

    /// <summary>
    /// The dog running +x along y = 4 from (4, 4) towards the marker, leading a companion that has fallen behind: it waits
    /// for it in the fourth cell, (7, 4).
    /// </summary>
    static Character LeadingDog()
    {
        WaterManager.Stop();
        Floor(1);
        SanpoManager.Set(20, 4, 1, 0);
        Main.RebuildRoutes();
        var dog = PutStaff(MapObjects.NUMBER_DOG, 4, 4, 1, 2);
        Tap(dog);
        (dog.togetherType, dog.moveTo) = (1, 4);
        return dog;
    }

    [Fact]
    public void TheDogThatWaitsInWaterDrowns() => InFigureGame(game =>
    {
        var dog = LeadingDog();
        // The water comes into the cell as the dog runs into it.
        game.WaitUntil(() => dog.gamePos.X > 6.6f, 10);
        WaterManager.waters[Main.GetMci(7, 4, 1)].states[0] = WaterManager.FLAT_REST;
        game.WaitUntil(() => dog.actionType != ACTION_RUN, 10);
        Assert.Equal(((7, 4, 1), ACTION_DAMAGE), (dog.mapPos, dog.actionType));
        game.Wait(1);
        Assert.True(dog.isHidden);
    });

    [Fact]
    public void TheDogThatWaitsAtADeadEndTurnsThereAndNeverWalksThrough() => InFigureGame(game =>
    {
        var dog = LeadingDog();
        // The way to the marker is gone, as when the water has come over it, and a tree stands ahead.
        RouteManager.ClearRoute(RouteManager.TYPE_SANPO);
        Main.PutMapObject(Tree, 8, 4, 1, 0, 0, 0);
        game.WaitUntil(() => dog.actionType != ACTION_RUN, 10);
        Assert.Equal(((7, 4, 1), ACTION_STOP), (dog.mapPos, dog.actionType));
        game.Wait(Action.BUILDING_ACTION_TIME + 0.1);
        Assert.Equal(ACTION_SANPO_WAIT, dog.actionType);

        // The companion catches up, and the dog goes on the way it turned to.
        PutStaff(MapObjects.NUMBER_KANNUSHI, 7, 4, 1);
        game.WaitUntil(() => dog.mapPos != (7, 4, 1), 10);
        for (int frame = 0; frame < 200; frame++, game.Frames(1)) Assert.NotEqual((8, 4, 1), dog.mapPos);
    });

    [Fact]
    public void TheDogFetchesItsCompanionAndLeadsItToTheMarker() => InFigureGame(game =>
    {
        WaterManager.Stop();
        StaffManager.staffs[StaffManager.STAFF_NUMBER_DOG].level = 11;
        Floor(1);
        SanpoManager.Set(20, 4, 1, 0);
        Main.RebuildRoutes();
        var priest = PutStaff(MapObjects.NUMBER_KANNUSHI, 10, 4, 1, 3);
        var dog = PutStaff(MapObjects.NUMBER_DOG, 4, 8, 1, 2);
        Tap(dog);
        Assert.Equal((1, ACTION_RUN), (dog.togetherType, dog.actionType));

        // They meet in front of the priest, on its way to the marker, and face each other.
        game.WaitUntil(() => priest.togetherType == 2, 20);
        Assert.Equal(((11, 4, 1), (ACTION_STOP, 2), (ACTION_UNIQUE, 0)),
            (dog.mapPos, (priest.actionType, priest.direction), (dog.actionType, dog.direction)));

        // The dog arrives first and turns round; the priest stops one cell short, in front of it.
        game.WaitUntil(() => dog.mapPos == (20, 4, 1) && dog.actionType == ACTION_UNIQUE, 30);
        game.WaitUntil(() => priest.actionType == ACTION_UNIQUE, 30);
        Assert.Equal(((19, 4, 1), 0, 0), (priest.mapPos, priest.togetherType, dog.togetherType));
        Assert.Equal(0, dog.direction);
    });

    [Fact]
    public void TheGreetingTakesTheFirstStaffFigureInItsCellEvenTheDogItself() => InFigureGame(game =>
    {
        WaterManager.Stop();
        Floor(1);
        SanpoManager.Set(20, 4, 1, 0);
        Main.RebuildRoutes();
        // The dog comes to greet in its own cell, where the priest, registered after it, stands as well.
        var dog = PutStaff(MapObjects.NUMBER_DOG, 8, 4, 1, 2);
        var priest = PutStaff(MapObjects.NUMBER_KANNUSHI, 8, 4, 1, 2);
        dog.togetherType = 1;
        Action.Set(dog, ACTION_TOGETHER, 2, 0, new Vector3(8, 4, 1), 0, -1);
        Action.Reserve(-1, dog, ACTION_UNIQUE, 2, Action.TOGETHER_TIME, Vector3.Zero, 0, -1);
        game.Frames(1);
        // The dog takes the companion's part: it walks on to the marker; the priest is left where it stands.
        Assert.Equal((2, ACTION_WALK, RouteManager.TYPE_SANPO), (dog.togetherType, dog.actionType, dog.routeType));
        Assert.Equal(0, priest.togetherType);
    });

    static void Tap(Character c)
    {
        Main.tapObjectInfo = new TapObjectInfo { chara = c };
        SanpoBtnListener.OnClick();
    }
}

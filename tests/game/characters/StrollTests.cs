using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using static Velmo.Game.Tests.Figures;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Characters.ActionType;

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

    static void Tap(Character c)
    {
        Main.tapObjectInfo = new TapObjectInfo { chara = c };
        SanpoBtnListener.OnClick();
    }
}

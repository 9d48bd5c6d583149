/*
 * Clicks on objects of the map after the tutorial and checks which buttons appear for a building,
 * a tree and a spot that offers none. Over turns a cell into the screen point to click, and Settle
 * lets the game react before the buttons are read.
 */
using VelmoW;
using VelmoW.Map;

namespace Velmo.Game.Tests;

public class ObjectButtonTests
{
    static Vector2 Over(int x, int y, int z) => Scene.Camera.WorldToScreen(Main.MapToWorld(x, y, z, PositionType.OBJ_NORMAL, 0));

    [Fact]
    public void ABuildingOffersItsLevelUpAndATreeOnlyToBeLookedAtOrMoved() => Play(AfterTutorial(), game =>
    {
        game.Click(Over(19, 23, 4)).Settle();
        Assert.True(game.Sees("levelUpBtn") && game.Sees("infoBtn") && game.Sees("moveBtn"));
        Assert.True(game.Sees("maxPanel"));
        Assert.Equal(MapObjects.Get(ObjectType.TYPE_BUILDING, 13, 0), Main.tapObjectInfo?.mc?.mo);
        game.Tap("infoBtn");
        Assert.Equal(VelmoW.Core.WindowState.STATE_STOP, VelmoW.Progression.BuildingWindow.state);
        // The info window has to be closed before the next click, which is meant for the map
        // behind it.
        game.TapOutside();

        game.Click(Over(20, 19, 4)).Settle();
        Assert.True(game.Sees("infoBtn") && game.Sees("moveBtn"));
        Assert.False(game.Sees("levelUpBtn") || game.Sees("maxPanel"));
        Assert.True(Main.tapObjectInfo?.mc?.mo?.isTree);
        game.Tap("infoBtn");
        Assert.Equal(VelmoW.Core.WindowState.STATE_STOP, VelmoW.Progression.EtcWindow.state);
        game.TapOutside();

        game.Click(Over(8, 4, 2)).Settle();
        Assert.False(game.Sees("infoBtn"));
    });
}

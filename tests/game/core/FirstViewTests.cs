/*
 * Starts the game at several window sizes, wide and tall, projects the shrine's picture through
 * the main camera, and compares the resulting rectangle with the screen and with the buttons.
 */
using VelmoW;
using VelmoW.Map;

namespace Velmo.Game.Tests;

/// <summary>The view that a map opens with shows the whole main shrine, whatever the window's shape.</summary>
public class FirstViewTests
{
    /// <summary>
    /// Looked up by name, so a new button on the map screen is checked only once it is listed here.
    /// </summary>
    static readonly string[] Buttons =
    [
        "levelPanel", "hammerPanel", "configBtn", "dailyBonusBtn", "eventBtn", "cameraBtn", "storageBtn", "buildingListBtn",
        "battleBtn",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(640, 360)]
    [InlineData(1024, 600)]
    [InlineData(1920, 1080)]
    [InlineData(480, 900)]
    public void TheShrineStandsWhollyOnTheScreenAndClearOfTheButtons(int width, int height)
    {
        var device = AfterTutorial();
        // Set before Play, so that the game already opens at this size.
        device.ScreenSize = (width, height);
        Play(device, game =>
        {
            game.Settle();
            var shrine = ShrineOnScreen();
            Assert.True(Screen.Bounds.Contains(shrine), $"The shrine {shrine} leaves the {width} × {height} screen.");
            foreach (string name in Buttons)
                Assert.False(game.Find(name).ScreenRect.Overlaps(shrine), $"{name} covers the shrine on the {width} × {height} screen.");
        });
    }

    /// <summary>
    /// Goes from the shrine's map chip to its cell, to the picture's world bounds, to pixels. Two
    /// opposite corners are enough only while the camera does not turn.
    /// </summary>
    static Rect ShrineOnScreen()
    {
        var pb = PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX];
        var (x, y, z) = Main.CellOf(pb.mci);
        var world = Main.PictureBounds(Main.mapChips[pb.mci].mo!, x, y, z);
        var low = Main.mainCamera.WorldToScreen(new Vector3(world.X, world.Y, 0));
        var high = Main.mainCamera.WorldToScreen(new Vector3(world.Right, world.Top, 0));
        return Rect.FromEdges(low.X, low.Y, high.X, high.Y);
    }
}

/*
 * Resizes a running game and checks the interface scale, reference resolution and zoom that
 * follow. Each resize settles before anything is read. The second test carries its open parts,
 * message and zoom from one size to the next, so its steps depend on their order.
 */
using VelmoW;
using VelmoW.Core;
using static VelmoW.Core.PartsType;

namespace Velmo.Game.Tests;

/// <summary>The interface keeps to the screen at every size, and a new size keeps what is open.</summary>
public class ShellLayoutTests
{
    /// <summary>
    /// The expected scales match how many whole times 500 × 300 fits the screen, the tighter
    /// direction deciding: 1920 / 500 is 3.84 and 1080 / 300 is 3.6, which gives 3.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(640, 360, 1)]
    [InlineData(1000, 600, 2)] // exactly 500 × 300 units
    [InlineData(1400, 1000, 2)] // at 3 it would be 466 units wide, too narrow for the largest window
    public void TheInterfaceScaleLeavesRoomForTheLargestWindow(int width, int height, int scale) => Play(AfterTutorial(), game =>
    {
        game.Resize(width, height).Settle();
        Assert.Equal(scale, UiManager.scaleUI);
        foreach (string name in new[] { "levelPanel", "hammerPanel", "configBtn", "cameraBtn", "storageBtn", "battleBtn", "eventBtnR" })
            Assert.True(Screen.Bounds.Contains(game.Find(name).ScreenRect), $"{name} is off the {width} × {height} screen");
    });

    [Fact]
    public void ResizingKeepsWhatIsOpenAndTheZoomWithinItsNewLimits() => Play(AfterTutorial(), game =>
    {
        UiManager.StartParts(TYPE_CENTER_PARTS);
        game.Settle().Wheel(new Vector2(640, 360), 1).Settle();
        Assert.Equal(4f, Main.scale);
        MessageWindow.Tell("Still here");

        game.Resize(640, 360).Settle();
        Assert.Equal(WindowState.STATE_STOP, UiManager.GetState(TYPE_CENTER_PARTS));
        Assert.True(Screen.Bounds.Contains(game.Find("messagePlate").ScreenRect));
        Assert.Equal(4f, Main.scale);

        game.Tap("messageBtn1").Resize(1920, 1080).Settle();
        Assert.Equal((2f, 8f, 4f), (Main.scaleMin, Main.scaleMax, Main.scale));
        Assert.Equal((1920, 1080), Main.referenceResolution);
        // An odd width or height loses one pixel in the reference resolution.
        game.Resize(641, 361).Settle();
        Assert.Equal((640, 360), Main.referenceResolution);
    });
}

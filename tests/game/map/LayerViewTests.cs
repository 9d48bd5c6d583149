/*
 * Checks that leaving the layer view enables the pictures Hide turned off, ground and sea aside;
 * the first check makes sure that some were off at all.
 */
using VelmoW;
using VelmoW.Map;

namespace Velmo.Game.Tests;

public class LayerViewTests
{
    [Fact]
    public void NormalModeShowsEveryLevelAgain() => Play(AfterTutorial(), game =>
    {
        Main.isLayerMode = true;
        MapManager.Hide(1);
        Assert.Contains(Main.mapChips, mc => mc.go is { Enabled: false } && !mc.isGroundSea());

        Main.StartNormalMode();
        game.Settle();
        Assert.False(Main.isLayerMode);
        Assert.DoesNotContain(Main.mapChips, mc => mc.go is { Enabled: false } && !mc.isGroundSea());
    });
}

using Velmo.Services;
using VelmoW;

namespace Velmo.Game.Tests;

/// <summary>What the first start does before the map shows, and what waits until after.</summary>
public class StartUpTests
{
    [Fact]
    public void TheServicesStartOnlyOnceTheMapHasBeenShown() => new Device().Run(game =>
    {
        GameScene.Create();
        App.SetFocus(true);
        int loadingFrames = 0;
        for (; Main.currentMode == GameMode.LOADING_MODE; loadingFrames++)
        {
            Assert.Null(Scene.Find<QuessaRec>());
            game.Frames();
        }
        Assert.True(loadingFrames > 0);
        Assert.Null(Scene.Find<QuessaRec>());
        game.Frames(2);
        Assert.NotNull(Scene.Find<QuessaRec>());
    });
}

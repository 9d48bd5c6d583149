using VelmoW;
using VelmoW.Core;

namespace Velmo.Game.Tests;

/// <summary>A log that cannot be written, as with standard error closed or its disk full, costs its lines alone.</summary>
public class FailingLogTests
{
    [Fact]
    public void AListenerThatThrowsLeavesTheGameRunningAndTheErrorScreenShowing()
    {
        using var device = Saves.AfterTutorial();
        device.ExpectsErrors = true;
        device.Run(game =>
        {
            // Listening before the game does, as the desktop's writer to standard error does.
            int refused = 0;
            Log.Received += (_, _, _) =>
            {
                refused++;
                throw new IOException("No space left on device");
            };
            GameScene.Create();
            App.SetFocus(true);
            game.Settle();

            MainLoop.Post(() => throw new InvalidOperationException("Broken on purpose"));
            game.Settle();
            Assert.True(ExceptionHandler.isError);
            Assert.Contains(game.Texts, text => text.Contains("Broken on purpose"));
            int before = refused;
            Log.Info("A line nobody can write");
            Assert.True(refused > before, "the listener was dropped for good");
            game.Tap("errorPlateBtn");
            Assert.True(App.IsQuitRequested);
        });
    }
}

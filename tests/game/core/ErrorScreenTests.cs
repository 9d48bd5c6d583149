using VelmoW;
using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>A failure that nothing catches stops the game on one screen, and leaves the saves alone.</summary>
public class ErrorScreenTests
{
    // A file of the right length whose checksum cannot match.
    static void Forge(Device device, string name, int length)
    {
        byte[] forged = new byte[length];
        forged[0] = 1;
        File.WriteAllBytes(device.PathOf($"{name}.bytes"), forged);
    }

    [Theory]
    [InlineData("f", 105, "f is invalid.")]
    [InlineData("j", 59, "j is invalid.")]
    [InlineData("bi", 79, "bi-data")]
    public void ADamagedFileStopsTheStartOnTheErrorScreenWhoseQuitButtonQuits(string name, int length, string message)
    {
        using var device = AfterTutorial(() =>
        {
            (WorkerManager.workers[1].mapNumber, WorkerManager.workers[1].pbi) = (1, 2);
            WorkerManager.SaveToLocal();
        });
        Forge(device, name, length);
        byte[] workers = File.ReadAllBytes(device.PathOf("wk.bytes"));
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            Assert.True(ExceptionHandler.isError);
            Assert.Contains(game.Texts, text => text.StartsWith("ID: \n\n") && text.Contains(message));
            game.Tap("errorPlateBtn");
            Assert.True(App.IsQuitRequested);
        });
        // The carpenters' file had not been read, so dropping their jobs must not write it: the job is still there.
        Assert.Equal(workers, File.ReadAllBytes(device.PathOf("wk.bytes")));
    }

    [Fact]
    public void TheDebugButtonOnlyAddsALineAndGoesAway() => Play(AfterTutorial(), game =>
    {
        game.Device.ExpectsErrors = true;
        MainLoop.Post(() => throw new InvalidOperationException("Broken on purpose"));
        game.Frames(2);
        MainLoop.Post(() => throw new InvalidOperationException("A second failure"));
        game.Settle().Tap("errorDebugBtn");

        string shown = Assert.Single(game.Texts, text => text.Contains("Broken on purpose"));
        Assert.StartsWith(TextManager.Get(TextIndex.INDEX_DEBUG_SEND) + "\n\nID: ", shown);
        Assert.DoesNotContain(game.Texts, text => text.Contains("A second failure"));
        Assert.False(game.Sees("errorDebugBtn"));

        long frozen = Main.gameFrame;
        game.Frames(5);
        Assert.Equal(frozen, Main.gameFrame);
    });
}

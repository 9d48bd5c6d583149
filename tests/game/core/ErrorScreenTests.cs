using VelmoW;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>A failure that nothing catches stops the game on one screen, and leaves the saves alone.</summary>
public class ErrorScreenTests
{
    /// <summary>A level-up of the torii, paid for and under way, with an hour still to go.</summary>
    static Device WithALevelUpUnderWay()
    {
        var device = AfterTutorial(() =>
        {
            (BaseInfoManager.coin, BaseInfoManager.prayer) = (1e9, 1e9);
            PutBuildingManager.putBuildings.First(pb => pb.level > 0 && Main.mapChips[pb.mci].mo?.number == 13).level = 10;
            PutBuildingManager.SaveToLocal(1);
        });
        device.Play(game =>
        {
            PlayerAction.TapTheTorii(game).Tap("levelUpBtn");
            Assert.Single(WorkerManager.workers, worker => worker.hasJob);
        });
        return device;
    }

    static Dictionary<string, byte[]> Files(Device device) => device.Files();

    static void AssertUnchanged(Dictionary<string, byte[]> before, Device device)
    {
        var after = Files(device);
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, file => Assert.True(file.Value.AsSpan().SequenceEqual(after[file.Key]), $"{file.Key} was written."));
    }

    /// <summary>Once the damage is mended, the carpenter is still at work on the torii.</summary>
    static void AssertTheJobRuns(Device device) => device.Play(_ =>
    {
        var worker = Assert.Single(WorkerManager.workers, worker => worker.hasJob);
        Assert.True(worker.completeDateTime > device.UtcNow.AddMinutes(50), "The job was dropped and done again.");
    });

    /// <summary>A damaged file that the start reads after the carpenters' stops it: the paid job and every file stay.</summary>
    [Theory]
    [InlineData("stf", "stf is invalid.")]
    [InlineData("pb_1", "pb:1:")]
    [InlineData("stg_3", "stg_3_")]
    public void ADamagedFileStopsTheGameWithoutTakingAPaidJobOrWritingAFile(string name, string message)
    {
        using var device = WithALevelUpUnderWay();
        var good = Files(device);
        foreach (string file in new[] { $"{name}.bytes", $"{name}_.bytes" }.Where(good.ContainsKey))
        {
            byte[] flipped = [.. good[file]];
            flipped[8] ^= 1;
            File.WriteAllBytes(device.PathOf(file), flipped);
        }
        var damaged = Files(device);
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            Assert.True(ExceptionHandler.isError);
            Assert.Contains(game.Texts, text => text.Contains(message));
            game.Frames(5);
        });
        device.ExpectsErrors = false;
        AssertUnchanged(damaged, device);
        foreach (var (file, content) in good) File.WriteAllBytes(device.PathOf(file), content);
        AssertTheJobRuns(device);
    }

    /// <summary>Whatever fails while the game plays, the error screen writes nothing and the paid job stays.</summary>
    [Theory]
    [InlineData(typeof(FileNotFoundException))]
    [InlineData(typeof(IOException))]
    [InlineData(typeof(UnauthorizedAccessException))]
    [InlineData(typeof(InvalidDataException))]
    [InlineData(typeof(InvalidOperationException))]
    public void AFailureInPlayStopsTheGameWithoutTakingAPaidJobOrWritingAFile(Type failure)
    {
        using var device = WithALevelUpUnderWay();
        Dictionary<string, byte[]> before = [];
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            before = Files(device);
            MainLoop.Post(() => throw (Exception)Activator.CreateInstance(failure, "Broken on purpose")!);
            game.Frames(5);
            Assert.True(ExceptionHandler.isError);
        });
        device.ExpectsErrors = false;
        AssertUnchanged(before, device);
        AssertTheJobRuns(device);
    }

    // A file of the right length whose checksum cannot match, in both copies, so that neither can stand in.
    static void Forge(Device device, string name, int length)
    {
        byte[] forged = new byte[length];
        forged[0] = 1;
        File.WriteAllBytes(device.PathOf($"{name}.bytes"), forged);
        File.WriteAllBytes(device.PathOf($"{name}_.bytes"), forged);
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
            // No identifier to show: the plate begins with the file that stopped the start, which it offers to start anew.
            Assert.Contains(game.Texts, text => !text.Contains("ID:") && text.Contains(message));
            Assert.True(game.Sees("errorAnewBtn"));
            game.Tap("errorPlateBtn");
            Assert.True(App.IsQuitRequested);
        });
        // The error screen writes nothing: the carpenter's job is still there.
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
        Assert.StartsWith(TextManager.Get(TextIndex.INDEX_DEBUG_SEND) + "\n\nBroken on purpose", shown);
        Assert.DoesNotContain(game.Texts, text => text.Contains("A second failure"));
        Assert.False(game.Sees("errorDebugBtn"));

        long frozen = Main.gameFrame;
        game.Frames(5);
        Assert.Equal(frozen, Main.gameFrame);
    });

    /// <summary>
    /// A routine save that the disk refuses in play, on the writer's thread, stops the game on the error screen before the
    /// next step, with the disk's own words; nothing handed over after it reaches the disk, and the next start finds the
    /// player's numbers as they were before it.
    /// </summary>
    [Fact]
    public void ASaveThatTheDiskRefusesInPlayShowsTheErrorScreenAtTheNextStep()
    {
        using var device = AfterTutorial(() => BaseInfoManager.SetCoin(100));
        DyingDisk? disk = null;
        device.Disk = files => disk = new DyingDisk(files, int.MaxValue) { RefusesOnlyOne = true };
        device.ExpectsErrors = true;
        int before = 0;
        device.Play(game =>
        {
            game.AwaitWrites();
            before = disk!.Journal.Count;
            disk.ChangesLeft = 0;
            BaseInfoManager.AddCoin(5);
            BaseInfoManager.CheckAndSave();
            game.AwaitWrites();
            Assert.True(disk.HasRefused);
            Assert.False(ExceptionHandler.isError);
            long frame = Main.gameFrame;
            game.Frames(1);
            Assert.True(ExceptionHandler.isError);
            Assert.StartsWith("The disk is full, so the game could not be saved.\n", ExceptionHandler.errorTextOrigin);
            Assert.False(game.Sees("errorAnewBtn"));
            Assert.Equal(frame, Main.gameFrame);
            // Nor does the step after it run, or save anything.
            BaseInfoManager.AddCoin(5);
            game.Frames(5);
            Assert.Equal(frame, Main.gameFrame);
        });
        Assert.Equal(before, disk!.Journal.Count);
        (device.Disk, device.ExpectsErrors) = (null, false);
        device.Play(_ => Assert.Equal(100, BaseInfoManager.coin));
    }
}

using VelmoW;
using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>
/// Quitting, losing the focus and being minimised wait until the saves are on the disk. A slow disk keeps the window
/// drawn meanwhile, with the saving notice, and a save that fails as the game quits is told before the window goes.
/// </summary>
public class QuittingTests
{
    /// <summary>What one frame drawn while the game waited showed, and the step that the game stood at.</summary>
    sealed record Seen(bool ShowsTheNotice, string Foremost, long Step);

    [Theory]
    [InlineData("quitting")]
    [InlineData("losing the focus")]
    [InlineData("being minimised")]
    public void AWaitOnASlowDiskKeepsTheWindowDrawnShowsTheGameSavingAndKeepsACloseForAfter(string moment)
    {
        HeldDisk? disk = null;
        Player? player = null;
        var seen = new List<Seen>();
        using var device = AfterTutorial();
        device.Disk = files => disk = new HeldDisk(files);
        device.WhileWaiting = frame =>
        {
            seen.Add(new(SavePlate.state == WindowState.STATE_START, player!.Texts.Last(), Main.gameFrame));
            // The player closes the window while the game saves, and the disk gets through a second later.
            if (seen.Count == 3) App.Quit();
            if (seen.Count == 60) disk!.Release();
        };
        device.Play(game =>
        {
            // The notice stands over every window, even the message window in front of them all.
            player = game;
            MessageWindow.Disp("A message", "OK", () => { });
            game.Settle();
            disk!.Hold();
            BaseInfoManager.coin += 1000;
            BaseInfoManager.SaveToLocal();
            byte[] handed = DataFolder.Read("bi.bytes")!;
            long step = Main.gameFrame;
            if (moment == "quitting")
            {
                App.Quit();
                Assert.True(App.Stop());
            }
            else if (moment == "losing the focus") App.SetFocus(false);
            else App.SetPaused(true);

            // The disk was released in the 60th frame, and its last writes may take a few frames more.
            Assert.True(seen.Count >= 60, $"{seen.Count} frames were drawn in the wait.");
            Assert.All(seen, frame => Assert.Equal(new Seen(true, "Save...", step), frame));
            Assert.True(App.IsQuitRequested, "The close asked for while the game saved was dropped.");
            // Once the wait is over the notice shrinks away as it always does.
            Assert.Equal(WindowState.STATE_END, SavePlate.state);
            Assert.Equal(handed, File.ReadAllBytes(Path.Combine(device.Folder, "bi.bytes")));
        });
    }

    [Fact]
    public void AQuickDiskShowsNothing()
    {
        int frames = 0;
        using var device = AfterTutorial();
        device.WhileWaiting = _ => frames++;
        device.Play(_ =>
        {
            BaseInfoManager.coin += 1000;
            BaseInfoManager.SaveToLocal();
            App.SetFocus(false);
            App.SetPaused(true);
            Assert.True(App.Stop());
        });
        Assert.Equal(0, frames);
    }

    /// <summary>Plays on from the moment that the disk fills up, just as the player pays for something.</summary>
    static void AsTheDiskFills(Language language, Action<Player> script)
    {
        DyingDisk? disk = null;
        using var device = AfterTutorial(language: language);
        device.Disk = files => disk = new DyingDisk(files, int.MaxValue) { RefusesOnlyOne = true };
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            disk!.ChangesLeft = 0;
            BaseInfoManager.coin += 1000;
            BaseInfoManager.SaveToLocal();
            script(game);
        });
    }

    [Theory]
    [InlineData(Language.LANG_EN, "The game could not be saved as it closed")]
    [InlineData(Language.LANG_JP, "終了時にセーブできなかった")]
    [InlineData(Language.LANG_CN, "退出时未能保存")]
    public void ASaveThatFailsAtQuittingIsToldInThePlayersLanguageBeforeTheWindowGoes(Language language, string told) =>
        AsTheDiskFills(language, game =>
        {
            // The player quits in the same frame, before any frame could show the failure.
            App.Quit();
            Assert.False(App.Stop());
            Assert.False(App.IsQuitRequested, "The window went without a word.");
            game.Frames();
            Assert.StartsWith(told, ExceptionHandler.view!.errorText.Value);
            Assert.EndsWith("\n\nThe disk is full.", ExceptionHandler.view.errorText.Value);

            // Once the player has read it, quitting ends the game, still as a failure.
            game.Tap("errorPlateBtn");
            Assert.False(App.Stop());
            Assert.True(App.IsQuitRequested);
        });

    [Fact]
    public void AFailureAlreadyOnTheScreenDoesNotHoldTheWindowAgain() => AsTheDiskFills(Language.LANG_EN, game =>
    {
        game.AwaitWrites().Frames();
        Assert.Equal("The disk is full.", ExceptionHandler.errorTextOrigin.Split("\n\n")[^1]);
        game.Tap("errorPlateBtn");
        Assert.False(App.Stop());
        Assert.True(App.IsQuitRequested);
    });
}

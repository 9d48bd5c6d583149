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

    /// <summary>Plays on from the moment that the disk refuses a save, just as the player pays for something.</summary>
    static void AsTheDiskRefuses(Language language, bool isFull, Action<Player> script)
    {
        DyingDisk? disk = null;
        using var device = AfterTutorial(language: language);
        device.Disk = files => disk = new DyingDisk(files, int.MaxValue) { RefusesOnlyOne = isFull };
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            // Once the saves of the start are on the disk: one of them refused would stop the writer before this save.
            game.AwaitWrites();
            disk!.ChangesLeft = 0;
            BaseInfoManager.coin += 1000;
            BaseInfoManager.SaveToLocal();
            script(game);
        });
    }

    /// <summary>What the screen says of a full disk, and of one that fails, in each language: a part of each sentence.</summary>
    static readonly Dictionary<(Language, bool IsFull), string[]> Told = new()
    {
        [(Language.LANG_EN, true)] = ["The disk is full, so the game could not be saved.", "since the last good save is not kept", "Make room"],
        [(Language.LANG_JP, true)] = ["ディスクの空き容量が足りないため、セーブできませんでした。", "後の進行状況は残りません。", "空きを作って"],
        [(Language.LANG_CN, true)] = ["磁盘空间已满，无法保存游戏。", "自上次成功保存以来的进度不会保留。", "腾出空间"],
        [(Language.LANG_EN, false)] = ["The disk refused the save: it may be failing or unplugged.", "since the last good save is not kept", "Check the disk"],
        [(Language.LANG_JP, false)] = ["ディスクがセーブを受け付けませんでした。", "後の進行状況は残りません。", "ディスクを確かめて"],
        [(Language.LANG_CN, false)] = ["磁盘拒绝了保存，可能已损坏或已断开连接。", "自上次成功保存以来的进度不会保留。", "请检查此文件夹"],
    };

    /// <summary>The screen tells, in the player's words, what refused the save, that the progress is lost, and where.</summary>
    static void AssertToldOnTheGamesOwnScreen(Player game, Language language, bool isFull)
    {
        string shown = ExceptionHandler.view!.errorText.Value;
        Assert.All(Told[(language, isFull)], words => Assert.Contains(words, shown));
        Assert.Contains($"\n{game.Device.Folder}\n", shown);
        // The system's own words stay below as a detail, without the folder that the screen has named already.
        Assert.EndsWith(isFull ? "\n\nNo space left on device : 'bi_.bytes.new'" : "\n\nInput/output error : 'bi_.bytes.new'", shown);
        // The player has no identifier, and an empty line for it would say nothing.
        Assert.DoesNotContain("ID:", shown);
    }

    [Theory]
    [InlineData(Language.LANG_EN, "during play")]
    [InlineData(Language.LANG_EN, "just before the close")]
    [InlineData(Language.LANG_EN, "at the quit")]
    [InlineData(Language.LANG_JP, "during play")]
    [InlineData(Language.LANG_JP, "just before the close")]
    [InlineData(Language.LANG_JP, "at the quit")]
    [InlineData(Language.LANG_CN, "during play")]
    [InlineData(Language.LANG_CN, "just before the close")]
    [InlineData(Language.LANG_CN, "at the quit")]
    public void AFullDiskIsToldInThePlayersLanguageUntilThePlayerHasSeenIt(Language language, string moment) =>
        AsTheDiskRefuses(language, isFull: true, game =>
        {
            if (moment == "during play")
            {
                // The screen shows at the frame after the writer gave up, and the player, who has read it, closes the window.
                game.AwaitWrites().Frames();
                AssertToldOnTheGamesOwnScreen(game, language, isFull: true);
                game.Wait(3);
                App.Quit();
                Assert.False(App.Stop());
                Assert.True(App.IsQuitRequested, "A close given once the screen had been read was held.");
                return;
            }
            // The close comes in the frame after the screen first showed, or in the same frame as the failing save, before
            // any frame could show it: either way the player has not seen it, and the window stays.
            if (moment == "just before the close") game.AwaitWrites().Frames();
            App.Quit();
            Assert.False(App.Stop());
            Assert.False(App.IsQuitRequested, "The window went without a word.");
            game.Frames();
            AssertToldOnTheGamesOwnScreen(game, language, isFull: true);

            // The player quits from the screen itself, at once: that quit holds, and ends the game as a failure.
            game.Tap("errorPlateBtn");
            Assert.False(App.Stop());
            Assert.True(App.IsQuitRequested);
        });

    [Theory]
    [InlineData(Language.LANG_EN)]
    [InlineData(Language.LANG_JP)]
    [InlineData(Language.LANG_CN)]
    public void ADiskThatFailsIsToldApartFromAFullOne(Language language) => AsTheDiskRefuses(language, isFull: false, game =>
    {
        game.AwaitWrites().Frames();
        AssertToldOnTheGamesOwnScreen(game, language, isFull: false);
        Assert.DoesNotContain(Told[(language, true)][0], ExceptionHandler.view!.errorText.Value);
    });

    [Fact]
    public void AFailureAlreadyOnTheScreenDoesNotHoldTheWindowAgain() => AsTheDiskRefuses(Language.LANG_EN, isFull: true, game =>
    {
        game.AwaitWrites().Frames();
        game.Tap("errorPlateBtn");
        Assert.False(App.Stop());
        Assert.True(App.IsQuitRequested);
    });
}

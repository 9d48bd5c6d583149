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

    /// <summary>Plays a quit on a disk that stops answering as a save is handed over; each frame of the wait is a second.</summary>
    /// <param name="whileWaiting">Given the game and the number of the frame of the wait.</param>
    static void QuitOnAStuckDisk(Language language, Action<Player, int> whileWaiting, Action<Player, HeldDisk, List<string>> afterwards)
    {
        HeldDisk? disk = null;
        Player? player = null;
        int frames = 0;
        var logged = new List<string>();
        using var device = AfterTutorial(language: language);
        device.Disk = files => disk = new HeldDisk(files);
        device.WhileWaiting = _ =>
        {
            device.UtcNow += TimeSpan.FromSeconds(1);
            whileWaiting(player!, ++frames);
            Assert.True(frames < 100, "The wait never ended.");
        };
        device.Play(game =>
        {
            player = game;
            Log.Received += (text, _, type) => logged.Add($"{type}: {text}");
            disk!.Hold();
            BaseInfoManager.coin += 1000;
            BaseInfoManager.SaveToLocal();
            App.Quit();
            try
            {
                afterwards(game, disk, logged);
            }
            finally
            {
                // A game that quit without what waits has left the writer to finish the change that it is in, which
                // would land in a folder that the test is removing: that disk is gone instead.
                if (DataFolder.IsGivenUp) disk.Pull();
                else disk.Release();
            }
        });
    }

    /// <summary>Clicks a button from inside a frame of the wait, where the driver's own taps, which run frames, cannot go.</summary>
    static void Click(Player game, string button)
    {
        var centre = game.Find(button).ScreenRect.Centre;
        Input.Post(new InputEvent.Press(centre));
        Input.Post(new InputEvent.Release(centre));
    }

    [Theory]
    [InlineData(Language.LANG_EN, "your progress since 09:00 is lost.\n(Files not saved: 4)")]
    [InlineData(Language.LANG_JP, "09:00以降の進行状況は失われます。\n（未保存のファイル: 4）")]
    [InlineData(Language.LANG_CN, "09:00之后的游戏进度将会丢失。\n（未保存的文件：4个）")]
    public void ACloseThatHasWaitedSomeSecondsAsksAndQuitsWithoutWhatWaits(Language language, string told)
    {
        string? asked = null;
        QuitOnAStuckDisk(language, (game, frame) =>
        {
            bool isAsking = game.Sees("waitQuestionQuitBtn");
            Assert.Equal(frame > App.QuestionAfter.TotalSeconds, isAsking);
            if (!isAsking) return;
            asked = game.Text("waitQuestionText");
            Click(game, "waitQuestionQuitBtn");
        }, (game, _, logged) =>
        {
            byte[] before = File.ReadAllBytes(Path.Combine(game.Device.Folder, "bi.bytes"));
            Assert.False(App.Stop());
            Assert.True(App.IsQuitRequested, "The quit was taken back.");
            Assert.Contains(told, asked);
            // The log, which the program writes on standard error, says what was not saved.
            Assert.Contains(logged, line => line.StartsWith("Error: Quit without waiting for the disk; not saved: 4 files, ", StringComparison.Ordinal)
                && line.Contains("(bi.bytes, bi_.bytes, preferences.json, zorozodar.sav)", StringComparison.Ordinal));
            Assert.Equal(before, File.ReadAllBytes(Path.Combine(game.Device.Folder, "bi.bytes")));
        });
        Assert.NotNull(asked);
    }

    [Fact]
    public void WaitingOnKeepsTheQuitForAfterAndAnotherCloseAsksAgain()
    {
        // The frames in which the question came up; it stays up until answered, or until the wait is over.
        var asked = new List<int>();
        bool wasAsking = false;
        int answeredAt = 0;
        HeldDisk? held = null;
        QuitOnAStuckDisk(Language.LANG_EN, (game, frame) =>
        {
            bool isAsking = game.Sees("waitQuestionWaitBtn");
            if (isAsking && !wasAsking) asked.Add(frame);
            wasAsking = isAsking;
            if (isAsking && asked.Count == 1)
            {
                Click(game, "waitQuestionWaitBtn");
                answeredAt = frame;
            }
            // Three seconds after waiting on, the player closes the window again; then the disk answers.
            else if (!isAsking && answeredAt > 0 && frame == answeredAt + 3) App.Quit();
            else if (isAsking) held!.Release();
        }, (game, disk, _) =>
        {
            held = disk;
            Assert.True(App.Stop());
            Assert.True(App.IsQuitRequested);
            Assert.Equal([6, answeredAt + 4], asked);
            Assert.False(game.Sees("waitQuestionWaitBtn"), "The question outlived the wait.");
        });
    }

    [Fact]
    public void TheSystemsRequestToEndWaitsAFewSecondsThenSaysWhatIsLost()
    {
        int frames = 0;
        QuitOnAStuckDisk(Language.LANG_EN, (game, frame) =>
        {
            frames = frame;
            Assert.False(game.Sees("waitQuestionQuitBtn"), "The system was asked a question.");
        }, (_, _, logged) =>
        {
            App.Terminate();
            Assert.False(App.Stop());
            Assert.True(App.IsQuitRequested);
            // A second a frame, from the moment the request came.
            Assert.Equal(App.TerminationPatience.TotalSeconds, frames);
            Assert.Contains(logged, line => line.StartsWith("Error: Ended by the system after 5 s of waiting for the disk; not saved: 4 files,",
                    StringComparison.Ordinal));
        });
    }

    [Theory]
    [InlineData("a close")]
    [InlineData("the system")]
    public void AQuitAskedAgainWhileAFailingQuitWaitsEndsTheGame(string second)
    {
        HeldDisk? held = null;
        DyingDisk? dying = null;
        int frames = 0;
        using var device = AfterTutorial();
        device.Disk = files => held = new HeldDisk(dying = new DyingDisk(files, int.MaxValue) { RefusesOnlyOne = true });
        device.ExpectsErrors = true;
        device.WhileWaiting = _ =>
        {
            if (++frames == 3)
            {
                if (second == "a close") App.Quit();
                else App.Terminate();
            }
            if (frames == 5) held!.Release();
        };
        device.Play(game =>
        {
            held!.Hold();
            dying!.ChangesLeft = 0;
            BaseInfoManager.coin += 1000;
            BaseInfoManager.SaveToLocal();
            App.Quit();
            Assert.False(App.Stop());
            Assert.True(App.IsQuitRequested, $"The quit asked again by {second} was dropped.");
            Assert.Contains(game.Errors, error => error.StartsWith("No space left on device", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void AResizeDuringAWaitLaysTheScreenOutAgain()
    {
        HeldDisk? disk = null;
        Player? player = null;
        int frames = 0, scale = 0;
        var outside = new List<string>();
        using var device = AfterTutorial();
        device.Disk = files => disk = new HeldDisk(files);
        device.WhileWaiting = _ =>
        {
            if (++frames == 2) Screen.Resize(900, 500);
            if (frames < 4) return;
            // What the frame shows, laid out for the new size: every shown button of the status panel and the shell within it.
            outside.AddRange(player!.Widgets.OfType<Button>().Where(button => !Screen.Bounds.Contains(button.ScreenRect))
                .Select(button => $"{button.Name} at {button.ScreenRect}"));
            scale = Canvas.Main.ScaleFactor;
            disk!.Release();
        };
        device.Play(game =>
        {
            player = game;
            disk!.Hold();
            BaseInfoManager.coin += 1000;
            BaseInfoManager.SaveToLocal();
            App.SetFocus(false);
            Assert.True(frames >= 4);
            Assert.Empty(outside);
            Assert.Equal(UiManager.ScaleFor(900, 500), scale);
        });
    }
}

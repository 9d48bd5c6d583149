/*
 * Plays prepared saves at one language and screen size and gathers the layout faults found at
 * named stops. Each test hands Walk a device and a walk; Walk starts the game, wraps the player in
 * a Tour and asserts on the collected faults at the end. Within a walk the order of taps matters,
 * since a window must be open before its buttons can be tapped and closed before the next one is
 * reached. The sealed classes near the end supply language and size, and TourTests checks the Tour
 * itself against a crowded plate.
 */
using Velmo.Services;
using Velmo.Services.Tests;
using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Core.TutorialManager;

namespace Velmo.Game.Tests;

/// <summary>
/// Walks past every screen and window of the game, in each language and at the screen sizes that players have, and
/// finds no text that spills out of its box or off the screen and no button off the screen. Set VELMO_SCREENS to a folder
/// to keep a picture of every stop. Each language and size is a class of its own, so that they walk side by side.
/// </summary>
public abstract class ScreenTourTests(Language language, int width, int height)
{
    /// <summary>
    /// Gives the walk's name with its language, such as "shrine-en"; Chinese takes the default arm.
    /// </summary>
    static string Walk(string name, Language language) => $"{name}-{language switch
    {
        Language.LANG_EN => "en",
        Language.LANG_JP => "ja",
        _ => "zh",
    }}";

    /// <summary>
    /// For walks through a normally started game. Walks that build their own scene pass device.Run
    /// to the other overload instead.
    /// </summary>
    static void Walk(string name, Language language, Device device, Action<Tour> walk) =>
        Walk(name, language, device, device.Play, walk);

    /// <param name="start">Starts the game on the device and plays the walk.</param>
    static void Walk(string name, Language language, Device device, Func<Action<Player>, Device> start, Action<Tour> walk)
    {
        // The faults outlive the game and are asserted after the device is disposed, so the first
        // one does not end the walk and the failure lists them together.
        var faults = new List<string>();
        using (device)
            start(game =>
            {
                var tour = new Tour(game, Walk(name, language));
                walk(tour);
                faults.AddRange(tour.Faults);
            });
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A shrine well under way: high enough for the events and the staff, with something to spend.</summary>
    static Device Shrine(Language language, int width, int height, int level = 60, Action? arrange = null)
    {
        // The save is made first and the screen size set afterwards, before the game is played on
        // it. The arrange action runs last and can override these amounts.
        var device = AfterTutorial(() =>
        {
            BaseInfoManager.SetLevel(level);
            BaseInfoManager.SetCoin(123_456);
            BaseInfoManager.SetPrayer(45_678);
            BaseInfoManager.SetOrb(3);
            BaseInfoManager.SetDiamond(250);
            FlagManager.SetStone(12);
            TimeManager.SetLastDaily(Util.Never);
            arrange?.Invoke();
        }, language);
        device.ScreenSize = (width, height);
        return device;
    }

    [Fact]
    public void TheFirstStart()
    {
        // No save is prepared here, so the game begins with the name entry and the tutorial.
        var device = new Device { ScreenSize = (width, height) };
        // A first start in another language than the one the game begins in: the flag is all that the first run leaves.
        if (language != Language.LANG_CN)
            device.Run(() =>
            {
                FlagManager.SetLang(language);
                FlagManager.SaveToLocal();
            });
        Walk("first-start", language, device, tour =>
        {
            tour.Look("01-name-entry");
            var game = tour.Game.Tap("playerNameEditInput").Type("Hana");
            tour.Look("02-name-typed");
            tour.Tap("playerNameEditBtn", "03-first-message");
            // Every new message of the tutorial, and the screens that it leads through.
            string seen = "";
            // Three stops come before the loop, so the first tutorial stop is numbered 04. After
            // 20 of them, the last is 23 and the closing stop 24.
            int shots = 0;
            // The time is a tally of 0.2 for each move, not a measurement. It ends a tutorial that
            // no longer advances after about 4,500 moves.
            for (double waited = 0; !(tutorialStep == STEP_ALL_FINISHED && MessageWindow.state == WindowState.STATE_DELETED); waited += 0.2)
            {
                if (waited > 900) throw new TimeoutException($"The tutorial stands at step {tutorialStep}.");
                // A stop is made only when one of these values changes, so repeated moves within
                // the same message add no pictures.
                string now = $"{tutorialStep} {Main.currentMode} {MessageWindow.state} {GeneWindow.state} {GeneWindow.mode}";
                // Windows in their start or end state are passed over. As seen is left alone, the
                // next lasting state still counts as new.
                if (now != seen && MessageWindow.state is not (WindowState.STATE_START or WindowState.STATE_END))
                {
                    seen = now;
                    tour.Glance($"{++shots + 3:00}-tutorial-{tutorialStep}-{Main.currentMode.ToString().ToLowerInvariant()}");
                }
                TutorialManagerTests.NextMove(game);
            }
            tour.Look($"{shots + 4:00}-tutorial-over");
        });
    }

    [Fact]
    public void TheShrineAndItsWindows() =>
        Walk("shrine", language, Shrine(language, width, height), tour =>
        {
            var game = tour.Game;
            game.Wait(20);
            tour.Look("01-map");
            // The shrine lies at a different point at each screen size, so its spot is found by
            // the map's own hit test.
            game.Click(ScreenSpotOf(info => info.mc?.mo?.isShrine == true)).Settle();
            tour.Look("02-object-buttons");
            tour.Tap("infoBtn", "03-building-window");
            tour.Tap("skinBtn", "04-skins");
            // The skins lie over the building window, so it takes two taps outside to get back to
            // the map.
            game.TapOutside().TapOutside();
            game.Tap("levelUpBtn").Wait(1);
            tour.Look("05-level-up-time");
            // The same button now offers to finish the running work, so the level-up has to be
            // started by the earlier tap.
            tour.Tap("levelUpBtn", "06-finish-for-diamonds");
            game.Tap("messageBtn1").TapOutside();

            tour.Tap("buildingListBtn", "07-building-list");
            tour.Tap("buildingListSortBtn", "08-building-sort");
            game.TapOutside().TapOutside();

            tour.Tap("staffBtn", "09-staff-list");
            tour.Tap("staffListSortBtn", "10-staff-sort");
            game.TapOutside();
            tour.Tap("staffListPlate0", "11-staff-window");
            game.TapOutside().TapOutside();
        });

    [Fact]
    public void StorageAndEditing() =>
        Walk("editing", language, Shrine(language, width, height), tour =>
        {
            var game = tour.Game.Tap("storageBtn");
            // Looks at a tab before tapping the next. After tab 4 the remainder gives 0, so the
            // storage is left on its first tab.
            for (int tab = 0; tab < 5; tab++) tour.Look($"01-storage-{tab}").Game.Tap($"storageTabs[{(tab + 1) % 5}]");
            game.Tap("storageCloseBtn");
            // Edit mode is entered by a direct call, after the storage window is closed.
            Main.StartEditMode();
            tour.Look("02-edit");
            tour.Tap("editLayerBtn", "03-edit-layer");
            game.Tap("upBtn").Tap("upBtn");
            tour.Look("04-edit-layer-up");
            tour.Tap("editDeleteBtn", "05-edit-delete");
            tour.Tap("editCloseBtn", "06-back-to-normal");
        });

    [Fact]
    public void TheSettings() =>
        Walk("settings", language, Shrine(language, width, height), tour =>
        {
            var game = tour.Tap("configBtn", "01-settings").Game;
            tour.Tap("configSubBtns[0]", "02-ranking");
            game.Tap("messageBtn1");
            tour.Tap("configSubBtns[2]", "03-further-settings");
            (int Button, string Stop)[] further = [(0, "cache"), (1, "carpenters"), (3, "storage-repair"), (4, "debug"), (9, "event-repair")];
            // Each of these buttons brings up a message that has to be closed before the next can
            // be tapped. Buttons 5 and 8 open windows instead and follow separately.
            foreach (var (button, stop) in further) tour.Tap($"configEtcSubBtns[{button}]", $"04-further-{stop}").Game.Tap("messageBtn1");
            tour.Tap("configEtcSubBtns[5]", "05-absence-map");
            game.TapOutside();
            tour.Tap("configEtcSubBtns[8]", "06-other-settings");
            game.TapOutside().TapOutside();
            tour.Tap("configSubBtns[3]", "08-credits");
            game.Tap("creditCloseBtn");
            tour.Tap("configSubBtns[4]", "09-sound");
            game.TapOutside();
            tour.Tap("configPlayerEditBtn", "10-name");
            game.TapOutside();
            tour.Tap("configMapBtn", "11-map-list");
            tour.Tap("mapListInitBtn1", "12-map-operations");
            tour.Tap("mapOperateSubBtn1", "13-map-reset-asks");
            // Closes the question and the map's operations, which leaves the map list open for the
            // tap on its third plate.
            game.Tap("messageBtn1").TapOutside().Tap("mapListPlate2");
            tour.Look("14-map-locked");
            game.TapOutside();
            tour.Tap("configJingiBtn", "15-treasures");
            tour.Tap("plusBtn", "16-conversion");
            tour.Tap(Main.views.jingiSrc.tabBtns[JingiSrcWindow.TAB_BUILDING], "17-conversion-buildings");
            // Taps the name of a language other than the current one: Chinese in the English walk,
            // English in the others. The restart notice follows from a change of language.
            game.Tap(Main.views.jingiSrc.cancelBtn).TapOutside().Tap("configSubBtns[2]").TapText(language == Language.LANG_EN ? "中文" : "English");
            // Its only button restarts the game.
            tour.Look("19-language-restart");
        });

    [Fact]
    public void TheRewards() =>
        Walk("rewards", language, Shrine(language, width, height), tour =>
        {
            // The bonus is there to take because Shrine sets the last daily bonus to never.
            var game = tour.Tap("dailyBonusBtnR", "01-daily").Game;
            tour.Tap("offerBtn1", "02-daily-taken");
            tour.Tap("presentBoxBtnR", "03-phoenix");
            tour.Tap("offerBtn2", "04-phoenix-video-seen");
            tour.Tap("offerBtn3", "05-phoenix-summoned");
            // The phoenix has just been summoned, so its wait is running and the plain
            // presentBoxBtn is the one to tap.
            tour.Tap("presentBoxBtn", "06-phoenix-waits");
            game.Tap("messageBtn1");
            tour.Tap("eventBtnR", "07-event");
            tour.Tap("eventSelectBtn3", "08-event-earlier");
            tour.Tap("eventTab1", "09-event-ranking");
            game.Tap("eventTab0").TapOutside();
            // Three hours away are enough for the window of absence gains to open by itself.
            game.Jump(TimeSpan.FromHours(3)).Frames();
            tour.Look("10-away-gains");
            game.TapOutside();
            // Shown by a direct call with a sample text, since at level 60 the staff button opens
            // the staff list.
            SmallWindow.Disp(TextManager.Get(TextIndex.INDEX_STAFF_LOCK));
            tour.Look("11-small-window");
        });

    /// <summary>
    /// The shrine's level decides how the battle goes: at level 1 it is won, and at level 80, in
    /// the next test, it is lost.
    /// </summary>
    [Fact]
    public void ABattleWonAndADrawn() =>
        Walk("battle", language, Shrine(language, width, height, level: 1), tour =>
        {
            var game = tour.Game.Tap("battleBtn");
            tour.Glance("01-countdown");
            game.Wait(3);
            tour.Glance("02-fight");
            tour.Tap("speedBtn", "03-battle-speed");
            game.TapOutside();
            // Waits for the battle to leave its fighting state rather than for a fixed time. The
            // extra frames let the victory come into view before the stop.
            game.WaitUntil(() => BattleManager.state != BattleManager.STATE_BATTLE, limit: 300).Frames(40);
            tour.Glance("04-victory");
            // The draw opens by itself some time after the victory, and geneBtn2 can only be
            // tapped once its window stands still.
            game.WaitUntil(() => GeneWindow.state == WindowState.STATE_STOP, limit: 60);
            tour.Look("05-draw");
            game.Tap("geneBtn2").Wait(1.5);
            tour.Look("06-draw-prize");
        });

    [Fact]
    public void ABattleLost() =>
        Walk("defeat", language, Shrine(language, width, height, level: 80), tour =>
        {
            var game = tour.Game.Tap("battleBtn").Wait(6);
            tour.Glance("01-strong-god");
            // A lost battle opens no draw; the return to normal mode marks its end.
            game.WaitUntil(() => Main.currentMode == GameMode.NORMAL_MODE, limit: 900);
            tour.Look("02-defeat");
        });

    [Fact]
    public void TheLoadingScreen()
    {
        var device = Shrine(language, width, height);
        // Uses device.Run so that the walk creates the scene itself and can stop after the first
        // frames, while the loading screen still shows.
        Walk("loading", language, device, device.Run, tour =>
        {
            GameScene.Create();
            tour.Game.Frames();
            tour.Glance("01-loading");
        });
    }

    [Fact]
    public void AFileStartedAnew()
    {
        // The save has to exist before its files are spoiled, and they are spoiled before Walk
        // starts the game that reads them.
        var device = Shrine(language, width, height);
        // A time file longer than its record in both copies, so that neither can be read.
        foreach (string file in new[] { "t.bytes", "t_.bytes" }) File.WriteAllBytes(device.PathOf(file), new byte[74]);
        Walk("reset", language, device, tour => tour.Look("01-file-reset"));
    }

    /// <summary>The longest notice that a player is likely to meet: six files at once, one of them set aside and one a map.</summary>
    [Fact]
    public void SeveralFilesStartedAnew()
    {
        var device = Shrine(language, width, height);
        foreach (string file in new[] { "t.bytes", "t_.bytes" }) File.WriteAllBytes(device.PathOf(file), new byte[74]);
        // Empties each file and deletes its second copy, wk_.bytes for wk.bytes and 1_.qx for
        // 1.qx, so that neither copy can restore the other. The time file keeps its overlong
        // contents instead, which makes it the one set aside.
        foreach (string file in new[] { "wk.bytes", "stf.bytes", "pb_1.bytes", "stg_3.bytes", "1.qx" })
        {
            File.WriteAllBytes(device.PathOf(file), []);
            File.Delete(device.PathOf(file.Replace(".", "_.", StringComparison.Ordinal)));
        }
        Walk("resets", language, device, tour => tour.Look("01-files-reset"));
    }

    /// <summary>What the check between the files put right, told beside a file started anew: a level above its cap, a level lost and a job on a map that is gone.</summary>
    [Fact]
    public void RepairsTold()
    {
        var device = Shrine(language, width, height, arrange: () =>
        {
            // Takes two placed buildings with an index above the shrine's, so the shrine itself
            // stays whole. The save must hold at least two such buildings, or the second access
            // fails.
            var records = PutBuildingManager.putBuildings.Where(pb => pb.pbi > PutBuildingManager.PB_SHRINE_INDEX && pb.isPlaced).Take(2).ToArray();
            (records[0].level, records[0].maxLevel) = (20, 15);
            records[1].level = 0;
            // The damage must be in the saved files, because the check runs when the next start
            // loads them.
            PutBuildingManager.SaveToLocal(1);
            // A free carpenter is given a job on map 2 that ends an hour from now, so at the start
            // it is still unfinished work.
            var worker = WorkerManager.Carpenters.ToArray().First(worker => worker.isFree);
            (worker.mapNumber, worker.pbi, worker.completeDateTime) = (2, records[0].pbi, Clock.UtcNow.AddHours(1));
            WorkerManager.SaveToLocal();
        });
        // Adds a file started anew, so that both kinds of notice have to share one message.
        foreach (string file in new[] { "t.bytes", "t_.bytes" }) File.WriteAllBytes(device.PathOf(file), new byte[74]);
        Walk("repairs", language, device, tour => tour.Look("01-repairs-told"));
    }

    /// <summary>
    /// More files than the tallest message holds, the flags among them: the notice is in the player's language, and scrolls
    /// from its first line to its last.
    /// </summary>
    [Fact]
    public void ManyFilesStartedAnew()
    {
        var device = Shrine(language, width, height);
        foreach (string file in new[] { "t.bytes", "t_.bytes" }) File.WriteAllBytes(device.PathOf(file), new byte[74]);
        // With the time file this makes thirteen files. The flags hold the chosen language, so
        // losing f.bytes puts the language of the notice to the test.
        string[] lost = ["f.bytes", "wk.bytes", "a.bytes", "stf.bytes", "r.bytes", "stg_0.bytes", "stg_1.bytes", "stg_2.bytes", "stg_3.bytes", "stg_4.bytes", "j.bytes", "1.qx"];
        foreach (string file in lost)
        {
            File.WriteAllBytes(device.PathOf(file), []);
            File.Delete(device.PathOf(file.Replace(".", "_.", StringComparison.Ordinal)));
        }
        Walk("many-resets", language, device, tour =>
        {
            var scroll = (ScrollView)tour.Game.Find("messageScroll");
            // Without this check a notice that fits would pass both stops with the same picture
            // and leave the scrolling untested.
            Assert.True(scroll.CanScroll, "The notice fits without scrolling; the walk needs a longer one.");
            tour.Look("01-first-lines");
            // The wheel turns far enough in one go to reach the end, with the pointer over the
            // middle of the text so that the scroll view receives it.
            tour.Game.Wheel(scroll.ScreenRect.Centre, -100).Settle();
            tour.Look("02-last-lines");
        });
    }

    [Fact]
    public void TheErrorScreen()
    {
        // An empty flag file with no second copy is started anew, as in ManyFilesStartedAnew. One
        // of full length with a wrong checksum in both copies leads to the error screen instead.
        var device = Shrine(language, width, height);
        // A flag file of the right length whose checksum cannot match, in both copies.
        foreach (string file in new[] { "f.bytes", "f_.bytes" }) File.WriteAllBytes(device.PathOf(file), [1, .. new byte[104]]);
        // Set before the walk, because the errors already come up while the game starts.
        device.ExpectsErrors = true;
        Walk("error", language, device, tour =>
        {
            tour.Look("01-error");
            tour.Game.Tap("errorDebugBtn");
            tour.Look("02-error-debug");
        });
    }

    [Fact]
    public void TheScreenOfAFailedSave()
    {
        var device = Shrine(language, width, height);
        // Filled in when the device builds its disk, so it may only be used inside the walk.
        DyingDisk? disk = null;
        // The large allowance of changes lets the game start and save as usual until the walk
        // takes it away.
        device.Disk = files => disk = new DyingDisk(files, int.MaxValue) { RefusesOnlyOne = true };
        device.ExpectsErrors = true;
        Walk("save-failed", language, device, tour =>
        {
            // From here the next change on the disk is refused. The allowance is cut only once the
            // game runs, so the failure hits this save and not the start.
            disk!.ChangesLeft = 0;
            BaseInfoManager.SaveToLocal();
            // The save is written in the background, so its failure shows only after the pending
            // writes are done.
            tour.Game.AwaitWrites();
            tour.Look("01-disk-full");
        });
    }

    [Fact]
    public void TheRefusedStart()
    {
        var device = new Device { ScreenSize = (width, height) };
        // The game itself is not started: device.Run gives the walk an empty stage, on which it
        // shows each refusal directly.
        Walk("refused", language, device, device.Run, tour =>
        {
            RefusalScreen.Show(RefusedStart.SECOND_COPY, @"C:\Users\Hana Takahashi\AppData\Local\Velmo", "", language);
            tour.Look("01-second-copy");
            // Removes the first plate, or the second would be drawn over it and their texts would
            // be reported as overlapping.
            RefusalScreen.view!.refusalPlate.Remove();
            // This reason comes with a system message, which makes the plate's text longer than
            // that of the second copy.
            RefusalScreen.Show(RefusedStart.CANNOT_WRITE, "/home/hana/.local/share/Velmo", "Access to the path 'probe-4120' is denied.", language);
            tour.Look("02-cannot-write");
        });
    }

    [Fact]
    public void ThePromotionPanel()
    {
        // A picture that ships with the game serves for the panel, so the walk needs no network
        // beyond this machine.
        byte[] picture = File.ReadAllBytes(Assets.FullPath("imgs/icon.png"));
        LoopbackServer? server = null;
        // The reply for the feed needs the server's own address, known only once the server
        // exists. The variable is therefore declared first and read inside the callback when a
        // request arrives. Paths under /pic get the picture, those with v=2 the feed, and others
        // an empty object.
        using var _ = server = new LoopbackServer(path => path.StartsWith("/pic", StringComparison.Ordinal)
            ? new LoopbackServer.Reply("") { Bytes = picture }
            : new LoopbackServer.Reply(path.Contains("v=2", StringComparison.Ordinal) ? Feed(server!.Address) : "{}"));
        var device = Shrine(language, width, height);
        // Has to be set before the game starts, so that its request for the feed goes to the local
        // server.
        device.Settings["feedHost"] = server.Address + "/";
        Walk("promotion", language, device, tour =>
        {
            // Feed and pictures arrive over several frames, so the stop waits until the first item
            // is active and the panel takes clicks.
            tour.Game.FramesUntil(() => Scene.Find<SimpleWebview>() is { Items: [{ Active: true }, ..] } panel && panel.IsClickable);
            tour.Look("01-promotion");
        });
    }

    /// <summary>
    /// The doubled braces are literal JSON braces. The host comes without a closing slash, and the
    /// picture paths begin with /pic so that the server's first branch answers them.
    /// </summary>
    static string Feed(string host) =>
        $"{{\"Items\":[{{\"Link\":\"https://example.org/a\",\"Image\":\"{host}/pic1.png\"}},{{\"Link\":\"https://example.org/b\",\"Image\":\"{host}/pic2.png\"}}],\"Layout\":\"x\"}}";

    /// <summary>A point of the screen where the map's hit test finds what is asked for.</summary>
    static Vector2 ScreenSpotOf(Func<TapObjectInfo, bool> wanted)
    {
        // Tries the middle three quarters of the screen row by row, every 6 pixels, and returns
        // the first match. At 1280 by 720 that is x from 160 and y from 90, up to but not
        // including 1120 and 630. A target smaller than the step can be missed.
        for (int y = Screen.Height / 8; y < Screen.Height * 7 / 8; y += 6)
            for (int x = Screen.Width / 8; x < Screen.Width * 7 / 8; x += 6)
                if (Main.GetTapObjectInfo(x, y, 0, false) is { } info && wanted(info)) return new Vector2(x, y);
        // Fails the walk here rather than clicking a spot that holds something else.
        throw new InvalidOperationException("Nothing on the screen is what was asked for.");
    }
}

/// <summary>
/// Three languages share one size, and English alone is walked at the four others, the last of them
/// upright. The base class is abstract, so a new language or size is only tested once it has a
/// class here.
/// </summary>
public sealed class ScreenTourInChinese() : ScreenTourTests(Language.LANG_CN, 1280, 720);
public sealed class ScreenTourInEnglish() : ScreenTourTests(Language.LANG_EN, 1280, 720);
public sealed class ScreenTourInJapanese() : ScreenTourTests(Language.LANG_JP, 1280, 720);
public sealed class ScreenTourAt640x360() : ScreenTourTests(Language.LANG_EN, 640, 360);
public sealed class ScreenTourAt1024x600() : ScreenTourTests(Language.LANG_EN, 1024, 600);
public sealed class ScreenTourAt1920x1080() : ScreenTourTests(Language.LANG_EN, 1920, 1080);
public sealed class ScreenTourAt720x1280() : ScreenTourTests(Language.LANG_EN, 720, 1280);

/// <summary>
/// Guards the tours above: if Tour stopped seeing faults, they would all pass without checking
/// anything.
/// </summary>
public class TourTests
{
    [Fact]
    public void TheTourSeesSpilledAndCrossedTextsAndAButtonOffTheScreen() => Play(AfterTutorial(), game =>
    {
        // One fault of each kind: a sentence in a box of 40 by 12, two labels only 6 apart on the
        // same row, and a button 400 to the side of a plate 200 wide.
        var plate = Canvas.Main.Add(Theme.Plate(200, 100,
            Theme.Label("A sentence far too long for its narrow little box").Sized(40, 12),
            Theme.Label("Crossed").At(0, -30), Theme.Label("Crossed too").At(6, -30),
            Theme.Button("Away").At(400, 0)));
        // Puts the plate on the message layer, above the running game.
        plate.Order = (int)Layer.Message;
        var faults = new Tour(game, "test").Look("crowded").Faults;
        Assert.Contains(faults, fault => fault.Contains("spills"));
        Assert.Contains(faults, fault => fault.Contains("overlap"));
        Assert.Contains(faults, fault => fault.Contains("\"Away\" leaves the screen"));
    });
}

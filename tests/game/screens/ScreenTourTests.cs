using Velmo.Services;
using Velmo.Services.Tests;
using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Core.TutorialManager;

namespace Velmo.Game.Tests;

/// <summary>
/// Walks past every screen and window of the game, in each language and at the screen sizes that players have, and
/// finds no text that spills out of its box or off the screen and no button off the screen. Set VELMO_SCREENS to a folder
/// to keep a picture of every stop.
/// </summary>
public class ScreenTourTests
{
    public static TheoryData<Language, int, int> Screens => new()
    {
        { Language.LANG_CN, 1280, 720 },
        { Language.LANG_EN, 1280, 720 },
        { Language.LANG_JP, 1280, 720 },
        { Language.LANG_EN, 640, 360 },
        { Language.LANG_EN, 1024, 600 },
        { Language.LANG_EN, 1920, 1080 },
        { Language.LANG_EN, 720, 1280 },
    };

    static string Walk(string name, Language language) => $"{name}-{language switch
    {
        Language.LANG_EN => "en",
        Language.LANG_JP => "ja",
        _ => "zh",
    }}";

    static void Walk(string name, Language language, Device device, Action<Tour> walk) =>
        Walk(name, language, device, device.Play, walk);

    /// <param name="start">Starts the game on the device and plays the walk.</param>
    static void Walk(string name, Language language, Device device, Func<Action<Player>, Device> start, Action<Tour> walk)
    {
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

    [Theory, MemberData(nameof(Screens))]
    public void TheFirstStart(Language language, int width, int height)
    {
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
            game.Tap("playerNameEditBtn");
            tour.Look("03-first-message");
            // Every new message of the tutorial, and the screens that it leads through.
            string seen = "";
            int shots = 0;
            for (double waited = 0; !(tutorialStep == STEP_ALL_FINISHED && MessageWindow.state == WindowState.STATE_DELETED); waited += 0.2)
            {
                if (waited > 900) throw new TimeoutException($"The tutorial stands at step {tutorialStep}.");
                string now = $"{tutorialStep} {Main.currentMode} {MessageWindow.state} {GeneWindow.state} {GeneWindow.mode}";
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

    [Theory, MemberData(nameof(Screens))]
    public void TheShrineAndItsWindows(Language language, int width, int height) =>
        Walk("shrine", language, Shrine(language, width, height), tour =>
        {
            var game = tour.Game;
            game.Wait(20);
            tour.Look("01-map");
            game.Click(ScreenSpotOf(info => info.mc?.mo?.isShrine == true)).Settle();
            tour.Look("02-object-buttons");
            game.Tap("infoBtn");
            tour.Look("03-building-window");
            game.Tap("skinBtn");
            tour.Look("04-skins");
            game.TapOutside().TapOutside();
            game.Tap("levelUpBtn").Wait(1);
            tour.Look("05-level-up-time");
            game.Tap("levelUpBtn");
            tour.Look("06-finish-for-diamonds");
            game.Tap("messageBtn1").TapOutside();

            game.Tap("buildingListBtn");
            tour.Look("07-building-list");
            game.Tap("buildingListSortBtn");
            tour.Look("08-building-sort");
            game.TapOutside().TapOutside();

            game.Tap("staffBtn");
            tour.Look("09-staff-list");
            game.Tap("staffListSortBtn");
            tour.Look("10-staff-sort");
            game.TapOutside().Tap("staffListPlate0");
            tour.Look("11-staff-window");
            game.TapOutside().TapOutside();
        });

    [Theory, MemberData(nameof(Screens))]
    public void StorageAndEditing(Language language, int width, int height) =>
        Walk("editing", language, Shrine(language, width, height), tour =>
        {
            var game = tour.Game.Tap("storageBtn");
            for (int tab = 0; tab < 5; tab++) tour.Look($"01-storage-{tab}").Game.Tap($"storageTabs[{(tab + 1) % 5}]");
            game.Tap("storageCloseBtn");
            Main.StartEditMode();
            tour.Look("02-edit");
            game.Tap("editLayerBtn");
            tour.Look("03-edit-layer");
            game.Tap("upBtn").Tap("upBtn");
            tour.Look("04-edit-layer-up");
            game.Tap("editDeleteBtn");
            tour.Look("05-edit-delete");
            game.Tap("editCloseBtn");
            tour.Look("06-back-to-normal");
        });

    [Theory, MemberData(nameof(Screens))]
    public void TheSettings(Language language, int width, int height) =>
        Walk("settings", language, Shrine(language, width, height), tour =>
        {
            var game = tour.Game.Tap("configBtn");
            tour.Look("01-settings");
            game.Tap("configSubBtns[0]");
            tour.Look("02-ranking");
            game.Tap("messageBtn1").Tap("configSubBtns[2]");
            tour.Look("03-further-settings");
            (int Button, string Stop)[] further = [(0, "cache"), (1, "carpenters"), (3, "storage-repair"), (4, "debug"), (9, "event-repair")];
            foreach (var (button, stop) in further)
            {
                game.Tap($"configEtcSubBtns[{button}]");
                tour.Look($"04-further-{stop}");
                game.Tap("messageBtn1");
            }
            game.Tap("configEtcSubBtns[5]");
            tour.Look("05-absence-map");
            game.TapOutside().Tap("configEtcSubBtns[8]");
            tour.Look("06-other-settings");
            game.TapOutside().TapOutside();
            game.Tap("configSubBtns[3]");
            tour.Look("08-credits");
            game.Tap("creditCloseBtn").Tap("configSubBtns[4]");
            tour.Look("09-sound");
            game.TapOutside().Tap("configPlayerEditBtn");
            tour.Look("10-name");
            game.TapOutside().Tap("configMapBtn");
            tour.Look("11-map-list");
            game.Tap("mapListInitBtn1");
            tour.Look("12-map-operations");
            game.Tap("mapOperateSubBtn1");
            tour.Look("13-map-reset-asks");
            game.Tap("messageBtn1").TapOutside().Tap("mapListPlate2");
            tour.Look("14-map-locked");
            game.TapOutside().Tap("configJingiBtn");
            tour.Look("15-treasures");
            game.Tap("plusBtn");
            tour.Look("16-conversion");
            foreach (var tab in Main.views.jingiSrc.tabBtns.Skip(1)) tour.Look("17-conversion-" + Main.views.jingiSrc.tabBtns.IndexOf(tab)).Game.Tap(tab);
            tour.Look("18-conversion-last");
            game.Tap(Main.views.jingiSrc.cancelBtn).TapOutside().Tap("configSubBtns[2]").TapText(language == Language.LANG_EN ? "中文" : "English");
            // Its only button restarts the game.
            tour.Look("19-language-restart");
        });

    [Theory, MemberData(nameof(Screens))]
    public void TheRewards(Language language, int width, int height) =>
        Walk("rewards", language, Shrine(language, width, height), tour =>
        {
            var game = tour.Game.Tap("dailyBonusBtnR");
            tour.Look("01-daily");
            game.Tap("offerBtn1");
            tour.Look("02-daily-taken");
            game.Tap("presentBoxBtnR");
            tour.Look("03-phoenix");
            game.Tap("offerBtn2");
            tour.Look("04-phoenix-video-seen");
            game.Tap("offerBtn3");
            tour.Look("05-phoenix-summoned");
            game.Tap("presentBoxBtn");
            tour.Look("06-phoenix-waits");
            game.Tap("messageBtn1").Tap("eventBtnR");
            tour.Look("07-event");
            game.Tap("eventSelectBtn3");
            tour.Look("08-event-earlier");
            game.Tap("eventTab1");
            tour.Look("09-event-ranking");
            game.Tap("eventTab0").TapOutside();
            game.Jump(TimeSpan.FromHours(3)).Frames();
            tour.Look("10-away-gains");
            game.TapOutside();
            SmallWindow.Disp(TextManager.Get(TextIndex.INDEX_STAFF_LOCK));
            tour.Look("11-small-window");
        });

    [Theory, MemberData(nameof(Screens))]
    public void ABattleWonAndADrawn(Language language, int width, int height) =>
        Walk("battle", language, Shrine(language, width, height, level: 1), tour =>
        {
            var game = tour.Game.Tap("battleBtn");
            tour.Glance("01-countdown");
            game.Wait(3);
            tour.Glance("02-fight");
            game.Tap("speedBtn");
            tour.Look("03-battle-speed");
            game.TapOutside();
            game.WaitUntil(() => BattleManager.state != BattleManager.STATE_BATTLE, limit: 300).Frames(40);
            tour.Glance("04-victory");
            game.WaitUntil(() => GeneWindow.state == WindowState.STATE_STOP, limit: 60);
            tour.Look("05-draw");
            game.Tap("geneBtn2").Wait(1.5);
            tour.Look("06-draw-prize");
        });

    [Theory, MemberData(nameof(Screens))]
    public void ABattleLost(Language language, int width, int height) =>
        Walk("defeat", language, Shrine(language, width, height, level: 80), tour =>
        {
            var game = tour.Game.Tap("battleBtn").Wait(30);
            tour.Glance("01-strong-god");
            game.WaitUntil(() => Main.currentMode == GameMode.NORMAL_MODE, limit: 900);
            tour.Look("02-defeat");
        });

    [Theory, MemberData(nameof(Screens))]
    public void TheLoadingScreen(Language language, int width, int height)
    {
        var device = Shrine(language, width, height);
        Walk("loading", language, device, device.Run, tour =>
        {
            GameScene.Create();
            tour.Game.Frames();
            tour.Glance("01-loading");
        });
    }

    [Theory, MemberData(nameof(Screens))]
    public void TheErrorScreen(Language language, int width, int height)
    {
        var device = Shrine(language, width, height);
        // A flag file of the right length whose checksum cannot match.
        File.WriteAllBytes(device.PathOf("f.bytes"), [1, .. new byte[104]]);
        device.ExpectsErrors = true;
        Walk("error", language, device, tour =>
        {
            tour.Look("01-error");
            tour.Game.Tap("errorDebugBtn");
            tour.Look("02-error-debug");
        });
    }

    [Theory, MemberData(nameof(Screens))]
    public void ThePromotionPanel(Language language, int width, int height)
    {
        byte[] picture = File.ReadAllBytes(Assets.FullPath("imgs/icon.png"));
        LoopbackServer? server = null;
        using var _ = server = new LoopbackServer(path => path.StartsWith("/pic", StringComparison.Ordinal)
            ? new LoopbackServer.Reply("") { Bytes = picture }
            : new LoopbackServer.Reply(path.Contains("v=2", StringComparison.Ordinal) ? Feed(server!.Address) : "{}"));
        var device = Shrine(language, width, height);
        device.Settings["feedHost"] = server.Address + "/";
        Walk("promotion", language, device, tour =>
        {
            tour.Game.FramesUntil(() => Scene.Find<SimpleWebview>() is { Items: [{ Active: true }, ..] } panel && panel.IsClickable);
            tour.Look("01-promotion");
        });
    }

    static string Feed(string host) =>
        $"{{\"Items\":[{{\"Link\":\"https://example.org/a\",\"Image\":\"{host}/pic1.png\"}},{{\"Link\":\"https://example.org/b\",\"Image\":\"{host}/pic2.png\"}}],\"Layout\":\"x\"}}";

    [Fact]
    public void TheTourSeesSpilledAndCrossedTextsAndAButtonOffTheScreen() => Play(AfterTutorial(), game =>
    {
        var plate = Canvas.Main.Add(Theme.Plate(200, 100,
            Theme.Label("A sentence far too long for its narrow little box").Sized(40, 12),
            Theme.Label("Crossed").At(0, -30), Theme.Label("Crossed too").At(6, -30),
            Theme.Button("Away").At(400, 0)));
        plate.Order = (int)Layer.Message;
        var faults = new Tour(game, "test").Look("crowded").Faults;
        Assert.Contains(faults, fault => fault.Contains("spills"));
        Assert.Contains(faults, fault => fault.Contains("overlap"));
        Assert.Contains(faults, fault => fault.Contains("\"Away\" leaves the screen"));
    });

    /// <summary>A point of the screen where the map's hit test finds what is asked for.</summary>
    static Vector2 ScreenSpotOf(Func<TapObjectInfo, bool> wanted)
    {
        for (int y = Screen.Height / 8; y < Screen.Height * 7 / 8; y += 6)
            for (int x = Screen.Width / 8; x < Screen.Width * 7 / 8; x += 6)
                if (Main.GetTapObjectInfo(x, y, 0, false) is { } info && wanted(info)) return new Vector2(x, y);
        throw new InvalidOperationException("Nothing on the screen is what was asked for.");
    }
}

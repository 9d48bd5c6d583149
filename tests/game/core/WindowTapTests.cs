using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;
using static Velmo.Game.Tests.Grounds;
using static Velmo.Game.Tests.Rewards;

namespace Velmo.Game.Tests;

/// <summary>What a tap beside each window does, and the questions that spend, which wait until they are fully open.</summary>
public class WindowTapTests
{
    /// <param name="State">The window's state, which a tap beside it leaves shown or sends closing.</param>
    /// <param name="Open">Opens the window as a player, or the game, does.</param>
    /// <param name="Tapped">The widget whose middle is clicked, when the tap is on the window itself rather than beside it.</param>
    public sealed record Window(Func<WindowState> State, bool StaysOpen, Action<Player> Open, string? Tapped = null);

    static Window Stays(Func<WindowState> state, Action<Player> open, string? tapped = null) => new(state, true, open, tapped);

    static Window Closes(Func<WindowState> state, Action<Player> open) => new(state, false, open);

    /// <summary>Runs the steps, one window over the other, and lets them settle.</summary>
    static Action<Player> Opened(params Action[] steps) => game =>
    {
        foreach (var step in steps) step();
        game.Settle();
    };

    static readonly Dictionary<string, Window> windows = new()
    {
        ["away gains"] = Stays(() => AbsenceWindow.state, game => game.Jump(TimeSpan.FromHours(1)).Settle()),
        ["daily bonus"] = Closes(() => DailyWindow.state, game => game.Tap("dailyBonusBtnR")),
        ["daily bonus, its video never reporting back"] = Closes(() => DailyWindow.state, game =>
        {
            VideosNeverEnd();
            game.Tap("dailyBonusBtnR").Tap("offerBtn2");
        }),
        ["phoenix offer"] = Closes(() => HoohWindow.state, game => game.Tap("presentBoxBtnR")),
        ["phoenix after its video"] = Stays(() => HoohWindow.state, game => game.Tap("presentBoxBtnR").Tap("offerBtn2")),
        ["credits"] = Stays(() => CreditWindow.state, Opened(ConfigWindow.Disp, CreditWindow.Disp)),
        ["credits, tapped on their text"] = Stays(() => CreditWindow.state, Opened(ConfigWindow.Disp, CreditWindow.Disp), "creditView"),
        ["small window"] = Closes(() => SmallWindow.state, Opened(() => SmallWindow.Disp("A skill"))),
        ["small window, tapped on its plate"] = Stays(() => SmallWindow.state, Opened(() => SmallWindow.Disp("A skill")), "smallPlate"),
        ["message"] = Stays(() => MessageWindow.state, Opened(() => MessageWindow.Tell("A message"))),
        ["draw"] = Stays(() => GeneWindow.state, Opened(() => GeneWindow.Disp("", ""))),
        ["building"] = Closes(() => BuildingWindow.state, Opened(() =>
        {
            var pb = Build(2, CHOCOSHOP, 4, 4);
            BuildingWindow.Disp(pb, pb.Group());
        })),
        ["information"] = Closes(() => EtcWindow.state, Opened(() => EtcWindow.Disp(MapObjectGroups.Get(ObjectType.TYPE_TREE, 1)))),
        ["staff member"] = Closes(() => StaffWindow.state, Opened(() => StaffWindow.Disp(StaffManager.staffs[0]))),
        ["staff list"] = Closes(() => Main.views.staffList.screen.popup.State, Opened(Main.StartStaffMode)),
        ["staff sort"] = Closes(() => StaffListSortWindow.state, Opened(Main.StartStaffMode, StaffListSortWindow.Disp)),
        ["building list"] = Closes(() => Main.views.buildingList.screen.popup.State, Opened(Main.StartBuildingListMode)),
        ["building sort"] = Closes(() => BuildingListSortWindow.state, Opened(Main.StartBuildingListMode, BuildingListSortWindow.Disp)),
        ["settings"] = Closes(() => ConfigWindow.state, Opened(ConfigWindow.Disp)),
        ["further settings"] = Closes(() => ConfigEtcWindow.state, Opened(ConfigWindow.Disp, ConfigEtcWindow.Disp)),
        ["sound"] = Closes(() => ConfigSoundWindow.state, Opened(ConfigWindow.Disp, ConfigSoundWindow.Disp)),
        ["other settings"] = Closes(() => OtherSettingWindow.state, Opened(OtherSettingWindow.Disp)),
        ["map list"] = Closes(() => MapListWindow.state, Opened(ConfigWindow.Disp, MapListWindow.Disp)),
        ["map operations"] = Closes(() => MapOperateWindow.state, Opened(ConfigWindow.Disp, MapListWindow.Disp, MapOperateWindow.Disp)),
        ["absence map"] = Closes(() => AbsenceMapWindow.state, Opened(ConfigWindow.Disp, AbsenceMapWindow.Disp)),
        ["name entry"] = Closes(() => PlayerNameEditWindow.state, Opened(() => PlayerNameEditWindow.Disp(null))),
        ["events"] = Closes(() => EventSelectWindow.state, Opened(EventSelectWindow.Disp)),
        ["ranking"] = Closes(() => RankingListWindow.state, Opened(() => RankingListWindow.Disp("", 10))),
        ["treasures"] = Closes(() => JingiListWindow.state, Opened(JingiListWindow.Disp)),
        ["treasure conversion"] = Stays(() => JingiSrcWindow.state, Opened(JingiListWindow.Disp, JingiSrcWindow.Disp)),
    };

    public static TheoryData<string> Windows => [.. windows.Keys];

    /// <summary>Clicks where the widget is now, and lets the game run on for no more than a frame.</summary>
    static Player ClickQuickly(Player game, string name) => game.Click(game.Find(name).ScreenRect.Centre);

    [Theory, MemberData(nameof(Windows))]
    public void ATapBesideAWindowDoesWhatThatWindowSays(string name) => Play(Shrine(), game =>
    {
        var window = windows[name];
        window.Open(game);
        Assert.Equal(WindowState.STATE_STOP, window.State());
        if (window.Tapped is { } tapped) ClickQuickly(game, tapped).Settle();
        else game.TapOutside();
        Assert.Equal(window.StaysOpen ? WindowState.STATE_STOP : WindowState.STATE_DELETED, window.State());
    });

    [Fact]
    public void ATapBesideTheAwayGainsKeepsThemOnOffer() => Play(Shrine(), game =>
    {
        (MapManager.addCoin, MapManager.addPrayer) = (2, 2);
        game.Jump(TimeSpan.FromHours(1)).Settle().TapOutside().Tap("offerBtn1");
        Assert.InRange(BaseInfoManager.coin, 3600, 3602);
    });

    /// <summary>A player with some of everything that a tap can spend.</summary>
    static Device Wealthy() => AfterTutorial(() =>
    {
        BaseInfoManager.SetDiamond(20);
        BaseInfoManager.SetOrb(3);
        BaseInfoManager.SetPrayer(1e9);
        BaseInfoManager.jingiPoint = 20;
        FlagManager.SetStone(10);
    });

    static Player ClickQuickly(Player game, Widget widget) => game.Click(widget.ScreenRect.Centre);

    /// <summary>Gives the carpenter the job of levelling the building, twelve minutes from its end unless said otherwise.</summary>
    static void Employ(int workerIndex, PutBuilding pb, double secondsLeft = 720)
    {
        var worker = WorkerManager.workers[workerIndex];
        (worker.mapNumber, worker.pbi, worker.completeDateTime) = (BaseInfoManager.mapNumber, pb.pbi, Clock.UtcNow.AddSeconds(secondsLeft));
        pb.workerIndex = worker.workerIndex;
    }

    /// <param name="Open">Opens, as a player does, what spends at a tap, and leaves it opening.</param>
    /// <param name="Spend">The button that spends.</param>
    /// <param name="Held">How much the player holds of what it spends.</param>
    public sealed record Spending(Action<Player> Open, string Spend, Func<double> Held);

    /// <summary>Screens and buttons that spend at once, without a question.</summary>
    static readonly Dictionary<string, Spending> spendingScreens = new()
    {
        ["the dog's level-up in the staff list"] = new(_ =>
        {
            StaffManager.UnlockByVelmoLevel(60);
            Main.StartStaffMode();
        }, $"staffListLevelUp{StaffManager.STAFF_NUMBER_DOG}", () => FlagManager.GetStone()),
        ["a level-up in the building list"] = new(_ =>
        {
            Build(2, CHOCOSHOP, 4, 4);
            Main.StartBuildingListMode();
        }, "buildingListLevelUp2", () => BaseInfoManager.prayer),
        ["the dog's level-up from its buttons on the map"] = new(game =>
        {
            StaffManager.UnlockByVelmoLevel(60);
            VelmoW.Characters.CharacterManager.Set(22, 17, 2, MapObjects.NUMBER_DOG, 0);
            var feet = Main.GameToWorld(22, 17, 2, PositionType.OBJ_CHARA, 0);
            game.Settle().Click(Scene.Camera.WorldToScreen(feet + Vector3.UnitY));
        }, "levelUpBtn", () => FlagManager.GetStone()),
    };

    public static TheoryData<string> SpendingScreens => [.. spendingScreens.Keys];

    [Theory, MemberData(nameof(SpendingScreens))]
    public void WhatSpendsAtATapTakesNoTapUntilItHasFinishedOpening(string name) => Play(Wealthy(), game =>
    {
        var screen = spendingScreens[name];
        screen.Open(game);
        double before = screen.Held();
        // Half open, the button has grown under the cursor of a player who is still clicking at what lay there before.
        game.Frames(5);
        Assert.True(Player.IsReachable(game.Find(screen.Spend)));
        ClickQuickly(game, screen.Spend).Frames(2);
        Assert.Equal(before, screen.Held());

        game.Settle().Tap(screen.Spend);
        Assert.True(screen.Held() < before, "Once open, it spends.");
    });

    /// <param name="Ask">Opens the question as a player does, and leaves it opening.</param>
    /// <param name="Held">How much the player holds of what its YES spends.</param>
    public sealed record Question(Action<Player> Ask, Func<int> Held);

    static readonly Dictionary<string, Question> questions = new()
    {
        ["finish a building's job from the list"] = new(game =>
        {
            Employ(1, Build(2, CHOCOSHOP, 4, 4));
            Main.StartBuildingListMode();
            ClickQuickly(game.Settle(), "buildingListLevelUp2");
        }, () => BaseInfoManager.diamond),
        ["break a building's limit from the list"] = new(game =>
        {
            Build(2, CHOCOSHOP, 4, 4, level: 15);
            Main.StartBuildingListMode();
            ClickQuickly(game.Settle(), "buildingListLevelUp2");
        }, () => BaseInfoManager.orb),
        ["finish a staff member's level-up from the list"] = new(game =>
        {
            Main.StartStaffMode();
            string levelUp = $"staffListLevelUp{StaffManager.STAFF_NUMBER_KANNUSHI}";
            ClickQuickly(ClickQuickly(game.Settle(), levelUp).Frames(5), levelUp);
        }, () => BaseInfoManager.diamond),
        ["finish a building's job from its buttons on the map"] = new(game =>
        {
            var pb = Build(2, CHOCOSHOP, 4, 4);
            Employ(1, pb);
            ClickQuickly(game.Settle().TapMap(pb.mci), "levelUpBtn");
        }, () => BaseInfoManager.diamond),
        ["make a treasure"] = new(game =>
        {
            JingiListWindow.Disp();
            ClickQuickly(game.Settle(), Main.views.jingiList.units[1]!.btn);
        }, () => BaseInfoManager.jingiPoint),
    };

    public static TheoryData<string> Questions => [.. questions.Keys];

    [Theory, MemberData(nameof(Questions))]
    public void AQuestionThatSpendsTakesNoClickBeforeItCouldBeRead(string name) => Play(Wealthy(), game =>
    {
        var question = questions[name];
        question.Ask(game);
        int before = question.Held();
        var yes = (Button)game.Find("messageBtn2");
        // Half open, YES has grown under the cursor of a player who is still clicking at what lay there before.
        game.Frames(5);
        Assert.True(Player.IsReachable(yes));
        ClickQuickly(game, yes).Frames(2);
        Assert.Equal(before, question.Held());

        // Open for a moment, YES is shown dimmed: neither a click nor a press held until it lights takes it.
        game.WaitUntil(() => MessageWindow.state == WindowState.STATE_STOP, limit: 1).Wait(0.5);
        var spot = yes.ScreenRect.Centre;
        bool dimmed = !yes.Enabled;
        game.Click(spot).Send(new InputEvent.Press(spot)).Wait(1).Send(new InputEvent.Release(spot));
        Assert.Equal(before, question.Held());
        Assert.True(dimmed, "Until it could be read, YES is shown dimmed.");
        Assert.True(yes.Enabled, "A second after it stood open, YES lights up.");

        game.Tap(yes);
        Assert.True(question.Held() < before, "Once it could be read, it spends.");
    });

    /// <summary>Questions whose job ends, unseen under the still map, while they stand open.</summary>
    static readonly Dictionary<string, Question> outlived = new()
    {
        ["finish a building's job from the list"] = new(game =>
        {
            Employ(1, Build(2, CHOCOSHOP, 4, 4), secondsLeft: 3);
            Main.StartBuildingListMode();
            game.Settle().Tap("buildingListLevelUp2");
        }, () => BaseInfoManager.diamond),
        ["finish a staff member's level-up from the list"] = new(game =>
        {
            var si = StaffManager.staffs[StaffManager.STAFF_NUMBER_KANNUSHI];
            (si.isLevelUp, si.completeDateTime) = (true, Clock.UtcNow.AddSeconds(3));
            Main.StartStaffMode();
            game.Settle().Tap($"staffListLevelUp{StaffManager.STAFF_NUMBER_KANNUSHI}");
        }, () => BaseInfoManager.diamond),
    };

    public static TheoryData<string> Outlived => [.. outlived.Keys];

    [Theory, MemberData(nameof(Outlived))]
    public void AQuestionWhoseJobHasEndedSpendsNothing(string name) => Play(Wealthy(), game =>
    {
        var question = outlived[name];
        question.Ask(game);
        int before = question.Held();
        Assert.Contains(TextManager.Get(TextIndex.INDEX_WORKING_TIME), game.Texts);
        game.Wait(4).Tap("messageBtn2");
        Assert.Equal(before, question.Held());
        Assert.Equal(WindowState.STATE_DELETED, MessageWindow.state);
        game.Settle();
        Assert.False(WorkerManager.isWorking(BaseInfoManager.mapNumber, 2) || StaffManager.staffs.Any(si => si.isLevelUp), "The job ended by itself.");
    });

    [Fact]
    public void ATapOnAYesThatNeverLightsFailsTheTest() => Play(Wealthy(), game =>
    {
        questions["finish a building's job from the list"].Ask(game);
        // No step runs at a speed of 0, so the question never stands open and its YES never lights.
        Main.gameSpeed = 0;
        var fault = Assert.Throws<InvalidOperationException>(() => game.Tap("messageBtn2"));
        Assert.StartsWith("YES never lit up.", fault.Message, StringComparison.Ordinal);
        Main.gameSpeed = 1;
    });

    [Fact]
    public void AQuestionThatSpendsNothingAnswersAsSoonAsItStandsOpen() => Play(Shrine(), game =>
    {
        bool answered = false;
        MessageWindow.Disp("Reset the map?", "NO", () => { }, "YES", () => answered = true);
        game.WaitUntil(() => MessageWindow.state == WindowState.STATE_STOP, limit: 1);
        Assert.True(((Button)game.Find("messageBtn2")).Enabled);
        ClickQuickly(game, "messageBtn2");
        Assert.True(answered);
    });

    /// <summary>The building list: one card to level up, one being built, one at its cap, one being built, and two more.</summary>
    static PutBuilding[] BuildingCards()
    {
        Vacate();
        PutBuilding[] cards =
        [
            Build(2, CHOCOSHOP, 2, 4, level: 14), Build(3, CHOCOSHOP, 6, 4, level: 13), Build(4, CHOCOSHOP, 10, 4, level: 12, maxLevel: 12),
            Build(5, CHOCOSHOP, 14, 4, level: 11), Build(6, CHOCOSHOP, 18, 4), Build(7, CHOCOSHOP, 22, 4),
        ];
        Employ(1, cards[1]);
        Employ(2, cards[3]);
        Main.StartBuildingListMode();
        return cards;
    }

    /// <summary>The first four level-up buttons of the list on the screen, from left to right.</summary>
    static Vector2[] FirstLevelUps(Player game, string prefix)
    {
        var spots = game.ReachableButtons.Where(button => button.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(button => button.ScreenRect.Centre).OrderBy(spot => spot.X).Take(4).ToArray();
        Assert.True(spots.Length == 4 && spots.Zip(spots[1..]).All(pair => pair.First.Y == pair.Second.Y));
        return spots;
    }

    /// <summary>
    /// A player clicks the cards' UPGRADE buttons one after the other, or along them and straight back, says NO to whatever
    /// is left asking and goes again. A card being built or at its cap asks, and the next click lands wherever that
    /// question stands; it spends only what the cards' own level-ups cost.
    /// </summary>
    [Theory]
    [InlineData("building", 150, false), InlineData("building", 250, false), InlineData("building", 700, false), InlineData("building", 1000, false)]
    [InlineData("building", 700, true), InlineData("building", 1000, true)]
    [InlineData("building", 1400, false), InlineData("building", 1400, true), InlineData("building", 2000, false), InlineData("building", 2000, true)]
    [InlineData("staff", 1400, false), InlineData("staff", 1400, true), InlineData("staff", 2000, false), InlineData("staff", 2000, true)]
    public void ClickingAlongAListAtAnyPaceSpendsNoDiamondOrOrb(string list, int millisecondsPerClick, bool andBack) => Play(Wealthy(), game =>
    {
        PutBuilding[] cards = [];
        if (list == "building") cards = BuildingCards();
        else
        {
            StaffManager.UnlockByVelmoLevel(60);
            // Level-ups long enough to be asked about on the way back.
            foreach (var si in StaffManager.staffs) si.level = 20;
            Main.StartStaffMode();
        }
        var spots = FirstLevelUps(game.Settle(), list == "building" ? "buildingListLevelUp" : "staffListLevelUp");
        var held = (BaseInfoManager.diamond, BaseInfoManager.orb);
        var sweep = andBack ? [.. spots, .. spots[..^1].Reverse()] : spots;

        for (int round = 0; round < 2; round++)
        {
            foreach (var spot in sweep) game.Click(spot).Wait(millisecondsPerClick / 1000.0 - Player.FrameSeconds);
            if (game.Settle().Sees("messageBtn1")) game.Tap("messageBtn1");
        }
        Assert.Equal(held, (BaseInfoManager.diamond, BaseInfoManager.orb));
        if (list == "building")
            Assert.True(WorkerManager.isWorking(BaseInfoManager.mapNumber, cards[0].pbi), "The first card's level-up, which the player meant, began.");
        else Assert.Equal(4, StaffManager.staffs.Count(si => si.isLevelUp));
    });

    /// <summary>Every question at each size of the screen tour, with the height of its letters in screen pixels.</summary>
    public static TheoryData<string, int, int, int> QuestionsAtEverySize()
    {
        var data = new TheoryData<string, int, int, int>();
        foreach (var name in questions.Keys)
            foreach (var (width, height, letters) in new[] { (640, 360, 12), (1280, 720, 24), (1024, 600, 24), (1920, 1080, 36), (720, 1280, 24) })
                // Upright, the treasures' buttons run down the whole screen where a larger YES would stand.
                data.Add(name, width, height, name == "make a treasure" && width == 720 ? 12 : letters);
        return data;
    }

    /// <summary>
    /// Wherever it is asked and however large the screen, YES stands over no button that a click meant for the screen
    /// beneath could be aimed at; the question stands by the click that asked it, within a button's height, and its
    /// letters are as large as the screen leaves room for: 12 pixels at 640 × 360, where a plate of 24-pixel letters would
    /// not fit, and upright as large as on a screen lying on its side.
    /// </summary>
    [Theory, MemberData(nameof(QuestionsAtEverySize))]
    public void AQuestionThatSpendsStandsByTheClickReadableWithItsYesOverNoButtonBeneath(string name, int width, int height, int letters)
    {
        var device = Wealthy();
        device.ScreenSize = (width, height);
        Play(device, game =>
        {
            questions[name].Ask(game);
            var click = Input.Pointer.Position;
            game.WaitUntil(() => MessageWindow.state == WindowState.STATE_STOP, limit: 1);
            var (plate, yes, text) = (game.Find("messagePlate").ScreenRect, game.Find("messageBtn2").ScreenRect, (Text)game.Find("messageText"));
            float away = Math.Max(0, Math.Max(plate.Y - click.Y, click.Y - plate.Top));
            Assert.True(away <= yes.Height, $"The question stands {away} pixels from the click that asked it.");
            Assert.Equal(letters, LetterHeight(text));
            Assert.True(Screen.Bounds.Contains(yes));
            game.Tap("messageBtn1");
            Assert.Empty(game.ReachableButtons.Where(button => button.ScreenRect.Overlaps(yes)).Select(button => button.Name));
        });
    }

    /// <summary>A question open as the screen turns is laid out again for the new screen: on it, as large, YES clear.</summary>
    [Theory]
    [InlineData(1280, 720, 720, 1280)]
    [InlineData(720, 1280, 1280, 720)]
    public void AQuestionOpenAsTheScreenTurnsIsLaidOutAgain(int width, int height, int turnedWidth, int turnedHeight)
    {
        var device = Wealthy();
        device.ScreenSize = (width, height);
        Play(device, game =>
        {
            questions["finish a building's job from the list"].Ask(game);
            game.Settle().Resize(turnedWidth, turnedHeight).Settle();
            var (plate, yes) = (game.Find("messagePlate").ScreenRect, game.Find("messageBtn2").ScreenRect);
            Assert.True(Screen.Bounds.Contains(plate), "The question leaves the screen.");
            Assert.Equal(24, LetterHeight((Text)game.Find("messageText")));
            game.Tap("messageBtn1");
            Assert.Empty(game.ReachableButtons.Where(button => button.ScreenRect.Overlaps(yes)).Select(button => button.Name));
        });
    }

    /// <summary>How high the font's letters stand on the screen, in pixels.</summary>
    static float LetterHeight(Text text) => Theme.BodySize * text.ScreenRect.Width / text.Width;
}

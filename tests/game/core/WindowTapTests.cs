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

    /// <param name="Ask">Opens the question as a player does, and leaves it opening.</param>
    /// <param name="Yes">The button that spends.</param>
    /// <param name="Held">How much the player holds of what it spends.</param>
    public sealed record Question(Action<Player> Ask, string Yes, Func<int> Held);

    static readonly Dictionary<string, Question> questions = new()
    {
        ["finish a building's job from the list"] = new(game =>
        {
            var pb = Build(2, CHOCOSHOP, 4, 4);
            var worker = WorkerManager.workers[1];
            (worker.mapNumber, worker.pbi, worker.completeDateTime) = (BaseInfoManager.mapNumber, pb.pbi, Clock.UtcNow.AddMinutes(12));
            pb.workerIndex = worker.workerIndex;
            Main.StartBuildingListMode();
            ClickQuickly(game.Settle(), "buildingListLevelUp2");
        }, "messageBtn2", () => BaseInfoManager.diamond),
        ["break a building's limit from the list"] = new(game =>
        {
            Build(2, CHOCOSHOP, 4, 4, level: 15);
            Main.StartBuildingListMode();
            ClickQuickly(game.Settle(), "buildingListLevelUp2");
        }, "messageBtn2", () => BaseInfoManager.orb),
        ["finish a staff member's level-up from the list"] = new(game =>
        {
            Main.StartStaffMode();
            string levelUp = $"staffListLevelUp{StaffManager.STAFF_NUMBER_KANNUSHI}";
            ClickQuickly(ClickQuickly(game.Settle(), levelUp).Frames(5), levelUp);
        }, "messageBtn2", () => BaseInfoManager.diamond),
        ["level up a member who pays stones, from its buttons on the map"] = new(game =>
        {
            StaffManager.UnlockByVelmoLevel(60);
            VelmoW.Characters.CharacterManager.Set(22, 17, 2, MapObjects.NUMBER_DOG, 0);
            var feet = Main.GameToWorld(22, 17, 2, PositionType.OBJ_CHARA, 0);
            game.Settle().Click(Scene.Camera.WorldToScreen(feet + Vector3.UnitY));
        }, "levelUpBtn", FlagManager.GetStone),
    };

    public static TheoryData<string> Questions => [.. questions.Keys];

    [Theory, MemberData(nameof(Questions))]
    public void WhatAsksToSpendTakesNoTapUntilItHasFinishedOpening(string name) => Play(AfterTutorial(() =>
    {
        BaseInfoManager.SetDiamond(20);
        BaseInfoManager.SetOrb(3);
        FlagManager.SetStone(10);
    }), game =>
    {
        var question = questions[name];
        question.Ask(game);
        int before = question.Held();
        // Half open, the button has grown under the cursor of a player who is still clicking at what lay there before.
        game.Frames(5);
        Assert.True(Player.IsReachable(game.Find(question.Yes)));
        ClickQuickly(game, question.Yes).Frames(2);
        Assert.Equal(before, question.Held());

        game.Settle().Tap(question.Yes);
        Assert.True(question.Held() < before, "Once open, it spends.");
    });
}

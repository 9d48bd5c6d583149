using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Progression.StaffManager;

namespace Velmo.Game.Tests;

/// <summary>
/// One shrine from an empty folder through its first weeks, by taps, with a restart between the stages. Where the game
/// would take days of play, the save is moved on between two starts, as a player who kept at it would have it.
/// </summary>
public class LongGameTests
{
    [Fact]
    public void AShrineIsPlayedFromAnEmptyFolderThroughItsFirstWeeks()
    {
        using var device = new Device();
        device.Play(Tutorial);
        device.Play(FirstLevelAndBattle);
        device.Play(DailyAndPhoenix);
        device.Play(_ => GrindSkipped());
        device.Play(StaffAndSkills);
        device.Play(TreasureAndEvent);
        device.Play(SecondMap);
        device.UtcNow += TimeSpan.FromDays(3);
        device.Play(DaysAway);
    }

    /// <summary>The name, the first worshipers, the first battle and its draw, and the first building put.</summary>
    static void Tutorial(Player game)
    {
        Assert.True(game.Sees("playerNameEditInput"));
        TutorialManagerTests.PlayUntil(game, TutorialManagerTests.IsOver);
        Assert.Equal(("Hana", 2), (PlayFabManager.GetUserName(), BaseInfoManager.velmoLv));
        Assert.Equal(GameMode.NORMAL_MODE, Main.currentMode);
        game.Screenshot("artifacts/long-game-1-tutorial.png");
    }

    /// <summary>Worshipers bring prayer; a carpenter raises the shrine; a battle is won and its prize drawn.</summary>
    static void FirstLevelAndBattle(Player game)
    {
        Assert.Equal((2, 1), (BaseInfoManager.velmoLv, BaseInfoManager.shrineLv));
        game.WaitUntil(() => BaseInfoManager.prayer >= 75, limit: 600);
        game.TapMap(Player.Shrine);
        var buttons = Main.views.objectButtons;
        Assert.Equal((1.0, 15.0), (buttons.levelNumber.Number, buttons.maxLevelNumber.Number));
        double prayer = BaseInfoManager.prayer;
        game.Tap("levelUpBtn");
        Assert.Equal((prayer - 75, 2), (BaseInfoManager.prayer, BaseInfoManager.worker));
        game.WaitUntil(() => BaseInfoManager.shrineLv == 2, limit: 120);
        Assert.Equal(3, BaseInfoManager.worker);

        int owned = BaseInfoManager.objectNum;
        game.Tap("battleBtn").WaitUntil(() => GeneWindow.state == WindowState.STATE_STOP, limit: 300);
        Assert.Equal(3, BaseInfoManager.velmoLv);
        game.Tap("geneBtn2").Wait(1.5).Screenshot("artifacts/long-game-2-draw.png").Tap("geneBtn4");
        Assert.Equal((GameMode.NORMAL_MODE, owned + 1), (Main.currentMode, BaseInfoManager.objectNum));
    }

    /// <summary>The day's bonus, and the phoenix's gift after its video, which then waits four minutes.</summary>
    static void DailyAndPhoenix(Player game)
    {
        Assert.Equal((3, 2), (BaseInfoManager.velmoLv, BaseInfoManager.shrineLv));
        var (orb, diamond) = (BaseInfoManager.orb, BaseInfoManager.diamond);
        game.Tap("dailyBonusBtnR").Tap("offerBtn1");
        Assert.Equal((orb + 1, diamond + 2), (BaseInfoManager.orb, BaseInfoManager.diamond));
        Assert.False(game.Sees("dailyBonusBtnR"));

        double coin = BaseInfoManager.coin;
        game.Tap("presentBoxBtnR").Tap("offerBtn2").Tap("offerBtn3");
        Assert.True(BaseInfoManager.coin > coin);
        Assert.False(game.Sees("presentBoxBtnR"));
        game.Sleep(TimeSpan.FromSeconds(HoohWindow.GetHoohWait()));
        Assert.True(game.Sees("presentBoxBtnR"));
    }

    /// <summary>Weeks of battles later: level 60, savings, treasure points, and the first member at level 9.</summary>
    static void GrindSkipped()
    {
        BaseInfoManager.SetLevel(60);
        BaseInfoManager.SetCoin(2e6);
        BaseInfoManager.SetPrayer(2e6);
        BaseInfoManager.jingiPoint = 5;
        BaseInfoManager.CheckAndSave();
        staffs[0].level = 9;
        SaveToLocal();
    }

    /// <summary>The members that level 60 lets join; one is trained until it learns its first skill and put on the map.</summary>
    static void StaffAndSkills(Player game)
    {
        Assert.Equal(9, staffs.Count(si => si.isUnlocked));
        var skill = staffMasters[0].skillNumbers[0];
        Assert.False(isSkillUnlocked(0, skill));
        game.Tap("staffBtn");
        Assert.Equal(GameMode.STAFF_MODE, Main.currentMode);
        game.Tap("staffListLevelUp0");
        Assert.True(staffs[0].isLevelUp);
        // A second tap offers to finish the training at once, for diamonds.
        int diamond = BaseInfoManager.diamond;
        game.Tap("staffListLevelUp0").Tap("messageBtn2").Settle();
        Assert.Equal((10, false), (staffs[0].level, staffs[0].isLevelUp));
        Assert.True(BaseInfoManager.diamond < diamond);
        Assert.True(isSkillUnlocked(0, skill));
        game.Tap("staffListPut0");
        Assert.Equal(GameMode.EDIT_MODE, Main.currentMode);
        game.Click(EditTapTests.Cell(12, 12)).Settle().Tap("editCloseBtn");
        Assert.Equal(GameMode.NORMAL_MODE, Main.currentMode);
        Assert.NotNull(VelmoW.Characters.CharacterManager.GetChara(staffMasters[0].charaNumber));
    }

    /// <summary>A treasure bought with the points, then the event battle with the day's free ticket.</summary>
    static void TreasureAndEvent(Player game)
    {
        Assert.True(isSkillUnlocked(0, staffMasters[0].skillNumbers[0]));
        game.Tap("configBtn").Tap("configJingiBtn").Tap(Main.views.jingiList.units[1]!.btn).Tap("messageBtn2");
        Assert.Equal((true, 0), (JingiManager.isCreated(1), BaseInfoManager.jingiPoint));
        game.TapOutside().TapOutside();

        int eventLevel = FlagManager.GetEventLevel(7);
        game.Tap("eventBtnR").Tap("eventSelectBtn2");
        Assert.Equal((GameMode.BATTLE_MODE, 7), (Main.currentMode, BattleManager.battleEventNumber));
        game.Wait(20).Screenshot("artifacts/long-game-4-event.png");
        // The event's god is too strong for this shrine: it arrives and a tip follows. Only a victory spends the ticket.
        game.WaitUntil(() => Main.currentMode == GameMode.NORMAL_MODE, limit: 900).Settle();
        Assert.True(BattleManager.isArrive);
        game.Tap("messageBtn1");
        Assert.Equal((60, eventLevel), (BaseInfoManager.velmoLv, FlagManager.GetEventLevel(7)));
        Assert.True(game.Sees("eventBtnR"));
    }

    /// <summary>The last map is open from the start; it loads, and the next start comes back to it.</summary>
    static void SecondMap(Player game)
    {
        Assert.True(JingiManager.isCreated(1));
        game.Tap("configBtn").Tap("configMapBtn").Tap("mapListPlate5").Settle();
        Assert.Equal((5, GameMode.NORMAL_MODE), (BaseInfoManager.mapNumber, Main.currentMode));
        game.Screenshot("artifacts/long-game-3-map-5.png");
    }

    /// <summary>Three days later the gains away are offered, the daily bonus is back, and the shown map is the last one chosen.</summary>
    static void DaysAway(Player game)
    {
        Assert.Equal(5, BaseInfoManager.mapNumber);
        Assert.Equal(WindowState.STATE_STOP, AbsenceWindow.state);
        double coin = BaseInfoManager.coin;
        game.Tap("offerBtn1");
        Assert.True(BaseInfoManager.coin > coin);
        Assert.True(game.Sees("dailyBonusBtnR"));
        Assert.Equal((60, 2), (BaseInfoManager.velmoLv, BaseInfoManager.shrineLv));
    }
}

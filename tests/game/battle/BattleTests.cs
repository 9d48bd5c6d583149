using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Progression.StaffManager;

namespace Velmo.Game.Tests;

public class BattleTests
{
    [Fact]
    public void AVictoryRaisesTheShrineAndItsDrawSurvivesAStopBeforeTheWindowOpens()
    {
        using var device = AfterTutorial();
        device.Play(game =>
        {
            game.Tap("battleBtn");
            Assert.Equal(GameMode.BATTLE_MODE, Main.currentMode);
            game.WaitUntil(() => BattleManager.state == BattleManager.STATE_LVELUP_DISP_START, limit: 120);
            Assert.Equal((2, 1), (BaseInfoManager.velmoLv, (int)BaseInfoManager.geneLevel));
        });
        device.Play(game =>
        {
            Assert.Equal((2, 1, WindowState.STATE_STOP), (BaseInfoManager.velmoLv, (int)BaseInfoManager.geneLevel, GeneWindow.state));
            game.Tap("geneBtn2").Wait(1.5).Tap("geneBtn4");
            Assert.Equal((GameMode.NORMAL_MODE, 0), (Main.currentMode, (int)BaseInfoManager.geneLevel));
        });
    }

    /// <summary>Every battle of a start, not only the first, shows the god's life as a filled bar that empties as it falls.</summary>
    [Fact]
    public void TheLifeBarIsFilledInEveryBattleOfAStart() => Play(AfterTutorial(), game =>
    {
        var view = Main.views.battle;
        for (int battle = 1; battle <= 2; battle++)
        {
            game.Tap("battleBtn");
            Assert.True(view.enemyLifeBarFrame.IsShown && view.enemyLifeBar.IsShown, $"battle {battle}");
            Assert.Equal(view.enemyLifeBarFrame.Width, view.enemyLifeBar.Width);
            game.WaitUntil(() => GeneWindow.state == WindowState.STATE_STOP, limit: 120);
            Assert.False(view.enemyLifeBar.IsShown);
            game.Tap("geneBtn2").Wait(1.5).Tap("geneBtn4");
            Assert.Equal(GameMode.NORMAL_MODE, Main.currentMode);
        }
    });

    /// <summary>The god's life stands right-aligned 52 units from the panel's right edge: 1140 runs from -76 to -52.</summary>
    [Fact]
    public void TheGodsLifeEndsFiftyTwoUnitsFromTheRightEdge() => Play(AfterTutorial(), game =>
    {
        game.Tap("battleBtn");
        var shell = Main.views.shell;
        UiManager.SetEnemyLifeNum(1140);
        var (digits, part) = (shell.enemyLifeNumber.ScreenRect, shell.battleRightUpParts.ScreenRect);
        Assert.Equal((-76f, -52f), ((digits.X - part.Right) / UiManager.scaleUI, (digits.Right - part.Right) / UiManager.scaleUI));
    });

    /// <summary>The clock jumps while the victory's plate shows: the away gains open over it, answer, and the draw follows.</summary>
    [Fact]
    public void TheAwayGainsOpenedOverTheVictoryPlateTakeTheirTaps() => Play(AfterTutorial(), game =>
    {
        game.Tap("battleBtn").WaitUntil(() => BattleManager.state == BattleManager.STATE_LVELUP_DISP_START, limit: 120);
        game.Jump(TimeSpan.FromMinutes(10)).Settle();
        Assert.Equal(WindowState.STATE_STOP, AbsenceWindow.state);
        Assert.True(Main.views.battle.geneBlockPlate.IsShown);

        game.Tap(Main.views.absence.offerBtn1);
        Assert.Equal(WindowState.STATE_DELETED, AbsenceWindow.state);
        game.WaitUntil(() => GeneWindow.state == WindowState.STATE_STOP, limit: 30);
    });

    [Fact]
    public void AStrongGodReachesTheShrineAndTheTipsTakeTurns() => Play(AfterTutorial(() => BaseInfoManager.SetLevel(80)), game =>
    {
        var tips = new List<string>();
        for (int battle = 0; battle < 4; battle++)
        {
            game.Tap("battleBtn").WaitUntil(() => Main.currentMode == GameMode.NORMAL_MODE, limit: 900).Settle();
            Assert.True(BattleManager.isArrive);
            tips.Add(game.Texts.Single(text => text.Contains("Tip")));
            game.Tap("messageBtn1");
        }
        Assert.Equal([tips[0], tips[1], tips[2], tips[0]], tips);
        Assert.Equal(3, tips.Distinct().Count());
        Assert.Equal((80, 0), (BaseInfoManager.velmoLv, (int)BaseInfoManager.geneLevel));
    });

    [Fact]
    public void LeavingABattleChangesNothing() => Play(AfterTutorial(), game =>
    {
        game.Tap("battleBtn").Wait(2).Tap("battleCloseBtn");
        Assert.Equal((GameMode.NORMAL_MODE, 1, 0), (Main.currentMode, BaseInfoManager.velmoLv, (int)BaseInfoManager.geneLevel));
        Assert.All(BattleManager.enemys, enemy => Assert.True(enemy.isHidden));
    });

    /// <summary>A ranking battle, won against a weak god or lost against a strong one, scores only the damage dealt.</summary>
    [Theory, InlineData(1, false), InlineData(200, true)]
    public void ARankingBattleScoresItsDamageAndGivesNothingElse(int enemyLv, bool arrives) =>
        Play(AfterTutorial(() => BaseInfoManager.SetLevel(80)), game =>
        {
            Main.StartBattleMode(0, rankingBattleId: 3, BattleManager.INDEX_BOSS_ENEMY, enemyLv);
            Assert.Equal(BattleManager.NUMBER_BOSS_ENEMY, BattleManager.battleEnemy!.number);
            game.WaitUntil(() => Main.currentMode == GameMode.NORMAL_MODE, limit: 900).Settle();
            double damage = BattleManager.firstEnemyLife - BattleManager.enemyLife;
            Assert.Equal(arrives, BattleManager.isArrive);
            Assert.Equal(arrives, damage < BattleManager.firstEnemyLife);
            Assert.Equal((3, damage), (RankingManager.rankingBattleId, RankingManager.bestScore));
            Assert.Contains(game.Texts, text => text.Contains($">{TextManager.Grouped(damage)}<"));
            Assert.DoesNotContain(game.Texts, text => text.Contains("Tip"));
            Assert.Equal((80, 0, WindowState.STATE_DELETED), (BaseInfoManager.velmoLv, (int)BaseInfoManager.geneLevel, GeneWindow.state));
        });

    /// <summary>
    /// The battle's music loops until the god falls and fades with it; the birds take over at once, until the victory
    /// cross-fades to the main piece that did not play last. A defeat's message fades over to the birds when it is closed,
    /// and leaving a battle to the other main piece.
    /// </summary>
    [Theory]
    [InlineData("victory", 2, BgmIndex.BGM_INDEX_BIRD, BgmIndex.BGM_INDEX_MAIN_2)]
    [InlineData("defeat", 80, BgmIndex.BGM_INDEX_BIRD)]
    [InlineData("leaving", 2, BgmIndex.BGM_INDEX_MAIN_2)]
    public void TheMusicFollowsTheBattle(string ending, int level, params BgmIndex[] after) =>
        Play(AfterTutorial(() => BaseInfoManager.SetLevel(level)), game =>
        {
            var heard = new List<BgmIndex>();
            Player Listen(Func<bool> until, double limit = 120) => game.WaitUntil(() =>
            {
                if (heard.Count == 0 || heard[^1] != Main.bgmIndex) heard.Add(Main.bgmIndex);
                return until();
            }, limit);

            game.WaitUntil(() => Audio.Music.IsPlaying);
            Listen(() => true).Tap("battleBtn");
            Listen(() => true);
            if (ending == "victory")
                Listen(() => GeneWindow.state == WindowState.STATE_STOP);
            else if (ending == "defeat")
                Listen(() => Main.currentMode == GameMode.NORMAL_MODE, limit: 900).Settle().Tap("messageBtn1");
            else
                game.Wait(3).Tap("battleCloseBtn");
            int frames = 0;
            Listen(() => ++frames > 200);

            Assert.Equal([BgmIndex.BGM_INDEX_MAIN_1, BgmIndex.BGM_INDEX_BATTLE_1, .. after], heard);
            Assert.True(Audio.Music.IsPlaying);
        });

    /// <summary>
    /// A battle begun in the last seconds of main_1 (102.9 s long) keeps its own music when main_1's time is up: the frame
    /// loop's choice of the next track waits for the battle's end.
    /// </summary>
    [Fact]
    public void TheEndOfAMainPieceDoesNotCutIntoABattle() => Play(AfterTutorial(() => BaseInfoManager.SetLevel(80)), game =>
    {
        game.WaitUntil(() => Audio.Music.IsPlaying);
        Assert.Equal(BgmIndex.BGM_INDEX_MAIN_1, Main.bgmIndex);
        game.Wait(101).Tap("battleBtn");
        var heard = new HashSet<BgmIndex>();
        int frames = 0;
        game.WaitUntil(() =>
        {
            heard.Add(Main.bgmIndex);
            return !Audio.Music.IsPlaying || ++frames > 600;
        });

        Assert.Equal((GameMode.BATTLE_MODE, true), (Main.currentMode, Audio.Music.IsPlaying));
        Assert.Equal([BgmIndex.BGM_INDEX_BATTLE_1], heard);
    });

    /// <summary>A quick victory, and a defeat in which a rabbit and a bark have struck the god on the way.</summary>
    [Theory, InlineData(1), InlineData(80)]
    public void ABattleEndsTheSameAtSpeedOneAndThreeThousand(int level) =>
        Assert.Equal(Fight(level, speedIndex: 0), Fight(level, speedIndex: 5));

    /// <summary>The step in which the battle was decided, how, and the god's life at that moment.</summary>
    static (long Step, bool Arrived, double Life) Fight(int level, int speedIndex)
    {
        (long, bool, double) result = default;
        Play(AfterTutorial(() =>
        {
            BaseInfoManager.SetLevel(level);
            FlagManager.SetBattleSpeedIndex(speedIndex);
        }), game =>
        {
            // A rabbit at 10 s and a bark at 20 s, which knocks the god back into the buildings' reach.
            Battlefield.PlaceBesideRoad(MapObjects.NUMBER_MIKO, 2);
            Battlefield.PlaceBesideRoad(MapObjects.NUMBER_DOG, 6);
            (staffs[STAFF_NUMBER_MIKO].level, staffs[STAFF_NUMBER_DOG].level) = (10, 40);
            long start = Main.gameFrame;
            game.Click(game.Find("battleBtn").ScreenRect.Centre);
            game.WaitUntil(() => BattleManager.state != BattleManager.STATE_BATTLE || Main.currentMode != GameMode.BATTLE_MODE, limit: 900);
            result = (Main.gameFrame - start, BattleManager.isArrive, BattleManager.enemyLife);
            Assert.True(BattleManager.beasts[BattleManager.INDEX_SHINTO].isHidden);
        });
        return result;
    }
}

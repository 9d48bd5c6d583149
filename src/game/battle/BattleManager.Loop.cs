using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Characters.ActionType;
using static VelmoW.State.TextIndex;
using Action = VelmoW.Characters.Action;


namespace VelmoW.Battle;

// The battle loop: one step for every game step of battle mode, after the figures have moved.
public static partial class BattleManager
{
    public const int STATE_BATTLE = 0, STATE_LVELUP_DISP_START = 1, STATE_GENE_DISP_START = 2;
    public const int ENEMY_LIFE_BAR_HEIGHT = 16, ENEMY_LIFE_BAR_MARGIN = 40, ENEMY_LIFE_BAR_WIDTH_MIN = 22;

    /// <summary>The share of the bar's full width that it loses a step: the single-precision 0.04, widened.</summary>
    public const double ENEMY_LIFE_BAR_SPEED = 0.04f;

    public const float LVELUP_SCALE_SPEED = 0.7f, LVELUP_SCALE = 3, LVELUP_COLOR_SPEED = 0.06f;

    // Seconds of step time.
    public const float RESTART_WAIT = 3, LEVELUP_WAIT = 1.1f;

    const float MUSIC_FADE_SECONDS = 1;

    /// <summary>Stones that a won event battle pays.</summary>
    const int EVENT_STONES = 15;

    const int DEFEAT_TIP_NUM = 3;

    public static int state;
    public static float restartWait = RESTART_WAIT, levelUpWait = LEVELUP_WAIT;
    public static int enemyLifeWidth, firstEnemyLifeWidth, nextEnemyLifeWidth;

    public static void Update(float dtime)
    {
        if (!MapManager.HasObj(MapManager.OBJ_INDEX_ENTER)) return;
        if (state == STATE_LVELUP_DISP_START) StepLevelUpPlate(dtime);
        else if (state == STATE_BATTLE) Fight(dtime);
    }

    static void Fight(float dtime)
    {
        StepLifeBar();
        foreach (var enemy in enemys)
        {
            if (enemy.isHidden) continue;
            if (enemyLife == 0 && !isWillDeleted) KnockOut(enemy);
            return;
        }
        if (enemyLife != 0) Vanished(dtime);
        else Won();
    }

    static void StepLifeBar()
    {
        if (enemyLifeWidth == nextEnemyLifeWidth) return;
        enemyLifeWidth -= (int)Math.Floor(firstEnemyLifeWidth * ENEMY_LIFE_BAR_SPEED);
        if (enemyLifeWidth < nextEnemyLifeWidth) enemyLifeWidth = nextEnemyLifeWidth;
        view.SetLifeWidth(enemyLifeWidth);
        if (enemyLifeWidth == ENEMY_LIFE_BAR_WIDTH_MIN && enemyLife == 0) view.HideLifeBar();
    }

    /// <summary>The buildings have worn the god down: it falls where it stands.</summary>
    static void KnockOut(Character enemy)
    {
        isWillDeleted = true;
        Action.Set(enemy, ACTION_DAMAGE, 0, 0.8f, Action.NO_POS, 0, -1);
        Action.Reserve(-1, enemy, ACTION_DELETED, 0, Action.FOREVER, Action.NO_POS, 0, -1);
        Action.ChangeAnim(enemy, 0);
        Audio.Music.FadeOut(MUSIC_FADE_SECONDS);
    }

    /// <summary>The god is gone with life left: it reached the shrine, or it drowned and comes back.</summary>
    static void Vanished(float dtime)
    {
        if (isArrive)
        {
            Lost();
            return;
        }
        if (restartWait > 0)
        {
            restartWait -= dtime;
            return;
        }
        restartWait = RESTART_WAIT;
        if (enemyLifeWaterCount >= 1) enemyLifeWaterCount--;
        else InitEnemyLife(enemyLevel, battleEventNumber);
        RouteManager.SetRouteAll();
        EnterEnemy(lastEnemyIndex);
    }

    static void Lost()
    {
        Main.gameSpeed = 1;
        if (isRankingBattle) EndRankingBattle(INDEX_RANKING_BATTLE_RESULT, firstEnemyLife - enemyLife);
        else
        {
            AfterBattleMessage(TextManager.Get(INDEX_DEFEAT_1 + defeatCount % DEFEAT_TIP_NUM));
            defeatCount++;
        }
        Main.EndBattleMode();
        Main.StartNormalMode();
    }

    static bool isRankingBattle => rankingBattleId >= 1;

    /// <summary>A ranking battle only scores the damage dealt: no level, ticket, stone or draw comes of it.</summary>
    static void EndRankingBattle(TextIndex message, double damage)
    {
        RankingManager.SetBattleResult(rankingBattleId, damage);
        AfterBattleMessage(TextManager.Format(message, TextManager.Grouped(damage)));
    }

    /// <summary>The OK button of the message brings in the birds' music.</summary>
    static void AfterBattleMessage(string text) =>
        MessageWindow.Disp(text, TextManager.Get(INDEX_OK), MessageWindow.OnClickOkBtn, null, null, (double)BgmIndex.BGM_INDEX_BIRD);

    /// <summary>
    /// The victory is paid and the draw left pending in one publication, before the level-up plate shows, so that a stop
    /// at any moment neither loses the draw nor pays twice.
    /// </summary>
    static void Won()
    {
        Main.gameSpeed = 1;
        if (isRankingBattle)
        {
            EndRankingBattle(INDEX_RANKING_BATTLE_WIN, firstEnemyLife);
            Main.EndBattleMode();
            Main.StartNormalMode();
            return;
        }
        state = STATE_LVELUP_DISP_START;
        DataFolder.Publish(() =>
        {
            if (battleEventNumber != 0) PayEvent();
            else
            {
                BaseInfoManager.AddLevel(1);
                StorageManager.UnlockByVelmoLevel(BaseInfoManager.velmoLv);
                StaffManager.UnlockByVelmoLevel(BaseInfoManager.velmoLv);
            }
            BaseInfoManager.SetGeneLevel(enemyLevel);
            BaseInfoManager.CheckAndSave();
            FlagManager.SetGeneEventNumber(battleEventNumber);
            FlagManager.CheckAndSave();
        });
        view.ShowLevelUpPlate(battleEventNumber != 0 ? FlagManager.GetEventLevel(battleEventNumber) : BaseInfoManager.velmoLv);
        UiManager.EndParts(PartsType.TYPE_BATTLE_RIGHT_UP_PARTS, PartsType.TYPE_BATTLE_RIGHT_PARTS);
    }

    /// <summary>A won event battle raises the event's level, spends one ticket, the free one first, and pays stones.</summary>
    static void PayEvent()
    {
        FlagManager.AddEventLevel(battleEventNumber, 1);
        if (FlagManager.GetEventTicketF()) FlagManager.SetEventTicketF(false);
        else if (FlagManager.GetEventTicketM() >= 1) FlagManager.AddEventTicketM(-1);
        else if (battleEventNumber != EventSelectWindow.NEW_EVENT_NUMBER && FlagManager.GetEventTicketO() >= 1)
            FlagManager.AddEventTicketO(-1);
        FlagManager.AddStone(EVENT_STONES);
    }

    static void StepLevelUpPlate(float dtime)
    {
        if (view.StepLevelUpPlate()) Main.PlaySe(SeIndex.SE_INDEX_WIN_1);
        if (levelUpWait > 0)
        {
            levelUpWait -= dtime;
            return;
        }
        state = STATE_GENE_DISP_START;
        levelUpWait = LEVELUP_WAIT;
        view.HideLevelUpPlate();
        GeneWindow.DispPending();
        Main.PlayOtherMainTrack();
    }
}

using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Core.PartsType;

namespace VelmoW;

// Battle mode: the shrine defends itself, and the player watches.
public partial class Main
{
    const float MAIN_TRACK_FADE_SECONDS = 1;

    /// <summary>
    /// A normal battle passes no arguments; an event battle its event number. Ranking battles never occur. The battle
    /// does not start, and nothing changes, when the water that it lets flow cuts the god's road to the shrine.
    /// </summary>
    public static bool StartBattleMode(int eventNumber = 0, int rankingBattleId = 0, int enemyIndex = 0, int enemyLv = 0)
    {
        if (FlagManager.GetOtherSetting(OtherSetting.WATER_AT_BATTLE_START))
        {
            // From a clean start, so that the water reaches its places as the god walks.
            bool wasStopped = WaterManager.state == WaterManager.STATE_STOP;
            WaterManager.Stop();
            ChangeWaterState();
            if (EnterManager.GetRouteDirection() == RouteManager.NONE)
            {
                if (wasStopped) ChangeWaterState();
                return false;
            }
        }
        currentMode = GameMode.BATTLE_MODE;
        (ssBattleTime, battleDateTime, gameSpeed) = (ssTime, Clock.UtcNow, battleSpeed);
        UiManager.EndParts(TYPE_STATUS_PARTS, TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS, TYPE_CENTER_PARTS);
        UiManager.StartParts(TYPE_BATTLE_RIGHT_UP_PARTS, TYPE_BATTLE_RIGHT_PARTS);
        WorkerManager.ClearTimePlate();
        WorshiperManager.DeleteAll();
        BattleManager.StartStaffToBattle();
        BattleManager.InitBattleData(eventNumber, rankingBattleId);
        int level = rankingBattleId > 0 ? enemyLv
            : eventNumber > 0 ? FlagManager.GetEventLevel(eventNumber)
            : BaseInfoManager.velmoLv;
        BattleManager.InitEnemyLife(level, eventNumber);
        if (rankingBattleId <= 0) enemyIndex = BattleManager.GetEnemyIndex(BattleManager.enemyLevel, eventNumber);
        BattleManager.EnterEnemy(enemyIndex);
        BattleManager.battleEnemy!.comboNum = 0;
        views.battle.HideCombo();
        return true;
    }

    /// <summary>The step clock goes on from the battle's start by the real time that the battle took, however fast it ran.</summary>
    public static void EndBattleMode()
    {
        double seconds = Math.Max((Clock.UtcNow - battleDateTime).TotalSeconds, 0);
        (gameSpeed, ssTime) = (1, ssBattleTime + seconds);
        WaterManager.Remove(WaterManager.JULIANA_WATER_SRC_INDEX);
        // Toggling from running stops and clears the water; normal mode starts it again.
        WaterManager.state = WaterManager.STATE_RUN;
        ChangeWaterState();
        BattleManager.DeleteEnemyAll();
        BattleManager.DeleteBeastAll();
        BattleManager.ReturnStaffFromBattle();
        views.battle.HideLevelUpPlate();
        UiManager.EndParts(TYPE_BATTLE_RIGHT_UP_PARTS, TYPE_BATTLE_RIGHT_PARTS);
    }

    /// <summary>The figures move first; the battle then reads what their strikes did in the same step.</summary>
    static void BattleModeUpdate(float dtime)
    {
        if (Clock.Time < preKeyDownTime) preKeyDownTime = 0;
        TutorialManager.Update(dtime);
        CheckZoomInput();
        HandlePointer(OnTapMapInBattle);
        MoveRectCursor();
        WaterManager.Update(dtime);
        CharacterManager.Update(dtime);
        LabelManager.Update(dtime);
        UiManager.Update(dtime);
        BattleManager.Update(dtime);
    }

    static void OnTapMapInBattle(int x, int y)
    {
        ShowBattleObjectButtons(GetTapObjectInfo(x, y, 0, false));
    }

    public static void PlayBgm(BgmIndex bgm, bool loop = false) => Audio.Music.Play(bgmKeys[(int)(bgmIndex = bgm)], loop);

    /// <summary>After a battle the other main piece fades in, once through; the usual turns follow when it ends.</summary>
    public static void PlayOtherMainTrack()
    {
        bgmIndex = preBgmIndex = preBgmIndex == BgmIndex.BGM_INDEX_MAIN_1 ? BgmIndex.BGM_INDEX_MAIN_2 : BgmIndex.BGM_INDEX_MAIN_1;
        Audio.Music.CrossFade(bgmKeys[(int)bgmIndex], MAIN_TRACK_FADE_SECONDS);
    }
}

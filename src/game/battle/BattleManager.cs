using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;

using Action = VelmoW.Characters.Action;

namespace VelmoW.Battle;

/// <summary>
/// A battle: one dark god creeps from the entrance to the main shrine while the buildings and the sacred beasts wear its
/// life down. The figures' battle actions write the state here in the same step, before the loop reads it.
/// </summary>
public static partial class BattleManager
{
    public const int ENEMY_NUM = 9, BEAST_NUM = 4;
    public const int INDEX_NORMAL_ENEMY = 0, INDEX_BOSS_ENEMY = 1;
    public const int NUMBER_NORMAL_ENEMY = 17, NUMBER_BOSS_ENEMY = 18;
    public const int INDEX_SHINBA = 0, INDEX_SHINTO = 1, INDEX_KOKUBA = 2, INDEX_DENGEKI = 3;

    /// <summary>With the sixteen corridors open, the buildings may strike again after this many strikes.</summary>
    public const int RESET_BUILDING_STRIKES = 16;

    /// <summary>The figure number of each enemy slot: the normal god, the boss, then the god of each event.</summary>
    public static readonly int[] enemyCharaNumbers = [17, 18, 19, 20, 21, 22, 23, 24, 27];

    /// <summary>The figure number of each beast: sacred horse, sacred rabbit, black horse, thunder.</summary>
    public static readonly int[] beastCharaNumbers = [5, 7, 8, 28];

    public static readonly Character[] enemys = new Character[ENEMY_NUM], beasts = new Character[BEAST_NUM];

    /// <summary>Staff figures that have dropped out of the running battle; they come back when it ends.</summary>
    static readonly Character[] deletedStaffs = new Character[StaffManager.STAFF_NUM];
    static int deletedStaffIndex;

    public static int enemyLevel = int.MaxValue;
    public static double enemyLife = double.MaxValue, firstEnemyLife = double.MaxValue;
    public static int lastEnemyIndex;
    public static Character? battleEnemy;

    /// <summary>The god has reached the main shrine, or has been struck down and is leaving.</summary>
    public static bool isArrive, isWillDeleted;

    /// <summary>Returns of a vanished god that keep its reduced life; the water skill adds them.</summary>
    public static int enemyLifeWaterCount;

    /// <summary>The sixteen corridors are open, and the strikes counted towards their next reset.</summary>
    public static bool isResetBuilding;
    public static int resetBuildingCount;

    /// <summary>The event of the running battle, 0 for a normal one.</summary>
    public static int battleEventNumber;

    /// <summary>Ranking battles are never offered, so this stays 0.</summary>
    public static int rankingBattleId;

    /// <summary>Defeats since the game started, which pick the tip shown with the next one.</summary>
    static int defeatCount;

    static BattleView view => Main.views.battle;

    /// <summary>Makes the pooled gods and beasts of a map. They stay hidden and frozen until a battle lets them in.</summary>
    public static void Init()
    {
        state = STATE_BATTLE;
        for (int i = 0; i < ENEMY_NUM; i++) enemys[i] = MakePooled(enemyCharaNumbers[i], CharacterManager.TYPE_ENEMY, i);
        for (int i = 0; i < BEAST_NUM; i++) beasts[i] = MakePooled(beastCharaNumbers[i], CharacterManager.TYPE_BEAST, i);
    }

    public static void InitBattleData(int eventNumber, int rbId)
    {
        (deletedStaffIndex, state, isArrive, restartWait, enemyLifeWaterCount) = (0, STATE_BATTLE, false, RESTART_WAIT, 0);
        (levelUpWait, isWillDeleted, battleEventNumber, isResetBuilding, resetBuildingCount) = (LEVELUP_WAIT, false, eventNumber, false, 0);
        (rankingBattleId, lastEnemyIndex) = (rbId, 0);
    }

    /// <summary>The god's full life, and the life bar across the top of the screen at its full width.</summary>
    public static void InitEnemyLife(int level, int eventNumber)
    {
        enemyLevel = level;
        enemyLife = firstEnemyLife = MaterialManager.GetEnemyLife(level, eventNumber);
        UiManager.SetEnemyLifeNum(enemyLife);
        firstEnemyLifeWidth = Screen.Width / UiManager.scaleUI - UiManager.marginL - UiManager.marginR - 2 * ENEMY_LIFE_BAR_MARGIN;
        enemyLifeWidth = nextEnemyLifeWidth = firstEnemyLifeWidth;
        view.ShowLifeBar(enemyLifeWidth);
    }

    public static int GetEnemyLifeWidth() =>
        Math.Max((int)Math.Floor(enemyLife * firstEnemyLifeWidth / firstEnemyLife), ENEMY_LIFE_BAR_WIDTH_MIN);

    /// <summary>An event has its own god; otherwise the boss comes at levels 4 and 7 and at every fifth level past 9.</summary>
    public static int GetEnemyIndex(int level, int eventNumber)
    {
        if (eventNumber >= 1) return EventSelectWindow.eventMasters[eventNumber]?.enemyIndex ?? INDEX_NORMAL_ENEMY;
        return level is 4 or 7 || level > 9 && level % 5 == 0 ? INDEX_BOSS_ENEMY : INDEX_NORMAL_ENEMY;
    }

    /// <summary>Only staff are listed, each once.</summary>
    public static void SetDeletedStaff(Character c)
    {
        if (!StaffManager.isStaff(c.number) || isDeletedStaff(c)) return;
        deletedStaffs[deletedStaffIndex++] = c;
    }

    public static bool isDeletedStaff(Character c)
    {
        for (int i = 0; i < deletedStaffIndex; i++)
            if (deletedStaffs[i].number == c.number) return true;
        return false;
    }

    /// <summary>Chooses the battle speed and saves it; in a battle it applies at once.</summary>
    public static void SetBattleSpeed(int bsi)
    {
        if (bsi < 0 || bsi >= battleSpeeds.Length) bsi = 0;
        FlagManager.SetBattleSpeedIndex(bsi);
        FlagManager.CheckAndSave();
        Main.battleSpeed = battleSpeeds[bsi];
        UiManager.ShowBattleSpeed();
        if (Main.currentMode == GameMode.BATTLE_MODE) Main.gameSpeed = Main.battleSpeed;
    }

    /// <summary>A strike on the god: it flashes, loses life down to 0, and the loss rises over it with the damage sound.</summary>
    public static void Damage(Character enemy, double power)
    {
        enemy.spriteColor = Action.SPRITE_COLOR_HIT;
        CharacterManager.ChangeCharaColor(enemy, enemy.spriteColor, enemy.spriteColor, enemy.spriteColor);
        enemyLife = Math.Max(enemyLife - power, 0);
        UiManager.SetEnemyLifeNum(enemyLife);
        nextEnemyLifeWidth = GetEnemyLifeWidth();
        LabelManager.SetLabel(enemy.gamePos.X, enemy.gamePos.Y, enemy.gamePos.Z + 1, LabelManager.TYPE_POWER, -power);
        Main.PlaySe(SeIndex.SE_INDEX_DAMAGE_1);
    }

    public static void ShowCombo(int comboNum) => view.ShowCombo(comboNum);

    static Character MakePooled(int number, int charaType, int detailNo)
    {
        var c = new Character(new Vector3(0, 0, 38), number, -1, charaType, detailNo, Main.ssTime);
        Action.Set(c, ActionType.ACTION_DELETED, 0, Action.FOREVER, Action.NO_POS, 0, -1);
        CharacterManager.InitChara(c);
        CharacterManager.Stop(c);
        return c;
    }
}

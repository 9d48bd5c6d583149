using VelmoW.Battle;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// A staff figure counts down to its battle skill, showing the last seconds over its head, and then acts.
public sealed partial class Action
{
    /// <summary>The countdown shows itself from this many seconds before its skill, one label each period.</summary>
    public const float START_COUNTDOWN_TIME = 7.0f;

    const double COUNTDOWN_PERIOD = 1.4;

    // Figures knocked by the bark jump this fast, and a knocked god then stands still this long.
    public const float SPEED_JUMP = 0.03f, SPEED_JUMP_Z = 0.6f;

    const int SKILL_REACH = 6, LURE_REACH = 6;

    const float LURE_END_WAIT = 3;

    // What the countdown notes in the figure's visited list.
    const int EMI_FIRED = 0;

    // The values of a skill's val that are effects of their own rather than beasts.
    const int VAL_HOE = -1, VAL_MUGENKAIRO = -2, VAL_JULIANA = -4;

    // What a countdown has fired, for its last label. It reads like the bark, whose mark is shown only in the step that fires.
    const int NOT_FIRED = -1;

    /// <summary>What a skill timer does in a step, between its count and its settling, at the figure's cell.</summary>
    delegate void SkillStep(Character c, Action act, int x, int y, int z);

    public static void Countdown(Character c, float dtime) => StepSkillTimer(c, dtime, static (c, act, x, y, z) =>
    {
        if (c.charaType == CharacterManager.TYPE_STAFF && act.wait < START_COUNTDOWN_TIME) ShowCountdown(c, act, x, y, z);
    });

    /// <summary>The beckoning cat's lure: it pulls the first god in front of it back towards itself, each god once.</summary>
    public static void Skill(Character c, float dtime) => StepSkillTimer(c, dtime, static (c, act, x, y, z) =>
    {
        if (c.charaType == CharacterManager.TYPE_STAFF && act.skill?.skillNumber == SkillNumber.NUMBER_MANEKINEKO) Lure(c, act, x, y, z);
    });

    /// <summary>A staff figure in water drowns instead; its skill never comes.</summary>
    static void StepSkillTimer(Character c, float dtime, SkillStep work)
    {
        var (x, y, z) = c.mapPos;
        if (WaterManager.isWater(x, y, z, 0))
        {
            SetUnderWaterAction(c);
            return;
        }
        var act = Current(c);
        CountDown(act, dtime);
        work(c, act, x, y, z);
        SettleStanding(c);
        if (act.wait <= 0) AdvanceWithClearedList(c);
    }

    static void CountDown(Action act, float dtime)
    {
        if (act.wait != FOREVER && act.wait > 0) act.wait -= dtime;
    }

    /// <summary>The next countdown begins with an empty list.</summary>
    static void AdvanceWithClearedList(Character c)
    {
        Advance(c);
        c.clearEventMapIndexs();
        ChangeAnim(c, 0);
    }

    static void ShowCountdown(Character c, Action act, int x, int y, int z)
    {
        int marker = NOT_FIRED;
        if (act.wait <= 0)
        {
            act.wait = 0;
            if (!c.hasEventMapIndex(EMI_FIRED))
            {
                c.SetEventMapIndex(EMI_FIRED);
                marker = (int)(act.skill?.val ?? NOT_FIRED);
                Fire(c, marker, x, y, z);
            }
        }
        int e = act.wait == 0 ? 0 : (int)(act.wait / COUNTDOWN_PERIOD) + 1;
        if (c.hasEventMapIndex(e + 1)) return;
        c.SetEventMapIndex(e + 1);
        var p = c.gamePos;
        if (e == 0 && marker == VAL_HOE) LabelManager.SetLabel(p.X, p.Y, p.Z + 2, LabelManager.TYPE_HOE, 0);
        else if (e == 0 && marker == VAL_MUGENKAIRO) LabelManager.SetLabel(p.X, p.Y, p.Z + 2, LabelManager.TYPE_MUGENKAIRO, 0);
        else LabelManager.SetLabel(p.X, p.Y, p.Z + 2, LabelManager.TYPE_COUNTDOWN, e);
    }

    static void Fire(Character c, int val, int x, int y, int z)
    {
        if (val >= 0) BattleManager.EnterBeast(val, c.number, x, y, z, c.direction);
        else if (val == VAL_HOE) Bark(c, x, y, z);
        else if (val == VAL_MUGENKAIRO) BattleManager.isResetBuilding = true;
        else if (val == VAL_JULIANA) CallWater(c, x, y, z);
    }

    /// <summary>The dog's bark knocks every figure in the two cells ahead into the air, each once. It takes no life.</summary>
    static void Bark(Character c, int x, int y, int z)
    {
        var (sx, sy) = UnitStep(c.direction);
        for (int k = 1; k <= 2; k++)
        {
            int px = x + k * sx, py = y + k * sy;
            if (CharacterManager.GetStaff(px, py, z, STAFF_VISIT_TIME, null) is not { } staff) continue;
            if (c.hasEventMapIndex(staff.number + Character.EMI_DATA_STAFF)) continue;
            c.SetEventMapIndex(staff.number + Character.EMI_DATA_STAFF);
            BattleManager.SetDeletedStaff(staff);
            Back(staff, ACTION_JUMP, c.direction, KNOCK_BACK_TIME, NO_POS, JumpSpeed(c, px, py, z), -1, speedZ: SPEED_JUMP_Z);
            ChangeAnim(staff, 0);
            PlayDamage();
        }
        for (int k = 1; k <= 2; k++)
        {
            int px = x + k * sx, py = y + k * sy;
            if (CharacterManager.GetEnemy(px, py, z) is not { } enemy) continue;
            if (c.hasEventMapIndex(enemy.number + Character.EMI_DATA_ENEMY)) continue;
            c.SetEventMapIndex(enemy.number + Character.EMI_DATA_ENEMY);
            enemy.clearEventMapIndexs();
            if (FlagManager.GetOtherSetting(OtherSetting.HIT_RESETS_BUILDING_COUNT)) BattleManager.resetBuildingCount = 0;
            float speed = JumpSpeed(c, px, py, z);
            Back(enemy, ACTION_STOP, enemy.direction, STUN_TIME, NO_POS, 0, -1);
            Back(enemy, ACTION_JUMP, c.direction, KNOCK_BACK_TIME, NO_POS, speed, -1, speedZ: SPEED_JUMP_Z);
            ChangeAnim(enemy, 0);
            PlayDamage();
        }
    }

    /// <summary>A knocked figure jumps away from the barker when a flyer could go on beyond it at one of three heights, else in place.</summary>
    static float JumpSpeed(Character barker, int px, int py, int z)
    {
        var (sx, sy) = UnitStep(barker.direction);
        for (int level = z; level <= z + 2; level++)
            if (IsPassable(px + sx, py + sy, level, barker.direction, isFly: true, isAllowStep: false)) return SPEED_JUMP;
        return 0;
    }

    /// <summary>
    /// Water springs two cells ahead, and the god gets one more return with its life kept, two from the great stand. The
    /// spring is the battle's own: it leaves the edit screen's selection as it was.
    /// </summary>
    static void CallWater(Character c, int x, int y, int z)
    {
        var (sx, sy) = UnitStep(c.direction);
        int qx = x + 2 * sx, qy = y + 2 * sy;
        if (MapManager.isWaterSrcPuttable(qx, qy, z))
        {
            int selected = Main.selectedMapChipIndex;
            WaterManager.SetWaterSrc(WaterManager.JULIANA_WATER_SRC_INDEX, qx, qy, z);
            Main.selectedMapChipIndex = selected;
            if (Main.mapChips[Main.GetMci(qx, qy, z)].go is { } go) go.Active = false;
            WaterManager.CreateWaterEdgeFromSrc(WaterManager.JULIANA_WATER_SRC_INDEX);
            WaterManager.SetWaterReserves();
        }
        BattleManager.enemyLifeWaterCount += c.isOtachidai() ? 2 : 1;
    }

    static void Lure(Character cat, Action act, int x, int y, int z)
    {
        var (sx, sy) = UnitStep(cat.direction);
        for (int k = 1; k <= SKILL_REACH; k++)
        {
            int px = x + k * sx, py = y + k * sy;
            if (CharacterManager.GetEnemy(px, py, z) is not { } enemy) continue;
            if (cat.hasEventMapIndex(enemy.number + Character.EMI_DATA_ENEMY)) continue;
            cat.SetEventMapIndex(enemy.number + Character.EMI_DATA_ENEMY);
            act.wait = LURE_END_WAIT;
            int back = (cat.direction + 2) % 4;
            var (bx, by) = UnitStep(back);
            var (gx, gy) = (px + LURE_REACH * bx, py + LURE_REACH * by);
            for (int j = 1; j <= LURE_REACH; j++)
            {
                if (IsPassable(px + j * bx, py + j * by, z, back, isFly: false, isAllowStep: false)) continue;
                (gx, gy) = (px + j * bx, py + j * by);
                break;
            }
            RouteManager.SetRoute(ROUTE_LURE, gx, gy, z, back);
            RouteManager.SetGoal(ROUTE_LURE, gx, gy, z, cat.direction);
            Back(enemy, ACTION_CREEP, enemy.direction, 0, new Vector3(-1, -1, z), SPEED_CHARA_CREEP, ROUTE_LURE);
            ChangeAnim(enemy, 0);
            return;
        }
    }
}

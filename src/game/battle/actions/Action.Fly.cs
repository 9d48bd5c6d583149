/*
 * Moves a beast in flight and the figures it knocks back, one step per call. Fly plans a move,
 * looks for targets twice per cell, and hands what it meets to StrikeStaff and StrikeEnemy. These
 * queue ACTION_DAMAGE_FLY on a figure that is thrown, which DamegeFly then plays out, while
 * StopBeast queues the beast's pause and its deletion. Between steps the state lives on the
 * character: checkMode says which half of a cell comes next, moved counts the crossings, and the
 * visited list holds who was already met.
 */
using VelmoW.Battle;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// A sacred beast flies straight across the map, turned by the mirrors that show water, and strikes what it meets.
public sealed partial class Action
{
    public static void Fly(Character c, float dtime)
    {
        FadeTint(c);
        var (dx, dy, f) = PlannedMove(c);
        var (cx, cy, cz) = CheckCell(c, dx, dy);
        bool blocked = false;
        if (c.checkMode == CHECK_NEXT)
        {
            if (IsPastHalf(c.direction, f))
            {
                c.checkMode = CHECK_HALF;
                // StrikeStaff reads this count: at 0 a staff figure already in the beast's list is
                // spared, from 1 on it is struck.
                c.moved++;
                ScanForTargets(c, cx, cy, cz);
            }
        }
        else if (IsAtCentre(c.direction, f))
        {
            c.checkMode = CHECK_NEXT;
            // The turn comes before the look ahead, so the way is tested in the new direction. The
            // turning step makes no move of its own.
            if (SuijinkyoManager.isExist(cx, cy, cz, isMirror: true))
            {
                PutOnCentre(c, cx, cy);
                c.direction = SuijinkyoManager.GetBestDirection(c.direction, SuijinkyoManager.GetMirrorDirection(cx, cy, cz));
                ChangeAnim(c, 0);
                (dx, dy) = (0, 0);
            }
            var (sx, sy) = UnitStep(c.direction);
            // A suijinkyo ahead does not block even where a flyer could not pass; otherwise the
            // beast would vanish before reaching a mirror.
            blocked = !IsPassable(cx + sx, cy + sy, cz, c.direction, isFly: true, isAllowStep: false)
                && !SuijinkyoManager.isExist(cx + sx, cy + sy, cz, isMirror: false);
            if (blocked)
            {
                c.checkMode = CHECK_HALF;
                (dx, dy) = (0, 0);
            }
            ScanForTargets(c, cx, cy, cz);
        }
        // Deletion is set after the scan, so a beast at a wall still strikes what is in reach
        // before it goes.
        if (blocked)
        {
            Set(c, ACTION_DELETED, 0, FOREVER, NO_POS, 0, -1);
            ChangeAnim(c, 0);
        }
        _MovePos(c, dx, dy, 0, PositionType.OBJ_CHARA);
    }

    static void ScanForTargets(Character beast, int cx, int cy, int cz)
    {
        // One scan can strike both a staff figure and a god; the god's StopBeast then comes last.
        StrikeStaff(beast, cx, cy, cz);
        if (FindEnemyNear(beast, cx, cy, cz) is { } enemy) StrikeEnemy(beast, enemy);
    }

    /// <summary>A beast knocks over the staff in its way; its summoner only once it has left the summoner's cell.</summary>
    static void StrikeStaff(Character beast, int cx, int cy, int cz)
    {
        if (CharacterManager.GetStaff(cx, cy, cz, STAFF_VISIT_TIME, null) is not { } staff) return;
        if (beast.hasEventMapIndex(staff.number) && beast.moved < 1) return;
        beast.SetEventMapIndex(staff.number);
        BattleManager.SetDeletedStaff(staff);
        int facing = staff.direction;
        Set(staff, ACTION_DAMAGE_FLY, beast.direction, KNOCK_BACK_TIME, NO_POS, SPEED_DAMEGE_FLY, -1);
        Reserve(-1, staff, ACTION_STOP, facing, FOREVER, NO_POS, 0, -1);
        ChangeAnim(staff, 0);
        StopBeast(beast, BEAST_STAFF_STOP_TIME);
        PlayDamage();
    }

    /// <summary>A god in this cell or the one behind it, on the beast's level or one above or below.</summary>
    static Character? FindEnemyNear(Character beast, int cx, int cy, int cz)
    {
        var (sx, sy) = UnitStep(beast.direction);
        for (int behind = 0; behind <= 1; behind++)
        {
            int x = cx - behind * sx, y = cy - behind * sy;
            // The beast's own level wins, then the one above, then the one below. At level 2 the
            // order is 2, 3, 1, and only then the cell behind.
            if ((CharacterManager.GetEnemy(x, y, cz) ?? CharacterManager.GetEnemy(x, y, cz + 1) ?? CharacterManager.GetEnemy(x, y, cz - 1))
                is { } enemy)
                return enemy;
        }
        return null;
    }

    /// <summary>
    /// The beast strikes a god once and stays to watch it slide back. A strike lets the buildings strike the god again, and
    /// a second slide replaces the first instead of adding a further pause.
    /// </summary>
    static void StrikeEnemy(Character beast, Character enemy)
    {
        if (beast.hasEventMapIndex(enemy.number)) return;
        beast.SetEventMapIndex(enemy.number);
        // The combo rises before the power is worked out, so this strike already counts in it.
        if (beast.number == MapObjects.NUMBER_DENGEKI && enemy.isSky())
        {
            enemy.comboNum++;
            BattleManager.ShowCombo(enemy.comboNum);
        }
        // Front means the two face each other: beast 1 against god 3 gives (3 + 2) % 4 = 1.
        bool isFront = beast.direction == (enemy.direction + 2) % 4;
        double power = MaterialManager.GetBeastPower(beast.number, isFront, enemy.comboNum);
        enemy.clearEventMapIndexs();
        if (FlagManager.GetOtherSetting(OtherSetting.HIT_RESETS_BUILDING_COUNT)) BattleManager.resetBuildingCount = 0;
        // With no power the god is neither moved nor hurt, yet the beast still stops.
        if (power > 0) KnockBack(beast, enemy, power);
        StopBeast(beast, BEAST_ENEMY_STOP_TIME);
    }

    static void KnockBack(Character beast, Character enemy, double power)
    {
        // The last blow is judged before Damage is called: life 30 against power 30 ends the god,
        // life 31 does not.
        if (BattleManager.enemyLife - power <= 0)
        {
            BattleManager.isWillDeleted = true;
            Set(enemy, ACTION_DAMAGE_FLY, beast.direction, KNOCK_BACK_TIME, NO_POS, SPEED_ENEMY_DAMEGE_FLY, -1, speedZ: enemy.speedZ);
            Reserve(-1, enemy, ACTION_DAMAGE, 0, KNOCK_OUT_TIME, NO_POS, 0, -1);
            Reserve(-1, enemy, ACTION_DELETED, 0, FOREVER, NO_POS, 0, -1);
        }
        else
        {
            // Back puts an action ahead of the current one, so the pause goes in first and the
            // slide second; the slide then plays before the pause.
            if (enemy.actionType is ACTION_JUMP or ACTION_DAMAGE_FLY) Set(enemy, ACTION_STOP, enemy.direction, STUN_TIME, NO_POS, 0, -1);
            else Back(enemy, ACTION_STOP, enemy.direction, STUN_TIME, NO_POS, 0, -1);
            Back(enemy, ACTION_DAMAGE_FLY, beast.direction, KNOCK_BACK_TIME, NO_POS, SPEED_ENEMY_DAMEGE_FLY, -1, speedZ: enemy.speedZ);
        }
        ChangeAnim(enemy, 0);
        BattleManager.Damage(enemy, power);
    }

    static void StopBeast(Character beast, float wait)
    {
        Set(beast, ACTION_STOP, beast.direction, wait, NO_POS, 0, -1);
        Reserve(-1, beast, ACTION_DELETED, 0, FOREVER, NO_POS, 0, -1);
        ChangeAnim(beast, 0);
    }

    /// <summary>A figure struck by a beast slides back, slowing down, and stops at the last cell open to a flyer.</summary>
    public static void DamegeFly(Character c, float dtime)
    {
        FadeTint(c);
        var act = Current(c);
        if (act.wait != FOREVER && act.wait > 0) act.wait -= dtime;
        var (dx, dy, f) = PlannedMove(c);
        if (IsCellCheck(c, f))
        {
            var (cx, cy, cz) = CheckCell(c, dx, dy);
            var (sx, sy) = UnitStep(c.direction);
            if (!IsPassable(cx + sx, cy + sy, cz, c.direction, isFly: true, isAllowStep: false))
            {
                c.checkMode = CHECK_HALF;
                (dx, dy) = (0, 0);
            }
        }
        // The move was planned with the old speed. From 0.17, losing 0.005 a step, an open slide
        // would cover just under 3 units in 34 steps if its time lasted.
        c.speed = Math.Max(c.speed - SPEED_DOWN_DAMEGE_FLY, 0);
        c.speedZ = c.speedZ > 0 ? c.speedZ - SPEED_DOWN_JUMP_Z : -SPEED_CHARA_FALL;
        float dz = c.speedZ;
        var p = c.gamePos;
        var (lx, ly, lz) = Character.CellOf(p.X + dx, p.Y + dy, p.Z + dz);
        if (MapManager.GetMapChip(lx, ly, lz) is { mo: not null } ground && MapManager.isCollision(ground))
        {
            // A rise into something solid is cancelled. A fall that would pass the whole level is
            // cut to end on it: from 3.2 with a fall of 0.5, dz becomes -0.2.
            if (dz >= 0) dz = 0;
            else if (Fraction(p.Z) <= -dz) dz = -Fraction(p.Z);
        }
        _MovePos(c, dx, dy, dz, PositionType.OBJ_CHARA);
        // Only the time ends the slide; a figure held at a wall stays in this action until wait
        // runs out.
        if (act.wait <= 0) AdvanceAndShow(c);
    }
}

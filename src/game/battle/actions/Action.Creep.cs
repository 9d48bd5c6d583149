using VelmoW.Battle;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// A dark god creeps along its route; the buildings it passes strike it once per pass.
public sealed partial class Action
{
    /// <summary>The lure's own route, on which the god ends its creep instead of arriving.</summary>
    const int ROUTE_LURE = RouteManager.TYPE_FREE;

    // The cells beside the god and its own, with the direction from each towards the god.
    static readonly (int dx, int dy, int side)[] strikeCells = [(-1, 0, 2), (0, -1, 3), (1, 0, 0), (0, 1, 1), (0, 0, 2)];

    public static void Creep(Character c, float dtime)
    {
        FadeTint(c);
        var (dx, dy, f) = PlannedMove(c);
        if (IsCellCheck(c, f)) CheckCreepCell(c, ref dx, ref dy);
        MoveCreeping(c, dx, dy);
    }

    /// <summary>The god's work at a cell: the route, the strikes, the way ahead, the end of the creep or the water.</summary>
    static void CheckCreepCell(Character c, ref float dx, ref float dy)
    {
        var act = Current(c);
        var (cx, cy, cz) = CheckCell(c, dx, dy);
        bool arrival = false, finished = false;
        if (c.routeType >= 0)
        {
            int d = RouteManager.GetDirection(c.routeType, cx, cy, cz);
            if (RouteManager.isGoalValue(d))
            {
                if (c.routeType == ROUTE_LURE) finished = true;
                else arrival = true;
            }
            else if (d != RouteManager.NONE && d != c.direction)
            {
                PutOnCentre(c, cx, cy);
                c.direction = d;
                ChangeAnim(c, 0);
                (dx, dy) = (0, 0);
            }
        }

        StrikeFromBuildings(c, cx, cy, cz, arrival);
        if (!arrival && CheckWayAhead(c, act, cx, cy, cz, ref finished))
            (dx, dy) = (0, 0);

        bool reached = arrival || Matches(act.pos, (cx, cy, cz));
        if (finished || reached)
        {
            c.checkMode = CHECK_HALF;
            if (arrival)
            {
                var centre = Main.MapToGame(cx, cy, cz);
                _SetPos(c, centre.X, centre.Y, centre.Z, PositionType.OBJ_CHARA);
                c.clearEventMapIndexs();
            }
            else if (c.routeType >= 0 && c.routeType != ROUTE_LURE)
            {
                _SetPos(c, act.pos.X == ANY_POS ? c.gamePos.X : act.pos.X, act.pos.Y == ANY_POS ? c.gamePos.Y : act.pos.Y,
                    act.pos.Z == ANY_POS ? c.gamePos.Z : act.pos.Z, PositionType.OBJ_CHARA);
            }
            AdvanceAndShow(c);
            (dx, dy) = (0, 0);
            return;
        }
        // The god begins to drown, and this step's creep still carries it on.
        if (WaterManager.isWater(cx, cy, cz, 0)) SetUnderWaterAction(c);
    }

    /// <summary>Each building strikes once per pass; several that strike together give one label and one sound.</summary>
    static void StrikeFromBuildings(Character c, int cx, int cy, int cz, bool arrival)
    {
        double sum = 0;
        foreach (var (ox, oy, side) in strikeCells)
        {
            int x = cx + ox, y = cy + oy;
            bool own = ox == 0 && oy == 0;
            if (own && KnockOutStaff(c, cx, cy, cz)) continue;
            if (MapManager.GetMapChip(x, y, cz) is not { mo: { isBuilding: true } mo } chip || chip.cz != 0) continue;
            int key = x - chip.cx + Main.MAP_SIZE_X * (y - chip.cy) + Main.LAYER_SIZE * cz;
            if (c.hasEventMapIndex(key)) continue;
            if (!(arrival && c.routeType == 0 || StrikesFrom(mo, chip, own, ox, oy, side))) continue;
            c.SetEventMapIndex(key);
            CountResetStrike(c, cx, cy, cz);
            if (arrival)
            {
                BattleManager.isArrive = true;
                PutOnCentre(c, cx, cy);
            }
            var pb = PutBuildingManager.putBuildings[chip.pbi];
            sum += MaterialManager.GetPower(mo.mog, pb.level, pb.isTouchTree, c.comboNum, PutBuildingManager.isOhdaiko());
        }
        if (sum > 0) BattleManager.Damage(c, sum);
    }

    /// <summary>
    /// Whether a building in a cell beside the god, or under it, reaches it by the building's kind of area. The god's own
    /// cell counts as lying on the −x side.
    /// </summary>
    static bool StrikesFrom(MapObject mo, MapChip chip, bool own, int ox, int oy, int side) => mo.mog.areaType switch
    {
        AreaType.AREA_INSIDE => own,
        AreaType.AREA_FRONT => side == mo.direction,
        AreaType.AREA_CENTERFRONT => side == mo.direction && (chip.cx == mo.wx / 2 || chip.cy == mo.wy / 2),
        AreaType.AREA_AROUND => !own,
        AreaType.AREA_FRONT2 => ox == 1 || oy == 1,
        _ => false,
    };

    /// <summary>While the sixteen corridors are open, every sixteenth strike on the route lets the buildings strike again.</summary>
    static void CountResetStrike(Character c, int cx, int cy, int cz)
    {
        if (!BattleManager.isResetBuilding) return;
        if (RouteManager.GetDirection(0, cx, cy, cz) != RouteManager.NONE) BattleManager.resetBuildingCount++;
        if (BattleManager.resetBuildingCount < BattleManager.RESET_BUILDING_STRIKES) return;
        BattleManager.resetBuildingCount = 0;
        c.clearEventMapIndexs();
    }

    /// <summary>A staff figure in the god's own cell drops out of the battle. True when one stands there.</summary>
    static bool KnockOutStaff(Character c, int cx, int cy, int cz)
    {
        if (CharacterManager.GetStaff(cx, cy, cz, STAFF_VISIT_TIME, null) is not { } staff) return false;
        int key = cx + Main.MAP_SIZE_X * cy + Main.LAYER_SIZE * cz;
        if (c.hasEventMapIndex(key)) return true;
        c.SetEventMapIndex(key);
        BattleManager.SetDeletedStaff(staff);
        Set(staff, ACTION_DAMAGE, 0, KNOCK_OUT_TIME, NO_POS, 0, -1);
        Reserve(-1, staff, ACTION_DELETED, 0, FOREVER, NO_POS, 0, -1);
        ChangeAnim(staff, 0);
        return true;
    }

    /// <summary>
    /// A lured god ends its lure where even a flyer could not go on, or off its level; any other god that is blocked pauses
    /// and tries a random direction, possibly the same. True when the god stays where it is in this step.
    /// </summary>
    static bool CheckWayAhead(Character c, Action act, int cx, int cy, int cz, ref bool finished)
    {
        var (sx, sy) = UnitStep(c.direction);
        int ax = cx + sx, ay = cy + sy, h = cz;
        if (MapManager.GetMapChip(cx, cy, cz - 1) is { } below && below.isStep() && below.mo!.direction == c.direction
            && (!Main.isExist(ax, ay, cz - 1, false) || MapManager.isCollision(below)))
            h = cz - 1;
        if (c.routeType == ROUTE_LURE)
        {
            if (!IsPassable(ax, ay, h, c.direction, isFly: true, isAllowStep: true) || cz != act.pos.Z) finished = true;
            return false;
        }
        if (IsPassable(ax, ay, h, c.direction, isFly: false, isAllowStep: true)) return false;
        c.checkMode = CHECK_HALF;
        c.direction = (c.direction + Rng.Range(0, 4)) % 4;
        PutOnCentre(c, cx, cy);
        act.direction = c.direction;
        Back(c, ACTION_STOP, c.direction, BUILDING_ACTION_TIME, NO_POS, 0, -1);
        ChangeAnim(c, 0);
        return true;
    }

    /// <summary>The god climbs out of ground and steps, falls where nothing holds it, and otherwise keeps to whole levels.</summary>
    static void MoveCreeping(Character c, float dx, float dy)
    {
        var p = c.gamePos;
        var (nx, ny, nz) = Character.CellOf(p.X + dx, p.Y + dy, p.Z);
        float dz;
        if (MapManager.GetMapChip(nx, ny, nz) is { } chip && chip.isGroundStep()) dz = 0.5f;
        else if (p.Z >= 0.5f && IsOpenBelow(nx, ny, Character.CellOf(p.X + dx, p.Y + dy, p.Z - 1).z)) dz = -0.5f;
        else dz = -Fraction(p.Z);
        _MovePos(c, dx, dy, dz, PositionType.OBJ_CHARA);
    }
}

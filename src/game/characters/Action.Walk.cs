using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// Walking and running: straight along one axis, and once a cell, at its centre, a look at the route, the neighbours and
// the way ahead. This is where worshipers earn the shrine its income.
public sealed partial class Action
{
    /// <summary>A walker waits for the next cell centre, or for the half-way line into the next cell.</summary>
    public const int CHECK_HALF = 0, CHECK_NEXT = 1;

    /// <summary>Seconds of step time before a worshiper pays a staff figure another visit.</summary>
    public const double STAFF_VISIT_TIME = 4;

    /// <summary>The four sides in direction order, and the cell itself.</summary>
    static readonly (int dx, int dy)[] sides = [(-1, 0), (0, -1), (1, 0), (0, 1), (0, 0)];

    const int OWN_CELL = 4;

    public static void Walk(Character c, float dtime)
    {
        var (mx, my) = Step(c.direction, c.speed);
        if (ReachesCentre(c, c.direction is 0 or 2 ? c.gamePos.X + mx : c.gamePos.Y + my)
            && !CheckCell(c, Character.CellOf(c.gamePos.X + mx, c.gamePos.Y + my, c.gamePos.Z)))
            (mx, my) = (0, 0);
        MoveAlong(c, mx, my);
    }

    /// <summary>
    /// The once-a-cell trigger, given the moving coordinate after this step's move: true on the first step at or past a
    /// cell's centre (whole numbers), and armed again once past the half-way line into the next cell.
    /// </summary>
    static bool ReachesCentre(Character c, float ahead)
    {
        bool isNegative = c.direction is 0 or 1;
        float f = ahead - MathF.Floor(ahead);
        if (c.checkMode == CHECK_NEXT)
        {
            if (isNegative ? f < 0.5f : f >= 0.5f) c.checkMode = CHECK_HALF;
            return false;
        }
        if (!(isNegative ? f > 0.5f || f == 0 : f <= 0.5f)) return false;
        c.checkMode = CHECK_NEXT;
        return true;
    }

    /// <summary>The cell check. False when the walker stays on the cell's centre this step.</summary>
    static bool CheckCell(Character c, (int x, int y, int z) cell)
    {
        var (x, y, z) = cell;
        var walk = Current(c);
        int directionBefore = c.direction;
        bool isAtGoal = false;
        bool keepsMoving = true;
        int r = RouteManager.NONE;
        if (c.routeType >= 0)
        {
            r = RouteManager.GetDirection(c.routeType, x, y, z);
            if (RouteManager.isGoalValue(r))
            {
                isAtGoal = true;
                if (c.routeType == RouteManager.TYPE_SANPO && c.togetherType != 0)
                    (c.direction, c.togetherType) = ((c.direction + 2) & 3, 0);
            }
            else if (r != RouteManager.NONE && r != c.direction)
            {
                PutOnCentre(c, x, y);
                c.direction = r;
                ChangeAnim(c, 0);
                keepsMoving = false;
            }
        }
        // The way on, as the walker goes; the dog's wait below turns it to look back, but the way ahead is still the one tried.
        int ahead = c.direction;
        if (c.routeType == RouteManager.TYPE_SANPO && !isAtGoal && StrollCheck(c, cell, r, directionBefore)) return false;

        bool isShrineGoal = isAtGoal && c.routeType == RouteManager.TYPE_SHRINE;
        // A worshiper that stops for visits neither looks at the way ahead nor ends its walk at the goal in this check.
        bool hasVisits = c.charaType == CharacterManager.TYPE_WORSHIPER && Visit(c, walk, cell, isShrineGoal);
        var (dx, dy) = sides[ahead & 3];
        if (hasVisits) keepsMoving = false;
        else if (!isAtGoal && !MapManager.isPassable(x + dx, y + dy, NextHeight(ahead, cell), (byte)ahead, MapManager.PASSABLE_HEIGHT, false, false, true))
        {
            TurnAtRandom(c, walk, x, y);
            keepsMoving = false;
        }
        if (isAtGoal && !hasVisits || Matches(walk.pos, cell))
        {
            EndWalk(c, walk, cell, isAtGoal);
            return false;
        }
        if (WaterManager.isWater(x, y, z, 0)) SetUnderWaterAction(c);
        return keepsMoving;
    }

    /// <summary>
    /// What a stroll does at a cell: it counts the cell, the dog waits for its companion every so many cells, and the
    /// companion stops one cell short of the marker. True when the companion's stroll is over and so is the check; after
    /// the dog's wait the check goes on, so that a blocked way or water in the cell still counts.
    /// </summary>
    static bool StrollCheck(Character c, (int x, int y, int z) cell, int r, int directionBefore)
    {
        var (x, y, z) = cell;
        c.moved++;
        if (c.detailNo == StaffManager.STAFF_NUMBER_DOG && c.togetherType == 1)
        {
            if (c.moved < c.moveTo) return false;
            c.moved = 0;
            Back(c, ACTION_SANPO_WAIT, (directionBefore + 2) & 3, SANPO_WAIT_TIME, Vector3.Zero, 0, -1);
            ChangeAnim(c, 0);
            return false;
        }
        var (dx, dy) = sides[c.direction & 3];
        if (c.togetherType != 2 || !SanpoManager.isGoalPos(x + dx, y + dy, z)) return false;
        c.togetherType = 0;
        PutOnCentre(c, x, y);
        // Where the field holds no direction here, the companion keeps its facing.
        Set(c, ACTION_UNIQUE, RouteManager.isDirection(r) ? r : c.direction, UNIQUE_TIME, Vector3.Zero, 0, -1);
        Reserve(-1, c, ACTION_WALK, Rng.Range(0, 4), FOREVER, NO_POS, SPEED_CHARA_WALK, -1);
        ChangeAnim(c, 0);
        return true;
    }

    /// <summary>
    /// A worshiper's visits to the staff figures and the buildings beside it and in its cell. True when it stops for one.
    /// A staff figure is visited once in each stay in a cell, however long the visits there take.
    /// </summary>
    static bool Visit(Character c, Action walk, (int x, int y, int z) cell, bool isShrineGoal)
    {
        var (x, y, z) = cell;
        int mci = x + 32 * y + 1024 * z;
        bool isSameStay = c.visitMci == mci;
        int inserted = 0;
        for (int k = 0; k <= OWN_CELL; k++)
        {
            var (sx, sy) = (x + sides[k].dx, y + sides[k].dy);
            if (k < OWN_CELL && !isSameStay && CharacterManager.GetStaff(sx, sy, z, STAFF_VISIT_TIME, null) is { } staff)
            {
                StopFor(c, walk, x, y, k, inserted++);
                Back(c, ACTION_BUILDING, k, BUILDING_ACTION_TIME, new Vector3(sx + 0.5f, sy + 0.5f, z + 1), 0, -1, staffEmotions,
                    staff, 0, StaffPrayer(staff));
                ChangeAnim(c, 0);
                continue;
            }
            if (CollectBuilding(c, walk, cell, k, isShrineGoal, inserted)) inserted++;
        }
        c.visitMci = inserted > 0 ? mci : -1;
        return inserted > 0;
    }

    static double StaffPrayer(Character staff) => staff.detailNo < 0 ? 0 : MaterialManager.GetStaffPrayer(
        StaffManager.staffMasters[staff.detailNo], StaffManager.staffs[staff.detailNo].level, Main.ssTime - staff.preSsTime);

    /// <summary>Collects from the building whose lowest layer lies in this cell, when its area rule allows. True for a stop.</summary>
    static bool CollectBuilding(Character c, Action walk, (int x, int y, int z) cell, int k, bool isShrineGoal, int inserted)
    {
        var (sx, sy, z) = (cell.x + sides[k].dx, cell.y + sides[k].dy, cell.z);
        if (MapManager.GetMapChip(sx, sy, z) is not { mo: { isBuilding: true } mo } chip || chip.cz != 0) return false;
        var mog = mo.mog;
        if (mog.eventRouteType != MapObjectGroup.ANY_ROUTE && mog.eventRouteType != c.routeType) return false;
        var (ox, oy) = (sx - chip.cx, sy - chip.cy);
        int origin = ox + 32 * oy + 1024 * z;
        if (c.hasEventMapIndex(origin) || !(isShrineGoal || IsCollectedFrom(mog.areaType, mo, chip, k))) return false;

        c.SetEventMapIndex(origin);
        var labelPos = new Vector3(ox + mo.wx * 0.5f, oy + mo.wy * 0.5f, z - 1 + mo.wz);
        var pb = PutBuildingManager.putBuildings[chip.pbi];
        double t = Math.Min(Main.ssTime - pb.preSsTime, MaterialManager.MAX_MAP_SEC);
        pb.preSsTime = Main.ssTime;
        double prayer = Math.Ceiling(MaterialManager.GetPrayer(mog, pb.level, t, pb.isTouchTree));
        if (!mog.isCatch)
        {
            if (prayer <= 0) return false;
            LabelManager.SetLabel(labelPos.X, labelPos.Y, labelPos.Z, LabelManager.TYPE_GET_PRAYER, prayer);
            BaseInfoManager.AddPrayer(prayer);
            Main.PlaySe(SeIndex.SE_INDEX_PRAYER_1);
            return false;
        }
        double coin = Math.Ceiling(MaterialManager.GetCoin(mog, pb.level, t, pb.isTouchTree));
        var emotions = GetWorshiperEmotions(mog, c);
        StopFor(c, walk, cell.x, cell.y, k, inserted);
        Back(c, ACTION_BUILDING, k, BUILDING_ACTION_TIME, labelPos, 0, -1, emotions, null, coin, prayer);
        ChangeAnim(c, 0);
        return true;
    }

    /// <summary>Whether a building of this area type pays a worshiper on side <paramref name="k"/> of it, or in its cell.</summary>
    static bool IsCollectedFrom(AreaType areaType, MapObject mo, MapChip chip, int k)
    {
        bool facesWorshiper = mo.direction == ((k + 2) & 3);
        return areaType switch
        {
            AreaType.AREA_AROUND => k < OWN_CELL,
            AreaType.AREA_INSIDE => k == OWN_CELL,
            AreaType.AREA_FRONT => facesWorshiper,
            AreaType.AREA_FRONT2 => k is 2 or 3,
            AreaType.AREA_CENTERFRONT => facesWorshiper && (chip.cx == mo.wx / 2 || chip.cy == mo.wy / 2),
            _ => false,
        };
    }

    /// <summary>The worshiper stops on the cell's centre facing side k; the walk will resume facing the first side it met.</summary>
    static void StopFor(Character c, Action walk, int x, int y, int k, int inserted)
    {
        c.checkMode = CHECK_HALF;
        c.direction = k & 3;
        PutOnCentre(c, x, y);
        if (inserted == 0) walk.direction = k & 3;
    }

    /// <summary>The height of the cell ahead: one lower when the walker stands on a step that leads down that way.</summary>
    static int NextHeight(int direction, (int x, int y, int z) cell)
    {
        var (x, y, z) = cell;
        if (MapManager.GetMapChip(x, y, z - 1) is not { } below || !below.isStep() || below.mo!.direction != direction) return z;
        var (dx, dy) = sides[direction & 3];
        return !Main.isExist(x + dx, y + dy, z - 1, false) || MapManager.isCollision(below) ? z - 1 : z;
    }

    /// <summary>Blocked: a pause of 1.7 s and then on in a random direction, which may be the same one.</summary>
    static void TurnAtRandom(Character c, Action walk, int x, int y)
    {
        c.checkMode = CHECK_HALF;
        c.direction = (Rng.Range(0, 4) + c.direction) & 3;
        PutOnCentre(c, x, y);
        walk.direction = c.direction;
        Back(c, ACTION_STOP, c.direction, BUILDING_ACTION_TIME, Vector3.Zero, 0, -1);
        ChangeAnim(c, 0);
    }

    static void EndWalk(Character c, Action walk, (int x, int y, int z) cell, bool isAtGoal)
    {
        c.checkMode = CHECK_HALF;
        if (isAtGoal)
        {
            c.clearEventMapIndexs();
            _SetPos(c, cell.x, cell.y, cell.z, PositionType.OBJ_CHARA);
        }
        else
        {
            var p = walk.pos;
            _SetPos(c, p.X == ANY_POS ? c.gamePos.X : p.X, p.Y == ANY_POS ? c.gamePos.Y : p.Y, p.Z == ANY_POS ? c.gamePos.Z : p.Z,
                PositionType.OBJ_CHARA);
        }
        Advance(c);
        ChangeAnim(c, 0);
    }

    static bool Matches(Vector3 pos, (int x, int y, int z) cell) =>
        (pos.X == ANY_POS || pos.X == cell.x) && (pos.Y == ANY_POS || pos.Y == cell.y) && (pos.Z == ANY_POS || pos.Z == cell.z);

    static void PutOnCentre(Character c, int x, int y) => _SetPos(c, x, y, c.gamePos.Z, PositionType.OBJ_CHARA);

    /// <summary>The move itself, climbing half a level at a time into ground or a step and dropping where the ground ends.</summary>
    static void MoveAlong(Character c, float mx, float my)
    {
        var p = c.gamePos;
        var (x, y, z) = Character.CellOf(p.X + mx, p.Y + my, p.Z);
        _MovePos(c, mx, my, HeightChange(x, y, z, p.Z), PositionType.OBJ_CHARA);
    }
}

using VelmoW.Map;
using static VelmoW.Characters.ActionType;
using static VelmoW.Progression.StaffManager;

namespace VelmoW.Characters;

// The actions in which a figure stays where it is: standing, idling, hidden, hit, its special pose, and thrown.
public sealed partial class Action
{
    public static void Deleted(Character c, float dtime) { }

    public static void Stop(Character c, float dtime)
    {
        FadeTint(c);
        // A beast keeps its height: it is only placed again where it is.
        if (c.charaType != CharacterManager.TYPE_BEAST) Settle(c);
        else _MovePos(c, 0, 0, 0, PositionType.OBJ_CHARA);
        if (Drowns(c)) return;
        CountDown(c, dtime);
    }

    public static void Damege(Character c, float dtime)
    {
        FadeTint(c);
        CountDown(c, dtime);
    }

    public static void Unique(Character c, float dtime)
    {
        Settle(c);
        if (Drowns(c)) return;
        CountDown(c, dtime);
    }

    /// <summary>Staff idle for 6 s and rest for 6 s in turn; the dog, the god and the cat idle without a pause.</summary>
    public static void NormalLoop(Character c, float dtime)
    {
        Settle(c);
        var action = Current(c);
        if (action.wait != FOREVER)
        {
            action.wait -= dtime;
            if (action.wait <= 0)
            {
                if (c.detailNo is STAFF_NUMBER_DOG or STAFF_NUMBER_KAMISAMA or STAFF_NUMBER_CAT)
                {
                    action.wait = UNIQUE_TIME;
                    return;
                }
                Set(c, ACTION_STOP, c.direction, UNIQUE_TIME, Vector3.Zero, 0, -1);
                Reserve(-1, c, ACTION_NORMAL_LOOP, c.direction, UNIQUE_TIME, Vector3.Zero, 0, -1);
                ChangeAnim(c, 0);
                return;
            }
        }
        Drowns(c);
    }

    /// <summary>Thrown along the figure's direction with the upward speed it was given; it lands on whatever is solid.</summary>
    public static void Jump(Character c, float dtime)
    {
        FadeTint(c);
        var action = Current(c);
        if (action.wait != FOREVER && action.wait > 0) action.wait -= dtime;
        var (dx, dy) = Step(c.direction, c.speed);
        float v = c.speedZ;
        c.speedZ = Math.Max(v - SPEED_DOWN_JUMP_Z, -SPEED_CHARA_FALL);
        var p = c.gamePos;
        var (x, y, z) = Character.CellOf(p.X + dx, p.Y + dy, p.Z + v);
        float dz = v;
        if (MapManager.isCollision(MapManager.GetMapChip(x, y, z)))
            dz = v >= 0 ? 0 : Fraction(p.Z) <= -v ? -Fraction(p.Z) : v;
        _MovePos(c, dx, dy, dz, PositionType.OBJ_CHARA);
        if (action.wait > 0) return;
        Advance(c);
        ChangeAnim(c, 0);
    }

    /// <summary>The drowning: a hit's spin for 0.8 s, then hidden. A staff figure in battle drops out of it.</summary>
    public static void SetUnderWaterAction(Character c)
    {
        if (Main.currentMode == GameMode.BATTLE_MODE) Battle.BattleManager.SetDeletedStaff(c);
        Set(c, ACTION_DAMAGE, 0, 0.8f, Vector3.Zero, 0, -1);
        Reserve(-1, c, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
        ChangeAnim(c, 0);
    }

    /// <summary>Counts the wait down and moves the ring on once it has run out. A wait given as 0 ends at the first step.</summary>
    static void CountDown(Character c, float dtime)
    {
        var action = Current(c);
        if (action.wait == FOREVER) return;
        if (action.wait > 0) action.wait -= dtime;
        if (action.wait > 0) return;
        Advance(c);
        ChangeAnim(c, 0);
    }

    /// <summary>A flash fades back to the resting tint.</summary>
    static void FadeTint(Character c)
    {
        if (c.spriteColor == SPRITE_COLOR) return;
        c.spriteColor = Math.Max(c.spriteColor - SPEED_SPRITE_COLOR, SPRITE_COLOR);
        CharacterManager.ChangeCharaColor(c, c.spriteColor, c.spriteColor, c.spriteColor);
    }

    /// <summary>A standing figure climbs out of ground, drops where nothing holds it and settles on a whole height.</summary>
    static void Settle(Character c)
    {
        var p = c.gamePos;
        var (x, y, z) = c.mapPos;
        _MovePos(c, 0, 0, HeightChange(x, y, z, p.Z), PositionType.OBJ_CHARA);
    }

    /// <summary>
    /// How far a figure at height <paramref name="height"/> in the cell moves up or down this step: out of ground or a
    /// step, half a level down where nothing is below, else down to the whole height.
    /// </summary>
    static float HeightChange(int x, int y, int z, float height)
    {
        if (MapManager.GetMapChip(x, y, z) is { } here && here.isGroundStep()) return 0.5f;
        if (height >= 0.5f && !MapManager.isCollision(MapManager.GetMapChip(x, y, z - 1))) return -0.5f;
        return -Fraction(height);
    }

    /// <summary>Whether the figure stands in water, in which case it has begun to drown.</summary>
    static bool Drowns(Character c)
    {
        var (x, y, z) = c.mapPos;
        if (!WaterManager.isWater(x, y, z, 0)) return false;
        SetUnderWaterAction(c);
        return true;
    }

    /// <summary>The move of one step along a direction; any value beyond 2 counts as +y.</summary>
    static (float dx, float dy) Step(int direction, float speed) => direction switch
    {
        0 => (-speed, 0),
        1 => (0, -speed),
        2 => (speed, 0),
        _ => (0, speed),
    };

    /// <summary>The part of a height above the whole level below it: z mod 1 for the heights that figures have.</summary>
    static float Fraction(float value) => value % 1;
}

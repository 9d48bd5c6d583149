using VelmoW.Map;

namespace VelmoW.Characters;

// What the three battle movers share: a fixed move a step in the figure's direction, and one look at each cell it passes.
public sealed partial class Action
{
    // Per step, in map units.
    public const float SPEED_BEAST_FLY = 0.085f, SPEED_DAMEGE_FLY = 0.17f, SPEED_ENEMY_DAMEGE_FLY = 0.17f;
    public const float SPEED_DOWN_DAMEGE_FLY = 0.005f;

    /// <summary>The tint of a figure that has just been struck.</summary>
    public const float SPRITE_COLOR_HIT = 0.8f;

    // Seconds.
    const float KNOCK_BACK_TIME = 0.6f, KNOCK_OUT_TIME = 0.8f, STUN_TIME = 1.5f, BEAST_ENEMY_STOP_TIME = 2, BEAST_STAFF_STOP_TIME = 2.5f;

    /// <summary>The move that the figure's speed makes in its direction, and the fraction of the leading coordinate after it.</summary>
    static (float dx, float dy, float f) PlannedMove(Character c)
    {
        var (dx, dy) = Step(c.direction, c.speed);
        float lead = c.direction is 0 or 2 ? c.gamePos.X + dx : c.gamePos.Y + dy;
        return (dx, dy, lead - MathF.Floor(lead));
    }

    static bool IsAtCentre(int direction, float f) => f == 0 || (direction is 2 or 3 ? f <= 0.5f : f > 0.5f);

    static bool IsPastHalf(int direction, float f) => direction is 2 or 3 ? f >= 0.5f : f < 0.5f;

    /// <summary>Whether this step checks a cell: the first step at or just past a cell's centre, once per cell.</summary>
    static bool IsCellCheck(Character c, float f)
    {
        if (c.checkMode == CHECK_HALF)
        {
            if (!IsAtCentre(c.direction, f)) return false;
            c.checkMode = CHECK_NEXT;
            return true;
        }
        if (IsPastHalf(c.direction, f)) c.checkMode = CHECK_HALF;
        return false;
    }

    /// <summary>The cell that a move would reach.</summary>
    static (int x, int y, int z) CheckCell(Character c, float dx, float dy) =>
        Character.CellOf(c.gamePos.X + dx, c.gamePos.Y + dy, c.gamePos.Z);

    static (int dx, int dy) UnitStep(int direction) => sides[direction & 3];

    /// <summary>Moves the ring on and shows the new action. The handler then makes no move in this step.</summary>
    static void AdvanceAndShow(Character c)
    {
        Advance(c);
        ChangeAnim(c, 0);
    }

    static bool IsPassable(int x, int y, int z, int direction, bool isFly, bool isAllowStep) =>
        MapManager.isPassable(x, y, z, (byte)direction, MapManager.PASSABLE_HEIGHT, isWaterReserved: false, isFly, isAllowStep);

    static void PlayDamage() => Main.PlaySe(SeIndex.SE_INDEX_DAMAGE_1);

    /// <summary>Whether nothing in the cell could hold a figure up.</summary>
    static bool IsOpenBelow(int x, int y, int z) => !MapManager.isCollision(MapManager.GetMapChip(x, y, z));

    /// <summary>A figure counting down settles onto what is below it, half a level a step.</summary>
    static void SettleStanding(Character c)
    {
        var (x, y, z) = Character.CellOf(c.gamePos.X, c.gamePos.Y, c.gamePos.Z - 0.5f);
        if (IsOpenBelow(x, y, z)) _MovePos(c, 0, 0, -0.5f, PositionType.OBJ_CHARA);
        else if (Fraction(c.gamePos.Z) != 0) _MovePos(c, 0, 0, -Fraction(c.gamePos.Z), PositionType.OBJ_CHARA);
    }
}

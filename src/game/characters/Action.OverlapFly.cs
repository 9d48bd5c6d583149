using VelmoW.Map;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// The phoenixes' flight over everything, until the next cell would leave the map.
public sealed partial class Action
{
    public static void OverlapFly(Character c, float dtime)
    {
        var action = Current(c);
        if (action.wait > 0) action.wait -= dtime;
        bool isNegative = c.direction is 0 or 1;
        float a = c.direction is 0 or 2 ? c.gamePos.X : c.gamePos.Y;
        float n = isNegative ? a - c.speed : a + c.speed;
        float f = n - MathF.Floor(n);
        if (c.checkMode == CHECK_NEXT)
        {
            if (isNegative ? f < 0.5f : f >= 0.5f) c.checkMode = CHECK_HALF;
        }
        else if (isNegative ? f > 0.5f || f == 0 : f <= 0.5f)
        {
            c.checkMode = CHECK_NEXT;
            var (mx, my) = Step(c.direction, c.speed);
            var (x, y, z) = Character.CellOf(c.gamePos.X + mx, c.gamePos.Y + my, c.gamePos.Z);
            var (dx, dy) = sides[c.direction & 3];
            if ((uint)(x + dx) >= Main.MAP_SIZE_X || (uint)(y + dy) >= Main.MAP_SIZE_Y || (uint)z >= Main.MAP_SIZE_Z)
            {
                Set(c, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
                ChangeAnim(c, 0);
                return;
            }
        }
        var (sx, sy) = Step(c.direction, c.speed);
        _MovePos(c, sx, sy, 0, PositionType.OBJ_OVERLAP);
    }
}

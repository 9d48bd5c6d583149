/*
 * Moves a figure straight ahead with no check for ground, walls or water, testing for the map's
 * edge once a cell, at its centre.
 */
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
        var (mx, my) = Step(c.direction, c.speed);
        // Call once per step: it flips checkMode, so a repeat in the same step answers false.
        if (ReachesCentre(c, c.direction is 0 or 2 ? c.gamePos.X + mx : c.gamePos.Y + my))
        {
            var (x, y, z) = Character.CellOf(c.gamePos.X + mx, c.gamePos.Y + my, c.gamePos.Z);
            var (dx, dy) = sides[c.direction & 3];
            if (!Main.IsInside(x + dx, y + dy, z))
            {
                // Returning below skips this step's move, so the figure ends inside the map.
                Set(c, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
                ChangeAnim(c, 0);
                return;
            }
        }
        _MovePos(c, mx, my, 0, PositionType.OBJ_OVERLAP);
    }
}

using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

// The dog's stroll with a companion: the greeting where they meet, and the waits on the way.
public sealed partial class Action
{
    /// <summary>
    /// The dog has reached its companion: whichever staff figure stands first in the companion's cell turns to it, and both
    /// set off for the stroll marker. No one is passed over there, not even the dog.
    /// </summary>
    public static void Together(Character c, float dtime)
    {
        FadeTint(c);
        var action = Current(c);
        var (x, y, z) = Character.CellOf(action.pos.X, action.pos.Y, action.pos.Z);
        if (CharacterManager.GetStaff(x, y, z, 0, null) is { } companion) SetOff(companion, action);
        Advance(c);
        ChangeAnim(c, 0);
    }

    /// <summary>The dog waits, looking back, until another staff figure steps into its cell.</summary>
    public static void SanpoWait(Character c, float dtime)
    {
        FadeTint(c);
        var action = Current(c);
        if (action.wait > 0) action.wait -= dtime;
        var (x, y, z) = c.mapPos;
        if (CharacterManager.GetStaff(x, y, z, 0, c) == null) return;
        c.moveTo = SanpoManager.GetMoveTo();
        Advance(c);
        ChangeAnim(c, 0);
    }

    static void SetOff(Character companion, Action greeting)
    {
        companion.togetherType = 2;
        int facing = companion.direction;
        var (x, y, z) = companion.mapPos;
        int r = SanpoManager.GetRouteDirection(x, y, z);
        Set(companion, ACTION_STOP, (greeting.direction + 2) & 3, TOGETHER_TIME, Vector3.Zero, 0, -1);
        // A field rebuilt since the stroll began may hold no way from here; the companion then sets off the way it faces.
        Reserve(-1, companion, ACTION_WALK, RouteManager.isDirection(r) ? r : facing, FOREVER, NO_POS, SPEED_CHARA_WALK,
            RouteManager.TYPE_SANPO);
        Reserve(-1, companion, ACTION_UNIQUE, facing, UNIQUE_TIME, Vector3.Zero, 0, -1);
        Reserve(-1, companion, ACTION_WALK, Rng.Range(0, 4), FOREVER, NO_POS, SPEED_CHARA_WALK, -1);
        ChangeAnim(companion, 0);
    }
}

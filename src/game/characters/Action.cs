using VelmoW.Progression;
using static VelmoW.Characters.ActionType;

namespace VelmoW.Characters;

/// <summary>The step routine of an action: it moves the figure on by one step of <c>dtime</c> seconds.</summary>
public delegate void ActionFunc(Character c, float dtime);

/// <summary>
/// One entry of a figure's ring of eight actions. Behaviour is built as short chains: start one action now and reserve
/// those that follow, or put one in front of the current action, which resumes when it ends.
/// </summary>
public sealed partial class Action
{
    public const int ACTION_LIST_LEN = 8, EVENT_MAP_INDEXS_LEN = 80;

    /// <summary>A target coordinate that accepts any value.</summary>
    public const int ANY_POS = -10000;

    /// <summary>The wait of an action that never ends by time.</summary>
    public const float FOREVER = float.MaxValue;

    /// <summary>A walk that ends only at its route's goal, or never without a route.</summary>
    public static readonly Vector3 NO_POS = new(ANY_POS, ANY_POS, -1);

    // Per step, in map units.
    public const float SPEED_SPRITE_COLOR = 0.025f, SPEED_DOWN_JUMP_Z = 0.06f, SPEED_CHARA_FALL = 0.5f;
    public const float SPEED_CHARA_WALK = 0.025f, SPEED_CHARA_RUN = 0.05f, SPEED_CHARA_CREEP = 0.015f, SPEED_HOOH_FLY = 0.05f;

    // Seconds.
    public const float BUILDING_ACTION_TIME = 1.7f, START_EMOTION_TIME = 1.5f, NEXT_EMOTION_TIME = 1.1f;
    public const float START_LABEL_TIME = 0.85f, NEXT_LABEL_TIME = 1.0f, UNIQUE_TIME = 6, SANPO_WAIT_TIME = 10, TOGETHER_TIME = 1.5f;

    /// <summary>The tint of a figure at rest.</summary>
    public const float SPRITE_COLOR = 0.5f;

    public ActionType type;

    /// <summary>0..3; a negative value lets the figure keep its direction when the ring moves on to this action.</summary>
    public int direction;

    /// <summary>Where a walk ends (a component of <see cref="ANY_POS"/> matches anything); where a visit shows its money.</summary>
    public Vector3 pos;

    /// <summary>Seconds left; <see cref="FOREVER"/> never ends.</summary>
    public float wait;

    public float speed;
    public int routeType;
    public ActionFunc func = Stop;

    /// <summary>Emotion icons that a visit has still to show, −1 for none.</summary>
    public sbyte emotion0, emotion1, emotion2, emotion3;

    /// <summary>The staff figure that a visit pays, if any.</summary>
    public Character? staff;

    /// <summary>What a visit has still to pay out.</summary>
    public double coin, prayer;

    public SkillMaster? skill;

    /// <summary>A jump's first upward speed, in map units a step.</summary>
    public float speedZ;

    static readonly ActionFunc[] funcs =
    [
        Stop, Walk, Walk, Creep, NormalLoop, Deleted, Damege, Building, Fly, Countdown, DamegeFly, OverlapFly, Jump, Unique,
        Together, SanpoWait, Skill,
    ];

    static ActionFunc FuncOf(ActionType type) => (uint)type < funcs.Length ? funcs[(int)type] : Stop;

    /// <summary>Starts an action now, in the slot that the next reserve would take.</summary>
    public static void Set(Character c, ActionType type, int direction, float wait, Vector3 pos, float speed, int routeType,
        sbyte[]? emotions = null, Character? staff = null, double coin = 0, double prayer = 0, SkillMaster? skill = null,
        float speedZ = 0)
    {
        c.actionStep = c.ai;
        TakeOn(c, type, direction, speed, routeType, speedZ);
        Reserve(-1, c, type, direction, wait, pos, speed, routeType, emotions, staff, coin, prayer, skill, speedZ);
    }

    /// <summary>Writes an action into a slot of the ring, or at the write index when <paramref name="ai"/> is negative.</summary>
    public static void Reserve(int ai, Character c, ActionType type, int direction, float wait, Vector3 pos, float speed,
        int routeType, sbyte[]? emotions = null, Character? staff = null, double coin = 0, double prayer = 0,
        SkillMaster? skill = null, float speedZ = 0)
    {
        int slot = ai < 0 ? c.ai : ai;
        // Each slot keeps its record for the figure's life and is written over whole, so that a step allocates nothing.
        // The record that a handler holds is the current one, which no reserve of its own figure writes before the
        // handler is done with it.
        var action = c.actions[slot] ??= new Action();
        action.type = type;
        action.direction = direction;
        action.wait = wait;
        action.pos = pos;
        action.speed = speed;
        action.routeType = routeType;
        action.func = FuncOf(type);
        action.emotion0 = Emotion(emotions, 0);
        action.emotion1 = Emotion(emotions, 1);
        action.emotion2 = Emotion(emotions, 2);
        action.emotion3 = Emotion(emotions, 3);
        action.staff = staff;
        action.coin = coin;
        action.prayer = prayer;
        action.skill = skill;
        action.speedZ = speedZ;
        c.ai = (slot + 1) % ACTION_LIST_LEN;
    }

    /// <summary>
    /// Puts an action in front of the current one and makes it current; the interrupted one resumes, with the wait it had
    /// left, when this ends. The write index stays on the interrupted slot.
    /// </summary>
    public static void Back(Character c, ActionType type, int direction, float wait, Vector3 pos, float speed, int routeType,
        sbyte[]? emotions = null, Character? staff = null, double coin = 0, double prayer = 0, SkillMaster? skill = null,
        float speedZ = 0)
    {
        int slot = (c.actionStep + ACTION_LIST_LEN - 1) % ACTION_LIST_LEN;
        // A ring that the chain fills has no room in front: the insert is dropped rather than cut off the chain's end.
        if (IsInChain(c, slot)) return;
        TakeOn(c, type, direction, speed, routeType, speedZ);
        c.actionStep = slot;
        Reserve(slot, c, type, direction, wait, pos, speed, routeType, emotions, staff, coin, prayer, skill, speedZ);
    }

    /// <summary>Moves the ring on to the next action. The jump speed and the stroll count carry over.</summary>
    public static void Advance(Character c)
    {
        c.actionStep = (c.actionStep + 1) % ACTION_LIST_LEN;
        var next = c.actions[c.actionStep];
        c.actionType = next.type;
        if (next.direction >= 0) c.direction = next.direction;
        (c.speed, c.routeType, c.checkMode) = (next.speed, next.routeType, CHECK_HALF);
    }

    /// <summary>Shows the animation of the figure's current action and direction from the given frame.</summary>
    public static void ChangeAnim(Character c, int step)
    {
        c.at.animKey = AnimationManager.getAnimationKey(c.number, c.actionType, c.direction);
        c.at.step = step;
        AnimationManager.InitSprite(c.at);
    }

    /// <summary>The action that the figure is doing.</summary>
    public static Action Current(Character c) => c.actions[c.actionStep];

    /// <summary>
    /// Whether a slot holds the current action or one that the chain will still reach. A chain ends at an action that never
    /// ends by itself, or at a normal loop, which starts a chain of its own.
    /// </summary>
    public static bool IsInChain(Character c, int slot)
    {
        for (int step = 0, at = c.actionStep; step < ACTION_LIST_LEN; step++, at = (at + 1) % ACTION_LIST_LEN)
        {
            if (c.actions[at] is not { } action) return false;
            if (at == slot) return true;
            if (action.wait == FOREVER || action.type is ACTION_DELETED or ACTION_NORMAL_LOOP) return false;
        }
        return false;
    }

    static void TakeOn(Character c, ActionType type, int direction, float speed, int routeType, float speedZ)
    {
        (c.actionType, c.direction, c.speed, c.speedZ, c.routeType) = (type, Math.Max(direction, 0), speed, speedZ, routeType);
        (c.moved, c.checkMode) = (0, CHECK_HALF);
    }

    static sbyte Emotion(sbyte[]? emotions, int index) => emotions != null && index < emotions.Length ? emotions[index] : (sbyte)-1;
}

namespace VelmoW.Characters;

/// <summary>What a figure is doing. The type picks both the step routine and the pictures.</summary>
public enum ActionType
{
    ACTION_STOP = 0,
    ACTION_WALK = 1,
    ACTION_RUN = 2,
    ACTION_CREEP = 3,
    ACTION_NORMAL_LOOP = 4,
    /// <summary>Hidden: the figure shows nothing and waits to be reused.</summary>
    ACTION_DELETED = 5,
    ACTION_DAMAGE = 6,
    /// <summary>A worshiper's stop at a building or a staff figure.</summary>
    ACTION_BUILDING = 7,
    ACTION_FLY = 8,
    ACTION_COUNTDOWN = 9,
    ACTION_DAMAGE_FLY = 10,
    ACTION_OVERLAP_FLY = 11,
    ACTION_JUMP = 12,
    ACTION_UNIQUE = 13,
    ACTION_TOGETHER = 14,
    ACTION_SANPO_WAIT = 15,
    ACTION_SKILL = 16,
}

using VelmoW.Map;

namespace VelmoW.Progression;

/// <summary>How a staff member's level-ups are paid.</summary>
public enum StaffType
{
    /// <summary>The priest and the shrine maiden, who level up for nothing.</summary>
    STAFF_TYPE_1 = 0,

    /// <summary>The members who come with an event, and whose level-ups cost stones.</summary>
    STAFF_TYPE_2 = 1,
}

/// <summary>What never changes about a staff member.</summary>
public sealed class StaffMaster(
    int staffNumber, int charaNumber, StaffType staffType, int unlockLevel, int eventNumber,
    params (SkillNumber Number, int UnlockLevel)[] skills)
{
    /// <summary>The unlock level of an empty skill position.</summary>
    public const int NEVER = -1;

    public readonly int staffNumber = staffNumber;

    /// <summary>The member's figure, and its object number on the map.</summary>
    public readonly int charaNumber = charaNumber;

    public readonly StaffType staffType = staffType;

    /// <summary>The shrine level at which the member joins.</summary>
    public readonly int unlockLevel = unlockLevel;

    /// <summary>The event that must have opened before the member can level up, or 0.</summary>
    public readonly int eventNumber = eventNumber;

    /// <summary>Whether the member is listed and can be unlocked.</summary>
    public readonly bool isDisp = true;

    public readonly SkillNumber[] skillNumbers = [.. skills.Select(skill => skill.Number)];
    public readonly int[] skillUnlockLevels = [.. skills.Select(skill => skill.UnlockLevel)];

    /// <summary>The figure's entry in the catalogue, which has the member's name.</summary>
    public readonly MapObjectGroup mog = MapObjectGroups.Get(ObjectType.TYPE_CHARA, charaNumber);

    /// <summary>Whether the skill at a position is on at the given staff level.</summary>
    public bool IsUnlockedAt(int position, int level) => skillUnlockLevels[position] is var from and not NEVER && level >= from;
}

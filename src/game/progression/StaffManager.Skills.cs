/*
 * Defines the skills' types, texts and values in one table, and answers which of them a member has
 * at its present level. What a skill does is kept apart from who has it: the rows here hold no
 * levels, while the staff table pairs skill numbers with levels. Both queries therefore take a
 * member's row in staffMasters, let StaffMaster.IsUnlockedAt judge a position, and only then, if
 * the details are needed, come to skillMasters through GetSkillMaster. Nothing is cached, so a
 * change of level shows at the next call.
 */
using VelmoW.State;
using static VelmoW.Progression.SkillNumber;
using static VelmoW.Progression.SkillType;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

// The skills. They switch on by staff level alone, whether or not the member is unlocked or on the map.
public static partial class StaffManager
{
#pragma warning disable format
    /// <summary>By skill number.</summary>
    public static readonly SkillMaster[] skillMasters =
    [
        //    skill                      type             name                                 val    val2
        Skill(NUMBER_NONE,               TYPE_ETC,        INDEX_SKILL_NAME_NONE,               0,     0),
        Skill(NUMBER_SHINBA,             TYPE_BATTLE,     INDEX_SKILL_NAME_SHINBA,             0,     30),
        Skill(NUMBER_SHINTO,             TYPE_BATTLE,     INDEX_SKILL_NAME_SHINTO,             1,     10),
        Skill(NUMBER_HONGU_UP,           TYPE_UP_SHRINE,  INDEX_SKILL_NAME_HONGU_UP,           0.05f, 0),
        Skill(NUMBER_HONGU_UP_B,         TYPE_UP_SHRINE,  INDEX_SKILL_NAME_HONGU_UP_B,         0.1f,  0),
        Skill(NUMBER_HONGU_UP_S,         TYPE_UP_SHRINE,  INDEX_SKILL_NAME_HONGU_UP_S,         0.02f, 0),
        Skill(NUMBER_ADD_WORKER,         TYPE_ADD_WORKER, INDEX_SKILL_NAME_ADD_WORKER,         1,     0),
        Skill(NUMBER_HOE,                TYPE_BATTLE,     INDEX_SKILL_NAME_HOE,                -1,    20),
        Skill(NUMBER_KOKUBA,             TYPE_BATTLE,     INDEX_SKILL_NAME_KOKUBA,             2,     55),
        Skill(NUMBER_HONGU_PROTECTION,   TYPE_UP_SHRINE,  INDEX_SKILL_NAME_HONGU_PROTECTION,   0,     0),
        Skill(NUMBER_HONGU_PROTECTION_B, TYPE_UP_SHRINE,  INDEX_SKILL_NAME_HONGU_PROTECTION_B, 0,     0),
        Skill(NUMBER_SANPO_TOGETHER,     TYPE_ETC,        INDEX_SKILL_NAME_SANPO_TOGETHER,     0,     0),
        Skill(NUMBER_MUGENKAIRO,         TYPE_BATTLE,     INDEX_SKILL_NAME_MUGENKAIRO,         -2,    80),
        Skill(NUMBER_SOZOTOKKA,          TYPE_ETC,        INDEX_SKILL_NAME_SOZOTOKKA,          0,     0),
        Skill(NUMBER_SOZOTOKKA_P,        TYPE_ETC,        INDEX_SKILL_NAME_SOZOTOKKA_P,        0,     0),
        Skill(NUMBER_MAYU,               TYPE_BATTLE,     INDEX_SKILL_NAME_MAYU,               -3,    8),
        Skill(NUMBER_WARIBIKI,           TYPE_ETC,        INDEX_SKILL_NAME_WARIBIKI,           0,     0),
        Skill(NUMBER_JULIANA,            TYPE_BATTLE,     INDEX_SKILL_NAME_JULIANA,            -4,    10),
        Skill(NUMBER_MANEKINEKO,         TYPE_BATTLE,     INDEX_SKILL_NAME_MANEKINEKO,         -3,    10),
        Skill(NUMBER_DENGEKI,            TYPE_BATTLE,     INDEX_SKILL_NAME_DENGEKI,            3,     90),
    ];
#pragma warning restore format

    /// <summary>
    /// Indexes the table directly instead of searching it, so a row must stand at the place that
    /// its SkillNumber casts to. A row inserted out of step would hand out another skill's values
    /// without an error.
    /// </summary>
    public static SkillMaster GetSkillMaster(SkillNumber skillNumber) => skillMasters[(int)skillNumber];

    /// <summary>
    /// The same skill can open at different levels for different members: at level 150
    /// NUMBER_HONGU_UP is on for the priest, who needs 100, but off for the shrine maiden, who
    /// needs 300.
    /// </summary>
    public static bool isSkillUnlocked(int staffNumber, SkillNumber skillNumber)
    {
        var sm = staffMasters[staffNumber];
        // Reads SKILL_NUM positions whatever the row's length, so shorter rows must be padded with
        // NoSkill. The first match decides; a second entry of the same skill would never be looked
        // at.
        for (int position = 0; position < SkillMaster.SKILL_NUM; position++)
            if (sm.skillNumbers[position] == skillNumber) return sm.IsUnlockedAt(position, staffs[staffNumber].level);
        // The member's row does not list the skill at all, so no level could switch it on.
        return false;
    }

    /// <summary>The battle skills that a member has reached, in the order of its row.</summary>
    public static List<SkillMaster> GetBattleSkill(StaffInfo si)
    {
        var sm = staffMasters[si.staffNumber];
        // The position must come from the unfiltered row, because it also picks the matching entry
        // of skillUnlockLevels. Empty positions drop out here through their NEVER level.
        var reached = sm.skillNumbers.Where((_, position) => sm.IsUnlockedAt(position, si.level));
        // The type is filtered last, since only the skill's master knows it. A priest at level 320
        // has reached all four positions, but gets just NUMBER_SHINBA and NUMBER_KOKUBA.
        return [.. reached.Select(GetSkillMaster).Where(skill => skill.skillType == TYPE_BATTLE)];
    }

    /// <summary>Each skill's note is the text that follows its name.</summary>
    static SkillMaster Skill(SkillNumber number, SkillType type, TextIndex name, double val, double val2) =>
        new(number, type, name, name + 1, val, val2);
}

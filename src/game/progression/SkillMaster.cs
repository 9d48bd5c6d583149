using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>Where a skill acts.</summary>
public enum SkillType { TYPE_BATTLE, TYPE_UP_SHRINE, TYPE_ADD_WORKER, TYPE_ETC }

/// <summary>One skill of the staff.</summary>
/// <param name="val">
/// For a battle skill the beast that it summons (0 sacred horse, 1 rabbit, 2 black horse, 3 thunder), or below 0 an
/// effect of its own.
/// </param>
/// <param name="val2">For a battle skill the seconds from the start of the battle until it acts.</param>
public sealed record SkillMaster(
    SkillNumber skillNumber, SkillType skillType, TextIndex nameTextIndex, TextIndex noteTextIndex, double val, double val2)
{
    /// <summary>The skill positions of a staff member.</summary>
    public const int SKILL_NUM = 4;

    // Waits in seconds that the battle uses around these skills.
    public const float HOE_DOGHOUSE_WAIT_2 = 100, MUGENKAIRO_WAIT_2 = 15, MANEKINEKO_WAIT = 180;
    public const float MAYU_ADD_WAIT = 20, MAYU_ADD_WAIT_2 = 40;
}

namespace VelmoW.Progression;

/// <summary>The skills of the staff.</summary>
public enum SkillNumber
{
    NUMBER_NONE = 0,
    /// <summary>Summons the sacred horse.</summary>
    NUMBER_SHINBA = 1,
    /// <summary>Summons the sacred rabbit.</summary>
    NUMBER_SHINTO = 2,
    /// <summary>The main shrine's power and coin +5 %.</summary>
    NUMBER_HONGU_UP = 3,
    /// <summary>The main shrine's power and coin +10 %.</summary>
    NUMBER_HONGU_UP_B = 4,
    /// <summary>A 2 % version that nobody carries.</summary>
    NUMBER_HONGU_UP_S = 5,
    /// <summary>One more carpenter.</summary>
    NUMBER_ADD_WORKER = 6,
    /// <summary>A bark that startles the enemy.</summary>
    NUMBER_HOE = 7,
    /// <summary>Summons the black horse.</summary>
    NUMBER_KOKUBA = 8,
    /// <summary>The main shrine's power grows with the member's level.</summary>
    NUMBER_HONGU_PROTECTION = 9,
    /// <summary>Makes that growth half as large again.</summary>
    NUMBER_HONGU_PROTECTION_B = 10,
    /// <summary>Takes another member along on a stroll.</summary>
    NUMBER_SANPO_TOGETHER = 11,
    /// <summary>Buildings that the enemy has passed strike again.</summary>
    NUMBER_MUGENKAIRO = 12,
    /// <summary>Neighbouring trees come up more often in the draw.</summary>
    NUMBER_SOZOTOKKA = 13,
    /// <summary>Neighbouring trees and buildings come up more often in event draws.</summary>
    NUMBER_SOZOTOKKA_P = 14,
    /// <summary>Delays a neighbour's battle skills.</summary>
    NUMBER_MAYU = 15,
    /// <summary>Buildings cost 30 % less from level 16.</summary>
    NUMBER_WARIBIKI = 16,
    /// <summary>Raises a spring whose water stops the enemy from recovering.</summary>
    NUMBER_JULIANA = 17,
    /// <summary>Pulls the enemy in.</summary>
    NUMBER_MANEKINEKO = 18,
    /// <summary>Calls down a thunder strike.</summary>
    NUMBER_DENGEKI = 19,
}

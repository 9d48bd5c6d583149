/*
 * Lays down who the staff are: their numbers, their figures, when they join and which skills they
 * grow into. A row mixes two scales: unlockLevel is compared with the shrine's level, the figures
 * beside the skills with the member's own. So NUMBER_DOG's member joins at shrine level 60 and has
 * NUMBER_HOE from its own level 40. UnlockByVelmoLevel, the skill queries and the map lookup all
 * read these rows, while what changes in play is held in staffs.
 */
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Progression.SkillNumber;
using static VelmoW.Progression.StaffType;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

// The nine staff members.
public static partial class StaffManager
{
    /// <summary>
    /// Sizes both staffs and the record list of the file "stf", so it must agree with the number of
    /// rows in staffMasters.
    /// </summary>
    public const int STAFF_NUM = 9;
    /// <summary>
    /// A staff number is at once the index into staffMasters and staffs and the record's place in
    /// the save file. Renumbering would give one member's saved progress to another.
    /// </summary>
    public const int STAFF_NUMBER_KANNUSHI = 0, STAFF_NUMBER_MIKO = 1, STAFF_NUMBER_DOG = 2, STAFF_NUMBER_INAHO = 3;
    public const int STAFF_NUMBER_KAMISAMA = 4, STAFF_NUMBER_TAKO = 5, STAFF_NUMBER_AMABIE = 6, STAFF_NUMBER_CAT = 7;
    public const int STAFF_NUMBER_KAMINARISAMA = 8;

    /// <summary>The shrine maiden's level that brings a further carpenter.</summary>
    public const int UNLOCK_MIKO_WORKER_LEVEL = 5;

    /// <summary>The captions of the staff list's sort orders, by the index that the flags store.</summary>
    public static readonly TextIndex[] sortTextIndexs = [INDEX_STAFF_LIST_SORT_1, INDEX_STAFF_LIST_SORT_2];

    /// <summary>By staff number. Each skill stands with the staff level that switches it on.</summary>
    public static readonly StaffMaster[] staffMasters =
    [
        new(STAFF_NUMBER_KANNUSHI, MapObjects.NUMBER_KANNUSHI, STAFF_TYPE_1, unlockLevel: 0, eventNumber: 0,
            (NUMBER_SHINBA, 10), (NUMBER_HONGU_UP, 100), (NUMBER_HONGU_UP_B, 300), (NUMBER_KOKUBA, 320)),
        new(STAFF_NUMBER_MIKO, MapObjects.NUMBER_MIKO, STAFF_TYPE_1, unlockLevel: 35, eventNumber: 0,
            (NUMBER_ADD_WORKER, UNLOCK_MIKO_WORKER_LEVEL), (NUMBER_SHINTO, 10), (NUMBER_HONGU_UP, 300), (NUMBER_WARIBIKI, 320)),
        new(STAFF_NUMBER_DOG, MapObjects.NUMBER_DOG, STAFF_TYPE_2, unlockLevel: 60, eventNumber: 1,
            (NUMBER_HONGU_PROTECTION, 5), (NUMBER_SANPO_TOGETHER, 11), (NUMBER_HOE, 40), (NUMBER_HONGU_PROTECTION_B, 300)),
        new(STAFF_NUMBER_INAHO, MapObjects.NUMBER_INAHO, STAFF_TYPE_2, unlockLevel: 60, eventNumber: 2,
            (NUMBER_HONGU_PROTECTION, 6), (NUMBER_MUGENKAIRO, 40), (NUMBER_HONGU_PROTECTION_B, 301), NoSkill),
        new(STAFF_NUMBER_KAMISAMA, MapObjects.NUMBER_KAMISAMA, STAFF_TYPE_2, unlockLevel: 60, eventNumber: 3,
            (NUMBER_HONGU_PROTECTION, 6), (NUMBER_SOZOTOKKA, 40), (NUMBER_SOZOTOKKA_P, 301), NoSkill),
        new(STAFF_NUMBER_TAKO, MapObjects.NUMBER_TAKO, STAFF_TYPE_2, unlockLevel: 60, eventNumber: 4,
            (NUMBER_HONGU_PROTECTION, 6), (NUMBER_MAYU, 40), (NUMBER_HONGU_PROTECTION_B, 301), NoSkill),
        new(STAFF_NUMBER_AMABIE, MapObjects.NUMBER_AMABIE, STAFF_TYPE_2, unlockLevel: 60, eventNumber: 5,
            (NUMBER_HONGU_PROTECTION, 6), (NUMBER_JULIANA, 40), (NUMBER_HONGU_PROTECTION_B, 301), NoSkill),
        new(STAFF_NUMBER_CAT, MapObjects.NUMBER_CAT, STAFF_TYPE_2, unlockLevel: 60, eventNumber: 6,
            (NUMBER_HONGU_PROTECTION, 6), (NUMBER_MANEKINEKO, 40), (NUMBER_HONGU_PROTECTION_B, 301), NoSkill),
        new(STAFF_NUMBER_KAMINARISAMA, MapObjects.NUMBER_KAMINARISAMA, STAFF_TYPE_2, unlockLevel: 60, eventNumber: 7,
            (NUMBER_HONGU_PROTECTION, 6), (NUMBER_DENGEKI, 40), (NUMBER_HONGU_PROTECTION_B, 301), NoSkill),
    ];

    /// <summary>
    /// Fills a row up to four positions. As a property it is worked out whenever the table asks; a
    /// static field declared below the table would still be zero while the table is built, and an
    /// unlock level of 0 counts as reached, unlike NEVER.
    /// </summary>
    static (SkillNumber, int) NoSkill => (NUMBER_NONE, StaffMaster.NEVER);
}

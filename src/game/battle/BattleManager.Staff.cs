using VelmoW.Characters;

namespace VelmoW.Battle;

public static partial class BattleManager
{
    // GAP battle: the staff figures knocked out of a battle. Until then none is.
    public static bool isDeletedStaff(Character c) => false;

    public static void SetDeletedStaff(Character c) { }
}

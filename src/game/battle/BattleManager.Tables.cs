namespace VelmoW.Battle;

// The battle's speeds and difficulty.
public static partial class BattleManager
{
    /// <summary>Game speeds by the index that the flags store, which is why they are not in order.</summary>
    public static readonly int[] battleSpeeds = [1, 3, 6, 10, 30, 3000, 300];

    /// <summary>The level of the normal battle whose god is as strong as this event's at the given level.</summary>
    public static int GetNormalLevel(int level, int eventNumber) => eventNumber switch
    {
        1 => level * 2,
        2 => level * 4,
        >= 3 and <= EventSelectWindow.NEW_EVENT_NUMBER => level * 6,
        _ => level,
    };
}

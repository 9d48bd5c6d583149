using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

// The repairs of saved data that counts of one kind no longer agree with another.
public static partial class ConfigEtcWindow
{
    /// <summary>The event that the repair credits with the stones that no event level accounts for.</summary>
    public const int FIX_EVENT_NUMBER = 6;

    /// <summary>Stones that a won event battle gives and that a level-up of a staff member of an event costs.</summary>
    const int STONES_PER_EVENT_LEVEL = 15, STONES_PER_STAFF_LEVEL = 5, MAX_FIXED_EVENT_LEVEL = 100;

    static void OnClickFixStorageBtn()
    {
        // GAP editing: Main.FixStorage()
        // GAP map: PutBuildingManager.FixPutBuildings() and PutBuildingManager.FixMapChipsPbi()
        StorageStackManager.FixStorageStack();
        // GAP map: Main.FixOverMaxNum()
        BaseInfoManager.CheckAndSave();
        MessageWindow.Tell(INDEX_FIX_STORAGE);
    }

    static void OnClickFixEventBtn()
    {
        FixEventLevel();
        MessageWindow.Tell(INDEX_FIX_EVENT);
    }

    /// <summary>Gives event 6 a level for every 15 stones held or spent that the event levels do not explain.</summary>
    public static void FixEventLevel()
    {
        int spent = 0;
        foreach (var si in StaffManager.staffs)
            if (StaffManager.staffMasters[si.staffNumber].staffType == StaffType.STAFF_TYPE_2)
                spent += STONES_PER_STAFF_LEVEL * si.level - (si.isLevelUp ? 0 : STONES_PER_STAFF_LEVEL);

        int earned = 0;
        for (int eventNumber = 1; eventNumber < EventSelectWindow.eventMasters.Length; eventNumber++)
            earned += STONES_PER_EVENT_LEVEL * FlagManager.GetEventLevel(eventNumber) - STONES_PER_EVENT_LEVEL;

        int missing = FlagManager.GetStone() + spent - earned, level = FlagManager.GetEventLevel(FIX_EVENT_NUMBER);
        if (missing < 1 || level >= MAX_FIXED_EVENT_LEVEL) return;
        FlagManager.SetEventLevel(FIX_EVENT_NUMBER, Math.Min(MAX_FIXED_EVENT_LEVEL, level + missing / STONES_PER_EVENT_LEVEL));
        FlagManager.CheckAndSave();
    }
}

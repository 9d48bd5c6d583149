using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The saved progress of one staff member.</summary>
public sealed class StaffInfo(int staffNumber)
{
    public const int TMP_DATA_LEN = 37;

    const byte VERSION = 1;
    const int STAFF_MAX_LEVEL_KANNUSHI = 320, STAFF_MAX_LEVEL_MIKO = 320, STAFF_MAX_LEVEL_DOG = 300;
    const int STAFF_MAX_LEVEL_DEFAULT = 301;

    public int staffNumber = staffNumber;

    // The place in the file, which a record that failed its checks may have left another number in.
    readonly int index = staffNumber;
    public int level = 1, maxLevel = GetDefaultMaxLevel(staffNumber);
    public UnlockState state;

    /// <summary>Whether a level-up is running; it ends at <see cref="completeDateTime"/>.</summary>
    public bool isLevelUp;

    public DateTime completeDateTime = Util.Forever;

    /// <summary>When the staff list's countdown is next redrawn. Not saved.</summary>
    public DateTime nextDispTime;

    public bool isUnlocked => state != UnlockState.STATE_NONE;

    public static int GetDefaultMaxLevel(int staffNumber) => staffNumber switch
    {
        StaffManager.STAFF_NUMBER_KANNUSHI => STAFF_MAX_LEVEL_KANNUSHI,
        StaffManager.STAFF_NUMBER_MIKO => STAFF_MAX_LEVEL_MIKO,
        StaffManager.STAFF_NUMBER_DOG => STAFF_MAX_LEVEL_DOG,
        _ => STAFF_MAX_LEVEL_DEFAULT,
    };

    /// <summary>A new player's record: only the priest is there from the start.</summary>
    public void Clear()
    {
        staffNumber = index;
        (level, maxLevel, isLevelUp) = (1, GetDefaultMaxLevel(staffNumber), false);
        state = staffNumber == StaffManager.STAFF_NUMBER_KANNUSHI ? UnlockState.STATE_LOOKED : UnlockState.STATE_NONE;
        (completeDateTime, nextDispTime) = (Util.Forever, Clock.UtcNow);
    }

    internal void Layout(Record record)
    {
        record.Begin(VERSION);
        record.Field(ref staffNumber);
        record.Field(ref level);
        record.Field(ref maxLevel);
        state = (UnlockState)record.Int32((int)state);
        record.Field(ref isLevelUp);
        record.Field(ref completeDateTime);
        record.End();
        // An older file may hold a cap that has been raised since.
        if (record.IsReading) maxLevel = Math.Max(maxLevel, GetDefaultMaxLevel(staffNumber));
    }
}

using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The shrine's staff: their records in the file "stf", and what the rest of the game asks about them.</summary>
public static partial class StaffManager
{
    /// <summary>By staff number.</summary>
    public static readonly StaffInfo[] staffs = [.. Enumerable.Range(0, STAFF_NUM).Select(number => new StaffInfo(number))];

    // The file once held the priest and the maiden alone, whose caps have been raised since. A shrine level at which a
    // later member joins shows a file of two records to be cut: the player's numbers are read before the staff.
    static readonly RecordListFile file =
        new("stf", "stf", StaffInfo.TMP_DATA_LEN, STAFF_NUM, (record, number) => staffs[number].Layout(record))
        {
            EarlierCounts = [EARLIER_COUNT],
            ShowsMoreThanEarlier = ShowsLaterMembers,
        };

    const int EARLIER_COUNT = 2;

    static bool ShowsLaterMembers() =>
        Array.Exists(staffMasters, sm => sm.staffNumber >= EARLIER_COUNT && sm.isDisp && BaseInfoManager.velmoLv >= sm.unlockLevel);

    public static void LoadFromLocal() => file.Load(number => staffs[number].Clear());
    public static void SaveToLocal() => file.Save();
    public static void Clear() => Array.ForEach(staffs, si => si.Clear());

    /// <summary>Lets every member join whom this shrine level allows, and saves if any did.</summary>
    public static void UnlockByVelmoLevel(int level)
    {
        var joining =
            Array.FindAll(staffMasters, sm => sm.isDisp && level >= sm.unlockLevel && !staffs[sm.staffNumber].isUnlocked);
        foreach (var sm in joining) staffs[sm.staffNumber].state = UnlockState.STATE_NEW;
        if (joining.Length > 0) SaveToLocal();
    }

    /// <summary>The member whose figure this is, if any.</summary>
    public static StaffMaster? GetStaffMaster(int charaNumber)
    {
        foreach (var sm in staffMasters)
            if (sm.charaNumber == charaNumber) return sm;
        return null;
    }

    /// <summary>−1 for a figure that is not staff.</summary>
    public static int GetStaffNumber(int charaNumber) => GetStaffMaster(charaNumber)?.staffNumber ?? -1;

    public static bool isStaff(int charaNumber) => GetStaffMaster(charaNumber) != null;

    public static bool isLevelUp(int staffNumber) => staffs[staffNumber].isLevelUp;

    /// <summary>Reaching a level takes a member as long as it takes a building.</summary>
    public static int GetLevelUpSec(int level) => WorkerManager.GetLevelUpSec(level);

    /// <summary>The whole seconds until the member's level-up ends: 0 when none runs, the largest int while locked.</summary>
    public static int GetCompleteSec(int staffNumber) => staffs[staffNumber] switch
    {
        { isUnlocked: false } => int.MaxValue,
        { isLevelUp: false } => 0,
        var si => Util.SecondsUntil(si.completeDateTime),
    };

    public static int GetDiamondForComplete(int staffNumber) =>
        MaterialManager.GetDiamondForComplete(GetCompleteSec(staffNumber));
}

using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Editing;

/// <summary>
/// The levels of stored buildings: one stack for each building number, last in, first out. A stack is read from its file,
/// "stk_3_" and the number, when it is first needed, and written only when a caller asks.
/// </summary>
public static class StorageStackManager
{
    /// <summary>The most entries that a stack's file may hold.</summary>
    public const int STORAGE_STACK_NUM = 2000;

    const int TMP_DATA_LEN = STORAGE_STACK_NUM * StorageStackInfo.TMP_DATA_LEN;
    const string INVALID_ENTRY = "stg stack data is invalid.";

    // Bottom first; null until loaded.
    static readonly List<StorageStackInfo>?[] buildingStorageStacks = new List<StorageStackInfo>?[MapObjectGroups.BUILDING_NUM];
    static readonly List<int> reserves = [];

    // Whether a stack's file had to start anew, or lost entries, when it was read; the player has been told of it.
    static readonly bool[] wasReset = new bool[MapObjectGroups.BUILDING_NUM];

    /// <summary>
    /// Keeps the levels of a building that goes back to the storage, if it has any worth keeping. Save the building
    /// records and call <see cref="SaveFromReserve"/> afterwards.
    /// </summary>
    public static void StoreLevels(int number, int level, int maxLevel)
    {
        if (level == 0 || (level <= 1 && maxLevel <= Grade.DEFAULT_MAX_LEVEL)) return;
        Push(number, new StorageStackInfo(level, maxLevel));
        ReserveForSave(number);
        StorageInfoManager.buildingStorageInfos[number].stackIndex++;
    }

    /// <summary>The reverse of <see cref="StoreLevels"/>: the levels of the copy that leaves the storage next.</summary>
    public static StorageStackInfo TakeLevels(int number)
    {
        var si = StorageInfoManager.buildingStorageInfos[number];
        if (si.stackIndex < 1 || Pop(number) is not { } ssi) return StorageStackInfo.Plain();
        ReserveForSave(number);
        si.stackIndex--;
        return ssi;
    }

    public static void Push(int number, StorageStackInfo ssi)
    {
        if (GetLength(number) >= STORAGE_STACK_NUM) throw new InvalidOperationException("stk is full.");
        StackOf(number).Add(ssi);
    }

    public static StorageStackInfo? Pop(int number)
    {
        var top = Peek(number);
        if (top != null) StackOf(number).RemoveAt(GetLength(number) - 1);
        return top;
    }

    public static StorageStackInfo? Peek(int number) => StackOf(number).LastOrDefault();

    /// <summary>The entry at an index, 0 being the bottom.</summary>
    public static StorageStackInfo? Read(int number, int index) => StackOf(number).ElementAtOrDefault(index);

    public static int GetLength(int number) => StackOf(number).Count;

    /// <summary>Every index refers to the stack as it was before the call.</summary>
    public static void DeleteByIndexList(int number, IEnumerable<int> indices)
    {
        foreach (int index in indices.OrderDescending()) buildingStorageStacks[number]?.RemoveAt(index);
    }

    public static void ReserveForSave(int number)
    {
        if (number != 0 && !reserves.Contains(number)) reserves.Add(number);
    }

    public static void SaveFromReserve()
    {
        foreach (int number in reserves) SaveToLocal(number);
        reserves.Clear();
    }

    /// <summary>The storage repair: raises every entry that has no level of its own to its cap.</summary>
    public static void FixStorageStack()
    {
        for (int number = 0; number < buildingStorageStacks.Length; number++)
        {
            var broken = StackOf(number).FindAll(ssi => ssi.level <= 1 && ssi.maxLevel >= Grade.DEFAULT_MAX_LEVEL);
            foreach (var ssi in broken) ssi.level = ssi.maxLevel;
            if (broken.Count > 0) SaveToLocal(number);
        }
    }

    /// <summary>A stack that was never loaded has not changed, and its file is left alone.</summary>
    public static void SaveToLocal(int number)
    {
        if (buildingStorageStacks[number] is not { } stack) return;
        var data = new byte[stack.Count * StorageStackInfo.TMP_DATA_LEN];
        var record = new Record(data, isReading: false, INVALID_ENTRY);
        foreach (var ssi in stack) ssi.Layout(record);
        FileOf(number).Write(data);
    }

    /// <summary>
    /// A stack whose copies both hold an entry that fails its checks is lost, as one that no copy of can be read: the
    /// storage keeps its copies, which come out at level 1, and the player is told. A stack whose copies both end
    /// inside an entry has lost levels: it keeps the whole entries that pass their checks,
    /// of the copy that holds more of them, its copies are set aside and the player is told. One too long for any stack
    /// starts anew, empty, and so does one cut short with no entry that passes; so does one gone from both copies while
    /// the storage counts levelled copies on it, and the player is told of that too. The storage then counts the entries
    /// that are left.
    /// </summary>
    public static void LoadFromLocal(int number)
    {
        var si = StorageInfoManager.buildingStorageInfos[number];
        // A stack that never held an entry has never been written.
        var file = FileOf(number);
        file.MayBeAbsent = () => si.stackIndex == 0;
        bool isRead;
        try
        {
            isRead = file.Load(IsWhole, data => buildingStorageStacks[number] = Deserialize(data, isCut: !IsWhole(data)),
                (data, _) => data.Length is > 0 and <= TMP_DATA_LEN, isCut: data => !IsWhole(data),
                wholeEntries: data => Deserialize(data, isCut: true).Count);
        }
        catch (InvalidDataException)
        {
            // An entry damaged in both copies: the levels are lost, never the copies, which the storage still counts.
            file.SetAside();
            isRead = false;
        }
        if (!isRead) buildingStorageStacks[number] = [];
        wasReset[number] = file.WasReset;
        // A stack that was never filled is absent and empty: there is nothing to write until one is stored.
        if (isRead ? !file.WasSetAside : !file.WasReset) return;
        DataFolder.Publish(() =>
        {
            SaveToLocal(number);
            if (!file.WasReset || si.stackIndex <= buildingStorageStacks[number]!.Count) return;
            si.stackIndex = buildingStorageStacks[number]!.Count;
            StorageInfoManager.SaveToLocal(ObjectType.TYPE_BUILDING);
        });
    }

    /// <summary>Whether the stack's file had to start anew, or lost entries, when it was read.</summary>
    public static bool WasReset(int number) => wasReset[number];

    static bool IsWhole(byte[] data) => data.Length <= TMP_DATA_LEN && data.Length % StorageStackInfo.TMP_DATA_LEN == 0;

    /// <summary>Bytes after the last whole entry are ignored; in a copy cut short, so are entries that fail their checks.</summary>
    static List<StorageStackInfo> Deserialize(byte[] data, bool isCut)
    {
        if (data.Length > TMP_DATA_LEN) throw new InvalidDataException("stk data.Length is invalid.");
        var stack = new List<StorageStackInfo>();
        Record.ReadRow(data, StorageStackInfo.TMP_DATA_LEN, data.Length / StorageStackInfo.TMP_DATA_LEN, INVALID_ENTRY, isCut,
            (record, _) =>
            {
                var ssi = StorageStackInfo.Plain();
                ssi.Layout(record);
                stack.Add(ssi);
            },
            passOver: _ => { });
        return stack;
    }

    static List<StorageStackInfo> StackOf(int number)
    {
        if (buildingStorageStacks[number] == null) LoadFromLocal(number);
        return buildingStorageStacks[number]!;
    }

    static SaveFile FileOf(int number) => new($"stk_{(int)ObjectType.TYPE_BUILDING}_{number}") { HasChecksum = true };
}

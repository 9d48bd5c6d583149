using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Map.MapObjectGroups;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Editing;

/// <summary>
/// The storage's records, one file for each object type: "stg_" and the type. Callers change the live records and then
/// save their type.
/// </summary>
public static class StorageInfoManager
{
    /// <summary>The records of the largest type.</summary>
    public const int STORAGE_INFO_NUM = BUILDING_NUM;

    /// <summary>By object number; entry 0 stands for no object, but is stored like the others.</summary>
    public static readonly StorageInfo[]
        groundStorageInfos = NewRecords(TYPE_GROUND, GROUND_NUM),
        stepStorageInfos = NewRecords(TYPE_STEP, STEP_NUM),
        buildingStorageInfos = NewRecords(TYPE_BUILDING, BUILDING_NUM),
        treeStorageInfos = NewRecords(TYPE_TREE, TREE_NUM),
        etcStorageInfos = NewRecords(TYPE_ETC, ETC_NUM);

    static readonly StorageInfo[][] storageInfosList =
        [[], groundStorageInfos, stepStorageInfos, buildingStorageInfos, treeStorageInfos, [], etcStorageInfos];

    /// <summary>
    /// Loads everything. What the records must agree with, the maps and the player's object total, is checked once
    /// every file has been read (<see cref="Main.CountStorageAgain"/>).
    /// </summary>
    public static void Init() => LoadFromLocal();

    /// <summary>A type's records by object number; figures have none.</summary>
    public static IReadOnlyList<StorageInfo> OfType(ObjectType type) => storageInfosList[(int)type];

    public static StorageInfo Get(ObjectType type, int number) => storageInfosList[(int)type][number];

    /// <summary>Like <see cref="Get"/>, but null when the storage keeps no such record.</summary>
    public static StorageInfo? Find(ObjectType type, int number) => (uint)number < OfType(type).Count ? Get(type, number) : null;

    public static void Clear(ObjectType type, int number)
    {
        if (Find(type, number) is not { } si) return;
        (si.type, si.number, si.count, si.total, si.state, si.stackIndex) = (type, number, 0, 0, UnlockState.STATE_NONE, 0);
    }

    /// <summary>Loads every type; true when one of them had to start anew for want of a copy that could be read.</summary>
    public static bool LoadFromLocal()
    {
        bool isReset = false;
        foreach (var type in Enum.GetValues<ObjectType>()) isReset |= LoadFromLocal(type);
        return isReset;
    }

    public static bool LoadFromLocal(ObjectType type)
    {
        if (FileOf(type) is not { } file) return false;
        return file.Load(number => Clear(type, number));
    }

    public static void SaveToLocal(ObjectType type) => FileOf(type)?.Save();

    /// <summary>The player's numbers must then be published together with the changed storage file.</summary>
    public static void SetBaseInfoObjectNum() => BaseInfoManager.SetObjectNum(CountObjects());

    /// <summary>
    /// The test that the totals add up to the player's object total. A start does not stop on it: it counts the storage
    /// again from the maps and sets the total from it.
    /// </summary>
    public static void CheckBaseInfoObjectNum()
    {
        if (CountObjects() != BaseInfoManager.objectNum) throw new InvalidDataException("objectNum is invalid.");
    }

    static int CountObjects() => buildingStorageInfos.Concat(treeStorageInfos).Sum(si => si.total);

    static StorageInfo[] NewRecords(ObjectType type, int count) =>
        [.. Enumerable.Range(0, count).Select(number => new StorageInfo(type, number))];

    static RecordListFile? FileOf(ObjectType type)
    {
        if (OfType(type) is not { Count: > 0 } infos) return null;
        return new($"stg_{(int)type}", "stg", StorageInfo.TMP_DATA_LEN, infos.Count, (record, k) => infos[k].Layout(record))
        {
            MaxCount = STORAGE_INFO_NUM,
        };
    }
}

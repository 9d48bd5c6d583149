using VelmoW.Progression;
using VelmoW.State;

namespace VelmoW.Map;

/// <summary>
/// The placed-building slots of the current map and their file, "pb_" and the map number. Slot 0 belongs to no building,
/// and slot 1 to the main shrine, whose levels come from the player's numbers and never from this file.
/// </summary>
public static partial class PutBuildingManager
{
    public const int PUT_BUILDINGS_LEN = 64, PB_SHRINE_INDEX = 1;

    public static readonly PutBuilding[] putBuildings = NewSlots();

    /// <summary>A second set, for preparing the slots of a map that is not shown.</summary>
    public static readonly PutBuilding[] tmpPutBuildings = NewSlots();

    public static void Clear(int mapNumber) => ClearAll(putBuildings, mapNumber);

    public static void ClearTmp(int mapNumber) => ClearAll(tmpPutBuildings, mapNumber);

    public static void Clear(PutBuilding[] slots, int mapNumber, int pbi)
    {
        var pb = slots[pbi];
        pb.Clear(mapNumber, pbi, Main.ssTime);
        if (pbi != PB_SHRINE_INDEX) return;
        (pb.level, pb.maxLevel) = (BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv);
        pb.workerIndex = WorkerManager.GetShrineWorkerIndex();
    }

    /// <summary>Replaces all slots with the map's. The main shrine's cell is left for the map's rebuild to find.</summary>
    public static void LoadFromLocal(int mapNumber)
    {
        Clear(mapNumber);
        FileOf(mapNumber, putBuildings).Load(pbi => Clear(putBuildings, mapNumber, pbi));
    }

    public static void SaveToLocal(int mapNumber, bool isTmp = false) =>
        FileOf(mapNumber, isTmp ? tmpPutBuildings : putBuildings).Save();

    /// <summary>The first free slot for an ordinary building, or 0 when all are taken.</summary>
    public static int GetUseableIndex() => Math.Max(Array.FindIndex(putBuildings, PB_SHRINE_INDEX + 1, pb => pb.level == 0), 0);

    /// <summary>Tells the slots which carpenters are at work on this map.</summary>
    public static void SetWorkerIndex(int mapNumber)
    {
        foreach (var worker in WorkerManager.Carpenters)
            if (worker.unlock && worker.mapNumber == mapNumber) putBuildings[worker.pbi].workerIndex = worker.workerIndex;
    }

    /// <summary>Whether a Christmas tree stands among the placed buildings.</summary>
    public static bool isChristmasTree()
    {
        for (int pbi = PB_SHRINE_INDEX; pbi < PUT_BUILDINGS_LEN; pbi++)
            if (putBuildings[pbi].isPlaced && Main.mapChips[putBuildings[pbi].mci]?.mo?.isChristmasTree == true) return true;
        return false;
    }

    static PutBuilding[] NewSlots() => [.. Enumerable.Range(0, PUT_BUILDINGS_LEN).Select(pbi => new PutBuilding(pbi))];

    static void ClearAll(PutBuilding[] slots, int mapNumber)
    {
        for (int pbi = 0; pbi < PUT_BUILDINGS_LEN; pbi++) Clear(slots, mapNumber, pbi);
    }

    static RecordListFile FileOf(int mapNumber, PutBuilding[] slots) =>
        new($"pb_{mapNumber}", "pb", PutBuilding.TMP_DATA_LEN, PUT_BUILDINGS_LEN, (record, pbi) =>
        {
            if (record.IsReading && pbi == PB_SHRINE_INDEX) record.Position += PutBuilding.TMP_DATA_LEN;
            else slots[pbi].Layout(record);
        });
}

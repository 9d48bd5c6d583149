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

    /// <summary>
    /// Replaces all slots with the map's. The main shrine's cell is left for the map's rebuild to find. True when the
    /// file had to start anew: its copies could not be read, or the map was saved and they are gone.
    /// </summary>
    /// <param name="isMapSaved">Whether the map has a file, whose buildings this file holds; without one it may have none.</param>
    public static bool LoadFromLocal(int mapNumber, bool isMapSaved = false)
    {
        Clear(mapNumber);
        var file = FileOf(mapNumber, putBuildings);
        file.MayBeAbsent = () => !isMapSaved;
        return file.Load(pbi => Clear(putBuildings, mapNumber, pbi));
    }

    /// <summary>Whether a building other than the main shrine has its record in the slots.</summary>
    public static bool HoldsBuildings() => HoldsBuildings(putBuildings);

    /// <summary>
    /// Reads the records of a map that is not shown into the second set, by the file's own rule; a file that is missing
    /// is left missing. True when a building other than the main shrine has its record there.
    /// </summary>
    public static bool LoadTmp(int mapNumber)
    {
        ClearTmp(mapNumber);
        if (new SaveFile($"pb_{mapNumber}").Read(_ => true) == null) return false;
        FileOf(mapNumber, tmpPutBuildings).Load(pbi => Clear(tmpPutBuildings, mapNumber, pbi));
        return HoldsBuildings(tmpPutBuildings);
    }

    static bool HoldsBuildings(PutBuilding[] slots) => Array.Exists(slots, pb => pb.pbi > PB_SHRINE_INDEX && pb.level > 0);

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

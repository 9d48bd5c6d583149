using VelmoW.Editing;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Map;

// The end of edit mode: the queue of puts and removals becomes storage counts, stacked levels and building slots, and
// the map is written. Until then nothing of an edit is on disk, and a map load forgets it.
public static partial class MapManager
{
    static readonly Queue<EditPutInfo> editPutInfos = new();

    public static IReadOnlyCollection<EditPutInfo> pendingEdits => editPutInfos;

    public static void SetEditPutInfo(EditPutInfo epi) => editPutInfos.Enqueue(epi);

    public static void ClearEditWorks() => editPutInfos.Clear();

    /// <summary>Writes the map file, through its twin.</summary>
    public static void SaveMapToLocal(MapChip[] mapChips, int mapNumber, float cameraX, float cameraY)
    {
        SetClassData(mapChips);
        int n = Serialize(mapNumber, cameraX, cameraY, false);
        MapFileOf(mapNumber.ToString()).Write(tmpData.AsSpan(0, n));
    }

    /// <summary>The same as <see cref="SaveMapToLocal"/>: file work finishes at once.</summary>
    public static void SaveMapToLocalSync(MapChip[] mapChips, int mapNumber, float cameraX, float cameraY) =>
        SaveMapToLocal(mapChips, mapNumber, cameraX, cameraY);

    /// <summary>
    /// Commits the pending edits and writes the map. Every file of the commit is published as one, so that a stop halfway
    /// can never leave the storage counting what the map still holds, or the reverse.
    /// </summary>
    public static void Save(MapChip[] mapChips, int mapNumber, float cameraX, float cameraY) => DataFolder.Publish(() =>
    {
        bool hasEdits = editPutInfos.Count > 0, hasBuilding = false, hasTree = false;
        // The levels that each put took from the stack, by slot: removing that building again in the same commit gives
        // those levels back, whatever the slot showed while it was being edited.
        var taken = new Dictionary<int, (int level, int maxLevel)>();
        while (editPutInfos.TryDequeue(out var e))
        {
            var type = (ObjectType)e.type;
            hasTree |= type == TYPE_TREE;
            if (e.kind == EditPutInfo.KIND_DELETE) hasBuilding |= CommitDelete(e, type, taken);
            else hasBuilding |= CommitPut(e, type, mapNumber, taken);
        }
        if (hasEdits)
        {
            if (hasBuilding)
            {
                StorageInfoManager.SaveToLocal(TYPE_BUILDING);
                LevelUpHistoryManager.SaveToLocal(mapNumber);
            }
            if (hasTree) StorageInfoManager.SaveToLocal(TYPE_TREE);
            StorageStackManager.SaveFromReserve();
            BaseInfoManager.CheckAndSave();
        }
        WorkerManager.SaveToLocal();
        BaseInfoManager.SetWorker(WorkerManager.GetWorkerNum());
        PutBuildingManager.SetTreeFlg(mapChips);
        PutBuildingManager.SaveToLocal(mapNumber);
        SaveMapToLocal(mapChips, mapNumber, cameraX, cameraY);
        RecomputeTotals();
    });

    static bool CommitDelete(EditPutInfo e, ObjectType type, Dictionary<int, (int level, int maxLevel)> taken)
    {
        var (level, maxLevel) = e.pbi != 0 && taken.Remove(e.pbi, out var levels) ? levels : (e.level, e.maxLevel);
        if (!(type == TYPE_BUILDING && level < 1)) StorageManager.AddObject(type, e.number, 1, false);
        if (type != TYPE_BUILDING || level == 0) return false;
        StorageStackManager.StoreLevels(e.number, level, maxLevel);
        if (e.pbi != 0)
        {
            var pb = PutBuildingManager.putBuildings[e.pbi];
            (pb.level, pb.mci) = (0, PutBuilding.NO_CELL);
            LevelUpHistoryManager.Clear(e.pbi);
            if (pb.workerIndex != 0) WorkerManager.workers[pb.workerIndex].Release();
        }
        return true;
    }

    static bool CommitPut(EditPutInfo e, ObjectType type, int mapNumber, Dictionary<int, (int level, int maxLevel)> taken)
    {
        StorageManager.AddObject(type, e.number, -1, false);
        if (type != TYPE_BUILDING) return false;
        var levels = StorageStackManager.TakeLevels(e.number);
        if (e.pbi != 0)
        {
            var pb = PutBuildingManager.putBuildings[e.pbi];
            (pb.mapNumber, pb.level, pb.maxLevel, pb.preSsTime, pb.mci) = (mapNumber, levels.level, levels.maxLevel, Main.ssTime, e.mci);
            LevelUpHistoryManager.Clear(e.pbi);
            taken[e.pbi] = (levels.level, levels.maxLevel);
        }
        return true;
    }

    static SaveFile MapFileOf(string name) => new(name, ".qx");
}

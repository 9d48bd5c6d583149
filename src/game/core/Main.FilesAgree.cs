using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW;

// The one check between the files. Each file is read and, when it must, reset by its own rule; a file that is sound by
// itself may still disagree with another: a storage that does not count what stands on the maps, a job on a building
// that no map holds, a stack that knows levels the storage does not. After the start has read every file, and before
// play and any window, the rules below go over what ties the files together, in this order, and repair what disagrees
// from what the files still know. What a repair changes of the player's game is told in the reset notice. No rule stops
// a start, and a healthy game, or a first start cut short anywhere, meets none of them.
public partial class Main
{
    /// <summary>
    /// Brings every file into agreement with the others, all in one publication. The shown map has been read, and its
    /// buildings agree with its records already (<see cref="MakeShownMapAgree"/>, which every map load runs).
    /// </summary>
    static void MakeFilesAgree() => DataFolder.Publish(() =>
    {
        // The flags were brought into agreement already, as the start read them (FlagManager.RepairGameUnderWay): the
        // windows are built from the tutorial's step, before the world is loaded.
        // The carpenters: a job's map and slot are what the maps' rules look at.
        releasedJobs = 0;
        AgreeCarpenters();
        AgreeJobsOnTheShownMap();
        // Then the maps that are not shown: one that has lost its file has lost what stood on it.
        for (int map = 1; map <= MapManager.MAP_NUM; map++)
            if (map != BaseInfoManager.mapNumber) AgreeMapNotShown(map);
        if (releasedJobs > 0) WorkerManager.SaveToLocal();
        // Then the storage: the stacks against their records, and the records against what stands on every map, which
        // gives the player's object total.
        AgreeStacks();
        CountStorageAgain();
        FlagManager.SetStartObjectCheck(true);
        FlagManager.CheckAndSave();
    });

    // The jobs that the rules on carpenters and maps gave up in this check, for the carpenters to be saved once.
    static int releasedJobs;

    /// <summary>
    /// Gives up a carpenter's job, and the shown map's slot lets go of it. A job that the player paid for on a building
    /// that is gone is told, with its map; one on no map or no slot was never the player's.
    /// </summary>
    static void ReleaseJob(Worker worker, bool isTold)
    {
        int mapNumber = worker.mapNumber;
        if (mapNumber == BaseInfoManager.mapNumber && worker.pbi is > PutBuildingManager.PB_SHRINE_INDEX and < PutBuildingManager.PUT_BUILDINGS_LEN)
            PutBuildingManager.putBuildings[worker.pbi].workerIndex = 0;
        worker.Release();
        releasedJobs++;
        if (isTold) ResetNotice.TellRepair(INDEX_REPAIR_JOB_DROPPED, () => mapNumber);
    }

    /// <summary>
    /// After a new worker file, the carpenters that the shrine maiden and the shrine brought are unlocked again (her
    /// level is in the staff file). A job on no map, or on no slot that a building may take, was never the player's.
    /// </summary>
    static void AgreeCarpenters()
    {
        if (WorkerManager.isReset) WorkerManager.FixAll();
        foreach (var worker in WorkerManager.Carpenters)
            if (worker.hasJob && !(worker.mapNumber is >= 1 and <= MapManager.MAP_NUM
                && worker.pbi is >= PutBuildingManager.PB_SHRINE_INDEX and < PutBuildingManager.PUT_BUILDINGS_LEN))
                ReleaseJob(worker, isTold: false);
    }

    /// <summary>
    /// A job on a building of the shown map that is not there (its record went with a lost map, or never was) is given
    /// up, and the player is told: what was paid for it is gone. The main shrine's job waits for a map where it stands.
    /// </summary>
    static void AgreeJobsOnTheShownMap()
    {
        foreach (var worker in JobsOn(BaseInfoManager.mapNumber))
        {
            var pb = PutBuildingManager.putBuildings[worker.pbi];
            if (!(pb.isPlaced && mapChips[pb.mci] is { isOrigin: true, mo.isBuilding: true } mc && mc.pbi == pb.pbi)) ReleaseJob(worker, isTold: true);
        }
    }

    /// <summary>
    /// A map that is not shown and has lost both copies of its file, while its records still hold buildings, a job is
    /// paid on one of its buildings, or it is the first map, which every game has, was lost: the player is told, its
    /// records and jobs go with it, and it starts again from the built-in map, as the shown map does. What stood on it
    /// goes back to the storage with the recount. A map whose file is there, or that was never saved, is left for its
    /// load.
    /// </summary>
    static void AgreeMapNotShown(int mapNumber)
    {
        if (!SaveFile.IsGameUnderWay()) return;
        var file = MapManager.FileOf(mapNumber, false);
        if (file.Read(_ => true) != null) return;
        bool holdsBuildings = PutBuildingManager.LoadTmp(mapNumber);
        var jobs = JobsOn(mapNumber).ToList();
        if (!holdsBuildings && jobs.Count == 0 && mapNumber != 1) return;
        file.ReportLost();
        file.Write(Assets.ReadBytes(MapManager.BUILT_IN_MAP));
        PutBuildingManager.ClearTmp(mapNumber);
        PutBuildingManager.SaveToLocal(mapNumber, isTmp: true);
        foreach (var worker in jobs) ReleaseJob(worker, isTold: true);
    }

    // The carpenters at work on a building of the map, other than its main shrine.
    static IEnumerable<Worker> JobsOn(int mapNumber) =>
        WorkerManager.Carpenters.Where(worker => worker.hasJob && worker.mapNumber == mapNumber && worker.pbi != PutBuildingManager.PB_SHRINE_INDEX);

    /// <summary>
    /// Every kind's stack holds one entry for each levelled copy in the storage (<see cref="StorageInfo.stackIndex"/>),
    /// and the storage holds at least as many copies. A stack with more entries than the storage counts copies keeps
    /// stored copies that the storage has lost (its records started anew, or were cut short): they come back with their
    /// levels. A count of entries that the stack does not hold (a stack cut short, or a count below none) becomes what
    /// it holds; the copies beyond it come out at level 1.
    /// </summary>
    static void AgreeStacks()
    {
        bool isChanged = false;
        for (int number = 1; number < MapObjectGroups.BUILDING_NUM; number++)
        {
            var si = StorageInfoManager.buildingStorageInfos[number];
            int length = StorageStackManager.GetLength(number), kind = number;
            if (length > si.count)
            {
                int back = length - si.count;
                si.Add(back, isTotal: true);
                ResetNotice.TellRepair(INDEX_REPAIR_STACK_BACK, () => ResetNotice.NameOf(ObjectType.TYPE_BUILDING, kind), () => back);
            }
            if (si.stackIndex == length) continue;
            // The stack's own reset has told of the levels it lost.
            if (si.stackIndex > length && !StorageStackManager.WasReset(number))
            {
                int went = si.stackIndex - length;
                ResetNotice.TellRepair(INDEX_REPAIR_STACK_LEVELS_WENT, () => ResetNotice.NameOf(ObjectType.TYPE_BUILDING, kind), () => went);
            }
            si.stackIndex = length;
            isChanged = true;
        }
        if (isChanged) StorageInfoManager.SaveToLocal(ObjectType.TYPE_BUILDING);
    }
}

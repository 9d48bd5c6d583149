using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The four carpenters: their records in the file "wk", and what the level-ups ask about them.</summary>
public static partial class WorkerManager
{
    public const int WORKER_NUM = 4, WORKERS_LEN = WORKER_NUM + 1;

    /// <summary>The carpenter whom the shrine maiden brings.</summary>
    public const int MIKO_WORKER_INDEX = 3;

    /// <summary>By carpenter number. Record 0 is saved but never used, since 0 means no carpenter.</summary>
    public static readonly Worker[] workers = [.. Enumerable.Range(0, WORKERS_LEN).Select(index => new Worker(index))];

    static readonly int[] levelUpSecs15 = [0, 0, 5, 10, 15, 30, 60, 120, 300, 600, 3600, 3600, 3600, 3600, 3600, 3600];

    static readonly RecordListFile file =
        new("wk", "worker", Worker.TMP_DATA_LEN, WORKERS_LEN, (record, index) => workers[index].Layout(record));

    /// <summary>Carpenters 1 to 4.</summary>
    public static ArraySegment<Worker> Carpenters => new(workers, 1, WORKER_NUM);

    /// <summary>Until this is true the records are not the player's, and must not be saved.</summary>
    public static bool isLoaded { get; private set; }

    /// <summary>Whether the last load had to start the file anew, so that the carpenters it knew of must be found again.</summary>
    public static bool isReset { get; private set; }

    public static void LoadFromLocal()
    {
        isReset = file.Load(index => workers[index].Clear());
        isLoaded = true;
    }

    public static void SaveToLocal() => file.Save();
    public static void Clear() => Array.ForEach(workers, worker => worker.Clear());

    /// <summary>How long a job takes, in seconds, by the level that it reaches.</summary>
    public static int GetLevelUpSec(int level) => levelUpSecs15[Math.Min(level, levelUpSecs15.Length - 1)];

    // These run in the steps and the panels' refreshes, so they loop over the carpenters instead of querying them: a
    // query over the segment would box it and allocate on every call.

    /// <summary>The first free carpenter, or 0.</summary>
    public static int GetWorkerIndex()
    {
        foreach (var worker in Carpenters)
            if (worker.isFree) return worker.workerIndex;
        return 0;
    }

    /// <summary>The carpenter at work on the main shrine, or 0.</summary>
    public static int GetShrineWorkerIndex()
    {
        foreach (var worker in Carpenters)
            if (worker.unlock && worker.pbi == PutBuildingManager.PB_SHRINE_INDEX) return worker.workerIndex;
        return 0;
    }

    public static int GetWorkerNum()
    {
        int free = 0;
        foreach (var worker in Carpenters)
            if (worker.isFree) free++;
        return free;
    }

    public static int GetMaxWorkerNum()
    {
        int unlocked = 0;
        foreach (var worker in Carpenters)
            if (worker.unlock) unlocked++;
        return unlocked;
    }

    /// <summary>Whether a building has a job running. The main shrine is the same building on every map.</summary>
    public static bool isWorking(int mapNumber, int pbi)
    {
        foreach (var worker in Carpenters)
            if (worker.pbi == pbi && (pbi == PutBuildingManager.PB_SHRINE_INDEX || worker.mapNumber == mapNumber)) return true;
        return false;
    }

    /// <summary>The whole seconds until a carpenter's job ends: 0 without one, the largest int while locked.</summary>
    public static int GetCompleteSec(int workerIndex) => workers[workerIndex] switch
    {
        { unlock: false } => int.MaxValue,
        { hasJob: false } => 0,
        var worker => Util.SecondsUntil(worker.completeDateTime),
    };

    /// <summary>The carpenter whose job on the current map ends first, if any works here.</summary>
    public static Worker? GetWorkerForComplete()
    {
        Worker? first = null;
        foreach (var worker in Carpenters)
            if (worker.unlock && worker.mapNumber == BaseInfoManager.mapNumber && (first is null || worker.completeDateTime < first.completeDateTime))
                first = worker;
        return first;
    }

    /// <summary>The price of finishing that carpenter's job now; −1 when there is none.</summary>
    public static int GetDiamondForComplete() =>
        GetWorkerForComplete() is { } worker ? MaterialManager.GetDiamondForComplete(GetCompleteSec(worker.workerIndex)) : -1;

    /// <summary>Brings the player's numbers, and so the status panel, in line with the records.</summary>
    public static void RefreshCounts()
    {
        BaseInfoManager.SetWorker(GetWorkerNum());
        BaseInfoManager.SetWorkerMax(GetMaxWorkerNum());
    }

    /// <summary>Drops every job and saves. Does nothing before the file has loaded.</summary>
    public static void ReleaseALL()
    {
        if (!isLoaded) return;
        foreach (var worker in Carpenters.Where(worker => worker.unlock)) worker.Release();
        SaveToLocal();
        RefreshCounts();
    }

    /// <summary>The carpenter repair: frees those who work on nothing and unlocks those who are due.</summary>
    public static void FixAll()
    {
        foreach (var worker in Carpenters.Where(worker => worker is { unlock: true, hasJob: true, pbi: 0 })) worker.Release();
        var miko = StaffManager.staffs[StaffManager.STAFF_NUMBER_MIKO];
        if (miko.isUnlocked && miko.level >= StaffManager.UNLOCK_MIKO_WORKER_LEVEL) workers[MIKO_WORKER_INDEX].unlock = true;
        workers[WORKER_NUM].unlock = true;
        SaveToLocal();
        RefreshCounts();
    }
}

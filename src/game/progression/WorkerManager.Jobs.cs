using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Map.PutBuildingManager;

namespace VelmoW.Progression;

// The running jobs: their time plates over the map, their countdowns, and their completion.
public static partial class WorkerManager
{
    /// <summary>The two digit groups of a time plate.</summary>
    public const int NUMBER_TYPE_MIN = 0, NUMBER_TYPE_SEC = 1;

    /// <summary>By carpenter number; 0 has none.</summary>
    static TimePlate?[] timePlates = new TimePlate?[WORKERS_LEN];

    /// <summary>Makes the plates. They are hidden until a job on the shown map needs one.</summary>
    public static void Init() => timePlates = [null, .. Carpenters.Select(_ => new TimePlate())];

    /// <summary>Hides every plate; the next update shows those of the jobs on the shown map again.</summary>
    /// <summary>The time plate of a carpenter, by the worker's index from 1; none for index 0.</summary>
    public static TimePlate? GetTimePlate(int workerIndex) => timePlates[workerIndex];

    /// <summary>Keeps the shown time plates below the panels and buttons along the top of the screen; once a frame.</summary>
    public static void KeepTimePlatesBelowTheTop()
    {
        foreach (var plate in timePlates) plate?.KeepBelowTheTop();
    }

    public static void ClearTimePlate()
    {
        foreach (var plate in timePlates) plate?.Hide();
    }

    /// <summary>Counts down the jobs of the shown map, and completes those whose time has come.</summary>
    public static void Update(float dTime)
    {
        foreach (var worker in Carpenters)
        {
            if (!IsHandledHere(worker)) continue;
            var pb = putBuildings[worker.pbi];
            if (pb.mapNumber != BaseInfoManager.mapNumber)
            {
                Drop(worker, pb);
                continue;
            }
            // The main shrine's job waits for a map on which the shrine stands.
            if (worker.pbi == PB_SHRINE_INDEX && !pb.isPlaced) continue;
            if (BuildingQueries.ObjectAt(pb.mci) is not { } mo)
            {
                Drop(worker, pb);
                continue;
            }
            var top = TopOf(pb, mo);
            if (timePlates[worker.workerIndex] is { IsShown: false } plate) plate.Show(PlateSpot(pb, mo));
            CountDown(worker, pb);
            if (worker.completeDateTime <= Clock.UtcNow) Complete(worker, pb, top);
        }
    }

    /// <summary>The middle of a building's top, where its labels and its time plate stand.</summary>
    public static Vector3 TopOf(PutBuilding pb, MapObject mo)
    {
        var (x, y, z) = Main.CellOf(pb.mci);
        return new Vector3(x + mo.wx * 0.5f, y + mo.wy * 0.5f, z + mo.wz);
    }

    /// <summary>The main shrine's job is the same on every map; any other only on its own.</summary>
    static bool IsHandledHere(Worker worker) => worker.hasJob
        && (worker.pbi == PB_SHRINE_INDEX || (worker.mapNumber == BaseInfoManager.mapNumber && worker.pbi != 0));

    // Between the tip of a building's picture and the foot of its time plate, in world units.
    const float PLATE_GAP = 0.25f;

    /// <summary>
    /// Over the middle of the building, just above the tip of its picture: roofs and props rise above or stay below their
    /// footprint's height, so the picture and not the footprint decides.
    /// </summary>
    static Vector3 PlateSpot(PutBuilding pb, MapObject mo)
    {
        var top = TopOf(pb, mo);
        var (x, y, z) = Main.CellOf(pb.mci);
        // A figure's point stands at world height x + y + z.
        return top with { Z = Main.PictureTop(mo, x, y, z) - top.X - top.Y + PLATE_GAP };
    }

    /// <summary>A job whose building has gone is given up, and nothing is refunded.</summary>
    static void Drop(Worker worker, PutBuilding pb)
    {
        timePlates[worker.workerIndex]?.Hide();
        worker.Release();
        SaveToLocal();
        BaseInfoManager.SetWorker(GetWorkerNum());
        pb.workerIndex = 0;
    }

    static void CountDown(Worker worker, PutBuilding pb)
    {
        var now = Clock.UtcNow;
        if (worker.nextDispTime > now) return;
        worker.nextDispTime = Util.TruncateMSec(now.AddSeconds(1));
        int left = Math.Max(Util.SecondsUntil(worker.completeDateTime), 0);
        timePlates[worker.workerIndex]?.SetTimeNumber(left / 60, left % 60);
        if (Main.currentMode == GameMode.BUILDING_LIST_MODE) BuildingListWindow.SetLevelUpText(pb.pbi, LevelUpTexts.Countdown(left));
    }

    /// <summary>
    /// Raises the building by a level. The carpenters, the buildings and, for the main shrine, the player's numbers are
    /// written together, so that a level finished just before the game is closed is kept whatever the mode.
    /// </summary>
    static void Complete(Worker worker, PutBuilding pb, Vector3 top)
    {
        Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
        timePlates[worker.workerIndex]?.Hide();
        LabelManager.SetLabel(top.X, top.Y, top.Z, LabelManager.TYPE_LEVELUP, 0);
        int mapNumber = BaseInfoManager.mapNumber;
        worker.Release();
        pb.level = Math.Min(pb.level + 1, pb.maxLevel);
        pb.workerIndex = 0;
        if (pb.pbi == PB_SHRINE_INDEX) (BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv) = (pb.level, pb.maxLevel);
        BaseInfoManager.SetWorker(GetWorkerNum());
        DataFolder.Publish(() =>
        {
            SaveToLocal();
            PutBuildingManager.SaveToLocal(mapNumber);
            BaseInfoManager.CheckAndSave();
            MapManager.RecomputeTotals();
        });
        LevelUpDisplay.RefreshIfShowing(pb);
        BuildingListWindow.ShowLevels(pb);
    }
}

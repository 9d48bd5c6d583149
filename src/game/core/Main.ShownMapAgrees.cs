using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW;

// The map load's repair: every time a map is read, its buildings are brought into agreement with its records, before
// the map is drawn. The start's check between the files (Main.FilesAgree.cs) counts on the shown map having passed it.
public partial class Main
{
    /// <summary>
    /// The shown map's buildings against its records, at every map load: a building that stands without a record gets
    /// one, at the level that a job on it shows it had, else at level 1, and keeps its carpenter; on a map that stands
    /// in for a lost one, a record without its building is freed with its carpenter. The caller saves what changed.
    /// </summary>
    public static (bool IsRecorded, bool IsFreed) MakeShownMapAgree(int mapNumber, bool isMapLost)
    {
        var recorded = PutBuildingManager.RecordUnrecorded(mapChips, mapNumber);
        foreach (int pbi in recorded)
        {
            if (LevelsFromJob(mapNumber, pbi) is not var (level, maxLevel)) continue;
            var pb = PutBuildingManager.putBuildings[pbi];
            (pb.level, pb.maxLevel) = (level, maxLevel);
            int number = mapChips[pb.mci].mo!.number;
            ResetNotice.TellRepair(INDEX_REPAIR_LEVEL_FROM_JOB,
                () => ResetNotice.NameOf(ObjectType.TYPE_BUILDING, number), () => mapNumber, () => level);
        }
        bool isFreed = isMapLost && PutBuildingManager.FreeStrays(mapChips, mapNumber);
        return (recorded.Count > 0, isFreed);
    }

    /// <summary>
    /// The level that a building had when its running job began, when its record is gone: a job to level L lasts
    /// <see cref="WorkerManager.GetLevelUpSec"/>(L) from the moment the level-up history stamped, and ends on the whole
    /// second before, so the least level whose time is no shorter than the job is the job's target. Levels from 10 on
    /// take the same time, so the level found is the least that the files prove, and the cap the usual one. Null
    /// without a job, without a stamp, or for a job longer than any level takes (the clock was moved).
    /// </summary>
    static (int Level, int MaxLevel)? LevelsFromJob(int mapNumber, int pbi)
    {
        foreach (var worker in WorkerManager.Carpenters)
        {
            if (!worker.hasJob || worker.mapNumber != mapNumber || worker.pbi != pbi) continue;
            var began = LevelUpHistoryManager.GetDateTiem(pbi);
            if (began == Util.Never) return null;
            double seconds = (worker.completeDateTime - began).TotalSeconds;
            for (int target = 2; target <= Grade.DEFAULT_MAX_LEVEL; target++)
                if (WorkerManager.GetLevelUpSec(target) >= seconds) return (target - 1, Grade.DEFAULT_MAX_LEVEL);
            return null;
        }
        return null;
    }
}

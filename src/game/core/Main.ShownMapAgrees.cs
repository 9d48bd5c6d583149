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
    /// one, at the level that a job on it shows it had, else at level 1, and keeps its carpenter; a record above the cap
    /// that it keeps comes down to the cap; on a map that stands in for a lost one, a record without its building is
    /// freed with its carpenter. Each is told, except a building back at level 1 when the records' file was reset, which
    /// the notice tells already. The caller saves what changed.
    /// </summary>
    public static (bool IsRecorded, bool IsFreed) MakeShownMapAgree(int mapNumber, bool isMapLost)
    {
        var recorded = PutBuildingManager.RecordUnrecorded(mapChips, mapNumber);
        bool isRecordsTold = SaveFile.IsToBeTold($"pb_{mapNumber}.bytes");
        foreach (int pbi in recorded)
        {
            var pb = PutBuildingManager.putBuildings[pbi];
            int number = mapChips[pb.mci].mo!.number;
            if (LevelsFromJob(mapNumber, pbi) is not var (level, maxLevel))
            {
                if (!isRecordsTold)
                    ResetNotice.TellRepair(INDEX_REPAIR_LEVEL_LOST, () => ResetNotice.NameOf(ObjectType.TYPE_BUILDING, number), () => mapNumber);
                continue;
            }
            (pb.level, pb.maxLevel) = (level, maxLevel);
            ResetNotice.TellRepair(INDEX_REPAIR_LEVEL_FROM_JOB,
                () => ResetNotice.NameOf(ObjectType.TYPE_BUILDING, number), () => mapNumber, () => level);
        }
        bool isCapped = CapLevels(mapNumber);
        bool isFreed = isMapLost && PutBuildingManager.FreeStrays(mapChips, mapNumber);
        return (recorded.Count > 0 || isCapped, isFreed);
    }

    /// <summary>
    /// Brings every standing building's level down to the cap that its record keeps, which no level-up passes; true when
    /// one came down.
    /// </summary>
    static bool CapLevels(int mapNumber)
    {
        bool isCapped = false;
        foreach (var pb in PutBuildingManager.putBuildings.Skip(PutBuildingManager.PB_SHRINE_INDEX + 1))
        {
            if (pb.level <= pb.maxLevel || !pb.isPlaced || mapChips[pb.mci] is not { isOrigin: true, mo: { isBuilding: true } mo } mc || mc.pbi != pb.pbi) continue;
            var (number, cap) = (mo.number, pb.maxLevel);
            pb.level = cap;
            isCapped = true;
            ResetNotice.TellRepair(INDEX_REPAIR_LEVEL_CAPPED, () => ResetNotice.NameOf(ObjectType.TYPE_BUILDING, number), () => mapNumber, () => cap);
        }
        return isCapped;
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

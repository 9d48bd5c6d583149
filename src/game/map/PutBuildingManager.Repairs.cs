using VelmoW.Editing;
using VelmoW.Progression;
using VelmoW.State;

namespace VelmoW.Map;

// Repairs that the player may ask for when the slots and the cells of the shown map no longer agree.
public static partial class PutBuildingManager
{
    /// <summary>Frees every slot whose building's cell holds nothing.</summary>
    public static void FixPutBuildings()
    {
        for (int pbi = 1; pbi < PUT_BUILDINGS_LEN; pbi++)
            if (putBuildings[pbi] is { level: not 0, mci: not PutBuilding.NO_CELL } pb && Main.mapChips[pb.mci].mo == null)
                (pb.level, pb.mci) = (0, PutBuilding.NO_CELL);
        SaveToLocal(BaseInfoManager.mapNumber);
    }

    /// <summary>
    /// Gives every building that stands on the map without a record of its slot the record of a building newly placed:
    /// level 1 of the usual cap, and no job. Gives the slots that had none. The main shrine's record comes from the
    /// player's numbers, and the mirrors keep theirs in the map's object slots.
    /// </summary>
    public static List<int> RecordUnrecorded(MapChip[] mapChips, int mapNumber)
    {
        var recorded = new List<int>();
        for (int mci = 0; mci < mapChips.Length; mci++)
        {
            if (mapChips[mci] is not { isOrigin: true, pbi: > PB_SHRINE_INDEX and var p, mo: { isBuilding: true, isSuijinkyo: false } mo }) continue;
            var pb = putBuildings[p];
            if (pb.level != 0) continue;
            (pb.level, pb.maxLevel, pb.mci, pb.mapNumber, pb.workerIndex) = (1, Grade.DEFAULT_MAX_LEVEL, mci, mapNumber, 0);
            PutCount.AddGradeCount(mo.mog.grade, 1);
            recorded.Add(p);
        }
        return recorded;
    }

    /// <summary>
    /// Frees the slots whose building no longer stands on the map, as after the map file was lost, and releases the
    /// carpenters at work on them. True when one was freed; the caller saves the slots and the carpenters.
    /// </summary>
    public static bool FreeStrays(MapChip[] mapChips, int mapNumber)
    {
        bool isFreed = false;
        for (int pbi = PB_SHRINE_INDEX + 1; pbi < PUT_BUILDINGS_LEN; pbi++)
        {
            var pb = putBuildings[pbi];
            if (pb.level == 0 || pb.mci >= 0 && mapChips[pb.mci] is { isOrigin: true, mo.isBuilding: true } mc && mc.pbi == pbi) continue;
            foreach (var worker in WorkerManager.Carpenters)
                if (worker.hasJob && worker.mapNumber == mapNumber && worker.pbi == pbi) worker.Release();
            (pb.level, pb.mci, pb.workerIndex) = (0, PutBuilding.NO_CELL, 0);
            isFreed = true;
        }
        return isFreed;
    }

    /// <summary>
    /// Gives every building on the map a slot of its own. Of two that share a slot, the one nearer cell 0 keeps it and
    /// the other moves to a free slot with the same levels, or goes back to the storage when none is free.
    /// </summary>
    public static void FixMapChipsPbi() => DataFolder.Publish(() =>
    {
        int mapNumber = BaseInfoManager.mapNumber;
        var seen = new HashSet<int>();
        for (int mci = 0; mci < Main.MAP_SIZE; mci++)
        {
            if (Main.mapChips[mci] is not { isOrigin: true, pbi: not 0 and var p, mo: { isBuilding: true } mo }) continue;
            if (seen.Add(p))
            {
                (putBuildings[p].mci, putBuildings[p].mapNumber) = (mci, mapNumber);
                continue;
            }
            var shared = putBuildings[p];
            shared.mci = Array.FindIndex(Main.mapChips, mc => mc is { isOrigin: true, mo: not null } && mc.pbi == p);
            int u = GetUseableIndex();
            if (u == 0) ReturnToStorage(mci, mo, shared);
            else
            {
                MoveToSlot(mci, mo, shared, u, mapNumber);
                seen.Add(u);
            }
        }
        StorageInfoManager.SaveToLocal(ObjectType.TYPE_BUILDING);
        StorageStackManager.SaveFromReserve();
        SaveToLocal(mapNumber);
        MapManager.SaveMapToLocalSync(Main.mapChips, mapNumber, MapManager.cameraX, MapManager.cameraY);
    });

    static void MoveToSlot(int mci, MapObject mo, PutBuilding shared, int u, int mapNumber)
    {
        var pb = putBuildings[u];
        (pb.mci, pb.level, pb.maxLevel, pb.mapNumber, pb.workerIndex) = (mci, shared.level, shared.maxLevel, mapNumber, 0);
        var (x, y, z) = Main.CellOf(mci);
        foreach (var (cx, cy, cz) in MapManager.Footprint(mo, x, y, z))
            if (MapManager.GetMapChip(cx, cy, cz) is { } mc) mc.pbi = (byte)u;
    }

    static void ReturnToStorage(int mci, MapObject mo, PutBuilding shared)
    {
        Main.RemoveMapObject(mci);
        if (shared.level == 0) return;
        PutCount.AddGradeCount(mo.mog.grade, -1);
        StorageManager.AddObject(mo.type, mo.number, 1, false);
        StorageStackManager.StoreLevels(mo.number, shared.level, shared.maxLevel);
    }
}

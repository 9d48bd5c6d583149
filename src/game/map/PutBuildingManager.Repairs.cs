using VelmoW.Editing;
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

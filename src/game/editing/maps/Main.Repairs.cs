using System.Buffers.Binary;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace VelmoW;

// Two repairs that the player can ask for: storage counts that follow the maps, and a map brought under its grade caps.
public partial class Main
{
    /// <summary>
    /// Makes every building's and tree's stored count its owned count less the copies standing on the open maps. A map
    /// file that exists but cannot be read stops the repair before anything changes.
    /// </summary>
    /// <exception cref="InvalidDataException">A map cannot be read.</exception>
    public static void FixStorage()
    {
        var placedBuildings = new int[MapObjectGroups.BUILDING_NUM];
        var placedTrees = new int[MapObjectGroups.TREE_NUM];
        for (int d = 1; d <= MapManager.MAP_NUM; d++)
            if (MapListWindow.isUnlocked(d)) CountPlacedOnSavedMap(d, placedBuildings, placedTrees);
        DataFolder.Publish(() =>
        {
            Reconcile(TYPE_BUILDING, placedBuildings);
            Reconcile(TYPE_TREE, placedTrees);
            BaseInfoManager.CheckAndSave();
        });
    }

    static void Reconcile(ObjectType type, int[] placed)
    {
        for (int n = 1; n < placed.Length; n++)
        {
            var si = StorageInfoManager.Get(type, n);
            if (si.total != si.count + placed[n]) StorageManager.AddObject(type, n, si.total - si.count - placed[n], false);
        }
        StorageInfoManager.SaveToLocal(type);
    }

    /// <summary>
    /// At every start, and after a map had to start anew: makes every kind's owned count agree with what lies in the
    /// storage and stands on the maps, the shown map as it stands and the others as saved, and the player's object
    /// total with the storage. What stands is owned, so a kind that stands more often than the storage knows is owned
    /// that often; what is owned but stands on no map (it left a lost map) goes back to the storage that still counts
    /// it, and the player is told. The main shrine and the mirrors belong to their maps. A map that cannot be read
    /// counts for nothing, and then nothing goes back to the storage, since it may be standing there. The caller
    /// publishes the storage files and the player's numbers that this saves.
    /// </summary>
    public static void CountStorageAgain()
    {
        var placedBuildings = new int[MapObjectGroups.BUILDING_NUM];
        var placedTrees = new int[MapObjectGroups.TREE_NUM];
        bool isAllCounted = true;
        for (int d = 1; d <= MapManager.MAP_NUM; d++)
        {
            if (d == BaseInfoManager.mapNumber)
            {
                CountOrigins(mapChips, placedBuildings, placedTrees);
                continue;
            }
            try
            {
                CountPlacedOnSavedMap(d, placedBuildings, placedTrees);
            }
            catch (Exception unreadable) when (unreadable is InvalidDataException or IOException)
            {
                isAllCounted = false;
            }
        }
        int returned = Settle(TYPE_BUILDING, placedBuildings, isAllCounted) + Settle(TYPE_TREE, placedTrees, isAllCounted);
        // A lost map's own words say that what stood on it is back in the storage.
        bool isMapTold = Enumerable.Range(1, MapManager.MAP_NUM).Any(d => SaveFile.IsToBeTold(MapManager.FileOf(d, false).MainName));
        if (returned > 0 && !isMapTold) ResetNotice.TellRepair(TextIndex.INDEX_REPAIR_BACK_IN_STORAGE, () => returned);
        StorageInfoManager.SetBaseInfoObjectNum();
        BaseInfoManager.CheckAndSave();
    }

    /// <summary>Gives how many copies went back to the storage.</summary>
    static int Settle(ObjectType type, int[] placed, bool mayReturn)
    {
        int returned = 0;
        bool isChanged = false;
        for (int n = 1; n < placed.Length; n++)
        {
            if (type == TYPE_BUILDING && (MapObjects.isShrineNumber(n) || n is >= MapObjects.NUMBER_SUIJINKYO_1 and <= MapObjects.NUMBER_SUIJINKYO_4)) continue;
            var si = StorageInfoManager.Get(type, n);
            int unaccounted = si.total - si.count - placed[n];
            isChanged |= unaccounted != 0;
            if (unaccounted > 0 && mayReturn)
            {
                StorageManager.AddObject(type, n, unaccounted, false);
                returned += unaccounted;
            }
            else if (unaccounted < 0)
            {
                // Owned more often, and no more of them in the storage.
                si.Add(-unaccounted, true);
                si.count += unaccounted;
            }
        }
        // A healthy game writes nothing here.
        if (isChanged) StorageInfoManager.SaveToLocal(type);
        return returned;
    }

    static void CountOrigins(MapChip[] chips, int[] placedBuildings, int[] placedTrees)
    {
        foreach (var mc in chips)
        {
            if (mc is not { isOrigin: true, mo: { } mo }) continue;
            if (mo.isBuilding) placedBuildings[mo.number]++;
            else if (mo.isTree) placedTrees[mo.number]++;
        }
    }

    /// <summary>Adds the buildings and trees standing on a map as saved, by number, to the counts; a map never saved adds none.</summary>
    /// <exception cref="InvalidDataException">The map cannot be read.</exception>
    public static void CountPlacedOnSavedMap(int mapNumber, int[] placedBuildings, int[] placedTrees)
    {
        if (ReadSavedMap(mapNumber) is { } data) CountOrigins(data, placedBuildings, placedTrees);
    }

    /// <summary>The map as its load reads it: the main file, else the twin; null when the map was never saved.</summary>
    static byte[]? ReadSavedMap(int mapNumber)
    {
        var file = new SaveFile(mapNumber.ToString(), ".qx");
        // A copy that the read found whole has been read through once already; at every start, once is enough.
        byte[]? whole = null;
        var data = file.Read(content => MapManager.isReadable(content, mapNumber, false) && (whole = content) != null);
        if (data == null) return null;
        return data == whole ? data : throw new InvalidDataException($"{file.MainName} is invalid.");
    }

    /// <summary>Counts each building and tree once, at its origin cell.</summary>
    static void CountOrigins(byte[] data, int[] placedBuildings, int[] placedTrees)
    {
        int version = data[2];
        int lengthsAt = version <= 3 ? 8 : 12, layerNum = version switch { 1 => 6, 2 => 7, _ => 8 };
        int offset = version switch
        {
            1 => MapManager.HEAD_DATA_LEN1,
            2 => MapManager.HEAD_DATA_LEN2,
            3 => MapManager.HEAD_DATA_LEN3,
            _ => MapManager.HEAD_DATA_LEN4,
        };
        // Layers 0, 1 and 3 to 5: type, number and the three offsets inside the object.
        var layers = new byte[6][];
        for (int layer = 0; layer < layerNum; layer++)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(lengthsAt + 4 * layer));
            if (layer is 0 or 1 or 3 or 4 or 5)
            {
                layers[layer] = new byte[MAP_SIZE];
                LayerCode.TryDecode(data.AsSpan(offset, length), layers[layer]);
            }
            offset += length;
        }
        var (types, numbers, cxs, cys, czs) = (layers[0], layers[1], layers[3], layers[4], layers[5]);
        for (int i = 0; i < MAP_SIZE; i++)
        {
            if (numbers[i] == 0 || cxs[i] != 0 || cys[i] != 0 || czs[i] != 0) continue;
            if (types[i] == (byte)TYPE_BUILDING) placedBuildings[numbers[i]]++;
            else if (types[i] == (byte)TYPE_TREE) placedTrees[numbers[i]]++;
        }
    }

    /// <summary>
    /// Returns the lowest-levelled buildings beyond each grade's cap on the shown map to the storage, with their levels,
    /// freeing their carpenters. All files are published as one.
    /// </summary>
    public static void FixOverMaxNum() => DataFolder.Publish(() =>
    {
        bool isReleased = false;
        foreach (var grade in new[] { Grade.R, Grade.SR, Grade.SSR })
        {
            var standing = PutBuildingManager.putBuildings.Skip(1)
                .Where(pb => pb.level >= 1 && pb.mci >= 0 && mapChips[pb.mci] is { pbi: not 0, mo: { } mo } && mo.mog.grade == grade)
                .ToList();
            // Stable, so that among equal levels the earlier slots stay.
            foreach (var pb in standing.OrderByDescending(pb => pb.level).Skip(PutCount.GetMaxNum(grade)))
                isReleased |= ReturnOverCap(pb, grade);
        }
        StorageInfoManager.SaveToLocal(TYPE_BUILDING);
        StorageStackManager.SaveFromReserve();
        PutBuildingManager.SaveToLocal(BaseInfoManager.mapNumber);
        MapManager.SaveMapToLocalSync(mapChips, BaseInfoManager.mapNumber, mainCamera.Position.X, mainCamera.Position.Y);
        if (isReleased) WorkerManager.SaveToLocal();
    });

    static bool ReturnOverCap(PutBuilding pb, Grade grade)
    {
        var mo = mapChips[pb.mci].mo!;
        RemoveMapObject(pb.mci);
        PutCount.AddGradeCount(grade, -1);
        StorageManager.AddObject(mo.type, mo.number, 1, false);
        StorageStackManager.StoreLevels(mo.number, pb.level, pb.maxLevel);
        (pb.level, pb.mci) = (0, PutBuilding.NO_CELL);
        if (pb.workerIndex == 0) return false;
        WorkerManager.workers[pb.workerIndex].Release();
        return true;
    }
}

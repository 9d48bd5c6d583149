using VelmoW.Characters;
using VelmoW.Editing;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Map;

// Resetting a map to the built-in one or to the copy, and making the copy. The map being reset is the shown one.
public static partial class MapManager
{
    /// <summary>
    /// Sends every building and tree of the map but the main shrine back to the storage, with its levels, frees the
    /// carpenters on them, and rebuilds the map from the copy or the built-in map. The new content is read and checked
    /// before anything is emptied, and every file is published as one. Only a copy that does not exist at all gives
    /// way to the built-in map; a damaged one stops the reset.
    /// </summary>
    /// <exception cref="InvalidDataException">With the reader's message: the copy is damaged; nothing has changed.</exception>
    /// <exception cref="IOException">The copy cannot be read just now; nothing has changed.</exception>
    public static void InitWithRemove(MapChip[] mapChips, int mapNumber, bool isCopyMap)
    {
        var image = MapImage.Read(isCopyMap ? ReadMapFile(mapNumber, isCopyMap: true) : Assets.ReadBytes(BUILT_IN_MAP), mapNumber, isCopyMap);
        DataFolder.Publish(() =>
        {
            ReturnToStorage(mapChips, mapNumber);
            BaseInfoManager.CheckAndSave();
            Main.ResetCamera();
            PutBuildingManager.Clear(mapNumber);
            PutBuildingManager.SaveToLocal(mapNumber);
            LevelUpHistoryManager.Clear();
            LevelUpHistoryManager.SaveToLocal(mapNumber);
            CharacterManager.DeleteAll();
            AnimationManager.ClearAnimationTargets();
            WaterManager.Clear();
            WaterManager.ClearWaterSrc();
            ShowMap(mapChips, mapNumber, image);
            // The routes of what stands on the new map; the fields of what is missing are left as they were.
            if (HasObj(OBJ_INDEX_SHRINE)) RouteManager.SetShrineRoute();
            SetMarkerRoute(RouteManager.TYPE_ENTER, OBJ_INDEX_ENTER);
            SetMarkerRoute(RouteManager.TYPE_SANPO, OBJ_INDEX_SANPO);
            ShrineManager.MaxUpSet(BaseInfoManager.shrineMaxLv);
            SaveMapToLocal(Main.mapChips, BaseInfoManager.mapNumber, cameraX, cameraY);
        });
    }

    static void SetMarkerRoute(int type, int slot)
    {
        if (!HasObj(slot)) return;
        RouteManager.SetGoal(type, (int)xs[slot], (int)ys[slot], (int)zs[slot], (objDirections[slot] + 2) & 3);
        RouteManager.SetRoute(type, -1, -1, -1, 0);
    }

    /// <summary>Origins in cell order, so that copies of one kind go onto its stack in that order.</summary>
    static void ReturnToStorage(MapChip[] mapChips, int mapNumber)
    {
        bool hasBuilding = false, hasTree = false, hasWorker = false;
        for (int mci = 0; mci < mapChips.Length; mci++)
        {
            var mc = mapChips[mci];
            if (mc.mo is not { isBuildingTree: true } mo || mo.isShrine || !mc.isOrigin) continue;
            var pb = PutBuildingManager.putBuildings[mc.pbi];
            var (level, maxLevel) = mc.pbi != 0 && pb.mapNumber == mapNumber ? (pb.level, pb.maxLevel) : (1, Grade.DEFAULT_MAX_LEVEL);
            StorageManager.AddObject(mo.type, mo.number, 1, false);
            hasTree |= mo.isTree;
            if (!mo.isBuilding) continue;
            hasBuilding = true;
            StorageStackManager.StoreLevels(mo.number, level, maxLevel);
            if (mc.pbi != 0 && pb.workerIndex != 0)
            {
                WorkerManager.workers[pb.workerIndex].Release();
                hasWorker = true;
            }
        }
        if (hasBuilding) StorageInfoManager.SaveToLocal(TYPE_BUILDING);
        if (hasTree) StorageInfoManager.SaveToLocal(TYPE_TREE);
        StorageStackManager.SaveFromReserve();
        if (!hasWorker) return;
        WorkerManager.SaveToLocal();
        BaseInfoManager.SetWorker(WorkerManager.GetWorkerNum());
    }

    /// <summary>
    /// Writes the copy map from the shown one: its ground, steps, main shrine, entrance and stroll marker, and nothing else.
    /// </summary>
    public static void MakeCopyMapFile(MapChip[] mapChips, int mapNumber)
    {
        SetClassData(mapChips);
        for (int mci = 0; mci < mapChips.Length; mci++)
            if (mapChips[mci].mo is { } mo && !(mo.isGroundStep || mo.isShrine || mo.isEnter || mo.isSanpo))
                (types[mci], numbers[mci], directions[mci], cxs[mci], cys[mci], czs[mci], pbis[mci], skinNumbers[mci]) = (0, 0, 0, 0, 0, 0, 0, 0);
        for (int slot = 0; slot < MAX_OBJ_NUM; slot++)
        {
            bool kept = slot is OBJ_INDEX_ENTER or OBJ_INDEX_SHRINE or OBJ_INDEX_SANPO;
            (tmpObjTypes[slot], tmpObjNumbers[slot], tmpObjDirections[slot]) =
                kept ? (objTypes[slot], objNumbers[slot], objDirections[slot]) : ((byte)0, (byte)0, (byte)0);
            (tmpXs[slot], tmpYs[slot], tmpZs[slot]) = kept ? (xs[slot], ys[slot], zs[slot]) : (0, 0, 0);
        }
        int n = Serialize(mapNumber, cameraX, cameraY, true);
        FileOf(0, isCopyMap: true).Write(tmpData.AsSpan(0, n));
    }
}

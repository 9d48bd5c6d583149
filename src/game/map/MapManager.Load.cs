using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Progression;
using VelmoW.State;
using Action = VelmoW.Characters.Action;

namespace VelmoW.Map;

// Loading a map replaces everything on screen that belongs to the map shown before.
public static partial class MapManager
{
    /// <summary>The packaged map that stands in for a map with no file: ground, the main shrine, the entrance and a route.</summary>
    public const string BUILT_IN_MAP = "first-run/mi.bytes";

    /// <summary>The base name of the copy map's file, which a reset may start from.</summary>
    public const string COPY_MAP_NAME = "cp";

    /// <summary>The map's file and its twin: "3.qx" and "3_.qx", or "cp.qx" for the copy.</summary>
    public static SaveFile FileOf(int mapNumber, bool isCopyMap) => new(isCopyMap ? COPY_MAP_NAME : $"{mapNumber}", ".qx");

    /// <summary>
    /// Reads the map's file, or its twin when that one is not a sound map file, or the built-in map when neither holds
    /// anything, and shows it.
    /// </summary>
    /// <exception cref="InvalidDataException">Neither file is a sound map file; nothing has been changed.</exception>
    public static void LoadMapFromLocal(MapChip[] mapChips, int mapNumber, bool isCopyMap)
    {
        // A file that is not sound is refused here, before anything of the shown map changes. A map of any length is
        // read, so both files must be empty or missing before the built-in map stands in.
        MapImage? image = null;
        var file = FileOf(mapNumber, isCopyMap);
        // Whether a missing map was lost shows only in its placed buildings, which are read with it.
        file.MayBeAbsent = () => true;
        bool isRead = file.Load(
            isWhole: _ => true,
            parse: content => image = MapImage.Read(content, mapNumber, isCopyMap),
            isLegible: (content, _) => content.Length > 0);
        if (isRead) ShowMap(mapChips, mapNumber, image!);
        else ShowMap(mapChips, mapNumber, MapImage.Read(Assets.ReadBytes(BUILT_IN_MAP), mapNumber, isCopyMap), isCopyMap ? null : file);
    }

    /// <summary>
    /// For a reset, which must change nothing when it fails: the map's file when it is sound, else its twin when that
    /// is, else whichever holds anything, for the reader to refuse; the built-in map only when both are missing or empty.
    /// </summary>
    /// <exception cref="IOException">Neither is sound and one of them cannot be read just now.</exception>
    static byte[] ReadMapFile(int mapNumber, bool isCopyMap) =>
        FileOf(mapNumber, isCopyMap).Read(content => isReadable(content, mapNumber, isCopyMap)) ?? Assets.ReadBytes(BUILT_IN_MAP);

    /// <summary>Shows a map from the bytes of its file.</summary>
    public static void LoadMapFromBytes(MapChip[] mapChips, int mapNumber, byte[] data, bool isCopyMap) =>
        ShowMap(mapChips, mapNumber, MapImage.Read(data, mapNumber, isCopyMap));

    /// <param name="missing">The map's file, when neither copy held anything and the built-in map stands in.</param>
    static void ShowMap(MapChip[] mapChips, int mapNumber, MapImage image, SaveFile? missing = null)
    {
        ClearEditWorks();
        PutCount.Clear();
        PutBuildingManager.LoadFromLocal(mapNumber, isMapSaved: missing == null);
        LevelUpHistoryManager.LoadFromLocal(mapNumber, isMapSaved: missing == null);
        // The first map is made at the first start, and any other is saved with its buildings: without its file, such
        // a map was lost.
        bool isMapLost = missing != null && SaveFile.IsGameUnderWay() && (mapNumber == 1 || PutBuildingManager.HoldsBuildings());
        if (isMapLost) missing!.ReportLost();
        image.Apply();
        SetMapChips(mapChips);
        var (isRecorded, isFreed) = Main.MakeShownMapAgree(mapNumber, isMapLost);
        SetObjects();
        InitVisibles();
        Main.ClearSelection();
        Main.SetCamera(cameraX, cameraY);
        Main.FrameShrine();
        // The pooled figures come after the placed staff, into a registry that the map switch has emptied.
        WorshiperManager.Init();
        OverlapCharacterManager.Init();
        BattleManager.Init();
        WorkerManager.ClearTimePlate();
        PutBuildingManager.SetTreeFlg(mapChips);
        PutBuildingManager.SetWorkerIndex(mapNumber);
        if (isRecorded || isFreed || isMapLost) MendAfterReset(mapChips, mapNumber, isRecorded || isFreed, isFreed, isMapLost);
        RecomputeTotals();
        BuildingListWindow.SetBuildingListView();
    }

    /// <summary>
    /// Saves what the map's own check between its buildings and records changed: the placed buildings, the carpenters
    /// and the map that now stands in for a lost one, whose buildings and trees go back to the storage
    /// (<see cref="Main.CountStorageAgain"/>, which every start also runs).
    /// </summary>
    static void MendAfterReset(MapChip[] mapChips, int mapNumber, bool isPlacedMended, bool isReleased, bool isMapLost)
    {
        DataFolder.Publish(() =>
        {
            if (isPlacedMended) PutBuildingManager.SaveToLocal(mapNumber);
            if (isReleased) WorkerManager.SaveToLocal();
            if (isMapLost) SaveMapToLocalSync(mapChips, mapNumber, cameraX, cameraY);
            if (isMapLost) Main.CountStorageAgain();
        });
        if (isReleased) WorkerManager.RefreshCounts();
    }

    /// <summary>Puts the water sources, the staff, the entrance and the stroll marker of the slots on the map.</summary>
    public static void SetObjects()
    {
        for (int index = 0; index < 4; index++)
        {
            int slot = GetWaterSrcObjIndex(index);
            if (HasObj(slot)) WaterManager.SetWaterSrc(index, (int)xs[slot], (int)ys[slot], (int)zs[slot]);
        }
        for (int d = 0; d < PUT_STAFF_NUM; d++)
        {
            int slot = GetStaffObjIndex(d);
            if (!HasObj(slot)) continue;
            if (objTypes[slot] != (byte)ObjectType.TYPE_CHARA) objTypes[slot] = 0;
            else PlaceStaffFigure(slot);
        }
        if (HasObj(OBJ_INDEX_ENTER)) EnterManager.Set((int)xs[OBJ_INDEX_ENTER], (int)ys[OBJ_INDEX_ENTER], (int)zs[OBJ_INDEX_ENTER], objDirections[OBJ_INDEX_ENTER]);
        else EnterManager.Hide();
        if (HasObj(OBJ_INDEX_SHRINE)) ShrineManager.SetRouteGoal();
        if (HasObj(OBJ_INDEX_SANPO)) SanpoManager.Set((int)xs[OBJ_INDEX_SANPO], (int)ys[OBJ_INDEX_SANPO], (int)zs[OBJ_INDEX_SANPO], objDirections[OBJ_INDEX_SANPO]);
        else
        {
            SanpoManager.Hide();
            SanpoManager.Clear();
        }
    }

    /// <summary>A placed staff member stands at its slot and loops its idle animation.</summary>
    static void PlaceStaffFigure(int slot)
    {
        int number = objNumbers[slot];
        var c = new Character(new Vector3(xs[slot], ys[slot], zs[slot]), number, slot, CharacterManager.TYPE_STAFF,
            StaffManager.GetStaffNumber(number), Main.ssTime);
        Action.Set(c, ActionType.ACTION_NORMAL_LOOP, objDirections[slot], Action.UNIQUE_TIME, Action.NO_POS, 0, -1);
        CharacterManager.InitChara(c);
    }
}

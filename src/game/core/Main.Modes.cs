using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Core.PartsType;
using static VelmoW.GameMode;

namespace VelmoW;

// The switches between the modes. Each sets the mode and opens the parts of the interface that belong to it; an End
// routine only closes its screen, and its caller starts the next mode at once.
public partial class Main
{
    /// <summary>How long, in seconds, a new mode ignores input, so that the tap that led there does not act again.</summary>
    const float MODE_INPUT_PAUSE = 0.1f;

    static readonly PartsType[] ShellParts = [TYPE_STATUS_PARTS, TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS];
    static readonly PartsType[] EditParts = [TYPE_EDIT_RIGHT_UP_PARTS, TYPE_EDIT_LEFT_PARTS, TYPE_EDIT_RIGHT_PARTS, TYPE_EDIT_OP_PARTS];
    static readonly PartsType[] BattleParts = [TYPE_BATTLE_RIGHT_UP_PARTS, TYPE_BATTLE_RIGHT_PARTS];

    static MapSelectorView mapSelector = null!;

    /// <summary>Whether the figures stand still; only in edit mode.</summary>
    public static bool isCharaStop;

    public static void StartEditMode()
    {
        currentMode = EDIT_MODE;
        UiManager.EndParts([.. ShellParts, TYPE_CENTER_PARTS]);
        UiManager.StartParts(EditParts);
        OverlapCharacterManager.DeleteAll();
        CharacterManager.Stop();
        isCharaStop = true;
        WaterManager.Stop();

        MapRect.SetRectsZ(baseZ);
        MapRect.ChangeRectDisp(true);
        WorkerManager.ClearTimePlate();
        currentDrawMode = DrawMode.DRAW_MODE_WRITE;
        ChangeRectCursorColor(rectc, currentDrawMode);
        UiManager.ChangeEditDeleteBtnImage(currentDrawMode);
        CheckSelection();
        PauseInput();
    }

    public static void StartStorageMode()
    {
        currentMode = STORAGE_MODE;
        UiManager.EndParts([.. ShellParts, .. EditParts, TYPE_CENTER_PARTS]);
        CharacterManager.Stop();

        StorageManager.StartParts();
    }

    public static void EndStorageMode()
    {
        StorageManager.EndParts();
    }

    public static void StartStaffMode()
    {
        currentMode = STAFF_MODE;
        StaffListWindow.SetStaffListView();
        UiManager.EndParts([TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS, .. EditParts, TYPE_CENTER_PARTS]);
        CharacterManager.Stop();
        StaffListWindow.StartParts();
    }

    public static void EndStaffMode() => StaffListWindow.EndParts();

    public static void StartBuildingListMode()
    {
        currentMode = BUILDING_LIST_MODE;
        BuildingListWindow.SetBuildingListView();
        UiManager.EndParts([TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS, .. EditParts, TYPE_CENTER_PARTS]);
        CharacterManager.Stop();
        BuildingListWindow.StartParts();
    }

    public static void EndBuildingListMode() => BuildingListWindow.EndParts();

    /// <summary>
    /// Shows another map. Its number is saved only once the map has loaded, so that a map whose files are both damaged
    /// stops this start alone, and the next start comes back to the map shown before.
    /// </summary>
    public static void OnClickMapNumber(int number)
    {
        if (currentMode == SELECT_MAP_MODE) mapSelector.Leave(BaseInfoManager.mapNumber);
        CharacterManager.DeleteAll();
        AnimationManager.ClearAnimationTargets();
        WaterManager.Clear();
        WaterManager.ClearWaterSrc();
        short previous = BaseInfoManager.mapNumber;
        BaseInfoManager.mapNumber = (short)number;
        try
        {
            MapManager.LoadMapFromLocal(mapChips, number, false);
        }
        catch
        {
            BaseInfoManager.mapNumber = previous;
            throw;
        }
        BaseInfoManager.CheckAndSave();
        StartNormalMode();
    }

    /// <summary>A grid of map numbers to pick from. No game path opens it: the map list is the way to change maps.</summary>
    public static void StartSelectMapMode()
    {
        mapSelector.Enter(BaseInfoManager.mapNumber);
        currentMode = SELECT_MAP_MODE;
        CharacterManager.Stop();
    }

    public static void EndSelectMapMode()
    {
        mapSelector.root.Active = false;
        StartNormalMode();
    }

    static void InitMapSelector() => mapSelector = new MapSelectorView();

    static void PauseInput()
    {
        InputManager.ClearInputs();
        InputManager.WaitInputs(MODE_INPUT_PAUSE);
    }
}

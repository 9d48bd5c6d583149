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
        // GAP figures: OverlapCharacterManager.DeleteAll, CharacterManager.Stop
        isCharaStop = true;
        // GAP map: WaterManager.Stop

        MapRect.SetRectsZ(baseZ);
        MapRect.ChangeRectDisp(true);
        WorkerManager.ClearTimePlate();
        currentDrawMode = DrawMode.DRAW_MODE_WRITE;
        // GAP map: ChangeRectCursorColor(rectc, 0)
        UiManager.ChangeEditDeleteBtnImage(currentDrawMode);
        CheckSelection();
        PauseInput();
    }

    public static void StartStorageMode()
    {
        currentMode = STORAGE_MODE;
        UiManager.EndParts([.. ShellParts, .. EditParts, TYPE_CENTER_PARTS]);
        // GAP figures: CharacterManager.Stop

        StorageManager.StartParts();
    }

    public static void EndStorageMode()
    {
        StorageManager.EndParts();
    }

    public static void StartStaffMode()
    {
        currentMode = STAFF_MODE;
        UiManager.EndParts([TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS, .. EditParts, TYPE_CENTER_PARTS]);
        // GAP figures: CharacterManager.Stop

        // GAP progression: StaffManager.StartParts, staffListBlockPlate shown
    }

    public static void EndStaffMode()
    {
        // GAP progression: StaffManager.EndParts, staffListBlockPlate hidden
    }

    public static void StartBuildingListMode()
    {
        currentMode = BUILDING_LIST_MODE;
        BuildingListWindow.SetBuildingListView();
        UiManager.EndParts([TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS, .. EditParts, TYPE_CENTER_PARTS]);
        // GAP figures: CharacterManager.Stop

        // GAP progression: BuildingListWindow.StartParts, buildingListBlockPlate shown
    }

    public static void EndBuildingListMode()
    {
        // GAP progression: BuildingListWindow.EndParts, buildingListBlockPlate hidden
    }

    /// <summary>Shows another map. Its number is saved first, so a start during the load comes back to it.</summary>
    public static void OnClickMapNumber(int number)
    {
        if (currentMode == SELECT_MAP_MODE) mapSelector.Leave(BaseInfoManager.mapNumber);
        CharacterManager.DeleteAll();
        AnimationManager.ClearAnimationTargets();
        // GAP map: WaterManager.Clear, WaterManager.ClearWaterSrc
        BaseInfoManager.mapNumber = (short)number;
        BaseInfoManager.CheckAndSave();
        MapManager.LoadMapFromLocal(mapChips, number, false);
        StartNormalMode();
    }

    /// <summary>A grid of map numbers to pick from. No game path opens it: the map list is the way to change maps.</summary>
    public static void StartSelectMapMode()
    {
        mapSelector.Enter(BaseInfoManager.mapNumber);
        currentMode = SELECT_MAP_MODE;
        // GAP figures: CharacterManager.Stop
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

using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Progression;
using static VelmoW.Core.PartsType;

namespace VelmoW;

// Building-list mode: the map stands still behind the list, and only the carpenters go on working.
public partial class Main
{
    public static void StartBuildingListMode()
    {
        currentMode = GameMode.BUILDING_LIST_MODE;
        BuildingListWindow.SetBuildingListView();
        StopMapForList();
        BuildingListWindow.StartParts();
    }

    /// <summary>A list covers the map: only the status part stays, and the figures wait.</summary>
    static void StopMapForList()
    {
        UiManager.EndParts(TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS, TYPE_EDIT_RIGHT_UP_PARTS, TYPE_EDIT_LEFT_PARTS, TYPE_EDIT_RIGHT_PARTS,
            TYPE_EDIT_OP_PARTS, TYPE_CENTER_PARTS);
        CharacterManager.Stop();
    }

    public static void EndBuildingListMode() => BuildingListWindow.EndParts();

    static void BuildingListModeUpdate(float dTime)
    {
        // GAP map: InputManager.Check(KEY_DOWN_V) ends the mode
        WorkerManager.Update(dTime);
        LabelManager.Update(dTime);
        UiManager.Update(dTime);
        BuildingListWindow.Update(dTime);
    }
}

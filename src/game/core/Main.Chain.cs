/*
 * Routes each fixed step to whichever part of the game holds the screen. Step calls StepWindows
 * first and runs StepMode only when that returns false, so an open window here pauses the mode
 * beneath it. Animations, the zoom and the clearing of input follow in Step either way.
 */
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.Core.WindowState;
using static VelmoW.GameMode;

namespace VelmoW;

// Who takes a step: the first open window of the chain or, when none is open, the current mode.
public partial class Main
{
    /// <summary>
    /// Returns true when a window used the step. The order of the tests is the priority: with
    /// MessageWindow and ConfigWindow both open, only MessageWindow is updated and ConfigWindow
    /// waits until it is deleted.
    /// </summary>
    static bool StepWindows(float dtime)
    {
        if (MessageWindow.state != STATE_DELETED) MessageWindow.Update(dtime);
        else if (SmallWindow.state != STATE_DELETED) SmallWindow.Update(dtime);
        else if (EtcWindow.state != STATE_DELETED) EtcWindow.Update(dtime);
        else if (StaffWindow.state != STATE_DELETED) StaffWindow.Update(dtime);
        else if (BuildingWindow.state != STATE_DELETED)
        {
            BuildingWindow.Update(dtime);
            // The skin list runs in the same step as the building window, and its state is read
            // after that window's update, so a list opened there is stepped at once. Its own link
            // further down serves it when the building window is deleted.
            if (BuildingSkinListWindow.state != STATE_DELETED) BuildingSkinListWindow.Update(dtime);
        }

        else if (GeneWindow.state != STATE_DELETED) GeneWindow.Update(dtime);

        else if (AbsenceWindow.state != STATE_DELETED) AbsenceWindow.Update(dtime);

        else if (HoohWindow.state != STATE_DELETED) HoohWindow.Update(dtime);
        else if (DailyWindow.state != STATE_DELETED) DailyWindow.Update(dtime);

        else if (PlayerNameEditWindow.state != STATE_DELETED) PlayerNameEditWindow.Update(dtime);

        else if (JingiSrcWindow.state != STATE_DELETED) JingiSrcWindow.Update(dtime);
        else if (JingiListWindow.state != STATE_DELETED) JingiListWindow.Update(dtime);
        else if (RankingListWindow.state != STATE_DELETED) RankingListWindow.Update(dtime);
        else if (EventSelectWindow.state != STATE_DELETED) EventSelectWindow.Update(dtime);

        else if (BuildingSkinListWindow.state != STATE_DELETED) BuildingSkinListWindow.Update(dtime);

        else if (OtherSettingWindow.state != STATE_DELETED) OtherSettingWindow.Update(dtime);
        else if (ConfigWindow.state != STATE_DELETED) ConfigWindow.Update(dtime);
        else return false;
        return true;
    }

    static void SelectMapModeUpdate()
    {
        if (InputManager.Check(InputType.KEY_DOWN_O)) EndSelectMapMode();
    }

    /// <summary>
    /// A mode without a case, such as LOADING_MODE, does nothing here.
    /// </summary>
    static void StepMode(float dtime)
    {
        switch (currentMode)
        {
            case NORMAL_MODE: NormalModeUpdate(dtime); break;
            case SELECT_CHIP_MODE: UiManager.Update(dtime); break;
            case SELECT_MAP_MODE: SelectMapModeUpdate(); break;

            case EDIT_MODE: EditModeUpdate(dtime); break;
            case STORAGE_MODE: StorageModeUpdate(dtime); break;

            // The guarded case must stand before the plain one, so that an open sort window holds
            // back the list under it.
            case STAFF_MODE when StaffListSortWindow.state != STATE_DELETED: StaffListSortWindow.Update(dtime); break;
            case STAFF_MODE: StaffModeUpdate(dtime); break;
            case BUILDING_LIST_MODE when BuildingListSortWindow.state != STATE_DELETED: BuildingListSortWindow.Update(dtime); break;
            case BUILDING_LIST_MODE: BuildingListModeUpdate(dtime); break;

            case BATTLE_MODE: BattleModeUpdate(dtime); break; // GAP settings: or the open battle-speed window
        }
    }
}

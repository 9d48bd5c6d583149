using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Progression;

namespace VelmoW;

// Staff mode: the map stands still behind the staff list, and level-ups go on.
public partial class Main
{
    public static void StartStaffMode()
    {
        currentMode = GameMode.STAFF_MODE;
        StaffListWindow.SetStaffListView();
        StopMapForList();
        StaffListWindow.StartParts();
    }

    public static void EndStaffMode() => StaffListWindow.EndParts();

    static void StaffModeUpdate(float dTime)
    {
        // GAP map: InputManager.Check(KEY_DOWN_V) ends the mode
        LabelManager.Update(dTime);
        UiManager.Update(dTime);
        StaffListWindow.Update(dTime);
        StaffManager.Update(dTime);
    }
}

using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Progression;

namespace VelmoW;

// The step of staff mode: the map stands still behind the staff list, and level-ups go on.
public partial class Main
{
    static void StaffModeUpdate(float dTime)
    {
        if (InputManager.Check(InputType.KEY_DOWN_V))
        {
            EndStaffMode();
            StartNormalMode();
        }
        LabelManager.Update(dTime);
        UiManager.Update(dTime);
        StaffListWindow.Update(dTime);
        StaffManager.Update(dTime);
    }
}

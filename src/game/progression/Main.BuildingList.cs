using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Progression;

namespace VelmoW;

// The step of building-list mode: the map stands still behind the list, and only the carpenters go on working.
public partial class Main
{
    static void BuildingListModeUpdate(float dTime)
    {
        if (InputManager.Check(InputType.KEY_DOWN_V))
        {
            EndBuildingListMode();
            StartNormalMode();
        }
        WorkerManager.Update(dTime);
        LabelManager.Update(dTime);
        UiManager.Update(dTime);
        BuildingListWindow.Update(dTime);
    }
}

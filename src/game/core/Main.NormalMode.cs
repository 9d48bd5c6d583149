using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Core.PartsType;

namespace VelmoW;

// Normal mode: the player watches the shrine and taps things. Every other mode starts from here and comes back.
public partial class Main
{
    public static void StartNormalMode()
    {
        currentMode = GameMode.NORMAL_MODE;
        UiManager.StartParts(TYPE_STATUS_PARTS, TYPE_LEFT_PARTS, TYPE_RIGHT_PARTS);
        UiManager.EndParts(TYPE_CENTER_PARTS, TYPE_BATTLE_RIGHT_UP_PARTS, TYPE_BATTLE_RIGHT_PARTS);
        UiManager.EndParts(TYPE_EDIT_RIGHT_UP_PARTS, TYPE_EDIT_LEFT_PARTS, TYPE_EDIT_RIGHT_PARTS, TYPE_EDIT_OP_PARTS);
        // GAP figures: CharacterManager.Start

        // GAP map: layer view off, the water

        // GAP editing: MapRect.ChangeRectDisp(false)

        WorkerManager.ClearTimePlate();

        // GAP figures: rebuild the routes

        // GAP map: clear and pause the input
    }

    static void NormalModeUpdate(float dtime)
    {
        // GAP battle: a pending draw opens its window and ends the step

        CheckDayChanges();

        // GAP editing: TutorialManager.Update

        // GAP settings: ReviewManager.AskReview

        // GAP map: zoom, pointer, object buttons, cursor

        // GAP progression: WorkerManager.Update

        // GAP map: WaterManager.Update

        // GAP figures: CharacterManager, WorshiperManager, LabelManager
        UiManager.Update(dtime);
        // GAP editing: StorageManager.Update

        // GAP progression: BuildingListWindow.Update, StaffManager.Update
        BaseInfoManager.CheckAndSave();
        TimeManager.CheckAndSave();
    }
}

using VelmoW.Battle;
using VelmoW.Characters;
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
        CharacterManager.Start();

        // GAP map: layer view off, the water

        // GAP editing: MapRect.ChangeRectDisp(false)

        WorkerManager.ClearTimePlate();

        RebuildRoutes();

        // GAP map: clear and pause the input
    }

    static void NormalModeUpdate(float dtime)
    {
        // A won battle's draw waits in the player's numbers, and comes before anything else, even after a restart.
        if (BaseInfoManager.geneLevel != 0)
        {
            GeneWindow.DispPending();
            return;
        }

        CheckDayChanges();

        // GAP editing: TutorialManager.Update

        // GAP settings: ReviewManager.AskReview

        // GAP map: zoom, pointer, object buttons, cursor

        // GAP progression: WorkerManager.Update

        // GAP map: WaterManager.Update

        CharacterManager.Update(dtime);
        WorshiperManager.Update(dtime);
        LabelManager.Update(dtime);
        UiManager.Update(dtime);
        // GAP editing: StorageManager.Update

        // GAP progression: BuildingListWindow.Update
        StaffManager.Update(dtime);
        BaseInfoManager.CheckAndSave();
        TimeManager.CheckAndSave();
    }
}

using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.Core.PartsType;

namespace VelmoW;

// Normal mode: the player watches the shrine and taps things. Every other mode starts from here and comes back.
public partial class Main
{
    /// <summary>Engine time, in seconds, when an arrow key last went down; it paces the key's repeat.</summary>
    public static float preKeyDownTime;

    public static void StartNormalMode()
    {
        currentMode = GameMode.NORMAL_MODE;
        UiManager.StartParts(ShellParts);
        UiManager.EndParts([TYPE_CENTER_PARTS, .. EditParts, .. BattleParts]);
        CharacterManager.Start();
        isCharaStop = false;
        LeaveLayerView();
        UiManager.ChangeWaterBtnImage(true);
        WaterManager.Start();

        MapRect.ChangeRectDisp(false);

        WorkerManager.ClearTimePlate();

        RebuildRoutes();
        PauseInput();
    }

    static void NormalModeUpdate(float dtime)
    {
        if (Clock.Time < preKeyDownTime) preKeyDownTime = 0;
        if (IsTellingResets()) return;
        // A won battle's draw waits in the player's numbers, and comes before anything else, even after a restart.
        if (BaseInfoManager.geneLevel != 0)
        {
            GeneWindow.DispPending();
            return;
        }

        CheckDayChanges();

        TutorialManager.Update(dtime);

        ReviewManager.AskReview();
        CheckZoomInput();
        HandlePointer(OnTapMap);
        LevelUpDisplay.Update();

        MoveRectCursor();

        // Jobs and level-ups complete before anything moves, so that the water and the figures go on with the new levels.
        WorkerManager.Update(dtime);
        StaffListWindow.Update(dtime);
        StaffManager.Update(dtime);
        WaterManager.Update(dtime);

        CharacterManager.Update(dtime);
        WorshiperManager.Update(dtime);
        LabelManager.Update(dtime);
        UiManager.Update(dtime);
        StorageManager.Update(dtime);

        BuildingListWindow.Update(dtime);
        BaseInfoManager.CheckAndSave();
        TimeManager.CheckAndSave();
    }

    // Whether the notice of reset files was opened and may still stand.
    static bool isResetNoticeShown;

    /// <summary>
    /// Tells the player, in one notice, of every file that had to start anew since they were last told, and of what the
    /// check between the files put right, before any other window: they should know what went. True while that notice
    /// stands.
    /// </summary>
    static bool IsTellingResets()
    {
        if (isResetNoticeShown && MessageWindow.state != WindowState.STATE_DELETED) return true;
        // Closed with its OK: what the start kept due on the disk has now been read.
        if (isResetNoticeShown) ResetNotice.Told();
        isResetNoticeShown = false;
        if (currentMode != GameMode.NORMAL_MODE || MessageWindow.state != WindowState.STATE_DELETED) return false;
        if (ResetNotice.TakeDue() is not { } notice) return false;
        MessageWindow.TellList(notice);
        return isResetNoticeShown = true;
    }

    static void OnTapMap(int x, int y) => ShowObjectButtons(GetTapObjectInfo(x, y, 0, false));
}

using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Progression;

// Staff level-ups: they take real time by the same table as a building's, and the event members pay stones for them.
public static partial class StaffManager
{
    /// <summary>What a member of the stone-paying kind gives for each level-up.</summary>
    public const int LEVEL_UP_STONE_NUM = 5;

    /// <summary>Fired when a member's level or level-up changes, so that a list on the screen can redraw that row.</summary>
    public static event Action<StaffInfo>? Changed;

    /// <summary>The level-up request from the staff list. Every refusal is a message, and then nothing changes.</summary>
    public static void OnClickStaffBtn1(int staffNumber)
    {
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        var si = staffs[staffNumber];
        if (!si.isUnlocked) MessageWindow.Tell(INDEX_STAFF_LOCK);
        else if (si.level == si.maxLevel) MessageWindow.Tell(INDEX_STAFF_MAX_LEVEL);
        else if (!MayLevelUp(si)) return;
        else if (si.isLevelUp) OfferToFinish(si);
        else if (PayStones(si)) StartLevelUp(si);
    }

    /// <summary>The level-up request for a tapped staff figure; unlike the list's, the event's date comes first.</summary>
    public static void OnClickLevelUpBtn(StaffInfo si)
    {
        if (!MayLevelUp(si)) return;
        if (si.level == si.maxLevel) MessageWindow.Tell(INDEX_STAFF_MAX_LEVEL);
        else if (si.isLevelUp) OfferToFinish(si);
        else if (PayStones(si))
        {
            UiManager.SetLevelUpMaterialNumber(0, MaterialType.TYPE_TIME);
            Main.views.objectButtons.levelUpTypeIcon.Active = true;
            StartLevelUp(si);
        }
    }

    /// <summary>Finishes the running level-ups whose time has come. Several may finish in one step.</summary>
    public static void Update(float dTime)
    {
        foreach (var si in staffs)
        {
            if (!staffMasters[si.staffNumber].isDisp || !si.isUnlocked || !si.isLevelUp) continue;
            if (Main.currentMode == GameMode.STAFF_MODE && si.nextDispTime <= Clock.UtcNow)
            {
                si.nextDispTime = Util.TruncateMSec(Clock.UtcNow.AddSeconds(1));
                Changed?.Invoke(si);
            }
            if (si.completeDateTime <= Clock.UtcNow) Complete(si);
        }
    }

    /// <summary>The whole seconds left of a running level-up, never below 0, as the staff list shows them.</summary>
    public static string GetCountdownText(StaffInfo si) => LevelUpTexts.Countdown(Math.Max(Util.SecondsUntil(si.completeDateTime), 0));

    /// <summary>An event member can level up only once its event has opened.</summary>
    static bool MayLevelUp(StaffInfo si)
    {
        int eventNumber = staffMasters[si.staffNumber].eventNumber;
        if (eventNumber == 0 || EventSelectWindow.eventMasters[eventNumber] is not { } em || Clock.UtcNow >= em.unlockTime)
            return true;
        MessageWindow.Tell(Get(INDEX_WAIT_EVENT) + em.unlockTime.ToLocalTime());
        return false;
    }

    /// <summary>
    /// The carpenters' offer, with the member's record: the diamonds and the record's new end reach the disk together, and
    /// the next update completes the level-up.
    /// </summary>
    static void OfferToFinish(StaffInfo si) => MessageWindow.Disp(Get(INDEX_WORKING_TIME), Get(INDEX_NO), MessageWindow.OnClickCancelBtn,
        Get(INDEX_YES), MessageWindow.OnClickDiamondBtn, GetDiamondForComplete(si.staffNumber), si: si);

    static bool PayStones(StaffInfo si)
    {
        if (staffMasters[si.staffNumber].staffType != StaffType.STAFF_TYPE_2) return true;
        int held = FlagManager.GetStone();
        if (held < LEVEL_UP_STONE_NUM)
        {
            MessageWindow.Tell(string.Format(Get(INDEX_SHORT_STONE), LEVEL_UP_STONE_NUM, held));
            return false;
        }
        FlagManager.SetStone(held - LEVEL_UP_STONE_NUM);
        return true;
    }

    /// <summary>
    /// Marks the record before saving, so that a second tap gets the offer to finish instead of a second start. The stones
    /// and the started level-up reach the disk together, so that a stop between them can lose neither.
    /// </summary>
    static void StartLevelUp(StaffInfo si)
    {
        si.isLevelUp = true;
        si.completeDateTime = Util.TruncateMSec(Clock.UtcNow.AddSeconds(GetLevelUpSec(si.level + 1)));
        si.nextDispTime = Util.TruncateMSec(Clock.UtcNow);
        DataFolder.Publish(() =>
        {
            FlagManager.CheckAndSave();
            SaveToLocal();
        });
        Changed?.Invoke(si);
    }

    static void Complete(StaffInfo si)
    {
        Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
        var sm = staffMasters[si.staffNumber];
        if (CharacterManager.GetChara(sm.charaNumber) is { isHidden: false } figure) LabelManager.SetLabelOver(figure, LabelManager.TYPE_LEVELUP, 0);
        (si.level, si.completeDateTime, si.isLevelUp) = (Math.Min(si.level + 1, si.maxLevel), Util.Forever, false);
        // The maiden's carpenter comes with her level and not without it: both files are written as one.
        DataFolder.Publish(() =>
        {
            if (si.staffNumber == STAFF_NUMBER_MIKO) BringMikoWorker(sm, si.level);
            SaveToLocal();
        });
        Changed?.Invoke(si);
        if (Main.tapObjectInfo?.chara?.number == sm.charaNumber) LevelUpDisplay.Show(si);
        // Staff levels enter the main shrine's power and gains.
        MapManager.RecomputeTotals();
    }

    /// <summary>The shrine maiden brings a carpenter at the level of her first skill, on this road only.</summary>
    static void BringMikoWorker(StaffMaster sm, int newLevel)
    {
        var worker = WorkerManager.workers[WorkerManager.MIKO_WORKER_INDEX];
        int position = Array.IndexOf(sm.skillNumbers, SkillNumber.NUMBER_ADD_WORKER);
        if (worker.unlock || position < 0 || sm.skillUnlockLevels[position] is var at && (at == StaffMaster.NEVER || at != newLevel))
            return;
        worker.unlock = true;
        WorkerManager.SaveToLocal();
        BaseInfoManager.SetWorkerMax(WorkerManager.GetMaxWorkerNum());
        BaseInfoManager.AddWorker(1);
    }
}

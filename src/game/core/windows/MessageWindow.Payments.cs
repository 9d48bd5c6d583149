using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Core;

// The two stock actions that pay: diamonds to finish a job at once, orbs to raise a building's level cap.
public static partial class MessageWindow
{
    /// <summary>Levels that a limit break adds to a building's cap.</summary>
    public const int LIMIT_BREAK_LEVELS = 5;

    /// <summary>
    /// Pays <paramref name="num"/> diamonds and moves the job's end to now; the next update of the carpenters or the staff
    /// finishes it and saves. A negative price pays nothing.
    /// </summary>
    public static Task OnClickDiamondBtn(double num, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        num = Math.Max(num, 0);
        if (num > BaseInfoManager.diamond)
        {
            Disp(TextManager.Get(INDEX_SHORT_DIAMOND), TextManager.Get(INDEX_NO), OnClickCancelBtn, null, null, 0);
            return Task.CompletedTask;
        }
        BaseInfoManager.AddDiamond(-(int)num);
        var now = Util.TruncateMSec(Clock.UtcNow);
        worker?.completeDateTime = now;
        si?.completeDateTime = now;
        Close();
        return Task.CompletedTask;
    }

    /// <summary>Pays orbs to raise a building's level cap by five. Without the orbs it says so and pays nothing.</summary>
    public static Task OnClickUseOrbBtn(double orb, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        if (pb == null || pb.mapNumber != BaseInfoManager.mapNumber) return Task.CompletedTask;
        if (!new LevelUpPrice(MaterialType.TYPE_ORB, orb).CheckAffordable()) return Task.CompletedTask;
        Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
        BaseInfoManager.AddOrb(-(int)orb);
        pb.maxLevel += LIMIT_BREAK_LEVELS;
        if (pb.pbi == PutBuildingManager.PB_SHRINE_INDEX) BaseInfoManager.shrineMaxLv = pb.maxLevel;
        PutBuildingManager.SaveToLocal(pb.mapNumber);
        // GAP figures: the limit-break label over the building (LabelManager.SetLabel with TYPE_MAXUP)
        LevelUpDisplay.Refresh();
        // GAP progression: the building list's level-up label of the slot, BuildingListWindow.UpdateMaterialLabels

        // GAP figures: ShrineManager.MaxUpSet(pb.maxLevel) for the main shrine
        LevelUpHistoryManager.SetDateTiem(pb.pbi, Clock.UtcNow);
        LevelUpHistoryManager.SaveToLocal(BaseInfoManager.mapNumber);
        Close();
        return Task.CompletedTask;
    }
}

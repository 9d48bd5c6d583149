using VelmoW.Characters;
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
    /// finishes it. A negative price pays nothing, and so does a job that has ended, or gone, while the question stood
    /// open: the map stands still under it, so the job's end may have passed unseen. The diamonds and the job's record
    /// are written together, so that a job finished in a list is paid for even when the game is closed there.
    /// </summary>
    public static Task OnClickDiamondBtn(double num, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        if (!IsRunning(worker, si))
        {
            Close();
            return Task.CompletedTask;
        }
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
        DataFolder.Publish(() =>
        {
            if (worker != null) WorkerManager.SaveToLocal();
            if (si != null) StaffManager.SaveToLocal();
            BaseInfoManager.CheckAndSave();
        });
        Close();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Pays orbs to raise a building's level cap by five. Without the orbs it says so and pays nothing; a building that is
    /// no longer on the shown map at its cap pays nothing either. The orbs, the cap and the time of the break are written
    /// together, whatever mode the game is closed in.
    /// </summary>
    public static async Task OnClickUseOrbBtn(double orb, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        if (pb == null || pb.mapNumber != BaseInfoManager.mapNumber || pb.level != pb.maxLevel)
        {
            Close();
            return;
        }
        if (!new LevelUpPrice(MaterialType.TYPE_ORB, orb).CheckAffordable()) return;
        Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
        BaseInfoManager.AddOrb(-(int)orb);
        pb.maxLevel += LIMIT_BREAK_LEVELS;
        if (pb.pbi == PutBuildingManager.PB_SHRINE_INDEX) BaseInfoManager.shrineMaxLv = pb.maxLevel;
        LevelUpHistoryManager.SetDateTiem(pb.pbi, Clock.UtcNow);
        DataFolder.Publish(() =>
        {
            PutBuildingManager.SaveToLocal(pb.mapNumber);
            BaseInfoManager.CheckAndSave();
            LevelUpHistoryManager.SaveToLocal(BaseInfoManager.mapNumber);
        });
        if (BuildingQueries.ObjectAt(pb.mci) is { } mo)
        {
            var top = WorkerManager.TopOf(pb, mo);
            LabelManager.SetLabel(top.X, top.Y, top.Z, LabelManager.TYPE_MAXUP, 0);
        }
        LevelUpDisplay.RefreshIfShowing(pb);
        // A slot that the list has not shown yet has no row to change.
        BuildingListWindow.ShowLevels(pb);
        BuildingListWindow.UpdateMaterialLabels();
        if (pb.pbi == PutBuildingManager.PB_SHRINE_INDEX) await ShrineManager.MaxUpSet(pb.maxLevel);
        Close();
    }

    /// <summary>Whether the job that the diamonds would finish is still under way and not yet due.</summary>
    static bool IsRunning(Worker? worker, StaffInfo? si) =>
        worker is { hasJob: true } && worker.completeDateTime > Clock.UtcNow
        || si is { isLevelUp: true } && si.completeDateTime > Clock.UtcNow;
}

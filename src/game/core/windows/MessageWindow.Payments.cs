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
    public static async Task OnClickUseOrbBtn(double orb, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        if (pb == null || pb.mapNumber != BaseInfoManager.mapNumber) return;
        if (!new LevelUpPrice(MaterialType.TYPE_ORB, orb).CheckAffordable()) return;
        Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
        BaseInfoManager.AddOrb(-(int)orb);
        pb.maxLevel += LIMIT_BREAK_LEVELS;
        if (pb.pbi == PutBuildingManager.PB_SHRINE_INDEX) BaseInfoManager.shrineMaxLv = pb.maxLevel;
        PutBuildingManager.SaveToLocal(pb.mapNumber);
        var mo = pb.mci is >= 0 and < Main.MAP_SIZE ? Main.mapChips[pb.mci]?.mo : null;
        if (mo != null) ShowLimitBreakLabel(pb.mci, mo);
        LevelUpDisplay.Refresh();
        // GAP progression: the building list's level-up label of the slot, BuildingListWindow.UpdateMaterialLabels
        if (mo?.isShrine == true) await ShrineManager.MaxUpSet(pb.maxLevel);
        LevelUpHistoryManager.SetDateTiem(pb.pbi, Clock.UtcNow);
        LevelUpHistoryManager.SaveToLocal(BaseInfoManager.mapNumber);
        Close();
    }

    /// <summary>The floating label over the middle of the building's top, whose origin is at cell <paramref name="mci"/>.</summary>
    static void ShowLimitBreakLabel(int mci, MapObject mo)
    {
        int x = mci % Main.MAP_SIZE_X, z = mci / Main.LAYER_SIZE, y = mci / Main.MAP_SIZE_X - z * Main.MAP_SIZE_Y;
        var top = Main.MapToGame(x, y, z + mo.wz);
        LabelManager.SetLabel(top.X + mo.wx / 2f, top.Y + mo.wy / 2f, top.Z, LabelManager.TYPE_MAXUP, 0);
    }
}

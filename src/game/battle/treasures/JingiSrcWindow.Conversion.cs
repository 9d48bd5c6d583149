using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

// The conversion: what it asks, what it takes and what it gives back.
public static partial class JingiSrcWindow
{
    static void OnClickTabBtn(int tab)
    {
        if (!guard.Take()) return;
        SelectTab(tab);
        guard.Clear();
    }

    static void OnClickRunBtn()
    {
        if (!guard.Take()) return;
        MessageWindow.Disp(TextManager.Get(INDEX_JINGI_SRC_LIST_CONFIRM_MSG), TextManager.Get(INDEX_CANCEL), MessageWindow.OnClickCancelBtn,
            TextManager.Get(INDEX_OK), OnClickRunOkBtn, 0);
        guard.Clear();
    }

    static void OnClickCancelBtn()
    {
        if (guard.Take()) view.popup.Close();
    }

    /// <summary>
    /// Converts what is chosen, as far as the storage still holds it. Everything that changes reaches the disk together,
    /// and the choice is spent, so a second confirmation finds nothing to convert.
    /// </summary>
    static Task OnClickRunOkBtn(double num, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        if (!guard.Take(withSound: false)) return Task.CompletedTask;
        ClampToStorage();
        int add = GetTotalPoint();
        if (add <= 0) Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        else
        {
            Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
            BaseInfoManager.jingiPoint += add;
            DataFolder.Publish(DeleteObjectsFromStorage);
            foreach (var nums in selectedNumsList) Array.Clear(nums);
            JingiListWindow.SetJingiListView();
        }
        MessageWindow.Close();
        view.popup.Close();
        return Task.CompletedTask;
    }

    /// <summary>Copies placed on a map since they were chosen can no longer be given up.</summary>
    static void ClampToStorage()
    {
        foreach (var (tab, units) in view.unitsList.Index())
            foreach (var (place, unit) in units.Index())
                selectedNumsList[tab][place] = Math.Clamp(selectedNumsList[tab][place], 0, unit.isShown ? unit.si.count : 0);
    }

    /// <summary>Gives up the chosen copies and pays back the levels of those that had any; it saves every file it changed.</summary>
    public static void DeleteObjectsFromStorage()
    {
        var refund = new Refund();
        int converted = 0;
        foreach (var (tab, units) in view.unitsList.Index())
        {
            foreach (var (place, unit) in units.Index())
            {
                int n = selectedNumsList[tab][place];
                if (n <= 0) continue;
                GiveUpLevelled(unit.si, unit.mog, n, refund);
                StorageManager.AddObject(unit.si.type, unit.si.number, -n, isTotal: true);
                converted += n;
            }
            StorageInfoManager.SaveToLocal(tab == TAB_TREE ? ObjectType.TYPE_TREE : ObjectType.TYPE_BUILDING);
        }
        if (refund.coin != 0) BaseInfoManager.AddCoin(refund.coin);
        if (refund.prayer != 0) BaseInfoManager.AddPrayer(refund.prayer);
        if (refund.orb != 0) BaseInfoManager.AddOrb(refund.orb);
        BaseInfoManager.deleteNum += converted;
        BaseInfoManager.CheckAndSave();
    }

    /// <summary>The levelled copies that must go because the plain ones do not suffice, from the lowest level up.</summary>
    static void GiveUpLevelled(StorageInfo si, MapObjectGroup mog, int n, Refund refund)
    {
        // Read first: a stack that has to start anew lowers the levelled count, which must not fall below none.
        int length = StorageStackManager.GetLength(si.number);
        int plain = si.count - si.stackIndex, k = n - plain;
        if (si.stackIndex < 1 || plain < 0 || k < 1) return;
        var entries = Enumerable.Range(0, length).Select(index => (Index: index, Levels: StorageStackManager.Read(si.number, index)))
            .Where(entry => entry.Levels != null).ToList();
        var chosen = k == si.stackIndex
            ? entries
            : [.. entries.OrderBy(entry => entry.Levels!.level).ThenBy(entry => entry.Levels!.maxLevel).Take(k)];
        foreach (var (_, levels) in chosen)
        {
            refund.orb += MaterialManager.GetTotalOrblNum(levels!.maxLevel);
            double spent = MaterialManager.GetTotalMaterialNum(levels.level, mog.grade);
            if (mog.GetMaterialType() == MaterialType.TYPE_COIN) refund.prayer += spent;
            else refund.coin += spent;
        }
        StorageStackManager.DeleteByIndexList(si.number, chosen.Select(entry => entry.Index));
        StorageStackManager.SaveToLocal(si.number);
        si.stackIndex = Math.Max(si.stackIndex - k, 0);
    }

    sealed class Refund
    {
        public double coin, prayer;
        public int orb;
    }
}

/*
 * Runs the treasure list, from opening it to spending points on a treasure. Init binds the buttons
 * once the view exists; Disp then refreshes the rows and opens the popup, which Update steps. A
 * tap on a row only asks, and the confirmation callback takes the points, saves, rebuilds the
 * bonuses and redraws. The tap handlers share one guard, which they take first and clear when
 * done.
 */
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>The list of the sacred treasures, where treasure points are spent: each treasure once, for good.</summary>
public static class JingiListWindow
{
    static readonly ButtonGuard guard = new();

    static JingiListView view => Main.views.jingiList;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        // Numbers without a treasure, 0 and 40 to 49, have a null unit. Each lambda keeps the
        // number of its own row.
        foreach (var (number, unit) in view.units.Index())
            if (unit != null) unit.btn.Clicked = () => OnClickCreateBtn(number);
        view.plusBtn.Clicked = OnClickPlusBtn;
    }

    public static void Disp()
    {
        SetJingiListView();
        view.FitToScreen();
        view.jingiListView.Offset = 0;
        guard.Clear();
        view.popup.Open();
    }

    public static void Update(float dTime) => view.popup.Step();

    /// <summary>"Treasure points: " and the number.</summary>
    public static string MakeJingiPointText(int jingiPoint) => TextManager.Get(INDEX_JINGI_POINT) + jingiPoint;

    /// <summary>The points, and every row's button as the created flags have it.</summary>
    public static void SetJingiListView()
    {
        view.pointText.Value = MakeJingiPointText(BaseInfoManager.jingiPoint);
        foreach (var (number, unit) in view.units.Index())
        {
            if (unit == null) continue;
            bool isCreated = JingiManager.isCreated(number);
            unit.btn.Caption!.Value = TextManager.Get(isCreated ? INDEX_JINGI_LIST_BTN_2 : INDEX_JINGI_LIST_BTN_1);
            unit.btn.Skin = isCreated ? Theme.Wood : Theme.Gold;
        }
    }

    static void OnClickCreateBtn(int num)
    {
        // A created treasure is turned away before Take, so its tap leaves the guard free.
        if (guard.isBtnPushed || JingiManager.isCreated(num) || !guard.Take()) return;
        var jingi = JingiManager.jingis[num];
        // The exact price is enough: treasure 4 costs 60, so 59 points bring the refusal and 60
        // the question.
        if (BaseInfoManager.jingiPoint < jingi.point) MessageWindow.Tell(INDEX_CANNOT_CREATE_JINGI_POINT);
        else
            MessageWindow.Disp(TextManager.Format(INDEX_CONFIRM_CREATE_JINGI, TextManager.Get(jingi.nameTextIndex)),
                TextManager.Get(INDEX_CANCEL), MessageWindow.OnClickCancelBtn, TextManager.Get(INDEX_OK), OnClickCreateOkBtn, 0, jingiNumber: num);
        guard.Clear();
    }

    /// <summary>The treasure and its price reach the disk together. A second confirmation finds it made and pays nothing.</summary>
    static Task OnClickCreateOkBtn(double number, Worker? worker, PutBuilding? pb, StaffInfo? si)
    {
        int num = (int)number;
        var jingi = JingiManager.jingis[num];
        if (!guard.Take(withSound: false)) return Task.CompletedTask;
        if (!JingiManager.isCreated(num) && BaseInfoManager.jingiPoint >= jingi.point)
        {
            Main.PlaySe(SeIndex.SE_INDEX_LVUP_1);
            // The flag and the points change in memory first, because the save below writes them
            // as they then stand.
            JingiManager.Create(num);
            BaseInfoManager.jingiPoint -= jingi.point;
            DataFolder.Publish(() =>
            {
                JingiManager.CheckAndSave();
                BaseInfoManager.CheckAndSave();
            });
            // The order matters: SetUpEffect sums the flags that Create changed, and only then can
            // SetMapParam work out totals with the new rates.
            JingiManager.SetUpEffect();
            JingiManager.SetMapParam();
            SetJingiListView();
            ConfigWindow.SetMaterialText();
        }
        // Also reached when nothing was bought, so the question closes either way.
        MessageWindow.Close();
        guard.Clear();
        return Task.CompletedTask;
    }

    static void OnClickPlusBtn()
    {
        if (!guard.Take()) return;
        JingiSrcWindow.Disp();
        guard.Clear();
    }
}

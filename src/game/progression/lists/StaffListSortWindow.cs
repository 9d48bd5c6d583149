/*
 * Shows one choice per entry of StaffManager.sortTextIndexs, with Disp passing the stored index to
 * the view. A tap reaches OnClickSubBtn through the binding made in Init, which therefore has to
 * run before the first tap.
 */
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The chooser of the staff list's order.</summary>
public static class StaffListSortWindow
{
    static ChoiceView view => Main.views.staffListSort;

    public static WindowState state => view.popup.State;

    public static ChoiceView CreateView() =>
        new(Layer.ModeWindow, "iconSort", StaffManager.sortTextIndexs, choices: StaffManager.sortTextIndexs.Length);

    public static void Init() => view.Bind(OnClickSubBtn);

    public static void Disp() => view.Open(FlagManager.GetStaffListSortIndex());

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    static void OnClickSubBtn(int num)
    {
        // SetSort saves the index and renames the sort button but leaves the strip alone, so the
        // reordering needs its own call.
        StaffListWindow.SetSort(num);
        StaffListWindow.SortStaffListView(num);
        view.popup.Close();
    }
}

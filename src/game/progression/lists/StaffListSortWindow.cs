using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The chooser of the staff list's order: as the members joined the game, or the other way round.</summary>
public static class StaffListSortWindow
{
    static readonly ListSortWindow window = new(() => Main.views.staffListSort, FlagManager.GetStaffListSortIndex, num =>
    {
        StaffListWindow.SetSort(num);
        StaffListWindow.SortStaffListView(num);
    });

    public static WindowState state => window.state;

    public static ChoiceView CreateView() =>
        new(Layer.ModeWindow, "iconSort", StaffManager.sortTextIndexs, choices: StaffManager.sortTextIndexs.Length);

    public static void Init() => window.Init();
    public static void Disp() => window.Disp();
    public static void Update(float dTime) => window.Update(dTime);
}

using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The chooser of the building list's order. The choice is stored and used every time the list is built.</summary>
public static class BuildingListSortWindow
{
    static readonly ListSortWindow window = new(() => Main.views.buildingListSort, FlagManager.GetBuildingListSortIndex, num =>
    {
        BuildingListWindow.SetSort(num);
        BuildingListWindow.SortBuildingListView(num, PutBuildingManager.putBuildings);
    });

    public static WindowState state => window.state;

    public static ChoiceView CreateView() =>
        new(Layer.ModeWindow, "iconSort", BuildingListWindow.sortTextIndexs, choices: BuildingListWindow.sortTextIndexs.Length - 1);

    public static void Init() => window.Init();
    public static void Disp() => window.Disp();
    public static void Update(float dTime) => window.Update(dTime);
}

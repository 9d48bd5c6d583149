using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>The chooser of the building list's order. The choice is stored and used every time the list is built.</summary>
public static class BuildingListSortWindow
{
    static ChoiceView view => Main.views.buildingListSort;

    public static WindowState state => view.popup.State;

    public static ChoiceView CreateView() =>
        new(Layer.ModeWindow, "iconSort", BuildingListWindow.sortTextIndexs, choices: BuildingListWindow.sortTextIndexs.Length - 1);

    public static void Init() => view.Bind(OnClickSubBtn);

    public static void Disp() => view.Open(FlagManager.GetBuildingListSortIndex());

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    static void OnClickSubBtn(int num)
    {
        BuildingListWindow.SetSort(num);
        BuildingListWindow.SortBuildingListView(num, PutBuildingManager.putBuildings);
        view.popup.Close();
    }
}

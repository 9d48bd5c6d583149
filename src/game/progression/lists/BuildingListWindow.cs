using VelmoW.Map;

namespace VelmoW.Progression;

public static partial class BuildingListWindow
{
    public static void SetBuildingListView()
    {
        // GAP progression
    }

    public static void SetImage(PutBuilding pb)
    {
        // GAP progression
    }
}

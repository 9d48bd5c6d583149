using VelmoW.Map;

namespace VelmoW.Progression;

/// <summary>The building list's screen: the buildings of the shown map in a strip.</summary>
public sealed class BuildingListView
{
    const float LIST_PARTS_WIDTH = 470, LIST_PARTS_HEIGHT = 208;

    public readonly ListScreen screen = new(LIST_PARTS_WIDTH, LIST_PARTS_HEIGHT + BuildingListUnit.BOTTOM_ROOM, "buildingListSortBtn");

    /// <summary>By placed-building slot; made the first time the slot is listed.</summary>
    public readonly BuildingListUnit?[] units = new BuildingListUnit?[PutBuildingManager.PUT_BUILDINGS_LEN];

    public BuildingListUnit Unit(byte pbi) => units[pbi] ??= new BuildingListUnit(pbi);
}

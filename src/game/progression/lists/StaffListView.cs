namespace VelmoW.Progression;

/// <summary>The staff list's screen: the nine members in a strip.</summary>
public sealed class StaffListView
{
    const float STAFF_LIST_PARTS_WIDTH = 470, STAFF_LIST_PARTS_HEIGHT = 214;

    public readonly ListScreen screen = new(STAFF_LIST_PARTS_WIDTH, STAFF_LIST_PARTS_HEIGHT + StaffListUnit.BOTTOM_ROOM, "staffListSortBtn");
    public readonly StaffListUnit[] units = [.. StaffManager.staffMasters.Select(sm => new StaffListUnit(sm))];
}

using VelmoW.Map;

namespace VelmoW.Progression;

// Where the staff stand on the current map. Only staff figures may take the staff slots of a map's object list.
public static partial class StaffManager
{
    /// <summary>The map's object slots that hold staff figures, in the order in which they are searched.</summary>
    static readonly int[] staffObjIndexs = [5, 6, 7, 8, 15, 16, 17, 18, 19];

    /// <summary>The object slot of the member's figure on the current map, or −1 when it is not placed.</summary>
    public static int GetStaffObjIndex(int staffNumber)
    {
        _ = staffObjIndexs;
        return -1; // GAP map: the first of staffObjIndexs whose object type is set and whose number is the member's figure
    }

    public static bool isOnMap(int staffNumber) => GetStaffObjIndex(staffNumber) != -1;

    /// <summary>Whether an octopus pot stands beside the member's figure.</summary>
    public static bool isTakotsubo(int staffNumber) => isOnMap(staffNumber) && false; // GAP map: MapManager.isTakotsubo at the slot

    /// <summary>
    /// The groups of the objects in the four cells beside the member's figure, at its height: towards −x, −y, +x, then +y. A
    /// group beside it on two sides is listed twice.
    /// </summary>
    public static List<MapObjectGroup> GetNeighbourGroups(int staffNumber)
    {
        var groups = new List<MapObjectGroup>();
        if (GetStaffObjIndex(staffNumber) == -1) return groups;
        // GAP map: the object on each of the four cells beside the slot's position
        return groups;
    }
}

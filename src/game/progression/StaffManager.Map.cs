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
        int charaNumber = staffMasters[staffNumber].charaNumber;
        foreach (int oi in staffObjIndexs)
            if (MapManager.objTypes[oi] != 0 && MapManager.objNumbers[oi] == charaNumber) return oi;
        return -1;
    }

    public static bool isOnMap(int staffNumber) => GetStaffObjIndex(staffNumber) != -1;

    /// <summary>Whether an octopus pot stands beside the member's figure.</summary>
    public static bool isTakotsubo(int staffNumber) =>
        GetStaffObjIndex(staffNumber) is not -1 and var oi && MapManager.isTakotsubo(SlotCell(oi));

    /// <summary>
    /// The groups of the objects in the four cells beside the member's figure, at its height: towards −x, −y, +x, then +y. A
    /// group beside it on two sides is listed twice.
    /// </summary>
    public static List<MapObjectGroup> GetNeighbourGroups(int staffNumber)
    {
        var groups = new List<MapObjectGroup>();
        int oi = GetStaffObjIndex(staffNumber);
        if (oi == -1) return groups;
        var cell = SlotCell(oi);
        foreach (var (dx, dy) in new[] { (-1, 0), (0, -1), (1, 0), (0, 1) })
            if (MapManager.GetMapChip((int)cell.X + dx, (int)cell.Y + dy, (int)cell.Z)?.mo is { } mo) groups.Add(mo.mog);
        return groups;
    }

    /// <summary>A slot's position cut to whole numbers.</summary>
    static Vector3 SlotCell(int oi) => new((int)MapManager.xs[oi], (int)MapManager.ys[oi], (int)MapManager.zs[oi]);
}

using VelmoW.Map;

namespace VelmoW;

// What the player has picked on the map: the tapped object, and the object that the edit screen puts.
public partial class Main
{
    /// <summary>What the last tap found, while its buttons are shown.</summary>
    public static TapObjectInfo? tapObjectInfo;

    /// <summary>What the edit screen puts, and its picture's frame.</summary>
    public static MapObject selectedMapObject = MapObjects.Get(ObjectType.TYPE_GROUND, 1, 0);

    public static int selectedMapObjectAnim;

    /// <summary>Nothing is tapped or being moved, and the edit screen puts plain ground.</summary>
    public static void ClearSelection()
    {
        tapObjectInfo = null;
        selectedMapObject = MapObjects.Get(ObjectType.TYPE_GROUND, 1, 0);
        selectedMapObjectAnim = 0;
        (selectedStorageInfo, preEditPutInfo) = (null, null);
        selectedMapChipIndex = -1;
    }
}

using VelmoW.Map;
using static VelmoW.GameMode;
using static VelmoW.Map.MapObjects;
using static VelmoW.Map.ObjectType;

namespace VelmoW.Editing;

// Taking an object from a plate: it becomes the selection that the next tap on the map puts down.
public static partial class StorageManager
{
    /// <summary>What a plate does. A locked plate passes type 0.</summary>
    public static void OnClickChipPlate(byte type, byte number, byte direction, byte anim)
    {
        if (type == 0) return;
        var (pickType, pickNumber, pickDirection) = ((ObjectType)type, number, direction);
        int movedCell = -1;
        bool isUniqueMove = false;
        if (pickType == TYPE_ETC && number == NUMBER_VELMO_ICON)
            (pickType, pickNumber, pickDirection, movedCell, isUniqueMove) = PickShrine();
        else if (pickType == TYPE_ETC && number is >= NUMBER_SUIJINKYO_ICON_1 and <= NUMBER_SUIJINKYO_ICON_4)
            (pickType, pickNumber, pickDirection, movedCell, isUniqueMove) = PickMirror(number);

        var si = StorageInfoManager.Find(pickType, pickNumber);
        bool isAvailable = pickType switch
        {
            TYPE_TREE => si?.count > 0,
            TYPE_BUILDING => isUniqueMove || si?.count > 0,
            _ => true,
        };
        if (!isAvailable) return;

        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        Main.selectedMapChipIndex = movedCell;
        Main.selectedStorageInfo = si;
        Main.preEditPutInfo = null;
        Main.InitPutLevel();
        Main.selectedMapObject = MapObjects.Get(pickType, pickNumber, pickDirection);
        Main.selectedMapObjectAnim = anim;
        if (Main.currentMode != STORAGE_MODE) return;
        SetLooked(selectedTabIndex);
        Main.EndStorageMode();
        Main.StartEditMode();
    }

    // The main shrine is moved, never taken: the pick selects the one standing on the map, or a plain shrine to put.
    static (ObjectType, byte, byte, int, bool) PickShrine()
    {
        int slot = MapManager.OBJ_INDEX_SHRINE;
        byte number = MapManager.objNumbers[slot], direction = MapManager.objDirections[slot];
        if (MapManager.objTypes[slot] != 0)
        {
            int cell = SlotCell(slot);
            PutBuildingManager.putBuildings[PutBuildingManager.PB_SHRINE_INDEX].mci = cell;
            return (TYPE_BUILDING, number, direction, cell, true);
        }
        if (!isShrineNumber(number)) (number, direction) = (NUMBER_SHRINE_S, 0);
        return (TYPE_BUILDING, number, direction, -1, true);
    }

    static (ObjectType, byte, byte, int, bool) PickMirror(byte iconNumber)
    {
        byte number = (byte)(iconNumber + NUMBER_SUIJINKYO_1 - NUMBER_SUIJINKYO_ICON_1);
        int slot = number - NUMBER_SUIJINKYO_1 + MapManager.OBJ_INDEX_SUIJINKYO_1;
        if (MapManager.objTypes[slot] != 0) return (TYPE_BUILDING, number, MapManager.objDirections[slot], SlotCell(slot), true);
        MapManager.objDirections[slot] = 0;
        return (TYPE_BUILDING, number, 0, -1, true);
    }

    // Worked out in floating point and then cut, as the slot's position is stored.
    static int SlotCell(int slot) => (int)(MapManager.xs[slot] + 32 * MapManager.ys[slot] + 1024 * MapManager.zs[slot]);
}

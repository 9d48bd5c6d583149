using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;

namespace VelmoW;

// What edit mode takes from the storage. The object itself, and its cell while it stands on the map, are the selection.
public partial class Main
{
    /// <summary>The storage record of an object taken from the storage and not yet put.</summary>
    public static StorageInfo? selectedStorageInfo;

    /// <summary>The pending put of the object taken last, which follows its moves.</summary>
    public static EditPutInfo? preEditPutInfo;

    /// <summary>The levels that the next building taken from the storage is put with.</summary>
    public static int putLevel = 1, putMaxLevel = Grade.DEFAULT_MAX_LEVEL;

    /// <summary>Whether the tutorial's building has been put down.</summary>
    public static bool isTutorialPutDone;

    /// <summary>Takes the levels of the next building from the top of its stack, or plain ones.</summary>
    public static void InitPutLevel()
    {
        (putLevel, putMaxLevel) = (1, Grade.DEFAULT_MAX_LEVEL);
        if (selectedStorageInfo is not { stackIndex: > 0 } si) return;
        if (StorageStackManager.Peek(si.number) is { level: not 0 } top) (putLevel, putMaxLevel) = (top.level, top.maxLevel);
    }

    static void StorageModeUpdate(float dtime)
    {
        if (InputManager.Check(InputType.KEY_DOWN_V))
        {
            EndStorageMode();
            StartNormalMode();
        }
        LabelManager.Update(dtime);
        UiManager.Update(dtime);
        StorageManager.Update(dtime);
    }

    /// <summary>
    /// A storage entry chosen earlier may have lost its last copy since, to a commit or a conversion into treasure
    /// points; such a choice is dropped rather than put for nothing.
    /// </summary>
    public static void CheckSelection()
    {
        if (selectedStorageInfo is not { type: ObjectType.TYPE_TREE or ObjectType.TYPE_BUILDING, count: <= 0 }) return;
        // The shrine and the mirrors are moved, never taken, and need no copy in the storage.
        if (selectedMapObject is { isShrine: true } or { isSuijinkyo: true }) return;
        ClearSelection();
    }
}

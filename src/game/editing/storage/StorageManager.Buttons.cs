using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Editing;

// The ways into and out of the storage screen.
public static partial class StorageManager
{
    /// <summary>Normal mode's storage button. Nothing is pending there, so nothing is committed.</summary>
    static void OnClickStorageBtn()
    {
        if (TutorialManager.CheckFinished()) Main.StartStorageMode();
    }

    /// <summary>
    /// Edit mode's storage button commits the edits first. The commit finishes within the tap, and the button's part then
    /// closes, so a second tap finds nothing to press.
    /// </summary>
    static void InitEditStorageBtn() => Main.views.shell.editStorageBtn.OnTapAfterTutorial(() => SavePlate.During(TextIndex.INDEX_SAVING, () =>
    {
        MapManager.Save(Main.mapChips, BaseInfoManager.mapNumber, Scene.Camera.Position.X, Scene.Camera.Position.Y);
        Main.StartStorageMode();
    }));

    /// <summary>The storage is always left into edit mode, whichever mode opened it.</summary>
    static void OnClickCloseBtn()
    {
        SetLooked(selectedTabIndex);
        Main.EndStorageMode();
        Main.StartEditMode();
    }
}

using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Editing;

/// <summary>
/// The storage screen: the palette of objects to put on the map, one tab for each type. It is built once and then only
/// follows the storage records and the shrine level; it writes no file.
/// </summary>
public static partial class StorageManager
{
    public const int TAB_GROUND = 0, TAB_STEP = 1, TAB_TREE = 2, TAB_BUILDING = 3, TAB_ETC = 4, TAB_NUM = 5;
    public const int LIST_TYPE1 = 1, LIST_TYPE2 = 2;
    public const int PARTS_STATE_STOP = 0, PARTS_STATE_START = 1, PARTS_STATE_END = 2;

    // In interface units, from the content's bottom left.
    const float VIEW_MARGIN_B = 20, UPPER_ROW_Y = 94, PLATE_MARGIN = 10, PLATE1_HEIGHT = 64, PLATE2_HEIGHT = 138;

    static bool isBuilt;

    /// <summary>The tab on screen; −1 until the first is chosen.</summary>
    public static int selectedTabIndex { get; private set; } = -1;

    static StorageView view => Main.views.storage;

    /// <summary>The storage's own part states: at rest, opening or closing.</summary>
    public static int partsState => view.parts.State switch
    {
        WindowState.STATE_START => PARTS_STATE_START,
        WindowState.STATE_END => PARTS_STATE_END,
        _ => PARTS_STATE_STOP,
    };

    public static bool isOpen => view.parts.IsOpen;

    /// <summary>Builds every tab. The storage records and the player's numbers must be loaded.</summary>
    public static void Init()
    {
        for (int t = 0; t < TAB_NUM; t++) InitStorageView(t);
        isBuilt = true;
        SelectTab(TAB_GROUND);
        view.storageCloseBtn.OnTap(OnClickCloseBtn);
        foreach (var (t, tab) in view.storageTabs.Index()) tab.OnTap(() => SelectTab(t));
        Main.views.shell.storageBtn.OnTap(OnClickStorageBtn);
        InitEditStorageBtn();
    }

    public static void StartParts()
    {
        view.parts.Open(view.storageParts.Scale);
        view.storageParts.Scale = Math.Max(view.storageParts.Scale, 0);
    }

    public static void EndParts() => view.parts.Close();

    public static void Update(float dtime) => view.parts.Step();

    public static void SelectTab(int tabIndex)
    {
        if (tabIndex == selectedTabIndex) return;
        if (selectedTabIndex >= 0)
        {
            view.storageViews[selectedTabIndex].Active = false;
            SetLooked(selectedTabIndex);
        }
        selectedTabIndex = tabIndex;
        view.storageViews[tabIndex].Active = true;
        Theme.SelectTab(view.storageTabs, tabIndex);
    }

    /// <summary>The player has seen what is new on the tab.</summary>
    public static void SetLooked(int tabIndex)
    {
        foreach (var sd in storageDispsList[tabIndex])
        {
            if (sd.storageInfo.state == UnlockState.STATE_NEW) sd.storageInfo.state = UnlockState.STATE_LOOKED;
            sd.plate?.SetNew(false);
        }
    }

    /// <summary>
    /// Moves copies between the storage and the maps (or, with <paramref name="isTotal"/>, in and out of the player's
    /// hands) and keeps the plates in step. Writes no file: the caller saves the type's records.
    /// </summary>
    public static void AddObject(ObjectType type, int number, int add, bool isTotal)
    {
        var si = StorageInfoManager.Get(type, number);
        si.Add(add, isTotal);
        if (type is ObjectType.TYPE_BUILDING or ObjectType.TYPE_TREE) StorageInfoManager.SetBaseInfoObjectNum();
        if (!isBuilt) return;
        int t = TypeToTabIndex(type);
        var disps = storageDispsList[t];
        int index = Array.FindIndex(disps, sd => sd.number == number && sd.type == type);
        if (index < 0) return;
        var entry = disps[index];
        if (entry.plate != null)
        {
            if (t is TAB_TREE or TAB_BUILDING) entry.plate.SetCount(si.count);
            return;
        }
        if (t is not (TAB_TREE or TAB_BUILDING)) return;
        var before = disps[..index].LastOrDefault(sd => sd.plate != null)?.plate;
        float x = before == null ? 0 : before.Position.X + before.Width + PLATE_MARGIN;
        float width = CreatePlate(entry, isLock: false, t, x, VIEW_MARGIN_B);
        if (width < 0) return;
        foreach (var later in disps[(index + 1)..])
            if (later.plate != null) later.plate.Position += new Vector2(width + PLATE_MARGIN, 0);
        view.storageViewContents[t].Width += width + PLATE_MARGIN;
        ShowStart(t);
    }

    /// <summary>A new shrine level opens the ground, step and etc entries of that level, and shows the tier after it locked.</summary>
    public static void UnlockByVelmoLevel(int level)
    {
        foreach (int t in new[] { TAB_GROUND, TAB_STEP, TAB_ETC })
        {
            var disps = storageDispsList[t];
            int? nextTier = null;
            for (int i = 0; i < disps.Length; i++)
            {
                var sd = disps[i];
                if (sd.unlockLevel == level && sd.plate != null)
                {
                    if (sd.storageInfo.state == UnlockState.STATE_NONE) sd.storageInfo.state = UnlockState.STATE_NEW;
                    sd.plate.SetLock(false);
                    BindPlate(sd);
                    sd.plate.SetNew(true);
                }
                else if (sd.unlockLevel > level && (nextTier == null || nextTier == sd.unlockLevel))
                {
                    if (sd.plate == null) CreatePlate(sd, isLock: true, t, (PLATE1_HEIGHT + PLATE_MARGIN) * (i / 2), i % 2 == 0 ? UPPER_ROW_Y : VIEW_MARGIN_B);
                    nextTier = sd.unlockLevel;
                }
            }
            // As wide as the plates that exist: the tiers beyond the next locked one have none, and a list sized for them
            // would scroll on into an empty panel.
            view.storageViewContents[t].Width = disps.Max(sd => sd.plate == null ? 0 : sd.plate.Position.X + sd.plate.Width);
            ShowStart(t);
        }
    }

    /// <summary>A list whose plates have changed is scrolled back to its first plate.</summary>
    static void ShowStart(int t) => view.storageViews[t].Offset = 0;

    // A tab shows its open entries and the next tier of locked ones; the tiers beyond have no plates yet.
    static void InitStorageView(int t)
    {
        float x = 0, y = TabIndexToListType(t) == LIST_TYPE1 ? UPPER_ROW_Y : VIEW_MARGIN_B, sum = 0;
        int? lockedTier = null;
        int k = 0;
        foreach (var sd in storageDispsList[t])
        {
            sd.storageInfo = StorageInfoManager.Get(sd.type, sd.number);
            if (lockedTier == null && sd.unlockLevel > BaseInfoManager.velmoLv) lockedTier = sd.unlockLevel;
            else if (lockedTier != null && sd.unlockLevel > lockedTier) continue;
            float w = CreatePlate(sd, lockedTier != null, t, x, y);
            if (w < 0) continue;
            if (TabIndexToListType(t) == LIST_TYPE2) (x, sum) = (x + w + PLATE_MARGIN, sum + w + PLATE_MARGIN);
            else if (k++ % 2 == 0) (y, sum) = (VIEW_MARGIN_B, sum + w + PLATE_MARGIN);
            else (y, x) = (UPPER_ROW_Y, x + w + PLATE_MARGIN);
        }
        view.storageViewContents[t].Width = sum >= PLATE_MARGIN ? sum - PLATE_MARGIN : sum;
    }

    /// <summary>Makes an entry's plate and gives its width, or −1 for a tree or building that the player never owned.</summary>
    public static float CreatePlate(StorageDisp sd, bool isLock, int t, float x, float y)
    {
        if (t is TAB_TREE or TAB_BUILDING && sd.storageInfo.total == 0) return -1;
        var mo = sd.mo;
        float h = t is TAB_TREE or TAB_BUILDING ? PLATE2_HEIGHT : PLATE1_HEIGHT, w = (mo.wx + mo.wy) * 24 + 16;
        var plate = sd.plate = new StoragePlate(sd, w, h, isLock);
        view.storageViewContents[t].Add(plate.AtCorner(x, y));
        BindPlate(sd);
        if (t is TAB_TREE or TAB_BUILDING) plate.SetCount(sd.storageInfo.count);
        plate.SetNew(sd.storageInfo.state == UnlockState.STATE_NEW);
        return w;
    }

    // A locked plate passes no type, which the pick ignores. The plate itself plays no sound: the pick decides.
    static void BindPlate(StorageDisp sd)
    {
        var mo = sd.mo;
        byte type = sd.plate!.isLock ? (byte)0 : (byte)mo.type;
        sd.plate.Clicked = () => OnClickChipPlate(type, mo.number, mo.direction, 0);
    }
}

using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>
/// Turns stored trees and buildings into treasure points. The player chooses how many of each kind to give up; the
/// plain copies go first, then the levelled ones from the lowest, whose levels come back as coin or prayer and orbs.
/// </summary>
public static partial class JingiSrcWindow
{
    public const int TAB_TREE = 0, TAB_BUILDING = 1;

    /// <summary>Seconds that a plus or minus is held before it repeats.</summary>
    const float REPEAT_DELAY = 0.3f;

    static readonly ButtonGuard guard = new();

    public static int selectedTabIndex { get; private set; } = -1;

    /// <summary>The unit that the plus and minus keys change: a tab and a place in it; none until one is chosen.</summary>
    public static (int Tab, int Unit)? selectedUnit { get; private set; }

    /// <summary>By tab and place: the copies chosen, from none to all in storage.</summary>
    static int[][] selectedNumsList = [];

    static float preKeyDownTime, inputReadAt = -1;

    /// <summary>+1 or −1 while a plus or minus button is held down.</summary>
    static int heldDelta;

    static JingiSrcView view => Main.views.jingiSrc;

    public static WindowState state => view.popup.State;

    /// <summary>The storage's plants and buildings, as its screen lists them.</summary>
    public static IReadOnlyList<StorageInfo>[] StorageLists() =>
        [.. new[] { StorageManager.storageDisps2, StorageManager.storageDisps3 }
            .Select(disps => disps.Select(sd => StorageInfoManager.Get(sd.type, sd.number)).ToArray())];

    public static void Init()
    {
        selectedNumsList = [.. view.unitsList.Select(units => new int[units.Length])];
        foreach (var (tab, units) in view.unitsList.Index())
            foreach (var (place, unit) in units.Index())
            {
                BindRepeat(unit.addBtn, tab, place, +1);
                BindRepeat(unit.deleteBtn, tab, place, -1);
            }
        foreach (var (tab, button) in view.tabBtns.Index()) button.Clicked = () => OnClickTabBtn(tab);
        view.runBtn.Clicked = OnClickRunBtn;
        view.cancelBtn.Clicked = OnClickCancelBtn;
        SelectTab(TAB_TREE);
    }

    public static void Disp()
    {
        preKeyDownTime = heldDelta = 0;
        foreach (var nums in selectedNumsList) Array.Clear(nums);
        for (int tab = 0; tab < view.unitsList.Length; tab++) SetJingiSrcListView(tab);
        SelectTab(TAB_TREE);
        int first = Array.FindIndex(view.unitsList[TAB_TREE], unit => unit.isShown);
        Select(first < 0 ? null : (TAB_TREE, first));
        ShowPoints();
        guard.Clear();
        view.popup.Open();
    }

    public static void Update(float dTime)
    {
        StepKeys();
        view.popup.Step();
    }

    public static void SelectTab(int tab)
    {
        if (tab == selectedTabIndex) return;
        selectedTabIndex = tab;
        Theme.SelectTab(view.tabBtns, tab);
        foreach (var (index, list) in view.lists.Index()) list.Active = index == tab;
    }

    /// <summary>Changes a shown unit of the shown tab, within none and all the copies in storage.</summary>
    public static void ChangeSelectedNum(int tab, int unit, int delta)
    {
        if (tab != selectedTabIndex || !view.unitsList[tab][unit].isShown) return;
        var nums = selectedNumsList[tab];
        nums[unit] = Math.Clamp(nums[unit] + delta, 0, view.unitsList[tab][unit].si.count);
        ShowSelected(tab, unit);
        ShowPoints();
    }

    public static int GetTotalPoint() =>
        view.unitsList.Select((units, tab) => units.Select((unit, place) => GetPoint(unit.mog.grade, selectedNumsList[tab][place])).Sum()).Sum();

    /// <summary>The points that copies of a grade bring.</summary>
    public static int GetPoint(Grade grade, int count) => count * grade switch
    {
        Grade.R => 3,
        Grade.SR => 7,
        Grade.SSR => 15,
        _ => 1,
    };

    public static string MakeSelectedText(int chosen, int count) => $"{chosen} / {count}";

    public static string MakeJingiPointText(int total, int add) => $"{TextManager.Get(INDEX_JINGI_POINT)}{total} ( +{add} )";

    /// <summary>Shows the kinds that can be given up, and only those, from the start of the row.</summary>
    static void SetJingiSrcListView(int tab)
    {
        var units = view.unitsList[tab];
        foreach (int place in Enumerable.Range(0, units.Length)) ShowSelected(tab, place);
        view.lists[tab].SetUnits(units.Where(unit => unit.isShown));
    }

    static void ShowSelected(int tab, int unit)
    {
        var shown = view.unitsList[tab][unit];
        shown.selectedText.Value = MakeSelectedText(selectedNumsList[tab][unit], shown.si.count);
    }

    static void ShowPoints()
    {
        int add = GetTotalPoint();
        view.pointText.Value = MakeJingiPointText(BaseInfoManager.jingiPoint + add, add);
    }

    static void Select((int Tab, int Unit)? unit)
    {
        if (selectedUnit is var (oldTab, oldUnit)) view.unitsList[oldTab][oldUnit].plate.Skin = Theme.CardSkin;
        selectedUnit = unit;
        if (unit is var (tab, place)) view.unitsList[tab][place].plate.Skin = Theme.SelectedCardSkin;
    }

    /// <summary>A press changes the count once; holding it on repeats the change every step.</summary>
    static void BindRepeat(Button button, int tab, int unit, int delta)
    {
        button.Pressed = () =>
        {
            if (guard.isBtnPushed) return;
            Select((tab, unit));
            (preKeyDownTime, heldDelta) = (Clock.Time, delta);
            ChangeSelectedNum(tab, unit, delta);
        };
        button.Released = () => heldDelta = 0;
    }

    /// <summary>The arrow keys do what the buttons of the selected unit do, as long as that unit is in sight.</summary>
    static void StepKeys()
    {
        // Input is read once a frame, and a frame may run several steps.
        float t = Clock.Time;
        if (t == inputReadAt) return;
        inputReadAt = t;
        if (t < preKeyDownTime) preKeyDownTime = t = 0;
        bool isRepeating = t - preKeyDownTime >= REPEAT_DELAY;
        int delta = heldDelta != 0 && isRepeating ? heldDelta : 0;
        foreach (var (key, keyDelta) in (ReadOnlySpan<(Key, int)>)[(Key.Up, +1), (Key.Down, -1)])
        {
            if (Input.WasPressed(key)) (preKeyDownTime, delta) = (t, keyDelta);
            else if (Input.IsHeld(key) && isRepeating) delta = keyDelta;
            if (delta != 0) break;
        }
        if (delta != 0 && selectedUnit is var (tab, unit)) ChangeSelectedNum(tab, unit, delta);
    }
}

/*
 * Builds the storage screen's widget tree once, in the constructor, and leaves its behaviour to
 * StorageManager. That class fills each tab's content with plates, sets its width, shows one
 * scroll view at a time and opens or closes the whole panel through the pop animation. Tabs,
 * scroll views and contents share one index, the TAB_ constants.
 */
using VelmoW.Core;
using VelmoW.Map;

namespace VelmoW.Editing;

/// <summary>The storage panel along the bottom of the screen: five tabs of plates that scroll sideways, and a close button.</summary>
public sealed class StorageView
{
    /// <summary>
    /// The 30 units between the two heights equal TabHeight, so the tabs sit just above the back
    /// plate.
    /// </summary>
    public const float PARTS_HEIGHT = 200, VIEW_HEIGHT = 170, VIEW_MARGIN_L = 12, VIEW_MARGIN_R = 12;
    const float TabWidth = 56, TabHeight = 30, TabGap = 4;

    public readonly Widget storageParts;
    public readonly Image storageViewBack;
    public readonly ScrollView[] storageViews = new ScrollView[StorageManager.TAB_NUM];
    public readonly Widget[] storageViewContents = new Widget[StorageManager.TAB_NUM];
    public readonly Button[] storageTabs;
    public readonly Button storageCloseBtn = Theme.IconButton("iconClose");
    public readonly PopAnimation parts;

    public StorageView()
    {
        // StorageManager binds taps by position, so the pictures must come in TAB_ order.
        storageTabs = [.. TabPictures().Select(picture => new Button(Theme.TabSkin).Sized(TabWidth, TabHeight).With(picture))];
        storageViewBack = Theme.Plate(0, VIEW_HEIGHT).Fill(0, null).Dock(Align.Bottom);
        for (int t = 0; t < StorageManager.TAB_NUM; t++)
        {
            // Width starts at 0 and grows with the plates. The height of 162 holds both layouts,
            // whose plates end at 94 + 64 = 158 and 20 + 138 = 158.
            storageViewContents[t] = new Widget(0, VIEW_HEIGHT - 8);
            storageViews[t] = Theme.Scroll(Axis.Horizontal, storageViewContents[t]).Sized(0, VIEW_HEIGHT - 4)
                .Fill(VIEW_MARGIN_L, null).Dock(Align.Bottom, 0, 2).Hidden();
            storageViewBack.Add(storageViews[t]);
        }
        var tabs = Stack.Row(TabGap, storageTabs).Dock(Align.TopLeft, VIEW_MARGIN_L, 0);
        storageParts = new Widget(0, PARTS_HEIGHT).Fill(UiManager.marginL, null).Dock(Align.Bottom, 0, UiManager.marginB)
            .With(storageViewBack, tabs, storageCloseBtn.Dock(Align.TopRight, -VIEW_MARGIN_R, 0));
        storageViewBack.BlocksPointer = true;
        Canvas.Main.Add(new Widget { Order = (int)Layer.ModeScreen }.Fill().With(storageParts));
        parts = new PopAnimation(storageParts);
    }

    // A tab shows a small picture of what it holds.
    static IEnumerable<Widget> TabPictures()
    {
        foreach (var mo in new[]
        {
            MapObjects.Get(ObjectType.TYPE_GROUND, 5, 0), MapObjects.Get(ObjectType.TYPE_STEP, 1, 3),
            MapObjects.Get(ObjectType.TYPE_TREE, 1, 0), MapObjects.Get(ObjectType.TYPE_BUILDING, 24, 0),
        })
            yield return new ObjectPicture(TabWidth - 8, TabHeight - 6).Show(mo);
        // Picture 0 is the one EtcIconIndex gives the etc tab's first entry.
        yield return new ObjectPicture(TabWidth - 8, TabHeight - 6).Show(Theme.Sprite($"{Main.RSC_ETC_ICON}0"));
    }
}

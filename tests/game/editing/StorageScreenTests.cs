/*
 * Plays the storage screen with a prepared stock: which plates each tab shows, how they are laid
 * out and what a tap on one does. Stocked writes its stock to the device's files in a run before
 * the test's own. The tests then read StorageManager's display tables, where an entry without a
 * plate is not on show. Shrine levels open tiers of ground, steps and other objects, while trees
 * and buildings appear once owned.
 */
using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

public class StorageScreenTests
{
    /// <summary>A player who owns a few trees and buildings, some of them kept with their levels.</summary>
    static Device Stocked(int shrineLevel = 1) => AfterTutorial(() =>
    {
        BaseInfoManager.SetLevel(shrineLevel);
        Storages.Own(TYPE_TREE, 1, 3);
        // The last tree of its kind stands on the map.
        Main.PutMapObject(MapObjects.Get(TYPE_TREE, 28, 0), 4, 4, 1, 0, 0, 0);
        // The map has to be saved as well, or the tree would be gone when the test's own run loads
        // it.
        MapManager.SaveMapToLocalSync(Main.mapChips, 1, MapManager.cameraX, MapManager.cameraY);
        Storages.Own(TYPE_TREE, 28, 0);
        Storages.Own(TYPE_BUILDING, 24, 2);
        Storages.Own(TYPE_BUILDING, 16, 1);
        // Building 16 gets levels of its own, while the two copies of building 24 have none
        // stacked; the picking test relies on that difference.
        StorageStackManager.StoreLevels(16, 7, 20);
        StorageStackManager.SaveFromReserve();
        StorageInfoManager.SaveToLocal(TYPE_TREE);
        StorageInfoManager.SaveToLocal(TYPE_BUILDING);
    });

    /// <summary>
    /// Entries without a plate are null and drop out here, so the result holds what the tab really
    /// shows.
    /// </summary>
    static StoragePlate[] Plates(int tab) =>
        [.. StorageManager.storageDispsList[tab].Select(sd => sd.plate).OfType<StoragePlate>()];

    [Fact]
    public void AtTheFirstLevelEachTabShowsWhatIsOpenAndTheNextTierLocked() => Play(Stocked(), game =>
    {
        game.Tap("storageBtn");
        Assert.Equal(GameMode.STORAGE_MODE, Main.currentMode);
        (int open, int locked)[] expected = [(6, 2), (16, 4), (-1, 0), (-1, 0), (3, 1)];
        foreach (int tab in new[] { StorageManager.TAB_GROUND, StorageManager.TAB_STEP, StorageManager.TAB_ETC })
        {
            var plates = Plates(tab);
            Assert.Equal(expected[tab], (plates.Count(p => !p.isLock), plates.Count(p => p.isLock)));
        }
        // A kind never owned has no plate; a kind whose last copy is on a map keeps its plate, with a red 0.
        foreach (var sd in StorageManager.storageDisps2.Concat(StorageManager.storageDisps3))
            Assert.Equal(sd.storageInfo.total > 0, sd.plate != null);
        Assert.NotNull(StorageManager.storageDisps2[0].plate);
        game.Screenshot("artifacts/storage-ground.png").Tap("storageTabs[3]").Screenshot("artifacts/storage-buildings.png");
        game.Tap("storageTabs[4]").Screenshot("artifacts/storage-etc.png");
    });

    [Fact]
    public void ARisingShrineLevelOpensItsTierAndShowsTheNextLocked() => Play(Stocked(shrineLevel: 25), game =>
    {
        var ground = StorageManager.storageDispsList[0];
        // Level 25 opens entries 6 and 7, which are locked at level 1. A missing plate counts as
        // locked here, so this line alone does not prove that 8 and 9 are on show.
        Assert.Equal([false, false, true, true], ground[6..10].Select(sd => sd.plate?.isLock ?? true));
        BaseInfoManager.SetLevel(75);
        // SetLevel just stores the level; this call opens the tier that belongs to it.
        StorageManager.UnlockByVelmoLevel(75);
        Assert.Equal([false, false, true], ground[8..11].Select(sd => sd.plate?.isLock ?? true));
        Assert.True(ground[8].plate!.isNew);
        Assert.Equal(UnlockState.STATE_NEW, ground[8].storageInfo.state);
        // A level with no tier of its own unlocks nothing.
        StorageManager.UnlockByVelmoLevel(76);
        // Entry 10 must have a plate, as the access would fail without one: the next tier is
        // shown, but locked.
        Assert.True(ground[10].plate!.isLock);
    });

    [Fact]
    public void ALevelWithNoTierOfItsOwnLeavesEachListAsWideAsItsPlates() => Play(Stocked(), game =>
    {
        int[] tabs = [StorageManager.TAB_GROUND, StorageManager.TAB_STEP, StorageManager.TAB_ETC];
        // Widths are noted before the level rises, in the same order as tabs, so that index i
        // matches below.
        float[] before = [.. tabs.Select(t => Main.views.storage.storageViewContents[t].Width)];
        // The first victory raises the shrine to level 2, which opens nothing: no list may scroll on past its last plate.
        BaseInfoManager.SetLevel(2);
        StorageManager.UnlockByVelmoLevel(2);
        foreach (var (t, i) in tabs.Select((t, i) => (t, i)))
        {
            Assert.Equal(before[i], Main.views.storage.storageViewContents[t].Width);
            // The content must end exactly at the right edge of its last plate.
            Assert.Equal(Plates(t).Max(p => p.Position.X + p.Width), Main.views.storage.storageViewContents[t].Width);
        }
    });

    [Fact]
    public void TheFirstCopyOfAKindGetsItsPlateInTableOrder() => Play(Stocked(), game =>
    {
        var table = StorageManager.storageDisps3;
        // The last kind without a plate has never been owned, so the copy added below is its
        // first.
        int index = Array.FindLastIndex(table, sd => sd.plate == null);
        var before = table[..index].Last(sd => sd.plate != null).plate!;
        // Null when the new plate will be the last of the list; the check on the following plate
        // is then skipped.
        var after = table[(index + 1)..].FirstOrDefault(sd => sd.plate != null)?.plate;
        // Kept as a number because adding the plate moves the one after it.
        float afterX = after?.Position.X ?? 0;
        StorageManager.AddObject(TYPE_BUILDING, table[index].number, 1, true);
        var plate = table[index].plate!;
        // Plates stand 10 apart. The new one takes its place after its predecessor in the table
        // and pushes the next one on by its own width plus 10.
        Assert.Equal(before.Position.X + before.Width + 10, plate.Position.X);
        if (after != null) Assert.Equal(afterX + plate.Width + 10, after.Position.X);
        Assert.True(plate.isNew);
        game.Tap("storageBtn").Tap("storageTabs[3]");
        // Leaving the tab marks what was new as seen.
        game.Tap("storageTabs[0]");
        Assert.False(plate.isNew);
        Assert.Equal(UnlockState.STATE_LOOKED, table[index].storageInfo.state);
    });

    /// <summary>A list that gains a plate, by a first copy or by a new shrine level, goes back to its start.</summary>
    [Theory, InlineData(StorageManager.TAB_BUILDING), InlineData(StorageManager.TAB_STEP)]
    public void AListThatGainsPlatesShowsItsStartAgain(int tab) => Play(AfterTutorial(() =>
    {
        // One level below the tier at 25, so that a single step up adds plates to the step list.
        BaseInfoManager.SetLevel(24);
        // Every building but the last of the table, so that the list scrolls.
        foreach (var sd in StorageManager.storageDisps3[..^1]) Storages.Own(TYPE_BUILDING, sd.number, 1);
        StorageInfoManager.SaveToLocal(TYPE_BUILDING);
    }), game =>
    {
        game.Tap("storageBtn").Tap($"storageTabs[{tab}]");
        var list = Main.views.storage.storageViews[tab];
        // The list limits the offset to its own end. A value above 0 proves that it can scroll,
        // without which the final check for 0 would say nothing.
        list.Offset = float.MaxValue;
        Assert.True(list.Offset > 0);
        int plates = Plates(tab).Length;
        if (tab == StorageManager.TAB_BUILDING) StorageManager.AddObject(TYPE_BUILDING, StorageManager.storageDisps3[^1].number, 1, true);
        else
        {
            BaseInfoManager.SetLevel(25);
            StorageManager.UnlockByVelmoLevel(25);
        }
        // Makes sure that a plate was really added before the return to the start is checked.
        Assert.True(Plates(tab).Length > plates);
        Assert.Equal(0, list.Offset);
    });

    /// <summary>
    /// Building 24 has nothing stacked and comes with level 1 and cap 15; building 16 brings the 7
    /// and 20 that Stocked put on its stack.
    /// </summary>
    [Theory]
    [InlineData(TYPE_BUILDING, 24, 1, 15)]
    [InlineData(TYPE_BUILDING, 16, 7, 20)]
    public void APickedBuildingComesWithTheLevelsOfItsTopStackedCopy(ObjectType type, int number, int level, int maxLevel) =>
        Play(Stocked(), game =>
        {
            game.Tap("storageBtn").Tap("storageTabs[3]").Tap($"storagePlate_{(int)type}_{number}_0");
            Assert.Equal(GameMode.EDIT_MODE, Main.currentMode);
            Assert.Equal((level, maxLevel, MapObjects.Get(type, number, 0)), (Main.putLevel, Main.putMaxLevel, Main.selectedMapObject));
            // It must be the very record that the storage holds, so that a later change of its
            // count reaches the storage.
            Assert.Same(StorageInfoManager.Get(type, number), Main.selectedStorageInfo);
        });

    [Fact]
    public void APlateWithNothingInStorageOrALockDoesNothing() => Play(Stocked(), game =>
    {
        game.Tap("storageBtn").Tap("storageTabs[2]").Tap("storagePlate_4_28_0");
        Assert.Equal((GameMode.STORAGE_MODE, null), (Main.currentMode, Main.selectedStorageInfo));
        // Six ground kinds are open at level 1, so index 6 is the first locked one.
        game.Tap("storageTabs[0]").Tap(StorageManager.storageDispsList[0][6].plate!);
        Assert.Equal(GameMode.STORAGE_MODE, Main.currentMode);
        game.Tap("storageCloseBtn");
        // Closing the storage leads to edit mode, not back to normal mode.
        Assert.Equal(GameMode.EDIT_MODE, Main.currentMode);
    });

    [Fact]
    public void BeforeTheTutorialEndsTheStorageButtonAsksToWait() => Play(new Device(), game =>
    {
        // The name window and the first message come first on a new device and must be closed
        // before the button can be tapped.
        TutorialManagerTests.SkipNameEntry(game);
        game.Tap("storageBtn");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_LOCK_BTN_1), game.Texts);
        Assert.Equal(GameMode.NORMAL_MODE, Main.currentMode);
    });
}

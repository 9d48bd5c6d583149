using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>Putting and moving things in edit mode with the mouse.</summary>
public class EditTapTests
{
    static Device Stocked(Action? more = null) => AfterTutorial(() =>
    {
        Storages.Own(TYPE_TREE, 1, 1);
        Storages.Own(TYPE_BUILDING, SsrNumber, 1);
        more?.Invoke();
        StorageInfoManager.SaveToLocal(TYPE_TREE);
        StorageInfoManager.SaveToLocal(TYPE_BUILDING);
    });

    static int SsrNumber => StorageManager.storageDisps3.First(sd => Grade.GetGrade(TYPE_BUILDING, sd.number) == Grade.SSR).number;

    /// <summary>A patch of ground under the edit layer, in the middle of the view.</summary>
    internal static void Patch()
    {
        // High above the first shrine, in the open air.
        Main.baseZ = 12;
        for (int y = 8; y < 16; y++)
            for (int x = 8; x < 16; x++) Main.PutMapObject(MapObjects.Get(TYPE_GROUND, 1, 0), x, y, Main.baseZ - 1, 0, 0, 0);
        Main.mainCamera.Position = new Vector2(0, 24 + Main.baseZ);
    }

    /// <summary>Where on the screen the middle of a cell of the edit layer is.</summary>
    public static Vector2 Cell(int x, int y)
    {
        var camera = Main.mainCamera;
        var world = new Vector2(2 * (x - y), x + y + Main.baseZ);
        return new Vector2(Screen.Width / 2, Screen.Height / 2) + (world - camera.Position) * camera.PixelsPerUnit;
    }

    static void Pick(Player game, string plate, int tab) => game.Tap("storageBtn").Tap($"storageTabs[{tab}]").Tap(plate);

    [Fact]
    public void ATreeFromTheStorageIsPutThenMovedAndCountedOutAtTheCommit() => Play(Stocked(), game =>
    {
        Patch();
        Pick(game, "storagePlate_4_1_0", StorageManager.TAB_TREE);
        game.Click(Cell(10, 10)).Settle();
        Assert.Equal(MapObjects.Get(TYPE_TREE, 1, 0), MapManager.GetMapChip(10, 10, 12)!.mo);
        Assert.Null(Main.selectedStorageInfo);
        game.Click(Cell(12, 11)).Settle().Screenshot("artifacts/edit-tree.png");
        Assert.Null(MapManager.GetMapChip(10, 10, 12)!.mo);
        Assert.NotNull(MapManager.GetMapChip(12, 11, 12)!.mo);
        Assert.Equal(1, StorageInfoManager.Get(TYPE_TREE, 1).count);
        game.Tap("editCloseBtn");
        Assert.Equal((GameMode.NORMAL_MODE, 0), (Main.currentMode, StorageInfoManager.Get(TYPE_TREE, 1).count));
    });

    [Fact]
    public void AFullGradeRefusesThePutAndLeavesNothingToTurn() => Play(Stocked(), game =>
    {
        Patch();
        PutCount.AddGradeCount(Grade.SSR, PutCount.MAX_SSR_NUM);
        Pick(game, $"storagePlate_3_{SsrNumber}_0", StorageManager.TAB_BUILDING);
        game.Click(Cell(10, 10)).Settle();
        Assert.Contains(TextManager.Get(TextIndex.INDEX_PUT_MAX_SSR), game.Texts);
        Assert.Equal(-1, Main.selectedMapChipIndex);
        game.Tap("messageBtn1").Tap("rollBtn");
        Assert.Null(MapManager.GetMapChip(10, 10, 12)!.mo);
        Assert.Empty(MapManager.pendingEdits);
    });

    [Fact]
    public void AChoiceWhoseLastCopyIsGoneIsDroppedWhenEditModeStarts() => Play(Stocked(), game =>
    {
        Patch();
        Pick(game, "storagePlate_4_1_0", StorageManager.TAB_TREE);
        game.Tap("editStorageBtn");
        // Meanwhile the copy is given up, as the treasure conversion does.
        StorageManager.AddObject(TYPE_TREE, 1, -1, true);
        game.Tap("storageCloseBtn").Click(Cell(10, 10)).Settle();
        // What is left in hand is plain ground, as when nothing was ever chosen.
        Assert.Equal(TYPE_GROUND, MapManager.GetMapChip(10, 10, 12)!.mo!.type);
        Assert.Equal((null, 0), (Main.selectedStorageInfo, MapManager.pendingEdits.Count));
    });
}

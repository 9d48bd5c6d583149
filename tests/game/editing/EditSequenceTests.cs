using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>
/// Random edits, commits and restarts, played by mouse: whatever happens, every kind owned is either in the storage or on
/// the map, and every building keeps its levels wherever it goes.
/// </summary>
public class EditSequenceTests
{
    // Trees 1 and 2, a notice board and a well; some of the buildings wait in the storage with levels of their own.
    static readonly (ObjectType Type, int Number, int Count)[] Stock =
        [(TYPE_TREE, 1, 3), (TYPE_TREE, 2, 2), (TYPE_BUILDING, 24, 3), (TYPE_BUILDING, 16, 2)];

    static Device Stocked() => AfterTutorial(() =>
    {
        foreach (var (type, number, count) in Stock) Storages.Own(type, number, count);
        StorageStackManager.StoreLevels(24, 5, 20);
        StorageStackManager.StoreLevels(16, 7, 15);
        StorageStackManager.StoreLevels(16, 1, 25);
        StorageStackManager.SaveFromReserve();
        StorageInfoManager.SaveToLocal(TYPE_TREE);
        StorageInfoManager.SaveToLocal(TYPE_BUILDING);
    });

    static (Dictionary<(ObjectType, int), int> Unaccounted, Dictionary<int, string> Levels) Take() =>
        (Census.Unaccounted(), Census.Levels());

    static void AssertCensus((Dictionary<(ObjectType, int), int> Unaccounted, Dictionary<int, string> Levels) expected)
    {
        var now = Take();
        Assert.Equal(expected.Unaccounted, now.Unaccounted);
        Assert.Equal(expected.Levels, now.Levels);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void OwnedIsAlwaysStoredPlusPlacedAndNoLevelIsLost(int seed)
    {
        var random = new Random(seed);
        // The pending puts and removals that commits have taken, by kind.
        int[] committed = new int[2];
        using var device = Stocked();
        (Dictionary<(ObjectType, int), int>, Dictionary<int, string>) start = default;
        for (int run = 0; run < 3; run++)
            device.Play(game =>
            {
                if (run == 0)
                {
                    start = Take();
                    Assert.All(start.Item1.Values, unaccounted => Assert.Equal(0, unaccounted));
                }
                else AssertCensus(start);
                EditTapTests.Patch();
                for (int step = 0; step < 60; step++) Act(game, random, () => AssertCensus(start), committed);
            });
        // The sequence must have moved things both ways for the census to mean anything.
        Assert.True(committed[EditPutInfo.KIND_PUT] > 0 && committed[EditPutInfo.KIND_DELETE] > 0, $"{committed[0]} puts, {committed[1]} removals");
    }

    // A free cell, or while removing mostly a cell of something that stands in the patch.
    static Vector2 Target(Random random)
    {
        var standing = Enumerable.Range(0, Main.MAP_SIZE)
            .Where(mci => Main.mapChips[mci] is { isOrigin: true, mo.isBuildingTree: true } && Main.CellOf(mci) is ( >= 8 and < 16, >= 8 and < 16, var z) && z == Main.baseZ)
            .ToArray();
        if (Main.currentDrawMode == DrawMode.DRAW_MODE_DELETE && standing.Length > 0 && random.Next(4) > 0)
        {
            var (x, y, _) = Main.CellOf(standing[random.Next(standing.Length)]);
            return EditTapTests.Cell(x, y);
        }
        return EditTapTests.Cell(8 + random.Next(8), 8 + random.Next(8));
    }

    static void Count(int[] committed)
    {
        foreach (var epi in MapManager.pendingEdits) committed[epi.kind]++;
    }

    // One random thing a player might do next, in whatever mode the game is in.
    static void Act(Player game, Random random, System.Action checkCommitted, int[] committed)
    {
        switch (Main.currentMode)
        {
            case GameMode.NORMAL_MODE:
                game.Tap("storageBtn");
                break;
            case GameMode.STORAGE_MODE:
                var available = Stock.Where(kind => StorageInfoManager.Get(kind.Type, kind.Number).count > 0).ToArray();
                if (available.Length == 0 || random.Next(5) == 0)
                {
                    game.Tap("storageCloseBtn");
                    break;
                }
                var (type, number, _) = available[random.Next(available.Length)];
                game.Tap($"storageTabs[{StorageManager.TypeToTabIndex(type)}]").Tap($"storagePlate_{(int)type}_{number}_0");
                break;
            case GameMode.EDIT_MODE:
                int roll = random.Next(20);
                if (roll < 12) game.Click(Target(random)).Settle();
                else if (roll < 15) game.Tap("editDeleteBtn");
                else if (roll < 16) game.Tap("rollBtn");
                else if (roll < 18)
                {
                    Count(committed);
                    game.Tap("editCloseBtn");
                    checkCommitted();
                }
                else
                {
                    Count(committed);
                    game.Tap("editStorageBtn");
                    checkCommitted();
                }
                break;
        }
    }
}

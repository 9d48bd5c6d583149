/*
 * Checks the storage records and the stacks of building levels, in memory and byte for byte in
 * their files. StorageInfo holds the stored and owned numbers of a kind, and StorageStackManager
 * keeps the levels of stored buildings, last in first out. Most tests build file images with Rows
 * and Checked, let the managers load them, and compare what is read and written back.
 */
using VelmoW.Editing;
using VelmoW.State;
using static Velmo.Game.Tests.FileImage;
using static VelmoW.Map.ObjectType;
using static VelmoW.State.UnlockState;

namespace Velmo.Game.Tests;

public class StorageRecordTests
{
    /// <summary>
    /// A withdrawal larger than the stored count is refused whole: 1 - 2 leaves 1, and with isTotal
    /// the total stays too. An addition is cut at the total: 3 + 5 gives 4. A first copy turns
    /// STATE_NONE into STATE_NEW, but a kind already looked at stays so.
    /// </summary>
    [Theory]
    [InlineData(1, 4, STATE_NEW, -2, false, 1, 4, STATE_NEW)]
    [InlineData(3, 4, STATE_NEW, 5, false, 4, 4, STATE_NEW)]
    [InlineData(0, 0, STATE_NONE, 1, true, 1, 1, STATE_NEW)]
    [InlineData(0, 0, STATE_LOOKED, 1, true, 1, 1, STATE_LOOKED)]
    [InlineData(0, 2, STATE_LOOKED, -1, true, 0, 2, STATE_LOOKED)]
    [InlineData(2, 5, STATE_LOOKED, -2, true, 0, 3, STATE_LOOKED)]
    public void TheStoredCopiesStayBetweenNoneAndAll(
        int count, int total, UnlockState state, int num, bool isTotal, int newCount, int newTotal, UnlockState newState)
    {
        var si = new StorageInfo(TYPE_TREE, 1) { count = count, total = total, state = state };
        si.Add(num, isTotal);
        Assert.Equal((newCount, newTotal, newState), (si.count, si.total, si.state));
    }

    /// <summary>
    /// The table has 35 tree records. A file of 3 leaves the other records empty, and one of 53
    /// loses its surplus when saved.
    /// </summary>
    [Theory, InlineData(3), InlineData(35), InlineData(53)]
    public void AFileWithFewerOrMoreRecordsIsReadAsFarAsItFits(int records) => OnNewDevice(() =>
    {
        Put("stg_4", Rows(records, Tree));
        StorageInfoManager.LoadFromLocal();
        var si = StorageInfoManager.Get(TYPE_TREE, 2);
        Assert.Equal((3, 5, STATE_LOOKED, 1), (si.count, si.total, si.state, si.stackIndex));
        StorageInfoManager.SaveToLocal(TYPE_TREE);
        AssertFiles("stg_4", Rows(35, number => number < records ? Tree(number) : Checked(1, 4, number, 0, 0, 0, 0)));
    });

    [Fact]
    public void AStoredBuildingKeepsItsLevelsAndTheLastInIsTheFirstOut()
    {
        using var device = new Device();
        device.Run(() =>
        {
            // Level 0, and level 1 with a cap of 15, are not stacked, so three of the five copies
            // remain.
            foreach (var (level, maxLevel) in new[] { (10, 20), (1, 15), (0, 20), (1, 20), (3, 15) })
                StorageStackManager.StoreLevels(7, level, maxLevel);
            Assert.Equal(3, StorageInfoManager.Get(TYPE_BUILDING, 7).stackIndex);
            StorageInfoManager.SaveToLocal(TYPE_BUILDING);
            StorageStackManager.SaveFromReserve();
            AssertFiles("stk_3_7", [.. Checked(1, 10, 20), .. Checked(1, 1, 20), .. Checked(1, 3, 15)]);
        });
        device.Run(() =>
        {
            StorageInfoManager.LoadFromLocal();
            // A save straight after loading must not lose the stack; the takes below still find
            // its three entries.
            StorageStackManager.SaveToLocal(7);
            // The fourth take meets an empty stack and yields level 1 with cap 15.
            var taken = Enumerable.Range(0, 4).Select(_ => StorageStackManager.TakeLevels(7)).ToList();
            Assert.Equal([(3, 15), (1, 20), (10, 20), (1, 15)], taken.Select(ssi => (ssi.level, ssi.maxLevel)));
            StorageStackManager.SaveFromReserve();
            AssertFiles("stk_3_7", []);
        });
    }

    [Fact]
    public void ADamagedStackIsReadFromItsTwinOrAsFarAsItGoes() => OnNewDevice(() =>
    {
        // The cut lengths fit rows of 17 bytes: 35 bytes hold two whole rows and 16 hold none. A
        // single image stands for both copies, a second one for a sound twin.
        byte[] three = Rows(3, i => Checked(1, i + 2, 15));
        Put("stk_3_1", three[..35], three);
        Put("stk_3_2", three[..35]);
        Put("stk_3_3", three[..16]);
        Put("stk_3_4", [.. three[..^1], 9], three);
        Put("stk_3_5", [.. three[..^1], 9]);
        Assert.Equal([3, 2, 0, 3], Enumerable.Range(1, 4).Select(StorageStackManager.GetLength));
        // Reading has also rewritten the damaged file from its twin.
        AssertFiles("stk_3_4", three);
        // Damaged in both copies, the stack is lost: it starts empty, its copies kept aside.
        Assert.Null(StorageStackManager.Peek(5));
        AssertFiles("stk_3_5", []);
        Assert.Equal([.. three[..^1], 9], DataFolder.Read("stk_3_5.bytes.damaged"));
    });

    [Fact]
    public void EntriesAreDeletedByTheirOldIndicesAndRepairedToTheirCap() => OnNewDevice(() =>
    {
        foreach (var (level, maxLevel) in new[] { (9, 15), (1, 15), (8, 15), (0, 20), (1, 14), (2, 15) })
            StorageStackManager.Push(7, new(level, maxLevel));
        // Both indices refer to the list before any deletion, so levels 9 and 8 go. Were they
        // applied one after the other, index 2 would hit the entry with cap 20.
        StorageStackManager.DeleteByIndexList(7, [0, 2]);
        StorageStackManager.FixStorageStack();
        // The repair raises 1/15 to 15/15 and 0/20 to 20/20, but leaves 1/14 and 2/15 alone.
        AssertFiles("stk_3_7", [.. Checked(1, 15, 15), .. Checked(1, 20, 20), .. Checked(1, 1, 14), .. Checked(1, 2, 15)]);
    });

    static byte[] Tree(int number) => Checked(1, 4, number, 3, 5, 2, 1);
}

/*
 * Queues put and removal records by hand with SetEditPutInfo, commits them with MapManager.Save
 * and checks the storage counts, the stacked levels, the building slots and the files. Each test
 * starts from Stocked, where the only well carries levels 7 of 20 while the notice boards are
 * plain. Records take effect in the order they were queued, which the test that puts and removes a
 * well depends on.
 */
using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using static VelmoW.Editing.EditPutInfo;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>What the end of edit mode makes of the pending puts and removals.</summary>
public class EditCommitTests
{
    const int Notice = 24, Well = 16;

    static Device Stocked() => AfterTutorial(() =>
    {
        Storages.Own(TYPE_TREE, 1, 3);
        Storages.Own(TYPE_BUILDING, Notice, 2);
        Storages.Own(TYPE_BUILDING, Well, 1);
        StorageStackManager.StoreLevels(Well, 7, 20);
        StorageStackManager.SaveFromReserve();
        StorageInfoManager.SaveToLocal(TYPE_TREE);
        StorageInfoManager.SaveToLocal(TYPE_BUILDING);
    });

    /// <summary>
    /// Saves the shown chips as map 1. The tests leave the chips alone, so changes in storage and
    /// slots come from the queued records.
    /// </summary>
    static void Commit() => MapManager.Save(Main.mapChips, 1, 0, 0);

    static StorageInfo Record(ObjectType type, int number) => StorageInfoManager.Get(type, number);

    [Fact]
    public void AnEmptyCommitStillWritesTheMapTheSlotsAndTheCarpenters() => Play(Stocked(), game =>
    {
        // Deleted first, so that finding a file afterwards proves that the commit wrote it. The
        // tree storage stays missing because no tree record was queued.
        foreach (string name in new[] { "1.qx", "pb_1.bytes", "wk.bytes" }) File.Delete(game.Device.PathOf(name));
        File.Delete(game.Device.PathOf("stg_4.bytes"));
        Commit();
        Assert.All(new[] { "1.qx", "1_.qx", "pb_1.bytes", "wk.bytes" }, name => Assert.True(File.Exists(game.Device.PathOf(name)), name));
        Assert.False(File.Exists(game.Device.PathOf("stg_4.bytes")));
    });

    /// <summary>
    /// Level 1 of 15 is what an unstacked building has anyway, so it only raises the count. A
    /// difference in either number needs a stack entry.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 0)]
    [InlineData(2, 15, 1)]
    [InlineData(1, 20, 1)]
    public void ARemovedBuildingGoesOnItsStackOnlyWithLevelsOfItsOwn(int level, int maxLevel, int stacked) => Play(Stocked(), _ =>
    {
        // One of three stands on the map.
        var si = Record(TYPE_BUILDING, Notice);
        // The first call raises both total and count, the second lowers the count alone: 3 owned,
        // 2 stored. The removal brings the count back to 3.
        si.Add(1, true);
        si.Add(-1, false);
        MapManager.SetEditPutInfo(new(KIND_DELETE, (int)TYPE_BUILDING, Notice, 5, 100, level, maxLevel, 0));
        Commit();
        Assert.Equal((3, stacked, stacked), (si.count, si.stackIndex, StorageStackManager.GetLength(Notice)));
    });

    [Fact]
    public void APutTakesTheTopStackedLevelsIntoItsSlot() => Play(Stocked(), _ =>
    {
        MapManager.SetEditPutInfo(new(KIND_PUT, (int)TYPE_BUILDING, Well, 5, 100, 1, 15, 0));
        Commit();
        var pb = PutBuildingManager.putBuildings[5];
        // The record says 1 of 15, but the slot gets 7 of 20 from the stack.
        Assert.Equal((1, 7, 20, 100), (pb.mapNumber, pb.level, pb.maxLevel, pb.mci));
        Assert.Equal((0, 0), (Record(TYPE_BUILDING, Well).count, Record(TYPE_BUILDING, Well).stackIndex));
    });

    [Fact]
    public void ABuildingPutAndRemovedInOneCommitGivesBackTheLevelsItTook() => Play(Stocked(), _ =>
    {
        // A plain well stands on the map while a levelled one is stored: it is removed, put again and removed again.
        PutBuildingManager.putBuildings[5].level = 1;
        Record(TYPE_BUILDING, Well).Add(1, true);
        Record(TYPE_BUILDING, Well).Add(-1, false);
        MapManager.SetEditPutInfo(new(KIND_DELETE, (int)TYPE_BUILDING, Well, 5, 100, 1, 15, 0));
        MapManager.SetEditPutInfo(new(KIND_PUT, (int)TYPE_BUILDING, Well, 6, 200, 1, 15, 0));
        // This record also says 1 of 15, but the put before it moved 7 of 20 into slot 6, and
        // those levels must return. The count goes 1, 2, 1, 2 and the stack 1, 1, 0, 1.
        MapManager.SetEditPutInfo(new(KIND_DELETE, (int)TYPE_BUILDING, Well, 6, 200, 1, 15, 0));
        Commit();
        var si = Record(TYPE_BUILDING, Well);
        Assert.Equal((2, 1), (si.count, si.stackIndex));
        Assert.Equal((7, 20), (StorageStackManager.Peek(Well)!.level, StorageStackManager.Peek(Well)!.maxLevel));
    });

    [Fact]
    public void ACommitStoppedHalfwayLeavesEveryFileAsItWas() => Play(Stocked(), game =>
    {
        byte[] before = File.ReadAllBytes(game.Device.PathOf("stg_4.bytes"));
        MapManager.SetEditPutInfo(new(KIND_PUT, (int)TYPE_TREE, 1, 0, 100, 1, 15, 0));
        // A record that names no kind fails the commit after the tree has been counted.
        MapManager.SetEditPutInfo(new(KIND_PUT, 99, 1, 0, 100, 1, 15, 0));
        // The tree's count has changed in memory by now, so its file stays the same only if
        // storage is written after all records have been worked through.
        Assert.ThrowsAny<Exception>(Commit);
        Assert.Equal(before, File.ReadAllBytes(game.Device.PathOf("stg_4.bytes")));
    });
}

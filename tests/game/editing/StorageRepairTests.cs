/*
 * Checks two repairs that Main runs over maps, storage and placed buildings together. FixStorage
 * recomputes the stored count from the owned total and what stands on the maps; FixOverMaxNum
 * sends buildings beyond a grade's cap back to the storage. Each test first puts the static state
 * out of step by hand, then calls the repair directly.
 */
using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>The storage repair and the return of buildings beyond a grade's cap.</summary>
public class StorageRepairTests
{
    /// <summary>
    /// Looks at the loaded map alone and counts origin cells, so a large object counts once.
    /// </summary>
    static int Placed(ObjectType type, int number) =>
        Main.mapChips.Count(mc => mc is { isOrigin: true, mo: { } mo } && mo.type == type && mo.number == number);

    [Fact]
    public void TheStorageRepairCountsWhatStandsOnTheOpenMaps() => Play(AfterTutorial(), game =>
    {
        var (type, number) = Main.mapChips.Where(mc => mc is { isOrigin: true, mo.isTree: true }).Select(mc => (mc.mo!.type, (int)mc.mo.number)).First();
        int placed = Placed(type, number);
        var si = StorageInfoManager.Get(type, number);
        // Three more owned than the storage and the map account for; then one fewer than the map holds.
        si.Add(3, true);
        // Add raised both numbers by 3; taking 3 from the count leaves just the total too high.
        // With 2 placed, 5 owned and 3 stored become 8 and 3, and the repair must give 6.
        si.count -= 3;
        Main.FixStorage();
        Assert.Equal(si.total - placed, si.count);
        si.count = 0;
        // Total minus placed is now -1, which the repair must hold at 0.
        si.total = placed - 1;
        Main.FixStorage();
        Assert.Equal(0, si.count);
    });

    [Fact]
    public void AnUnreadableMapStopsTheStorageRepairBeforeAnythingChanges() => Play(AfterTutorial(), game =>
    {
        var si = StorageInfoManager.Get(TYPE_TREE, 1);
        si.Add(3, true);
        StorageInfoManager.SaveToLocal(TYPE_TREE);
        byte[] before = File.ReadAllBytes(game.Device.PathOf("stg_4.bytes"));
        // The map file and its twin are both unreadable, so loading has nothing to fall back on.
        File.WriteAllBytes(game.Device.PathOf("1.qx"), [1, 2, 3]);
        File.WriteAllBytes(game.Device.PathOf("1_.qx"), [1, 2, 3]);
        int count = si.count;
        Assert.Throws<InvalidDataException>(Main.FixStorage);
        // Neither the record in memory nor its file may change, so the maps have to be read before
        // any count is written.
        Assert.Equal(count, si.count);
        Assert.Equal(before, File.ReadAllBytes(game.Device.PathOf("stg_4.bytes")));
    });

    [Fact]
    public void BuildingsBeyondTheCapGoBackLowestFirstWithTheirLevelsAndCarpenters() => Play(AfterTutorial(), game =>
    {
        // Fill map 1 with R buildings of rising levels beyond the cap of 40, the lowest under a carpenter.
        var r = MapObjectGroups.mapObjectGroups.First(g => g.type == TYPE_BUILDING && g.grade == Grade.R && g.mos.Length > 0 && !g.mos[0].isSuijinkyo);
        // Raised well above 1 and 2, so that the two lowest buildings are among those put below.
        foreach (var pb in PutBuildingManager.putBuildings.Skip(2).Where(pb => pb.level > 0 && pb.mci >= 0)) pb.level = 50;
        // Two more than the cap: with 3 already standing, 39 are added to make 42.
        int already = PutCount.GetGradeCount(Grade.R), extra = PutCount.MAX_R_NUM + 2 - already;
        int[] slots = new int[extra];
        for (int i = 0; i < extra; i++)
        {
            int pbi = PutBuildingManager.GetUseableIndex();
            // Eight to a row, four cells apart: i = 9 lands at (4, 4, 24).
            var (x, y, z) = (4 * (i % 8), 4 * (i / 8), 24);
            Main.PutMapObject(r.mos[0], x, y, z, 0, pbi, 0);
            var pb = PutBuildingManager.putBuildings[pbi];
            (pb.level, pb.maxLevel, pb.mci, pb.mapNumber) = (i == 1 ? 2 : 100 + i, 20, Main.GetMci(x, y, z), 1);
            // The grade count is kept in step by hand, since the objects are put directly on the
            // map.
            PutCount.AddGradeCount(Grade.R, 1);
            slots[i] = pbi;
        }
        PutBuildingManager.putBuildings[slots[0]].level = 1;
        PutBuildingManager.putBuildings[slots[0]].maxLevel = 15;
        var worker = WorkerManager.Carpenters[0];
        (worker.mapNumber, worker.pbi) = (1, slots[1]);
        // The job is linked from both sides, carpenter to building and building to carpenter.
        PutBuildingManager.putBuildings[slots[1]].workerIndex = worker.workerIndex;
        // The player owns the ones just put.
        var si = StorageInfoManager.Get(TYPE_BUILDING, r.number);
        si.Add(extra, true);
        // The new ones stand on the map, so they raise the total but not the stored count.
        si.count -= extra;
        int stored = si.count;

        Main.FixOverMaxNum();
        Assert.Equal(PutCount.MAX_R_NUM, PutCount.GetGradeCount(Grade.R));
        // Level 0 marks a freed slot: the buildings of levels 1 and 2 went, the others stayed.
        Assert.Equal([0, 0], slots[..2].Select(pbi => PutBuildingManager.putBuildings[pbi].level));
        Assert.Equal(stored + 2, StorageInfoManager.Get(TYPE_BUILDING, r.number).count);
        // Only the one with levels of its own is stacked.
        Assert.Equal((2, 20), (StorageStackManager.Peek(r.number)!.level, StorageStackManager.Peek(r.number)!.maxLevel));
        Assert.False(worker.hasJob);
    });
}

/*
 * Checks how building slots are read, saved and handed out. A map's file holds 64 rows, one a
 * slot, but the main shrine's row is filled from the player's own data in BaseInfoManager.
 */
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.FileImage;
using static VelmoW.Map.PutBuildingManager;

namespace Velmo.Game.Tests;

public class PutBuildingTests
{
    [Fact]
    public void SlotsComeFromTheFileButTheMainShrineFromThePlayer() => OnNewDevice(() =>
    {
        (BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv) = (18, 20);
        (WorkerManager.workers[2].mapNumber, WorkerManager.workers[2].pbi) = (5, PB_SHRINE_INDEX);
        (WorkerManager.workers[4].mapNumber, WorkerManager.workers[4].pbi) = (3, 2);
        // A leftover from before the load: the file has no row for slot 40, so it must come out
        // free.
        putBuildings[40].level = 9;
        Put("pb_3", [.. Free(0), .. new byte[29], .. Checked(1, 3, 2, 7, 25, 1234), .. Checked(9, 3, 3, 0, 15, 500)]);

        LoadFromLocal(3);
        SetWorkerIndex(3);
        // The shrine in slot 1 gets worker 2 although that worker is set to map 5, since the main
        // shrine is shared between maps; worker 4 matches map 3 and slot 2.
        Assert.Equal([0, 2, 4, 0], putBuildings[..4].Select(pb => pb.workerIndex));
        Assert.Equal((7, 25, 1234), (putBuildings[2].level, putBuildings[2].maxLevel, putBuildings[2].mci));
        SaveToLocal(3);
        AssertFiles("pb_3",
            [.. Free(0), .. Checked(1, 3, 1, 18, 20, -1), .. Checked(1, 3, 2, 7, 25, 1234), .. Rows(61, k => Free(k + 3))]);

        static byte[] Free(int pbi) => Checked(1, 3, pbi, 0, 15, -1);
    });

    [Fact]
    public void ANewBuildingTakesTheFirstFreeSlotAfterTheMainShrines() => OnNewDevice(() =>
    {
        for (int pbi = 2; pbi < PUT_BUILDINGS_LEN; pbi++)
        {
            Assert.Equal(pbi, GetUseableIndex());
            putBuildings[pbi].level = 1;
        }
        // With slots 2 to 63 in use the result is 0, which therefore means that none is free.
        Assert.Equal(0, GetUseableIndex());
    });
}

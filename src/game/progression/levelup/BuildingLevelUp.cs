using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Progression;

/// <summary>
/// What a building's level-up button does, on the map or in the building list: break the limit for an orb, finish a
/// running job for diamonds, or hand the next level to a free carpenter and pay for it.
/// </summary>
public static class BuildingLevelUp
{
    /// <summary>The button under a tapped building. It first takes over a slot left by another map or its lost cell.</summary>
    public static void OnMapButton(PutBuilding pb, MapObjectGroup mog, int originMci)
    {
        TakeOver(pb, originMci);
        if (BuildingQueries.ObjectAt(pb.mci) == null)
        {
            pb.mci = originMci;
            PutBuildingManager.SaveToLocal(BaseInfoManager.mapNumber);
        }
        Request(pb, mog, isFromList: false);
    }

    /// <summary>A unit's button in the building list, which lists only buildings that stand on the shown map.</summary>
    public static void OnListButton(PutBuilding pb)
    {
        if (BuildingQueries.ObjectAt(pb.mci) is { } mo) Request(pb, mo.mog, isFromList: true);
    }

    /// <summary>A slot last used on another map starts afresh here, and its carpenter is let go.</summary>
    static void TakeOver(PutBuilding pb, int originMci)
    {
        if (pb.mapNumber == BaseInfoManager.mapNumber) return;
        (pb.mapNumber, pb.mci) = (BaseInfoManager.mapNumber, originMci);
        (pb.level, pb.maxLevel) = pb.pbi == PutBuildingManager.PB_SHRINE_INDEX
            ? (BaseInfoManager.shrineLv, BaseInfoManager.shrineMaxLv)
            : (1, Grade.DEFAULT_MAX_LEVEL);
        if (pb.workerIndex <= 0) return;
        WorkerManager.workers[pb.workerIndex].Release();
        WorkerManager.SaveToLocal();
        BaseInfoManager.SetWorker(WorkerManager.GetWorkerNum());
        pb.workerIndex = 0;
    }

    static void Request(PutBuilding pb, MapObjectGroup mog, bool isFromList)
    {
        if (pb.level == pb.maxLevel)
        {
            if (LevelUpPrice.LimitBreak.CheckAffordable())
                MessageWindow.Disp(Get(INDEX_USE_ORB), Get(INDEX_NO), MessageWindow.OnClickCancelBtn, Get(INDEX_YES),
                    MessageWindow.OnClickUseOrbBtn, LevelUpPrice.LimitBreak.Amount, pb: pb);
            return;
        }
        var price = new LevelUpPrice(MaterialManager.GetPayingMaterial(mog), MaterialManager.GetLevelUpMaterialNum(pb.level + 1, mog.grade));
        if (WorkerManager.isWorking(BaseInfoManager.mapNumber, pb.pbi))
        {
            OfferDiamonds(INDEX_WORKING_TIME, WorkerManager.workers[pb.workerIndex]);
            return;
        }
        if (!price.CheckAffordable()) return;
        int workerIndex = WorkerManager.GetWorkerIndex();
        if (workerIndex != 0) StartJob(pb, WorkerManager.workers[workerIndex], price, isFromList);
        else if (WorkerManager.GetWorkerForComplete() is { } soonest) OfferDiamonds(INDEX_WORKER_MAX, soonest);
        else MessageWindow.Tell(INDEX_WORKER_MAX_2);
    }

    /// <summary>
    /// The job counts from the last play when the clock stands behind it. The carpenter and the payment are written
    /// together, so that no job is ever free and no payment lost, whatever mode the game is closed in.
    /// </summary>
    static void StartJob(PutBuilding pb, Worker worker, LevelUpPrice price, bool isFromList)
    {
        var now = Clock.UtcNow;
        if (!isFromList) UiManager.SetLevelUpMaterialNumber(0, MaterialType.TYPE_TIME);
        var start = now > TimeManager.GetLastPlay() ? now : TimeManager.GetLastPlay();
        (worker.mapNumber, worker.pbi) = (BaseInfoManager.mapNumber, pb.pbi);
        worker.completeDateTime = Util.TruncateMSec(start.AddSeconds(WorkerManager.GetLevelUpSec(pb.level + 1)));
        worker.nextDispTime = Util.TruncateMSec(now);
        pb.workerIndex = worker.workerIndex;
        BaseInfoManager.SetWorker(WorkerManager.GetWorkerNum());
        price.Pay();
        DataFolder.Publish(() =>
        {
            WorkerManager.SaveToLocal();
            BaseInfoManager.CheckAndSave();
            StampHistory(pb.pbi);
        });
        if (isFromList) BuildingListWindow.UpdateMaterialLabels();
        else LevelUpDisplay.RefreshIfShowing(pb);
    }

    /// <summary>Asks whether to finish a carpenter's job now, for its price in diamonds.</summary>
    static void OfferDiamonds(TextIndex question, Worker worker) => MessageWindow.Disp(Get(question),
        Get(INDEX_NO), MessageWindow.OnClickCancelBtn, Get(INDEX_YES), MessageWindow.OnClickDiamondBtn,
        MaterialManager.GetDiamondForComplete(WorkerManager.GetCompleteSec(worker.workerIndex)), worker);

    static void StampHistory(int pbi)
    {
        LevelUpHistoryManager.SetDateTiem(pbi, Clock.UtcNow);
        LevelUpHistoryManager.SaveToLocal(BaseInfoManager.mapNumber);
    }
}

using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Progression.StaffManager;

namespace Velmo.Game.Tests;

public class StaffLevelUpTests
{
    [Theory, InlineData(34, 1), InlineData(35, 2), InlineData(60, 9)]
    public void TheShrineLevelLetsStaffJoin(int level, int unlocked) => Play(AfterTutorial(), _ =>
    {
        UnlockByVelmoLevel(level);
        Assert.Equal(unlocked, staffs.Count(si => si.isUnlocked));
    });

    [Fact]
    public void AnEventMemberPaysFiveStonesOrIsToldWhatIsMissing() => Play(AfterTutorial(() =>
    {
        UnlockByVelmoLevel(60);
        FlagManager.SetStone(4);
    }), game =>
    {
        OnClickStaffBtn1(STAFF_NUMBER_DOG);
        game.Settle();
        Assert.Contains(game.Texts, text => text.Contains("5") && text.Contains("4"));
        Assert.False(staffs[STAFF_NUMBER_DOG].isLevelUp);

        game.Tap("messageBtn1");
        FlagManager.SetStone(5);
        OnClickStaffBtn1(STAFF_NUMBER_DOG);
        Assert.Equal((true, 0), (staffs[STAFF_NUMBER_DOG].isLevelUp, FlagManager.GetStone()));
        Assert.InRange(Util.SecondsUntil(staffs[STAFF_NUMBER_DOG].completeDateTime), 4, 5);
    });

    /// <summary>Wherever the disk stops, the next start holds the stones or the running level-up that they paid for.</summary>
    [Fact]
    public void AStopWhileAMemberStartsNeitherLosesNorKeepsItsStones()
    {
        bool isStarted = false;
        for (int changes = 0; !isStarted; changes++)
        {
            using var device = AfterTutorial(() =>
            {
                UnlockByVelmoLevel(60);
                FlagManager.SetStone(7);
            });
            DyingDisk? dying = null;
            device.Disk = disk => dying = new DyingDisk(disk, int.MaxValue);
            device.ExpectsErrors = true;
            device.Play(_ =>
            {
                dying!.ChangesLeft = changes;
                try
                {
                    OnClickStaffBtn1(STAFF_NUMBER_DOG);
                    isStarted = true;
                }
                // The stopped disk ends the tap, as it would end it on the error screen.
                catch (IOException) { }
            });
            device.Disk = null;
            device.ExpectsErrors = false;
            device.Play(_ => Assert.Equal(staffs[STAFF_NUMBER_DOG].isLevelUp ? 2 : 7, FlagManager.GetStone()));
        }
    }

    [Fact]
    public void ALockedOrFinishedMemberIsRefused() => Play(AfterTutorial(() =>
    {
        staffs[STAFF_NUMBER_KANNUSHI].level = 320;
        SaveToLocal();
    }), game =>
    {
        OnClickStaffBtn1(STAFF_NUMBER_MIKO);
        game.Settle();
        Assert.Contains(game.Texts, text => text.Contains("Locked"));
        game.Tap("messageBtn1");
        OnClickStaffBtn1(STAFF_NUMBER_KANNUSHI);
        Assert.False(staffs[STAFF_NUMBER_KANNUSHI].isLevelUp);
    });

    [Fact]
    public void ALevelUpFinishesWhileTheGameIsClosedAndTheMaidenBringsACarpenter()
    {
        using var device = AfterTutorial(() =>
        {
            UnlockByVelmoLevel(35);
            staffs[STAFF_NUMBER_MIKO].level = 4;
            SaveToLocal();
        });
        int carpenters = 0;
        device.Play(_ =>
        {
            carpenters = BaseInfoManager.workerMax;
            OnClickStaffBtn1(STAFF_NUMBER_MIKO);
            Assert.InRange(Util.SecondsUntil(staffs[STAFF_NUMBER_MIKO].completeDateTime), 29, 30);
        });
        // Under the five minutes after which the absence window would take the first steps.
        device.UtcNow += TimeSpan.FromMinutes(4);
        device.Play(_ =>
        {
            Assert.Equal((5, false), (staffs[STAFF_NUMBER_MIKO].level, staffs[STAFF_NUMBER_MIKO].isLevelUp));
            Assert.True(WorkerManager.workers[WorkerManager.MIKO_WORKER_INDEX].unlock);
            Assert.Equal(carpenters + 1, BaseInfoManager.workerMax);
        });
    }

    [Fact]
    public void DiamondsFinishALevelUpAtTheNextStep() => Play(AfterTutorial(() =>
    {
        staffs[STAFF_NUMBER_KANNUSHI].level = 9;
        SaveToLocal();
    }), game =>
    {
        OnClickStaffBtn1(STAFF_NUMBER_KANNUSHI);
        OnClickStaffBtn1(STAFF_NUMBER_KANNUSHI);
        game.Settle().Tap("messageBtn2");
        Assert.Equal((10, 20 - 6), (staffs[STAFF_NUMBER_KANNUSHI].level, BaseInfoManager.diamond));
    });
}

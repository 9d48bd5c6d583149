/*
 * Runs building level-ups on a simulated device, from the tap to the stored result. AfterTutorial
 * sets the starting amounts, Build fills the grid and a slot, and the job starts from the list's
 * button or, through LevelUp, from the button on the map. Time then moves with Wait or Jump before
 * the shared static state and the texts on screen are checked. Tests that hold a device open a
 * second session on it to check what the first one stored.
 */
using VelmoW;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.Grounds;

namespace Velmo.Game.Tests;

/// <summary>Building level-ups by carpenters, limit breaks and diamond finishes, as the player sees them.</summary>
public class LevelUpTests
{
    [Fact]
    public void ACarpenterRaisesACoinShopForPrayerInFiveSeconds() => Play(AfterTutorial(() => BaseInfoManager.SetPrayer(100)), game =>
    {
        var pb = Build(2, CHOCOSHOP, 4, 4);
        // In the list nobody walks about, so no worshiper brings prayer meanwhile.
        Main.StartBuildingListMode();
        game.Settle().Tap("buildingListLevelUp2");
        // The first level costs 15 of the 100 prayer, and carpenter 1 of the three free ones takes
        // the job.
        Assert.Equal((85.0, 2, 1), (BaseInfoManager.prayer, BaseInfoManager.worker, pb.workerIndex));
        // The waits stop at 4 and 5.5 seconds, either side of the five-second end, so that moments
        // spent on taps don't tip the result.
        game.Wait(4);
        Assert.Equal(1, pb.level);
        game.Wait(1.5);
        Assert.Equal((2, 0, 3), (pb.level, pb.workerIndex, BaseInfoManager.worker));
        Assert.Equal(20 * 2 * 1.5, LevelUpPrice.Of(pb, pb.Group()).Amount);
    });

    [Fact]
    public void AJobStartedInTheListIsPaidForWhenTheGameIsClosedThere()
    {
        using var device = AfterTutorial(() => BaseInfoManager.SetCoin(1e6));
        device.Play(game =>
        {
            var pb = Build(2, SHISHIODOSHI, 4, 4, level: 9);
            // Build changes memory alone, so the slot is written here for the file to know the
            // building.
            PutBuildingManager.SaveToLocal(1);
            Main.StartBuildingListMode();
            game.Settle().Tap("buildingListLevelUp2");
            Assert.Equal((1, "59 : 59"), (pb.workerIndex, game.Text("buildingListLevelUp2")));
        });
        device.Run(() =>
        {
            BaseInfoManager.LoadFromLocal();
            WorkerManager.LoadFromLocal();
            // The price is 64,800 * 2 * 1.5 = 194,400, which leaves 805,600 coins, and carpenter 1
            // is stored as working on slot 2.
            Assert.Equal((1e6 - 64_800 * 2 * 1.5, 2), (BaseInfoManager.coin, WorkerManager.workers[1].pbi));
        });
    }

    [Fact]
    public void AJobRunsOnByTheClockWhileTheListStandsStillBehindTheGainsAway()
    {
        using var device = AfterTutorial(() => BaseInfoManager.SetCoin(1e6));
        device.Play(game =>
        {
            var (pb, other) = (Build(2, SHISHIODOSHI, 4, 4, level: 9), Build(3, SHISHIODOSHI, 8, 4, level: 9));
            game.LevelUp(other);
            Main.StartBuildingListMode();
            game.Settle().Tap("buildingListLevelUp2");
            game.Jump(TimeSpan.FromMinutes(59)).Settle();
            // The offer for the time away stands in front of the list, so the caption keeps its
            // old value. Once it is closed the clock decides: 59:59 less 59 minutes is 59 seconds,
            // and the tap and the second waited bring it to 57.
            Assert.Equal("59 : 59", game.Text("buildingListLevelUp2"));
            game.Tap("offerBtn1").Wait(1);
            Assert.Equal("00 : 57", game.Text("buildingListLevelUp2"));
            game.Jump(TimeSpan.FromHours(2)).Settle().Tap("offerBtn1").Frames(2);
            // Subtracting 3 gives zero when all three carpenters are free again.
            Assert.Equal((10, 10, 0), (pb.level, other.level, BaseInfoManager.worker - 3));
        });
        device.Run(() =>
        {
            PutBuildingManager.LoadFromLocal(1);
            // No line of this test saves the slots, so the game itself has written level 10 for
            // the job begun on the map.
            Assert.Equal(10, PutBuildingManager.putBuildings[3].level);
        });
    }

    [Fact]
    public void ALimitBreakTakesAnOrbAndIsKeptWhenTheGameIsClosedInTheList()
    {
        using var device = AfterTutorial(() => BaseInfoManager.SetOrb(0));
        device.Play(game =>
        {
            var pb = Build(2, CHOCOSHOP, 4, 4, level: 15);
            game.LevelUp(pb);
            Assert.Contains(LevelUpTexts.MakeOrbAlertText(1, 0), game.Texts);
            game.Tap("messageBtn1");
            BaseInfoManager.SetOrb(1);
            // The file gets the cap of 15 here, so the 20 read after the restart was written
            // later, by the limit break.
            PutBuildingManager.SaveToLocal(1);
            Main.StartBuildingListMode();
            game.Settle().Tap("buildingListLevelUp2").Tap("messageBtn2");
            Assert.Equal((20, 0), (pb.maxLevel, BaseInfoManager.orb));
            Assert.Equal("UPGRADE", game.Text("buildingListLevelUp2"));
        });
        device.Play(_ =>
        {
            Reload(0, CHOCOSHOP);
            Assert.Equal((20, 0), (PutBuildingManager.putBuildings[2].maxLevel, BaseInfoManager.orb));
        });
    }

    [Fact]
    public void WithEveryCarpenterBusyTheSoonestJobHereIsOfferedForDiamonds() => Play(AfterTutorial(() =>
    {
        BaseInfoManager.SetCoin(1e9);
        BaseInfoManager.SetDiamond(3);
    }), game =>
    {
        PutBuilding[] shops = [.. Enumerable.Range(2, 4).Select(pbi => Build(pbi, SHISHIODOSHI, 2 * pbi, 2, level: 10))];
        foreach (var pb in shops[..3]) game.LevelUp(pb);
        game.LevelUp(shops[3]);
        Assert.Contains(TextManager.Get(TextIndex.INDEX_WORKER_MAX), game.Texts);
        // An hour is six full ten-minute periods, less the few seconds that the taps took.
        Assert.Equal(6.0, Main.views.message.messageRscIcon.Digits.Number);
        game.Tap("messageBtn2");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_SHORT_DIAMOND), game.Texts);
        game.Tap("messageBtn1");

        BaseInfoManager.SetDiamond(6);
        // Tapping a building under work offers its own job, and exactly six diamonds suffice: none
        // is left, and one carpenter comes free.
        game.LevelUp(shops[0]).Tap("messageBtn2").Frames(2);
        Assert.Equal((11, 0, 1), (shops[0].level, BaseInfoManager.diamond, BaseInfoManager.worker));

        game.LevelUp(shops[0]);
        // The first shop has just taken the free carpenter again. With map 2 shown, the three jobs
        // run on another map, so there is none here to finish and the other message appears.
        BaseInfoManager.mapNumber = 2;
        shops[3].mapNumber = 2;
        game.LevelUp(shops[3]);
        Assert.Contains(TextManager.Get(TextIndex.INDEX_WORKER_MAX_2), game.Texts);
    });

    /// <summary>
    /// A computer that slept with the buttons shown wakes to a job long past its end, and the first tap comes before any
    /// step has finished it: ten minutes and more past its end, finishing it costs nothing.
    /// </summary>
    [Fact]
    public void AJobLongPastItsEndIsFinishedForNoDiamond() => Play(AfterTutorial(() =>
    {
        BaseInfoManager.SetCoin(100);
        BaseInfoManager.SetDiamond(5);
    }), game =>
    {
        var pb = Build(2, SHISHIODOSHI, 4, 4);
        // A Frames or Settle between the jump and the tap would let a step finish the job and lose
        // the case.
        game.LevelUp(pb).Jump(TimeSpan.FromMinutes(30)).Tap("levelUpBtn");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_WORKING_TIME), game.Texts);
        Assert.False(game.Sees("messageRscIcon"));
        game.Tap("messageBtn2");
        Assert.Equal(5, BaseInfoManager.diamond);
    });

    [Fact]
    public void AJobWhoseBuildingHasNoCellIsDropped() => Play(AfterTutorial(() => BaseInfoManager.SetCoin(100)), game =>
    {
        var pb = Build(2, SHISHIODOSHI, 4, 4);
        game.LevelUp(pb);
        pb.mci = PutBuilding.NO_CELL;
        game.Frames(2);
        // Dropping a job clears both ends of the link, the slot's workerIndex and the carpenter's
        // mapNumber, and gives the carpenter back.
        Assert.Equal((0, 3, 0), (pb.workerIndex, BaseInfoManager.worker, WorkerManager.workers[1].mapNumber));
    });

    [Fact]
    public void AResetReturnsEveryLevelAndOrb() => Play(AfterTutorial(), game =>
    {
        var pb = Build(2, CHOCOSHOP, 4, 4, level: 20, maxLevel: 25);
        double spent = MaterialManager.GetTotalMaterialNum(20, Grade.R);
        BuildingWindow.Disp(pb, pb.Group());
        game.Settle().Tap("levelResetBtn");
        // The cap went from 15 to 25 in steps of five, one orb each, so two orbs come back along
        // with the prayer spent.
        Assert.Contains(TextManager.Format(TextIndex.INDEX_ASK_RESET_BUILDING_LEVEL, "0", TextManager.Grouped(spent), "2"), game.Texts);
        game.Tap("messageBtn2");
        Assert.Equal((1, 15, spent, 3), (pb.level, pb.maxLevel, BaseInfoManager.prayer, BaseInfoManager.orb));
        Assert.Equal("Lv. 1", game.Text("levelText"));

        game.Tap("levelResetBtn");
        Assert.Contains(TextManager.Get(TextIndex.INDEX_CANNOT_RESET_LEVEL_ALREADY), game.Texts);
    });

    [Fact]
    public void TheBuildingWindowMarksTheHigherIncomeOfHighLevels() => Play(AfterTutorial(), game =>
    {
        var pb = Build(2, CHOCOSHOP, 4, 4, level: 16, maxLevel: 20);
        BuildingWindow.Disp(pb, pb.Group());
        game.Settle();
        // N0 rounds, so without Floor 10.7 would be expected as 11 where the window cuts it to 10.
        double coin = Math.Floor(MaterialManager.GetCoin(pb.Group(), 16, 3600, false));
        Assert.EndsWith("(C)", game.Text("nameText"));
        Assert.Equal($"Coin(1H): {coin:N0}", game.Text("addCoinText"));
        Assert.False(game.Sees("prayerPlate"));
    });
}

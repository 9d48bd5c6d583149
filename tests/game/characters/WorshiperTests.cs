/*
 * Drives walking figures over small test maps by running game steps by hand and reading the
 * managers' shared static state. Each test runs its body inside OnFigureMap, lays out ground
 * first, then calls a manager's Init or an Enter method, and only then steps. StepsUntil runs
 * steps until its condition holds and returns how many it took, so waits can be turned into
 * seconds with StepTime. The worshiper tests follow the walk from cell 2 to the shrine at cell 11
 * and back, and what is collected on the way.
 */
using VelmoW;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.Figures;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Characters.ActionType;

namespace Velmo.Game.Tests;

public class WorshiperTests
{
    [Fact]
    public void WorshipersComeOneAtATimeVisitTheShrineAndGoHome() => OnFigureMap(() =>
    {
        Corridor();
        WorshiperManager.Init();
        Steps(1);
        var first = Worshiper(0);
        Assert.Equal((14, ACTION_WALK, 2), (first.number, first.actionType, first.direction));
        Assert.Equal(new Vector3(2, 9, 1), first.gamePos);

        StepsUntil(() => first.routeType == RouteManager.TYPE_ENTER);
        Assert.Equal(new Vector3(11, 9, 1), first.gamePos);
        Assert.True(BaseInfoManager.coin > 0, "The shrine pays coin to a worshiper at its goal.");
        // The rest must stay hidden even while the first is inside the shrine: the next one comes
        // only after it has gone home.
        Assert.All(WorshiperManager.worshipers[1..], w => Assert.True(w.isHidden));

        StepsUntil(() => first.isHidden);
        Assert.Equal(new Vector3(2, 9, 1), first.gamePos);
        int wait = StepsUntil(() => !Worshiper(1).isHidden);
        Assert.Equal((2, 13), (WorshiperManager.comingCount, Worshiper(1).number));
        // At 0.02 s a step, this range allows 99 to 102 steps between one leaving and the next
        // coming.
        Assert.InRange(wait * StepTime, 1.98, 2.04);
    });

    [Fact]
    public void AWorshiperCollectsPrayerPassingThroughAGate() => OnFigureMap(() =>
    {
        Corridor();
        Main.PutMapObject(Building(13), 6, 8, 1, 0, 2, 0);
        PutBuildingManager.putBuildings[2].level = 1;
        WorshiperManager.Init();
        Main.ssTime = 100;
        StepsUntil(() => BaseInfoManager.prayer > 0);
        // The wait ends on the first step that brings prayer, so this position shows where it was
        // collected: level with the gate at x = 6.
        Assert.Equal(6, Worshiper(0).gamePos.X, 0.03);
        // The expected amount is worked out from the level and clock set above, then rounded up to
        // a whole number.
        Assert.Equal(Math.Ceiling(MaterialManager.GetPrayer(Building(13).mog, 1, Main.ssTime, false)), BaseInfoManager.prayer);
        Assert.Contains(LabelManager.labels, label => label.isActive && label.gamePos == new Vector3(6.5f, 9.5f, 6));
    });

    [Fact]
    public void ThreeStaffBesideTheWayDoNotHoldAWorshiperForEver() => OnFigureMap(() =>
    {
        Corridor();
        PutStaff(MapObjects.NUMBER_KANNUSHI, 6, 8, 1);
        PutStaff(MapObjects.NUMBER_MIKO, 6, 10, 1);
        PutStaff(MapObjects.NUMBER_INAHO, 7, 9, 1);
        WorshiperManager.Init();
        Main.ssTime = 50;
        Steps(1);
        var w = Worshiper(0);
        StepsUntil(() => w.gamePos.X >= 5.9f && w.actionType == ACTION_BUILDING);
        // Read once the first stop has begun, so the final check needs a gain made during the
        // stops and not on the way to them.
        double before = BaseInfoManager.prayer;
        // Three visits of about 1.7 s each, then on towards the shrine.
        StepsUntil(() => w.actionType == ACTION_WALK && w.gamePos.X > 6.2f, limit: 8);
        Assert.True(BaseInfoManager.prayer > before);
    });

    [Fact]
    public void NoWorshiperComesWhileTheClockStandsBeforeTheLastPlay() => OnFigureMap(() =>
    {
        Corridor();
        WorshiperManager.Init();
        // With the last play a minute ahead of the clock, ten steps bring nobody; once it lies
        // behind, a single step is enough.
        TimeManager.SetLastPlay(Clock.UtcNow.AddMinutes(1));
        Steps(10);
        Assert.True(Worshiper(0).isHidden);
        TimeManager.SetLastPlay(Clock.UtcNow.AddMinutes(-1));
        Steps(1);
        Assert.False(Worshiper(0).isHidden);
    });

    [Fact]
    public void ThePhoenixesCrossTheMapInAVAndLeaveIt() => OnFigureMap(() =>
    {
        Floor(1);
        OverlapCharacterManager.Init();
        OverlapCharacterManager.EnterHooh(9, 28, 12, 3, 0);
        var set = OverlapCharacterManager.overlapCharas;
        Assert.Equal(5, set.Count(f => !f.isHidden));
        // Each pair flies 1.5 cells behind the one before it and 3 cells further out on both
        // sides: y = 12, then 9 and 15, then 6 and 18.
        Assert.Equal([new(28, 12, 3), new(29.5f, 9, 3), new(29.5f, 15, 3), new(31, 6, 3), new(31, 18, 3)], set[..5].Select(f => f.gamePos));
        Assert.Equal(Main.OVERLAP_WORLD_Z, set[0].go.Position.Z);
        StepsUntil(() => set[0].isHidden, limit: 12);
        // The leader vanishes at about x = 0, while the last pair, which started 3 cells behind
        // it, is still on the map.
        Assert.InRange(set[0].gamePos.X, -0.1f, 0.05f);
        Assert.False(set[4].isHidden);
        StepsUntil(() => set.All(f => f.isHidden), limit: 2);
    });

    [Fact]
    public void AWorshiperWalkingStraightOnAllocatesNothing() => OnFigureMap(() =>
    {
        Corridor();
        WorshiperManager.Init();
        // Warm-up steps keep what is allocated only on first use out of the measured hundred.
        Steps(50);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Steps(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(ActionType.ACTION_WALK, Worshiper(0).actionType);
    });
}

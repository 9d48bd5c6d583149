/*
 * Checks how a figure works through its ring of timed actions: chains written with Set and
 * Reserve, inserts put in front with Back, and what a running action does to position, balances
 * and drowning. A typical test lays a floor, builds a figure with its chain, moves time on by hand
 * with Steps or StepsUntil, and reads the figure's fields. Map, water, labels and balances are
 * static state, so the map tests run inside OnFigureMap. Steps does not move the water;
 * SpringUntil does that itself.
 */
using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using static Velmo.Game.Tests.Figures;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Characters.Action;
using static VelmoW.Characters.ActionType;
using Action = VelmoW.Characters.Action;
using Chain = System.Action<VelmoW.Characters.Character>;

namespace Velmo.Game.Tests;

public class ActionRingTests
{
    [Fact]
    public void AnInsertRunsFirstAndTheInterruptedActionResumesWithTheWaitItHadLeft() => OnFigureMap(() =>
    {
        Floor(1);
        var c = Registered(13, c =>
        {
            Set(c, ACTION_STOP, -1, 1, Vector3.Zero, 0, -1);
            Reserve(-1, c, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
        });
        // Slot 0 runs, and ai is 2, the slot after the two just written.
        Assert.Equal((0, 2, 0), (c.actionStep, c.ai, c.direction));
        Steps(10);
        // Ten steps of 0.02 s have used 0.2 s of the stop. The insert goes into slot 7, the one
        // before 0 in a ring of eight, and ai then names slot 0, where the chain resumes.
        Back(c, ACTION_STOP, 3, 0.5f, Vector3.Zero, 0, -1);
        Assert.Equal((7, 0, 3), (c.actionStep, c.ai, c.direction));
        Steps(25);
        Assert.Equal((0, ACTION_STOP), (c.actionStep, c.actionType));
        // 1 s less the 0.2 s used before the insert; the insert's own 0.5 s does not count against
        // it.
        Assert.Equal(0.8f, Current(c).wait, 3);
        // The resumed stop was written with direction -1, which keeps the facing the insert gave.
        Assert.Equal(3, c.direction);
        // 45 steps are 0.9 s, just past the 0.8 s left, so the chain moves on to its last action.
        Steps(45);
        Assert.Equal((ACTION_DELETED, 0), (c.actionType, c.direction));
    });

    [Fact]
    public void StackedInsertsNeverCutOffTheEndOfAChain() => OnFigureMap(() =>
    {
        Floor(1);
        var c = Registered(17, c =>
        {
            Set(c, ACTION_STOP, 0, 1, Vector3.Zero, 0, -1);
            Reserve(-1, c, ACTION_STOP, 0, 1.5f, Vector3.Zero, 0, -1);
            Reserve(-1, c, ACTION_DELETED, 0, FOREVER, Vector3.Zero, 0, -1);
        });
        // The chain fills three of the eight slots, so seven inserts are more than the five free
        // ones can take.
        for (int hit = 0; hit < 7; hit++) Back(c, ACTION_DAMAGE, 1, 0.1f, Vector3.Zero, 0, -1);
        Assert.All(c.actions[..3], action => Assert.NotEqual(ACTION_DAMAGE, action.type));
        Assert.Equal(ACTION_DELETED, c.actions[2].type);
        // A chain that lost its ACTION_DELETED would never hide the figure, and this wait would
        // time out.
        StepsUntil(() => c.isHidden);
    });

    [Fact]
    public void StaffIdleAndRestInTurnButTheDogNeverRests() => OnFigureMap(() =>
    {
        Floor(1);
        var priest = PutStaff(1, 4, 4, 1);
        var dog = PutStaff(3, 6, 4, 1);
        // 6.2 s in, the priest rests while the dog still idles; 6 s later the priest idles again.
        Steps(310);
        Assert.Equal((ACTION_STOP, ACTION_NORMAL_LOOP), (priest.actionType, dog.actionType));
        Steps(300);
        Assert.Equal((ACTION_NORMAL_LOOP, ACTION_NORMAL_LOOP), (priest.actionType, dog.actionType));
    });

    [Fact]
    public void AFigureSettlesOnWholeLevelsAndDropsWhereNothingHoldsIt() => OnFigureMap(() =>
    {
        Floor(1);
        var c = Registered(13);
        // Height 1.3 lies between two levels; a single step brings it down to 1.
        _SetPos(c, 4, 4, 1.3f, VelmoW.Map.PositionType.OBJ_CHARA);
        Set(c, ACTION_STOP, 0, FOREVER, Vector3.Zero, 0, -1);
        Steps(1);
        Assert.Equal(1, c.gamePos.Z);
        // Nothing holds the figure up at x = 40, so one step lowers it by 0.5, from 3 to 2.5.
        _SetPos(c, 40, 4, 3, VelmoW.Map.PositionType.OBJ_CHARA);
        Steps(1);
        Assert.Equal(2.5f, c.gamePos.Z);
        // Ground put into the figure's own cell raises the surface to level 2, and the figure is
        // lifted onto it.
        Main.PutMapObject(Ground, 4, 4, 1, 0, 0, 0);
        _SetPos(c, 4, 4, 1, VelmoW.Map.PositionType.OBJ_CHARA);
        Steps(2);
        Assert.Equal(2, c.gamePos.Z);
    });

    [Fact]
    public void AVisitShowsItsEmotionsAndPaysCoinThenPrayer() => OnFigureMap(() =>
    {
        Floor(1);
        var c = Registered(13, c =>
        {
            // The list holds four emotions, but the -1 shows no label, so three are expected. 7 is
            // the coin and 9 the prayer that the visit pays.
            Set(c, ACTION_BUILDING, 2, BUILDING_ACTION_TIME, new Vector3(5, 4, 3), 0, -1, [24, 24, 25, -1], null, 7, 9);
            Reserve(-1, c, ACTION_STOP, 0, FOREVER, Vector3.Zero, 0, -1);
        });
        var times = new List<(double, string)>();
        for (int step = 1; c.actionType == ACTION_BUILDING; step++)
        {
            // Counts and balances are taken before the step, so a change belongs to the step that
            // made it. A label ending in the same step as another begins would leave the count
            // level and go unnoticed.
            int labels = LabelManager.labels.Count(label => label.isActive);
            double coin = VelmoW.State.BaseInfoManager.coin, prayer = VelmoW.State.BaseInfoManager.prayer;
            Steps(1);
            // The balances are tested before the labels, so a label that appears together with a
            // payment is not taken for an emotion.
            if (VelmoW.State.BaseInfoManager.coin != coin) times.Add((step * 0.02, "coin"));
            else if (VelmoW.State.BaseInfoManager.prayer != prayer) times.Add((step * 0.02, "prayer"));
            else if (LabelManager.labels.Count(label => label.isActive) > labels) times.Add((step * 0.02, "emotion"));
        }
        Assert.Equal(["emotion", "emotion", "emotion", "coin", "prayer"], times.Select(t => t.Item2));
        // Emotions come 1.1 s apart, and the prayer follows the coin by one second.
        Assert.Equal([0.22, 1.32, 2.42, 3.06, 4.06], times.Select(t => Math.Round(t.Item1, 2)));
        Assert.Equal((7, 9), (VelmoW.State.BaseInfoManager.coin, VelmoW.State.BaseInfoManager.prayer));
    });

    [Fact]
    public void AStaffFigureThatTheWaterReachesDrownsAndLeavesItsPlace() => OnFigureMap(() =>
    {
        Floor(1);
        var priest = PutStaff(MapObjects.NUMBER_KANNUSHI, 6, 5, 1);
        // The slot number is read while the figure still stands, because the figure is gone by the
        // time its slot is checked.
        int slot = priest.oi;
        SpringUntil(5, 5, () => priest.actionType == ACTION_DAMAGE);
        Steps(41);
        Assert.Null(CharacterManager.GetChara(MapObjects.NUMBER_KANNUSHI));
        Assert.Equal(0, MapManager.objTypes[slot]);
    });

    [Fact]
    public void ARingSlotWrittenAgainKeepsNothingOfItsLastAction() => OnFigureMap(() =>
    {
        var priest = Registered(1);
        var c = Registered(13);
        // Fills the slot with values unlike those of a plain stop, so that anything left behind
        // shows up below. A new field of Action is compared without a change here, but needs a
        // telling value in this call.
        Reserve(1, c, ACTION_BUILDING, 2, 1.7f, new Vector3(1, 2, 3), 0.5f, 3, [24, 25, 26, 27], priest, 7, 9,
            VelmoW.Progression.StaffManager.skillMasters[1], 0.6f);
        var record = c.actions[1];
        Reserve(1, c, ACTION_STOP, 1, 4, Vector3.Zero, 0, -1);

        var fresh = Registered(13, other => Set(other, ACTION_STOP, 1, 4, Vector3.Zero, 0, -1));
        // The slot keeps its record object and is overwritten in place, which is why leftovers are
        // possible at all.
        Assert.Same(record, c.actions[1]);
        // Private fields are read too. Equals compares arrays by reference, so an array field
        // passes only if both records hold the same array or null.
        foreach (var field in typeof(Action).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic))
            Assert.True(Equals(field.GetValue(fresh.actions[0]), field.GetValue(record)), $"{field.Name} kept its last value.");
    });

    [Fact]
    public void AFigureWhoseCellCheckFindsWaterBeginsToDrownInThatStep() => OnFigureMap(() =>
    {
        Floor(1);
        SpringUntil(29, 5, () => WaterManager.isWater(30, 5, 1, 0));
        // The cell ahead is still dry, so the god's drowning below comes from the cell it stands
        // in.
        Assert.False(WaterManager.isWater(31, 5, 1, 0));

        // A walker facing the spring turns away from it, and a god creeps on where the way is open.
        var walker = Registered(13, c => Set(c, ACTION_WALK, 0, FOREVER, NO_POS, SPEED_CHARA_WALK, -1));
        _SetPos(walker, 30, 5, 1, VelmoW.Map.PositionType.OBJ_CHARA);
        var god = Registered(17, c => Set(c, ACTION_CREEP, 2, FOREVER, NO_POS, SPEED_CHARA_CREEP, -1));
        _SetPos(god, 30, 5, 1, VelmoW.Map.PositionType.OBJ_CHARA);
        Steps(1);
        Assert.Equal((ACTION_DAMAGE, ACTION_DAMAGE), (walker.actionType, god.actionType));
        // The god's move for this step is kept although the same step starts its drowning.
        Assert.Equal(new Vector3(30 + SPEED_CHARA_CREEP, 5, 1), god.gamePos);
    });

    /// <summary>
    /// One value of r for each of three fortunes; the borders between them are not pinned here.
    /// </summary>
    [Theory, InlineData(95f, 31), InlineData(1f, 33), InlineData(50f, 32)]
    public void TheFortuneStallDrawsAFortune(float r, int fortune) => Assert.Equal(fortune, Action.Fortune(r)[0]);

    /// <summary>A spring on level 1 whose water spreads, with the figures stepping, until the condition holds.</summary>
    static void SpringUntil(int x, int y, Func<bool> condition)
    {
        WaterManager.Init();
        WaterManager.SetWaterSrc(0, x, y, 1);
        WaterManager.Start();
        // StepsUntil asks the condition before each step, so the water moves ahead of the figures.
        // When it holds, the water has made one move more than they have, and it then stands
        // still.
        StepsUntil(() =>
        {
            WaterManager.Update(StepTime);
            return condition();
        }, limit: 30);
    }

    /// <summary>A figure with its first chain, registered as its owner would.</summary>
    static Character Registered(int number, Chain? chain = null)
    {
        var c = new Character(new Vector3(4, 4, 1), number, -1, CharacterManager.TYPE_WORSHIPER, 0, 0);
        // The chain is written before InitChara registers the figure, so its first step already
        // has an action to run. Without a chain it stands still for good.
        if (chain != null) chain(c);
        else Set(c, ACTION_STOP, 0, FOREVER, Vector3.Zero, 0, -1);
        CharacterManager.InitChara(c);
        return c;
    }
}

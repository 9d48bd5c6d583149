/*
 * Checks the water simulation, from a spring's first frame to a dry map, and how it works together
 * with the water button, edit mode and battles. Init comes first, then the ground and springs are
 * put, and Start sets the water going; from there one Update with DEFAULT_WAIT is one pass. Moving
 * fronts form a linked list from waterEdgeStartIndex to waterEdgeEndIndex, and -1 as the start
 * means that the water has come to rest. The cells themselves keep their state in waters, so the
 * tests count passes for exact timing or let the water settle and look at the result. The later
 * classes run the whole game and read the manager's state.
 */
using VelmoW;
using VelmoW.Characters;
using VelmoW.Map;
using VelmoW.State;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Map.WaterManager;

namespace Velmo.Game.Tests;

public class WaterTests
{
    static void Passes(int count)
    {
        for (int i = 0; i < count; i++) Update(DEFAULT_WAIT);
    }

    static void Settle()
    {
        // The limit of 2000 passes turns water that does not come to rest into a failed assertion
        // instead of an endless loop.
        for (int i = 0; i < 2000 && waterEdgeStartIndex >= 0; i++) Update(DEFAULT_WAIT);
        Assert.Equal(-1, waterEdgeStartIndex);
    }

    /// <summary>
    /// Position 0 is the flat water of the cell; a direction plus 1 is the fall on that side. A
    /// cell can hold a fall and no flat water.
    /// </summary>
    static sbyte StateAt(int x, int y, int z, int posIndex = 0) => waters[Main.GetMci(x, y, z)].states[posIndex];

    /// <summary>A floor of ground at level 0 and, for x up to 10, a terrace one level higher.</summary>
    static void Terraces(MapObject? lower = null)
    {
        for (int y = 0; y < Main.MAP_SIZE_Y; y++)
            for (int x = 0; x < Main.MAP_SIZE_X; x++)
            {
                // The other object replaces the ground only from x = 11 on, below the terrace;
                // under the terrace the bottom layer stays ground.
                Main.PutMapObject(x <= 10 ? Ground : lower ?? Ground, x, y, 0, 0, 0, 0);
                if (x <= 10) Main.PutMapObject(Ground, x, y, 1, 0, 0, 0);
            }
    }

    [Fact]
    public void WaterFlowsFourFramesBeforeItRestsAndSpreads() => OnEmptyMap(() =>
    {
        Init();
        Floor(1);
        SetWaterSrc(0, 10, 10, 1);
        Start();
        Passes(1);
        Assert.Equal([1, 1, 1, 1], new[] { StateAt(10, 9, 1), StateAt(10, 11, 1), StateAt(9, 10, 1), StateAt(11, 10, 1) });
        Assert.False(isWater(10, 8, 1, 0));
        // The four neighbours started in pass 1 and come to rest in pass 4. Only then do they
        // spread, so the next ring appears in pass 5.
        Passes(3);
        Assert.Equal(FLAT_REST, StateAt(10, 9, 1));
        Assert.False(isWater(10, 8, 1, 0));
        Passes(1);
        Assert.Equal(1, StateAt(10, 8, 1));
        Settle();
        Assert.True(isWater(0, 0, 1, 0) && isWater(31, 31, 1, 0));
        // The second layer of the array is level 1, directly above the floor. It includes the
        // spring's own cell, which must also be at rest.
        Assert.All(waters[Main.LAYER_SIZE..(2 * Main.LAYER_SIZE)], water => Assert.Equal(FLAT_REST, water.states[0]));
    });

    [Fact]
    public void WaterFallsOverAnEdgeOneLevelAPassAndFlowsOnBelow() => OnEmptyMap(() =>
    {
        Init();
        Terraces();
        SetWaterSrc(0, 10, 5, 2);
        Start();
        // The spring stands at the terrace's edge, so the fall begins in the first pass.
        Passes(1);
        // The fall is stored in the cell beyond the edge, first at level 2 and one pass later at
        // level 1, before flat water starts at its foot.
        Assert.Equal(2, StateAt(11, 5, 2, DIR_PLUS_X + 1));
        Passes(1);
        Assert.Equal(3, StateAt(11, 5, 1, DIR_PLUS_X + 1));
        Passes(1);
        Assert.Equal(2, StateAt(11, 5, 1));
        Settle();
        Assert.True(isWater(31, 0, 1, 0) && isWater(0, 31, 2, 0));
        // There is no ground under this cell at level 1, so the water only falls through it and
        // leaves nothing flat.
        Assert.False(isWater(11, 5, 2, 0));
        // A fall that has moved on keeps its picture.
        Assert.True(waters[Main.GetMci(11, 5, 2)].gos[DIR_PLUS_X + 1]!.IsVisible);
    });

    [Fact]
    public void AFallOntoTheSeaEndsThere() => OnEmptyMap(() =>
    {
        Init();
        Terraces(lower: Sea);
        SetWaterSrc(0, 10, 5, 2);
        Start();
        Settle();
        // The fall reaches the level above the sea, but no flat water forms at its foot, and so
        // nothing spreads from there.
        Assert.True(isWater(11, 5, 1, DIR_PLUS_X + 1));
        Assert.False(isWater(11, 5, 1, 0) || isWater(12, 5, 1, 0));
    });

    [Fact]
    public void WaterNeverFallsBelowTheBottomNorRisesAboveLevelThirty() => OnEmptyMap(() =>
    {
        Init();
        // A single block of ground: the water runs over its sides at once and has nothing to land
        // on.
        Main.PutMapObject(Ground, 5, 5, 0, 0, 0, 0);
        SetWaterSrc(0, 5, 5, 1);
        // One level above the limit the spring is refused, and its entry stays at (-1, -1, -1).
        SetWaterSrc(1, 20, 20, MAX_WATER_Z + 1);
        Start();
        Settle();
        Assert.True(isWater(5, 4, 0, DIR_MINUS_Y + 1));
        Assert.Equal((-1, -1, -1), waterSrcs[1]);
        Assert.False(isWater(5, 4, 0, 0));
    });

    [Fact]
    public void TheReserveMapHoldsEveryCellThatTheWaterReaches() => OnEmptyMap(() =>
    {
        Init();
        Terraces();
        for (int y = 0; y < Main.MAP_SIZE_Y; y++) Main.PutMapObject(Sea, 15, y, 0, 0, 0, 0);
        Main.PutMapObject(Tree, 4, 4, 2, 0, 0, 0);
        SetWaterSrc(0, 10, 5, 2);
        Start();
        Settle();
        // The rule goes one way: wherever there is water the cell must be reserved. The message
        // names the cell that breaks it.
        for (int i = 0; i < WATER_NUM; i++)
            if (waters[i].states.Any(state => state != Water.NONE)) Assert.True(waterReserves[i] != 0, $"{Main.CellOf(i)}");
        // Water pours onto the sea and goes no further.
        Assert.True(isReserved(11, 5, 1) && isReserved(11, 5, 2) && isReserved(15, 15, 1));
        Assert.False(isReserved(16, 15, 1) || isReserved(15, 15, 0) || isReserved(4, 4, 2) || isWater(16, 15, 1, 0));
    });

    [Fact]
    public void AFloodOfMoreFrontsThanTheRingHeldKeepsEveryFront() => OnEmptyMap(() =>
    {
        Init();
        Floor(1);
        (isStop, state) = (false, STATE_RUN);
        // The fronts are created directly, without springs or Start, so the running state has been
        // set by hand just before. 1024 fronts fill level 1 and 500 more go to level 2.
        for (int i = 0; i < Main.LAYER_SIZE; i++) CreateWaterEdge(i % 32, i / 32, 1, DIR_PLUS_X, 0, false);
        for (int i = 0; i < 500; i++) CreateWaterEdge(i % 32, i / 32, 2, DIR_PLUS_X, 0, false);
        var moving = new HashSet<int>();
        // Add comes first, so the last front is counted before the walk ends. A list that loops
        // back ends the walk too, and then the count falls short of 1524.
        for (int index = waterEdgeStartIndex; moving.Add(waterEdges[index].waterIndex) && index != waterEdgeEndIndex;)
            index = waterEdges[index].next;
        Assert.Equal(Main.LAYER_SIZE + 500, moving.Count);
        Settle();
        Assert.All(waters[Main.LAYER_SIZE..(2 * Main.LAYER_SIZE)], water => Assert.Equal(FLAT_REST, water.states[0]));
    });

    [Fact]
    public void WaterLightsAMirrorThatItCannotEnterAndStoppingDarkensIt() => OnEmptyMap(() =>
    {
        Init();
        Floor(1);
        SuijinkyoManager.Set(11, 10, 1, MapObjects.NUMBER_SUIJINKYO_1, 0);
        SetWaterSrc(0, 10, 10, 1);
        Start();
        Passes(1);
        // The mirror's direction serves as its light: 2 once the water touches it, 0 again after
        // Stop.
        Assert.Equal(2, ChipAt(11, 10, 1).mo!.direction);
        Assert.False(isWater(11, 10, 1, 0));
        Stop();
        Assert.Equal(0, ChipAt(11, 10, 1).mo!.direction);
    });

    [Fact]
    public void StoppingDriesTheMapAndShowsTheSpringsAgain() => OnEmptyMap(() =>
    {
        Init();
        Floor(1);
        SetWaterSrc(0, 10, 10, 1);
        Start();
        Passes(20);
        // While the water runs the spring's own picture is switched off; Stop has to bring it
        // back.
        Assert.False(ChipAt(10, 10, 1).go!.Active);
        Stop();
        Assert.All(waters, water => Assert.All(water.states, s => Assert.Equal(Water.NONE, s)));
        // Pictures are made only where they are needed, and OfType passes over the null entries.
        Assert.All(waters.SelectMany(water => water.gos).OfType<SpriteRenderer>(), go => Assert.False(go.IsVisible));
        Assert.True(ChipAt(10, 10, 1).go!.IsVisible);
        // Further passes after Stop must not wake the water.
        Passes(5);
        Assert.False(isWater(10, 9, 1, 0));
    });

    [Fact]
    public void ASpringThatIsPlacedAgainMoves() => OnEmptyMap(() =>
    {
        Init();
        Floor(1);
        SetWaterSrc(2, 3, 3, 1);
        // The same spring index is set twice, so the first cell has to be cleared; otherwise one
        // spring would stand in two places.
        SetWaterSrc(2, 8, 8, 1);
        Assert.True(ChipAt(3, 3, 1).isEmpty);
        Assert.Equal((2, -1), (GetWaterSrcIndex(8, 8, 1), GetWaterSrcIndex(3, 3, 1)));
        // A cell without a spring gives -1, even high above one.
        Assert.Equal(-1, GetWaterSrcIndex(8, 8, 35));
        Remove(2);
        Assert.True(ChipAt(8, 8, 1).isEmpty);
        Assert.False(MapManager.HasObj(MapManager.GetWaterSrcObjIndex(2)));
    });
}

/// <summary>
/// Plays with the water button through the real screen: the level it needs, and what turning the
/// water off does to the road to the shrine.
/// </summary>
public class WaterButtonTests
{
    /// <summary>
    /// At level 24 a tap shows the lock message and the water runs on; at level 25 the same tap
    /// stops it without that message.
    /// </summary>
    [Theory]
    [InlineData(24, WaterManager.STATE_RUN, true)]
    [InlineData(25, WaterManager.STATE_STOP, false)]
    public void TheWaterButtonWorksFromLevelTwentyFive(int level, int waterState, bool isLocked) =>
        Play(AfterTutorial(() => BaseInfoManager.SetLevel(level)), game =>
        {
            Assert.Equal(WaterManager.STATE_RUN, WaterManager.state);
            game.Tap("waterBtn");
            Assert.Equal(waterState, WaterManager.state);
            Assert.Equal(isLocked, game.Texts.Contains(TextManager.Get(TextIndex.INDEX_LOCK_BTN_3)));
        });

    [Fact]
    public void ASpringThatFloodsTheShrinesApproachKeepsTheRoadOnlyWhileTheWaterRuns() =>
        Play(AfterTutorial(() => BaseInfoManager.SetLevel(30)), game =>
        {
            // The first spring, taken from its pond and put on the shrine's own ground, which it floods once the edit is done.
            game.Tap("storageBtn").Tap($"storageTabs[{VelmoW.Editing.StorageManager.TAB_ETC}]").Tap("storagePlate_6_2_0").Wait(1);
            game.Click(EditTapTests.Cell(22, 28)).Settle().Tap("editCloseBtn");
            Assert.Equal((22, 28, 2), waterSrcs[0]);
            Assert.Equal(STATE_RUN, state);
            game.Tap("battleBtn");
            Assert.Contains(TextManager.Get(TextIndex.INDEX_CANT_START_BATTLE), game.Texts);

            // The message has to be closed before the water button can be tapped. The spring stays
            // where it is, so the road depends on flowing water and not on the spring alone.
            game.Tap("messageBtn1").Tap("waterBtn");
            Assert.Equal(STATE_STOP, state);
            game.Tap("battleBtn");
            Assert.Equal(GameMode.BATTLE_MODE, Main.currentMode);
            Assert.DoesNotContain(TextManager.Get(TextIndex.INDEX_CANT_START_BATTLE), game.Texts);

            // Back from the battle the water runs again, and the road is under it once more.
            game.Tap("battleCloseBtn");
            Assert.Equal((GameMode.NORMAL_MODE, STATE_RUN), (Main.currentMode, state));
            // NONE means that no way leads on from the entrance, which is the same condition that
            // refused the battle before.
            Assert.Equal(RouteManager.NONE, EnterManager.GetRouteDirection());
        });
}

/// <summary>
/// Checks that changing the game mode starts and stops the water.
/// </summary>
public class WaterModeTests
{
    [Fact]
    public void EditModeStopsTheWaterAndNormalModeStartsItAgain() => Play(AfterTutorial(), game =>
    {
        Main.StartEditMode();
        game.Settle();
        // The start index of -1 shows that no front is left over to move on while the map is
        // edited.
        Assert.Equal((WaterManager.STATE_STOP, -1), (WaterManager.state, WaterManager.waterEdgeStartIndex));
        Main.StartNormalMode();
        game.Settle();
        Assert.Equal(WaterManager.STATE_RUN, WaterManager.state);
    });

    /// <summary>
    /// The water is stopped before the battle, so STATE_RUN in the second case can only come from
    /// the setting. Ending the battle stops it again in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, WaterManager.STATE_STOP)]
    [InlineData(true, WaterManager.STATE_RUN)]
    public void ABattleStartsWithTheWaterFlowingOnlyWhenThePlayerAsks(bool isFlowing, int waterState) =>
        Play(AfterTutorial(() => FlagManager.SetOtherSetting(OtherSetting.WATER_AT_BATTLE_START, isFlowing)), game =>
        {
            // The player had turned the water off.
            WaterManager.Stop();
            Main.StartBattleMode(0, 0, 0, 1);
            Assert.Equal(waterState, WaterManager.state);
            Main.EndBattleMode();
            Assert.Equal(WaterManager.STATE_STOP, WaterManager.state);
            // The spring kept under this index must not remain on the map after the battle.
            Assert.Equal((-1, -1, -1), WaterManager.waterSrcs[WaterManager.JULIANA_WATER_SRC_INDEX]);
        });
}

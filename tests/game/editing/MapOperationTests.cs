/*
 * Drives the operations of the map list window by taps on a device whose tutorial is over, then
 * reads the game's static state and files. Operation button 1 resets a map, 2 copies it to a file
 * and 3 resets a map from that copy. OpenList must come first, while Operate expects the list open
 * and leaves it open, so operations can be chained. The tests note what stood on the map or lay in
 * the storage beforehand, because a reset overwrites it.
 */
using VelmoW;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>Switching, resetting and copying maps from the settings menu's map list.</summary>
public class MapOperationTests
{
    /// <summary>
    /// Counts each building or tree by its origin cell, so that one spread over several cells
    /// counts once. The shrine is left out, since a reset keeps it.
    /// </summary>
    static Dictionary<(ObjectType, int), int> Standing() => Main.mapChips
        .Where(mc => mc is { isOrigin: true, mo: { isBuildingTree: true, isShrine: false } })
        .GroupBy(mc => (mc.mo!.type, (int)mc.mo.number)).ToDictionary(g => g.Key, g => g.Count());

    internal static Player OpenList(Player game) => game.Tap("configBtn").Tap("configMapBtn");

    /// <summary>Runs an operation from the open map list; the list opens again afterwards.</summary>
    static Player Operate(Player game, int mapNumber, int button) =>
        game.Tap($"mapListInitBtn{mapNumber}").Tap($"mapOperateSubBtn{button}").Tap("messageBtn2");

    [Fact]
    public void AResetSendsEveryBuildingAndTreeButTheShrineBackWithItsLevels() => Play(AfterTutorial(), game =>
    {
        // Taken before the reset, which empties the map; an empty result would let the checks
        // below pass without testing anything.
        var standing = Standing();
        Assert.NotEmpty(standing);
        var before = standing.Keys.ToDictionary(kind => kind, kind => StorageInfoManager.Get(kind.Item1, kind.Item2).count);
        // One building on the map has been levelled.
        var levelled = PutBuildingManager.putBuildings.Skip(2).First(pb => pb.level > 0);
        // The number is read now because the reset clears the cell that mci points to.
        int number = Main.mapChips[levelled.mci].mo!.number;
        (levelled.level, levelled.maxLevel) = (6, 20);
        PutBuildingManager.SaveToLocal(1);
        Operate(OpenList(game), 1, 1).Screenshot("artifacts/map-list-after-reset.png");

        // Each kind gains as many stored copies as stood on the map: 3 in storage and 2 standing
        // must give 5.
        Assert.All(standing, kind => Assert.Equal(before[kind.Key] + kind.Value, StorageInfoManager.Get(kind.Key.Item1, kind.Key.Item2).count));
        Assert.Equal((6, 20), (StorageStackManager.Peek(number)!.level, StorageStackManager.Peek(number)!.maxLevel));
        Assert.Empty(Standing());
        Assert.Equal(WindowState.STATE_STOP, MapListWindow.state);
        // The shrine's slot is the one left with a level; every other building's slot has been
        // freed.
        Assert.Equal([PutBuildingManager.PB_SHRINE_INDEX], PutBuildingManager.putBuildings.Where(pb => pb.level > 0).Select(pb => pb.pbi));
        Assert.True(MapManager.HasObj(MapManager.OBJ_INDEX_SHRINE));
    });

    [Fact]
    public void ACopyKeepsOnlyTheTerrainAndTheFixedObjectsForALaterResetOfAnotherMap() => Play(AfterTutorial(), game =>
    {
        // Both values come from map 1, the source of the copy, and are compared with map 5 once
        // the copy has been applied there.
        var ground = Main.mapChips.Count(mc => mc.mo?.isGroundStep == true);
        int shrineCell = Main.mapChips.ToList().FindIndex(mc => mc is { isOrigin: true, mo.isShrine: true });
        Operate(OpenList(game), 1, 2);
        // Copying must leave the source map as it was.
        Assert.NotEmpty(Standing());
        Assert.True(File.Exists(game.Device.PathOf("cp.qx")));
        // No OpenList here, as the list has opened again after the copy. Resetting map 5 also
        // makes it the current map.
        Operate(game, 5, 3);
        Assert.Equal(5, BaseInfoManager.mapNumber);
        Assert.Equal(ground, Main.mapChips.Count(mc => mc.mo?.isGroundStep == true));
        Assert.Empty(Standing());
        Assert.True(Main.mapChips[shrineCell] is { isOrigin: true, mo.isShrine: true });
    });

    [Fact]
    public void AResetFromACopyThatWasNeverMadeUsesTheBuiltInMap() => Play(AfterTutorial(), game =>
    {
        Assert.False(File.Exists(game.Device.PathOf("cp.qx")));
        Operate(OpenList(game), 1, 3);
        Assert.Empty(Standing());
        Assert.True(MapManager.HasObj(MapManager.OBJ_INDEX_SHRINE));
    });

    /// <summary>A copy whose file and twin are both damaged is no copy to start from, nor a reason to use the built-in map.</summary>
    [Theory]
    [InlineData(0, "map data is not qx-data.")]
    [InlineData(20, "map data.Length is too short.")]
    public void AResetFromADamagedCopyStopsWithTheReadersErrorAndChangesNothing(int damagedAt, string message)
    {
        using var device = AfterTutorial();
        device.Play(game => Operate(OpenList(game), 1, 2));
        // Both files are spoilt, so the reader finds no sound twin to fall back on.
        foreach (string file in new[] { "cp.qx", "cp_.qx" })
        {
            // XOR with 0xFF changes the first byte whatever it held, while the other case keeps
            // just the first 20 bytes.
            byte[] copy = File.ReadAllBytes(device.PathOf(file));
            // The magic spoilt, or the file cut short there.
            if (damagedAt == 0) copy[0] ^= 0xFF;
            else copy = copy[..damagedAt];
            File.WriteAllBytes(device.PathOf(file), copy);
        }
        // The holdings are noted in a run of their own, after the damage and before the failing
        // reset.
        string held = "";
        device.Play(_ => held = Holdings.Now());
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            Operate(OpenList(game), 1, 3).Screenshot("artifacts/reset-from-a-damaged-copy.png");
            Assert.True(ExceptionHandler.isError);
            Assert.Contains(game.Errors, error => error.Contains(message));
            Assert.NotEmpty(Standing());
        });
        device.ExpectsErrors = false;
        // Compared in a new run, so a change that the failed reset had written to the files would
        // show up here.
        device.Play(_ => Assert.Equal(held, Holdings.Now()));
    }

    [Fact]
    public void APlateSwitchesToAnOpenMapAndALockedOneDoesNothing() => Play(AfterTutorial(), game =>
    {
        // Map 2 is still locked: the tap leaves map 1 current and the list open.
        OpenList(game).Screenshot("artifacts/map-list.png").Tap("mapListPlate2");
        Assert.Equal((1, WindowState.STATE_STOP), (BaseInfoManager.mapNumber, MapListWindow.state));
        game.Tap("mapListPlate5").Settle();
        Assert.Equal((5, WindowState.STATE_DELETED), (BaseInfoManager.mapNumber, MapListWindow.state));
        Assert.Contains(TextManager.Get(TextIndex.INDEX_MAP_LIST_BTN_LOCKED_1) + 75 + TextManager.Get(TextIndex.INDEX_MAP_LIST_BTN_LOCKED_2),
            OpenList(game).Texts);
    });

    /// <summary>The numeral large above the plate's middle, the state small below it, the button's caption across its width.</summary>
    [Fact]
    public void TheListsTextsStandWhereTheirPlatesMarkThem() => Play(AfterTutorial(), game =>
    {
        OpenList(game);
        var view = Main.views.mapList;
        // Dividing by the UI scale turns screen distances into layout units, so the expected
        // offsets hold at any scale. A positive y lies above the plate's middle.
        Vector2 Offset(Widget text, Widget plate) => (text.ScreenRect.Centre - plate.ScreenRect.Centre) / UiManager.scaleUI;
        for (int i = 0; i < MapManager.MAP_NUM; i++)
        {
            var (title, state, caption) = (view.plateTitleTexts[i], view.plateSubTexts[i], view.initBtnPlates[i].Caption!);
            Assert.Equal((42, new Vector2(97, 138), new Vector2(0, 14)), (title.FontSize, title.Size, Offset(title, view.plates[i])));
            Assert.Equal((13, new Vector2(97, 138), new Vector2(0, -26)), (state.FontSize, state.Size, Offset(state, view.plates[i])));
            Assert.Equal((15, 97f, Vector2.Zero), (caption.FontSize, caption.Width, Offset(caption, view.initBtnPlates[i])));
        }
    });
}

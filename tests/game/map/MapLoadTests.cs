/*
 * Checks how a saved map is read at start-up and on a map switch, including when its file is
 * absent, empty or cut short. Map 2 has a main file, 2.qx, and a twin, 2_.qx, which is used when
 * the main one is damaged. The tests prepare a device, put file bytes on it where needed, and let
 * Play run the game against them. Where the effect on a later start matters, Play is called twice
 * on the same device.
 */
using VelmoW;
using VelmoW.State;
using static VelmoW.Map.MapManager;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

public class MapLoadTests
{
    /// <summary>
    /// Object number 7 in cell (4, 4, 0) is the mark by which a test recognises that this image was
    /// the one loaded.
    /// </summary>
    static readonly byte[] Sound = new MapFileImage { MapNumber = 2 }.Cell(4, 4, 0, 1, 7).ToBytes();
    static readonly byte[] Damaged = Sound[..^20];

    /// <summary>
    /// The files are written after AfterTutorial has returned, so they are what the next Play finds
    /// for map 2.
    /// </summary>
    static Device OnMapTwo(Action<Device>? files = null)
    {
        var device = AfterTutorial(() => BaseInfoManager.mapNumber = 2);
        if (files != null) files(device);
        return device;
    }

    static void Write(Device device, string name, byte[] content) => File.WriteAllBytes(device.PathOf(name), content);

    [Fact]
    public void ASecondStartComesBackToTheSameMap()
    {
        using var device = AfterTutorial();
        byte[]? first = null;
        device.Play(_ =>
        {
            // The spread copies the array, so the removal below cannot change the numbers kept for
            // the second run.
            first = [.. types];
            Main.RemoveMapObject(20, 19, 2);
            SetClassData(Main.mapChips);
            FileOf(1, false).Write(CopyTmpData(Serialize(1, cameraX, cameraY, false)));
        });
        device.Play(_ =>
        {
            Assert.Null(Main.mapChips[Main.GetMci(20, 19, 2)].mo);
            // The removed object filled five cells, hence exactly five fewer used cells than in
            // the copy.
            Assert.Equal(first!.Count(type => type != 0) - 5, types.Count(type => type != 0));
        });
    }

    [Fact]
    public void ADamagedFileGivesWayToItsTwin() =>
        Play(OnMapTwo(device => { Write(device, "2.qx", Damaged); Write(device, "2_.qx", Sound); }), _ =>
            Assert.Equal((byte)7, Main.mapChips[Main.GetMci(4, 4, 0)].mo?.number));

    /// <summary>
    /// An empty file counts as no file, not as a damaged one: the built-in map loads instead of the
    /// game stopping.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(true, new byte[0])]
    public void AMapWithoutAFileIsTheBuiltInMap(bool hasEmptyMain, byte[]? twin) => Play(OnMapTwo(device =>
    {
        if (hasEmptyMain) Write(device, "2.qx", []);
        if (twin != null) Write(device, "2_.qx", twin);
    }), _ =>
    {
        Assert.True(HasObj(OBJ_INDEX_SHRINE));
        Assert.DoesNotContain(Main.mapChips, mc => mc.mo?.isTree == true);
    });

    [Fact]
    public void TwoDamagedFilesStopTheGameAndAreLeftAsTheyWere()
    {
        // The twin is cut five bytes shorter than the main file, so copying one over the other
        // would show in the byte comparison at the end.
        using var device = OnMapTwo(device => { Write(device, "2.qx", Damaged); Write(device, "2_.qx", Damaged[..^5]); });
        device.ExpectsErrors = true;
        device.Play(game =>
        {
            Assert.Contains("map data is invalid.", game.Errors);
            Assert.True(VelmoW.Core.ExceptionHandler.isError);
        });
        Assert.Equal(Damaged, File.ReadAllBytes(device.PathOf("2.qx")));
        Assert.Equal(Damaged[..^5], File.ReadAllBytes(device.PathOf("2_.qx")));
    }

    [Fact]
    public void ASwitchToAMapThatCannotBeReadKeepsTheMapShownBefore()
    {
        using var device = AfterTutorial();
        Write(device, "2.qx", Damaged);
        Write(device, "2_.qx", Damaged);
        device.Play(_ =>
        {
            Assert.Throws<InvalidDataException>(() => Main.OnClickMapNumber(2));
            Assert.Equal(1, BaseInfoManager.mapNumber);
        });
        // The second run shows that the failed switch left no trace in what was saved: map 1 is
        // still chosen and has its shrine.
        device.Play(_ => Assert.Equal((1, (byte)TYPE_BUILDING), (BaseInfoManager.mapNumber, objTypes[OBJ_INDEX_SHRINE])));
    }

    [Fact]
    public void AStarterMapLoadsWithItsShrineAndEntranceAndLeavesTheShownMapAlone() => Play(AfterTutorial(), game =>
    {
        var shown = Main.mapChips.Count(mc => mc.mo != null);
        MakeDefaultMap(5);
        Assert.Equal(shown, Main.mapChips.Count(mc => mc.mo != null));

        Main.OnClickMapNumber(5);
        game.Settle();
        var pb = VelmoW.Map.PutBuildingManager.putBuildings[VelmoW.Map.PutBuildingManager.PB_SHRINE_INDEX];
        Assert.True(Main.mapChips[pb.mci].mo?.isShrine);
        Assert.True(HasObj(OBJ_INDEX_ENTER) && HasObj(OBJ_INDEX_SHRINE));
        // Cell indexes run through x, then y, then z, so the first 32 * 32 of them are the bottom
        // layer.
        Assert.All(Enumerable.Range(0, 32 * 32), mci => Assert.Equal(TYPE_GROUND, Main.mapChips[mci].mo?.type));
        // Slots 0 and 1 are left out because they are not handed out to ordinary buildings.
        Assert.DoesNotContain(VelmoW.Map.PutBuildingManager.putBuildings[2..], slot => slot.level != 0);
    });
}

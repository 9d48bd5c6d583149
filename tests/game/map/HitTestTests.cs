/*
 * Checks which object a tap on the screen finds. Over turns a cell into the pixel above the middle
 * of its floor, and TapAt hands that pixel to the lookup, so both depend on the camera
 * OnShrineGround sets before each test body. Where several cells share a pixel, the front one
 * decides, and ground there means no answer.
 */
using VelmoW;
using VelmoW.Map;
using static Velmo.Game.Tests.Grids;

namespace Velmo.Game.Tests;

public class HitTestTests
{
    // The screen pixel over the middle of a cell's floor.
    static Vector2 Over(int x, int y, int z) => Scene.Camera.WorldToScreen(Main.MapToWorld(x, y, z, PositionType.OBJ_NORMAL, 0));

    static TapObjectInfo? TapAt(Vector2 screen, int minZ = 0, bool isLayerMode = false) =>
        Main.GetTapObjectInfo(screen.X, screen.Y, minZ, isLayerMode);

    static void OnShrineGround(Action test) => OnEmptyMap(() =>
    {
        (Scene.Camera.Position, Scene.Camera.PixelsPerUnit) = (new Vector2(0, 30), 24);
        // This lays the ground at level 0, so things put at level 1 stand on it.
        Floor(1);
        test();
    });

    [Fact]
    public void OpenGroundAnswersNothing() => OnShrineGround(() =>
    {
        Assert.Null(TapAt(Over(10, 10, 1)));
        Assert.Null(TapAt(new Vector2(-500, -500)));
    });

    [Fact]
    public void TheFrontMostObjectWinsUnlessGroundIsInFront() => OnShrineGround(() =>
    {
        Main.PutMapObject(Building(17), 10, 10, 1, 0, 3, 0);
        // The tap meets the hall at offset (1, 1, 3), and GetOriginMci must still lead back to its
        // first cell.
        var info = TapAt(Over(11, 11, 4))!;
        Assert.Equal(Building(17), info.mc!.mo);
        Assert.Equal(Main.GetMci(10, 10, 1), info.GetOriginMci());
        Assert.Equal((-1, false, false), (info.waterSrcIndex, info.isEnter, info.isSanpo));

        // A block of ground in front of the hall hides it.
        Main.PutMapObject(Ground, 10, 10, 6, 0, 0, 0);
        // Cells (10, 10, 6) and (11, 11, 4) share a pixel, since x - y is 0 and x + y + z is 26
        // for both. The ground has the smaller x + y and so lies in front.
        Assert.Null(TapAt(Over(11, 11, 4)));
    });

    [Fact]
    public void TheLayerViewLooksOnlyAtItsLevel() => OnShrineGround(() =>
    {
        Main.PutMapObject(Building(21), 6, 6, 5, 0, 3, 0);
        Assert.NotNull(TapAt(Over(6, 6, 6), 0)?.mc);
        Assert.Null(TapAt(Over(6, 6, 6), 5, isLayerMode: true)?.mc);
        Assert.NotNull(TapAt(Over(6, 6, 5), 5, isLayerMode: true)?.mc);
    });

    [Fact]
    public void ASpringIsFoundWithItsNumber() => OnShrineGround(() =>
    {
        WaterManager.SetWaterSrc(2, 8, 3, 1);
        var info = TapAt(Over(8, 3, 1))!;
        Assert.True(info.mc!.isWaterSrc());
        Assert.Equal(2, info.waterSrcIndex);
    });

    [Fact]
    public void ACellThatDoesNotAnswerTapsLetsThemThroughToWhatLiesBelow() => OnShrineGround(() =>
    {
        var shrine = Building(MapObjects.NUMBER_SHRINE_S);
        Main.PutMapObject(shrine, 12, 12, 1, 0, 1, 0);
        var open = MapManager.Footprint(shrine, 12, 12, 1).First(cell => !shrine.IsTappable(cell.x - 12, cell.y - 12, cell.z - 1));
        var info = TapAt(Over(open.x, open.y, open.z));
        // Something else or nothing may answer; only the cell that ignores taps must not be the
        // result.
        Assert.NotEqual(new Vector3(open.x, open.y, open.z), info?.mapPos);
    });

    /// <summary>
    /// The origin is (11, 12, 5) less (1, 2, 3), which is (10, 10, 2), and 10 + 320 + 2048 = 2378.
    /// </summary>
    [Fact]
    public void TheOriginIsTheCellLessItsOffsets() =>
        Assert.Equal(2378, new TapObjectInfo { mc = new MapChip(null, Building(20), 1, 2, 3, 0, 0), mapPos = new(11, 12, 5) }.GetOriginMci());
}

/*
 * Checks the arithmetic between cells, world positions and screen points in Main. The first tests
 * pin the cell index and the depth by which pictures sort, where a smaller depth lies nearer the
 * front. The later ones go the other way, from game or screen coordinates back to whole cells.
 */
using VelmoW;
using VelmoW.Map;
using static VelmoW.Map.PositionType;

namespace Velmo.Game.Tests;

public class CoordinateTests
{
    /// <summary>
    /// The index is x + 32 * y + 1024 * z, so (3, 5, 2) gives 3 + 160 + 2048 = 2211. A coordinate
    /// outside the grid must give -1: (32, 0, 0) would otherwise land on 32, which is the cell (0,
    /// 1, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(31, 31, 39, 40959)]
    [InlineData(3, 5, 2, 2211)]
    [InlineData(32, 0, 0, -1)]
    [InlineData(0, -1, 0, -1)]
    [InlineData(0, 0, 40, -1)]
    [InlineData(-1, 0, 0, -1)]
    public void CellIndexesCoverTheGridAndNothingElse(int x, int y, int z, int mci) => Assert.Equal(mci, Main.GetMci(x, y, z));

    /// <summary>
    /// World x is 2 * (x - y) and world y is x + y + z, with ground shifted by (-2, -1). Depth is
    /// (40 * (x + y) + 39 - z) / 128 less a small share per kind: (3, 5, 2) gives 320 + 39 - 2 =
    /// 357. Undefined kinds such as 12 and -1 count as normal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, OBJ_GROUND, 0, -2, -1, (39 - 0.1f) / 128)]
    [InlineData(0, 0, 0, OBJ_NORMAL, 0, 0, 0, 39f / 128)]
    [InlineData(3, 5, 2, OBJ_NORMAL, 0, -4, 10, 357f / 128)]
    [InlineData(3, 5, 2, (PositionType)12, 0, -4, 10, 357f / 128)]
    [InlineData(3, 5, 2, (PositionType)(-1), 0, -4, 10, 357f / 128)]
    [InlineData(1, 0, 0, OBJ_WATERFALL, 3, 0, 0, (79 - 0.16f) / 128)]
    [InlineData(1, 0, 0, OBJ_WATERFALL, 5, 0, 0, (79 - 0.1f) / 128)]
    [InlineData(1, 0, 0, OBJ_WATERFALL, 0, 0, 0, (79 - 0.1f) / 128)]
    [InlineData(1, 0, 0, OBJ_ENTER, 0, 0, 0, (79 - 0.025f) / 128)]
    [InlineData(2.4f, 3.6f, 1.0f, OBJ_CHARA, 0, -2.4f, 7, (39 - 1 + 240 - 0.14f) / 128)]
    [InlineData(5, 5, 5, OBJ_OVERLAP, 0, 0, 15, 1e-5f)]
    public void EachKindStandsAndSortsAsItShould(float x, float y, float z, PositionType type, short posIndex, float wx, float wy, float depth)
    {
        var world = Main.GameToWorld(x, y, z, type, posIndex);
        Assert.Equal(wx, world.X, 5);
        Assert.Equal(wy, world.Y, 5);
        Assert.Equal(depth, world.Z);
    }

    [Fact]
    public void ThePiecesOfOneCellSortInTheirFixedOrder()
    {
        float Depth(PositionType type, short posIndex = 0) => Main.MapToWorld(4, 6, 3, type, posIndex).Z;
        float[] frontToBack =
        [
            Depth(OBJ_CURSOR), Depth(OBJ_WATERFALL, 3), Depth(OBJ_WATERFALL, 4), Main.GetCharaOrder(4, 6, 3), Depth(OBJ_GROUND),
            Depth(OBJ_WATER), Depth(OBJ_ENTER), Depth(OBJ_WATERFALL, 1), Depth(OBJ_WATERFALL, 2), Depth(OBJ_NORMAL), Depth(OBJ_RECT),
        ];
        Assert.Equal(frontToBack.Order(), frontToBack);
        // A cell of the row behind lies behind every cell of this one, however high.
        Assert.True(Main.MapToWorld(5, 6, 39, OBJ_CURSOR, 0).Z > Main.MapToWorld(4, 6, 0, OBJ_RECT, 0).Z);
    }

    /// <summary>
    /// Halves round up across x and y, 2.5 to 3 and -0.5 to 0, while the height drops its fraction,
    /// 1.9 to 1.
    /// </summary>
    [Fact]
    public void GameToMapRoundsAcrossAndFloorsUp() =>
        Assert.Equal(new Vector3(3, 0, 1), Main.GameToMap(2.5f, -0.5f, 1.9f));

    [Fact]
    public void ScreenPointsComeBackToTheCellsTheyShow() => FileImage.OnNewDevice(() =>
    {
        (Scene.Camera.Position, Scene.Camera.PixelsPerUnit) = (new Vector2(-9.66f, 53), 24);
        foreach (var (x, y, z) in new[] { (10, 12, 3), (0, 0, 0), (31, 20, 7), (15, 16, 12) })
        {
            // The middle of the cell's floor diamond, and a point near the corner of its tap box.
            var centre = Main.MapToWorld(x, y, z, OBJ_NORMAL, 0);
            var screen = Scene.Camera.WorldToScreen(centre);
            Assert.Equal(new Vector3(x, y, z), Main.ScreenToMap(screen.X, screen.Y, z));
            Assert.Equal(new Vector3(x, y, z), Main.TapScreenToMap(screen.X, screen.Y, z));
            // This point lies outside the floor diamond: solving 2 * (x - y) = 0.9 and x + y =
            // -0.9 puts y about 0.68 lower, past half a cell. That is why only the tap lookup is
            // asked for it.
            var nearCorner = Scene.Camera.WorldToScreen(centre + new Vector3(0.9f, -0.9f, 0));
            Assert.Equal(new Vector3(x, y, z), Main.TapScreenToMap(nearCorner.X, nearCorner.Y, z));
        }
    });
}

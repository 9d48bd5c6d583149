/*
 * Starts the game on a new device and examines the map a player first sees: its entrance, the walk
 * to the shrine, the buildings beside it and what the storage counts. The walk and strike tests
 * share the cells of Way. The last test loads the built-in map alone onto an empty grid; it must
 * hold no trees and no building but the shrine, so the trees the first test finds have to come
 * from the start of the game.
 */
using VelmoW;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using static VelmoW.Map.MapManager;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

public class FirstMapTests
{
    // The way from the entrance to the main shrine: the meadow, the steps, the terrace.
    static readonly (int X, int Z)[] Way = [.. Enumerable.Range(12, 5).Select(x => (x, 1)), (17, 1), .. Enumerable.Range(18, 7).Select(x => (x, 2))];
    /// <summary>
    /// The whole way keeps to this one row, which is also the entrance's: x 12 to 17 on level 1,
    /// then 18 to 24 on level 2.
    /// </summary>
    const int WayY = 23;

    [Fact]
    public void AFirstStartShowsTheFirstShrine() => Play(new Device(), game =>
    {
        Assert.Equal((byte)TYPE_BUILDING, objTypes[OBJ_INDEX_SHRINE]);
        Assert.Equal((11f, 23f, 1f), (xs[OBJ_INDEX_ENTER], ys[OBJ_INDEX_ENTER], zs[OBJ_INDEX_ENTER]));
        Assert.True(PutBuildingManager.putBuildings[1].isPlaced);
        Assert.True(power > 0);
        Assert.Contains(Main.mapChips, mc => mc.mo?.isTree == true);
    });

    [Fact]
    public void TheWayIsDryAndWalkableBothWays() => Play(new Device(), game =>
    {
        // A figure at the entrance stands on level 1, so its footing is the cell at level 0.
        Assert.True(Main.isGroundStep(11, WayY, 0));
        foreach (var (x, z) in Way)
        {
            // Direction 2 goes with walking towards rising x, and 0 with the way back below.
            Assert.True(isPassable(x, WayY, z, 2, PASSABLE_HEIGHT, false, false, true), $"to ({x}, {z})");
            Assert.False(GetMapChip(x, WayY, z)!.isWaterSrc());
        }
        // On top of the steps, and back down from there onto the meadow.
        Assert.True(GetMapChip(17, WayY, 1)!.isStep());
        Assert.True(isPassable(17, WayY, 2, 2, PASSABLE_HEIGHT, false, false, false));
        Assert.True(isPassable(16, WayY, 1, 0, PASSABLE_HEIGHT, false, false, true));
        // HasObj is asked first, so that the position left in an empty spring slot does not count.
        Assert.All(Enumerable.Range(0, 5), index => Assert.False(HasObj(GetWaterSrcObjIndex(index)) && ys[GetWaterSrcObjIndex(index)] == WayY));
    });

    [Fact]
    public void TheBuildingsByTheWayCanStopTheFirstEnemy() => Play(new Device(), game =>
    {
        const double FirstEnemyLife = 75;
        var struck = new HashSet<int>();
        double damage = 0;
        // Each way cell except the steps at x 17 is checked with its four neighbours and itself.
        // The third value is the direction a building there must have to face the way: one at x -
        // 1 faces it with direction 2.
        foreach (var (x, z) in Way.Where(cell => cell.X != 17))
            foreach (var (dx, dy, side) in new[] { (-1, 0, 2), (0, -1, 3), (1, 0, 0), (0, 1, 1), (0, 0, 2) })
            {
                if (GetMapChip(x + dx, WayY + dy, z) is not { mo: { isBuilding: true } mo } mc || mc.cz != 0 || mo.isShrine) continue;
                // Taking off the offsets gives the building's first cell, which identifies it. The
                // level needs no correction because only cells with cz 0 get this far.
                int origin = Main.GetMci(x + dx - mc.cx, WayY + dy - mc.cy, z);
                bool strikes = mo.mog.areaType switch
                {
                    AreaType.AREA_INSIDE => (dx, dy) == (0, 0),
                    AreaType.AREA_AROUND => (dx, dy) != (0, 0),
                    AreaType.AREA_FRONT => side == mo.direction,
                    _ => false,
                };
                // Add is reached only for a cell that strikes, and is false for a building already
                // counted. A building touching several way cells therefore adds its power once, at
                // the level of its slot.
                if (strikes && struck.Add(origin)) damage += MaterialManager.GetPower(mo.mog, PutBuildingManager.putBuildings[mc.pbi].level, false);
            }
        Assert.True(damage > FirstEnemyLife, $"{damage}");
    });

    [Fact]
    public void TheTutorialsBuildingHasItsPlaceBesideTheWay() => Play(new Device(), game =>
    {
        var teaHouse = MapObjects.Get(TYPE_BUILDING, MapObjects.NUMBER_CHAYA, 0);
        Assert.True(isPuttable(teaHouse, 23, 24, 2, -1));
        // The footprint is taken one level below the building's place, so its bottom layer is the
        // ground that has to carry it.
        Assert.All(Footprint(teaHouse, 23, 24, 1).Where(cell => cell.z == 1), cell => Assert.True(Main.isGroundStep(cell.x, cell.y, cell.z)));
        var (x, y) = (Screen.Width / 2f, Screen.Height / 2f);
        Assert.InRange(Main.ScreenToMap(x, y, 2).X - 23, -8, 8);
    });

    [Fact]
    public void TheStorageOwnsWhatStandsOnTheFirstMap() => Play(new Device(), game =>
    {
        // Only origin cells are counted, so a building of many cells counts once.
        var placed = Main.mapChips.Where(mc => mc.isOrigin && mc.mo is { isBuildingTree: true, isShrine: false })
            .GroupBy(mc => (mc.mo!.type, mc.mo.number)).ToDictionary(kind => kind.Key, kind => kind.Count());
        foreach (var ((type, number), count) in placed)
        {
            var si = StorageInfoManager.Get(type, number);
            // The total covers placed and stored pieces, so total less stored must equal what
            // stands on the map.
            Assert.True(si.total - si.count == count, $"{type} {number}: {si.total} owned, {si.count} stored, {count} placed");
        }
    });

    [Fact]
    public void TheBuiltInMapHoldsOnlyGroundTheShrineTheEntranceAndTheWay()
    {
        var data = Assets.ReadBytes(BUILT_IN_MAP);
        // Byte 3 is the map number, and 0 fits any map. The load as map 3 below depends on it.
        Assert.Equal(0, data[3]);
        Grids.OnEmptyMap(() =>
        {
            Deserialize(data, 3, false);
            // The layers are read directly, with type 0 meaning an empty cell, so no chips have to
            // be rebuilt first.
            var kinds = Enumerable.Range(0, VelmoW.Main.MAP_SIZE).Where(i => types[i] != 0)
                .Select(i => MapObjects.Get((ObjectType)types[i], numbers[i], directions[i])).Distinct().ToList();
            Assert.DoesNotContain(kinds, mo => mo.isTree || mo.isWaterSrc || (mo.isBuilding && !mo.isShrine));
            Assert.Contains(kinds, mo => mo.isShrine);
            Assert.True(HasObj(OBJ_INDEX_ENTER));
        });
    }
}

/*
 * Checks the two forms in which the map is held: the chips in Main.mapChips and the flat layers
 * such as types and numbers. PutMapObject edits chips, SetClassData copies them into the layers,
 * and SetMapChips rebuilds chips, pictures, building slots and grade counts from the layers. Most
 * tests run that round in this order, setting the levels and cells of the building slots before
 * the rebuild, which reads them.
 */
using VelmoW;
using VelmoW.Map;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Map.MapManager;

namespace Velmo.Game.Tests;

public class GridTests
{
    [Fact]
    public void ChipsExistOnlyInsideTheGrid() => OnEmptyMap(() =>
    {
        Assert.Null(GetMapChip(-1, 0, 0));
        Assert.Null(GetMapChip(0, 32, 0));
        Assert.Null(GetMapChip(0, 0, 40));
        Assert.Same(Main.mapChips[40959], GetMapChip(31, 31, 39));
    });

    [Fact]
    public void TheLayersRebuildTheSameChipsAndPictures() => OnEmptyMap(() =>
    {
        Main.PutMapObject(Ground, 4, 4, 0, 0, 0, 0);
        Main.PutMapObject(Building(34, 1), 4, 4, 1, 0, 7, 0);
        Main.PutMapObject(Building(17), 6, 6, 1, 0, 8, 0);
        SetClassData(Main.mapChips);
        PutBuildingManager.putBuildings[7].level = 0;
        SetMapChips(Main.mapChips);

        var shrine = ChipAt(4, 4, 1);
        Assert.Equal((Building(34, 1), (byte)7), (shrine.mo, shrine.pbi));
        // The upper pieces of a tall object stand one unit above their cells, at their cells' depth.
        var roof = ChipAt(7, 7, 5);
        Assert.Equal(Main.MapToWorld(7, 7, 5, PositionType.OBJ_GROUND, 0) + Vector3.UnitY, roof.go!.Position);
        // A cell can belong to an object and have no picture of its own, as this one at the foot
        // of the same building.
        Assert.Null(ChipAt(7, 7, 1).go);
        Assert.Equal(0, PutCount.GetGradeCount(Grade.R));
    });

    [Fact]
    public void AnEmptyTypeEmptiesTheCellWhateverTheOtherLayersHold() => OnEmptyMap(() =>
    {
        // The type layer alone decides whether a cell is filled. Type stays 0 here, so none of the
        // four values written may reach the chip.
        int mci = Main.GetMci(3, 3, 3);
        (numbers[mci], cxs[mci], pbis[mci], skinNumbers[mci]) = (4, 1, 9, 2);
        SetMapChips(Main.mapChips);
        var mc = Main.mapChips[mci];
        Assert.Equal((null, null, 0, 0, 0), (mc.mo, mc.go, mc.cx, mc.pbi, mc.skinNumber));
    });

    [Fact]
    public void TheShrineBelongsToSlotOneAndPlacedBuildingsFindTheirCells() => OnEmptyMap(() =>
    {
        // The shrine is put with slot 5 on purpose: the rebuild must give all its cells slot 1.
        Main.PutMapObject(Building(MapObjects.NUMBER_SHRINE_S), 10, 10, 2, 0, 5, 0);
        Main.PutMapObject(Building(20), 2, 2, 0, 0, 3, 0);
        Main.PutMapObject(Building(21), 3, 3, 0, 0, 4, 0);
        Main.PutMapObject(Building(MapObjects.NUMBER_SUIJINKYO_2), 5, 6, 0, 0, 6, 0);
        SetClassData(Main.mapChips);
        (PutBuildingManager.putBuildings[3].level, PutBuildingManager.putBuildings[3].mci) = (2, 0);
        (PutBuildingManager.putBuildings[4].level, PutBuildingManager.putBuildings[4].mci) = (1, -1);
        // The rebuild replaces the wrong cell 0 of slot 3 with 2 + 32 * 2 = 66. An mci of -1 marks
        // a building that is not placed, so slot 4 keeps it and stays out of the count of R.
        SetMapChips(Main.mapChips);

        Assert.All(Footprint(Building(MapObjects.NUMBER_SHRINE_S), 10, 10, 2), cell => Assert.Equal(1, ChipAt(cell.x, cell.y, cell.z).pbi));
        Assert.Equal(Main.GetMci(10, 10, 2), PutBuildingManager.putBuildings[1].mci);
        Assert.Equal(Main.GetMci(2, 2, 0), PutBuildingManager.putBuildings[3].mci);
        Assert.Equal(-1, PutBuildingManager.putBuildings[4].mci);
        Assert.Equal(1, PutCount.GetGradeCount(Grade.R));
        Assert.Equal((39, 5f, 6f), (objNumbers[OBJ_INDEX_SUIJINKYO_2], xs[OBJ_INDEX_SUIJINKYO_2], ys[OBJ_INDEX_SUIJINKYO_2]));
    });

    /// <summary>
    /// The first case sits exactly on the limits of 40, 15 and 7, and each other case goes one over
    /// a single limit.
    /// </summary>
    [Theory]
    [InlineData(40, 15, 7, false)]
    [InlineData(41, 0, 0, true)]
    [InlineData(0, 16, 0, true)]
    [InlineData(0, 0, 8, true)]
    public void AMapMayHoldOnlySoManyOfAGrade(int r, int sr, int ssr, bool isRefused) => OnEmptyMap(() =>
    {
        int pbi = 2;
        void PutRow(int count, int number, int z)
        {
            // Eight buildings fit in a row, four cells apart: i = 9 lands at (4, 4). The slot runs
            // 2, 4, up to 62 and then back to 2, so it never touches slot 0 or the shrine's slot
            // 1. It carries on from one call to the next.
            for (int i = 0; i < count; i++, pbi = pbi % 62 + 2)
            {
                // More buildings than a map has slots: the later ones share them, and are still counted.
                Main.PutMapObject(Building(number), 4 * i % 32, 4 * (4 * i / 32), z, 0, pbi, 0);
                (PutBuildingManager.putBuildings[pbi].level, PutBuildingManager.putBuildings[pbi].mci) = (1, 0);
            }
        }
        PutRow(r, 20, 0);
        PutRow(sr, 49, 10);
        PutRow(ssr, 22, 20);
        SetClassData(Main.mapChips);
        if (isRefused) Assert.Equal("Over MAX_NUM.", Assert.Throws<InvalidDataException>(() => SetMapChips(Main.mapChips)).Message);
        else SetMapChips(Main.mapChips);
        // The counts are compared after a refusal too: the building over the limit is still
        // included, so 41 stays 41.
        Assert.Equal((r, sr, ssr), (PutCount.GetGradeCount(Grade.R), PutCount.GetGradeCount(Grade.SR), PutCount.GetGradeCount(Grade.SSR)));
    });
}

/*
 * Checks the two repairs that bring the building slots and the cells of the map back into
 * agreement. FixMapChipsPbi starts from the cells and gives a building its own slot when two share
 * one; FixPutBuildings starts from the slots and frees one whose cell is empty.
 */
using VelmoW;
using VelmoW.Map;
using VelmoW.State;
using static Velmo.Game.Tests.Grids;
using static VelmoW.Map.PutBuildingManager;

namespace Velmo.Game.Tests;

public class PutBuildingRepairTests
{
    [Fact]
    public void TwoBuildingsOnOneSlotGetOneEach() => Play(AfterTutorial(), _ =>
    {
        // From 15 up, slot 62 alone is left free, which makes it the place for the second
        // building. Slot 60 then gets level 7 of 20, to tell its values from the others.
        for (int pbi = 15; pbi < PUT_BUILDINGS_LEN; pbi++) putBuildings[pbi].level = pbi == 62 ? 0 : 1;
        (putBuildings[60].level, putBuildings[60].maxLevel) = (7, 20);
        Main.PutMapObject(Building(17), 2, 2, 2, 0, 60, 0);
        Main.PutMapObject(Building(21), 6, 2, 2, 0, 60, 0);
        FixMapChipsPbi();

        Assert.Equal(Main.GetMci(2, 2, 2), putBuildings[60].mci);
        // The building at x = 2 has the lower cell index and keeps slot 60; the other moves to 62
        // and takes a copy of the level and maximum.
        Assert.Equal((Main.GetMci(6, 2, 2), 7, 20), (putBuildings[62].mci, putBuildings[62].level, putBuildings[62].maxLevel));
        Assert.All(MapManager.Footprint(Building(21), 6, 2, 2), cell => Assert.Equal(62, ChipAt(cell.x, cell.y, cell.z).pbi));
        Assert.Equal(62, MapManager.pbis[Main.GetMci(6, 2, 4)]);
        // Reading the slots back from the device shows that the repair was also saved.
        LoadFromLocal(BaseInfoManager.mapNumber);
        Assert.Equal((7, 20), (putBuildings[62].level, putBuildings[62].maxLevel));
    });

    [Fact]
    public void ASlotWhoseCellIsEmptyIsFreed() => Play(AfterTutorial(), _ =>
    {
        (putBuildings[40].level, putBuildings[40].mci) = (3, Main.GetMci(1, 1, 3));
        (putBuildings[41].level, putBuildings[41].mci) = (3, Main.GetMci(1, 1, 0));
        // Slot 41 is the counter-case: its cell in the bottom layer is not empty, so it keeps
        // level 3.
        FixPutBuildings();
        Assert.Equal((0, PutBuilding.NO_CELL), (putBuildings[40].level, putBuildings[40].mci));
        Assert.Equal(3, putBuildings[41].level);
    });
}

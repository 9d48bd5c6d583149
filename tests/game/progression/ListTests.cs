/*
 * Checks the order, prices and stored choices of the building and staff lists, and which looks the
 * main shrine offers. The building order tests call SortedSlots straight on the slots that Build
 * has filled. The other list tests open the mode on a simulated device, tap, and read captions,
 * screen positions or the units' labels. A choice that must last is checked in a second session on
 * the same device.
 */
using VelmoW;
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.Grounds;

namespace Velmo.Game.Tests;

/// <summary>The orders of the building and staff lists, and the main shrine's looks.</summary>
public class ListTests
{
    /// <summary>
    /// Each row holds the sort index, the buildings and the slots in their expected order. In the
    /// first row slot 3 leads with level 9, and slots 2 and 4, both at level 5, follow in slot
    /// order; index 1 turns the levels round, but the tie still reads 2 before 4.
    /// </summary>
    public static TheoryData<int, (int Pbi, int Number, int Level)[], int[]> Orders => new()
    {
        // By level; equal ones keep slot order, but a building goes in front of its own kind.
        { 0, [(2, 23, 5), (3, 24, 9), (4, 48, 5)], [3, 2, 4] },
        { 0, [(2, 23, 5), (5, 23, 5)], [5, 2] },
        { 1, [(2, 23, 5), (3, 24, 9), (4, 48, 5)], [2, 4, 3] },
        // Equal levels go to the higher grade.
        { 0, [(2, 23, 5), (3, 22, 5)], [3, 2] },
        // The main shrine has no grade: high-first passes over it, low-first puts it last.
        { 8, [(1, SHRINE, 5), (2, 23, 5), (3, 22, 5)], [1, 3, 2] },
        { 9, [(1, SHRINE, 5), (2, 23, 5), (3, 22, 5)], [2, 3, 1] },
    };

    [Theory, MemberData(nameof(Orders))]
    public void TheBuildingListSortsByItsRules(int sortIndex, (int Pbi, int Number, int Level)[] buildings, int[] order) =>
        Play(AfterTutorial(), _ =>
        {
            // Slots filled by the starting map would otherwise turn up in the result next to the
            // row's own.
            Vacate();
            foreach (var (pbi, number, level) in buildings) Build(pbi, number, 2 + 4 * pbi, 2, level);
            Assert.Equal(order, BuildingListWindow.SortedSlots(sortIndex, PutBuildingManager.putBuildings));
        });

    [Fact]
    public void EachUnitShowsWhatItsNextPressCostsAndTurnsRedWhenItCannotBePaid() => Play(AfterTutorial(() =>
    {
        (BaseInfoManager.orb, BaseInfoManager.coin) = (0, 1e9);
        BaseInfoManager.SetPrayer(0);
    }), game =>
    {
        Vacate();
        Build(2, CHOCOSHOP, 2, 2, level: 15);
        Build(3, CHOCOSHOP, 6, 2);
        Build(4, SHISHIODOSHI, 10, 2);
        // The job is linked from both sides by hand: carpenter 1 names slot 4, and slot 4 names
        // carpenter 1.
        var worker = WorkerManager.workers[1];
        (worker.mapNumber, worker.pbi, worker.completeDateTime) = (BaseInfoManager.mapNumber, 4, Clock.UtcNow.AddMinutes(12));
        PutBuildingManager.putBuildings[4].workerIndex = 1;
        Main.StartBuildingListMode();
        game.Settle();
        var units = Main.views.buildingList.units;
        // At the cap the next press breaks the limit for an orb; a coin shop levels for prayer; a working carpenter shows the time.
        Assert.Equal((MaterialType.TYPE_ORB, 1.0, NumberOffset.NUMBER_OFFSET_RED), Cost(units[2]!));
        Assert.Equal((MaterialType.TYPE_PRAYER, 15.0, NumberOffset.NUMBER_OFFSET_RED), Cost(units[3]!));
        Assert.Equal((MaterialType.TYPE_TIME, (double?)null), (units[4]!.materialLabel.Material, units[4]!.materialLabel.Digits.Number));
        Assert.Equal(TextManager.Get(TextIndex.INDEX_BTN_MAXUP), game.Text("buildingListLevelUp2"));
        // Three units of 106 with two gaps of 16 between them make 350.
        Assert.Equal(3 * 106 + 2 * 16, Main.views.buildingList.screen.list.Units.Width);

        // Both amounts now equal their prices, 15 prayer and one orb, and that is enough: red is
        // for less than the price. The labels are recoloured by a direct call, with the list left
        // open.
        BaseInfoManager.SetPrayer(15);
        BaseInfoManager.orb = 1;
        BuildingListWindow.UpdateMaterialLabels();
        Assert.NotEqual(NumberOffset.NUMBER_OFFSET_RED, units[2]!.materialLabel.Digits.Colour);
        Assert.NotEqual(NumberOffset.NUMBER_OFFSET_RED, units[3]!.materialLabel.Digits.Colour);

        static (MaterialType, double?, NumberOffset) Cost(BuildingListUnit unit) =>
            (unit.materialLabel.Material, unit.materialLabel.Digits.Number, unit.materialLabel.Digits.Colour);
    });

    [Fact]
    public void TheMostRecentlyLevelledComeFirstAndTheNeverLevelledLast() => Play(AfterTutorial(), _ =>
    {
        Vacate();
        // The kinds differ, 23, 24 and 25, and the levels are equal, so neither decides: slot 4
        // leads by its history, and slot 3, which has none, comes last.
        foreach (int pbi in new[] { 2, 3, 4 }) Build(pbi, 23 + pbi - 2, 4 * pbi, 2);
        LevelUpHistoryManager.SetDateTiem(2, Clock.UtcNow.AddHours(-1));
        LevelUpHistoryManager.SetDateTiem(4, Clock.UtcNow);
        Assert.Equal([4, 2, 3], BuildingListWindow.SortedSlots(10, PutBuildingManager.putBuildings));
    });

    [Fact]
    public void AChosenOrderIsWrittenAtOnceAndKept()
    {
        using var device = AfterTutorial();
        device.Play(game =>
        {
            Vacate();
            Build(2, 23, 2, 2, level: 3);
            Build(3, 24, 6, 2, level: 7);
            Main.StartBuildingListMode();
            game.Settle().Tap("buildingListSortBtn").TapText(TextManager.Get(TextIndex.INDEX_BUILDING_LIST_SORT_2));
            Assert.Equal(TextManager.Get(TextIndex.INDEX_BUILDING_LIST_SORT_2), game.Text("buildingListSortBtn"));
            // With levels 3 and 7 the chosen order runs from the lowest, so slot 2 stands left of
            // slot 3.
            Assert.True(game.Find("buildingListUnit2").ScreenRect.X < game.Find("buildingListUnit3").ScreenRect.X);
        });
        device.Play(_ => Assert.Equal(
            TextManager.Get(TextIndex.INDEX_BUILDING_LIST_SORT_2), Main.views.buildingList.screen.sortBtn.Caption!.Value));
    }

    [Fact]
    public void TheStaffListRunsEitherWayAndShowsWhenMembersJoin()
    {
        using var device = AfterTutorial();
        device.Play(game =>
        {
            Main.StartStaffMode();
            game.Settle();
            // Member 1 joins at level 35 and is still locked, so placing it is refused with a
            // message.
            Assert.Equal("Unlock Lv.35", game.Text("staffListLevelUp1"));
            game.Tap("staffListPut1");
            Assert.Contains(TextManager.Get(TextIndex.INDEX_STAFF_LOCK), game.Texts);
            game.Tap("messageBtn1").Tap("staffListSortBtn").TapText(TextManager.Get(TextIndex.INDEX_STAFF_LIST_SORT_2));
            // Reversed, the last of the nine members, index 8, stands left of index 0.
            Assert.True(game.Find("staffListUnit8").ScreenRect.X < game.Find("staffListUnit0").ScreenRect.X);
        });
        device.Play(game =>
        {
            // At 59 just two members have joined; 60 brings in all nine, member 2 among them.
            StaffManager.UnlockByVelmoLevel(60);
            Main.StartStaffMode();
            game.Settle();
            Assert.Equal(TextManager.Get(TextIndex.INDEX_STAFF_LIST_SORT_2), game.Text("staffListSortBtn"));
            Assert.True(game.Find("staffListUnit8").ScreenRect.X < game.Find("staffListUnit0").ScreenRect.X);
            Assert.Equal("UPGRADE", game.Text("staffListLevelUp2"));
            Assert.Equal(5.0, Main.views.staffList.units[2].materialLabel.Digits.Number);

            game.Tap("staffListPut2");
            // Placing a member leaves the list for the edit mode with that member's character
            // selected.
            Assert.Equal((GameMode.EDIT_MODE, ObjectType.TYPE_CHARA, StaffManager.staffMasters[2].charaNumber),
                (Main.currentMode, Main.selectedMapObject.type, (int)Main.selectedMapObject.number));
        });
    }

    [Theory, InlineData(15, new[] { 1, 6 }), InlineData(20, new[] { 1, 2, 6 }), InlineData(35, new[] { 1, 2, 3, 4, 5, 6 })]
    public void TheShrineOffersTheLooksThatItsCapHasReached(int maxLevel, int[] skins) => Play(AfterTutorial(), game =>
    {
        // The cap is what decides, and it alone is set: 15 gives looks 1 and 6, 20 adds look 2,
        // and 35 has all six.
        BaseInfoManager.shrineMaxLv = maxLevel;
        BuildingSkinListWindow.Disp();
        game.Settle();
        Assert.Equal(skins, Enumerable.Range(1, 6).Where(skin => game.Sees($"skinBtn{skin}")));
    });

    [Fact]
    public void AChosenLookIsKeptAcrossARestart()
    {
        using var device = AfterTutorial();
        device.Play(game =>
        {
            // A cap of 25 is enough for look 3, which 20 doesn't offer yet.
            BaseInfoManager.shrineMaxLv = 25;
            BuildingSkinListWindow.Disp();
            game.Settle().Tap("skinBtn3");
            Assert.Equal(3, FlagManager.GetSkinNumber(1));
        });
        device.Play(_ => Assert.Equal(3, FlagManager.GetSkinNumber(1)));
    }
}

/*
 * Checks the repair that raises an event level to match the stones a player holds and those the
 * dog's level-ups have cost. The rows fit a price of 15 stones a level: 14 stones add nothing, 30
 * lift level 1 to 3, and 1500 stop at the cap of 100. With the dog at level 3, 5 stones in hand
 * already earn a level.
 */
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;

namespace Velmo.Game.Tests;

public class RepairTests
{
    // The dog is a staff member of an event, whose level-ups cost stones.
    [Theory]
    [InlineData(0, 1, false, 1, 1)]
    [InlineData(14, 1, false, 1, 1)]
    [InlineData(30, 1, false, 1, 3)]
    [InlineData(0, 3, false, 1, 1)]
    [InlineData(5, 3, true, 1, 2)]
    [InlineData(5, 3, false, 1, 2)]
    [InlineData(1500, 1, false, 99, 100)]
    [InlineData(1500, 1, false, 100, 100)]
    public void TheEventRepairCreditsStonesThatNoEventLevelExplains(int stones, int dogLevel, bool isLevelUp, int level, int repaired) =>
        Play(AfterTutorial(), game =>
        {
            FlagManager.SetStone(stones);
            FlagManager.SetEventLevel(ConfigEtcWindow.FIX_EVENT_NUMBER, level);
            var dog = StaffManager.staffs[StaffManager.STAFF_NUMBER_DOG];
            (dog.level, dog.isLevelUp) = (dogLevel, isLevelUp);
            game.Tap("configBtn").Tap("configSubBtns[2]").Tap("configEtcSubBtns[9]");
            Assert.Equal(repaired, FlagManager.GetEventLevel(ConfigEtcWindow.FIX_EVENT_NUMBER));
            Assert.Contains(TextManager.Get(TextIndex.INDEX_FIX_EVENT), game.Texts);
        });

    [Fact]
    public void TheEventRepairSavesOnlyWhatItChanges()
    {
        using var device = AfterTutorial(() => FlagManager.SetStone(44));
        device.Play(_ => ConfigEtcWindow.FixEventLevel());
        // 44 stones pay for two levels with 14 left over, hence 1 + 2 = 3. Reading it in a second
        // Play shows that the repair saves by itself.
        device.Play(_ => Assert.Equal(3, FlagManager.GetEventLevel(ConfigEtcWindow.FIX_EVENT_NUMBER)));
    }
}

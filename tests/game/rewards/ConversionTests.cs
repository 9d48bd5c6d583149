/*
 * Turns stored buildings into points through the windows and checks what is taken, paid back and
 * kept on disk. Stocked prepares the storage, OpenBuildings must come first to reach the tab with
 * the add buttons, and Choose then taps one of them once per copy. The run button and the
 * confirming message carry out the conversion. A second session on the same device shows what was
 * stored, also after a disk error in the middle.
 */
using VelmoW;
using VelmoW.Battle;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.Rewards;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

public class ConversionTests
{
    // An SR building paid for in prayer, whose levels come back as coin; and an SSR building.
    internal const int TORII = 13, GOSHINSEKI = 3;

    /// <summary>
    /// There are five copies in all: with two levelled pairs given, three stay plain.
    /// </summary>
    internal static Device Stocked(params (int Level, int MaxLevel)[] levelled) => Shrine(arrange: () =>
    {
        Stock(TYPE_BUILDING, TORII, 5, levelled);
        Stock(TYPE_BUILDING, GOSHINSEKI, 1);
    });

    /// <summary>
    /// Single throws unless exactly one unit in the tab has this number, so a missing or doubled
    /// unit fails the test at once.
    /// </summary>
    static JingiSrcUnit Unit(int number) => Main.views.jingiSrc.unitsList[JingiSrcWindow.TAB_BUILDING].Single(unit => unit.si.number == number);

    internal static Player Choose(Player game, int number, int count)
    {
        for (int i = 0; i < count; i++) game.Tap(Unit(number).addBtn);
        return game;
    }

    internal static Player OpenBuildings(Player game)
    {
        JingiListWindow.Disp();
        return game.Settle().Tap("plusBtn").Tap(Main.views.jingiSrc.tabBtns[JingiSrcWindow.TAB_BUILDING]);
    }

    /// <summary>
    /// Three plain copies cover a choice of 3. The fourth takes the entry at level 3, which pays
    /// back its coin and one orb, its cap having gone from 15 to 20; the fifth takes the one at
    /// level 5, whose cap is still 15 and gives no orb.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 0, 2)]
    public void PlainCopiesGoFirstThenTheLowestLevels(int chosen, int stackLeft, int entriesGone)
    {
        using var device = Stocked((5, 15), (3, 20));
        (double Coin, int Orb, int Total) before = default;
        device.Play(game =>
        {
            before = (BaseInfoManager.coin, BaseInfoManager.orb, StorageInfoManager.Get(TYPE_BUILDING, TORII).total);
            Choose(OpenBuildings(game), TORII, chosen).Tap("runBtn").Tap("messageBtn2");
        });
        device.Play(_ =>
        {
            var si = StorageInfoManager.Get(TYPE_BUILDING, TORII);
            Assert.Equal((5 - chosen, before.Total - chosen, stackLeft), (si.count, si.total, si.stackIndex));
            Assert.Equal(stackLeft, StorageStackManager.GetLength(TORII));
            double coin = entriesGone switch
            {
                0 => 0,
                1 => MaterialManager.GetTotalMaterialNum(3, Grade.SR),
                _ => MaterialManager.GetTotalMaterialNum(3, Grade.SR) + MaterialManager.GetTotalMaterialNum(5, Grade.SR),
            };
            Assert.Equal((before.Coin + coin, before.Orb + (entriesGone > 0 ? 1 : 0)), (BaseInfoManager.coin, BaseInfoManager.orb));
            // Each copy of this SR building is worth 7 points, so 3 copies give 21.
            Assert.Equal((7 * chosen, chosen), (BaseInfoManager.jingiPoint, BaseInfoManager.deleteNum));
        });
    }

    [Fact]
    public void PointsFollowTheGradeAndTheListShowsTheNewTotal() => Play(Stocked(), game =>
    {
        Choose(OpenBuildings(game), TORII, 2);
        Choose(game, GOSHINSEKI, 1);
        // Two SR copies at 7 and one SSR copy at 15 make 29.
        Assert.Equal(29, JingiSrcWindow.GetTotalPoint());
        Assert.Contains(JingiSrcWindow.MakeJingiPointText(29, 29), game.Texts);
        // The second tap of the pair must not convert again, so the points stay at 29.
        game.Tap("runBtn").DoubleTap("messageBtn2");
        Assert.Equal(29, BaseInfoManager.jingiPoint);
        Assert.Contains(JingiListWindow.MakeJingiPointText(29), game.Texts);
        Assert.False(Unit(GOSHINSEKI).IsShown);
    });

    [Fact]
    public void CountsStayWithinTheStorageAndRepeatWhileHeld() => Play(Stocked(), game =>
    {
        OpenBuildings(game).Tap(Unit(TORII).deleteBtn);
        Assert.Equal("0 / 5", Unit(TORII).selectedText.Value);
        var spot = Unit(TORII).addBtn.ScreenRect.Centre;
        // Half a second of holding is long enough to climb from 0 to 5, where the count stops.
        game.Send(new InputEvent.Press(spot)).Wait(0.5).Send(new InputEvent.Release(spot));
        Assert.Equal("5 / 5", Unit(TORII).selectedText.Value);
        game.Press(Key.Down);
        Assert.Equal("4 / 5", Unit(TORII).selectedText.Value);

        // A slow frame runs three steps, and the key still counts once.
        Input.Post(new InputEvent.KeyDown(Key.Down));
        Input.Post(new InputEvent.KeyUp(Key.Down));
        game.Frames(1, seconds: 0.061f);
        Assert.Equal("3 / 5", Unit(TORII).selectedText.Value);
    });

    [Fact]
    public void TheArrowKeysLeaveAHiddenTabAlone() => Play(Stocked(), game =>
    {
        Choose(OpenBuildings(game), TORII, 1).Tap(Main.views.jingiSrc.tabBtns[JingiSrcWindow.TAB_TREE]).Press(Key.Up).Press(Key.Up);
        // Both key presses are ignored; had they counted, three copies would make 21 points.
        Assert.Equal(7, JingiSrcWindow.GetTotalPoint());
    });

    [Fact]
    public void AStopInTheMiddleOfAConversionChangesNothing()
    {
        using var device = Stocked((5, 15), (3, 20));
        device.Disk = disk => new FailsOn("bi.bytes", disk);
        device.ExpectsErrors = true;
        device.Play(game => Choose(OpenBuildings(game), TORII, 5).Tap("runBtn").Tap("messageBtn2"));
        device.Disk = null;
        device.ExpectsErrors = false;
        device.Play(_ =>
        {
            // All five copies and both levelled entries are still there and no point was added, so
            // nothing of the broken conversion was kept.
            Assert.Equal((5, 2, 0), (StorageInfoManager.Get(TYPE_BUILDING, TORII).count, StorageStackManager.GetLength(TORII), BaseInfoManager.jingiPoint));
        });
    }

    /// <summary>A disk that breaks down while it writes one file.</summary>
    sealed class FailsOn(string name, IFileStore disk) : IFileStore
    {
        public string Folder => disk.Folder;
        public IEnumerable<string> List() => disk.List();
        public byte[]? Read(string file) => disk.Read(file);
        public void Move(string from, string to) => disk.Move(from, to);
        public void Delete(string file) => disk.Delete(file);
        public void FlushFolder() => disk.FlushFolder();

        public void Write(string file, ReadOnlySpan<byte> content)
        {
            // Points are still 0 during the saves before the conversion, so those pass; the
            // conversion raises them in memory before it writes, and that write fails. StartsWith
            // also catches names that add something after the given one.
            if (file.StartsWith(name, StringComparison.Ordinal) && Main.currentMode == GameMode.NORMAL_MODE && BaseInfoManager.jingiPoint > 0)
                throw new IOException("The disk is full.");
            disk.Write(file, content);
        }
    }
}

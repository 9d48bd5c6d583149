using System.Text.RegularExpressions;
using VelmoW;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.LostFileTests;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>
/// Files that are each sound by their own rule but no longer agree with one another: lost together, cut at a record's
/// end, or copied in from another game. Every start plays on; the player's buildings, levels, paid jobs and stored
/// copies hold, or the notice names what went; and the start after it finds nothing more to mend.
/// </summary>
public class FileAgreementTests
{
    /// <summary>What befalls one file, in both copies: lost, cut to a length, or replaced by another game's.</summary>
    public sealed record Mishap(string Name, int? CutTo = null, bool IsForeign = false)
    {
        public override string ToString() => IsForeign ? $"{Name} from another game" : CutTo is { } cut ? $"{Name} cut to {cut}" : $"{Name} lost";
    }

    internal static Mishap Lost(string name) => new(name);

    internal static Mishap Cut(string name, int length) => new(name, CutTo: length);

    static Mishap Foreign(string name) => new(name, IsForeign: true);

    internal static void Befall(Device device, Mishap mishap)
    {
        if (mishap.CutTo is not { } length && !mishap.IsForeign)
        {
            Spoil(device, mishap.Name, Loss.Missing);
            return;
        }
        byte[]? foreign = null;
        if (mishap.IsForeign)
        {
            using var other = Saves.AfterTutorial();
            foreign = File.ReadAllBytes(other.PathOf(Copies(mishap.Name)[0]));
        }
        foreach (string file in Copies(mishap.Name))
            File.WriteAllBytes(device.PathOf(file), foreign ?? File.ReadAllBytes(device.PathOf(file))[..mishap.CutTo!.Value]);
    }

    /// <summary>What the player would look for: the torii's level, its paid job, and the levelled copy in the storage.</summary>
    public sealed record Kept(int ToriiLevel, bool IsJobKept, bool IsStackedKept);

    static readonly Kept All = new(9, true, true);

    public static TheoryData<int, Mishap[], Kept> Cases => new()
    {
        // The flags alone, or with the player's numbers, say nothing of the map: it is still the player's.
        { 1, [Lost("f")], All },
        { 30, [Lost("f"), Lost("bi")], All },
        { 1, [Lost("f"), Lost("bi")], All },
        { 1, [Lost("f"), Lost("i")], All },
        // Without flags, the map's records, the carpenters and the staff, the player's numbers still show a game under
        // way: its first map was lost and is told, and the tutorial stays done.
        { 2, [Lost("f"), Lost("1"), Lost("pb_1"), Lost("wk"), Lost("stf")], new(0, false, true) },
        { 2, [Lost("f"), Lost("1"), Lost("pb_1"), Lost("wk"), Lost("stf"), Lost("stg_3"), Lost("stg_4")], new(0, false, true) },
        // A storage cut at a record's end, or another game's: what stands is owned, and the stack brings back its copy.
        { 30, [Cut("stg_3", 33)], All },
        { 30, [Cut("stg_3", 660)], All },
        { 30, [Cut("stg_4", 330)], All },
        { 30, [Foreign("stg_3")], All },
        { 30, [Foreign("bi")], All },
        { 30, [Lost("stg_3"), Lost("stg_4")], All },
        // The records of the first map: the job still tells the torii's level, unless its history went too.
        { 30, [Lost("pb_1")], All },
        { 30, [Lost("pb_1"), Lost("lh_1")], new(1, true, true) },
        { 30, [Lost("pb_1"), Lost("wk")], new(1, false, true) },
        { 30, [Lost("pb_1"), Lost("stg_3")], All },
        { 30, [Lost("stg_3"), Lost($"stk_3_{Stacked}")], new(9, true, false) },
        { 30, [Lost("1"), Lost("wk")], new(0, false, true) },
    };

    [Theory, MemberData(nameof(Cases))]
    public void EveryStartPlaysOnWithWhatTheFilesStillKnow(int shrineLevel, Mishap[] mishaps, Kept kept)
    {
        using var saved = LateGame(shrineLevel);
        foreach (var mishap in mishaps) Befall(saved, mishap);
        string what = string.Join(", ", mishaps.Select(mishap => mishap.ToString()));
        saved.Play(game =>
        {
            Told(game.Settle());
            AssertTheFilesAgree($"With {what}");
            AssertKept(kept, what);
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            AssertTheFilesAgree($"A start after {what}");
            AssertKept(kept, what);
        });
    }

    static void AssertKept(Kept kept, string what)
    {
        Assert.True(TutorialManager.isFinished, $"With {what}, the tutorial begins again.");
        var torii = Main.mapChips.FirstOrDefault(mc => mc is { isOrigin: true, mo.number: Torii });
        Assert.True((torii == null ? 0 : PutBuildingManager.putBuildings[torii.pbi].level) == kept.ToriiLevel, $"With {what}, the torii's level went.");
        Assert.True(WorkerManager.Carpenters.ToArray().Any(worker => worker.hasJob) == kept.IsJobKept, $"With {what}, the paid job {(kept.IsJobKept ? "went" : "stayed")}.");
        var stacked = Enumerable.Range(0, StorageStackManager.GetLength(Stacked)).Select(i => StorageStackManager.Read(Stacked, i)!)
            .Any(ssi => (ssi.level, ssi.maxLevel) == (7, 20));
        Assert.True(stacked == kept.IsStackedKept, $"With {what}, the stored copy at level 7 {(kept.IsStackedKept ? "went" : "stayed")}.");
        if (!kept.IsStackedKept) return;
        var si = StorageInfoManager.Get(TYPE_BUILDING, Stacked);
        Assert.True(si.count >= 1 && si.stackIndex == StorageStackManager.GetLength(Stacked), $"With {what}, the storage holds {si.count}, {si.stackIndex} of them levelled.");
    }

    /// <summary>
    /// The flags and the profile lost at the first shrine level, with no job under way: nothing proves the tutorial
    /// done, but the map that the player built on is no longer the first-run map, and it stays theirs.
    /// </summary>
    [Fact]
    public void AMapBuiltOnIsNeverTheFirstRunMapAgain()
    {
        using var saved = Saves.AfterTutorial(() =>
        {
            ToriiRecord().level = 9;
            PutBuildingManager.SaveToLocal(1);
        });
        foreach (var mishap in new[] { Lost("f"), Lost("i") }) Befall(saved, mishap);
        saved.Play(game =>
        {
            Told(game.Settle());
            Assert.Equal(9, ToriiRecord().level);
            AssertTheFilesAgree("With the flags and the profile lost");
        });
        // The flags are now the tutorial's first step, which a first start also writes.
        saved.Play(_ =>
        {
            Assert.Equal(9, ToriiRecord().level);
            AssertTheFilesAgree("A start after the flags and the profile were lost");
        });
    }

    /// <summary>
    /// A standing building's record that lost its level (written as freed while the building stood), or that holds a
    /// level above its own cap: the building keeps standing at level 1, or at its cap, and the player is told which.
    /// </summary>
    [Theory]
    [InlineData(0, 15, TextIndex.INDEX_REPAIR_LEVEL_LOST, 1)]
    [InlineData(20, 15, TextIndex.INDEX_REPAIR_LEVEL_CAPPED, 15)]
    public void AStandingBuildingsRecordIsMendedAndTold(int level, int maxLevel, TextIndex words, int mended)
    {
        using var saved = Saves.AfterTutorial(() =>
        {
            (ToriiRecord().level, ToriiRecord().maxLevel) = (level, maxLevel);
            PutBuildingManager.SaveToLocal(1);
        });
        saved.Play(game =>
        {
            var told = Told(game.Settle());
            string said = string.Format(TextManager.Get(words), ResetNotice.NameOf(TYPE_BUILDING, Torii), 1, mended);
            Assert.True(told.Any(text => text.Contains(said, StringComparison.Ordinal)), $"Told: {string.Join(" | ", told)}");
            Assert.Equal((mended, maxLevel), (ToriiRecord().level, ToriiRecord().maxLevel));
            AssertTheFilesAgree($"With the torii's record at {level} of {maxLevel}");
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            Assert.Equal(mended, ToriiRecord().level);
        });
    }

    /// <summary>
    /// A stack older than its storage record, as after a copy put back from before the last levelled copy was stored:
    /// the levels that it does not hold are told gone, and the count of levelled copies becomes what it holds.
    /// </summary>
    [Fact]
    public void AStackThatHoldsFewerLevelsThanItsRecordIsTold()
    {
        using var saved = LateGame();
        var older = Copies($"stk_3_{Stacked}").Select(file => (file, File.ReadAllBytes(saved.PathOf(file)))).ToArray();
        saved.Play(_ =>
        {
            Storages.Own(TYPE_BUILDING, Stacked, 2);
            StorageStackManager.StoreLevels(Stacked, 5, 15);
            StorageStackManager.SaveFromReserve();
            StorageInfoManager.SaveToLocal(TYPE_BUILDING);
            BaseInfoManager.CheckAndSave();
        });
        foreach (var (file, bytes) in older) File.WriteAllBytes(saved.PathOf(file), bytes);
        saved.Play(game =>
        {
            var told = Told(game.Settle());
            string said = string.Format(TextManager.Get(TextIndex.INDEX_REPAIR_STACK_LEVELS_WENT), ResetNotice.NameOf(TYPE_BUILDING, Stacked), 1);
            Assert.True(told.Any(text => text.Contains(said, StringComparison.Ordinal)), $"Told: {string.Join(" | ", told)}");
            var si = StorageInfoManager.Get(TYPE_BUILDING, Stacked);
            Assert.Equal((2, 1, 1), (si.count, si.stackIndex, StorageStackManager.GetLength(Stacked)));
        });
        saved.Play(game => Assert.Empty(Told(game)));
    }

    /// <summary>A second map, with what stands on the first copied onto it and owned twice.</summary>
    internal static Device TwoMaps()
    {
        var saved = LateGame();
        saved.Play(_ => CopyShownMapToTheSecond());
        return saved;
    }

    /// <summary>Saves the shown map as map 2 too, and has the storage own what now stands on it.</summary>
    internal static void CopyShownMapToTheSecond()
    {
        MapManager.SaveMapToLocalSync(Main.mapChips, 2, MapManager.cameraX, MapManager.cameraY);
        PutBuildingManager.SaveToLocal(2);
        var (buildings, trees) = (new int[MapObjectGroups.BUILDING_NUM], new int[MapObjectGroups.TREE_NUM]);
        Main.CountPlacedOnSavedMap(2, buildings, trees);
        foreach (var (type, counts) in new[] { (TYPE_BUILDING, buildings), (TYPE_TREE, trees) })
        {
            foreach (var (number, placed) in counts.Index())
                if (placed > 0 && !(type == TYPE_BUILDING && (MapObjects.isShrineNumber(number) || number is >= MapObjects.NUMBER_SUIJINKYO_1 and <= MapObjects.NUMBER_SUIJINKYO_4)))
                    StorageInfoManager.Get(type, number).total += placed;
            StorageInfoManager.SaveToLocal(type);
        }
        StorageInfoManager.SetBaseInfoObjectNum();
        BaseInfoManager.CheckAndSave();
    }

    public static TheoryData<Mishap[], TextIndex?, int> SecondMapCases => new()
    {
        { [], null, 0 },
        { [Lost("2")], TextIndex.INDEX_RESET_MAP, 2 },
        { [Lost("2"), Lost("pb_2")], TextIndex.INDEX_REPAIR_BACK_IN_STORAGE, 0 },
        { [Lost("f"), Lost("bi")], TextIndex.INDEX_RESET_BASE_INFO, 0 },
        { [Lost("stg_3")], TextIndex.INDEX_RESET_STORAGE_BUILDING, 0 },
        { [Cut("stg_3", 330), Lost("pb_2")], null, 0 },
        { [Lost("f"), Lost("wk"), Lost("t"), Lost("stg_3"), Lost("2")], TextIndex.INDEX_RESET_MAP, 2 },
    };

    /// <summary>
    /// With a second map, what stood on a lost one goes back to the storage and is told, and every kind adds up over both
    /// maps; a healthy game meets no repair at all.
    /// </summary>
    [Theory, MemberData(nameof(SecondMapCases))]
    public void WithASecondMapEveryKindAddsUpAgain(Mishap[] mishaps, TextIndex? notice, int filling)
    {
        using var saved = TwoMaps();
        foreach (var mishap in mishaps) Befall(saved, mishap);
        string what = mishaps.Length == 0 ? "nothing lost" : string.Join(", ", mishaps.Select(mishap => mishap.ToString()));
        saved.Play(game =>
        {
            var told = Told(game.Settle());
            if (notice is { } words)
            {
                string said = filling > 0 ? string.Format(TextManager.Get(words), filling) : Fragment(TextManager.Get(words));
                Assert.True(told.Any(text => text.Contains(said, StringComparison.Ordinal)), $"With {what}, told: {string.Join(" | ", told)}");
            }
            else if (mishaps.Length == 0) Assert.Empty(told);
            AssertTheFilesAgree($"With {what}");
            Assert.Equal(StorageInfoManager.OfType(TYPE_BUILDING).Concat(StorageInfoManager.OfType(TYPE_TREE)).Sum(si => si.total), BaseInfoManager.objectNum);
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            AssertTheFilesAgree($"A start after {what}");
        });
    }

    /// <summary>
    /// A paid job on a building that is gone: on a map that is not shown, whose file went with its records, or that has
    /// no file at all; or on a slot of the shown map where no building stands. The carpenter is free again and the
    /// player is told which map's level-up stopped. A job on no map was never the player's, and goes without a word.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(1, false)]
    [InlineData(9, false)]
    public void AJobOnABuildingThatIsGoneIsGivenUp(int mapNumber, bool isMapSaved)
    {
        using var saved = isMapSaved ? TwoMaps() : LateGame();
        saved.Play(_ =>
        {
            var worker = WorkerManager.Carpenters.ToArray().First(worker => worker.isFree);
            int pbi = mapNumber == 1 ? PutBuildingManager.PUT_BUILDINGS_LEN - 1 : ToriiRecord().pbi;
            (worker.mapNumber, worker.pbi, worker.completeDateTime) = (mapNumber, pbi, Clock.UtcNow.AddHours(1));
            WorkerManager.SaveToLocal();
        });
        if (isMapSaved) foreach (var mishap in new[] { Lost("2"), Lost("pb_2") }) Befall(saved, mishap);
        saved.Play(game =>
        {
            var told = Told(game.Settle());
            string said = string.Format(TextManager.Get(TextIndex.INDEX_REPAIR_JOB_DROPPED), mapNumber);
            Assert.True(told.Any(text => text.Contains(said, StringComparison.Ordinal)) == mapNumber <= MapManager.MAP_NUM, $"Told: {string.Join(" | ", told)}");
            Assert.Single(WorkerManager.Carpenters.ToArray(), worker => worker.hasJob);
            AssertTheFilesAgree("With a job on a building that is gone");
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            Assert.Single(WorkerManager.Carpenters.ToArray(), worker => worker.hasJob);
        });
    }

    // The longest words of a text between its fillings.
    static string Fragment(string text) => Regex.Split(text, @"\{\d\}").MaxBy(part => part.Length)!;

    /// <summary>An old save that was never counted is counted at its next start, without a word.</summary>
    [Fact]
    public void AGameNeverCountedIsCountedOnce()
    {
        using var saved = LateGame();
        saved.Play(_ =>
        {
            FlagManager.SetStartObjectCheck(false);
            FlagManager.SaveToLocal();
            BaseInfoManager.SetObjectNum(0);
            BaseInfoManager.CheckAndSave();
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            Assert.True(FlagManager.isStartObjectCheck());
            Assert.Equal(StorageInfoManager.OfType(TYPE_BUILDING).Concat(StorageInfoManager.OfType(TYPE_TREE)).Sum(si => si.total), BaseInfoManager.objectNum);
            Assert.NotEqual(0, BaseInfoManager.objectNum);
        });
    }

    /// <summary>
    /// A stack that had to start anew while the conversion read it, or a count of levelled copies below none already on
    /// the disk, leaves none levelled: the next levelled copy stored there keeps its levels.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountOfLevelledCopiesNeverFallsBelowNone(bool isBelowNoneOnDisk)
    {
        using var saved = ConversionTests.Stocked((5, 15), (3, 20));
        if (isBelowNoneOnDisk)
            saved.Play(_ =>
            {
                StorageInfoManager.Get(TYPE_BUILDING, ConversionTests.TORII).stackIndex = -1;
                StorageInfoManager.SaveToLocal(TYPE_BUILDING);
            });
        Spoil(saved, $"stk_3_{ConversionTests.TORII}", Loss.Emptied);
        saved.Play(game =>
        {
            Told(game);
            ConversionTests.Choose(ConversionTests.OpenBuildings(game), ConversionTests.TORII, 4).Tap("runBtn").Tap("messageBtn2");
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            var si = StorageInfoManager.Get(TYPE_BUILDING, ConversionTests.TORII);
            Assert.Equal((1, 0, 0), (si.count, si.stackIndex, StorageStackManager.GetLength(ConversionTests.TORII)));
            StorageStackManager.StoreLevels(ConversionTests.TORII, 8, 20);
            StorageManager.AddObject(TYPE_BUILDING, ConversionTests.TORII, 1, false);
            var levels = StorageStackManager.TakeLevels(ConversionTests.TORII);
            Assert.Equal((8, 20), (levels.level, levels.maxLevel));
        });
    }
}

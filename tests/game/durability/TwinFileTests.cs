using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>
/// The one rule of a save file and its twin, as a player meets it: a whole copy always carries the game on, a file with
/// no copy left to read starts anew with a word to the player and its damaged copies kept, and a start writes every file
/// with its twin.
/// </summary>
public class TwinFileTests
{
    const int Stacked = 16;

    /// <summary>A levelled building in the storage and a carpenter at work on the torii.</summary>
    static Device Levelled()
    {
        var device = Saves.AfterTutorial(() =>
        {
            (BaseInfoManager.coin, BaseInfoManager.prayer) = (1e6, 1e6);
            Storages.Own(ObjectType.TYPE_BUILDING, Stacked, 1);
            StorageStackManager.StoreLevels(Stacked, 7, 20);
            StorageStackManager.SaveFromReserve();
            StorageInfoManager.SaveToLocal(ObjectType.TYPE_BUILDING);
        });
        device.Play(game =>
        {
            PlayerAction.TapTheTorii(game).Tap("levelUpBtn");
            Assert.Contains(WorkerManager.workers, worker => worker.hasJob);
        });
        return device;
    }

    static string HoldingsOf(Device device)
    {
        string held = "";
        using (var copy = device.Copy()) copy.Play(_ => held = Holdings.Now());
        return held;
    }

    /// <summary>A bit flipped at an offset, or with no offset the file cut to a length that ends between two records.</summary>
    [Theory]
    [InlineData("bi", 20, 0)]
    [InlineData("t", 30, 0)]
    [InlineData("wk", 40, 0)]
    [InlineData("wk", -1, 66)]
    [InlineData("stg_3", 12, 0)]
    [InlineData("stk_3_16", 12, 0)]
    [InlineData("1", 300, 0)]
    public void ADamagedMainFileGivesWayToAWholeTwinAndIsWrittenAnew(string name, int offset, int cutTo)
    {
        using var saved = Levelled();
        string held = HoldingsOf(saved), main = MainOf(name);
        Spoil(saved, main, offset, cutTo);

        saved.Play(game =>
        {
            Assert.Equal(held, Holdings.Now());
            Assert.Equal(DataFolder.Read(TwinOf(name)), DataFolder.Read(main));
        });
    }

    /// <summary>
    /// A twin damaged as in <see cref="ADamagedMainFileGivesWayToAWholeTwinAndIsWrittenAnew"/>: the start writes it anew
    /// from the main file, so that the same fault in the main file on a later day costs nothing.
    /// </summary>
    [Theory]
    [InlineData("bi", 20, 0), InlineData("t", 30, 0), InlineData("f", 30, 0), InlineData("a", 12, 0)]
    [InlineData("wk", 40, 0), InlineData("stf", 40, 0), InlineData("pb_1", 40, 0), InlineData("lh_1", -1, 100)]
    [InlineData("stg_3", 12, 0), InlineData("stk_3_16", 12, 0), InlineData("1", 300, 0), InlineData("i", -1, 0)]
    public void ADamagedTwinIsWrittenAnewFromAWholeMainFile(string name, int offset, int cutTo)
    {
        using var saved = Levelled();
        string held = "";
        using (var copy = saved.Copy()) copy.Play(_ => held = Holdings.Now() + PlayFabManager.GetUserName());
        var (main, twin) = (MainOf(name), TwinOf(name));
        Spoil(saved, twin, offset, cutTo);
        saved.Play(_ => Holdings.Now());
        Assert.Equal(File.ReadAllBytes(saved.PathOf(main)), File.ReadAllBytes(saved.PathOf(twin)));

        Spoil(saved, main, offset, cutTo);
        saved.Play(game =>
        {
            Assert.Equal(held, Holdings.Now() + PlayFabManager.GetUserName());
            Assert.False(ExceptionHandler.isError);
        });
    }

    /// <summary>
    /// A main file damaged where no check of its format can see, beside a sound twin: the start reads the main file, but
    /// it cannot tell which copy is the sound one and leaves the twin as it is, so that the day the main file is lost
    /// the player finds the game as it was. The profile's name loses its last letter, a date of the level-up history
    /// moves by a few ticks, the map gains bytes at its end.
    /// </summary>
    [Theory]
    [InlineData("i"), InlineData("lh_1"), InlineData("1")]
    public void AMainFileDamagedWhereItsChecksCannotSeeLeavesTheTwinAsItIs(string name)
    {
        using var saved = Levelled();
        string held = "";
        using (var copy = saved.Copy()) copy.Play(_ => held = Everything());
        var (main, twin) = (saved.PathOf(MainOf(name)), saved.PathOf(TwinOf(name)));
        byte[] sound = File.ReadAllBytes(twin);
        byte[] damaged = name switch
        {
            "i" => [.. sound[..^1], (byte)'`'],
            "lh_1" => [.. sound[..41], (byte)(sound[41] ^ 0x10), .. sound[42..]],
            _ => [.. sound, .. new byte[64]],
        };
        File.WriteAllBytes(main, damaged);

        saved.Play(_ => Assert.False(ExceptionHandler.isError));
        Assert.Equal(sound, File.ReadAllBytes(twin));
        File.WriteAllBytes(main, []);
        saved.Play(_ => Assert.Equal(held, Everything()));
    }

    static string Everything() => string.Join("\n", Holdings.Now(), PlayFabManager.GetUserName(),
        string.Join(" ", Enumerable.Range(0, PutBuildingManager.PUT_BUILDINGS_LEN).Select(pbi => LevelUpHistoryManager.GetDateTiem(pbi).Ticks)));

    /// <summary>Files with both copies of a length that their format cannot read: main and twin length, 0 for empty.</summary>
    public static TheoryData<string, int, int> Unreadable => new()
    {
        { "t", 74, 74 },
        { "j", 60, 60 },
        { "bi", 78, 80 },
        { "wk", 164, 200 },
        { $"stk_3_{Stacked}", 8, 16 },
        // An empty copy holds no more than a missing one, so it does not make the other one legible.
        { "t", 74, 0 },
        { "bi", 78, 0 },
        // A record cut short beside no other is not read as a record of zeros that its checksum then refuses.
        { "a", 10, 0 },
    };

    [Theory, MemberData(nameof(Unreadable))]
    public void AFileWithNoCopyLeftStartsAnewKeepsTheCopiesAndTellsThePlayerOnce(string name, int mainLength, int twinLength)
    {
        using var saved = Levelled();
        var (main, twin) = (MainOf(name), TwinOf(name));
        byte[] damagedMain = Resized(File.ReadAllBytes(saved.PathOf(main)), mainLength);
        byte[] damagedTwin = Resized(File.ReadAllBytes(saved.PathOf(twin)), twinLength);
        File.WriteAllBytes(saved.PathOf(main), damagedMain);
        File.WriteAllBytes(saved.PathOf(twin), damagedTwin);

        saved.Play(game =>
        {
            // A stack is read when it is first needed.
            StorageStackManager.GetLength(Stacked);
            game.Settle();
            Assert.Contains(game.Texts, text => text.StartsWith("Saved data was damaged or lost", StringComparison.Ordinal)
                && text.Contains($">{main}</color>)", StringComparison.Ordinal) && text.EndsWith("ending in \".damaged\".", StringComparison.Ordinal));
            game.Tap("messageBtn1").Settle();
            Assert.Equal(WindowState.STATE_DELETED, MessageWindow.state);
        });
        Assert.Equal(damagedMain, File.ReadAllBytes(saved.PathOf(main + ".damaged")));
        if (twinLength > 0) Assert.Equal(damagedTwin, File.ReadAllBytes(saved.PathOf(twin + ".damaged")));
        else Assert.False(File.Exists(saved.PathOf(twin + ".damaged")));
        Assert.Equal(File.ReadAllBytes(saved.PathOf(main)), File.ReadAllBytes(saved.PathOf(twin)));

        saved.Play(game =>
        {
            StorageStackManager.GetLength(Stacked);
            game.Settle();
            Assert.Equal(WindowState.STATE_DELETED, MessageWindow.state);
        });
    }

    /// <summary>
    /// A stack of three entries, its copies cut to lengths that end inside an entry (0 leaves one empty): of the two, the
    /// one that holds more whole entries is kept, with a word.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 2), InlineData(20, 40, 2), InlineData(40, 20, 2), InlineData(40, 0, 2), InlineData(0, 20, 1)]
    public void AStorageStackCutShortKeepsTheMostWholeEntriesWithAWord(int mainLength, int twinLength, int kept)
    {
        using var saved = Levelled();
        string stack = $"stk_3_{Stacked}";
        byte[] three = FileImage.Rows(3, i => FileImage.Checked(1, i + 2, 15));
        File.WriteAllBytes(saved.PathOf(MainOf(stack)), three[..mainLength]);
        File.WriteAllBytes(saved.PathOf(TwinOf(stack)), three[..twinLength]);

        saved.Play(game =>
        {
            Assert.Equal((kept, kept + 1), (StorageStackManager.GetLength(Stacked), StorageStackManager.Peek(Stacked)!.level));
            game.Settle();
            Assert.Contains(game.Texts, text => text.Contains($">{stack}.bytes</color>)", StringComparison.Ordinal));
        });
        foreach (var (file, length) in new[] { (MainOf(stack), mainLength), (TwinOf(stack), twinLength) })
            if (length > 0) Assert.Equal(three[..length], File.ReadAllBytes(saved.PathOf($"{file}.damaged")));
        Assert.Equal(three[..(kept * 17)], File.ReadAllBytes(saved.PathOf(TwinOf(stack))));
        Assert.Equal(three[..(kept * 17)], File.ReadAllBytes(saved.PathOf(MainOf(stack))));
    }

    /// <summary>
    /// Lists of records cut short, in both copies or beside an empty one, with the torii's carpenter at work in record
    /// 1: the whole records are kept, the rest take their defaults, the player is told and the copies are kept aside.
    /// The worker file has no shorter form, so one that ends between two records has lost some too.
    /// </summary>
    [Theory]
    [InlineData("wk", 100, 100), InlineData("wk", 40, 100), InlineData("wk", 132, 0), InlineData("stf", 200, 200)]
    public void AListOfRecordsCutShortKeepsItsWholeRecordsWithAWord(string name, int mainLength, int twinLength)
    {
        using var saved = Levelled();
        string held = HoldingsOf(saved);
        var (main, twin) = (MainOf(name), TwinOf(name));
        byte[] whole = File.ReadAllBytes(saved.PathOf(main));
        File.WriteAllBytes(saved.PathOf(main), whole[..mainLength]);
        File.WriteAllBytes(saved.PathOf(twin), whole[..twinLength]);

        saved.Play(game =>
        {
            Assert.Equal(held, Holdings.Now());
            Assert.Contains(WorkerManager.workers, worker => worker.hasJob);
            game.Settle();
            Assert.Contains(game.Texts, text => text.Contains($">{main}</color>)", StringComparison.Ordinal));
        });
        Assert.Equal(whole[..mainLength], File.ReadAllBytes(saved.PathOf($"{main}.damaged")));
        Assert.Equal(whole, File.ReadAllBytes(saved.PathOf(main)));
        Assert.Equal(whole, File.ReadAllBytes(saved.PathOf(twin)));
    }

    [Fact]
    public void TheFirstStartWritesEveryFileWithItsTwin()
    {
        using var device = new Device();
        device.Play(_ => { });
        var names = Directory.GetFiles(device.Folder).Select(Path.GetFileName).ToHashSet();
        var saveFiles = names.Where(file => Path.GetExtension(file) is ".bytes" or ".qx")
            .Where(file => !Path.GetFileNameWithoutExtension(file)!.EndsWith('_')).ToList();
        Assert.Contains("stg_4.bytes", saveFiles);
        Assert.All(saveFiles, file => Assert.True(
            names.Contains(Path.GetFileNameWithoutExtension(file) + "_" + Path.GetExtension(file)), $"{file} has no twin."));
    }

    static void Spoil(Device device, string file, int offset, int cutTo)
    {
        byte[] damaged = File.ReadAllBytes(device.PathOf(file));
        if (offset >= 0) damaged[offset] ^= 0x10;
        else damaged = damaged[..cutTo];
        File.WriteAllBytes(device.PathOf(file), damaged);
    }

    static string MainOf(string name) => name == "1" ? "1.qx" : $"{name}.bytes";

    static string TwinOf(string name) => name == "1" ? "1_.qx" : $"{name}_.bytes";

    static byte[] Resized(byte[] content, int length)
    {
        byte[] resized = new byte[length];
        content.AsSpan(0, Math.Min(length, content.Length)).CopyTo(resized);
        for (int i = content.Length; i < length; i++) resized[i] = (byte)(i * 37);
        return resized;
    }
}

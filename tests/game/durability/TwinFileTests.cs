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
        byte[] damaged = File.ReadAllBytes(saved.PathOf(main));
        if (offset >= 0) damaged[offset] ^= 0x10;
        else damaged = damaged[..cutTo];
        File.WriteAllBytes(saved.PathOf(main), damaged);

        saved.Play(game =>
        {
            Assert.Equal(held, Holdings.Now());
            Assert.Equal(DataFolder.Read(TwinOf(name)), DataFolder.Read(main));
        });
    }

    /// <summary>Files with both copies of a length that their format cannot read: main and twin length.</summary>
    public static TheoryData<string, int, int> Unreadable => new()
    {
        { "t", 74, 74 },
        { "j", 60, 60 },
        { "bi", 78, 80 },
        { "wk", 164, 200 },
        { $"stk_3_{Stacked}", 8, 16 },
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
        Assert.Equal(damagedTwin, File.ReadAllBytes(saved.PathOf(twin + ".damaged")));
        Assert.Equal(File.ReadAllBytes(saved.PathOf(main)), File.ReadAllBytes(saved.PathOf(twin)));

        saved.Play(game =>
        {
            StorageStackManager.GetLength(Stacked);
            game.Settle();
            Assert.Equal(WindowState.STATE_DELETED, MessageWindow.state);
        });
    }

    [Fact]
    public void AStorageStackCutShortInBothCopiesKeepsItsWholeEntriesWithAWord()
    {
        using var saved = Levelled();
        string stack = $"stk_3_{Stacked}";
        byte[] three = FileImage.Rows(3, i => FileImage.Checked(1, i + 2, 15)), cut = three[..40];
        foreach (string file in new[] { MainOf(stack), TwinOf(stack) }) File.WriteAllBytes(saved.PathOf(file), cut);

        saved.Play(game =>
        {
            Assert.Equal((2, 3), (StorageStackManager.GetLength(Stacked), StorageStackManager.Peek(Stacked)!.level));
            game.Settle();
            Assert.Contains(game.Texts, text => text.Contains($">{stack}.bytes</color>)", StringComparison.Ordinal));
        });
        Assert.Equal(cut, File.ReadAllBytes(saved.PathOf($"{stack}.bytes.damaged")));
        Assert.Equal(cut, File.ReadAllBytes(saved.PathOf($"{stack}_.bytes.damaged")));
        Assert.Equal(three[..34], File.ReadAllBytes(saved.PathOf($"{stack}_.bytes")));
        Assert.Equal(three[..34], File.ReadAllBytes(saved.PathOf($"{stack}.bytes")));
    }

    [Fact]
    public void ABaseInfoFileOneByteShortBesideAnEmptyTwinStopsOnTheSignature()
    {
        using var saved = Levelled();
        File.WriteAllBytes(saved.PathOf("bi.bytes"), File.ReadAllBytes(saved.PathOf("bi.bytes"))[..78]);
        File.WriteAllBytes(saved.PathOf("bi_.bytes"), []);
        saved.ExpectsErrors = true;

        saved.Play(game => Assert.Equal(
            $"bi data is not bi-data. len = 79 data = {string.Join("-", Enumerable.Repeat("00", 79))}", game.Errors.First()));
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

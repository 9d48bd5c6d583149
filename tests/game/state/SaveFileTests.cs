/*
 * Checks how save files survive damage, refusal and locking, and when they are written at all.
 * Load maps a file name to the loading method of its owner, so one test body can run over many
 * owners. The tests write raw images with Put, load, and then compare what lies on disk. A file
 * has a main copy, name.bytes, and a twin, name_.bytes. Images that get replaced are kept beside
 * them under a further ending.
 */
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static Velmo.Game.Tests.FileImage;

namespace Velmo.Game.Tests;

/// <summary>What all checked save files have in common, tried through each of their owners.</summary>
public class SaveFileTests
{
    /// <summary>
    /// Each row holds a file name, the byte length of a freshly started file and the message of its
    /// refusal. The lengths pin the stored layout, so adding a saved field to an owner changes its
    /// number here.
    /// </summary>
    public static TheoryData<string, int, string> Files => new()
    {
        { "t", 73, "t is invalid." },
        { "bi", 79, "bi-data is invalid." },
        { "f", 105, "f is invalid." },
        { "r", 37, "r is invalid." },
        { "a", 25, "a is invalid." },
        { "j", 59, "j is invalid." },
        { "wk", 165, "worker is invalid." },
        { "stf", 333, "stf is invalid." },
        { "pb_2", 1856, "pb:2:0 is invalid." },
        { "stg_1", 825, "stg_1_0 is invalid." },
        { "stg_2", 396, "stg_2_0 is invalid." },
        { "stg_3", 1749, "stg_3_0 is invalid." },
        { "stg_4", 1155, "stg_4_0 is invalid." },
        { "stg_6", 363, "stg_6_0 is invalid." },
    };

    [Theory, MemberData(nameof(Files))]
    public void ADamagedMainFileGivesWayToItsTwinAndTwoForgedCopiesStop(string name, int length, string message) =>
        OnNewDevice(() =>
        {
            // Loading from empty files makes the owner start anew and write both copies, which
            // yields a good image without storing one in the test.
            Put(name, []);
            Load(name);
            byte[] good = DataFolder.Read($"{name}.bytes")!;
            Assert.Equal(length, good.Length);
            AssertFiles(name, good);

            // Byte 8 differs by one bit while the length stays right, so the image can be refused
            // for its content alone. The loop then tries five kinds of damage: nothing at all, the
            // first 12 bytes, one byte short, one byte over, and the changed bit.
            byte[] forged = [.. good];
            forged[8] ^= 1;
            foreach (byte[] damaged in new[] { [], forged[..12], forged[..^1], [.. forged, 0], forged })
            {
                Put(name, damaged, good);
                Load(name);
                AssertFiles(name, good);
                // The same damage now sits in the twin. Loading must repair that side too, so that
                // both copies are good again.
                Put(name, good, damaged);
                Load(name);
                AssertFiles(name, good);
            }

            // With no good copy left, loading must stop with the owner's message and leave both
            // images as they were, instead of starting anew over them.
            Put(name, forged, forged);
            AssertRefused(message, () => Load(name));
            AssertFiles(name, forged, forged);
        });

    /// <summary>
    /// A main file far too long beside an empty twin, which holds nothing to read: the file starts anew and keeps the long
    /// one aside.
    /// </summary>
    [Theory]
    [InlineData("t"), InlineData("bi"), InlineData("f")]
    [InlineData("wk"), InlineData("pb_2"), InlineData("stk_3_5")]
    public void RemainsThatCannotBeUsedAreNeverOverwritten(string name) => OnNewDevice(() =>
    {
        byte[] tooLong = new byte[40_000];
        Put(name, tooLong, []);
        Load(name);
        Assert.Equal(tooLong, DataFolder.Read($"{name}.bytes{SaveFile.SET_ASIDE_ENDING}"));
        // The empty twin holds nothing worth keeping, so no set-aside copy is made of it.
        Assert.Null(DataFolder.Read($"{name}_.bytes{SaveFile.SET_ASIDE_ENDING}"));
        Assert.Equal([($"{name}.bytes", true)], SaveFile.TakeResets());
        // After the reset both copies hold the same new image, and the next line makes sure that
        // it is not the long one.
        Assert.Equal(DataFolder.Read($"{name}.bytes"), DataFolder.Read($"{name}_.bytes"));
        Assert.NotEqual(tooLong, DataFolder.Read($"{name}.bytes"));
    });

    [Fact]
    public void ASecondResetKeepsTheCopiesOfTheFirst() => OnNewDevice(() =>
    {
        // Both images are 74 bytes, one more than the 73 of a proper t file, so neither can be
        // used. They differ in the last byte, which tells their set-aside copies apart.
        byte[] first = [.. new byte[73], 1], second = [.. new byte[73], 2];
        Put("t", first);
        Load("t");
        Put("t", second);
        Load("t");
        Assert.Equal(first, DataFolder.Read("t_.bytes.damaged"));
        // The plain ending is already taken by the first reset, so the second one puts a number in
        // the name instead of replacing that copy.
        Assert.Equal(second, DataFolder.Read("t_.bytes.2.damaged"));
        // Two resets of one file are reported as a single entry, and taking the report empties it.
        Assert.Equal([("t.bytes", true)], SaveFile.TakeResets());
        Assert.Empty(SaveFile.TakeResets());
    });

    [Theory, InlineData("bi"), InlineData("stf"), InlineData("lh_2"), InlineData("stk_3_5")]
    public void AFileThatCannotBeReadJustNowIsNotOverwritten(string name)
    {
        using var device = new Device();
        File.WriteAllBytes(device.PathOf($"{name}.bytes"), [1]);
        // FileShare.None keeps the file locked while the game runs, so reading it fails with an
        // IOException. That must not be taken for damage, because the content may be fine once the
        // lock is gone.
        using (File.Open(device.PathOf($"{name}.bytes"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            device.Run(() => { Assert.Throws<IOException>(() => Load(name)); });
        // Exactly one file may begin with this name afterwards, still holding its single byte: no
        // twin, no set-aside copy and no fresh start.
        Assert.Equal([1], File.ReadAllBytes(Assert.Single(Directory.GetFiles(device.Folder, $"{name}*"))));
    }

    [Fact]
    public void LookingForChangesAllocatesNothingAndWritesOnlyWhenThereAreAny() => OnNewDevice(() =>
    {
        TimeManager.LoadFromLocal();
        BaseInfoManager.LoadFromLocal();
        // The files are emptied behind the managers' backs, so that any later write would show.
        // The first two checks run before the measurement, which keeps one-time allocations out of
        // it.
        Put("t", []);
        Put("bi", []);
        TimeManager.CheckAndSave();
        BaseInfoManager.CheckAndSave();

        long before = GC.GetAllocatedBytesForCurrentThread();
        TimeManager.CheckAndSave();
        BaseInfoManager.CheckAndSave();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        AssertFiles("t", []);
        AssertFiles("bi", []);

        // One changed value is enough for the next check to write the file again.
        BaseInfoManager.jingiPoint++;
        BaseInfoManager.CheckAndSave();
        Assert.NotEmpty(DataFolder.Read("bi.bytes")!);
    });

    /// <summary>
    /// Names without an arm of their own go to the storage files, where the last character gives
    /// the object type: stg_6 loads type 6. For stk_3_5 just the 5 is passed on, so a new numbered
    /// name needs its own arm unless it is a storage file.
    /// </summary>
    static void Load(string name)
    {
        Action load = name switch
        {
            "t" => TimeManager.LoadFromLocal,
            "bi" => BaseInfoManager.LoadFromLocal,
            "f" => FlagManager.LoadFromLocal,
            "r" => RankingManager.Init,
            "a" => AbsenceMapManager.Init,
            "j" => JingiManager.LoadFromLocal,
            "wk" => WorkerManager.LoadFromLocal,
            "stf" => StaffManager.LoadFromLocal,
            "pb_2" => () => PutBuildingManager.LoadFromLocal(2),
            "lh_2" => () => LevelUpHistoryManager.LoadFromLocal(2),
            "stk_3_5" => () => StorageStackManager.LoadFromLocal(5),
            _ => () => StorageInfoManager.LoadFromLocal((ObjectType)(name[^1] - '0')),
        };
        load();
    }
}

using Velmo.Services;
using VelmoW;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>
/// A file that has gone from both copies of a game well under way, or that no copy of can be read: the player is told
/// what was reset, every start after it plays on, and the files agree again, so that nothing else of the game is lost
/// with it.
/// </summary>
public class LostFileTests
{
    public enum Loss { Missing, Emptied, Overlong, Flipped }

    internal const int Torii = 13, Stacked = 16;

    /// <summary>
    /// The first shrine with prayer to spare, a levelled building in the storage and the torii at level 9, whose paid
    /// level-up to 10 is under way.
    /// </summary>
    internal static Device LateGame(int shrineLevel = 30, Language language = Language.LANG_EN)
    {
        var device = Saves.AfterTutorial(language: language, arrange: () =>
        {
            BaseInfoManager.SetLevel(shrineLevel);
            (BaseInfoManager.coin, BaseInfoManager.prayer) = (486_000, 486_000);
            Storages.Own(TYPE_BUILDING, Stacked, 1);
            StorageStackManager.StoreLevels(Stacked, 7, 20);
            StorageStackManager.SaveFromReserve();
            StorageInfoManager.SaveToLocal(TYPE_BUILDING);
            ToriiRecord().level = 9;
            PutBuildingManager.SaveToLocal(1);
        });
        device.Play(game =>
        {
            PlayerAction.TapTheTorii(game).Tap("levelUpBtn");
            Assert.True(WorkerManager.isWorking(1, ToriiRecord().pbi));
        });
        return device;
    }

    internal static PutBuilding ToriiRecord() => PutBuildingManager.putBuildings[Main.mapChips.First(mc => mc is { isOrigin: true, mo.number: Torii }).pbi];

    internal static void Spoil(Device device, string name, Loss loss)
    {
        foreach (string file in Copies(name))
        {
            string path = device.PathOf(file);
            if (loss == Loss.Missing) File.Delete(path);
            else if (loss == Loss.Flipped) File.WriteAllBytes(path, Flipped(File.ReadAllBytes(path), isMap: file.EndsWith(".qx", StringComparison.Ordinal)));
            else File.WriteAllBytes(path, loss == Loss.Emptied ? [] : [.. File.ReadAllBytes(path), .. new byte[4096]]);
        }
    }

    // A bit that every format checks: of the first field after a record's version and checksum, or a map's signature.
    static byte[] Flipped(byte[] content, bool isMap)
    {
        byte[] flipped = [.. content];
        flipped[isMap ? 0 : 12] ^= 0x10;
        return flipped;
    }

    internal static string[] Copies(string name) => name.All(char.IsAsciiDigit) ? [$"{name}.qx", $"{name}_.qx"] : [$"{name}.bytes", $"{name}_.bytes"];

    /// <summary>Plays a start to its end: the texts of every message that waits, in turn, each closed with its button.</summary>
    internal static List<string> Told(Player game)
    {
        Assert.False(ExceptionHandler.isError, string.Join("\n", game.Errors));
        var told = new List<string>();
        for (int message = 0; message < 3 && MessageWindow.state != WindowState.STATE_DELETED; message++)
        {
            told.Add(game.Text("messageText"));
            game.Tap("messageBtn1").Settle();
        }
        return told;
    }

    /// <summary>What no start may find after a reset: stored counts that the maps belie, and buildings without a level.</summary>
    internal static void AssertTheFilesAgree(string when)
    {
        Assert.True(Census.Faults() == "", $"{when}, the storage does not add up: {Census.Faults()}");
        var unrecorded = Main.mapChips.Index()
            .Where(chip => chip.Item is { isOrigin: true, mo.isBuilding: true, pbi: > 1 } mc && PutBuildingManager.putBuildings[mc.pbi].level < 1)
            .Select(chip => $"{chip.Item.mo}@{chip.Index}").ToList();
        Assert.True(unrecorded.Count == 0, $"{when}, buildings stand at level 0: {string.Join(" ", unrecorded)}");
        var strays = PutBuildingManager.putBuildings.Skip(2)
            .Where(pb => pb.level > 0 && (pb.mci < 0 || Main.mapChips[pb.mci] is not { isOrigin: true, mo.isBuilding: true } mc || mc.pbi != pb.pbi))
            .Select(pb => pb.pbi).ToList();
        Assert.True(strays.Count == 0, $"{when}, slots keep buildings that the map does not show: {string.Join(" ", strays)}");
    }

    public static TheoryData<string, Loss> Losses => new()
    {
        { "bi", Loss.Emptied }, { "bi", Loss.Missing },
        { "stg_3", Loss.Emptied }, { "stg_3", Loss.Missing }, { "stg_3", Loss.Overlong },
        { "stg_4", Loss.Emptied }, { "stg_4", Loss.Overlong },
        { "pb_1", Loss.Emptied }, { "pb_1", Loss.Missing }, { "pb_1", Loss.Overlong },
        { "1", Loss.Emptied }, { "1", Loss.Missing },
        { "wk", Loss.Emptied }, { "f", Loss.Emptied }, { "t", Loss.Missing }, { "stf", Loss.Emptied },
        { $"stk_3_{Stacked}", Loss.Emptied }, { $"stk_3_{Stacked}", Loss.Missing }, { $"stk_3_{Stacked}", Loss.Flipped },
    };

    [Theory, MemberData(nameof(Losses))]
    public void APlayerIsToldOnceAndEveryStartPlaysOnWithFilesThatAgree(string name, Loss loss)
    {
        using var saved = LateGame();
        Spoil(saved, name, loss);
        AssertToldOnceAndPlayedOn(saved, name);
    }

    public enum Cut { ZerosAlone, ZerosBesideALongTwin, AtARecordInBoth, InsideTheFirstInBoth }

    /// <summary>
    /// Lists of records cut short, to a length: zero-filled with the twin missing or too long to read, as some file
    /// systems leave a file that a power cut stopped; both copies cut where a record ends, which the list never was; or
    /// both cut inside their first record, so that nothing of them can be kept.
    /// </summary>
    public static TheoryData<string, Cut, int> Cuts => new()
    {
        { "wk", Cut.ZerosAlone, 100 }, { "wk", Cut.ZerosAlone, 158 }, { "wk", Cut.ZerosBesideALongTwin, 100 },
        { "stf", Cut.ZerosAlone, 200 }, { "pb_1", Cut.ZerosBesideALongTwin, 435 }, { $"stk_3_{Stacked}", Cut.ZerosAlone, 40 },
        { "pb_1", Cut.AtARecordInBoth, 435 }, { "stf", Cut.AtARecordInBoth, 185 },
        { "stg_3", Cut.AtARecordInBoth, 660 }, { "stg_4", Cut.AtARecordInBoth, 330 },
        { "wk", Cut.InsideTheFirstInBoth, 20 },
    };

    [Theory, MemberData(nameof(Cuts))]
    public void AListCutShortKeepsWhatPassesItsChecksAndIsTold(string name, Cut cut, int length)
    {
        using var saved = LateGame();
        var (main, twin) = (saved.PathOf(Copies(name)[0]), saved.PathOf(Copies(name)[1]));
        byte[] whole = File.ReadAllBytes(main);
        bool isInBoth = cut is Cut.AtARecordInBoth or Cut.InsideTheFirstInBoth;
        File.WriteAllBytes(main, isInBoth ? whole[..length] : new byte[length]);
        if (cut == Cut.ZerosAlone) File.Delete(twin);
        else File.WriteAllBytes(twin, isInBoth ? whole[..length] : [.. whole, .. new byte[4096]]);
        AssertToldOnceAndPlayedOn(saved, name);
    }

    public enum ZeroTwin { Missing, Zeros, Shorter, Whole }

    /// <summary>
    /// Files zero-filled at their full length, as a crash leaves them on many file systems, beside a twin that is
    /// missing, zero-filled too, cut to half its length, or whole. Every kind of file, those without a checksum too.
    /// </summary>
    public static TheoryData<string, ZeroTwin> ZeroFilled
    {
        get
        {
            var cases = new TheoryData<string, ZeroTwin>();
            foreach (string name in new[] { "wk", "stf", "pb_1", "stg_3", "bi" })
                foreach (var twin in new[] { ZeroTwin.Missing, ZeroTwin.Zeros, ZeroTwin.Shorter }) cases.Add(name, twin);
            foreach (string name in new[] { "f", "t", "j", "r", "lh_1", "1", "stg_4", $"stk_3_{Stacked}" }) cases.Add(name, ZeroTwin.Missing);
            foreach (string name in new[] { "wk", "bi", "lh_1", "1", $"stk_3_{Stacked}" }) cases.Add(name, ZeroTwin.Whole);
            return cases;
        }
    }

    /// <summary>
    /// A copy of zeros holds nothing: a whole twin stands in for it without a word; else the file is told, its copies
    /// are kept aside, what the twin still keeps is read, and the files agree again.
    /// </summary>
    [Theory, MemberData(nameof(ZeroFilled))]
    public void AFileOfZerosIsDamageThatTheTwinOrANewFileMends(string name, ZeroTwin twin)
    {
        using var saved = LateGame();
        // A number that only the base info holds, which no other file can give back.
        if (name == "bi") saved.Play(_ =>
        {
            BaseInfoManager.SetGeneLevel(5);
            BaseInfoManager.SaveToLocal();
        });
        string held = "";
        using (var copy = saved.Copy()) copy.Play(_ => held = Holdings.Now());
        var (main, twinName) = (Copies(name)[0], Copies(name)[1]);
        byte[] whole = File.ReadAllBytes(saved.PathOf(main)), zeros = new byte[whole.Length];
        File.WriteAllBytes(saved.PathOf(main), zeros);
        switch (twin)
        {
            case ZeroTwin.Missing: File.Delete(saved.PathOf(twinName)); break;
            case ZeroTwin.Zeros: File.WriteAllBytes(saved.PathOf(twinName), zeros); break;
            case ZeroTwin.Shorter: File.WriteAllBytes(saved.PathOf(twinName), whole[..(whole.Length / 2)]); break;
        }
        if (twin == ZeroTwin.Whole)
        {
            saved.Play(game =>
            {
                StorageStackManager.GetLength(Stacked);
                Assert.Equal(held, Holdings.Now());
                Assert.Empty(Told(game.Settle()));
            });
            Assert.Equal(File.ReadAllBytes(saved.PathOf(twinName)), File.ReadAllBytes(saved.PathOf(main)));
            return;
        }
        AssertToldOnceAndPlayedOn(saved, name);
        Assert.Equal(zeros, File.ReadAllBytes(saved.PathOf(main + ".damaged")));
        // Started anew, the player's numbers keep nothing of a copy that failed its checks.
        if (name == "bi") saved.Play(_ => Assert.Equal(0, BaseInfoManager.geneLevel));
        Assert.Equal(File.ReadAllBytes(saved.PathOf(main)), File.ReadAllBytes(saved.PathOf(twinName)));
    }

    /// <summary>
    /// Both copies of a stack with an entry that fails its checks: the stack is lost, its stored copy stays in the storage
    /// and comes out at level 1, and the player is told.
    /// </summary>
    [Fact]
    public void AStackDamagedInBothCopiesKeepsItsStoredCopiesAtLevelOne()
    {
        using var saved = LateGame();
        Spoil(saved, $"stk_3_{Stacked}", Loss.Flipped);
        saved.Play(game =>
        {
            var told = string.Join("\n", Told(game));
            Assert.Contains(ResetNotice.Meaning($"stk_3_{Stacked}.bytes"), told);
            var si = StorageInfoManager.Get(TYPE_BUILDING, Stacked);
            Assert.Equal((1, 0, 0), (si.count, si.stackIndex, StorageStackManager.GetLength(Stacked)));
            Assert.Equal(1, StorageStackManager.TakeLevels(Stacked).level);
        });
    }

    /// <summary>
    /// A file whose copies both fail their checks stops the start on the error screen, which keeps its message and its
    /// Quit, and names the file in the player's language. Quit writes nothing. Starting the file anew restarts the game,
    /// which then keeps both copies aside, starts the file from its defaults, makes the files agree and tells the player.
    /// </summary>
    [Theory]
    [InlineData("wk", Language.LANG_EN), InlineData("stf", Language.LANG_EN), InlineData("pb_1", Language.LANG_JP)]
    [InlineData("stg_3", Language.LANG_EN), InlineData("bi", Language.LANG_CN), InlineData("f", Language.LANG_JP)]
    [InlineData("t", Language.LANG_EN), InlineData("j", Language.LANG_CN), InlineData("1", Language.LANG_EN)]
    public void AFileDamagedInBothCopiesIsOfferedToStartAnew(string name, Language language)
    {
        using var saved = LateGame(language: language);
        string file = Copies(name)[0];
        Spoil(saved, name, Loss.Flipped);
        var damaged = Contents(saved);
        saved.ExpectsErrors = true;
        string complaint = "";
        saved.Play(game =>
        {
            Assert.True(ExceptionHandler.isError);
            complaint = game.Errors.First();
            string plate = game.Text("errorText");
            Assert.Equal((language, ""), (TextManager.selectedLang, PlayFabManager.GetCustomIdForDisp()));
            Assert.StartsWith(string.Format(TextManager.Get(TextIndex.INDEX_FILE_DAMAGED), ResetNotice.Meaning(file), file), plate);
            Assert.EndsWith($"\n\n{complaint}", plate);
            Assert.Equal(TextManager.Get(TextIndex.INDEX_FILE_START_ANEW), ((Button)game.Find("errorAnewBtn")).Caption!.Value);
            game.Tap("errorPlateBtn");
            Assert.True(App.IsQuitRequested && !App.IsRestartRequested);
        });
        var after = Contents(saved);
        Assert.Equal(damaged.Keys.Order(), after.Keys.Order());
        Assert.All(damaged, copy => Assert.True(copy.Value.AsSpan().SequenceEqual(after[copy.Key]), $"{copy.Key} was written."));
        saved.Play(game =>
        {
            Assert.True(ExceptionHandler.isError);
            game.Tap("errorAnewBtn");
            Assert.True(App.IsRestartRequested);
        });
        foreach (string copy in Copies(name)) Assert.Equal(damaged[copy], File.ReadAllBytes(saved.PathOf(copy)));
        saved.ExpectsErrors = false;
        AssertToldOnceAndPlayedOn(saved, name);
        foreach (string copy in Copies(name)) Assert.Equal(damaged[copy], File.ReadAllBytes(saved.PathOf(copy + ".damaged")));
        // A record started anew is the one of its place in the file, whatever number the damaged copy held there.
        saved.Play(_ =>
        {
            Assert.Equal(Enumerable.Range(0, WorkerManager.workers.Length), WorkerManager.workers.Select(worker => worker.workerIndex));
            Assert.Equal(Enumerable.Range(0, StaffManager.staffs.Length), StaffManager.staffs.Select(si => si.staffNumber));
        });
    }

    static Dictionary<string, byte[]> Contents(Device device) =>
        Directory.GetFiles(device.Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>The first two members made the whole staff file once; such a file is read without a word.</summary>
    [Fact]
    public void AStaffFileOfAnEarlierFormIsReadWithoutAWord()
    {
        using var saved = LateGame();
        string held = "";
        using (var copy = saved.Copy()) copy.Play(_ => held = Holdings.Now());
        foreach (string file in Copies("stf"))
            File.WriteAllBytes(saved.PathOf(file), File.ReadAllBytes(saved.PathOf(file))[..74]);
        saved.Play(game =>
        {
            Assert.Equal(held, Holdings.Now());
            Assert.Empty(Told(game.Settle()));
        });
        Assert.False(File.Exists(saved.PathOf("stf.bytes.damaged")));
    }

    /// <summary>
    /// Two records in both copies at a shrine level where later members have joined: the file was cut, not of the earlier
    /// form, and the player is told of it.
    /// </summary>
    [Fact]
    public void AStaffFileCutToTheEarlierFormsLengthIsToldWhereLaterMembersJoined()
    {
        using var saved = LateGame(60);
        saved.Play(_ =>
        {
            StaffManager.UnlockByVelmoLevel(60);
            StaffManager.staffs[StaffManager.STAFF_NUMBER_DOG].level = 5;
            StaffManager.SaveToLocal();
        });
        foreach (string file in Copies("stf"))
            File.WriteAllBytes(saved.PathOf(file), File.ReadAllBytes(saved.PathOf(file))[..74]);
        AssertToldOnceAndPlayedOn(saved, "stf");
    }

    static void AssertToldOnceAndPlayedOn(Device saved, string name)
    {
        string file = Copies(name)[0];
        saved.Play(game =>
        {
            // A stack is read when it is first needed.
            StorageStackManager.GetLength(Stacked);
            var told = Told(game.Settle());
            Assert.True(told.Count(text => text.Contains($">{file}</color>", StringComparison.Ordinal)) == 1,
                $"Told instead: {string.Join(" | ", told)}");
            AssertTheFilesAgree($"With {file} lost");
        });
        saved.Play(game =>
        {
            StorageStackManager.GetLength(Stacked);
            Assert.Empty(Told(game.Settle()));
            AssertTheFilesAgree($"A start after {file} was lost");
        });
    }

    /// <summary>
    /// A building whose record went stands at the level that its paid job started from, which the job's length and the
    /// level-up history still tell, and its job finishes it at the level paid for. Without the history, level 1.
    /// </summary>
    [Theory]
    [InlineData(Loss.Emptied, false, 9)]
    [InlineData(Loss.Missing, false, 9)]
    [InlineData(Loss.Overlong, false, 9)]
    [InlineData(Loss.Missing, true, 1)]
    public void BuildingsThatLostTheirRecordsKeepTheLevelOfTheirJobAndTheirCarpenter(Loss loss, bool isHistoryLost, int level)
    {
        using var saved = LateGame();
        Spoil(saved, "pb_1", loss);
        if (isHistoryLost) Spoil(saved, "lh_1", loss);
        saved.Play(game =>
        {
            var told = string.Join("\n", Told(game));
            var torii = ToriiRecord();
            Assert.Equal((level, Grade.DEFAULT_MAX_LEVEL), (torii.level, torii.maxLevel));
            string words = string.Format(TextManager.Get(TextIndex.INDEX_REPAIR_LEVEL_FROM_JOB),
                ResetNotice.NameOf(TYPE_BUILDING, Torii), 1, level);
            Assert.Equal(level > 1, told.Contains(words, StringComparison.Ordinal));
            game.Wait(2);
            Assert.True(WorkerManager.isWorking(1, torii.pbi), "The paid job on the torii was dropped.");
            game.Jump(TimeSpan.FromHours(2)).Settle().Tap("offerBtn1").Frames(2);
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            Assert.Equal(level + 1, ToriiRecord().level);
        });
    }

    [Theory]
    [InlineData(Loss.Emptied)]
    [InlineData(Loss.Missing)]
    public void BuildingsOfALostMapGoBackToTheStorage(Loss loss)
    {
        using var saved = LateGame();
        int owned = 0;
        using (var copy = saved.Copy()) copy.Play(_ => owned = StorageInfoManager.Get(TYPE_BUILDING, Torii).total);
        Spoil(saved, "1", loss);
        saved.Play(game =>
        {
            // Before any step could drop them on its own: the slots of what stood there and their jobs are gone.
            Assert.DoesNotContain(PutBuildingManager.putBuildings.Skip(PutBuildingManager.PB_SHRINE_INDEX + 1), pb => pb.level > 0);
            Assert.DoesNotContain(WorkerManager.Carpenters.ToArray(), worker => worker.hasJob);
            Assert.Contains(Told(game), text => text.Contains(string.Format(TextManager.Get(TextIndex.INDEX_RESET_MAP), 1), StringComparison.Ordinal));
            var si = StorageInfoManager.Get(TYPE_BUILDING, Torii);
            Assert.Equal((owned, owned), (si.count, si.total));
        });
        saved.Play(game =>
        {
            Assert.Empty(Told(game));
            Assert.DoesNotContain(PutBuildingManager.putBuildings.Skip(PutBuildingManager.PB_SHRINE_INDEX + 1), pb => pb.level > 0);
        });
    }

    /// <summary>What only the notice can make good: each says in the player's language what went.</summary>
    [Theory]
    [InlineData("wk", TextIndex.INDEX_RESET_WORKERS)]
    [InlineData("f", TextIndex.INDEX_RESET_FLAGS)]
    [InlineData("pb_1", TextIndex.INDEX_RESET_PLACED)]
    [InlineData("bi", TextIndex.INDEX_RESET_BASE_INFO)]
    public void TheNoticeSaysWhatWasReset(string name, TextIndex meaning)
    {
        using var saved = LateGame();
        Spoil(saved, name, Loss.Emptied);
        saved.Play(game =>
        {
            string said = string.Format(TextManager.Get(meaning), 1);
            Assert.Contains(Told(game), text => text.Contains(said, StringComparison.Ordinal));
        });
    }

    /// <summary>
    /// What the player had and cannot get back with the file, said in the notice: the coin or prayer paid for jobs under
    /// way, and the gains while away.
    /// </summary>
    [Theory]
    [InlineData("wk", Loss.Emptied, "the level-ups under way are lost, with the coin or prayer paid for them")]
    [InlineData("1", Loss.Missing, "their level-ups under way are lost, with the coin or prayer paid for them")]
    [InlineData("t", Loss.Missing, "what the shrine earned while you were away is lost")]
    public void TheNoticeSaysWhatWentWithTheFile(string name, Loss loss, string words)
    {
        using var saved = LateGame();
        Spoil(saved, name, loss);
        saved.UtcNow += TimeSpan.FromMinutes(20);
        saved.Play(game =>
        {
            Assert.Contains(Told(game), text => text.Contains(words, StringComparison.Ordinal));
            // The gains while away come after the notice, unless it said that they went.
            Assert.Equal(name != "t", AbsenceWindow.state == WindowState.STATE_STOP);
        });
    }

    /// <summary>Each kind of file has its own words, with the number of its map or the name of its building in them.</summary>
    [Theory]
    [InlineData("stk_3_16.bytes", TextIndex.INDEX_RESET_STACK, "INDEX_NAME_16")]
    [InlineData("pb_3.bytes", TextIndex.INDEX_RESET_PLACED, "3")]
    [InlineData("lh_2.bytes", TextIndex.INDEX_RESET_HISTORY, "2")]
    [InlineData("4.qx", TextIndex.INDEX_RESET_MAP, "4")]
    [InlineData("stg_4.bytes", TextIndex.INDEX_RESET_STORAGE_TREE, "")]
    [InlineData("stf.bytes", TextIndex.INDEX_RESET_STAFF, "")]
    [InlineData("t.bytes", TextIndex.INDEX_RESET_TIME, "")]
    public void EachFileIsToldInTheGamesWords(string file, TextIndex meaning, string filling) => Saves.Play(new Device(), _ =>
    {
        TextManager.Init(Language.LANG_EN);
        string name = filling.StartsWith("INDEX_", StringComparison.Ordinal)
            ? TextManager.Get(MapObjectGroups.Get(TYPE_BUILDING, int.Parse(filling[11..])).nameIndex)
            : filling;
        Assert.Equal(string.Format(TextManager.Get(meaning), name), ResetNotice.Meaning(file));
        Assert.Equal(["stk_7.bytes", "cp.qx"], new[] { "stk_7.bytes", "cp.qx" }.Select(ResetNotice.Meaning));
    });

    /// <summary>
    /// The flags lost from both copies: the game stays in the language in effect, chosen or not (the computer's, when
    /// no other file kept it), asks no name of a player who gave one, and leaves the tutorial done for a shrine past its
    /// battle.
    /// </summary>
    [Theory]
    [InlineData(30, Language.LANG_EN, true, "", Language.LANG_EN)]
    [InlineData(30, Language.LANG_EN, false, "ja-JP", Language.LANG_JP)]
    [InlineData(1, Language.LANG_EN, true, "", Language.LANG_EN)]
    [InlineData(30, Language.LANG_NONE, true, "fr-FR", Language.LANG_CN)]
    public void LostFlagsKeepTheLanguageTheNameAndTheTutorialDone(int shrineLevel, Language chosen, bool isLanguageKept, string system, Language shown)
    {
        using var saved = Saves.AfterTutorial(() => BaseInfoManager.SetLevel(shrineLevel), chosen);
        saved.SystemLanguage = system;
        Spoil(saved, "f", Loss.Missing);
        if (!isLanguageKept) foreach (string file in new[] { ZOrozodar.SaveFileName, "preferences.json" }) File.Delete(saved.PathOf(file));
        saved.Play(game =>
        {
            Assert.Equal(shown, TextManager.selectedLang);
            Assert.Contains(Told(game), text => text.Contains(TextManager.Get(TextIndex.INDEX_RESET_FLAGS), StringComparison.Ordinal));
            game.Wait(2);
            Assert.Equal(WindowState.STATE_DELETED, PlayerNameEditWindow.state);
            game.Tap("buildingListBtn").Settle();
            Assert.Equal(shrineLevel > 1 ? GameMode.BUILDING_LIST_MODE : GameMode.NORMAL_MODE, Main.currentMode);
        });
        // The repair holds at the next start, and the notice is not told again.
        saved.Play(game =>
        {
            Assert.Equal((shown, 0), (TextManager.selectedLang, Told(game).Count));
            Assert.Equal(shrineLevel > 1, TutorialManager.isFinished);
        });
    }

    [Fact]
    public void ALostWorkerFileKeepsTheCarpenterThatTheShrineMaidenBrought()
    {
        using var saved = Saves.AfterTutorial(() =>
        {
            StaffManager.UnlockByVelmoLevel(35);
            StaffManager.staffs[StaffManager.STAFF_NUMBER_MIKO].level = StaffManager.UNLOCK_MIKO_WORKER_LEVEL;
            StaffManager.SaveToLocal();
            WorkerManager.workers[WorkerManager.MIKO_WORKER_INDEX].unlock = true;
            WorkerManager.SaveToLocal();
        });
        Spoil(saved, "wk", Loss.Emptied);
        saved.Play(game =>
        {
            Told(game);
            Assert.Equal((4, 4), (BaseInfoManager.worker, BaseInfoManager.workerMax));
        });
    }

    [Fact]
    public void SeveralLossesMakeOneNoticeThatComesBeforeTheAwayGains()
    {
        using var saved = LateGame();
        Spoil(saved, "wk", Loss.Emptied);
        Spoil(saved, "stf", Loss.Missing);
        saved.UtcNow += TimeSpan.FromHours(2);
        saved.Play(game =>
        {
            Assert.Equal(WindowState.STATE_STOP, MessageWindow.state);
            Assert.NotEqual(WindowState.STATE_STOP, AbsenceWindow.state);
            string notice = game.Text("messageText");
            Assert.Contains(">wk.bytes</color>", notice);
            Assert.Contains(">stf.bytes</color>", notice);
            game.Tap("messageBtn1").Settle();
            Assert.Equal(WindowState.STATE_STOP, AbsenceWindow.state);
        });
    }

    [Fact]
    public void FilesThatAreNotNeededYetStaySilent()
    {
        using (var first = new Device()) first.Play(game => Assert.Empty(Told(game)));
        using var saved = LateGame();
        saved.Play(game =>
        {
            // A stack never filled, and a map visited for the first time: their files are made as they are needed.
            StorageStackManager.GetLength(Torii);
            Assert.Empty(Told(game));
            MapOperationTests.OpenList(game).Tap("mapListPlate5");
            Assert.Empty(Told(game.Settle()));
        });
        saved.Play(game => Assert.Empty(Told(game)));
    }
}

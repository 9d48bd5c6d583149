using VelmoW;
using VelmoW.Battle;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>
/// Every kind of save file, cut, lengthened or with bytes flipped, in the main file, in its twin or in both. While one
/// copy is whole the game starts with what it held. With both damaged it starts with what it held, or stops on the error
/// screen with a message that names the file and leaves every file as it found it, or, when no copy can be read at all,
/// starts the file anew, keeps both copies aside and tells the player which file it was. It never hangs and never fails
/// with an error of its own. A few files make a class, so that the classes run side by side.
/// </summary>
public abstract class DamageTests
{
    public enum Copy { Main, Twin, Both }

    /// <summary>The ways to damage a file of n bytes: the length it gets, and a seed for flipped bytes.</summary>
    static readonly (string Name, Func<int, int> Length, int Flips)[] Damages =
    [
        ("emptied", _ => 0, 0), ("cut to one byte", _ => 1, 0), ("cut in half", n => n / 2, 0), ("one byte short", n => n - 1, 0),
        ("one byte more", n => n + 1, 0), ("64 bytes more", n => n + 64, 0),
        ("one byte flipped", n => n, 1), ("five bytes flipped", n => n, 5),
    ];

    /// <summary>Files without a checksum, where a flipped byte may read as another value that is just as valid.</summary>
    static readonly string[] Unchecked = ["lh_1", "i", "1", "preferences.json", "zorozodar.sav"];

    /// <summary>Files that are not saved records of the game: the profile and the platform's preferences.</summary>
    static readonly string[] Untold = ["i.bytes", "preferences.json", "zorozodar.sav"];

    /// <summary>Each file under test, in the main file, in the twin and in both.</summary>
    protected static TheoryData<string, Copy> Of(params string[] files)
    {
        var cases = new TheoryData<string, Copy>();
        foreach (string file in files)
            foreach (var copy in Enum.GetValues<Copy>())
                if (copy == Copy.Main || Names(file).Twin != null) cases.Add(file, copy);
        return cases;
    }

    /// <summary>A game with something in every file: levels, a levelled building in the storage, staff and a treasure.</summary>
    protected static Device Rich() => Saves.AfterTutorial(() =>
    {
        BaseInfoManager.SetLevel(12);
        (BaseInfoManager.coin, BaseInfoManager.prayer) = (1234.5, 678);
        Storages.Own(ObjectType.TYPE_BUILDING, 16, 1);
        StorageStackManager.StoreLevels(16, 7, 20);
        StorageStackManager.SaveFromReserve();
        StaffManager.staffs[StaffManager.STAFF_NUMBER_KANNUSHI].level = 9;
        StaffManager.SaveToLocal();
        JingiManager.Create(1);
        JingiManager.SaveToLocal();
        RankingManager.SaveToLocal();
        LevelUpHistoryManager.SaveToLocal(1);
        AbsenceMapManager.SaveToLocal();
        MapManager.Save(Main.mapChips, 1, 0, 0);
        foreach (var type in new[] { ObjectType.TYPE_GROUND, ObjectType.TYPE_STEP, ObjectType.TYPE_BUILDING, ObjectType.TYPE_TREE, ObjectType.TYPE_ETC })
            StorageInfoManager.SaveToLocal(type);
    });

    /// <param name="prepare">Makes the game to damage, <see cref="Rich"/> unless another is given.</param>
    protected static void Damage(string file, Copy copy, Func<Device>? prepare = null)
    {
        using var saved = (prepare ?? Rich)();
        string held = "";
        using (var device = saved.Copy()) device.Play(_ => held = Holdings.Now());
        var (main, twin) = Names(file);
        Assert.True(File.Exists(saved.PathOf(main)), $"The saved game has no {main}.");
        foreach (var (name, length, flips) in Damages)
        {
            using var device = saved.Copy();
            string[] damaged = copy switch { Copy.Main => [main], Copy.Twin => [twin!], _ => [main, twin!] };
            foreach (string target in damaged) Spoil(device.PathOf(target), length, flips);
            var before = Contents(device);
            string mishap = $"{string.Join(" and ", damaged)} {name}";
            var (next, error, stoppedLater, shown) = Start(device, mishap);
            bool lengthened = length(before[main].Length) > Contents(saved)[main].Length;
            // A record or list of records that is too long in both copies is one that the game cannot read: it starts
            // anew. A list of records cut short keeps its whole records, but those copies are kept aside as well; a
            // stack lengthened with more entries reads them and may stop on them. A map is read whatever its length.
            bool isStack = main.StartsWith("stk_", StringComparison.Ordinal);
            bool isList = isStack || new[] { "wk.", "stf.", "pb_", "stg_" }.Any(prefix => main.StartsWith(prefix, StringComparison.Ordinal));
            bool isRecord = main.EndsWith(".bytes", StringComparison.Ordinal);
            bool mayStartAnew = copy == Copy.Both && (lengthened && isRecord || isStack || isList && !lengthened);
            bool mayStop = copy == Copy.Both && !(lengthened && isRecord && !isStack);
            if (error == null)
            {
                // A file that holds nothing at all in either copy gives way to a new one with nothing to keep aside; in a
                // game under way it was lost, and the player is told as of any reset.
                bool holdsNothing = damaged.All(target => before[target].Length == 0) && copy == Copy.Both;
                if (holdsNothing && !Untold.Contains(main))
                    Assert.True(shown.Any(text => text.Contains($">{main}</color>", StringComparison.Ordinal)), $"With {mishap}, the player is not told.");
                bool mayMisread = flips > 0 && Unchecked.Contains(Path.GetFileNameWithoutExtension(main));
                var files = Contents(device);
                bool startedAnew = files.ContainsKey(main + ".damaged");
                if (startedAnew)
                {
                    Assert.True(mayStartAnew, $"With {mishap}, the game starts the file anew.");
                    // In the language that the flags hold, which may be one of the things that started anew.
                    Assert.Contains(shown, text => text.Contains($">{main}</color>", StringComparison.Ordinal));
                    Assert.All(damaged.Where(target => before[target].Length > 0),
                        target => Assert.Equal(before[target], files[target + ".damaged"]));
                }
                else if (!holdsNothing && !mayMisread)
                    Assert.True(next == held, $"With {mishap}, the game starts with\n{Holdings.Difference(held, next)}");
                continue;
            }
            Assert.True(mayStop, $"With {mishap}, the game stops on \"{error}\".");
            Assert.Matches(@"\b(is invalid|is null|is too short|is too long|is not bi-data)\.", error);
            // Stopped on the error screen, the game writes nothing at all. Stopped later, by a stack read when first
            // needed, it has saved as it played; but the good copy of the stack stays as it was.
            var after = Contents(device);
            var kept = stoppedLater ? new[] { main, twin! }.Except(damaged) : before.Keys.Except(damaged);
            Assert.All(kept,
                name => Assert.True(after.TryGetValue(name, out var now) && now.SequenceEqual(before[name]), $"With {mishap}, {name} was written."));
        }
    }

    /// <summary>The main file and its twin, when the game keeps one.</summary>
    static (string Main, string? Twin) Names(string file) => Path.GetExtension(file) is ".bytes" or ".qx"
        ? (file, Path.GetFileNameWithoutExtension(file) + "_" + Path.GetExtension(file))
        : (file, null);

    static void Spoil(string path, Func<int, int> length, int flips)
    {
        byte[] content = File.ReadAllBytes(path);
        var random = new Random(content.Length + flips);
        byte[] spoilt = new byte[Math.Max(length(content.Length), 0)];
        content.AsSpan(0, Math.Min(content.Length, spoilt.Length)).CopyTo(spoilt);
        for (int i = content.Length; i < spoilt.Length; i++) spoilt[i] = (byte)random.Next(256);
        for (int i = 0; i < flips; i++) spoilt[random.Next(spoilt.Length)] ^= (byte)(1 << random.Next(8));
        File.WriteAllBytes(path, spoilt);
    }

    static Dictionary<string, byte[]> Contents(Device device) =>
        Directory.GetFiles(device.Folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    /// <summary>
    /// What a start holds, or the error that stopped it, and the texts of the messages shown at its end. A start that
    /// takes minutes has hung.
    /// </summary>
    static (string Holdings, string? Error, bool StoppedLater, List<string> Shown) Start(Device device, string mishap)
    {
        device.ExpectsErrors = true;
        string next = "";
        string? error = null;
        bool stoppedLater = false;
        var shown = new List<string>();
        Exception? failure = null;
        // A thread of its own, not one of the pool's, which the tests running beside this one may all be holding.
        var start = new Thread(() =>
        {
            try
            {
                device.Play(game =>
                {
                    if (ExceptionHandler.isError) error = game.Errors.First();
                    else
                    {
                        // A stack of levelled copies is read when it is first needed, so a damaged one stops the game then.
                        try
                        {
                            next = Holdings.Now();
                        }
                        catch (InvalidDataException damage)
                        {
                            (error, stoppedLater) = (damage.Message, true);
                            return;
                        }
                        // Every message that waits, one after the other.
                        for (int message = 0; message < 3 && !ExceptionHandler.isError; message++)
                        {
                            game.Settle();
                            if (MessageWindow.state != WindowState.STATE_STOP) break;
                            shown.AddRange(game.Texts);
                            game.Tap("messageBtn1");
                        }
                    }
                });
            }
            catch (Exception escaped)
            {
                failure = escaped;
            }
        });
        start.Start();
        Assert.True(start.Join(TimeSpan.FromMinutes(3)), $"With {mishap}, the start hangs.");
        Assert.True(failure == null, $"With {mishap}, the game failed: {failure}");
        return (next, error, stoppedLater, shown);
    }
}

public sealed class PlayerFileDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("bi.bytes", "f.bytes", "t.bytes");

    [Theory, MemberData(nameof(Cases))]
    public void TheGameRecoversOrStopsWithAClearMessage(string file, Copy copy) => Damage(file, copy);
}

public sealed class PlayerRecordDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("i.bytes", "r.bytes", "a.bytes");

    [Theory, MemberData(nameof(Cases))]
    public void TheGameRecoversOrStopsWithAClearMessage(string file, Copy copy) => Damage(file, copy);
}

public sealed class MapFileDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("1.qx", "pb_1.bytes", "lh_1.bytes");

    [Theory, MemberData(nameof(Cases))]
    public void TheGameRecoversOrStopsWithAClearMessage(string file, Copy copy) => Damage(file, copy);
}

public sealed class StorageFileDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("stg_1.bytes", "stg_2.bytes", "stg_3.bytes");

    [Theory, MemberData(nameof(Cases))]
    public void TheGameRecoversOrStopsWithAClearMessage(string file, Copy copy) => Damage(file, copy);
}

public sealed class StorageStackDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("stg_4.bytes", "stg_6.bytes", "stk_3_16.bytes");

    [Theory, MemberData(nameof(Cases))]
    public void TheGameRecoversOrStopsWithAClearMessage(string file, Copy copy) => Damage(file, copy);
}

public sealed class StaffFileDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("stf.bytes", "wk.bytes", "j.bytes");

    [Theory, MemberData(nameof(Cases))]
    public void TheGameRecoversOrStopsWithAClearMessage(string file, Copy copy) => Damage(file, copy);
}

public sealed class PreferenceFileDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("preferences.json", "zorozodar.sav");

    [Theory, MemberData(nameof(Cases))]
    public void TheGameRecoversOrStopsWithAClearMessage(string file, Copy copy) => Damage(file, copy);
}

public sealed class WorkerFileDamageTests : DamageTests
{
    public static TheoryData<string, Copy> Cases => Of("wk.bytes");

    /// <summary>The worker file while a carpenter levels the torii up: a damaged file neither loses the job nor invents one.</summary>
    [Theory, MemberData(nameof(Cases))]
    public void ACarpenterAtWorkIsKeptOrTheGameStops(string file, Copy copy) => Damage(file, copy, () =>
    {
        var device = Saves.AfterTutorial(() => (BaseInfoManager.coin, BaseInfoManager.prayer) = (1e6, 1e6));
        device.Play(game =>
        {
            PlayerAction.TapTheTorii(game).Tap("levelUpBtn");
            Assert.Contains(WorkerManager.workers, worker => worker.hasJob);
        });
        return device;
    });
}

using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Game.Tests;

/// <summary>
/// An action that writes several files is cut short at every change of the disk in turn: once by a machine that stops
/// there, once by a full disk that refuses that one change while the game plays on. Either way the next start works and
/// holds all of the action or none of it. Each action's stops and full disks are classes of their own, so that they all
/// run side by side.
/// </summary>
public abstract class InterruptionTests(string name)
{
    private protected readonly PlayerAction action = PlayerAction.All[name];

    protected static void StartsWithAllOrNone(Device device, string mishap, string none, string all)
    {
        string next = "";
        device.Play(game =>
        {
            Assert.False(ExceptionHandler.isError, $"After {mishap}, the game stops on the error screen.");
            next = Holdings.Now();
            // All of an action or none of it leaves nothing to repair, and nothing to tell.
            var told = LostFileTests.Told(game);
            Assert.True(told.Count == 0, $"After {mishap}, the player is told: {string.Join(" | ", told)}");
        });
        if (next != none && next != all)
            Assert.Fail($"After {mishap}, the next start holds\nbeside none of it:\n{Holdings.Difference(none, next)}\n"
                + $"beside all of it:\n{Holdings.Difference(all, next)}");
    }

    /// <summary>
    /// What the next start holds when none of the action was done and when all of it was; and the changes of the disk
    /// that lead to the action's last tap and those that follow it.
    /// </summary>
    /// <param name="holdsTheWriter">
    /// Whether the disk holds the writer up while the action plays, so that all of it waits in the writer's queue at once,
    /// later saves of a file taking the place of earlier ones, until the action is done.
    /// </param>
    private protected (string None, string All, List<DyingDisk.Change> Lead, List<DyingDisk.Change> During) Outcomes(
        Device saved, bool holdsTheWriter = false)
    {
        string all = "";
        DyingDisk? disk = null;
        HeldDisk? held = null;
        int lead = 0;
        using (var device = saved.Copy())
        {
            device.Disk = files =>
            {
                disk = new DyingDisk(files, int.MaxValue) { Clock = () => device.UtcNow };
                return holdsTheWriter ? held = new HeldDisk(disk) { IsHeld = action.FromLaunch } : disk;
            };
            device.Play(game =>
            {
                action.Lead?.Invoke(game);
                if (!action.FromLaunch)
                {
                    game.AwaitWrites();
                    lead = disk!.Journal.Count;
                    held?.Hold();
                }
                action.Act(game);
                held?.Release();
            });
            device.Disk = null;
            device.Play(_ => all = Holdings.Now());
        }
        var (before, during) = (disk!.Journal[..lead], disk.Journal[lead..]);
        // Half a first start is no start at all: the next one starts afresh.
        if (action.FromLaunch) return (all, all, before, during);

        string none = "";
        using (var device = saved.Copy())
        {
            Replay(device, before);
            device.Play(_ => none = Holdings.Now());
        }
        Assert.NotEqual(none, all);
        return (none, all, before, during);
    }

    internal static void Replay(Device device, IEnumerable<DyingDisk.Change> changes)
    {
        var files = new DiskStore(device.Folder, flush: false);
        foreach (var change in changes) change.ApplyTo(files);
    }
}

public abstract class StopTests(string name, bool holdsTheWriter = false) : InterruptionTests(name)
{
    /// <summary>The changes that the action makes are played again up to each point in turn, on a copy of the saved game.</summary>
    [Fact]
    public void AStopAtAnyChangeLeavesAllOfTheActionOrNone()
    {
        using var saved = action.Prepare();
        var (none, all, lead, during) = Outcomes(saved, holdsTheWriter);
        for (int changes = 0; changes < during.Count; changes++)
        {
            using var device = saved.Copy();
            Replay(device, lead.Concat(during.Take(changes)));
            // The machine comes back no earlier than it stopped, so what was due by then is due at the next start.
            device.UtcNow = during[changes].At;
            StartsWithAllOrNone(device, $"the machine stopped before change {changes} ({during[changes]})", none, all);
        }
    }
}

public abstract class FullDiskTests(string name) : InterruptionTests(name)
{
    [Fact]
    public void AFullDiskAtAnyChangeLeavesAllOfTheActionOrNone()
    {
        using var saved = action.Prepare();
        var (none, all, _, during) = Outcomes(saved);
        for (int changes = 0; changes < during.Count; changes++)
        {
            using var device = saved.Copy();
            DyingDisk? disk = null;
            device.Disk = files => disk = new DyingDisk(files, action.FromLaunch ? changes : int.MaxValue) { RefusesOnlyOne = true };
            device.ExpectsErrors = true;
            device.Play(game =>
            {
                action.Lead?.Invoke(game);
                game.AwaitWrites();
                if (!action.FromLaunch) disk!.ChangesLeft = changes;
                action.Act(game);
                // The game plays on after a refusal, and its next steps save whatever they find changed.
                if (!ExceptionHandler.isError) game.Frames(3);
            });
            (device.Disk, device.ExpectsErrors) = (null, false);
            StartsWithAllOrNone(device, $"the disk refused change {changes} ({during[changes]})", none, all);
        }
    }
}

public sealed class FirstStartStops() : StopTests("first start");
public sealed class EditCommitStops() : StopTests("edit commit");
public sealed class MapResetStops() : StopTests("map reset");
public sealed class DrawStops() : StopTests("draw");
public sealed class ConversionStops() : StopTests("conversion");
public sealed class BuildingLevelUpStops() : StopTests("building level-up");
public sealed class BuildingLevelUpEndStops() : StopTests("building level-up ends");
public sealed class StaffLevelUpStops() : StopTests("staff level-up");
public sealed class StaffLevelUpEndStops() : StopTests("staff level-up ends");
public sealed class StaffDiamondFinishStops() : StopTests("staff level-up bought with diamonds");
public sealed class MapSwitchStops() : StopTests("map switch");

/// <summary>
/// The whole action waits in the writer's queue before any of it reaches the disk, so that the writer is stopped at
/// every point of a queue in which later saves of a file have taken the place of earlier ones.
/// </summary>
public abstract class HeldWriterStops(string name) : StopTests(name, holdsTheWriter: true);

public sealed class FirstStartHeldStops() : HeldWriterStops("first start");
public sealed class EditCommitHeldStops() : HeldWriterStops("edit commit");
public sealed class MapResetHeldStops() : HeldWriterStops("map reset");
public sealed class DrawHeldStops() : HeldWriterStops("draw");
public sealed class ConversionHeldStops() : HeldWriterStops("conversion");
public sealed class BuildingLevelUpHeldStops() : HeldWriterStops("building level-up");
public sealed class BuildingLevelUpEndHeldStops() : HeldWriterStops("building level-up ends");
public sealed class StaffLevelUpHeldStops() : HeldWriterStops("staff level-up");
public sealed class StaffLevelUpEndHeldStops() : HeldWriterStops("staff level-up ends");
public sealed class StaffDiamondFinishHeldStops() : HeldWriterStops("staff level-up bought with diamonds");
public sealed class MapSwitchHeldStops() : HeldWriterStops("map switch");

public sealed class FirstStartOnAFullDisk() : FullDiskTests("first start");
public sealed class EditCommitOnAFullDisk() : FullDiskTests("edit commit");
public sealed class MapResetOnAFullDisk() : FullDiskTests("map reset");
public sealed class DrawOnAFullDisk() : FullDiskTests("draw");
public sealed class ConversionOnAFullDisk() : FullDiskTests("conversion");
public sealed class BuildingLevelUpOnAFullDisk() : FullDiskTests("building level-up");
public sealed class BuildingLevelUpEndOnAFullDisk() : FullDiskTests("building level-up ends");
public sealed class StaffLevelUpOnAFullDisk() : FullDiskTests("staff level-up");
public sealed class StaffLevelUpEndOnAFullDisk() : FullDiskTests("staff level-up ends");
public sealed class StaffDiamondFinishOnAFullDisk() : FullDiskTests("staff level-up bought with diamonds");
public sealed class MapSwitchOnAFullDisk() : FullDiskTests("map switch");

/// <summary>
/// A start that finds files lost or damaged, and repairs them, is stopped at its changes of the disk, and at those of the
/// OK that closes its notice. The next start ends in play with the same repaired game each time, and tells the player
/// the same notice until its OK has been pressed.
/// </summary>
public abstract class RepairingStartStops(Func<Device> prepare)
{
    // The torii's level in the late game, which every repair here keeps.
    const int ToriiLevel = 9;

    /// <summary>The late game at a shrine level, with what befalls its files.</summary>
    protected static Device Mishaps(int shrineLevel, params FileAgreementTests.Mishap[] mishaps)
    {
        var saved = LostFileTests.LateGame(shrineLevel);
        foreach (var mishap in mishaps) FileAgreementTests.Befall(saved, mishap);
        return saved;
    }

    [Fact]
    public void AStopAnywhereInTheRepairKeepsThePlayersGameAndTheNotice()
    {
        using var saved = prepare();
        DyingDisk? disk = null;
        List<string> notice = [];
        int started = 0, read = 0;
        using (var device = saved.Copy())
        {
            device.Disk = files => disk = new DyingDisk(files, int.MaxValue) { Clock = () => device.UtcNow };
            device.Play(game =>
            {
                game.AwaitWrites();
                started = disk!.Journal.Count;
                notice = LostFileTests.Told(game);
                game.AwaitWrites();
                read = disk.Journal.Count;
            });
        }
        Assert.NotEmpty(notice);
        var changes = disk!.Journal[..read];
        // The machine comes back no earlier than it stopped, and at the same moment every time, so that each start pays
        // the same gains while away.
        var back = changes[^1].At;

        string repaired = "";
        using (var device = saved.Copy())
        {
            InterruptionTests.Replay(device, changes);
            device.UtcNow = back;
            device.Play(game =>
            {
                Assert.Empty(LostFileTests.Told(game));
                Assert.Equal(TutorialManager.STEP_ALL_FINISHED, FlagManager.GetTutorialStep());
                Assert.Equal(ToriiLevel, LostFileTests.ToriiRecord().level);
                repaired = Holdings.Now();
            });
        }

        foreach (int stop in Stops(changes, started))
        {
            using var device = saved.Copy();
            InterruptionTests.Replay(device, changes.Take(stop));
            device.UtcNow = back;
            string where = stop < changes.Count ? $"before change {stop} ({changes[stop]})" : "after its last change";
            device.Play(game =>
            {
                var told = LostFileTests.Told(game);
                // Once OK has been pressed, the notice may have gone before the stop.
                if (stop <= started || told.Count > 0) Assert.True(told.SequenceEqual(notice), $"Stopped {where}, the player is told: {string.Join(" | ", told)}");
                string now = Holdings.Now();
                Assert.True(now == repaired, $"Stopped {where}, the next start holds:\n{Holdings.Difference(repaired, now)}");
            });
        }
    }

    /// <summary>
    /// The stops tried: before and after the first and the last change of each kind, and at every sixteenth change between.
    /// A stop between two changes of one kind in a row leaves what a stop beside them does.
    /// </summary>
    static SortedSet<int> Stops(List<DyingDisk.Change> changes, int started)
    {
        var stops = new SortedSet<int> { 0, started, changes.Count };
        foreach (var kind in changes.Index().GroupBy(change => KindOf(change.Item)))
        {
            var (first, last) = (kind.First().Index, kind.Last().Index);
            stops.UnionWith([first, first + 1, last, last + 1]);
        }
        for (int stop = 0; stop < changes.Count; stop += 16) stops.Add(stop);
        return stops;
    }

    // A write of a file's twin, of its main copy, of a damaged copy set aside or of the publication's marker; a rename of
    // one of them into place; or the marker's removal.
    static string KindOf(DyingDisk.Change change)
    {
        string name = change.NewName ?? change.Name.Replace(".new", "", StringComparison.Ordinal);
        string file = name == "publishing" ? "marker" : name.EndsWith(SaveFile.SET_ASIDE_ENDING, StringComparison.Ordinal) ? "set-aside"
            : Path.GetFileNameWithoutExtension(name).EndsWith('_') ? "twin" : "main";
        return (change.Content, change.NewName) switch
        {
            (not null, _) => $"{file} written",
            (_, not null) => $"{file} renamed",
            _ => $"{file} removed",
        };
    }
}

public sealed class LostFlagsStartStops() : RepairingStartStops(() => Mishaps(30, FileAgreementTests.Lost("f")));
// The flags and the profile, in a game whose shrine is still at level 1: only the torii's paid level-up shows the
// tutorial done.
public sealed class LostFlagsAndProfileStartStops()
    : RepairingStartStops(() => Mishaps(1, FileAgreementTests.Lost("f"), FileAgreementTests.Lost("i")));
public sealed class LostWorkersStartStops() : RepairingStartStops(() => Mishaps(30, FileAgreementTests.Lost("wk")));
public sealed class StorageCutAtARecordStartStops() : RepairingStartStops(() => Mishaps(30, FileAgreementTests.Cut("stg_3", 660)));
public sealed class LostSecondMapStartStops() : RepairingStartStops(() =>
{
    var saved = FileAgreementTests.TwoMaps();
    FileAgreementTests.Befall(saved, FileAgreementTests.Lost("2"));
    FileAgreementTests.Befall(saved, FileAgreementTests.Lost("pb_2"));
    return saved;
});

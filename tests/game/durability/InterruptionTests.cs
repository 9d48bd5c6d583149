using VelmoW.Core;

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

    private protected static void Replay(Device device, IEnumerable<DyingDisk.Change> changes)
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

using VelmoW.Core;

namespace Velmo.Game.Tests;

/// <summary>
/// An action that writes several files is cut short at every change of the disk in turn: once by a machine that stops
/// there, once by a full disk that refuses that one change while the game plays on. Either way the next start works and
/// holds all of the action or none of it.
/// </summary>
public abstract class InterruptionTests(string name)
{
    readonly PlayerAction action = PlayerAction.All[name];

    /// <summary>The changes that the action makes are played again up to each point in turn, on a copy of the saved game.</summary>
    [Fact]
    public void AStopAtAnyChangeLeavesAllOfTheActionOrNone()
    {
        using var saved = action.Prepare();
        var (none, all, lead, during) = Outcomes(saved);
        for (int changes = 0; changes < during.Count; changes++)
        {
            using var device = saved.Copy();
            Replay(device, lead.Concat(during.Take(changes)));
            StartsWithAllOrNone(device, $"the machine stopped before change {changes} ({during[changes]})", none, all);
        }
    }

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
                if (!action.FromLaunch) disk!.ChangesLeft = changes;
                action.Act(game);
                // The game plays on after a refusal, and its next steps save whatever they find changed.
                if (!ExceptionHandler.isError) game.Frames(3);
            });
            (device.Disk, device.ExpectsErrors) = (null, false);
            StartsWithAllOrNone(device, $"the disk refused change {changes} ({during[changes]})", none, all);
        }
    }

    static void StartsWithAllOrNone(Device device, string mishap, string none, string all)
    {
        string next = "";
        device.Play(_ =>
        {
            Assert.False(ExceptionHandler.isError, $"After {mishap}, the game stops on the error screen.");
            next = Holdings.Now();
        });
        if (next != none && next != all)
            Assert.Fail($"After {mishap}, the next start holds\nbeside none of it:\n{Holdings.Difference(none, next)}\n"
                + $"beside all of it:\n{Holdings.Difference(all, next)}");
    }

    /// <summary>
    /// What the next start holds when none of the action was done and when all of it was; and the changes of the disk
    /// that lead to the action's last tap and those that follow it.
    /// </summary>
    (string None, string All, List<DyingDisk.Change> Lead, List<DyingDisk.Change> During) Outcomes(Device saved)
    {
        string all = "";
        DyingDisk? disk = null;
        int lead = 0;
        using (var device = saved.Copy())
        {
            device.Disk = files => disk = new DyingDisk(files, int.MaxValue);
            device.Play(game =>
            {
                action.Lead?.Invoke(game);
                if (!action.FromLaunch) lead = disk!.Journal.Count;
                action.Act(game);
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

    static void Replay(Device device, IEnumerable<DyingDisk.Change> changes)
    {
        var files = new DiskStore(device.Folder, flush: false);
        foreach (var change in changes) change.ApplyTo(files);
    }
}

public sealed class FirstStartInterruptions() : InterruptionTests("first start");
public sealed class EditCommitInterruptions() : InterruptionTests("edit commit");
public sealed class MapResetInterruptions() : InterruptionTests("map reset");
public sealed class DrawInterruptions() : InterruptionTests("draw");
public sealed class ConversionInterruptions() : InterruptionTests("conversion");
public sealed class BuildingLevelUpInterruptions() : InterruptionTests("building level-up");
public sealed class BuildingLevelUpEndInterruptions() : InterruptionTests("building level-up ends");
public sealed class StaffLevelUpInterruptions() : InterruptionTests("staff level-up");
public sealed class StaffLevelUpEndInterruptions() : InterruptionTests("staff level-up ends");
public sealed class MapSwitchInterruptions() : InterruptionTests("map switch");

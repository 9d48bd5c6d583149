using VelmoW;
using VelmoW.Editing;
using VelmoW.State;
using static Velmo.Game.Tests.LostFileTests;
using static VelmoW.Map.ObjectType;

namespace Velmo.Game.Tests;

/// <summary>
/// A start that finds nothing to mend changes no file that play would not change: a stack never filled, or emptied by
/// play, is absent or empty on the disk and stays so, and the check between the files writes nothing.
/// </summary>
public class QuietStartTests
{
    const int Emptied = 21;

    /// <summary>
    /// What a start and its quit may write, whatever they find: the gains per second while away where the map's totals
    /// changed, the preferences, and the save of the service framework.
    /// </summary>
    static readonly string[] EveryStartWrites = ["a.bytes", "a_.bytes", "preferences.json", "zorozodar.sav"];

    /// <summary>
    /// The late game of the lost-file tests with a second map saved and owned, and a second levelled kind whose copy has
    /// left the storage again, so that its stack's files are there but empty.
    /// </summary>
    static Device LateGameOnTwoMaps()
    {
        var saved = LateGame();
        saved.Play(_ =>
        {
            Storages.Own(TYPE_BUILDING, Emptied, 1);
            StorageStackManager.StoreLevels(Emptied, 5, 20);
            StorageStackManager.SaveFromReserve();
            StorageStackManager.TakeLevels(Emptied);
            StorageStackManager.SaveFromReserve();
            FileAgreementTests.CopyShownMapToTheSecond();
        });
        return saved;
    }

    /// <param name="shown">The map that the game was left on, so that the other is the map not shown.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AHealthyLateStartChangesOnlyWhatEveryStartWrites(int shown)
    {
        using var saved = LateGameOnTwoMaps();
        if (shown != 1) saved.Play(_ => Main.OnClickMapNumber(shown));
        Assert.Empty(File.ReadAllBytes(saved.PathOf($"stk_3_{Emptied}.bytes")));
        // Twice: the first start after the game was made is as healthy as the next one.
        for (int start = 1; start <= 2; start++)
        {
            DyingDisk? disk = null;
            saved.Disk = files => disk = new DyingDisk(files, int.MaxValue);
            saved.Play(game =>
            {
                Assert.Empty(Told(game));
                Assert.Equal(shown, BaseInfoManager.mapNumber);
                AssertTheFilesAgree("A healthy start");
                game.AwaitWrites();
            });
            saved.Disk = null;
            var changed = disk!.Journal.Select(Changed).Distinct().ToList();
            Assert.True(changed.All(EveryStartWrites.Contains),
                $"Start {start} changed {changed.Count} files in {disk.Journal.Count} disk changes: {string.Join(", ", changed.Except(EveryStartWrites))}");
        }
        Assert.False(File.Exists(saved.PathOf("stk_3_1.bytes")));
        Assert.Empty(File.ReadAllBytes(saved.PathOf($"stk_3_{Emptied}.bytes")));
    }

    // The file that a change of the disk is part of: a content is written under its staged name, then renamed.
    static string Changed(DyingDisk.Change change) => change.NewName ?? (change.Name.EndsWith(".new", StringComparison.Ordinal) ? change.Name[..^4] : change.Name);
}

using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// What saving costs the game's thread, on the real folder with every write waiting for the disk as the desktop's do, and
/// on a slow one. Every step of normal mode checks the player's numbers and writes them, through their twin, whenever a
/// worshiper has paid; the end of an edit writes the map.
/// </summary>
public class SaveBenchmark : OnTheBusyMap
{
    /// <summary>A coin earned, then the check and the write of a normal step.</summary>
    [Benchmark]
    public void RoutineSave()
    {
        BaseInfoManager.AddCoin(1);
        BaseInfoManager.CheckAndSave();
    }

    /// <summary>The check alone, when nothing changed: every quiet step pays it.</summary>
    [Benchmark]
    public void CheckWithoutChange() => BaseInfoManager.CheckAndSave();

    /// <summary>Every coin earned was saved, and a check with nothing changed wrote nothing.</summary>
    protected override void CheckWhatItDid()
    {
        base.CheckWhatItDid();
        DataFolder.WaitUntilWritten();
        bool earned = BaseInfoManager.coin > from.Coin, wrote = host.Writes > from.Writes;
        if (earned != wrote)
            throw new InvalidOperationException(earned ? "The routine saves reached no folder." : "A check with nothing changed wrote a file.");
    }
}

/// <summary>
/// The busy map and its building slots, published together as the end of an edit writes them: what it costs the game's
/// thread. One at a time, each with the writer idle before it, as a player ends one edit at a time.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, iterationCount: 20, invocationCount: 1)]
public class MapSaveBenchmark : OnTheBusyMap
{
    [IterationCleanup]
    public void LetItReachTheDisk() => DataFolder.WaitUntilWritten();

    [Benchmark]
    public void SaveTheMap() => BusyMap.Save();

    protected override void CheckWhatItDid() => BenchGame.CheckSaved(host, from, "Saving the map");
}

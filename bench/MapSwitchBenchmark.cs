using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using VelmoW;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// Switching maps, from the tap's work to the first drawn frame of the new map: the load of its file and pieces, its
/// figures and water, and the first cull and sort. The budget is 100 ms; the worst map has about 35,000 pieces to make.
/// The switch saves the player's numbers, on the real folder and on a slow one.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, iterationCount: 20, invocationCount: 1)]
public class MapSwitchBenchmark : OnTheBusyMap
{
    const int BUSY = 1, WORST = 2;

    [Params("busy", "worst")]
    public string To { get; set; } = "busy";

    protected override void Prepare()
    {
        BusyMap.Save();
        WorstMap.Build();
        BaseInfoManager.mapNumber = WORST;
        BusyMap.Save();
        // The second map's buildings are owned as well.
        BusyMap.CountInStorage();
        Main.OnClickMapNumber(BUSY);
        host.Frames(10);
    }

    /// <summary>To the other map, and the saves of that switch on the disk, so that the next one meets an idle writer.</summary>
    [IterationSetup]
    public void LeaveIt()
    {
        Main.OnClickMapNumber(To == "busy" ? WORST : BUSY);
        host.Frames(10);
        DataFolder.WaitUntilWritten();
    }

    /// <summary>The last switch reached its map, with the player's numbers saved on the way.</summary>
    protected override void CheckWhatItDid()
    {
        BenchGame.CheckSaved(host, from, "The map switches");
        host.Frames(10);
        BenchGame.CheckAtPlay("The map switches");
        if (BaseInfoManager.mapNumber != (To == "busy" ? BUSY : WORST))
            throw new InvalidOperationException($"The switch to the {To} map ended on map {BaseInfoManager.mapNumber}.");
    }

    [Benchmark]
    public int SwitchMap()
    {
        Main.OnClickMapNumber(To == "busy" ? BUSY : WORST);
        host.Frame(Main.GAME_FRAME_TIME);
        return App.Draw().Quads.Length;
    }
}

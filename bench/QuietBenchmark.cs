using BenchmarkDotNet.Attributes;

namespace Velmo.Bench;

/// <summary>
/// Quiet steps on the busy map: normal mode with worshipers walking, staff at work and the water running, one step a
/// frame as the game runs when no battle is on. Such a step allocates nothing. The worshipers' coins are saved as they
/// come in, on the real folder and on a slow one.
/// </summary>
[MemoryDiagnoser]
public class QuietBenchmark
{
    public const int STEPS = 50;

    BenchHost host = null!;

    [Params(Disk.Real, Disk.Slow)]
    public Disk Disk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.Start(new BenchHost(Disk));
        BenchGame.BuildBusyMap(host);
        // Long enough for the worshipers to fill the road.
        host.Frames(3000);
    }

    [GlobalCleanup]
    public void Cleanup() => BenchGame.Stop(host);

    [Benchmark(OperationsPerInvoke = STEPS)]
    public void QuietStep() => host.Frames(STEPS);
}

using BenchmarkDotNet.Attributes;

namespace Velmo.Bench;

/// <summary>
/// Quiet steps on the busy map: normal mode with worshipers walking, staff at work and the water running, one step a
/// frame as the game runs when no battle is on. Such a step allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class QuietBenchmark
{
    public const int STEPS = 50;

    BenchHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.Start();
        BenchGame.BuildBusyMap(host);
        // Long enough for the worshipers to fill the road.
        host.Frames(3000);
    }

    [GlobalCleanup]
    public void Cleanup() => BenchGame.Stop(host);

    [Benchmark(OperationsPerInvoke = STEPS)]
    public void QuietStep() => host.Frames(STEPS);
}

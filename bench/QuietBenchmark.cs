using BenchmarkDotNet.Attributes;

namespace Velmo.Bench;

/// <summary>
/// Quiet steps on the busy map: normal mode with worshipers walking, staff at work and the water running, one step a
/// frame as the game runs when no battle is on. Such a step allocates nothing. The worshipers' coins are saved as they
/// come in, on the real folder and on a slow one.
/// </summary>
[MemoryDiagnoser]
public class QuietBenchmark : OnTheBusyMap
{
    public const int STEPS = 50;

    // Long enough for the worshipers to fill the road.
    protected override void Prepare() => host.Frames(3000);

    protected override void CheckWhatItDid() => BenchGame.CheckPlayed(host, from, "The quiet steps");

    [Benchmark(OperationsPerInvoke = STEPS)]
    public void QuietStep() => host.Frames(STEPS);
}

using BenchmarkDotNet.Attributes;

namespace Velmo.Bench;

/// <summary>
/// A benchmark that plays on the busy map, once on the real folder with every flush and once on the slow one: the game
/// started, the map built, and the game stopped again after the last iteration.
/// </summary>
public abstract class OnTheBusyMap
{
    private protected BenchHost host = null!;

    [Params(Disk.Real, Disk.Slow)]
    public Disk Disk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.Start(new BenchHost(Disk));
        BenchGame.BuildBusyMap(host);
        Prepare();
    }

    /// <summary>What the benchmark does on the built map before its first iteration.</summary>
    protected virtual void Prepare() { }

    [GlobalCleanup]
    public void Cleanup() => BenchGame.Stop(host);
}

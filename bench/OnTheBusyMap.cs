using BenchmarkDotNet.Attributes;

namespace Velmo.Bench;

/// <summary>
/// A benchmark that plays on the busy map, once on the real folder with every flush and once on the slow one: the game
/// started, the map built, and the game stopped again after the last iteration, once it is checked to have done what
/// the benchmark measures.
/// </summary>
public abstract class OnTheBusyMap
{
    private protected BenchHost host = null!;

    /// <summary>What the game had earned and written before the first iteration.</summary>
    private protected BenchGame.Mark from;

    [Params(Disk.Real, Disk.Slow)]
    public Disk Disk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.Start(new BenchHost(Disk));
        BenchGame.BuildBusyMap(host);
        Prepare();
        from = BenchGame.Take(host);
    }

    /// <summary>What the benchmark does on the built map before its first iteration.</summary>
    protected virtual void Prepare() { }

    /// <summary>Fails unless the iterations did what the benchmark measures; at least, that nothing stood in the way.</summary>
    protected virtual void CheckWhatItDid() => BenchGame.CheckAtPlay(GetType().Name);

    [GlobalCleanup]
    public void Cleanup()
    {
        CheckWhatItDid();
        BenchGame.Stop(host);
    }
}

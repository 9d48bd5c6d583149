using BenchmarkDotNet.Attributes;

namespace Velmo.Bench;

/// <summary>
/// Culling, sorting and batching a frame: everything the game does to turn its scene into a list of quads, without the
/// renderer. On the worst map the budget is 2 ms; on both maps a frame's drawing allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class DrawBenchmark
{
    BenchHost host = null!;

    [Params("busy", "worst")]
    public string Map { get; set; } = "busy";

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.Start();
        BenchGame.BuildBusyMap(host);
        if (Map == "worst") Console.WriteLine($"// Worst map: {WorstMap.Build()} pieces with a picture");
        host.Frames(60);
        BenchGame.CheckAtPlay("The map to draw");
        Console.WriteLine($"// {App.Draw().Quads.Length} quads in {App.Draw().Batches.Length} batches at {Screen.Width} × {Screen.Height}");
    }

    [GlobalCleanup]
    public void Cleanup() => BenchGame.Stop(host);

    [Benchmark]
    public int DrawFrame() => App.Draw().Quads.Length;
}

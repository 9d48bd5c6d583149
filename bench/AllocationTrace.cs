using System.Diagnostics.Tracing;

namespace Velmo.Bench;

/// <summary>
/// "--allocations": which types the quiet steps and the drawing of the busy map allocate, from the runtime's sampled
/// allocation events (one about every 100 KB), to find what a benchmark's allocated bytes are made of.
/// </summary>
sealed class AllocationTrace : EventListener
{
    const int KEYWORD_GC = 0x1, STEPS = 20_000;

    readonly Dictionary<string, long> bytesByType = [];

    public static int Run()
    {
        var host = BenchGame.Start();
        BenchGame.BuildBusyMap(host);
        // Drawn as well, so that the drawing's own lists have grown to the map before the count begins.
        for (int i = 0; i < 3000; i++)
        {
            host.Frame(VelmoW.Main.GAME_FRAME_TIME);
            App.Draw();
        }
        var from = BenchGame.Take(host);
        using var trace = new AllocationTrace();
        var bySize = new SortedDictionary<long, int>();
        long all = 0;
        for (int i = 0; i < STEPS; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Frame(VelmoW.Main.GAME_FRAME_TIME);
            App.Draw();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // Rounded up to the next power of two, for a short histogram.
            long bucket = bytes == 0 ? 0 : (long)BitOperations.RoundUpToPowerOf2((ulong)bytes);
            bySize[bucket] = bySize.GetValueOrDefault(bucket) + 1;
            all += bytes;
        }
        BenchGame.CheckPlayed(host, from, "The quiet steps");
        Console.WriteLine($"{all / (double)STEPS:N1} bytes a quiet step with its frame drawn; steps by bytes allocated (up to):");
        foreach (var (bucket, steps) in bySize) Console.WriteLine($"{bucket,12:N0}  {steps} steps");
        Console.WriteLine("Sampled by type:");
        lock (trace.bytesByType)
            foreach (var (type, sampled) in trace.bytesByType.OrderByDescending(pair => pair.Value))
                Console.WriteLine($"{sampled,12:N0}  {type}");
        BenchGame.Stop(host);
        return 0;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)KEYWORD_GC);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.Payload == null) return;
        int name = e.PayloadNames!.IndexOf("TypeName"), amount = e.PayloadNames.IndexOf("AllocationAmount64");
        if (name < 0 || amount < 0) return;
        lock (bytesByType)
            bytesByType[(string)e.Payload[name]!] = bytesByType.GetValueOrDefault((string)e.Payload[name]!) + Convert.ToInt64(e.Payload[amount]);
    }
}

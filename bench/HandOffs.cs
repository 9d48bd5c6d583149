using System.Diagnostics;
using VelmoW.State;

namespace Velmo.Bench;

/// <summary>
/// What a routine save costs the game's thread while the game plays on a slow folder: the busy map runs in real time at
/// 60 frames a second, its worshipers paying and its own saves queuing behind the slow flushes, and every sixth frame a
/// coin is earned and saved as a normal step saves it. Each save is timed on the game's thread, with what it allocated
/// there and whether a collection ran during it.
/// </summary>
static class HandOffs
{
    const int SAVES = 1000, FRAMES_APART = 6;
    const double BUDGET_MS = 0.5;

    /// <summary>"--hand-offs [DISK]": the slow folder unless another is named.</summary>
    public static int Run(Disk disk)
    {
        RunConditions.Begin();
        var host = BenchGame.Start(new BenchHost(disk));
        BenchGame.BuildBusyMap(host);
        host.Frames(3000);
        var from = BenchGame.Take(host);
        double coin = BaseInfoManager.coin + BaseInfoManager.prayer;

        var times = new double[SAVES];
        long allocated = 0;
        int withCollection = 0;
        var pace = new RealTimePace();
        for (int i = 0; i < SAVES * FRAMES_APART; i++)
        {
            host.Frame(1 / 60f);
            if (i % FRAMES_APART == 0)
            {
                int collections = GC.CollectionCount(0);
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                BaseInfoManager.AddCoin(1);
                BaseInfoManager.CheckAndSave();
                times[i / FRAMES_APART] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                if (GC.CollectionCount(0) != collections) withCollection++;
            }
            pace.Wait();
        }
        BenchGame.CheckAtPlay($"The hand-offs on the {disk} folder");
        BenchGame.CheckSaved(host, from, $"The hand-offs on the {disk} folder");
        // Each save above earned one coin; the worshipers must have paid on top of them, or the game stood still.
        double earned = BaseInfoManager.coin + BaseInfoManager.prayer - coin - SAVES;
        if (earned <= 0) throw new InvalidOperationException("No worshiper paid: the game stood still while it was measured.");
        BenchGame.Stop(host);

        Array.Sort(times);
        double At(double share) => times[Math.Min(SAVES - 1, (int)Math.Ceiling(share * SAVES) - 1)];
        Console.WriteLine($"// {SAVES} routine saves on the {disk} folder while the game played (worshipers brought {earned:N0} coin and prayer): "
            + $"median {At(0.5):F3} ms, p99 {At(0.99):F3} ms, longest {times[^1]:F3} ms; over 1 ms: {times.Count(time => time > 1)}; "
            + $"{allocated / (double)SAVES:N0} B allocated a save on the game's thread; a collection during {withCollection} of them");
        return Budget.PrintAndJudge([Budget.AtMost($"99th percentile of a routine save on the game's thread in play, {disk} folder", At(0.99), "ms", BUDGET_MS)]);
    }
}

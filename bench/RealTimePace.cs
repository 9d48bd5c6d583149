using System.Diagnostics;

namespace Velmo.Bench;

/// <summary>
/// Holds a loop to 60 frames a second of real time, as the desktop loop does: a frame that comes late is not made up
/// for, since a real loop does not bunch its frames either.
/// </summary>
sealed class RealTimePace
{
    const double FRAME_MS = 1000 / 60.0;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due;

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Wait()
    {
        due = Math.Max(due + FRAME_MS, clock.Elapsed.TotalMilliseconds);
        double left = due - clock.Elapsed.TotalMilliseconds;
        if (left > 0) Thread.Sleep(TimeSpan.FromMilliseconds(left));
    }
}

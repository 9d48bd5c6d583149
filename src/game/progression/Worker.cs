using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

/// <summary>One carpenter and the level-up job in hand.</summary>
public sealed class Worker(int workerIndex)
{
    public const int TMP_DATA_LEN = 33;

    const byte VERSION = 1;

    public int workerIndex = workerIndex;
    public bool unlock = StartsUnlocked(workerIndex);

    // The place in the file, which a record that failed its checks may have left another number in.
    readonly int index = workerIndex;

    /// <summary>The map and the placed-building slot of the job; both 0 without one.</summary>
    public int mapNumber, pbi;

    /// <summary>When the job ends. Freeing the carpenter leaves it as it was.</summary>
    public DateTime completeDateTime = Util.Forever;

    /// <summary>When the time plate's digits are next redrawn. Not saved.</summary>
    public DateTime nextDispTime;

    public bool hasJob => mapNumber != 0;
    public bool isFree => unlock && !hasJob;

    public void Clear()
    {
        Release();
        workerIndex = index;
        (unlock, completeDateTime, nextDispTime) = (StartsUnlocked(workerIndex), Util.Forever, Clock.UtcNow);
    }

    /// <summary>Drops the job. The caller saves the carpenters and refreshes the free count.</summary>
    public void Release() => (mapNumber, pbi) = (0, 0);

    internal void Layout(Record record)
    {
        record.Begin(VERSION);
        record.Field(ref workerIndex);
        record.Field(ref unlock);
        record.Field(ref mapNumber);
        record.Field(ref pbi);
        record.Field(ref completeDateTime);
        record.End();
    }

    static bool StartsUnlocked(int index) => index is not (0 or WorkerManager.MIKO_WORKER_INDEX);
}

using System.Runtime.ExceptionServices;

namespace Velmo.Engine;

/// <summary>
/// The one writer of the data folder: a thread of its own that applies the writes and publications handed to it, one
/// after the other in the order given, so that the disk sees exactly what the game did, only later. A routine write of
/// files still waiting may take the place of the earlier one, unless a publication stands between the two. The first
/// failure stops it for good: nothing handed over after that reaches the disk in this run, and the next start settles
/// whatever it left half done.
/// </summary>
sealed class FolderWriter(IFileStore store)
{
    /// <summary>How long the thread waits for more work before it ends; the next write starts another.</summary>
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(10);

    /// <summary>Files to write in this order, and whether they are a publication, all or none wherever it is stopped.</summary>
    sealed record Job(OrderedDictionary<string, byte[]> Files, bool IsPublication);

    readonly object gate = new();
    readonly LinkedList<Job> jobs = [];

    // The newest content handed over for each file that is not yet on the disk, for the game's reads to see.
    readonly Dictionary<string, byte[]> waiting = [];

    Job? current;
    bool isRunning, isReleased;
    ExceptionDispatchInfo? failure;
    bool isFailureReported;

    public byte[]? Waiting(string name)
    {
        lock (gate) return waiting.TryGetValue(name, out var content) ? [.. content] : null;
    }

    /// <summary>Takes the files, which the caller no longer changes. After a failure it throws that failure instead.</summary>
    public void Hand(OrderedDictionary<string, byte[]> files, bool isPublication)
    {
        lock (gate)
        {
            failure?.Throw();
            foreach (var (name, content) in files) waiting[name] = content;
            if (!isPublication && TakeThePlaceOfAnEarlier(files)) return;
            jobs.AddLast(new Job(files, isPublication));
            isReleased = false;
            if (isRunning) Monitor.PulseAll(gate);
            else
            {
                isRunning = true;
                new Thread(Run) { IsBackground = true, Name = "Data folder writer" }.Start();
            }
        }
    }

    /// <summary>
    /// Puts new content into the latest waiting job that touches any of these files, when it writes exactly these files
    /// and is no publication. It then reaches the disk at that job's place, which is as soon as it could have; any later
    /// job that touches them, and every publication, keeps its place after it.
    /// </summary>
    bool TakeThePlaceOfAnEarlier(OrderedDictionary<string, byte[]> files)
    {
        for (var node = jobs.Last; node != null; node = node.Previous)
        {
            var job = node.Value;
            if (job.IsPublication) return false;
            if (!files.Keys.Any(job.Files.ContainsKey)) continue;
            if (job.Files.Count != files.Count || !files.Keys.All(job.Files.ContainsKey)) return false;
            foreach (var (name, content) in files) job.Files[name] = content;
            return true;
        }
        return false;
    }

    /// <summary>Returns once nothing waits: true, or false when the writer has failed.</summary>
    /// <param name="release">Lets the thread end at once instead of lingering for more work.</param>
    public bool WaitUntilWritten(bool release)
    {
        lock (gate)
        {
            while ((jobs.Count > 0 || current != null) && failure == null) Monitor.Wait(gate);
            if (release)
            {
                isReleased = true;
                Monitor.PulseAll(gate);
            }
            return failure == null;
        }
    }

    /// <summary>Waits at most this long for nothing to wait: true while the writer is still at work, else false.</summary>
    public bool IsWriting(TimeSpan patience)
    {
        long deadline = Environment.TickCount64 + (long)Math.Ceiling(patience.TotalMilliseconds);
        lock (gate)
        {
            while ((jobs.Count > 0 || current != null) && failure == null)
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0) return true;
                Monitor.Wait(gate, (int)left);
            }
            return false;
        }
    }

    /// <summary>Logs the failure that stopped the writer, the first time only, and then says true; on the game's thread.</summary>
    public bool ReportFailure()
    {
        ExceptionDispatchInfo? failed;
        lock (gate)
        {
            if (failure == null || isFailureReported) return false;
            (failed, isFailureReported) = (failure, true);
        }
        Log.Exception(failed.SourceException);
        return true;
    }

    void Run()
    {
        while (Next() is { } job)
        {
            try
            {
                if (job.IsPublication) Publish(job.Files);
                else Replace(job.Files);
            }
            catch (Exception stopped)
            {
                Stop(stopped);
                return;
            }
            Done(job);
        }
    }

    Job? Next()
    {
        lock (gate)
        {
            while (jobs.Count == 0)
                if (isReleased || !Monitor.Wait(gate, Linger) && jobs.Count == 0)
                {
                    isRunning = false;
                    return null;
                }
            current = jobs.First!.Value;
            jobs.RemoveFirst();
            return current;
        }
    }

    void Done(Job job)
    {
        lock (gate)
        {
            foreach (var (name, content) in job.Files)
                if (waiting.TryGetValue(name, out var newest) && ReferenceEquals(newest, content)) waiting.Remove(name);
            current = null;
            Monitor.PulseAll(gate);
        }
    }

    void Stop(Exception stopped)
    {
        lock (gate)
        {
            // The game hears of it at the start of its next frame, before the next step: posted before anyone waiting
            // here learns of the failure, so that the frame after that wait shows it.
            MainLoop.Post(() => ReportFailure());
            (failure, current, isRunning) = (ExceptionDispatchInfo.Capture(stopped), null, false);
            Monitor.PulseAll(gate);
        }
    }

    // Each file is on the disk under its staged name before any rename, in the order given, so that a stop leaves every
    // name with its old content or its new; one flush of the folder then serves all the renames.
    void Replace(OrderedDictionary<string, byte[]> files)
    {
        foreach (var (name, content) in files) store.Write(DataFolder.StagedName(name), content);
        foreach (string name in files.Keys) store.Move(DataFolder.StagedName(name), name);
        store.FlushFolder();
    }

    void Publish(OrderedDictionary<string, byte[]> files)
    {
        foreach (var (name, content) in files) store.Write(DataFolder.StagedName(name), content);
        // Each stage is on the disk before the next begins: the staged files before the marker that makes them count,
        // the marker before the first rename, and every rename before the marker goes.
        store.FlushFolder();
        store.Write(DataFolder.Marker, []);
        store.FlushFolder();
        foreach (string name in files.Keys) store.Move(DataFolder.StagedName(name), name);
        store.FlushFolder();
        store.Delete(DataFolder.Marker);
    }
}

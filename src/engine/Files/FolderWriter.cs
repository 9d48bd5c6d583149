using System.Runtime.ExceptionServices;

namespace Velmo.Engine;

/// <summary>
/// The one writer of the data folder: a thread of its own that applies the writes and publications handed to it, one
/// after the other in the order given. A routine write of files still waiting takes the place of the earlier one, unless
/// a publication stands between the two, and so reaches the disk before files saved between them: saves a1, b1, a2 of
/// two files reach the disk as a2, b1, and a stop between the two leaves a2 beside b0. That is safe because files that
/// must agree with each other are never saved one by one: an action writes them in one publication, and no routine
/// write moves across a publication. The first failure stops the writer for good: nothing handed over after that
/// reaches the disk in this run, and the next start settles whatever it left half done.
/// </summary>
/// <remarks>
/// What waits is bounded: a routine write of files that wait already takes their place, and once
/// <see cref="MOST_BYTES_WAITING"/> wait, any other hand-off waits on the game's thread until the disk has taken enough.
/// A routine save allocates nothing on the game's thread once the writer has contents of its length to reuse, so that
/// saving sets off no collection there. What a hand-off still waits for, now and then, is the writer's thread: woken
/// when it is idle, it may take the game's processor core at once when no other core is free. It is woken once, after
/// the gate is let go, so that it never has to wait for the gate and be woken again.
/// </remarks>
sealed class FolderWriter(IFileStore store)
{
    /// <summary>How long the thread waits for more work before it ends; the next write starts another.</summary>
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(10);

    /// <summary>
    /// What may wait for the disk, in bytes of content, each file counting <see cref="BYTES_A_FILE"/> more: dozens of the
    /// largest publications, a map with its slots. Only a disk far slower than the game's saves ever meets it.
    /// </summary>
    internal const long MOST_BYTES_WAITING = 8 << 20;

    const int BYTES_A_FILE = 256;

    /// <summary>Earlier contents of each length kept for reuse: a file and its twin, and one more waiting.</summary>
    const int SPARES_A_LENGTH = 3;

    /// <summary>Files to write in this order, and whether they are a publication, all or none wherever it is stopped.</summary>
    sealed class Job
    {
        public readonly List<(string Name, byte[] Content)> Files = new(2);
        public bool IsPublication;
        public long Bytes;

        /// <summary>When it was handed over: what the game did since then is not on the disk until it is done.</summary>
        public DateTime HandedAt;

        /// <summary>Where the file stands among this job's, or -1.</summary>
        public int IndexOf(string name)
        {
            for (int i = 0; i < Files.Count; i++)
                if (Files[i].Name == name) return i;
            return -1;
        }

        /// <summary>How many of the other job's files this one writes too.</summary>
        public int Shared(Job other)
        {
            int shared = 0;
            foreach (var (name, _) in other.Files)
                if (IndexOf(name) >= 0) shared++;
            return shared;
        }

        public void Add(string name, byte[] content)
        {
            Files.Add((name, content));
            Bytes += content.Length + BYTES_A_FILE;
        }
    }

    readonly object gate = new();

    // The writer sleeps on this one while nothing waits: the game's thread wakes it after letting go of the gate, so
    // that the woken thread never finds the gate held and has to be woken a second time.
    readonly object bell = new();
    bool isRung;
    readonly Queue<Job> jobs = [];

    // The newest content handed over for each file that is not yet on the disk, for the game's reads to see.
    readonly Dictionary<string, byte[]> waiting = [];

    // Jobs and contents done with, for the routine saves that come many times a minute.
    readonly Stack<Job> spareJobs = [];
    readonly Dictionary<int, Stack<byte[]>> spareContents = [];

    Job? current;
    long bytesWaiting;
    bool isRunning, isIdle, isReleased, isAbandoned;
    ExceptionDispatchInfo? failure;
    bool isFailureReported;

    /// <summary>What stopped the writer, or null while it has not stopped.</summary>
    public Exception? Failure
    {
        get
        {
            lock (gate) return failure?.SourceException;
        }
    }

    /// <summary>The frame clock's unscaled time, in seconds, when the failure was logged; null before that.</summary>
    public double? FailureReportedAt { get; private set; }

    /// <summary>Starts the writer's thread; a test puts one here that fails.</summary>
    internal Action<Thread> StartThread { get; init; } = static thread => thread.Start();

    public byte[]? Waiting(string name)
    {
        lock (gate) return waiting.TryGetValue(name, out var content) ? [.. content] : null;
    }

    /// <summary>
    /// A routine write of one file, or of two with the same content, the first on the disk before the second is renamed.
    /// After a failure it throws that failure instead.
    /// </summary>
    public void Hand(string first, string? second, ReadOnlySpan<byte> content)
    {
        bool mustWake;
        lock (gate)
        {
            failure?.Throw();
            var job = spareJobs.TryPop(out var spare) ? spare : new Job();
            byte[] copy = spareContents.GetValueOrDefault(content.Length)?.TryPop(out var reused) == true ? reused : new byte[content.Length];
            content.CopyTo(copy);
            job.Add(first, copy);
            if (second != null) job.Add(second, copy);
            mustWake = Queue(job);
        }
        if (mustWake) Wake();
    }

    /// <summary>Takes the files of a publication, which the caller no longer changes. After a failure it throws that failure instead.</summary>
    public void Hand(OrderedDictionary<string, byte[]> files)
    {
        bool mustWake;
        lock (gate)
        {
            failure?.Throw();
            // A publication of no file would only write its marker and take it away again.
            if (files.Count == 0) return;
            var job = new Job { IsPublication = true };
            foreach (var (name, content) in files) job.Add(name, content);
            mustWake = Queue(job);
        }
        if (mustWake) Wake();
    }

    void Wake()
    {
        lock (bell)
        {
            isRung = true;
            Monitor.Pulse(bell);
        }
    }

    /// <summary>Holds the game's thread while as much as the bound allows waits already; throws once the writer has failed.</summary>
    void WaitForRoom()
    {
        while (failure == null && !isAbandoned && bytesWaiting >= MOST_BYTES_WAITING) Monitor.Wait(gate);
        failure?.Throw();
    }

    /// <summary>
    /// Puts the job's content into an earlier one, or else adds the job once there is room for it; whether the idle
    /// writer is to be woken, once the gate is let go.
    /// </summary>
    bool Queue(Job job)
    {
        if (!job.IsPublication && TakeThePlaceOfAnEarlier(job)) return false;
        WaitForRoom();
        foreach (var (name, content) in job.Files) waiting[name] = content;
        job.HandedAt = Clock.UtcNow;
        jobs.Enqueue(job);
        bytesWaiting += job.Bytes;
        isReleased = false;
        if (isRunning)
        {
            bool mustWake = isIdle;
            isIdle = false;
            return mustWake;
        }
        try
        {
            StartThread(new Thread(Run) { IsBackground = true, Name = "Data folder writer" });
            isRunning = true;
        }
        catch (Exception cannotStart)
        {
            // Nothing will write what waits: the writer has failed as on a failed write, and every wait ends.
            Stop(cannotStart);
        }
        return false;
    }

    /// <summary>
    /// Puts the new content into the latest waiting job that touches any of these files, when it writes exactly these
    /// files and is no publication. It then reaches the disk at that job's place, which is as soon as it could have; any
    /// later job that touches them, and every publication, keeps its place after it.
    /// </summary>
    bool TakeThePlaceOfAnEarlier(Job job)
    {
        Job? latest = null;
        foreach (var waitingJob in jobs)
        {
            if (waitingJob.IsPublication) latest = null;
            else if (waitingJob.Shared(job) > 0) latest = waitingJob;
        }
        if (latest == null || latest.Files.Count != job.Files.Count || latest.Shared(job) != job.Files.Count) return false;
        foreach (var (name, content) in job.Files) waiting[name] = content;
        Spare(latest);
        for (int i = 0; i < latest.Files.Count; i++)
        {
            string name = latest.Files[i].Name;
            latest.Files[i] = (name, job.Files[job.IndexOf(name)].Content);
        }
        bytesWaiting += job.Bytes - latest.Bytes;
        latest.Bytes = job.Bytes;
        job.Files.Clear();
        job.Bytes = 0;
        spareJobs.Push(job);
        return true;
    }

    /// <summary>Keeps a routine job's contents for reuse, once no read can see them any more.</summary>
    void Spare(Job job)
    {
        if (job.IsPublication) return;
        byte[]? last = null;
        foreach (var (_, content) in job.Files)
        {
            if (ReferenceEquals(content, last) || IsReadable(job, content)) continue;
            last = content;
            if (!spareContents.TryGetValue(content.Length, out var spares)) spareContents[content.Length] = spares = new(SPARES_A_LENGTH);
            if (spares.Count < SPARES_A_LENGTH) spares.Push(content);
        }
    }

    bool IsReadable(Job job, byte[] content)
    {
        foreach (var (name, _) in job.Files)
            if (ReferenceEquals(waiting.GetValueOrDefault(name), content)) return true;
        return false;
    }

    /// <summary>Returns once nothing waits: true, or false when the writer has failed.</summary>
    /// <param name="release">Lets the thread end at once instead of lingering for more work.</param>
    public bool WaitUntilWritten(bool release)
    {
        bool mustWake = false, isWritten;
        lock (gate)
        {
            while (IsBusy) Monitor.Wait(gate);
            if (release)
            {
                isReleased = true;
                (mustWake, isIdle) = (isIdle, false);
            }
            isWritten = failure == null && !isAbandoned;
        }
        if (mustWake) Wake();
        return isWritten;
    }

    /// <summary>Whether something waits that the writer may still write; with the gate held.</summary>
    bool IsBusy => (jobs.Count > 0 || current != null) && failure == null && !isAbandoned;

    /// <summary>What is handed over and not yet on the disk, the file being written included.</summary>
    public UnsavedFiles Unsaved()
    {
        lock (gate)
        {
            var since = current?.HandedAt ?? DateTime.MaxValue;
            foreach (var job in jobs)
                if (job.HandedAt < since) since = job.HandedAt;
            long bytes = 0;
            foreach (var content in waiting.Values) bytes += content.Length;
            return new([.. waiting.Keys.Order(StringComparer.Ordinal)], bytes, since == DateTime.MaxValue ? null : since);
        }
    }

    /// <summary>
    /// Stops waiting for the writer: every wait ends at once, and the program may end with what is still waiting, which
    /// it says. The thread may still be inside a call to the system, and may finish what it is doing; it takes nothing
    /// new after its current job, so that what lands is a whole job or nothing, as after a kill.
    /// </summary>
    public UnsavedFiles Abandon()
    {
        lock (gate)
        {
            isAbandoned = true;
            Monitor.PulseAll(gate);
        }
        return Unsaved();
    }

    public bool IsAbandoned
    {
        get
        {
            lock (gate) return isAbandoned;
        }
    }

    /// <summary>Waits at most this long for nothing to wait: true while the writer is still at work, else false.</summary>
    public bool IsWriting(TimeSpan patience)
    {
        long deadline = Environment.TickCount64 + (long)Math.Ceiling(patience.TotalMilliseconds);
        lock (gate)
        {
            while (IsBusy)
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
        FailureReportedAt = Clock.UnscaledTime;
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
                lock (gate) Stop(stopped);
                return;
            }
            Done(job);
        }
    }

    Job? Next()
    {
        bool hasLingered = false;
        while (true)
        {
            lock (gate)
            {
                isIdle = false;
                if (!isAbandoned && jobs.TryDequeue(out current)) return current;
                if (isReleased || hasLingered || isAbandoned)
                {
                    isRunning = false;
                    return null;
                }
                isIdle = true;
            }
            lock (bell)
            {
                if (!isRung) hasLingered = !Monitor.Wait(bell, Linger);
                isRung = false;
            }
        }
    }

    void Done(Job job)
    {
        lock (gate)
        {
            foreach (var (name, content) in job.Files)
                if (waiting.TryGetValue(name, out var newest) && ReferenceEquals(newest, content)) waiting.Remove(name);
            Spare(job);
            bytesWaiting -= job.Bytes;
            if (!job.IsPublication)
            {
                job.Files.Clear();
                job.Bytes = 0;
                spareJobs.Push(job);
            }
            current = null;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Stops the writer for good; with the gate held.</summary>
    void Stop(Exception stopped)
    {
        // The game hears of it at the start of its next frame, before the next step: posted before anyone waiting here
        // learns of the failure, so that the frame after that wait shows it. A program that has given up on the writer
        // has already said what is not saved, and the failure of the job that it gave up on adds nothing.
        if (isAbandoned) isFailureReported = true;
        else MainLoop.Post(() => ReportFailure());
        (failure, current, isRunning) = (ExceptionDispatchInfo.Capture(stopped), null, false);
        Monitor.PulseAll(gate);
    }

    // Each file is on the disk under its staged name before any rename, in the order given, so that a stop leaves every
    // name with its old content or its new; one flush of the folder then serves all the renames.
    void Replace(List<(string Name, byte[] Content)> files)
    {
        foreach (var (name, content) in files) store.Write(DataFolder.StagedName(name), content);
        foreach (var (name, _) in files) store.Move(DataFolder.StagedName(name), name);
        store.FlushFolder();
    }

    void Publish(List<(string Name, byte[] Content)> files)
    {
        foreach (var (name, content) in files) store.Write(DataFolder.StagedName(name), content);
        // Each stage is on the disk before the next begins: the staged files before the marker that makes them count,
        // the marker before the first rename, and every rename before the marker goes.
        store.FlushFolder();
        store.Write(DataFolder.Marker, []);
        store.FlushFolder();
        foreach (var (name, _) in files) store.Move(DataFolder.StagedName(name), name);
        store.FlushFolder();
        store.Delete(DataFolder.Marker);
    }
}

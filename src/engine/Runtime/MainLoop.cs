using System.Collections.Concurrent;

namespace Velmo.Engine;

/// <summary>Waits that end on the main loop. Whatever is awaited on that loop resumes on it, at the start of a frame.</summary>
public static class MainLoop
{
    static readonly ConcurrentQueue<Action> Posted = new();
    static readonly List<Wait> Waits = [];

    /// <param name="unscaled">Whether the wait goes on while the time scale is 0.</param>
    public static Task Delay(float seconds, bool unscaled = false)
    {
        Waits.Add(new Wait(unscaled) { SecondsLeft = seconds });
        return Waits[^1].Done.Task;
    }

    public static Task NextFrame() => Delay(0);

    /// <summary>Runs an action in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Lets a task run on by itself; a failure goes to the log.</summary>
    public static async void Forget(this Task task) => await task;

    internal static void Install() => SynchronizationContext.SetSynchronizationContext(new Context());

    internal static void Run()
    {
        // Backwards, so that a wait begun by a continuation is not counted down in the same frame.
        for (int i = Waits.Count - 1; i >= 0; i--)
        {
            var wait = Waits[i];
            wait.SecondsLeft -= wait.Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
            if (wait.SecondsLeft > 0) continue;
            Waits.RemoveAt(i);
            wait.Done.SetResult();
        }
        for (int count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Log.Guard(action, static action => action());
    }

    sealed record Wait(bool Unscaled)
    {
        public readonly TaskCompletionSource Done = new();
        public float SecondsLeft;
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue(() => callback(state));
    }
}

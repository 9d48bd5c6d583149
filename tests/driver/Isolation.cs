using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Velmo.Driver;

/// <summary>
/// Runs a lambda against its own copy of every Velmo assembly, on its own thread. The game's managers are static, so this
/// is what makes each start a true first start and lets tests run side by side.
/// </summary>
sealed class Isolation() : AssemblyLoadContext(isCollectible: true)
{
    /// <summary>What the lambda captured is copied in before it runs and back out afterwards.</summary>
    public static void Run(Action body)
    {
        var context = new Isolation();
        var inward = new Transplant(context);
        var copy = (Action)inward.Copy(body)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                copy();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        inward.CopyBackTo(GetLoadContext(typeof(Isolation).Assembly)!);
        context.Unload();
        Forget(context);
        failure?.Throw();
    }

    /// <summary>How many unloaded starts may wait for the collector before the driver makes it run.</summary>
    const int MostLingering = 8;

    static readonly List<WeakReference> unloaded = [];

    // An unloaded start keeps its statics, and with them its whole game of 30 to 60 MB, until the collector has found the
    // context unreachable, run its finalizer and then collected what the context held: three full collections in a row.
    // Full collections are rare while the heap is mostly garbage, so a long run of restarts held hundreds of starts and
    // grew by some 600 MB a minute. Once several starts linger, the driver runs the three collections itself.
    static void Forget(Isolation context)
    {
        lock (unloaded)
        {
            unloaded.RemoveAll(start => !start.IsAlive);
            unloaded.Add(new WeakReference(context));
            if (unloaded.Count < MostLingering) return;
            for (int round = 0; round < 3; round++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            // A start still alive now is held by something else, and collecting again would not free it.
            unloaded.Clear();
        }
    }

    public static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith("velmo", StringComparison.OrdinalIgnoreCase);

    // The serializer keeps what it learns of each type in statics of its own; loaded beside the game, those caches go
    // with the start instead of holding every start's types, and so its whole state, for the rest of the process.
    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
        : assemblyName.Name == Serializer.GetName().Name ? LoadFromAssemblyPath(Serializer.Location)
        : null;

    static readonly Assembly Serializer = typeof(System.Text.Json.JsonSerializer).Assembly;
}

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
        failure?.Throw();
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

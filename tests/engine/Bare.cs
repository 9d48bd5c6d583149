namespace Velmo.Engine.Tests;

static class Bare
{
    /// <summary>Runs a script on the engine alone, with fresh statics.</summary>
    public static void Run(Action<Player> script, bool expectsErrors = false)
    {
        using var device = new Device { ExpectsErrors = expectsErrors };
        device.Run(script);
    }
}

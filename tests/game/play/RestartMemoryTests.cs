using System.Runtime.Loader;

namespace Velmo.Game.Tests;

/// <summary>Every start of the game in the tests is a copy of its own; a long run of restarts must let the old ones go.</summary>
public class RestartMemoryTests
{
    [Fact]
    public void OldStartsAreFreedWithoutTheTestCollecting()
    {
        const int Starts = 20;
        var starts = new List<WeakReference>();
        using var device = new Device();
        for (int i = 0; i < Starts; i++)
            device.Play(game =>
            {
                game.Frames(10);
                starts.Add(new WeakReference(AssemblyLoadContext.GetLoadContext(typeof(VelmoW.Main).Assembly)));
            });

        Assert.Equal(Starts, starts.Count);
        Assert.DoesNotContain(starts, start => start.Target == AssemblyLoadContext.Default);
        // The driver lets at most a few unloaded starts wait for the collector, so the early ones are gone by now.
        Assert.All(starts.Take(Starts / 2), start => Assert.False(start.IsAlive));
    }
}

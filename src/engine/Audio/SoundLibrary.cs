using System.Collections.Concurrent;

namespace Velmo.Engine;

/// <summary>Opens the packaged sounds by name, and remembers which of them are missing or damaged.</summary>
/// <remarks>Damage may come to light on the device's thread, so the warnings wait in a queue for the main thread.</remarks>
sealed class SoundLibrary(Func<string, Stream> open)
{
    readonly ConcurrentDictionary<string, bool> unopenable = [], reported = [];
    readonly ConcurrentQueue<string> warnings = [];

    /// <summary>Reads a sound's headers. Returns null, now and from now on, if that fails.</summary>
    public SoundFile? Open(string name)
    {
        if (unopenable.ContainsKey(name))
            return null;
        Stream? stream = null;
        try
        {
            stream = open(name + ".ogg");
            return new SoundFile(name, stream, error => Report(name, error));
        }
        catch (Exception error) // On bad data the decoder throws exceptions of any type.
        {
            stream?.Dispose();
            unopenable[name] = true;
            Report(name, error);
            return null;
        }
    }

    public string? TakeWarning() => warnings.TryDequeue(out var warning) ? warning : null;

    void Report(string name, Exception error)
    {
        if (reported.TryAdd(name, true))
            warnings.Enqueue($"Cannot play {name}: {error.Message}");
    }
}

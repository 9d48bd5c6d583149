namespace Velmo.Engine;

/// <summary>Opens the packaged sounds by name, and remembers which of them are missing or damaged.</summary>
sealed class SoundLibrary(Func<string, Stream> open, Action<string> warn)
{
    readonly HashSet<string> unopenable = [], reported = [];

    /// <summary>Reads a sound's headers. Returns null, now and from now on, if that fails.</summary>
    public SoundFile? Open(string name)
    {
        if (unopenable.Contains(name))
            return null;
        Stream? stream = null;
        try
        {
            stream = open(name + ".ogg");
            return new SoundFile(stream, error => Report(name, error));
        }
        catch (Exception error) // On bad data the decoder throws exceptions of any type.
        {
            stream?.Dispose();
            unopenable.Add(name);
            Report(name, error);
            return null;
        }
    }

    void Report(string name, Exception error)
    {
        if (reported.Add(name))
            warn($"Cannot play {name}: {error.Message}");
    }
}

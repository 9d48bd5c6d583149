namespace Velmo.Engine;

/// <summary>Plays short sounds over one another. Names are paths without the extension, like "Sounds/Se/tap_1".</summary>
public sealed class EffectPlayer : SoundPlayer
{
    readonly SoundLibrary library;
    readonly Dictionary<string, SoundEffect> effects = [];
    double clock;

    internal EffectPlayer(SoundLibrary library, Lock gate)
        : base(gate) => this.library = library;

    /// <summary>Starts an effect, unless it has just started or the player is paused. Allocates on first use only.</summary>
    public void Play(string name)
    {
        if (IsPaused)
            return;
        // Only this thread adds effects, so it may look without the lock; the decoding keeps out of it.
        if (!effects.TryGetValue(name, out var effect))
        {
            effect = new SoundEffect(Decode(name));
            lock (Gate)
                effects[name] = effect;
        }
        lock (Gate)
            effect.Trigger(clock);
    }

    /// <summary>The game's clock, which only the main thread reads and writes.</summary>
    internal void Advance(float seconds) => clock += seconds;

    private protected override void AddVoices(Span<float> output)
    {
        foreach (var effect in effects.Values)
            effect.AddTo(output);
    }

    float[] Decode(string name)
    {
        using var file = library.Open(name);
        if (file is null)
            return [];
        var samples = new float[file.Length];
        return file.Read(samples) == samples.Length ? samples : [];
    }
}

namespace Velmo.Engine;

/// <summary>Plays short sounds over one another. Names are paths without the extension, like "Sounds/Se/tap_1".</summary>
public sealed class EffectPlayer : SoundPlayer
{
    readonly SoundLibrary library;
    readonly Dictionary<string, SoundEffect> effects = [];
    double clock;

    internal EffectPlayer(SoundLibrary library) => this.library = library;

    /// <summary>Starts an effect, unless it has just started or the player is paused. Allocates on first use only.</summary>
    public void Play(string name)
    {
        if (IsPaused)
            return;
        if (!effects.TryGetValue(name, out var effect))
            effects[name] = effect = new SoundEffect(Decode(name));
        effect.Trigger(clock);
    }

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

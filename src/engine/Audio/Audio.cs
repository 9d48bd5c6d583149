namespace Velmo.Engine;

/// <summary>The game's sound: one music player and one effect player. Main thread only.</summary>
public static class Audio
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    static readonly Mixer mixer = new(Assets.Open, Log.Warning);

    public static MusicPlayer Music => mixer.Music;

    public static EffectPlayer Effects => mixer.Effects;

    /// <inheritdoc cref="Mixer.Advance"/>
    public static void Advance(float seconds) => mixer.Advance(seconds);

    /// <inheritdoc cref="Mixer.Mix"/>
    public static void Mix(Span<float> interleavedStereo) => mixer.Mix(interleavedStereo);
}

namespace Velmo.Engine;

/// <summary>The game's sound: one music player and one effect player.</summary>
/// <remarks>The game calls the players on the main thread; the host may call <see cref="Mix"/> from the device's own thread.</remarks>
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

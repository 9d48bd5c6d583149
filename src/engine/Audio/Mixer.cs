namespace Velmo.Engine;

/// <summary>Sums the music and the effects, and turns the sum down wherever it would clip.</summary>
/// <remarks>
/// All that the game can observe follows <see cref="Advance"/> alone, so it runs the same with no sound device.
/// <see cref="Mix"/> follows the device's clock, on any thread, and changes only what is heard.
/// </remarks>
public sealed class Mixer
{
    /// <summary>Just under -1 dBFS, which leaves room for a device that resamples.</summary>
    const float Ceiling = 0.89f;
    const float RecoveryPerFrame = 1 / (0.25f * Audio.SampleRate);

    /// <summary>About 23 ms: the longest that a change on the main thread waits for the mix to let go.</summary>
    const int BlockLength = 1024 * Audio.Channels;

    readonly Lock gate = new();
    readonly SoundLibrary library;
    readonly Action<string> warn;
    float limiterGain = 1;

    /// <param name="open">Opens a packaged file, such as "Sounds/Se/tap_1.ogg", as a seekable stream.</param>
    /// <param name="warn">Is told once of each file that is missing or damaged, on the thread that calls <see cref="Advance"/>.</param>
    public Mixer(Func<string, Stream> open, Action<string> warn)
    {
        library = new SoundLibrary(open);
        this.warn = warn;
        Music = new MusicPlayer(library, gate);
        Effects = new EffectPlayer(library, gate);
    }

    public MusicPlayer Music { get; }

    public EffectPlayer Effects { get; }

    /// <summary>Lets one frame's real time pass.</summary>
    public void Advance(float seconds)
    {
        Music.Advance(seconds);
        Effects.Advance(seconds);
        while (library.TakeWarning() is { } warning)
            warn(warning);
    }

    /// <summary>Overwrites the span with the next samples for the device, left and right in turn.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        for (int start = 0; start < interleavedStereo.Length; start += BlockLength)
        {
            var block = interleavedStereo.Slice(start, Math.Min(BlockLength, interleavedStereo.Length - start));
            lock (gate)
            {
                Music.AddTo(block);
                Effects.AddTo(block);
            }
            Limit(block);
        }
    }

    void Limit(Span<float> block)
    {
        for (int i = 0; i < block.Length; i += Audio.Channels)
        {
            float peak = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }
}

namespace Velmo.Engine;

/// <summary>A decoded effect and the few voices on which it can overlap itself.</summary>
sealed class SoundEffect(float[] samples)
{
    const int VoiceCount = 6;

    /// <summary>Repeats that come sooner are dropped: one in every frame would fuse into a buzz.</summary>
    const double ShortestGapSeconds = 0.07;

    /// <summary>Repeats that come sooner are softer in proportion, so that a hail of them is not much louder than one.</summary>
    const double FullGainGapSeconds = 0.14;

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(samples))];
    int oldest;
    double lastStart = double.NegativeInfinity;

    public void Trigger(double now)
    {
        double gap = now - lastStart;
        if (gap < ShortestGapSeconds)
            return;
        lastStart = now;
        voices[oldest].Start(gain: (float)Math.Min(1, gap / FullGainGapSeconds));

        // The voice that is taken next fades now, so that taking it will not click.
        oldest = (oldest + 1) % VoiceCount;
        voices[oldest].Release();
    }

    public void AddTo(Span<float> output)
    {
        foreach (var voice in voices)
            voice.AddTo(output);
    }

    sealed class Voice(float[] samples)
    {
        readonly Fader fader = new(0);
        int position = samples.Length;

        public void Start(float gain)
        {
            position = 0;
            fader.JumpTo(gain);
        }

        public void Release() => fader.GlideTo(0);

        public void AddTo(Span<float> output)
        {
            int count = Math.Min(output.Length, samples.Length - position);
            fader.Add(samples.AsSpan(position, count), output);
            position += count;
        }
    }
}

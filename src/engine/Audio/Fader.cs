namespace Velmo.Engine;

/// <summary>A gain that glides from sample to sample, because a jump would click.</summary>
sealed class Fader(float initialGain)
{
    /// <summary>The shortest glide: it is heard as immediate, and is still free of clicks.</summary>
    public const float Instant = 0.015f;

    float gain = initialGain, target = initialGain, step;

    public bool IsSilent => gain == 0 && target == 0;

    public void JumpTo(float value) => gain = target = value;

    /// <summary>As new, at the given gain.</summary>
    public void Reset(float value) => (gain, target, step) = (value, value, 0);

    public void GlideTo(float value, float seconds = Instant)
    {
        target = value;
        step = Math.Abs(target - gain) / (Math.Max(seconds, Instant) * Audio.SampleRate);
    }

    /// <summary>Adds stereo samples to the output at the moving gain.</summary>
    public void Add(ReadOnlySpan<float> samples, Span<float> output)
    {
        for (int i = 0; i < samples.Length; i += Audio.Channels)
        {
            gain = Math.Clamp(target, gain - step, gain + step);
            output[i] += samples[i] * gain;
            output[i + 1] += samples[i + 1] * gain;
        }
    }
}

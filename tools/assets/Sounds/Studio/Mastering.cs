namespace Velmo.AssetTool.Sounds;

/// <summary>Brings a tape to a given loudness and holds its peaks down.</summary>
static class Mastering
{
    // Vorbis overshoots a little, and the decoded peaks must stay below -1 dBFS.
    static readonly double Ceiling = Signal.Decibels(-3);
    const double AttackSeconds = 0.004, ReleaseSeconds = 0.12;

    public static Tape Master(Tape tape, double lufs)
    {
        double gain = Signal.Decibels(lufs - Loudness(tape));
        double[] gains = [.. tape.Left.Zip(tape.Right, (left, right) =>
            Math.Min(gain, Ceiling / Math.Max(Math.Abs(left), Math.Abs(right))))];

        SlowRecovery(gains, ReleaseSeconds);
        Array.Reverse(gains);
        SlowRecovery(gains, AttackSeconds);
        Array.Reverse(gains);

        float[] Apply(float[] channel) => [.. channel.Select((sample, i) => (float)(sample * gains[i]))];
        return new Tape(Apply(tape.Left), Apply(tape.Right));
    }

    /// <summary>Lets the gain rise only gradually. It goes round twice, so that a loop's ends agree.</summary>
    static void SlowRecovery(double[] gains, double seconds)
    {
        double step = 1.0 / Signal.Samples(seconds), gain = gains[0];
        for (int i = 0; i < 2 * gains.Length; i++)
        {
            ref double allowed = ref gains[i % gains.Length];
            gain = allowed = Math.Min(allowed, gain + (allowed - gain) * step);
        }
    }

    /// <summary>Close to LUFS: the ear-weighted power of 400 ms blocks, leaving out those 10 dB under the mean.</summary>
    static double Loudness(Tape tape)
    {
        int block = Signal.Samples(0.4);
        double[] powers = [.. WeightedPower(tape.Left).Zip(WeightedPower(tape.Right), (left, right) => left + right)
            .Chunk(block).Select(samples => samples.Sum() / block)];
        double gate = powers.Average() / 10;
        return -0.691 + 10 * Math.Log10(powers.Where(power => power > gate).Average());
    }

    static IEnumerable<double> WeightedPower(float[] channel)
    {
        Filter bass = new(38, 0.5), presence = new(1500, 0.5), air = new(1500, 0.5);
        double lift = Signal.Decibels(4) - 1;
        return channel.Select(sample => bass.High(sample))
            .Select(sample => sample + lift * (air.High(sample) + presence.Band(sample) / 2))
            .Select(sample => sample * sample);
    }
}

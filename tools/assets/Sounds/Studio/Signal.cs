namespace Velmo.AssetTool.Sounds;

/// <summary>Makes and shapes mono sounds. Times are in seconds and frequencies in hertz throughout the studio.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Decibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The frequency ratio of an interval.</summary>
    public static double Semitones(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Rises smoothly from 0 at time 0 to 1 at <paramref name="seconds"/>.</summary>
    public static double Rise(double time, double seconds) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(time / seconds, 0, 1));

    /// <summary>Samples a function of time. It is called in order, so it may keep a phase or a filter.</summary>
    public static float[] Render(double seconds, Func<double, double> wave) =>
        [.. Enumerable.Range(0, Samples(seconds)).Select(i => (float)wave((double)i / Rate))];

    /// <summary>White noise from -1 to 1.</summary>
    public static double Noise(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>A slow random curve from about -1 to 1 that turns about <paramref name="hertz"/> times a second.</summary>
    public static Func<double, double> Wander(this Random random, double hertz)
    {
        double first = random.Noise() * Math.PI, second = random.Noise() * Math.PI;
        return time => 0.6 * Math.Sin(Math.Tau * hertz * time + first) + 0.4 * Math.Sin(Math.Tau * hertz * 1.73 * time + second);
    }

    /// <summary>Fades both ends of the sound, in place.</summary>
    public static float[] Fade(this float[] sound, double attack, double release)
    {
        for (int i = 0; i < sound.Length; i++)
            sound[i] *= (float)(Rise((double)i / Rate, attack) * Rise((double)(sound.Length - 1 - i) / Rate, release));
        return sound;
    }

    /// <summary>Adds another sound to this one, in place. What overhangs the end is dropped.</summary>
    public static float[] Add(this float[] sound, float[] other, double gain = 1, double at = 0)
    {
        int start = Samples(at);
        for (int i = 0; i < other.Length && start + i < sound.Length; i++)
            sound[start + i] += (float)(other[i] * gain);
        return sound;
    }

    /// <summary>A copy whose pitch follows a curve, given in semitones over time.</summary>
    public static float[] Bend(this float[] sound, Func<double, double> semitones)
    {
        double position = 0;
        return Render((double)sound.Length / Rate, time =>
        {
            int index = (int)position;
            double value = index + 1 < sound.Length ? double.Lerp(sound[index], sound[index + 1], position - index) : 0;
            position += Semitones(semitones(time));
            return value;
        });
    }
}

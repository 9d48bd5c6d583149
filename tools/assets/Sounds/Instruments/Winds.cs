namespace Velmo.AssetTool.Sounds;

/// <summary>Bamboo flutes and the mouth organ.</summary>
static class Winds
{
    /// <summary>The end-blown flute: slow to speak, with much breath in the tone.</summary>
    public static float[] Shakuhachi(Note note, Random random) =>
        Blow(note, harmonics: [1, 0.26, 0.2, 0.05, 0.03, 0.01], attack: 0.1, release: 0.13, random);

    /// <summary>The festival flute: quick and clear.</summary>
    public static float[] Fue(Note note, Random random) =>
        Blow(note, harmonics: [1, 0.36, 0.24, 0.07, 0.04], attack: 0.03, release: 0.05, random);

    /// <summary>The mouth organ: a pair of thin reeds that swell and sink over the whole note.</summary>
    public static float[] Sho(Note note, Random random)
    {
        double[] harmonics = [1, 0.45, 0.2, 0.12, 0.04];
        double beat = 0.5 + 0.3 * random.Noise(), seconds = note.Seconds + 1.2;
        return Signal.Render(seconds, time => 0.3 * note.Force
                * (Tone(note.Hertz * time, harmonics, 1) + 0.4 * Tone((note.Hertz + beat) * time, harmonics, 1)))
            .Fade(attack: seconds * 0.45, release: seconds * 0.45);
    }

    static float[] Blow(Note note, double[] harmonics, double attack, double release, Random random)
    {
        Filter pipe = new(note.Hertz, 14), overblown = new(note.Hertz * 2, 12), lips = new(2300, 0.9), hiss = new(6000);
        Func<double, double> drift = random.Wander(1.1), pressure = random.Wander(2.3);
        double scoop = note.Ornament == Ornament.Scoop ? 1.6 : 0.2, shake = note.Ornament == Ornament.Tremolo ? 0.32 : 0.14;
        double cycles = 0;

        return Signal.Render(note.Seconds + release * 0.7, time =>
        {
            double vibrato = Signal.Rise(time - 0.3, 0.8) * Math.Sin(Math.Tau * 4.9 * time + 0.5 * drift(time));
            double bend = shake * vibrato + 0.03 * drift(time) - scoop * (1 - Signal.Rise(time, attack * 2.2));
            cycles += note.Hertz * Signal.Semitones(bend) / Signal.Rate;

            // A long note swells and dies away; a short one is over before it can.
            double arch = Math.Min(0.5, note.Seconds * 0.25) * (Math.Sin(Math.PI * Math.Pow(time / note.Seconds, 0.7)) - 0.7);
            double swell = 1 + arch + 0.08 * vibrato + 0.04 * pressure(time);
            double air = hiss.Low(random.Noise()), chiff = 1 + 2 * Math.Exp(-time / attack);
            double breath = 1.1 * pipe.Band(air) + 0.45 * overblown.Band(air) + 0.09 * chiff * lips.Band(air);
            return 0.4 * note.Force * swell * (Tone(cycles, harmonics, brightness: swell * note.Force) + breath);
        }).Fade(attack, release);
    }

    static double Tone(double cycles, double[] harmonics, double brightness)
    {
        double sum = harmonics[0] * Math.Sin(Math.Tau * cycles);
        for (int i = 1; i < harmonics.Length; i++)
            sum += brightness * harmonics[i] * Math.Sin(Math.Tau * cycles * (i + 1) + i);
        return sum;
    }
}

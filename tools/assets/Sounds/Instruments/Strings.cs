namespace Velmo.AssetTool.Sounds;

/// <summary>Plucked silk strings.</summary>
static class Strings
{
    const double TremoloSeconds = 0.105;

    /// <summary>The zither, plucked with a pick near the bridge and left to ring.</summary>
    public static float[] Koto(Note note, Random random) =>
        note.Ornament == Ornament.Tremolo
            ? Tremolo(note, random)
            : Pluck(note, new Touch(Position: 0.13, BrightHertz: 3400, Sustain: 1.1, Overhang: 1.3, Pick: 0.5), random);

    /// <summary>The bass zither, plucked with the flesh of the finger.</summary>
    public static float[] LowKoto(Note note, Random random) =>
        Pluck(note, new Touch(Position: 0.21, BrightHertz: 1400, Sustain: 1.0, Overhang: 1.5, Pick: 0.12), random);

    /// <summary>The lute: the plectrum slaps the skin, and the next note stops the string.</summary>
    public static float[] Shamisen(Note note, Random random) =>
        Pluck(note, new Touch(Position: 0.08, BrightHertz: 4600, Sustain: 0.4, Overhang: 0.12, Pick: 1.1), random)
            .Add(Body.Knock(520, 0.012, random), 1.6 * note.Force);

    static float[] Tremolo(Note note, Random random)
    {
        var stroke = note with { Seconds = TremoloSeconds, Ornament = Ornament.None };
        var touch = new Touch(Position: 0.13, BrightHertz: 3400, Sustain: 0.4, Overhang: 0.2, Pick: 0.4);
        var sound = Koto(note with { Force = note.Force * 0.8, Ornament = Ornament.None }, random);
        for (double time = TremoloSeconds; time < note.Seconds - TremoloSeconds; time += TremoloSeconds)
        {
            double swell = 0.3 + 0.25 * Math.Sin(Math.PI * time / note.Seconds) + 0.05 * random.Noise();
            sound.Add(Pluck(stroke with { Force = note.Force * swell }, touch, random), at: time + 0.008 * random.Noise());
        }
        return sound;
    }

    static float[] Pluck(Note note, Touch touch, Random random)
    {
        // A string starts a little sharp; a scoop is the left hand pressing it up a whole tone behind the bridge.
        double scoop = note.Ornament == Ornament.Scoop ? 2 : 0;
        double Pitch(double time) => 0.12 * note.Force * Math.Exp(-time / 0.06) - scoop * (1 - Signal.Rise(time - 0.07, 0.13));

        return Body.Ring(note.Hertz, note.Seconds + touch.Overhang, note.Force, Partials(note, touch, random))
            .Bend(Pitch)
            .Add(Body.Knock(2400, 0.004, random), touch.Pick * note.Force)
            .Add(Body.Knock(240, 0.02, random), touch.Pick * note.Force * 2);
    }

    static IEnumerable<Mode> Partials(Note note, Touch touch, Random random)
    {
        double position = touch.Position * (1 + 0.12 * random.Noise());
        for (int harmonic = 1; harmonic <= 32; harmonic++)
        {
            double ratio = harmonic * Math.Sqrt(1 + 0.00006 * harmonic * harmonic), hertz = ratio * note.Hertz;
            double level = Math.Sin(Math.PI * harmonic * position) / (Math.PI * position * Math.Pow(harmonic, 1.45))
                / (1 + Math.Pow(hertz / (touch.BrightHertz * (0.4 + 0.6 * note.Force)), 2));
            double decay = touch.Sustain / (0.7 + hertz / 1100 + harmonic * 0.04);

            // The string swings in two planes: one speaks at once, the other lingers and beats against it.
            yield return new Mode(ratio, level * 0.65, decay * 0.35);
            yield return new Mode(ratio * 1.0007, level * 0.35, decay * 1.3);
        }
    }

    /// <param name="Position">Where the string is plucked, as a share of its length.</param>
    /// <param name="Overhang">Seconds that the string sounds beyond its written length.</param>
    /// <param name="Pick">The level of the pick's own noise.</param>
    sealed record Touch(double Position, double BrightHertz, double Sustain, double Overhang, double Pick);
}

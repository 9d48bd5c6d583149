namespace Velmo.AssetTool.Sounds;

/// <summary>Bells, gongs and coins. Modes in close pairs beat, which is what makes cast metal shimmer.</summary>
static class Metals
{
    static readonly Mode[] ChimeModes =
        [new(1, 0.7, 0.9), new(1.0025, 0.3, 1.1), new(2.76, 0.16, 0.3), new(4.02, 0.06, 0.2), new(5.4, 0.04, 0.09)];

    static readonly Mode[] BowlModes =
        [new(1, 0.6, 2.8), new(1.005, 0.35, 2.8), new(2.99, 0.26, 1.5), new(3.004, 0.15, 1.5), new(5.42, 0.08, 0.6)];

    static readonly Mode[] GongModes =
        [new(1, 0.6, 0.08), new(1.51, 0.4, 0.06), new(2.27, 0.35, 0.05), new(3.08, 0.2, 0.03), new(4.4, 0.1, 0.02)];

    static readonly Mode[] CoinModes =
        [new(1, 0.6, 0.07), new(1.006, 0.3, 0.09), new(1.73, 0.3, 0.04), new(2.33, 0.16, 0.03), new(3.91, 0.05, 0.012)];

    static readonly Mode[] PelletBellModes =
        [new(1, 0.6, 0.11), new(1.34, 0.35, 0.08), new(1.92, 0.25, 0.05), new(2.57, 0.14, 0.035), new(3.4, 0.06, 0.02)];

    /// <summary>A small tuned bell under a felt mallet.</summary>
    public static float[] Chime(Note note, Random random) =>
        Body.Ring(note.Hertz, 4, note.Force, ChimeModes).Add(Body.Knock(1800, 0.002, random), 0.2 * note.Force).Fade(0.003, 0.1);

    /// <summary>A large standing bowl.</summary>
    public static float[] Bowl(Note note, Random random) =>
        Body.Ring(note.Hertz, 9, note.Force, BowlModes).Add(Body.Knock(500, 0.01, random), 0.4 * note.Force).Fade(0.005, 0.1);

    /// <summary>The festival hand gong, damped by the fingers.</summary>
    public static float[] Kane(double force, Random random) =>
        Body.Ring(1175, 0.5, force, GongModes).Add(Body.Knock(4500, 0.003, random), 0.6 * force);

    public static float[] Coin(double hertz, Random random) =>
        Body.Ring(hertz, 0.4, 1, CoinModes).Add(Body.Knock(4000, 0.0015, random), 0.3);

    /// <summary>One shake of a cluster of pellet bells: they strike together, then rattle on and settle.</summary>
    public static float[] Suzu(double force, Random random)
    {
        double[] bells = [1319, 1490, 1760, 1985, 2210, 2349, 2637, 2960];
        var sound = new float[Signal.Samples(1.2)];
        for (int strike = 0; strike < 30; strike++)
        {
            double lateness = Math.Pow(random.NextDouble(), 2), hertz = bells[strike % bells.Length];
            var bell = Body.Ring(hertz, 0.8, 1, PelletBellModes).Add(Body.Knock(5200, 0.002, random), 0.9);
            sound.Add(bell, 0.25 * force * Math.Exp(-2.2 * lateness), at: 0.24 * lateness);
        }
        return sound;
    }
}

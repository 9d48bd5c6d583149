namespace Velmo.AssetTool.Sounds;

/// <summary>The calls of four birds of a shrine's grove. No call comes out quite the same twice.</summary>
static class Birds
{
    /// <summary>A long, swelling whistle and a quick flourish: "hoo, ho-ke-kyo".</summary>
    public static float[] Warbler(Random random) => Sing(random,
        new(0.00, 1.05, 0.55, [1130, 1190, 1220, 1240], Swell: 0.7),
        new(1.17, 0.11, 0.80, [1750, 2250, 2150]),
        new(1.33, 0.08, 0.75, [3900, 3500, 2900]),
        new(1.46, 0.30, 1.00, [3300, 2500, 2250, 2300, 2050], Swell: 0.15));

    /// <summary>Two ticks and a whistle, over and over: "tsu-tsu-pii".</summary>
    public static float[] Tit(Random random) => Sing(random,
    [
        .. Enumerable.Range(0, random.Next(3, 5)).SelectMany(round => new Syllable[]
        {
            new(round * 0.52, 0.05, 0.45, [5600, 5900, 4900]),
            new(round * 0.52 + 0.1, 0.05, 0.55, [5600, 5900, 4900]),
            new(round * 0.52 + 0.21, 0.18, 0.9, [3900, 3650, 3620, 3500]),
        }),
    ]);

    public static float[] Sparrow(Random random) => Sing(random,
    [
        .. Enumerable.Range(0, random.Next(2, 5)).Select(chirp => new Syllable(
            chirp * 0.3 + 0.1 * random.NextDouble(), 0.085, 0.8 + 0.2 * random.Noise(),
            [2900, 4300 + 300 * random.Noise(), 3300, 3800, 2800])),
    ]);

    /// <summary>A tumbling warble that is made up anew each time.</summary>
    public static float[] WhiteEye(Random random) => Sing(random,
    [
        .. Enumerable.Range(0, random.Next(9, 15)).Select(step => new Syllable(
            step * 0.125 + 0.02 * random.NextDouble(), 0.075 + 0.025 * random.Noise(), 0.7 + 0.3 * random.Noise(),
            [3600 + 900 * random.Noise(), 3700 + 700 * random.Noise(), 3300 + 900 * random.Noise()])),
    ]);

    static float[] Sing(Random random, params Syllable[] call)
    {
        double pitch = 1 + 0.04 * random.Noise(), pace = 1 + 0.06 * random.Noise();
        var sound = new float[Signal.Samples(call[^1].Start * pace + call[^1].Seconds)];
        foreach (var syllable in call)
            sound.Add(Whistle(syllable, pitch, random), syllable.Level, syllable.Start * pace);
        return sound;
    }

    static float[] Whistle(Syllable syllable, double pitch, Random random)
    {
        var flutter = random.Wander(31);
        double cycles = 0;
        return Signal.Render(syllable.Seconds, time =>
        {
            double place = time / syllable.Seconds * (syllable.Contour.Length - 1);
            int point = (int)place;
            double hertz = double.Lerp(syllable.Contour[point], syllable.Contour[point + 1], Signal.Rise(place - point, 1));
            cycles += hertz * pitch * (1 + 0.004 * flutter(time)) / Signal.Rate;
            return (Math.Sin(Math.Tau * cycles) + 0.05 * Math.Sin(2 * Math.Tau * cycles)) * (1 + 0.12 * flutter(time));
        }).Fade(attack: syllable.Seconds * syllable.Swell, release: syllable.Seconds * (1 - syllable.Swell) * 0.7);
    }

    /// <param name="Contour">The frequencies that it glides through, evenly spaced.</param>
    /// <param name="Swell">The share of its length that it takes to reach full voice.</param>
    sealed record Syllable(double Start, double Seconds, double Level, double[] Contour, double Swell = 0.3);
}

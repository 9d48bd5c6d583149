namespace Velmo.AssetTool.Sounds;

/// <summary>The pause between two pieces: a few birds, near and far, over a breeze in the leaves.</summary>
static class Grove
{
    const double Seconds = 39;

    static readonly (double Time, Func<Random, float[]> Bird, double Decibels, double Pan)[] Calls =
    [
        (1.4, Birds.Sparrow, -7, -0.5),
        (4.0, Birds.Warbler, -5, 0.35),
        (8.6, Birds.Tit, -11, -0.7),
        (12.6, Birds.Sparrow, -6, -0.4),
        (13.9, Birds.Sparrow, -12, 0.6),
        (17.2, Birds.WhiteEye, -7, 0.15),
        (21.6, Birds.Warbler, -10, -0.65),
        (26.0, Birds.Tit, -8, 0.55),
        (30.3, Birds.Warbler, -6, 0.3),
        (33.4, Birds.WhiteEye, -13, -0.6),
        (36.0, Birds.Sparrow, -11, -0.3),
    ];

    public static Tape Record()
    {
        var random = new Random(1);
        var birds = new Tape(Seconds);
        foreach (var call in Calls)
            birds.Add(call.Bird(random), call.Time, Signal.Decibels(call.Decibels), call.Pan);

        return Room.Forest.Surround(birds)
            .Add(Breeze(lag: 0, random), pan: -0.8)
            .Add(Breeze(lag: 0.9, random), pan: 0.8)
            .Fade(attack: 1.2, release: 2);
    }

    /// <param name="lag">Seconds by which the gusts arrive later, so that they cross from one side to the other.</param>
    static float[] Breeze(double lag, Random random)
    {
        Filter air = new(330, 0.6), airTop = new(900), leaves = new(3200, 0.6), leavesTop = new(5500);
        Func<double, double> gusts = new Random(2).Wander(0.075), rustle = random.Wander(4.3);
        return Signal.Render(Seconds, time =>
        {
            double gust = 0.62 + 0.38 * gusts(time - lag);
            return 0.24 * gust * airTop.Low(air.Band(random.Noise()))
                + 0.028 * Math.Pow(gust, 3) * (1 + 0.3 * rustle(time)) * leavesTop.Low(leaves.Band(random.Noise()));
        });
    }
}

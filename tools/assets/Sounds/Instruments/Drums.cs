namespace Velmo.AssetTool.Sounds;

/// <summary>Skins and wood.</summary>
static class Drums
{
    // A round membrane's overtones; decays are relative to the lowest one's.
    static readonly Mode[] SkinModes =
    [
        new(1, 1, 1), new(1.59, 0.6, 0.55), new(2.14, 0.5, 0.42), new(2.3, 0.35, 0.35),
        new(2.65, 0.3, 0.3), new(3.16, 0.25, 0.22), new(4.06, 0.2, 0.16), new(5.4, 0.12, 0.1),
    ];

    static readonly Mode[] BlockModes = [new(1, 1, 0.016), new(1.58, 0.35, 0.009), new(2.71, 0.22, 0.005), new(4.2, 0.08, 0.003)];

    /// <summary>The great drum.</summary>
    public static float[] Odaiko(double force, Random random) => Skin(73.4, decay: 0.24, stickHertz: 700, force, random);

    /// <summary>The barrel drum.</summary>
    public static float[] Nagado(double force, Random random) => Skin(131, decay: 0.11, stickHertz: 1200, force, random);

    /// <summary>The small, tightly roped drum that keeps time.</summary>
    public static float[] Shime(double force, Random random) => Skin(392, decay: 0.035, stickHertz: 2600, force, random);

    /// <summary>A stick on a drum's wooden rim.</summary>
    public static float[] Rim(double force, Random random) => Block(1480 * (1 + 0.02 * random.Noise()), force, random);

    public static float[] Block(double hertz, double force, Random random) =>
        Body.Ring(hertz, 0.15, force, BlockModes).Add(Body.Knock(hertz * 2, 0.002, random), 0.7 * force);

    static float[] Skin(double hertz, double decay, double stickHertz, double force, Random random)
    {
        // No two strokes land on the same spot, and a hard one stretches the skin sharp for a moment.
        var modes = SkinModes.Select(mode => new Mode(mode.Ratio, mode.Level * (1 + 0.2 * random.Noise()), mode.Decay * decay));
        return Body.Ring(hertz, decay * 7, force * 0.5, modes)
            .Bend(time => 4 * force * Math.Exp(-time / (decay * 0.15)))
            .Add(Body.Knock(stickHertz, 0.009, random), 1.7 * force * force);
    }
}

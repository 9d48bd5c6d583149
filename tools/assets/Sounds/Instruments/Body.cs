namespace Velmo.AssetTool.Sounds;

/// <summary>One way in which a struck or plucked thing vibrates.</summary>
/// <param name="Ratio">Its frequency over the thing's pitch.</param>
/// <param name="Decay">Seconds in which it falls to 1/e.</param>
readonly record struct Mode(double Ratio, double Level, double Decay);

/// <summary>What strings, bells and drums have in common: a knock, and modes that ring on after it.</summary>
static class Body
{
    const double HighestHertz = 14000;

    public static float[] Ring(double hertz, double seconds, double force, IEnumerable<Mode> modes)
    {
        var sound = new float[Signal.Samples(seconds)];
        foreach (var mode in modes.Where(mode => hertz * mode.Ratio < HighestHertz))
        {
            double turn = Math.Tau * hertz * mode.Ratio / Signal.Rate, loss = Math.Exp(-1 / (mode.Decay * Signal.Rate));
            double pull = 2 * loss * Math.Cos(turn), drag = loss * loss;
            double previous = 0, current = force * mode.Level * loss * Math.Sin(turn);
            int audible = Math.Min(sound.Length, Signal.Samples(mode.Decay * 10));
            for (int i = 1; i < audible; i++)
            {
                sound[i] += (float)current;
                (previous, current) = (current, pull * current - drag * previous);
            }
        }
        return sound.Fade(attack: 0.0008, release: seconds / 3);
    }

    /// <summary>The noise of a pick, a stick or a clapper, centred on a frequency.</summary>
    public static float[] Knock(double hertz, double decay, Random random)
    {
        var colour = new Filter(hertz, 1.2);
        var softness = new Filter(hertz * 2);
        return Signal.Render(decay * 8, time => softness.Low(colour.Band(random.Noise())) * Math.Exp(-time / decay))
            .Fade(attack: 0.0005, release: decay);
    }
}

namespace Velmo.Engine;

/// <summary>The game's one stream of random numbers; the same seed gives the same game.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random random = new(0);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (random.Next(FloatSteps + 1) / (float)FloatSteps);
}

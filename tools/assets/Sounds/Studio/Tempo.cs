namespace Velmo.AssetTool.Sounds;

/// <summary>Where the bars of a piece fall in time. Bars count from 1.</summary>
/// <param name="SlowFromBar">The bar at which the closing ritardando begins.</param>
sealed record Tempo(double BeatsPerMinute, int BeatsPerBar, double SlowFromBar = double.PositiveInfinity)
{
    /// <summary>How much longer each bar of the ritardando is than the one before, in bars.</summary>
    const double Slowing = 0.08;

    public double TimeOf(double bar)
    {
        double slowedBars = Math.Max(0, bar - SlowFromBar);
        return (bar - 1 + Slowing * slowedBars * slowedBars / 2) * BeatsPerBar * 60 / BeatsPerMinute;
    }
}

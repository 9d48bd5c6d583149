/*
 * Filters a signal sample by sample. Each call to Low, Band or High advances the same two states,
 * so a stream needs its own instance and a single call per sample.
 */
namespace Velmo.AssetTool.Sounds;

/// <summary>A two-pole state-variable filter. A higher <paramref name="resonance"/> (Q) narrows its band.</summary>
sealed class Filter(double hertz, double resonance = 0.707)
{
    readonly double tuning = Math.Tan(Math.PI * hertz / Signal.Rate), damping = 1 / resonance;
    double bandState, lowState;

    public double Low(double input) => Step(input).Low;

    /// <summary>
    /// The damping factor, 1/Q, keeps the gain at the band's centre at 1 for any resonance.
    /// </summary>
    public double Band(double input) => Step(input).Band * damping;

    public double High(double input) => Step(input).High;

    (double Low, double Band, double High) Step(double input)
    {
        // Solves for high with the new band and low already substituted, so the feedback has no
        // one-sample delay.
        double high = (input - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
        double band = tuning * high + bandState;
        double low = tuning * band + lowState;
        bandState = band + tuning * high;
        lowState = low + tuning * band;
        return (low, band, high);
    }
}

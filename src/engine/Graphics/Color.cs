/*
 * Carries a colour as an immutable value; its helpers return new ones and clamp nothing.
 */
namespace Velmo.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>
    /// 0xFF8000 gives about (1, 0.502, 0) at opacity 1; bits above the lowest 24 are ignored.
    /// </summary>
    public static Color FromHex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    /// <summary>
    /// Multiplies the opacity, so fading by 0.5 twice leaves a quarter.
    /// </summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}

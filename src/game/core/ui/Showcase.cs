/*
 * Builds its layers once, then changes only the rays' opacity, from the clock, at each arrange.
 */
namespace VelmoW.Core;

/// <summary>A dark stage on which something stands in softly pulsing rays.</summary>
public sealed class Showcase : Image
{
    const float PulsesPerSecond = 0.5f, Rim = 2;

    readonly Image rays = Theme.Picture("drawEffect");

    /// <summary>
    /// Content stays outside the clipping widget, which cuts off only the rays at the rim.
    /// </summary>
    public Showcase(float width, float height, Widget content) : base(Theme.Sprite("panel")) => this.Sized(width, height).With(
        Solid(Theme.Shade).Fill(Rim), new Widget { ClipsChildren = true }.Fill(Rim).With(rays), content);

    /// <summary>
    /// Swings between 0.5 and 0.9, one cycle every 2 seconds.
    /// </summary>
    protected override void Arrange() => rays.Opacity = 0.7f + 0.2f * MathF.Sin((float)Clock.Time * PulsesPerSecond * MathF.Tau);
}

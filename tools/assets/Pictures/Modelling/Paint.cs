using System.Numerics;

namespace Velmo.AssetTool.Pictures.Modelling;

/// <summary>How a surface is coloured. A bare <see cref="Pictures.Ramp"/> converts to its plain paint.</summary>
/// <param name="Lift">Tones added before the light is rounded. Unlifted, a top is 5, the left side 4, the right 2.</param>
sealed record Paint(Ramp Ramp, float Lift = 0, Pattern? Pattern = null)
{
    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether the near edges of its top catch the light.</summary>
    public bool LitLip { get; init; } = true;

    /// <summary>Whether it draws a dark line on whatever lies well behind it.</summary>
    public bool Creases { get; init; } = true;

    public static implicit operator Paint(Ramp ramp) => new(ramp);
}

/// <summary>Tiles, planks, windows: what is added to a surface after the light is rounded.</summary>
delegate Shade Pattern(Spot spot);

/// <summary>A pattern's answer: tones to add, and perhaps another ramp. Written <c>-1</c> or <c>(2, Ramp.Gold)</c>.</summary>
readonly record struct Shade(int Steps, Ramp? Ramp = null)
{
    public static implicit operator Shade(int steps) => new(steps);

    public static implicit operator Shade((int Steps, Ramp Ramp) shade) => new(shade.Steps, shade.Ramp);
}

/// <summary>A point of a surface, in the model's own axes whichever way the model is turned.</summary>
readonly record struct Spot(float X, float Y, float Z, Vector3 Normal)
{
    public bool OnTop => Normal.Z > .5f;
    public bool OnFront => Normal.X < -.5f;

    /// <summary>The coordinate that runs along the wall on which the spot lies.</summary>
    public float Along => MathF.Abs(Normal.X) > MathF.Abs(Normal.Y) ? Y : X;
}

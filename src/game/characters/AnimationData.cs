namespace VelmoW.Characters;

/// <summary>One entry of the animation table: the frames of one figure doing one thing in one direction.</summary>
/// <param name="wait">Seconds of step time that each frame stays.</param>
/// <param name="spriteKeys">Keys of the map sprites, in playing order.</param>
public sealed class AnimationData(float wait, string[] spriteKeys)
{
    public readonly float wait = wait;
    public readonly string[] spriteKeys = spriteKeys;

    /// <summary>The same frames resolved to pictures, looked up once the map sprites are loaded.</summary>
    internal Sprite?[]? sprites;
}

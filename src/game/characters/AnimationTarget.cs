namespace VelmoW.Characters;

/// <summary>Where one figure is in its animation.</summary>
public sealed class AnimationTarget
{
    public FigureObject go = null!;

    /// <summary>The key of the table entry that plays: "number_action_direction".</summary>
    public string animKey = "";

    /// <summary>Frames shown since the entry began; the frame is this modulo the entry's length.</summary>
    public int step;

    /// <summary>Seconds before the next frame.</summary>
    public float wait;

    public bool isStop;

    /// <summary>The key under which the registry holds it.</summary>
    public int ati;
}

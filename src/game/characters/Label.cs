namespace VelmoW.Characters;

/// <summary>One floating sign over the map: digits, an icon and a plate under a root that rises, grows and fades.</summary>
public sealed class Label
{
    public Vector3 gamePos;

    /// <summary>Moved, scaled, shown and hidden as a whole.</summary>
    public readonly SceneObject go = new("label");

    /// <summary>Digit pictures, made as a number first needs them and kept for later ones.</summary>
    public readonly List<SpriteRenderer> numbers = [];

    public SpriteRenderer? icon, plate;

    /// <summary>The key under which the pool holds it.</summary>
    public int li;

    public bool isStop;

    /// <summary>False while it waits in the pool for its next use.</summary>
    public bool isActive = true;

    public LabelAction[]? actions;
    public int ai, actionStep, actionType;
}

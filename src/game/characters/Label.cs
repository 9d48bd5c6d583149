namespace VelmoW.Characters;

/// <summary>One floating sign over the map: digits, an icon and a plate under a root that rises, grows and fades.</summary>
public sealed class Label
{
    public Vector3 gamePos;

    /// <summary>Holds the label down below the panels along the top of the screen while it passes under them.</summary>
    public readonly SceneObject lift = new("labelLift");

    /// <summary>Moved, scaled, shown and hidden as a whole.</summary>
    public readonly SceneObject go;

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

    public Label() => go = new SceneObject("label", lift);

    /// <summary>Where it shows, kept below the top of the screen's interface.</summary>
    public void KeepBelowTheTop()
    {
        var (left, right, top) = (float.MaxValue, float.MinValue, float.MinValue);
        foreach (var digit in numbers) Main.AddToExtent(digit, lift, ref left, ref right, ref top);
        Main.AddToExtent(icon, lift, ref left, ref right, ref top);
        Main.AddToExtent(plate, lift, ref left, ref right, ref top);
        Main.KeepBelowTheTop(lift, left, right, top);
    }
}

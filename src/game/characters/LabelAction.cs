namespace VelmoW.Characters;

/// <summary>The step routine of a label's action.</summary>
public delegate void LabelActionFunc(Label label, float dtime);

/// <summary>One entry of a label's ring of four actions.</summary>
public sealed class LabelAction
{
    public const int ACTION_LIST_LEN = 4;
    public const int ACTION_DELETED = 0, ACTION_STOP = 1, ACTION_POPUP = 2;

    // Per step: the rise in world units, the slight move towards the eye, the growth and the fade.
    const float RISE = 0.02f, NEARER = 0.00001f, GROWTH = 0.15f, FADE = 0.1f, SHRINK = 0.1f;

    public int type;

    /// <summary>Seconds left; the largest float never ends.</summary>
    public float wait;

    /// <summary>Carried along; no action reads it.</summary>
    public Vector3 pos;

    public LabelActionFunc func = Deleted;

    /// <summary>Makes an action current at once.</summary>
    public static void Set(Label label, int type, float wait, Vector3 pos)
    {
        label.actionStep = label.ai;
        label.actionType = type;
        Reserve(-1, label, type, wait, pos);
    }

    /// <summary>Writes an action into a slot of the ring, or at the write index when <paramref name="ai"/> is negative.</summary>
    public static void Reserve(int ai, Label label, int type, float wait, Vector3 pos)
    {
        int slot = ai < 0 ? label.ai : ai;
        // A label keeps its four records for good and writes over them, so that showing a label allocates nothing.
        var action = label.actions![slot] ??= new LabelAction();
        (action.type, action.wait, action.pos) = (type, wait, pos);
        action.func = type switch { ACTION_POPUP => Popup, ACTION_STOP => Stop, _ => Deleted };
        label.ai = (slot + 1) % ACTION_LIST_LEN;
    }

    static void Advance(Label label)
    {
        label.actionStep = (label.actionStep + 1) % ACTION_LIST_LEN;
        label.actionType = label.actions![label.actionStep].type;
    }

    /// <summary>Frees the label for its next use.</summary>
    public static void Deleted(Label label, float dtime)
    {
        if (!label.isActive) return;
        label.isActive = false;
        label.go.Active = false;
    }

    public static void Stop(Label label, float dtime)
    {
        var action = label.actions![label.actionStep];
        if (action.wait == float.MaxValue) return;
        if (action.wait > 0) action.wait -= dtime;
        if (action.wait <= 0) Advance(label);
    }

    /// <summary>A second of rising and growing to full size, then a fade at nine tenths of it while it keeps rising.</summary>
    public static void Popup(Label label, float dtime)
    {
        var action = label.actions![label.actionStep];
        action.wait -= dtime;
        label.go.Position += new Vector3(0, RISE, NEARER);
        if (label.go.Scale < 1) label.go.Scale = Math.Min(label.go.Scale + GROWTH, 1);
        if (action.wait > 0) return;
        SpriteRenderer? last = null;
        foreach (var part in label.numbers) last = Fade(part);
        if (label.icon != null) last = Fade(label.icon);
        if (label.plate != null) last = Fade(label.plate);
        label.go.Scale -= SHRINK;
        if (last == null || last.Color.A == 0) Advance(label);
    }

    static SpriteRenderer Fade(SpriteRenderer part)
    {
        if (part.Color.A > 0)
        {
            float alpha = part.Color.A - FADE;
            part.Color = alpha < 0 ? Color.Clear : part.Color with { A = alpha };
        }
        return part;
    }
}

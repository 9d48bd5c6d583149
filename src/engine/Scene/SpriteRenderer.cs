namespace Velmo.Engine;

/// <summary>A scene object that shows a sprite with the sprite's pivot on its position.</summary>
public sealed class SpriteRenderer : SceneObject
{
    /// <summary>How many pixels of a sprite make one world unit.</summary>
    public const int PixelsPerUnit = 12;

    /// <summary>The <see cref="Tint"/> that changes nothing.</summary>
    public const float NeutralTint = 0.5f;

    static int created;

    // The sorter's bookkeeping: where this renderer stands in its two lists, and when it last changed.
    internal int StillIndex = -1, MovingIndex = -1, ChangedInFrame;
    internal readonly int Serial = created++;

    public SpriteRenderer(Sprite? sprite = null, SceneObject? parent = null) : base("", parent) => Sprite = sprite;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Switches the picture alone, apart from <see cref="SceneObject.Active"/>.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Multiplies the sprite's pixels, opacity included.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Brightness from 0 (black) through <see cref="NeutralTint"/> to 1 (twice as bright).</summary>
    public float Tint { get; set => Change(ref field, value); } = NeutralTint;

    public bool IsVisible => Enabled && Sprite != null && IsShown;

    private protected override void OnChanged()
    {
        Scene.Sprites.NoteChange(this);
        base.OnChanged();
    }
}

namespace Velmo.Engine;

/// <summary>The faces of a button.</summary>
public sealed record ButtonSkin(Sprite Normal, Sprite Hover, Sprite Pressed, Sprite Disabled)
{
    public ButtonSkin(Sprite only) : this(only, only, only, only) { }
}

/// <summary>A widget that answers presses. Without a skin it is an invisible blocker.</summary>
public class Button : Image
{
    bool isDown;

    public Button(ButtonSkin? skin = null) : base(skin?.Normal) => (Skin, BlocksPointer) = (skin, true);

    public ButtonSkin? Skin { get; set; }

    /// <summary>A disabled button looks so, and does not answer.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Runs when a press ends on the button that it began on.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Runs after every <see cref="Pressed"/>, wherever and however the press ends.</summary>
    public Action? Released { get; set; }

    public bool IsHovered => Input.Pointer.Hovered == this;

    /// <summary>The text shown on the button, if it has one.</summary>
    public Text? Caption { get; init => field = value == null ? null : Add(value); }

    protected override void Paint(DrawList list, in Placement place) =>
        Paint(list, place, !Enabled ? Skin?.Disabled : isDown ? Skin?.Pressed : IsHovered ? Skin?.Hover : Skin?.Normal);

    protected internal override void OnPress(Vector2 screenPosition)
    {
        isDown = Enabled;
        if (isDown) Pressed?.Invoke();
    }

    protected internal override void OnRelease()
    {
        if (!isDown) return;
        isDown = false;
        Released?.Invoke();
    }

    protected internal override void OnClick()
    {
        if (Enabled) Clicked?.Invoke();
    }
}

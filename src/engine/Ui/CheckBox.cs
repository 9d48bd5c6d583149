namespace Velmo.Engine;

/// <summary>A button with a box at its left that each click ticks or clears.</summary>
public sealed class CheckBox : Button
{
    readonly Image box;
    readonly Sprite off, on;

    public CheckBox(Sprite off, Sprite on, ButtonSkin? skin = null, float padding = 0) : base(skin)
    {
        (this.off, this.on) = (off, on);
        box = Add(new Image(off).Dock(Align.Left, padding));
    }

    public bool IsOn { get => box.Sprite == on; set => box.Sprite = value ? on : off; }

    /// <summary>Runs with the new value when the player changes it.</summary>
    public Action<bool>? Changed { get; set; }

    protected internal override void OnClick()
    {
        if (!Enabled) return;
        IsOn = !IsOn;
        base.OnClick();
        Changed?.Invoke(IsOn);
    }
}

namespace VelmoW.Core;

/// <summary>What a tap on the block plate beside a window does. Every window says which when it is made.</summary>
public enum TapBeside
{
    /// <summary>It closes the window, without a sound.</summary>
    Closes,

    /// <summary>The block plate only keeps the tap from what lies beneath: the window closes through its own buttons.</summary>
    Ignored,

    /// <summary>The window answers it in its own way, set in <see cref="Popup.TappedOutside"/>; until then it is lost.</summary>
    Own,
}

/// <summary>A window: a plate that pops in over its own block plate, which catches every tap beside it.</summary>
public sealed class Popup : PopAnimation
{
    readonly Button blockPlate = new Button(new ButtonSkin(Sprite.Solid)) { Color = Theme.Veil }.Fill().Hidden();
    readonly TapBeside beside;

    /// <param name="holder">What holds the plate over the block plate, when not the layer itself.</param>
    public Popup(Layer layer, TapBeside beside, Widget plate, Widget? holder = null) : base(plate)
    {
        this.beside = beside;
        if (beside == TapBeside.Closes) blockPlate.Clicked = Close;
        Canvas.Main.Add(new Widget { Order = (int)layer }.Fill().With(blockPlate, holder ?? plate));
    }

    /// <summary>A window's own answer to a tap beside it, for one made with <see cref="TapBeside.Own"/>.</summary>
    public Action? TappedOutside
    {
        get => blockPlate.Clicked;
        set => blockPlate.Clicked = beside == TapBeside.Own
            ? value
            : throw new InvalidOperationException($"A window made with {beside} has no answer of its own to a tap beside it.");
    }

    /// <summary>Whether what lies behind is dimmed a little.</summary>
    public bool Dims { get; init; } = true;

    protected override void Enter(WindowState state, float scale)
    {
        base.Enter(state, scale);
        (blockPlate.Active, blockPlate.Interactable) = (IsOpen, state != WindowState.STATE_END);
        blockPlate.Opacity = Dims ? scale : 0;
    }
}

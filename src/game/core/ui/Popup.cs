namespace VelmoW.Core;

/// <summary>A window: a plate that pops in over its own block plate, which catches every tap beside it.</summary>
public sealed class Popup : PopAnimation
{
    readonly Button blockPlate = new Button(new ButtonSkin(Sprite.Solid)) { Color = Theme.Veil }.Fill().Hidden();

    public Popup(Layer layer, Widget plate) : base(plate)
    {
        blockPlate.Clicked = Close;
        Canvas.Main.Add(new Widget { Order = (int)layer }.Fill().With(blockPlate, plate));
    }

    /// <summary>What a tap beside the window does. It closes the window unless set; null ignores the tap.</summary>
    public Action? TappedOutside { get => blockPlate.Clicked; set => blockPlate.Clicked = value; }

    /// <summary>Whether what lies behind is dimmed a little.</summary>
    public bool Dims { get; init; } = true;

    protected override void Enter(WindowState state, float scale)
    {
        base.Enter(state, scale);
        (blockPlate.Active, blockPlate.Interactable) = (IsOpen, state != WindowState.STATE_END);
        blockPlate.Opacity = Dims ? scale : 0;
    }
}

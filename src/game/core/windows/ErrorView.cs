namespace VelmoW.Core;

public sealed class ErrorView
{
    const float WIDTH = 440, HEIGHT = 256, BUTTON_WIDTH = 168;

    public readonly Text errorText = Theme.Label().Sized(WIDTH - 32, 184).Dock(Align.Top, 0, -Theme.Padding);

    // The error may have come before any language was known, so these captions are in all three.
    public readonly Button errorPlateBtn = Theme.Button("Quit / 終了 / 退出", BUTTON_WIDTH, skin: Theme.Gold);
    public readonly Button errorDebugBtn = Theme.Button("Debug / デバッグ / 调试", BUTTON_WIDTH);

    /// <summary>Starts anew the file that stopped the game; null on a plate that has no file to offer.</summary>
    public readonly Button? errorAnewBtn;
    public readonly Image errorPlate;

    /// <param name="anewCaption">The caption of the button that starts the damaged file anew, for a plate that offers it.</param>
    public ErrorView(string? anewCaption = null)
    {
        errorText.ReadsTags = false;
        Widget buttons = Stack.Row(Theme.Padding, errorDebugBtn, errorPlateBtn);
        float height = HEIGHT;
        if (anewCaption != null)
        {
            errorAnewBtn = Theme.Button(anewCaption, 2 * BUTTON_WIDTH + Theme.Padding);
            buttons = Stack.Column(Theme.Gap, errorAnewBtn, buttons);
            height += errorAnewBtn.Height + Theme.Gap;
        }
        errorPlate = Image.Solid(Theme.Shade.Faded(0.8f)).Fill()
            .With(Theme.Plate(WIDTH, height, errorText, buttons.Dock(Align.Bottom, 0, 14)));
        (errorPlate.BlocksPointer, errorPlate.Order) = (true, (int)Layer.Error);
        Canvas.Main.Add(errorPlate);
    }
}

namespace VelmoW.Core;

public sealed class ErrorView
{
    public readonly Text errorText = Theme.Label().Sized(408, 184).Dock(Align.Top, 0, -Theme.Padding);

    // The error may have come before any language was known, so these captions are in all three.
    public readonly Button errorPlateBtn = Theme.Button("Quit / 終了 / 退出", 168, skin: Theme.Gold);
    public readonly Button errorDebugBtn = Theme.Button("Debug / デバッグ / 调试", 168);
    public readonly Image errorPlate;

    public ErrorView()
    {
        errorText.ReadsTags = false;
        errorPlate = Image.Solid(Theme.Shade.Faded(0.8f)).Fill()
            .With(Theme.Plate(440, 256, errorText, Stack.Row(Theme.Padding, errorDebugBtn, errorPlateBtn).Dock(Align.Bottom, 0, 14)));
        (errorPlate.BlocksPointer, errorPlate.Order) = (true, (int)Layer.Error);
        Canvas.Main.Add(errorPlate);
    }
}

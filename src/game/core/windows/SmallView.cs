namespace VelmoW.Core;

public sealed class SmallView
{
    const float WINDOW_WIDTH = 320, WINDOW_HEIGHT = 180;

    public readonly Text smallPlateText = Theme.Label().Fill(Theme.Padding);
    public readonly Image smallPlate;
    public readonly Popup popup;

    public SmallView()
    {
        smallPlate = Theme.Plate(WINDOW_WIDTH, WINDOW_HEIGHT, smallPlateText);
        // It has no button, so a tap on the plate goes through to the block plate and closes it too.
        smallPlate.BlocksPointer = false;
        popup = new Popup(Layer.Small, smallPlate);
    }
}

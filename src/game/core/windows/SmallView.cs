/*
 * Builds a text plate and wraps it in a popup on the small layer, set to close on a tap beside it.
 */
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
        popup = new Popup(Layer.Small, TapBeside.Closes, smallPlate);
    }
}

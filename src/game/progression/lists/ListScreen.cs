using VelmoW.Core;

namespace VelmoW.Progression;

/// <summary>
/// The screen of a list mode: a strip of units that scrolls sideways over the still map, with a button above it that
/// orders them. A tap beside it leaves the mode.
/// </summary>
public sealed class ListScreen
{
    /// <summary>The list-screen states of the strip: at rest, opening and closing.</summary>
    public const int PARTS_STATE_STOP = 0, PARTS_STATE_START = 1, PARTS_STATE_END = 2;

    const float SORT_BTN_WIDTH = 150, SORT_BTN_HEIGHT = 26, MARGIN = 8;

    public readonly HorizontalList list;
    public readonly Button sortBtn = Theme.Button("", SORT_BTN_WIDTH, SORT_BTN_HEIGHT).With(Theme.Picture("iconSort").Dock(Align.Left, 6, 1));
    public readonly Popup popup;

    /// <param name="sortBtnName">What the sort button is called, for finding it.</param>
    public ListScreen(float width, float height, string sortBtnName)
    {
        sortBtn.Name = sortBtnName;
        list = new HorizontalList(width, height, topMargin: MARGIN);
        sortBtn.Caption!.Fill(26, 1).At(10, 1);
        popup = new Popup(Layer.ModeScreen, TapBeside.Own, new Widget(width, height + SORT_BTN_HEIGHT + MARGIN).With(
            list.Dock(Align.Bottom), sortBtn.Dock(Align.TopRight)))
        {
            Dims = false,
            // Its buttons level up and pay at once, and the strip grows under a cursor that may still be clicking.
            WaitsToOpen = true,
        };
    }

    public int partsState => popup.State switch
    {
        WindowState.STATE_START => PARTS_STATE_START,
        WindowState.STATE_END => PARTS_STATE_END,
        _ => PARTS_STATE_STOP,
    };
}

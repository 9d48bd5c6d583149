/*
 * Lays out the plate that EtcWindow fills: a picture on the left, with the name above a note on
 * the right.
 */
using VelmoW.Core;

namespace VelmoW.Progression;

public sealed class EtcView
{
    /// <summary>
    /// The note's 68, a space of 8 and the name's row of 30 add up to the picture's 106, so both
    /// columns end level.
    /// </summary>
    const float WINDOW_WIDTH = 382, WINDOW_HEIGHT = 138, PICTURE_SIZE = 106, COLUMN_X = 134, COLUMN_WIDTH = 232, NOTE_HEIGHT = 68;

    public readonly ObjectPicture chipImg = InfoPlate.Picture(PICTURE_SIZE, PICTURE_SIZE, maxZoom: 2);
    public readonly Text nameText = Theme.Label(), noteText = InfoPlate.LeftAligned(Theme.Label()).Fill(Theme.Gap, 2);
    public readonly Popup popup;

    public EtcView() => popup = new Popup(Layer.Information, TapBeside.Closes, Theme.Plate(WINDOW_WIDTH, WINDOW_HEIGHT,
        Theme.Well(PICTURE_SIZE, PICTURE_SIZE, chipImg).AtCorner(16, 16),
        InfoPlate.Name(COLUMN_WIDTH, nameText).AtCorner(COLUMN_X, 92),
        Theme.Well(COLUMN_WIDTH, NOTE_HEIGHT, noteText).AtCorner(COLUMN_X, 16)));
}

/*
 * Builds the widgets of the building window once and keeps them in fields, which BuildingWindow
 * fills at each opening. The constructor nests them into the popup: the picture on the left, and
 * the name, levels, power and income in a column on the right. Texts and pictures change later,
 * while the layout stays as built here.
 */
using VelmoW.Core;
using VelmoW.State;

namespace VelmoW.Progression;

public sealed class BuildingView
{
    /// <summary>
    /// The sizes depend on each other: 172 + 252 + a margin of 16 gives the width 440, and 16 + 144
    /// + 16 the height 176.
    /// </summary>
    const float WINDOW_WIDTH = 440, WINDOW_HEIGHT = 176, PICTURE_SIZE = 144, COLUMN_X = 172, COLUMN_WIDTH = 252;

    public readonly ObjectPicture chipImgs = InfoPlate.Picture(PICTURE_SIZE, PICTURE_SIZE);
    public readonly Image gradeImg = new Image().Dock(Align.TopLeft, 9, -9);
    public readonly Text nameText = Theme.Label(), maxLevelText = Theme.Label(), levelText = Theme.Label();
    public readonly Text powerText = Theme.Label(), addCoinText = Theme.Label(), addPrayerText = Theme.Label();
    public readonly Button levelResetBtn = Theme.Button(TextIndex.INDEX_LEVEL_RESET_BTN, 64, InfoPlate.RowHeight);

    /// <summary>It lies over the picture's well, and is shown only for the main shrine, whose look can be chosen.</summary>
    public readonly Button skinBtn = Theme.Card(PICTURE_SIZE, PICTURE_SIZE, Theme.Picture("iconEdit").Dock(Align.BottomRight, -4, 4));

    /// <summary>These two share a place, since a building earns one or the other.</summary>
    public readonly Image coinPlate, prayerPlate;

    public readonly Popup popup;

    public BuildingView()
    {
        // The plates wrap the text fields, which a field initializer could not refer to, so they
        // are made here.
        coinPlate = InfoPlate.Row(COLUMN_WIDTH, "statCoin", addCoinText);
        prayerPlate = InfoPlate.Row(COLUMN_WIDTH, "statPrayer", addPrayerText);
        // Positions count up from the lower edge, so the rows at 16, 54, 92 and 130 lie 38 apart,
        // 30 of it the row itself.
        popup = new Popup(Layer.Building, TapBeside.Closes, Theme.Plate(WINDOW_WIDTH, WINDOW_HEIGHT,
            Theme.Well(PICTURE_SIZE, PICTURE_SIZE, skinBtn, chipImgs, gradeImg).AtCorner(16, 16),
            InfoPlate.Name(COLUMN_WIDTH, nameText).AtCorner(COLUMN_X, 130),
            Stack.Row(Theme.Gap, InfoPlate.Row(94, maxLevelText), InfoPlate.Row(78, levelText), levelResetBtn).AtCorner(COLUMN_X, 92),
            InfoPlate.Row(COLUMN_WIDTH, "statPower", powerText).AtCorner(COLUMN_X, 54),
            coinPlate.AtCorner(COLUMN_X, 16),
            prayerPlate.AtCorner(COLUMN_X, 16)));
    }
}

/*
 * Lays out the staff window that StaffWindow fills at each opening: picture, name, levels and
 * prayer above, a column of skill buttons below.
 */
using VelmoW.Core;

namespace VelmoW.Progression;

public sealed class StaffView
{
    const float WINDOW_WIDTH = 382, WINDOW_HEIGHT = 290, PICTURE_SIZE = 106, COLUMN_X = 134, COLUMN_WIDTH = 232;
    /// <summary>
    /// Two level rows and the gap between them fill the column exactly, and 350 is the window's 382
    /// less a margin of 16 on each side.
    /// </summary>
    const float LEVEL_WIDTH = (COLUMN_WIDTH - Theme.Gap) / 2, SKILL_WIDTH = 350;

    public readonly ObjectPicture chipImg = InfoPlate.Picture(PICTURE_SIZE, PICTURE_SIZE, maxZoom: 2);
    public readonly Text nameText = Theme.Label(), maxLevelText = Theme.Label(), levelText = Theme.Label();
    public readonly Text addPrayerText = Theme.Label();

    /// <summary>
    /// A button's index is the skill's position in the member's skillNumbers. More skills make the
    /// column taller, and it has to stay below the picture, which starts at 168.
    /// </summary>
    public readonly Button[] skillPlates =
        [.. Enumerable.Range(0, SkillMaster.SKILL_NUM).Select(_ => Theme.Button("", SKILL_WIDTH, InfoPlate.RowHeight, Theme.CardSkin))];

    public readonly Popup popup;

    public StaffView() => popup = new Popup(Layer.Staff, TapBeside.Closes, Theme.Plate(WINDOW_WIDTH, WINDOW_HEIGHT,
        Theme.Well(PICTURE_SIZE, PICTURE_SIZE, chipImg).AtCorner(16, 168),
        InfoPlate.Name(COLUMN_WIDTH, nameText).AtCorner(COLUMN_X, 244),
        Stack.Row(Theme.Gap, InfoPlate.Row(LEVEL_WIDTH, maxLevelText), InfoPlate.Row(LEVEL_WIDTH, levelText)).AtCorner(COLUMN_X, 206),
        InfoPlate.Row(COLUMN_WIDTH, "statPrayer", addPrayerText).AtCorner(COLUMN_X, 168),
        Stack.Column(Theme.Gap, skillPlates).AtCorner(16, 16)));
}

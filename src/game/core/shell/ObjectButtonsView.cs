/*
 * Builds one widget tree under root, which ShellView hangs at the bottom of its frame as
 * centerParts. The fields stay public so that other code can fill in the numbers and show or hide
 * the pieces.
 */
namespace VelmoW.Core;

/// <summary>What appears at the bottom of the screen for a tapped object: its levels and up to four buttons.</summary>
public sealed class ObjectButtonsView
{
    public readonly Widget root = new(240, 70);
    public readonly Button infoBtn = Large("iconInfo"), moveBtn = Large("iconMove"), walkBtn = Large("iconWalk");
    public readonly Button levelUpBtn = Large("iconLevelUp", iconY: 7);
    public readonly Image maxPanel, opLevelPanel;
    public readonly DigitRow maxLevelNumber = new(), levelNumber = new();
    /// <summary>
    /// This badge and the amount label below share the foot of the level-up button, and both start
    /// hidden.
    /// </summary>
    public readonly Image levelUpMaxIcon = Theme.Picture("badgeMax").Dock(Align.Bottom, 0, 3).Hidden();
    public readonly AmountLabel levelUpTypeIcon = new AmountLabel().Dock(Align.Bottom, 0, 5).Hidden();

    public ObjectButtonsView()
    {
        opLevelPanel = Theme.Panel(60, 18, Theme.Picture("badgeLv").Dock(Align.Left, 6), levelNumber.Dock(Align.Left, 21));
        maxPanel = Theme.Panel(60, 18, Theme.Picture("badgeMax").Dock(Align.Left, 3), maxLevelNumber.Dock(Align.Left, 31));
        levelUpBtn.With(levelUpMaxIcon, levelUpTypeIcon);
        // The 60-wide panels sit 32 either side of the centre, leaving a gap of 4; at height 48
        // they clear the 44-high buttons.
        root.With(opLevelPanel.Dock(Align.Bottom, -32, 48), maxPanel.Dock(Align.Bottom, 32, 48), infoBtn, moveBtn, walkBtn, levelUpBtn);
    }

    static Button Large(string iconKey, float iconY = 1) =>
        new Button(Theme.Wood).Sized(60, 44).Dock(Align.Bottom).With(Theme.Picture(iconKey).At(0, iconY));
}

/*
 * Builds the battle-speed buttons and the popup around them; ConfigSpeedWindow adds the taps and
 * colours the chosen one.
 */
using VelmoW.Core;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

/// <summary>The battle-speed window: six speeds in two columns.</summary>
public sealed class ConfigSpeedView
{
    const float BUTTON_WIDTH = 150, BUTTON_HEIGHT = 30;

    /// <summary>
    /// ConfigSpeedWindow pairs these by position with its SPEED_INDEXES, so the order matters: the
    /// sixth button sets index 6, not 5. Zip stops at the shorter list, so an extra button would do
    /// nothing.
    /// </summary>
    public readonly Button[] configSpeedSubBtns =
    [
        .. new[]
        {
            INDEX_CONFIG_SPEED_SUB_BTN_1, INDEX_CONFIG_SPEED_SUB_BTN_2, INDEX_CONFIG_SPEED_SUB_BTN_3,
            INDEX_CONFIG_SPEED_SUB_BTN_4, INDEX_CONFIG_SPEED_SUB_BTN_5, INDEX_CONFIG_SPEED_SUB_BTN_6_C,
        }.Select(caption => Theme.Button(caption, BUTTON_WIDTH, BUTTON_HEIGHT)),
    ];

    public readonly Popup popup;

    public ConfigSpeedView()
    {
        var grid = Theme.Grid(2, Theme.Gap, configSpeedSubBtns);
        var heading = Theme.Picture("banner").Sized(grid.Width, 26).With(Theme.Picture("iconSpeed"));
        popup = new Popup(Layer.ModeWindow, TapBeside.Closes, Theme.PlateAround(Stack.Column(Theme.Gap, heading, grid)));
    }
}

/*
 * Lays out the settings menu as one column inside a popup that a tap beside it closes. The texts
 * start empty: ConfigWindow.Init writes the version and hooks the buttons, and Disp fills in the
 * player and the totals before each opening. ConfigWindow picks the square buttons by their index
 * in configSubBtns, so their order must match the one that Init expects.
 */
using VelmoW.Core;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

/// <summary>The settings menu: the version, the player, the shown map's totals, and a button for every page.</summary>
public sealed class ConfigView
{
    const float WIDTH = 384, INNER = WIDTH - 2 * Theme.Padding, ROW = 24, SQUARE = 40, WIDE_HEIGHT = 38;
    /// <summary>
    /// The totals take three rows of 24 and 10 to spare, 82 in all. A wide button gets a third of
    /// what two gaps leave of INNER, so three of them fill the row exactly.
    /// </summary>
    const float TOTALS_HEIGHT = 3 * ROW + 10, PLAYER_BTN_WIDTH = 64, WIDE_WIDTH = (INNER - 2 * Theme.Gap) / 3;

    public readonly Text configTitleVersionText = Theme.Label();
    public readonly Text configPlayerText = Left(), configPowerText = Left(), configCoinText = Left(), configPrayerText = Left();

    public readonly Button configPlayerEditBtn = Theme.Button(INDEX_CONFIG_PLAYER_EDIT_BTN, PLAYER_BTN_WIDTH, ROW);

    /// <summary>The ranking, the support page, the further settings, the credits and the sound.</summary>
    public readonly Button[] configSubBtns =
    [
        .. new[] { INDEX_CONFIG_SUB_BTN_1, INDEX_CONFIG_SUB_BTN_2, INDEX_CONFIG_SUB_BTN_3, INDEX_CONFIG_SUB_BTN_4, INDEX_CONFIG_SUB_BTN_5 }
            .Select(caption => Theme.Button(caption, SQUARE, SQUARE)),
    ];

    public readonly Button configJingiBtn = Theme.Button(INDEX_CONFIG_JINGI_BTN, WIDE_WIDTH, WIDE_HEIGHT);
    public readonly Button configMapBtn = Theme.Button(INDEX_CONFIG_MAP_BTN, WIDE_WIDTH, WIDE_HEIGHT);
    public readonly Button configPolicyBtn = Theme.Button(INDEX_CONFIG_POLICY_BTN, WIDE_WIDTH, WIDE_HEIGHT);
    public readonly Popup popup;

    public ConfigView()
    {
        foreach (var button in configSubBtns) button.Caption!.FontSize = Theme.TitleSize;
        // The name starts at 10 and ends 74 short of the right edge, which leaves room for the
        // edit button's 64.
        var player = Theme.Well(INNER, ROW + 8,
            configPlayerText.Sized(INNER - PLAYER_BTN_WIDTH - 20, ROW).Dock(Align.Left, 10),
            configPlayerEditBtn.Dock(Align.Right, -4));
        var totals = Theme.Well(INNER, TOTALS_HEIGHT, Stack.Column(0,
            Total("statPower", configPowerText), Total("statCoin", configCoinText), Total("statPrayer", configPrayerText)));
        var content = Stack.Column(Theme.Gap + 2,
            Theme.Banner(INNER, configTitleVersionText),
            player,
            totals,
            Stack.Row(Theme.Gap * 2, configSubBtns),
            Stack.Row(Theme.Gap, configJingiBtn, configMapBtn, configPolicyBtn));
        popup = new Popup(Layer.Settings, TapBeside.Closes, Theme.PlateAround(content));
    }

    static Text Left() => InfoLine(Theme.Label());

    static Text InfoLine(Text text)
    {
        text.Alignment = Align.Left;
        return text;
    }

    /// <summary>
    /// The text starts at 30, clear of the icon, and ends 10 short of the right edge.
    /// </summary>
    static Widget Total(string iconKey, Text text) => new Widget(INNER, ROW).With(
        Theme.Picture(iconKey).Dock(Align.Left, 12), text.Sized(INNER - 40, ROW).Dock(Align.Left, 30));
}

using VelmoW.Core;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

/// <summary>The further settings: the language, repairs of the saved data, the licences and the other options.</summary>
public sealed class ConfigEtcView
{
    const float BUTTON_WIDTH = 150, BUTTON_HEIGHT = 26, LANG_WIDTH = (2 * BUTTON_WIDTH + Theme.Gap - 3 * 4) / 4;

    /// <summary>Each language's own name for itself. The last two both choose Japanese, in kanji and in kana.</summary>
    static readonly string[] LANGUAGE_NAMES = ["English", "中文", "日本語", "にほんご"];

    public readonly Button[] configEtcSubBtns =
    [
        .. new[]
        {
            INDEX_CONFIG_ETC_SUB_BTN_1, INDEX_CONFIG_ETC_SUB_BTN_2, INDEX_CONFIG_ETC_SUB_BTN_3, INDEX_CONFIG_ETC_SUB_BTN_4,
            INDEX_CONFIG_ETC_SUB_BTN_5, INDEX_CONFIG_ETC_SUB_BTN_6, INDEX_CONFIG_ETC_SUB_BTN_7, INDEX_CONFIG_ETC_SUB_BTN_8,
            INDEX_CONFIG_ETC_SUB_BTN_9, INDEX_CONFIG_ETC_SUB_BTN_10,
        }.Select(caption => Theme.Button(caption, BUTTON_WIDTH, BUTTON_HEIGHT)),
    ];

    /// <summary>English, Chinese, Japanese and Japanese again.</summary>
    public readonly Button[] configEtcLangBtns = [.. LANGUAGE_NAMES.Select(name => Theme.Button(name, LANG_WIDTH, BUTTON_HEIGHT))];

    public readonly Popup popup;

    public ConfigEtcView()
    {
        var languages = Stack.Row(4, configEtcLangBtns);
        var grid = Theme.Grid(2, Theme.Gap, configEtcSubBtns);
        var heading = Theme.Picture("banner").Sized(grid.Width, 26).With(Theme.Picture("iconSettings"));
        popup = new Popup(Layer.SettingsPage, TapBeside.Closes,
            Theme.PlateAround(Stack.Column(Theme.Gap, heading, languages, grid)));
    }
}

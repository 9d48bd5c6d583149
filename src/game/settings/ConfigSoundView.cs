/*
 * Builds the sound popup's widgets and holds no volume itself. ConfigSoundWindow hooks the four
 * step buttons in Init, writes both numbers in Disp before it opens the popup, and rewrites one
 * number after a tap.
 */
using VelmoW.Core;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

/// <summary>The sound window's scene: one volume row for the music, one for the effects.</summary>
public sealed class ConfigSoundView
{
    const float CAPTION_WIDTH = 96, NUMBER_WIDTH = 40, ROW_HEIGHT = 32;

    public readonly Button configBgmDecBtn = Step("iconMinus"), configBgmIncBtn = Step("iconPlus");
    public readonly Button configSeDecBtn = Step("iconMinus"), configSeIncBtn = Step("iconPlus");
    public readonly Text configBgmText = Theme.Label(INDEX_CONFIG_SOUND_BGM), configSeText = Theme.Label(INDEX_CONFIG_SOUND_SE);
    public readonly Text configBgmNumText = Theme.Label("", Theme.TitleSize), configSeNumText = Theme.Label("", Theme.TitleSize);
    public readonly Popup popup;

    public ConfigSoundView()
    {
        // As wide as a row: 96 for the caption, 40 for the number, 64 for the two step buttons,
        // and the three gaps between those four items.
        var heading = Theme.Banner(CAPTION_WIDTH + NUMBER_WIDTH + 64 + 3 * Theme.Gap, Theme.Label(INDEX_CONFIG_SUB_BTN_5));
        popup = new Popup(Layer.SettingsPage, TapBeside.Closes, Theme.PlateAround(Stack.Column(Theme.Gap * 2, heading,
            Row(configBgmText, configBgmDecBtn, configBgmNumText, configBgmIncBtn),
            Row(configSeText, configSeDecBtn, configSeNumText, configSeIncBtn))));
    }

    static Button Step(string iconKey) => Theme.IconButton(iconKey);

    /// <summary>
    /// The number's fixed width keeps the plus button in place when the digit changes.
    /// </summary>
    static Stack Row(Text caption, Button dec, Text number, Button inc) => Stack.Row(Theme.Gap,
        Theme.Well(CAPTION_WIDTH, ROW_HEIGHT, caption.Fill(4, 0)), dec, number.Sized(NUMBER_WIDTH, ROW_HEIGHT), inc);
}

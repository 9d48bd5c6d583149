/*
 * Builds as many check boxes as the caller asks for and puts them in a scrolling popup.
 * OtherSettingWindow.Init sets captions, ticks and handlers by row index, so there must be at
 * least as many rows here as it has settings.
 */
using VelmoW.Core;

namespace VelmoW.Settings;

/// <summary>A scrolling list with a check box for each of the other settings.</summary>
public sealed class OtherSettingView
{
    public const float LIST_PARTS_WIDTH = 470, LIST_PARTS_HEIGHT = 214, CONTENTS_DIPS_HEIGHT = 182;
    public const float UNIT_WIDTH = 430, UNIT_HEIGHT = 60, UNIT_MARGIN = 8, CAPTION_X = 34;

    public readonly CheckBox[] checkBoxs;
    public readonly Text[] checkBoxTexts;
    public readonly Widget viewportContent;
    public readonly ScrollView otherSettingView;
    public readonly Popup popup;

    public OtherSettingView(int rows)
    {
        checkBoxTexts = [.. Enumerable.Range(0, rows).Select(_ => Caption())];
        // Each box wraps the text of the same index, so checkBoxTexts[n] captions checkBoxs[n].
        checkBoxs = [.. checkBoxTexts.Select(text => Theme.CheckBox(UNIT_WIDTH, UNIT_HEIGHT).With(text))];
        viewportContent = Stack.Column(UNIT_MARGIN, checkBoxs);
        // The view shrinks to a short list and scrolls a long one: two rows need 60 + 8 + 60 = 128
        // and fit, while three need 196 and are cut to 182.
        otherSettingView = Theme.Scroll(Axis.Vertical, new Widget(UNIT_WIDTH, viewportContent.Height).With(viewportContent.Dock(Align.Top)))
            .Sized(UNIT_WIDTH, Math.Min(CONTENTS_DIPS_HEIGHT, viewportContent.Height));
        popup = new Popup(Layer.OtherSettings, TapBeside.Closes,
            Theme.Plate(LIST_PARTS_WIDTH, LIST_PARTS_HEIGHT, Theme.Well(UNIT_WIDTH + 12, CONTENTS_DIPS_HEIGHT + 12, otherSettingView)));
    }

    static Text Caption()
    {
        var text = Theme.Label().Sized(UNIT_WIDTH - CAPTION_X - 10, UNIT_HEIGHT - 8).Dock(Align.Left, CAPTION_X);
        text.Alignment = Align.Left;
        return text;
    }
}

using VelmoW.Core;

namespace VelmoW.Settings;

/// <summary>The credits: a scrolling text that fills the screen inside the margins, and a close button.</summary>
public sealed class CreditView
{
    public const float VIEW_MARGIN = 40, CONTENTS_HEIGHT = 830;

    public readonly Text creditText = Theme.Label(CreditWindow.CREDITS);
    public readonly Button creditTextBtn, creditCloseBtn = Theme.IconButton("iconClose");
    public readonly Widget creditContent;
    public readonly ScrollView creditView;
    public readonly Image creditParts;
    public readonly Popup popup;

    public CreditView()
    {
        // The whole text answers a tap, with a bell.
        creditTextBtn = new Button().Fill().With(creditText.Fill(Theme.Padding, 0));
        creditContent = new Widget(0, CONTENTS_HEIGHT).With(creditTextBtn);
        creditView = Theme.Scroll(Axis.Vertical, creditContent);
        creditParts = Theme.Plate(0, 0, creditView, creditCloseBtn.Dock(Align.TopRight, -6, -6));
        popup = new Popup(Layer.SettingsPage, TapBeside.Ignored, creditParts);
    }

    /// <summary>Fits the window to the screen less the interface's margins, with room at the top for the close button.</summary>
    public void LayOut(float width, float height)
    {
        creditParts.Sized(width, height);
        creditView.Dock(Align.Bottom, 0, 6).Sized(width - 12, height - VIEW_MARGIN - 6);
        creditContent.Sized(width - 12, CONTENTS_HEIGHT);
    }
}

using VelmoW.State;

namespace VelmoW.Core;

/// <summary>
/// A window that offers coin and prayer. The offer has two buttons, the second of which asks for a video; once that has
/// been watched, a third takes their place.
/// </summary>
public sealed class OfferView
{
    const float WIDTH = 320, STAGE_WIDTH = 104, STAGE_HEIGHT = 96, BUTTON_WIDTH = (WIDTH - Theme.Gap) / 2, BUTTON_HEIGHT = 34;

    public readonly Text offerText2 = Theme.Label().Fill(Theme.Gap);
    public readonly Button offerBtn1, offerBtn2, offerBtn3;
    public readonly Popup popup;

    readonly Widget preParts, resultParts;

    /// <param name="beside">What a tap beside the window does: whether the offer may be left there untaken.</param>
    /// <param name="picture">It stands beside the amounts; there is room for 96 x 88.</param>
    /// <param name="btn3">None for an offer that the video settles at once.</param>
    /// <param name="isTitleInk">The title carries colours of its own, which need paper rather than the banner.</param>
    public OfferView(
        Layer layer, TapBeside beside, Widget picture, TextIndex title, TextIndex btn1, TextIndex btn2, TextIndex? btn3 = null,
        bool isTitleInk = false)
    {
        offerBtn1 = Theme.Button(btn1, BUTTON_WIDTH, BUTTON_HEIGHT);
        offerBtn2 = Theme.VideoButton(btn2, BUTTON_WIDTH, BUTTON_HEIGHT);
        resultParts = offerBtn3 = Theme.Button(btn3 is { } caption ? TextManager.Get(caption) : "", BUTTON_WIDTH, BUTTON_HEIGHT, Theme.Gold).Hidden();
        preParts = Stack.Row(Theme.Gap, offerBtn1, offerBtn2);
        popup = new Popup(layer, beside, Theme.PlateAround(Stack.Column(Theme.Gap,
            isTitleInk ? Theme.Well(WIDTH, 22, Theme.Label(title).Fill(8, 2)) : Theme.Banner(WIDTH, Theme.Label(title)),
            Stack.Row(Theme.Gap,
                new Showcase(STAGE_WIDTH, STAGE_HEIGHT, picture),
                Theme.Well(WIDTH - STAGE_WIDTH - Theme.Gap, STAGE_HEIGHT, offerText2)),
            preParts,
            resultParts)));
    }

    /// <summary>Writes the two amounts between the three pieces of the window's text.</summary>
    public void SetAmounts(TextIndex before, double coin, TextIndex between, double prayer, TextIndex after) => offerText2.Value =
        $"{TextManager.Get(before)}{TextManager.Grouped(coin)}{TextManager.Get(between)}{TextManager.Grouped(prayer)}{TextManager.Get(after)}";

    public void ShowResult(bool isResult) => (preParts.Active, resultParts.Active) = (!isResult, isResult);
}

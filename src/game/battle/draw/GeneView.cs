using VelmoW.Core;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>The draw window's scene: the lot box before the draw, the prize after it, and the white flash between them.</summary>
public sealed class GeneView
{
    const float WINDOW_WIDTH = 300, WINDOW_HEIGHT = 296, CENTER_SIZE = 144, CENTER_Y = 110, BUTTON_Y = 14;
    const int BOX_ZOOM = 2;

    public readonly Text geneCenterText = Theme.Label(INDEX_GENE_CENTER);
    public readonly Text geneHelp1Text = Theme.Label(), geneHelp2Text = Theme.Label();
    public readonly Button geneBtn2 = Theme.Button(INDEX_GENE_BTN_2, 120, 32, Theme.Gold);
    public readonly Button geneBtn3 = Theme.Button(INDEX_GENE_BTN_3, 120, 32), geneBtn4 = Theme.Button(INDEX_GENE_BTN_4, 120, 32, Theme.Gold);

    /// <summary>The prize, put together from its map pieces. A tap tells more about it.</summary>
    public readonly ObjectPicture geneResultPicture = new(CENTER_SIZE - 12, CENTER_SIZE - 12) { MaxZoom = 2 };
    public readonly Button geneResult;
    public readonly Image gradeImg = new Image().Dock(Align.TopLeft, 6, -6);

    public readonly Widget geneCenterPreParts, geneBottomPreParts, geneBottomResultParts;

    /// <summary>Rays that close in on the box while the lot is drawn.</summary>
    public readonly Image geneEffect1 = Theme.Picture("drawEffect");

    /// <summary>Covers the whole screen, above the window, and fades to show the prize.</summary>
    public readonly Image flashPlate = Image.Solid(Color.White).Fill().Hidden();

    public readonly Popup popup;

    public GeneView()
    {
        geneResult = new Button().Sized(CENTER_SIZE, CENTER_SIZE).With(geneResultPicture, gradeImg);
        geneResult.Name = "geneResult";
        geneCenterPreParts = new Widget(CENTER_SIZE, CENTER_SIZE).With(
            new Image(Theme.Sprite("drawBox")) { Scale = BOX_ZOOM });
        geneBottomPreParts = new Widget(WINDOW_WIDTH, 32).With(geneBtn2);
        geneBottomResultParts = new Widget(WINDOW_WIDTH, 32).With(geneBtn3.At(-66, 0), geneBtn4.At(66, 0));
        geneHelp1Text.Sized(WINDOW_WIDTH - 2 * Theme.Padding, 32);
        geneHelp2Text.Sized(WINDOW_WIDTH - 2 * Theme.Padding, 14);
        geneHelp2Text.Color = Theme.FaintInk;

        var plate = Theme.Plate(WINDOW_WIDTH, WINDOW_HEIGHT,
            Theme.Banner(WINDOW_WIDTH - 2 * Theme.Padding, geneCenterText).Dock(Align.Top, 0, -12),
            Theme.Well(CENTER_SIZE, CENTER_SIZE, geneCenterPreParts, geneResult).Dock(Align.Bottom, 0, CENTER_Y),
            geneEffect1.Dock(Align.Bottom, 0, CENTER_Y + (CENTER_SIZE - geneEffect1.Height) / 2),
            geneHelp1Text.Dock(Align.Bottom, 0, 74),
            geneHelp2Text.Dock(Align.Bottom, 0, 56),
            geneBottomPreParts.Dock(Align.Bottom, 0, BUTTON_Y),
            geneBottomResultParts.Dock(Align.Bottom, 0, BUTTON_Y));
        // Until the prize is shown the window cannot be closed, and after that only by its own buttons.
        popup = new Popup(Layer.Draw, TapBeside.Ignored, plate);
        Canvas.Main.Add(new Widget { Order = (int)Layer.Draw + 1 }.Fill().With(flashPlate));
    }
}

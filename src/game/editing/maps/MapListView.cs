using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;

namespace VelmoW.Editing;

/// <summary>The map list: one unit for each map, a plate with its numeral and state above a small button for its operations.</summary>
public sealed class MapListView
{
    public const float LIST_PARTS_WIDTH = 470, LIST_PARTS_HEIGHT = 208, PLATE_WIDTH = 97, PLATE1_HEIGHT = 138;
    public const float LIST_BTN1_HEIGHT = 30, PLATE_MARGIN = 16;

    // The numeral stands large above the plate's middle and the state small below it; each text's box is the plate's.
    const int TitleFontSize = 42, StateFontSize = 13, ButtonFontSize = 15;
    const float TitleY = 14, StateY = -26;

    public readonly Button[] plates = new Button[MapManager.MAP_NUM];
    public readonly Text[] plateTitleTexts = new Text[MapManager.MAP_NUM], plateSubTexts = new Text[MapManager.MAP_NUM];
    public readonly Button[] initBtnPlates = new Button[MapManager.MAP_NUM];
    public readonly Image mapListParts;
    public readonly HorizontalList mapListView;
    public readonly Popup popup;

    public MapListView()
    {
        mapListView = new HorizontalList(LIST_PARTS_WIDTH, LIST_PARTS_HEIGHT, PLATE_MARGIN, topMargin: 12);
        var units = new List<Widget>();
        for (int i = 0; i < MapManager.MAP_NUM; i++)
        {
            plateTitleTexts[i] = Theme.Label(TextManager.Get(MapListWindow.textIndexs[i]), TitleFontSize)
                .Sized(PLATE_WIDTH, PLATE1_HEIGHT).At(0, TitleY);
            plateSubTexts[i] = Theme.Label("", StateFontSize).Sized(PLATE_WIDTH, PLATE1_HEIGHT).At(0, StateY);
            plates[i] = Theme.Card(PLATE_WIDTH, PLATE1_HEIGHT, plateTitleTexts[i], plateSubTexts[i]).Named($"mapListPlate{i + 1}");
            initBtnPlates[i] = Theme.Button(TextIndex.INDEX_MAP_OPERATE_BTN, PLATE_WIDTH, LIST_BTN1_HEIGHT).Named($"mapListInitBtn{i + 1}");
            // Across the whole button, and in its middle.
            var caption = initBtnPlates[i].Caption!;
            caption.FontSize = ButtonFontSize;
            caption.Fill(0, 1).At(0, 0);
            units.Add(Stack.Column(Theme.Gap, plates[i], initBtnPlates[i]));
        }
        mapListView.SetUnits(units);
        mapListParts = mapListView;
        popup = new Popup(Layer.SettingsSubPage, TapBeside.Closes, mapListParts);
    }
}

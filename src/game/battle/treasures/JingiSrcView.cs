using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>The conversion window: a tab of plants and a tab of buildings, each a row of the kinds in storage.</summary>
public sealed class JingiSrcView
{
    // The list holds a unit, its top margin and its scroll bar; the whole window fits the least screen's 280 units.
    const float LIST_PARTS_WIDTH = 470, LIST_PARTS_HEIGHT = JingiSrcUnit.HEIGHT + 32, TAB_WIDTH = 96, BUTTON_WIDTH = 150, BUTTON_HEIGHT = 32;

    public readonly Button[] tabBtns = [Theme.Tab(TextManager.Get(INDEX_JINGI_SRC_LIST_TAB_BTN_0), TAB_WIDTH),
        Theme.Tab(TextManager.Get(INDEX_JINGI_SRC_LIST_TAB_BTN_1), TAB_WIDTH)];
    public readonly Text pointText = Theme.Label();
    public readonly Button runBtn = Theme.Button(INDEX_JINGI_SRC_LIST_BTN_0, BUTTON_WIDTH, BUTTON_HEIGHT, Theme.Gold);
    public readonly Button cancelBtn = Theme.Button(INDEX_JINGI_SRC_LIST_BTN_1, BUTTON_WIDTH, BUTTON_HEIGHT);
    public readonly HorizontalList[] lists;

    /// <summary>By tab, then by the kind's place in the tab.</summary>
    public readonly JingiSrcUnit[][] unitsList;

    public readonly Popup popup;

    public JingiSrcView(IReadOnlyList<StorageInfo>[] kinds)
    {
        unitsList = [.. kinds.Select(tab => tab.Select(si => new JingiSrcUnit(si)).ToArray())];
        lists = [.. unitsList.Select(_ => new HorizontalList(LIST_PARTS_WIDTH, LIST_PARTS_HEIGHT))];
        var top = new Widget(LIST_PARTS_WIDTH, 28).With(Stack.Row(Theme.Gap, tabBtns).Dock(Align.Left),
            Theme.Well(240, 28, JingiListView.InfoText(pointText).Fill(10, 0)).Dock(Align.Right));
        popup = new Popup(Layer.TreasureConversion, TapBeside.Ignored, Theme.PlateAround(Stack.Column(Theme.Gap,
            top,
            new Widget(LIST_PARTS_WIDTH, LIST_PARTS_HEIGHT).With(lists),
            Stack.Row(Theme.Padding, cancelBtn, runBtn))));
    }
}

/// <summary>One stored kind: its picture and grade, and below it how many are chosen of how many between the buttons that change it.</summary>
public sealed class JingiSrcUnit : Widget
{
    public const float HEIGHT = PICTURE_HEIGHT + Theme.Gap + ROW_HEIGHT;

    const float WIDTH = 112, PICTURE_HEIGHT = 104, ROW_HEIGHT = 28, STEP_WIDTH = 30;

    public readonly StorageInfo si;
    public readonly MapObjectGroup mog;
    public readonly Button plate = Theme.Card(WIDTH, PICTURE_HEIGHT);
    public readonly Text selectedText = Theme.Label();
    public readonly Button addBtn = Theme.Button(INDEX_JINGI_SRC_LIST_ADD_BTN, STEP_WIDTH, ROW_HEIGHT);
    public readonly Button deleteBtn = Theme.Button(INDEX_JINGI_SRC_LIST_RET_BTN, STEP_WIDTH, ROW_HEIGHT);

    public JingiSrcUnit(StorageInfo si) : base(WIDTH, HEIGHT)
    {
        (this.si, mog) = (si, MapObjectGroups.Get(si.type, si.number));
        plate.With(new ObjectPicture(WIDTH - 8, PICTURE_HEIGHT - 8).Show(mog.mos[0]));
        if (mog.grade > Grade.N) plate.With(Theme.Picture((MainIcon)(Grade.GRADE_ICON_INDEX + (int)mog.grade - 1)).Dock(Align.TopLeft, 9, -8));
        this.With(Stack.Column(Theme.Gap,
            plate,
            new Widget(WIDTH, ROW_HEIGHT).With(
                deleteBtn.Dock(Align.Left),
                Theme.Well(WIDTH - 2 * (STEP_WIDTH + 2), ROW_HEIGHT, selectedText.Fill(2, 0)),
                addBtn.Dock(Align.Right))));
    }

    /// <summary>Only kinds that the draw can give, and of which some lie in storage, can be given up.</summary>
    public bool isShown => mog.geneType != 0 && si.count > 0;
}

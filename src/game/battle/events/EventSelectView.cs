/*
 * Builds the widgets of the event window and nests them as two pages of equal size inside one
 * popup. It decides nothing about the game: EventSelectWindow attaches the click handlers, fills
 * in the texts, colours the arrows and switches the pages. Field initialisers create most widgets,
 * then the constructor assembles them from the inside out and ends with the popup that holds
 * everything.
 */
using VelmoW.Core;
using VelmoW.Map;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>The event window: a page for the event battles, with the god of the chosen one, and a page for ranking battles.</summary>
public sealed class EventSelectView
{
    const float WIDTH = 340, PAGE_HEIGHT = 196, TAB_WIDTH = 120, STAGE_WIDTH = 148, STAGE_HEIGHT = 104;
    /// <summary>
    /// Half of what one gap leaves of WIDTH, so two buttons and the gap between them fill a row
    /// exactly.
    /// </summary>
    const float BUTTON_WIDTH = (WIDTH - Theme.Gap) / 2, BUTTON_HEIGHT = 34;

    /// <summary>The figure of each event's god, by event number.</summary>
    static readonly int[] godFigures = [0, 19, 20, 21, 22, 23, 24, 27];

    public readonly Button eventTab0 = Theme.Tab(TextManager.Get(INDEX_EVENT_TAB_0), TAB_WIDTH);
    public readonly Button eventTab1 = Theme.Tab(TextManager.Get(INDEX_EVENT_TAB_1), TAB_WIDTH);
    public readonly Widget eventSelectPlate0, eventSelectPlate1;

    public readonly Text eventSelectText1 = Theme.Label().Fill(Theme.Gap, 2);
    public readonly Text eventSelectText2 = Theme.Label().Sized(WIDTH, 16);
    public readonly ObjectPicture eventGodPicture = new(STAGE_WIDTH - 8, STAGE_HEIGHT - 8) { MaxZoom = 3 };
    public readonly Button eventSelectBtn1 = Theme.VideoButton(INDEX_MOVIE_PLUS_BTN, BUTTON_WIDTH, BUTTON_HEIGHT);
    public readonly Button eventSelectBtn2 = Theme.Button(INDEX_TRY_BTN, BUTTON_WIDTH, BUTTON_HEIGHT, Theme.Gold);
    public readonly Image eventSelectBtn3Icon = Theme.Picture("iconLeft"), eventSelectBtn4Icon = Theme.Picture("iconRight");
    /// <summary>
    /// Assigned in the constructor, because a field initialiser cannot read the icon fields these
    /// buttons wrap.
    /// </summary>
    public readonly Button eventSelectBtn3, eventSelectBtn4;

    public readonly Text eventSelect1Text1 = Theme.Label(INDEX_RANKING_BATTLE_TITLE).Fill(Theme.Gap, 2);
    public readonly Text eventSelect1Text2 = Theme.Label().Fill(Theme.Gap);
    public readonly Button eventSelect1Btn1 = Theme.Button(INDEX_RANKING_BATTLE_BTN_1, BUTTON_WIDTH, BUTTON_HEIGHT);
    public readonly Button eventSelect1Btn2 = Theme.Button(INDEX_RANKING_BATTLE_BTN_2, BUTTON_WIDTH, BUTTON_HEIGHT, Theme.Gold);

    public readonly Popup popup;

    public EventSelectView()
    {
        eventSelectBtn3 = Theme.IconButton(eventSelectBtn3Icon);
        eventSelectBtn4 = Theme.IconButton(eventSelectBtn4Icon);
        var stage = new Showcase(STAGE_WIDTH, STAGE_HEIGHT, eventGodPicture);
        eventSelectPlate0 = new Widget(WIDTH, PAGE_HEIGHT).With(Stack.Column(Theme.Gap,
            // The level below the name is bright green.
            Theme.Banner(WIDTH, eventSelectText1, isDark: true).Sized(WIDTH, 40),
            Stack.Row(Theme.Padding, eventSelectBtn3, stage, eventSelectBtn4),
            eventSelectText2,
            Stack.Row(Theme.Gap, eventSelectBtn1, eventSelectBtn2)));
        // Hidden at first, since both pages share one holder and must not show together before
        // SelectTab picks one.
        eventSelectPlate1 = new Widget(WIDTH, PAGE_HEIGHT).With(Stack.Column(Theme.Gap,
            Theme.Banner(WIDTH, eventSelect1Text1).Sized(WIDTH, 40),
            Theme.Well(WIDTH, 104, eventSelect1Text2),
            Stack.Row(Theme.Gap, eventSelect1Btn1, eventSelect1Btn2))).Hidden();
        popup = new Popup(Layer.Event, TapBeside.Closes, Theme.PlateAround(Stack.Column(Theme.Gap,
            Stack.Row(Theme.Gap, eventTab0, eventTab1),
            new Widget(WIDTH, PAGE_HEIGHT).With(eventSelectPlate0, eventSelectPlate1))));
    }

    /// <summary>
    /// The position in this list is the tab index, and eventParts must keep the same order: 0 is
    /// TAB_EVENT_BATTLE, 1 is TAB_RANKING_BATTLE.
    /// </summary>
    public IReadOnlyList<Button> eventTabs => [eventTab0, eventTab1];
    public IReadOnlyList<Widget> eventParts => [eventSelectPlate0, eventSelectPlate1];

    /// <summary>
    /// Indexes godFigures directly, so event 7 shows figure 27 and a number above 7 throws. A new
    /// event needs an entry there as well as a row in eventMasters.
    /// </summary>
    public void ShowGod(int eventNumber) =>
        eventGodPicture.Show(MapObjects.Get(ObjectType.TYPE_CHARA, godFigures[eventNumber], 0));
}

using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

/// <summary>
/// The event battles: a god of each event to fight, one level higher after each victory, on a free ticket a day, one more
/// for a video, and stored tickets for all but the newest event.
/// </summary>
public static partial class EventSelectWindow
{
    public const int TAB_EVENT_BATTLE = 0, TAB_RANKING_BATTLE = 1;

    /// <summary>An event whose level passes this is completed.</summary>
    public const int MAX_EVENT_LEVEL = 100;

    static readonly Color ARROW_OFF = Color.FromHex(0x666666);
    static readonly ButtonGuard guard = new();
    static readonly VideoRequest video = new();

    public static int selectedTabIndex { get; private set; } = -1;

    static EventSelectView view => Main.views.eventSelect;

    public static WindowState state => view.popup.State;

    public static VideoMode mode => video.mode;

    public static void Init()
    {
        foreach (var (index, tab) in view.eventTabs.Index()) tab.Clicked = () => OnClickTab(index);
        view.eventSelectBtn1.Clicked = OnClickBtn1;
        view.eventSelectBtn2.Clicked = OnClickBtn2;
        view.eventSelectBtn3.Clicked = OnClickBtn3;
        view.eventSelectBtn4.Clicked = OnClickBtn4;
        view.eventSelect1Btn1.Clicked = OnClickRankingBtn;
        view.eventSelect1Btn2.Clicked = OnClickRankingBattleBtn;
        ShowBestScore();
        SelectTab(TAB_EVENT_BATTLE);
    }

    /// <summary>Once, at start: a player who has not yet seen the newest event is taken to it.</summary>
    public static void InitLoginEvent()
    {
        if (FlagManager.isLoginNewEvent()) return;
        FlagManager.SetLoginEventNumber(NEW_EVENT_NUMBER);
        FlagManager.SetEventNumber(NEW_EVENT_NUMBER);
        FlagManager.CheckAndSave();
    }

    /// <summary>The event button of the status bar, lit or dim.</summary>
    public static void OnClickEventBtn()
    {
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        if (BaseInfoManager.velmoLv >= FlagManager.UNLOCK_EVENT_SELECT_LEVEL) Disp();
        else MessageWindow.Tell(INDEX_LOCK_BTN_4);
    }

    /// <summary>Whether the event button is lit: the shrine is high enough and the selected event can be played today.</summary>
    public static bool isTicketWaiting =>
        BaseInfoManager.velmoLv >= FlagManager.UNLOCK_EVENT_SELECT_LEVEL && GetUsableTickets(FlagManager.GetEventNumber()) > 0;

    public static void Disp()
    {
        guard.Clear();
        SelectTab(selectedTabIndex);
        ShowEvent();
        ShowVideoCaption();
        video.Reset();
        ShowBestScore();
        view.popup.Open();
    }

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        if (video.mode == VideoMode.MODE_WAIT)
        {
            if (video.Poll()) GiveVideoTicket();
            if (video.mode != VideoMode.MODE_WAIT) return;
        }
        view.popup.Step();
    }

    /// <summary>The video button's caption: whether today's video has been watched.</summary>
    public static void ShowVideoCaption()
    {
        bool isWatched = FlagManager.GetEventMovieCount() > 0;
        view.eventSelectBtn1.Caption!.Value = TextManager.Get(isWatched ? INDEX_MOVIE_TODAY_BTN : INDEX_MOVIE_PLUS_BTN);
        view.eventSelectBtn1.Skin = isWatched ? Theme.Wood : Theme.Gold;
    }

    /// <summary>The plays left today: the newest event counts the day's tickets, the others the stored ones too.</summary>
    public static string GetEventTicketNumStr()
    {
        int today = TodaysTickets();
        return FlagManager.GetEventNumber() == NEW_EVENT_NUMBER
            ? TextManager.Format(INDEX_EVENT_TICKET_NUM, today)
            : TextManager.Format(INDEX_EVENT_TICKET_NUM_2, today, FlagManager.GetEventTicketO());
    }

    /// <summary>Seconds until the next 00:00 UTC, when the next free ticket comes.</summary>
    public static double GetEventSelectWait()
    {
        var now = Clock.UtcNow;
        return Math.Max((now.Date.AddDays(1) - now).TotalSeconds, 0);
    }

    public static void SelectTab(int tabIndex)
    {
        if (tabIndex < 0 || tabIndex >= view.eventParts.Count) tabIndex = TAB_EVENT_BATTLE;
        if (tabIndex == selectedTabIndex) return;
        selectedTabIndex = tabIndex;
        Theme.SelectTab(view.eventTabs, tabIndex);
        foreach (var (index, page) in view.eventParts.Index()) page.Active = index == tabIndex;
    }

    static int TodaysTickets() => (FlagManager.GetEventTicketF() ? 1 : 0) + FlagManager.GetEventTicketM();

    static int GetUsableTickets(int eventNumber) =>
        TodaysTickets() + (eventNumber == NEW_EVENT_NUMBER ? 0 : FlagManager.GetEventTicketO());

    static void ShowEvent()
    {
        int n = FlagManager.GetEventNumber(), level = FlagManager.GetEventLevel(n);
        string mark = level > MAX_EVENT_LEVEL ? TextManager.Get(INDEX_EVENT_TITLE_C) : TextManager.Format(INDEX_EVENT_TITLE_L, level);
        view.eventSelectText1.Value = TextManager.Get(eventMasters[n]!.titleTextIndex) + mark;
        view.eventSelectText2.Value = GetEventTicketNumStr();
        view.ShowGod(n);
        SetArrowColor(n);
    }

    static void SetArrowColor(int eventNumber)
    {
        view.eventSelectBtn3Icon.Color = eventNumber <= 1 ? ARROW_OFF : Color.White;
        view.eventSelectBtn4Icon.Color = eventNumber >= eventMasters.Length - 1 ? ARROW_OFF : Color.White;
        view.eventSelectBtn3.Enabled = eventNumber > 1;
        view.eventSelectBtn4.Enabled = eventNumber < eventMasters.Length - 1;
    }

    static void ShowBestScore() =>
        view.eventSelect1Text2.Value = TextManager.Format(INDEX_RANKING_BATTLE_SCORE, TextManager.Grouped(RankingManager.bestScore));

    static void GiveVideoTicket()
    {
        FlagManager.SetEventMovieCount(1);
        FlagManager.SetEventTicketM(1);
        FlagManager.CheckAndSave();
        ShowVideoCaption();
        view.eventSelectText2.Value = GetEventTicketNumStr();
    }
}

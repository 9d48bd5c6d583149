/*
 * Handles the taps that Init attaches to the event window's tabs and buttons. Except for the two
 * arrows, each handler takes the shared guard first and clears it when done, so the window answers
 * again. Starting a battle is the exception: the window closes with the guard held, and Disp
 * clears it at the next opening.
 */
using System.Globalization;
using VelmoW.Core;
using VelmoW.Settings;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Battle;

// What the event window's buttons do.
public static partial class EventSelectWindow
{
    /// <summary>Plays the chosen event. A ticket is spent only when the god is defeated.</summary>
    static void OnClickBtn2()
    {
        if (!guard.Take()) return;
        int n = FlagManager.GetEventNumber(), level = FlagManager.GetEventLevel(n);
        var unlockTime = eventMasters[n]!.unlockTime;
        // The first reason to refuse wins: not yet open, then completed, then no ticket. Level 100
        // can still be played, 101 counts as completed. With no ticket of today but two stored
        // ones, event 6 passes and event 7 is refused.
        if (Clock.UtcNow < unlockTime)
            MessageWindow.Tell(TextManager.Get(INDEX_WAIT_EVENT) + Clock.ToLocal(unlockTime).ToString(CultureInfo.CurrentCulture));
        else if (level > MAX_EVENT_LEVEL) MessageWindow.Tell(INDEX_EVENT_COMPLETED);
        else if (GetUsableTickets(n) == 0) MessageWindow.Tell(TextManager.Get(INDEX_SHORT_EVENT_TICKET) + WaitText.Of(GetEventSelectWait()));
        else if (BattleBtnListener.StartBattle(n))
        {
            // The guard stays taken until the window opens again.
            view.popup.Close();
            return;
        }
        guard.Clear();
    }

    /// <summary>One video a day, for one more play today.</summary>
    static void OnClickBtn1()
    {
        // Silent, because the tap sounds only if a video is really asked for. The ticket comes
        // later, when Update sees the video finished and calls GiveVideoTicket.
        if (!guard.Take(withSound: false)) return;
        if (FlagManager.GetEventMovieCount() <= 0)
        {
            Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
            video.Ask();
        }
        guard.Clear();
    }

    static void OnClickBtn3() => SelectEvent(FlagManager.GetEventNumber() - 1);

    static void OnClickBtn4() => SelectEvent(FlagManager.GetEventNumber() + 1);

    static void SelectEvent(int eventNumber)
    {
        // Stepping on from event 7 gives 8, the table's length, so nothing changes or is saved.
        if (eventNumber < 1 || eventNumber >= eventMasters.Length) return;
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        FlagManager.SetEventNumber(eventNumber);
        FlagManager.CheckAndSave();
        ShowEvent();
    }

    static void OnClickTab(int tabIndex)
    {
        if (!guard.Take()) return;
        SelectTab(tabIndex);
        guard.Clear();
    }

    static void OnClickRankingBtn()
    {
        if (!guard.Take()) return;
        if (RankingManager.GetRankingBattleData() is { } data)
            RankingListWindow.Disp(RankingManager.GetStatisticName(data.rankingBattleId), data.maxRank);
        else MessageWindow.Tell(INDEX_WAIT_RANKING_BATTLE);
        guard.Clear();
    }

    static void OnClickRankingBattleBtn()
    {
        if (!guard.Take()) return;
        if (RankingManager.GetRankingBattleData() is not { } data) MessageWindow.Tell(INDEX_WAIT_RANKING_BATTLE);
        else if (PlayFabManager.GetUserName() == "") PlayerNameEditWindow.Disp(null);
        else if (BattleBtnListener.StartBattle(0, data.rankingBattleId, data.enemyIndex, data.enemyLv))
        {
            view.popup.Close();
            return;
        }
        guard.Clear();
    }
}

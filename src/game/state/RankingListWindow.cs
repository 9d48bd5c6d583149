using VelmoW.Core;
using static VelmoW.State.TextIndex;

namespace VelmoW.State;

/// <summary>
/// The leaderboard of a ranking battle. No leaderboard service answers, so it would show its frame and the loading text;
/// and since no ranking battle is ever on offer, the buttons that lead here say that one is in preparation instead.
/// </summary>
public static class RankingListWindow
{
    public const int MAX_LIST_LEN = 50;

    static RankingListView view => Main.views.rankingList;

    public static WindowState state => view.popup.State;

    /// <summary>The settings menu's ranking button and the event window's: the running battle's leaderboard, if one runs.</summary>
    public static void DispCurrent()
    {
        if (RankingManager.GetRankingBattleData() is { } data) Disp(RankingManager.GetStatisticName(data.rankingBattleId), data.maxRank);
        else MessageWindow.Tell(INDEX_WAIT_RANKING_BATTLE);
    }

    /// <param name="statisticName">The leaderboard that would be asked for.</param>
    /// <param name="max">The most rows it would show.</param>
    public static void Disp(string statisticName, int max)
    {
        _ = (statisticName, max);
        view.rankingListLoadingText.Value = TextManager.Get(INDEX_LOADING);
        view.FitToScreen();
        view.rankingListView.Active = false;
        view.popup.Open();
    }

    public static void Update(float dTime) => view.popup.Step();
}

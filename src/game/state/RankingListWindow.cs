namespace VelmoW.State;

/// <summary>The leaderboard of a ranking battle.</summary>
public static class RankingListWindow
{
    public static void DispCurrent()
    {
        // GAP rewards
    }
}

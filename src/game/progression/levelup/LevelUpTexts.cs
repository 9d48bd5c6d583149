using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Progression;

/// <summary>The texts that level-ups put together from several rows or from a time.</summary>
public static class LevelUpTexts
{
    public static string MakeCoinAlertText(double need, double have) => Shortage(INDEX_SHORT_COIN_0, need, have);

    public static string MakePrayerAlertText(double need, double have) => Shortage(INDEX_SHORT_PRAYER_0, need, have);

    public static string MakeOrbAlertText(double need, double have) => Shortage(INDEX_SHORT_ORB_0, need, have);

    /// <summary>Minutes and seconds, never hours: "60 : 00".</summary>
    public static string Countdown(int seconds) => $"{seconds / 60:00} : {seconds % 60:00}";

    /// <param name="first">The first of three rows, which stand before, between and after the two amounts.</param>
    static string Shortage(TextIndex first, double need, double have) =>
        $"{TextManager.Get(first)}{TextManager.Grouped(need)}{TextManager.Get(first + 1)}{TextManager.Grouped(have)}{TextManager.Get(first + 2)}";
}

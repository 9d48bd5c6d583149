using System.Globalization;

namespace VelmoW.Battle;

/// <summary>How the reward windows write a wait: hours, minutes and seconds of two digits each.</summary>
public static class WaitText
{
    /// <summary>The hours are those of a day, so a wait is always less than one.</summary>
    public static string Of(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
}

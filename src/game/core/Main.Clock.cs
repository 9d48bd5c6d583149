using System.Globalization;
using System.Text;
using VelmoW.Core;
using VelmoW.State;

namespace VelmoW;

// Whenever the window gains focus, the device's clock is checked against a date server, since jobs, bonuses and the time
// away all run on it. A request that fails, or an answer that cannot be read, lets the game go on.
public partial class Main
{
    /// <summary>Seconds that the device's clock may be off.</summary>
    public const int ALLOW_SEC = 600;

    static readonly TimeSpan DateTimeout = TimeSpan.FromSeconds(10);
    const int LongestDateAnswer = 1024;

    /// <summary>The date server's whole address, a setting; with none the clock is never checked.</summary>
    static string? DateUrl => Configuration.Get("dateUrl");

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && DateUrl is { } url) CheckClock(url).Forget();
    }

    /// <summary>
    /// Stops the game when the server's time lies more than <see cref="ALLOW_SEC"/> outside the span from asking to being
    /// answered; a slow answer therefore never counts against a right clock. The stop keeps every save as it is.
    /// </summary>
    static async Task CheckClock(string url)
    {
        var sent = Clock.UtcNow;
        var answer = await TryGetCnTime(url);
        var received = Clock.UtcNow;
        if (answer is not { } server) return;
        if (server < sent.AddSeconds(-ALLOW_SEC) || server > received.AddSeconds(ALLOW_SEC))
        {
            Log.Warning($"The device's clock is off: it read {sent:u} and the date server said {server:u}.");
            ExceptionHandler.Stop(TextManager.Get(TextIndex.INDEX_ERROR_LOCAL_TIME));
        }
    }

    /// <summary>The server's UTC time, or the device's when the request or its answer fails.</summary>
    public static async Task<DateTime> GetCnTime(string url) => await TryGetCnTime(url) ?? Clock.UtcNow;

    static async Task<DateTime?> TryGetCnTime(string url) =>
        await Http.Get(url, DateTimeout, LongestDateAnswer) is { } body ? ParseDate(Encoding.UTF8.GetString(body)) : null;

    /// <summary>"year,month,day,hour,minute,second[,…]" in UTC; null when a field is missing, not a number or no real date.</summary>
    public static DateTime? ParseDate(string text)
    {
        string[] fields = text.Split(',');
        if (fields.Length < 6) return null;
        var numbers = new int[6];
        for (int i = 0; i < 6; i++)
            if (!int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i])) return null;
        try
        {
            return new DateTime(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5], DateTimeKind.Utc);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}

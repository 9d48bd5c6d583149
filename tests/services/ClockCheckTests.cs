/*
 * Checks that the game compares the device's clock with a date server and stops when they are too
 * far apart. WithDateServer starts a local server, points the device's settings at it and plays
 * the game, while Off builds answers shifted from the device's time. The tests play frames until
 * the request has arrived and a little longer, then read the static error flag. The final test
 * parses answers without a game.
 */
using VelmoW;
using VelmoW.Core;

namespace Velmo.Services.Tests;

public class ClockCheckTests
{
    /// <summary>Starts the game with a date server that answers the device's time moved by some seconds.</summary>
    static void WithDateServer(Func<Device, LoopbackServer.Answer> answer, Action<Player, LoopbackServer> script)
    {
        var device = new Device { ExpectsErrors = true };
        // The answer is built anew for each request, so it follows the device's time at that
        // moment and not the time at which the test began.
        using var server = new LoopbackServer(_ => answer(device));
        device.Settings["dateUrl"] = server.Address + "/make_utcdate.php";
        Saves.Play(device, game => script(game, server));
    }

    /// <summary>
    /// Writes six numbers and one surplus field, such as "2024, 5, 6, 7, 8, 9,extra". Fractions of
    /// a second are dropped, and the time is taken before the delay, so a delayed answer arrives
    /// already old.
    /// </summary>
    static LoopbackServer.Reply Off(Device device, double seconds, int delayMs = 0) =>
        new($"{device.UtcNow.AddSeconds(seconds):yyyy, M, d, H, m, s},extra", DelayMs: delayMs);

    /// <summary>
    /// The limit is 600 seconds in both directions. The passing cases stay ten seconds below it,
    /// which leaves room for the dropped fraction and the time the answer takes.
    /// </summary>
    [Theory]
    [InlineData(601, true)]
    [InlineData(-601, true)]
    [InlineData(590, false)]
    [InlineData(-590, false)]
    public void AClockMoreThanTenMinutesOffStopsTheGame(double seconds, bool stops) =>
        WithDateServer(device => Off(device, seconds), (game, server) =>
        {
            // A received request does not mean a judged answer, so half a second of frames follows
            // before the flag is read.
            game.FramesUntil(() => server.Requests.Count > 0).FramesFor(0.5);
            Assert.Equal(stops, ExceptionHandler.isError);
            if (stops) Assert.Contains(game.Texts, text => text.Contains(VelmoW.State.TextManager.Get(VelmoW.State.TextIndex.INDEX_ERROR_LOCAL_TIME)));
        });

    [Fact]
    public void ASlowAnswerDoesNotCountAgainstARightClock() =>
        WithDateServer(device => Off(device, 0, delayMs: 1500), (game, server) =>
        {
            // The device's clock runs on with the frames while the server takes its time.
            game.FramesUntil(() => server.Requests.Count > 0).FramesFor(3);
            Assert.False(ExceptionHandler.isError);
        });

    /// <summary>
    /// No word, no five numbers and no thirteenth month make a date. Without a date there is
    /// nothing to compare, so the game must not stop.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("2024,5,6,7,8")]
    [InlineData("2024,13,6,7,8,9")]
    public void AnUnreadableAnswerLetsTheGameGoOn(string body) =>
        WithDateServer(_ => new LoopbackServer.Reply(body), (game, server) =>
        {
            game.FramesUntil(() => server.Requests.Count > 0).FramesFor(0.5);
            Assert.False(ExceptionHandler.isError);
        });

    [Fact]
    public void LosingFocusAsksNothing() => WithDateServer(device => Off(device, 0), (game, server) =>
    {
        game.FramesUntil(() => server.Requests.Count == 1);
        App.SetFocus(false);
        game.FramesFor(0.5);
        App.SetFocus(true);
        // Had losing the focus sent a request too, the count would reach 2 early. The extra 0.3
        // seconds let a third request arrive and fail the next check.
        game.FramesUntil(() => server.Requests.Count == 2).FramesFor(0.3);
        Assert.Equal(2, server.Requests.Count);
        Assert.All(server.Requests, path => Assert.Equal("/make_utcdate.php", path));
    });

    /// <summary>
    /// Spaces around the numbers and a seventh field are accepted. 30 February gives null, because
    /// six numbers must also form a real date.
    /// </summary>
    [Theory]
    [InlineData("2024,5,6,7,8,9", true)]
    [InlineData(" 2024 , 5 , 6 , 7 , 8 , 9 ,x", true)]
    [InlineData("2024,2,30,7,8,9", false)]
    public void TheAnswerIsSixCommaSeparatedNumbers(string text, bool reads) =>
        Assert.Equal(reads ? new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc) : null, Main.ParseDate(text));
}

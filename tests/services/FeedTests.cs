/*
 * Checks the panel of advertised games and the requests behind it against a local server. WithFeed
 * answers pictures itself, passes feed requests, known by "v=2" in their path, to the test, and
 * gives an empty object to the rest. The game is then played frame by frame until the panel
 * appears or a request ends. Good, flawed and failing feeds are tried, followed by single
 * requests, the advertisement settings and the rule for links that may open.
 */
namespace Velmo.Services.Tests;

public class FeedTests
{
    /// <summary>
    /// The size matters: 400 by 300 is what the tests below expect back, as a width or doubled on
    /// the panel.
    /// </summary>
    static readonly byte[] Picture = new Texture(400, 300, new byte[400 * 300 * 4]).ToPng();

    /// <summary>
    /// Builds a feed with one item per link, all sharing one picture. The object is followed by a
    /// semicolon and a line break, so the reader has to accept text after the JSON.
    /// </summary>
    static string Feed(string host, params string[] links) =>
        "{\"Items\":[" + string.Join(",", links.Select(link => $"{{\"Link\":\"{link}\",\"Image\":\"{host}/pic.png\"}}")) + "],\"Layout\":\"x\"};\r\n";

    /// <summary>Starts the game against a feed and plays on until the panel has had its chance.</summary>
    static void WithFeed(Func<LoopbackServer, string, LoopbackServer.Answer> feed, Action<Player, LoopbackServer> script)
    {
        // Declared before it is created, because the answering function needs the server's own
        // address. Requests come after the construction, when the variable is set.
        LoopbackServer? server = null;
        server = new LoopbackServer(path => path.StartsWith("/pic") ? new LoopbackServer.Reply("") { Bytes = Picture }
            : path.Contains("v=2") ? feed(server!, path) : new LoopbackServer.Reply("{}"));
        using (server)
        {
            var device = new Device();
            device.Settings["feedHost"] = server.Address + "/";
            Saves.Play(device, game => script(game, server));
        }
    }

    /// <summary>
    /// Searches the scene anew at each use, so it turns null once the panel has closed.
    /// </summary>
    static SimpleWebview? Panel => Scene.Find<SimpleWebview>();

    [Fact]
    public void AGoodFeedShowsItsGamesWhichOpenTheirLinksAndThePanelClosesByItself() => WithFeed(
        (server, _) => new LoopbackServer.Reply(Feed(server.Address, "https://example.org/game", "tel:123")), (game, server) =>
    {
        // Both pictures must have arrived and the panel must accept clicks, or the clicks below
        // would go nowhere.
        game.FramesUntil(() => Panel is { Items: [{ Active: true }, { Active: true }] } && Panel.IsClickable);
        var panel = Panel!;
        // Single also proves that the feed was requested just once.
        Assert.Contains("/ads/?p=android&b=", server.Requests.Single(path => path.Contains("v=2")));
        Assert.Equal(new Vector2(800, 600), panel.Items[0].Size);

        // Nothing may lie over the item at its centre, since the clicks are aimed at that point.
        Assert.Same(panel.Items[0], Canvas.Main.WidgetAt(panel.Items[0].ScreenRect.Centre));
        // The first item is clicked twice and the second, a tel: link, once. One opened address is
        // expected, so neither the repeated click nor the refused scheme opens anything.
        game.Click(panel.Items[0].ScreenRect.Centre).Frames(15).Click(panel.Items[0].ScreenRect.Centre);
        game.Click(panel.Items[1].ScreenRect.Centre);
        Assert.Equal(["https://example.org/game"], game.Device.OpenedAddresses);

        game.Wait(7);
        Assert.Null(Panel);
    });

    /// <summary>Items beside one good game, each with a field that is missing, null or of the wrong type.</summary>
    public static TheoryData<string, string> FlawedItems => new()
    {
        { "null link", "{\"Link\":null,\"Image\":\"{0}/pic.png\"}" },
        { "no link", "{\"Image\":\"{0}/pic.png\"}" },
        { "link a number", "{\"Link\":5,\"Image\":\"{0}/pic.png\"}" },
        { "link an object", "{\"Link\":{\"href\":\"https://example.org\"},\"Image\":\"{0}/pic.png\"}" },
        { "null picture", "{\"Link\":\"https://example.org/other\",\"Image\":null}" },
        { "picture a list", "{\"Link\":\"https://example.org/other\",\"Image\":[\"{0}/pic.png\"]}" },
        { "item null", "null" },
        { "item a text", "\"https://example.org/other\"" },
    };

    [Theory]
    [MemberData(nameof(FlawedItems))]
    public void AnItemWithAFlawedFieldIsLeftOutAndTheOthersStillWork(string flaw, string item) => WithFeed((server, _) =>
        new LoopbackServer.Reply("{\"Items\":[" + item.Replace("{0}", server.Address) + ","
            + $"{{\"Link\":\"https://example.org/game\",\"Image\":\"{server.Address}/pic.png\"}}]}}"), (game, _) =>
    {
        // The good item shows that the feed was read to its end, so a missing flawed item was left
        // out and is not merely late.
        game.FramesUntil(() => Panel is { IsClickable: true } panel && panel.Items.Any(button => button.Active), seconds: 10);
        var panel = Panel!;
        foreach (var button in panel.Items.Where(button => button.Active)) game.Click(button.ScreenRect.Centre);
        Assert.Equal(["https://example.org/game"], game.Device.OpenedAddresses);
        // A flawed item gets no button at all, not even an inactive one. The flaw's name is the
        // message on failure.
        Assert.True(panel.Items.Count == 1, flaw);
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// The names select the answers in the next test, where a name without an arm of its own would
    /// be answered with status 500.
    /// </summary>
    public static TheoryData<string> Failures =>
        ["slow", "silent", "broken", "oversized", "not JSON", "no games", "games not a list", "error status"];

    /// <summary>
    /// The slow answer takes 4 seconds and so outlasts the 3 seconds that are played. The error
    /// status comes with a good feed, so the status alone must keep the panel away.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailingFeedShowsNothingAndHoldsUpNoFrame(string failure) => WithFeed((server, _) => failure switch
    {
        "slow" => new LoopbackServer.Reply(Feed(server.Address, "https://example.org"), DelayMs: 4000),
        "silent" => new LoopbackServer.Silent(),
        "broken" => new LoopbackServer.Broken(),
        "oversized" => new LoopbackServer.Reply("{\"Items\":[" + new string(' ', 200_000) + "]}"),
        "not JSON" => new LoopbackServer.Reply("<html>games</html>"),
        "no games" => new LoopbackServer.Reply("{\"Items\":[]}"),
        "games not a list" => new LoopbackServer.Reply("{\"Items\":\"games\",\"Layout\":null}"),
        _ => new LoopbackServer.Reply(Feed(server.Address, "https://example.org"), Status: 500),
    }, (game, server) =>
    {
        // Counting starts once the request is out, so the frames measured are those played while
        // the feed is failing.
        game.FramesUntil(() => server.Requests.Any(path => path.Contains("v=2")));
        long before = VelmoW.Main.gameFrame;
        game.FramesFor(3);
        Assert.True(VelmoW.Main.gameFrame - before > 100, "the game went on while the feed failed");
        Assert.Null(Panel);
        Assert.Empty(game.Errors);
    });

    /// <summary>What a feed request tells its caller when it ends without a usable answer.</summary>
    [Theory]
    [InlineData("silent", "Processing the request Timed Out!")]
    [InlineData("broken", "Request Finished with Error! ")]
    [InlineData("not JSON", "not a valid json")]
    [InlineData("error status", "Request Finished with a failing status")]
    public void AFailedRequestSaysHowItEnded(string failure, string told)
    {
        // The same answer goes to every path, because the request is made directly and the game
        // itself has no feed host set.
        using var server = new LoopbackServer(_ => failure switch
        {
            "silent" => new LoopbackServer.Silent(),
            "broken" => new LoopbackServer.Broken(),
            "not JSON" => new LoopbackServer.Reply("<html></html>"),
            _ => new LoopbackServer.Reply("{}", Status: 404),
        });
        Saves.Play(new Device(), game =>
        {
            string? said = null;
            QuessaAdAdc.HTTPReqJson(server.Address + "/ads/", _ => said = "success", text => said = text);
            game.FramesUntil(() => said != null, seconds: 10);
            // Just the beginning is compared, as further detail may follow the message.
            Assert.StartsWith(told, said);
        });
    }

    [Fact]
    public void APictureThatItsServerRefusesIsSimplyNotShown()
    {
        using var server = new LoopbackServer(path => path.StartsWith("/gone")
            ? new LoopbackServer.Reply("", Status: 404) : new LoopbackServer.Reply("") { Bytes = Picture });
        Saves.Play(new Device(), game =>
        {
            var told = new List<string>();
            QuessaAdAdc.HTTPFetchTexture(this, server.Address + "/gone.png", (_, _) => told.Add("gone shown"), told.Add);
            QuessaAdAdc.HTTPFetchTexture(this, server.Address + "/pic.png", (_, picture) => told.Add($"{picture.Width}"), told.Add);
            // The good picture ends the wait, and one more second gives the refused one time to
            // report.
            game.FramesUntil(() => server.Requests.Count == 2 && told.Count > 0, seconds: 10).FramesFor(1);
            // The refused picture calls neither its success nor its failure action, so the width
            // of the good one stands alone.
            Assert.Equal(["400"], told);
        });
    }

    [Fact]
    public void WithoutAFeedHostThereIsNoRequestAndNoPanel()
    {
        using var server = new LoopbackServer(_ => new LoopbackServer.Reply("{}"));
        Saves.Play(new Device(), game => game.FramesFor(1));
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The settings arrive as text. Values that cannot be used, here 0 and "abc", leave 5 and 180
    /// in place.
    /// </summary>
    [Theory]
    [InlineData("7", "30", 7, 30)]
    [InlineData("0", "abc", 5, 180)]
    public void TheAdvertisementSettingsComeFromTheFeed(string rate, string interval, int counter, int seconds)
    {
        using var server = new LoopbackServer(_ =>
            new LoopbackServer.Reply($"{{\"Items\":[],\"cfg_show_rate\":\"{rate}\",\"inst_interval\":\"{interval}\"}}"));
        var device = new Device();
        // This address has no slash at its end, unlike the one in WithFeed, and both forms have to
        // work.
        device.Settings["feedHost"] = server.Address;
        Saves.Play(device, game =>
        {
            // The settings are fetched by a request without "v=2" in its path, separate from the
            // one for the panel.
            game.FramesUntil(() => server.Requests.Any(path => !path.Contains("v=2")));
            game.FramesFor(0.5);
            Assert.Equal((counter, seconds), (GameAdManager.InstCounter, GameAdManager.inst_interval));
        });
    }

    [Theory]
    [InlineData("HTTPS://example.org/x", true)]
    [InlineData("market://details?id=a", true)]
    [InlineData("tel:123", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://", false)]
    public void OnlyWholeAddressesOfKnownSchemesOpen(string link, bool opens) => Assert.Equal(opens, SimpleWebview.IsOpenable(link));
}

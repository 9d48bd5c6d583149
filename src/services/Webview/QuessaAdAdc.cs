using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velmo.Services;

/// <summary>The promotion feed's answer. Absent members keep their defaults.</summary>
public sealed class WebAdInfo
{
    public List<AdItem> Items { get; set; } = [];
    public string Layout { get; set; } = "layout_normal";
    public string cfg_show_rate { get; set; } = "0";
    public string inst_interval { get; set; } = "180";

    public sealed class AdItem
    {
        public string Link { get; set; } = "";
        public string Image { get; set; } = "";
    }
}

/// <summary>The feed's requests. Both come back on the main loop and never throw.</summary>
public static partial class QuessaAdAdc
{
    /// <summary>The feed is outside input: its answer, its list and its pictures are bounded before anything reads them.</summary>
    public const int MaxFeedBytes = 64 * 1024, MaxPictureBytes = 2 * 1024 * 1024, MaxPicturePixels = 1024 * 1024, MaxItems = 12;

    static readonly TimeSpan FeedTimeout = TimeSpan.FromSeconds(2), PictureTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The feed's base address, a setting; with none there is no request at all.</summary>
    public static string? FeedHost => Configuration.Get("feedHost")?.TrimEnd('/');

    public static void HTTPReqJson(string url, Action<string> onSuccess, Action<string> onFail) => ReqJson(url, onSuccess, onFail).Forget();

    static async Task ReqJson(string url, Action<string> onSuccess, Action<string> onFail)
    {
        var answer = await Http.Fetch(url, FeedTimeout, MaxFeedBytes);
        if (answer.Body is not { } body)
        {
            onFail(answer.Outcome == HttpOutcome.Refused ? "Request Finished with a failing status" : FailureText(answer));
            return;
        }
        string text = Encoding.UTF8.GetString(body).TrimEnd('\r', '\n', ' ', ';', ',');
        if (text.StartsWith('{') && text.EndsWith('}')) onSuccess(text);
        else onFail("not a valid json");
    }

    /// <summary>What a request that ended without an answer tells its caller.</summary>
    static string FailureText(HttpAnswer answer) => answer.Outcome switch
    {
        HttpOutcome.Aborted => "Request Aborted!",
        HttpOutcome.ConnectionTimedOut => "Connection Timed Out!",
        HttpOutcome.RequestTimedOut => "Processing the request Timed Out!",
        _ => "Request Finished with Error! " + (answer.Error is { } error ? error.Message + "\n" + error.StackTrace : "No Exception"),
    };

    public static void HTTPFetchTexture(object owner, string url, Action<object, Texture> onSuccess, Action<string> onFail) =>
        FetchTexture(owner, url, onSuccess, onFail).Forget();

    static async Task FetchTexture(object owner, string url, Action<object, Texture> onSuccess, Action<string> onFail)
    {
        var answer = await Http.Fetch(url, PictureTimeout, MaxPictureBytes);
        // A picture refused by its server is simply not shown; only a request that broke off says why.
        if (answer.Body is { } body)
        {
            if (Texture.TryDecode(body, MaxPicturePixels) is { } picture) onSuccess(owner, picture);
        }
        else if (answer.Outcome != HttpOutcome.Refused) onFail(FailureText(answer));
    }

    /// <summary>The advertisement settings. Without a feed host, or with an unreadable answer, neither action runs.</summary>
    public static void FetchQuessaAdcInfo(string bundleId, string? channelId, Action<WebAdInfo> onSuccess, Action<string> onFail)
    {
        if (FeedHost is not { } host) return;
        string platform = Platform.Kind == RuntimePlatform.IOS ? "ios" : "android";
        HTTPReqJson(FeedAddress(host, $"p={platform}&b={bundleId}&f=json&c={channelId}"), text =>
        {
            if (QuessaAdMsgParser.TryParseJson(text) is { } info) onSuccess(info);
        }, onFail);
    }

    /// <summary>The feed's address with its query, each value escaped so that none can change the request.</summary>
    internal static string FeedAddress(string host, string query) => host + "/ads/?" + string.Join('&', query.Split('&').Select(pair =>
    {
        int equals = pair.IndexOf('=');
        return pair[..(equals + 1)] + Uri.EscapeDataString(pair[(equals + 1)..]);
    }));
}

public static partial class QuessaAdMsgParser
{
    static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The answer as a feed, or its defaults (no items) when it is no JSON object.</summary>
    public static WebAdInfo ParseJson(string text) => TryParseJson(text) ?? new WebAdInfo();

    /// <summary>
    /// The answer, or null when it is no JSON object or one of its own members has the wrong type. A member that is null
    /// counts as absent. An item whose link or picture is missing, null or no text is left out.
    /// </summary>
    internal static WebAdInfo? TryParseJson(string text)
    {
        if (!text.StartsWith('{')) return null;
        try
        {
            if (JsonSerializer.Deserialize<FeedAnswer>(text, Json) is not { } answer) return null;
            var info = new WebAdInfo
            {
                Items = [.. (answer.Items ?? []).Select(ReadItem).OfType<WebAdInfo.AdItem>().Take(QuessaAdAdc.MaxItems)],
            };
            info.Layout = answer.Layout ?? info.Layout;
            info.cfg_show_rate = answer.cfg_show_rate ?? info.cfg_show_rate;
            info.inst_interval = answer.inst_interval ?? info.inst_interval;
            return info;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static WebAdInfo.AdItem? ReadItem(JsonElement item)
    {
        try
        {
            return JsonSerializer.Deserialize<FeedItem>(item, Json) is { Link: { } link, Image: { } image }
                ? new WebAdInfo.AdItem { Link = link, Image = image }
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The answer as it comes, before anything trusts it: every member may be null, and each item is read on its own.
    sealed record FeedAnswer(List<JsonElement>? Items, string? Layout, string? cfg_show_rate, string? inst_interval);

    sealed record FeedItem(string? Link, string? Image);

    /// <summary>Reads a feed written as links around pictures; the pictures' paths are taken from the feed host.</summary>
    public static WebAdInfo ParseHtml(string text)
    {
        var info = new WebAdInfo();
        string flat = text.Replace("\r", "").Replace("\n", "");
        foreach (Match anchor in Anchor().Matches(flat))
        {
            string link = Href().Match(anchor.Groups["link"].Value).Groups["link"].Value;
            string picture = Src().Match(anchor.Groups["imgur"].Value).Groups["imgur"].Value;
            if (link.Length > 0 && picture.Length > 0) info.Items.Add(new() { Link = link, Image = QuessaAdAdc.FeedHost + picture });
        }
        return info;
    }

    [GeneratedRegex("<a (?<link>.*?)>(?<imgur>.*?)</a>")]
    private static partial Regex Anchor();

    [GeneratedRegex("href=\"(?<link>.*?)\"")]
    private static partial Regex Href();

    [GeneratedRegex("src=\"(?<imgur>.*?)\">")]
    private static partial Regex Src();
}

using System.Net.NetworkInformation;

namespace Velmo.Engine;

/// <summary>How a request ended.</summary>
public enum HttpOutcome
{
    /// <summary>A success status with a body within bounds.</summary>
    Answered,

    /// <summary>The server answered with another status.</summary>
    Refused,

    /// <summary>No connection was made in time.</summary>
    ConnectionTimedOut,

    /// <summary>The connection was made, but the whole answer did not come in time.</summary>
    RequestTimedOut,

    /// <summary>The request was given up before it ended.</summary>
    Aborted,

    /// <summary>Anything else: a bad address, a broken or oversized answer, no network.</summary>
    Failed,
}

/// <summary>The end of a request: the body when it was answered, else how it failed.</summary>
public sealed record HttpAnswer(HttpOutcome Outcome, byte[]? Body = null, Exception? Error = null);

/// <summary>Web requests that never hold up a frame and never throw.</summary>
public static class Http
{
    /// <summary>Whether the device has any network at all.</summary>
    public static bool IsReachable => App.Host.IsNetworkReachable ?? NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The answer's body, or null after any failure: a bad address or status, no answer in time, too long a one.</summary>
    public static async Task<byte[]?> Get(string url, TimeSpan timeout, int maxBytes) => (await Fetch(url, timeout, maxBytes)).Body;

    /// <summary>
    /// A GET of http or https only. <paramref name="timeout"/> bounds the connection and, separately, the whole request
    /// with its body, of which at most <paramref name="maxBytes"/> are taken.
    /// </summary>
    public static async Task<HttpAnswer> Fetch(string url, TimeSpan timeout, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return new HttpAnswer(HttpOutcome.Failed, Error: new ArgumentException($"Not a web address: {url}"));
        try
        {
            return await Task.Run(async () =>
            {
                using var handler = new SocketsHttpHandler { ConnectTimeout = timeout };
                using var client = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
                using var request = new HttpRequestMessage(HttpMethod.Get, address);
                request.Headers.CacheControl = new() { NoCache = true };
                using var response = await client.SendAsync(request);
                if (!response.IsSuccessStatusCode) return new HttpAnswer(HttpOutcome.Refused);
                return new HttpAnswer(HttpOutcome.Answered, await response.Content.ReadAsByteArrayAsync());
            });
        }
        catch (Exception failure)
        {
            Log.Warning($"No answer from {address.Host}: {failure.Message}");
            return new HttpAnswer(Classify(failure), Error: failure);
        }
    }

    static HttpOutcome Classify(Exception failure) => failure switch
    {
        // The client's own time limit cancels the request with a time-out inside.
        TaskCanceledException { InnerException: TimeoutException } => HttpOutcome.RequestTimedOut,
        HttpRequestException { InnerException: TimeoutException or OperationCanceledException } => HttpOutcome.ConnectionTimedOut,
        OperationCanceledException => HttpOutcome.Aborted,
        _ => HttpOutcome.Failed,
    };
}

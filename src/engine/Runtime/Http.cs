using System.Net.NetworkInformation;

namespace Velmo.Engine;

/// <summary>Web requests that never hold up a frame and never throw.</summary>
public static class Http
{
    /// <summary>Whether the device has any network at all.</summary>
    public static bool IsReachable => App.Host.IsNetworkReachable ?? NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The answer's body, or null after any failure: a bad address or status, no answer in time, too long a one.</summary>
    public static async Task<byte[]?> Get(string url, TimeSpan timeout, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")) return null;
        try
        {
            return await Task.Run(async () =>
            {
                using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };
                using var response = await client.GetAsync(address);
                return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
            });
        }
        catch (Exception failure)
        {
            Log.Warning($"No answer from {address.Host}: {failure.Message}");
            return null;
        }
    }
}

using Velmo.Services;

namespace VelmoW.Settings;

/// <summary>Opens the game's pages and the store in the system's browser.</summary>
public static class WebPage
{
    const string CANNOT_OPEN = "This page cannot be opened:";

    /// <summary>
    /// An address without a scheme names a page that ships with the game, under assets/. When the system cannot open
    /// the address, an alert says so; the game runs on.
    /// </summary>
    public static void Open(string address)
    {
        string url = Resolve(address);
        if (!App.OpenAddress(url)) ZVCoreUtils.ShowAlertDialog("", $"{CANNOT_OPEN}\n{url}");
    }

    public static string Resolve(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out _) ? address : new Uri(Assets.FullPath(address)).AbsoluteUri;
}

namespace Velmo.Services;

/// <summary>Hands a link to the browser or the store that it belongs to.</summary>
public interface ILinkOpener
{
    void OpenHpLink(string url);
}

sealed class DesktopLinkOpener : ILinkOpener
{
    public void OpenHpLink(string url) => App.OpenAddress(url);
}

namespace Velmo.Services;

/// <summary>
/// A platform's advertising module. It answers on the main loop, by calling the <c>on…Callback</c> methods of
/// <c>ZVADSDK.Instance</c>, and pauses the game around an advertisement through the Android template.
/// </summary>
public interface IAdModule
{
    void initialize();

    void enableDebugOutput();

    void showVideoAd();

    void showInterstitialAd();

    void showInterstitialAdWithTimeInterval();

    void showTestPanel();

    void setBannerLayoutGravity(int gravity);

    void showBannerAd();

    void hideBannerAd();
}

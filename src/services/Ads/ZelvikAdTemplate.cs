/*
 * Puts advertisement slots behind one set of calls, so that a caller need not know what serves
 * them. ZelvikAdTemplate gives most calls a default and leaves the reward and interstitial calls
 * to its subclasses, which take a success and a fail callback. One subclass grants success on the
 * spot; the other starts ZVADSDK in Init, forwards the calls to it, and switches the game's pause
 * through ZelvikSystem.
 */
namespace Velmo.Services;

/// <summary>The screen edge of a banner; the values are those that the advertising module expects.</summary>
public enum ZelvikAdBannerGravity { TOP = 48, BOTTOM = 87 }

public interface IZelvikAdBannerListener
{
    void OnBannerLoaded();
    void OnBannerFailed();
    void OnBannerClosed();
    void OnBannerClicked();
}

public interface IZelvikAdTemplate
{
    void Init();
    void SetBannerListener(IZelvikAdBannerListener listener);
    void SetBannerLayout(ZelvikAdBannerGravity gravity, int width, int height);
    void RequestBanner();
    void RequestInterstitial();
    void RequestReward();
    bool IsVideoAdAvaliable();
    void ShowRewardAd(Action? success, Action? fail);
    void ShowBanner();
    void HideBanner();
}

/// <summary>What serves an advertisement slot. A template overrides what its service needs.</summary>
public abstract class ZelvikAdTemplate : Component, IZelvikAdTemplate
{
    /// <summary>
    /// The show methods here read neither flag, so a caller that wants to respect them checks
    /// before it calls.
    /// </summary>
    public bool CouldShowBanner { get; private set; } = true;
    public bool CouldShowInterstitial { get; private set; } = true;

    public void SetBannerAvaliable(bool value) => CouldShowBanner = value;

    public void SetInterstitialAvaliable(bool value) => CouldShowInterstitial = value;

    public virtual void Init() { }

    public virtual void SetBannerListener(IZelvikAdBannerListener listener) { }

    public virtual void SetBannerLayout(ZelvikAdBannerGravity gravity, int width, int height) { }

    public virtual void RequestBanner() { }

    public virtual void RequestInterstitial() { }

    public virtual void RequestReward() { }

    /// <summary>
    /// Neither subclass here overrides this, so a caller goes on to ShowRewardAd and learns the
    /// outcome from its callbacks.
    /// </summary>
    public virtual bool IsVideoAdAvaliable() => true;

    public abstract void ShowRewardAd(Action? success, Action? fail);

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public abstract void ShowInterstitial(Action? success, Action? fail);
}

/// <summary>Stands in where there are no advertisements: the player gets the reward at once.</summary>
public sealed class ZelvikAdPCStub : ZelvikAdTemplate
{
    /// <summary>
    /// Runs success before the call returns, so the code after it already sees the reward; a null
    /// success does nothing, and fail is not used.
    /// </summary>
    public override void ShowRewardAd(Action? success, Action? fail) => success?.Invoke();

    public override void ShowInterstitial(Action? success, Action? fail) => success?.Invoke();
}

/// <summary>Serves every slot through the platform's advertising module.</summary>
public sealed class ZelvikZVADSDKAndroid : ZelvikAdTemplate
{
    bool m_bInitialized;

    public override void Init()
    {
        if (m_bInitialized) return;
        // Set before the module starts, so that a repeated call, even one made from inside
        // Initialize, returns at the check above.
        m_bInitialized = true;
        ZVADSDK.Instance.Initialize();
    }

    /// <summary>
    /// Width and height are not passed on. Any gravity but TOP becomes BOTTOM, an undefined value
    /// such as 0 included.
    /// </summary>
    public override void SetBannerLayout(ZelvikAdBannerGravity gravity, int width, int height) =>
        ZVADSDK.Instance.SetBannerLayoutGravity(gravity == ZelvikAdBannerGravity.TOP ? ZVADBannerGravity.TOP : ZVADBannerGravity.BOTTOM);

    public override void ShowRewardAd(Action? success, Action? fail) => ZVADSDK.Instance.ShowVideoAd(success, fail);

    public override void ShowInterstitial(Action? success, Action? fail) => ZVADSDK.Instance.ShowInterstitialAd(success, fail);

    public override void ShowBanner() => ZVADSDK.Instance.ShowBannerAd();

    public override void HideBanner() => ZVADSDK.Instance.HideBannerAd();

    /// <summary>The module pauses the game around an advertisement by these two messages.</summary>
    public void SEND_GAME_PAUSE() => ZelvikSystem.SetGamePauseActive(true);

    public void SEND_GAME_LIVE() => ZelvikSystem.SetGamePauseActive(false);
}

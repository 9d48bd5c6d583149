/*
 * Carries the game's calls to the advertising module, and the module's answers back to the actions
 * or the listener given for them. A video or interstitial request stores its two actions and then
 * calls the module; a closing message later runs the success action, a failure message the other,
 * and either one uses up both. Banner messages go to the one listener instead. Instance makes the
 * component on demand, and OnCreate registers it in s_instance.
 */
namespace Velmo.Services;

/// <summary>
/// SetBannerLayoutGravity casts these to int for the module, so the numbers themselves matter, not
/// just the names.
/// </summary>
public enum ZVADBannerGravity { TOP = 48, BOTTOM = 87 }

public interface IZVADSDKCallback
{
    void onShowSuccessCallback(string message);
    void onShowFailedCallback(string message);
    void onADCompleteCallback(string message);
    void onADClickCallback(string message);
    void onADCloseCallback(string message);
}

public interface IZVADSDKBannerCallback
{
    void onBannerLoaded(string message);
    void onBannerShow(string message);
    void onBannerClose(string message);
    void onBannerError(string message);
}

/// <summary>
/// The bridge to the platform's advertising module. Calls go to <see cref="Platform.Ads"/>; the module answers by calling
/// the <c>on…Callback</c> methods on the main loop. Without a module every call throws, as a missing bridge class would.
/// </summary>
public sealed class ZVADSDK : Component, IZVADSDKCallback
{
    public const string ObjectName = "ZVADBridgeMgr";

    static ZVADSDK? s_instance;

    bool m_bInitialized;
    /// <summary>
    /// Videos and interstitials share this one pair, so a new request of either kind replaces the
    /// actions of the one before.
    /// </summary>
    Action? successAction, failAction;
    IZVADSDKBannerCallback? bannerListener;

    public static ZVADSDK Instance => s_instance is { IsDestroyed: false } ? s_instance : new SceneObject(ObjectName).Add<ZVADSDK>();

    /// <summary>
    /// Turns true when the component is created, not when Initialize is called, and false again
    /// once it is destroyed.
    /// </summary>
    public static bool Initialized => s_instance?.m_bInitialized ?? false;

    protected override void OnCreate()
    {
        // A second component removes its whole object and leaves the first one registered.
        if (s_instance is { IsDestroyed: false } && s_instance != this)
        {
            Owner.Destroy();
            return;
        }
        s_instance = this;
        m_bInitialized = true;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate comes through here too, and must not clear the registered one.
        if (s_instance == this) s_instance = null;
    }

    static IAdModule Module => Platform.Ads ?? throw new InvalidOperationException("There is no advertising module.");

    public void Initialize() => Module.initialize();

    public void EnableDebugOutput() => Module.enableDebugOutput();

    public void ShowVideoAd(Action? success, Action? fail)
    {
        (successAction, failAction) = (success, fail);
        // The actions are in place before this call, so an answer that comes during it finds them.
        Module.showVideoAd();
    }

    public void ShowInterstitialAd(Action? success, Action? fail)
    {
        (successAction, failAction) = (success, fail);
        Module.showInterstitialAd();
    }

    public void ShowInterstitialAdWithTimeInterval(Action? success, Action? fail)
    {
        (successAction, failAction) = (success, fail);
        Module.showInterstitialAdWithTimeInterval();
    }

    public void ShowTestPanel() => Module.showTestPanel();

    public void SetBannerLayoutGravity(ZVADBannerGravity gravity) => Module.setBannerLayoutGravity((int)gravity);

    public void ShowBannerAd() => Module.showBannerAd();

    public void HideBannerAd() => Module.hideBannerAd();

    public void SetBannerListener(IZVADSDKBannerCallback listener) => bannerListener = listener;

    public void onShowSuccessCallback(string message) { }

    public void onShowFailedCallback(string message) => TakeActions().fail?.Invoke();

    public void onADCompleteCallback(string message) { }

    public void onADClickCallback(string message) { }

    /// <summary>The reward is given when the video closes.</summary>
    public void onADCloseCallback(string message) => TakeActions().success?.Invoke();

    public void onBannerLoadedCallback(string message) { }

    public void onBannerShowCallback(string message) => bannerListener?.onBannerShow(message);

    public void onBannerCloseCallback(string message) => bannerListener?.onBannerClose(message);

    public void onBannerErrorCallback(string message) => bannerListener?.onBannerError(message);

    /// <summary>A request's actions, forgotten as they are taken, so that a repeated message cannot pay a reward twice.</summary>
    (Action? success, Action? fail) TakeActions()
    {
        // Copied and cleared before the caller invokes anything, so an action that itself starts
        // the next advertisement can store a new pair without having it wiped.
        var actions = (successAction, failAction);
        (successAction, failAction) = (null, null);
        return actions;
    }
}

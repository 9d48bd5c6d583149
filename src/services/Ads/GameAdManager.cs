/*
 * Ties the game to its banner, interstitial and rewarded video slots through the templates that
 * ZelvikAdMgr hands out. Init must come first: it prepares the templates and requests an
 * advertisement for each slot, while RequestAds and ShowInterstitial do nothing before it. The
 * feed's answer sets the interstitial figures, and the interval is also stored, where
 * CheckInterstitialTime reads it. ShowInterstitial does not look at the time itself, so a caller
 * that wants the pause asks CheckInterstitialTime first.
 */
namespace Velmo.Services;

/// <summary>The game's way to advertisements: in practice, rewarded videos.</summary>
public sealed class GameAdManager : SingletonMono<GameAdManager>
{
    const string IntervalKey = "inst_interval";

    public static int inst_count;
    static int mDefaultInstCounter = 5;
    public static int inst_interval = 180;

    bool isInit;
    float mTimeLock;

    public static int InstCounter => mDefaultInstCounter;

    static ZelvikAdMgr Ads => ZelvikAdMgr.Instance;

    public void Init()
    {
        // Set before RequestAds, which returns at once while this is false.
        isInit = true;
        Ads.Init();
        RequestAds();
    }

    public bool getRewardOK() => Ads.GetRewardPlugin().IsVideoAdAvaliable();

    /// <summary>Shows a rewarded video. Either action may run before this returns; with no video, an alert and then the failure.</summary>
    public void ShowVideo(Action? success, Action? fail)
    {
        var reward = Ads.GetRewardPlugin();
        if (!reward.IsVideoAdAvaliable())
        {
            ZVCoreUtils.ShowAlertDialog("网络错误", "暂时无法显示广告，请稍后重试");
            fail?.Invoke();
            return;
        }
        reward.ShowRewardAd(() =>
        {
            ZelvikTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.VIDEO, true);
            success?.Invoke();
        }, fail);
    }

    public void RequestAds()
    {
        if (!isInit) return;
        FetchAdConfig();
        var banner = Ads.GetBannerPlugin();
        banner.SetBannerLayout(ZelvikAdBannerGravity.BOTTOM, 320, 50);
        banner.RequestBanner();
        Ads.GetInstPlugin().RequestInterstitial();
        Ads.GetRewardPlugin().RequestReward();
    }

    /// <summary>Takes the interstitial settings from the feed; a failure keeps what there was.</summary>
    public void FetchAdConfig() => QuessaAdAdc.FetchQuessaAdcInfo(GameConsts.BUNDLE_ID, ZelvikTrackerMgr.Instance.GetChannelID(), info =>
    {
        // Text that is no number, zero or a negative keeps the old value: "0" leaves the starting
        // 5, "8" makes it 8.
        if (int.TryParse(info.cfg_show_rate, out int rate) && rate > 0) mDefaultInstCounter = rate;
        if (int.TryParse(info.inst_interval, out int interval) && interval > 0)
        {
            ZOrozodar.SetInt(IntervalKey, interval);
            inst_interval = interval;
        }
    }, static _ => { });

    public void ShowBanner()
    {
        Ads.GetBannerPlugin().ShowBanner();
        ZelvikTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.BANNER, true);
    }

    public void RemoveBanner() => Ads.GetBannerPlugin().HideBanner();

    public void HideBannerForSeconds(int seconds) => HideBannerFor(seconds).Forget();

    async Task HideBannerFor(int seconds)
    {
        await MainLoop.NextFrame();
        RemoveBanner();
        await MainLoop.Delay(seconds);
        // One more on top of what was asked: for 5 the banner is back after 6, and its return is
        // recorded as another showing.
        await MainLoop.Delay(1);
        ShowBanner();
    }

    public void ShowInterstitial()
    {
        if (!isInit) return;
        Ads.GetInstPlugin().ShowInterstitial(
            static () => ZelvikTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.INST, true), static () => { });
    }

    /// <summary>Whether the stored interval has passed since the last interstitial that this allowed.</summary>
    public bool CheckInterstitialTime()
    {
        float now = Clock.UnscaledTime;
        // The interval must be exceeded, not just reached: with 180 stored and the last one
        // allowed at 100, 280 is refused and 281 passes. A refusal leaves mTimeLock alone, so
        // asking often does not put off the next one.
        if (ZOrozodar.GetInt(IntervalKey, 60) >= now - mTimeLock) return false;
        mTimeLock = now;
        return true;
    }
}

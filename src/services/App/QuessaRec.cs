namespace Velmo.Services;

/// <summary>
/// The framework's bootstrap, one scene object of the game's scene. It starts the services in their order, counts the
/// application's starts and shows the promotion panel; the game neither waits for it nor calls it.
/// </summary>
public sealed class QuessaRec : Component
{
    const string StartsKey = "APPSTART_TIMES";
    const int MostCountedStarts = 100;

    static QuessaRec? _rec;

    /// <summary>This run's start count.</summary>
    public static int app_start_times;

    int count;
    bool isShownAd;

    public bool IsShownAd => isShownAd;

    public static QuessaRec? Instance => _rec is { IsDestroyed: false } ? _rec : _rec = Scene.Find<QuessaRec>();

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }
        ZelvikSystem.InitAllSystem();
        ZOrozodar.Init();
        ZelvikAppRate.Init();
        TryRateStars().Forget();
        ZVAppState.Instance.BindEvent_OnGameIsFocused(OnGameRefocused, "QuessaRec->OnGameRefocused");
        GameAdManager.Instance.Init();
    }

    /// <summary>Counts this start, when there is a network, shows the panel and asks for a rating on starts 4 to 7.</summary>
    public static async Task TryRateStars()
    {
        if (!Http.IsReachable) return;
        await MainLoop.Delay(2);
        int starts = ZOrozodar.GetInt(StartsKey, 0) + 1;
        app_start_times = starts;
        ShowQuessaAd();
        if (starts is > 3 and <= 7) ZelvikAppRate.ShowRateApp();
        if (starts > MostCountedStarts) starts = MostCountedStarts;
        ZOrozodar.SetInt(StartsKey, starts);
        ZOrozodar.Save();
    }

    public static void ShowQuessaAd() => SimpleWebview.ShowWebviewInformation(
        GameConsts.BUNDLE_ID, ZelvikTrackerMgr.Instance.GetChannelID(), Platform.Kind == RuntimePlatform.IOS ? "ios" : "android", static () => { });

    public void OnGameRefocused()
    {
        count++;
        if (count >= 2) isShownAd = true;
    }
}

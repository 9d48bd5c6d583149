/*
 * Checks the game's wrappers around advertisements, analytics, sharing and other platform
 * services. Recording fakes are put into the static Platform properties inside a device's run,
 * before the wrapper under test is called. The test then plays the platform's part by invoking the
 * callbacks itself, and compares the recorded calls or the counted rewards. The last tests cover
 * what the game gets when a service throws or is not configured.
 */
namespace Velmo.Services.Tests;

public class AdvertisementTests
{
    /// <summary>
    /// Notes each call as a short text in order of arrival, so a test can compare the whole
    /// sequence and see repeated or unwanted calls.
    /// </summary>
    sealed class FakeModule : IAdModule
    {
        public readonly List<string> Calls = [];
        public void initialize() => Calls.Add("initialize");
        public void enableDebugOutput() => Calls.Add("debug");
        public void showVideoAd() => Calls.Add("video");
        public void showInterstitialAd() => Calls.Add("inst");
        public void showInterstitialAdWithTimeInterval() => Calls.Add("inst interval");
        public void showTestPanel() => Calls.Add("test");
        public void setBannerLayoutGravity(int gravity) => Calls.Add($"gravity {gravity}");
        public void showBannerAd() => Calls.Add("banner");
        public void hideBannerAd() => Calls.Add("hide banner");
    }

    /// <summary>
    /// Writes calls with their arguments into one line each. Missing ids become empty text, so a
    /// start without ids reads "start" followed by two spaces.
    /// </summary>
    sealed class FakeAnalytics : IAnalyticsClient
    {
        public readonly List<string> Calls = [];
        public void EnableExceptionReports() => Calls.Add("reports");
        public void ReportStart(string? appId, string? channelId) => Calls.Add($"start {appId} {channelId}");
        public void RegisterAccount(string id, AnalyticsAccountType type, string name) => Calls.Add($"account {type} {name}");
        public void RecordEvent(string eventId, string label, IReadOnlyDictionary<string, int> parameters) =>
            Calls.Add($"{eventId} {label} {string.Join(",", parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }

    [Fact]
    public void ThePackagedConfigurationGivesTheStubWhichPaysAtOnce() => Saves.Play(new Device(), _ =>
    {
        // No frame is played between the request and the check, so the stub must run the reward
        // inside ShowVideo itself.
        int paid = 0;
        Assert.True(GameAdManager.Instance.getRewardOK());
        GameAdManager.Instance.ShowVideo(() => paid++, null);
        Assert.Equal(1, paid);
        Assert.IsType<ZelvikAdPCStub>(ZelvikAdMgr.Instance.GetRewardPlugin());
    });

    [Fact]
    public void AnAndroidVideoPaysOnceWhenItCloses() => new Device().Run(() =>
    {
        var module = new FakeModule();
        Platform.Ads = module;
        var template = new SceneObject("ads").Add<ZelvikZVADSDKAndroid>();
        // The second Init must not reach the module again: the calls compared below hold a single
        // "initialize".
        template.Init();
        template.Init();
        int paid = 0, failed = 0;
        template.ShowRewardAd(() => paid++, () => failed++);
        // The module reports back through this shared instance. A paying video sends show success,
        // complete and close, in that order.
        var bridge = ZVADSDK.Instance;
        bridge.onShowSuccessCallback("");
        bridge.onADCompleteCallback("");
        bridge.onADCloseCallback("");
        // A repeated close message must not pay again.
        bridge.onADCloseCallback("");
        // A failure that arrives after the close belongs to no open video, so the failure action
        // must not run.
        bridge.onShowFailedCallback("");
        Assert.Equal((1, 0), (paid, failed));
        Assert.Equal(["initialize", "video"], module.Calls);

        // The gravity is translated on its way to the module: 17 goes in and 87 comes out.
        template.SetBannerLayout((ZelvikAdBannerGravity)17, 320, 50);
        Assert.Equal("gravity 87", module.Calls[^1]);
    });

    [Fact]
    public void AFailedVideoRunsTheFailureOnly() => new Device().Run(() =>
    {
        Platform.Ads = new FakeModule();
        int paid = 0, failed = 0;
        ZVADSDK.Instance.ShowVideoAd(() => paid++, () => failed++);
        // The failure ends the request. The close message that follows must not pay, since the
        // video was never shown.
        ZVADSDK.Instance.onShowFailedCallback("no fill");
        ZVADSDK.Instance.onADCloseCallback("");
        Assert.Equal((0, 1), (paid, failed));
    });

    [Fact]
    public void TheDesktopReportsNothingAndAndroidReportsItsStartAndVideos()
    {
        new Device().Run(() =>
        {
            var client = new FakeAnalytics();
            Platform.Analytics = client;
            ZelvikTrackerMgr.Instance.Init();
            // The desktop has a channel name of its own, and a recorded video event still sends
            // nothing to the client.
            Assert.Equal("quessa8", ZelvikTrackerMgr.Instance.GetChannelID());
            ZelvikTrackerMgr.Instance.GetPlugin().OnRecordAdEvent(ADAnalyticsType.VIDEO, true);
            Assert.Empty(client.Calls);
        });
        new Device().Run(() =>
        {
            var client = new FakeAnalytics();
            (Platform.Kind, Platform.Analytics) = (RuntimePlatform.Android, client);
            ZelvikTrackerMgr.Instance.Init();
            // A second Init must not report another start, as the single start in the expected
            // list shows.
            ZelvikTrackerMgr.Instance.Init();
            var tracker = ZelvikTrackerMgr.Instance.GetPlugin();
            tracker.OnRecordAdEvent(ADAnalyticsType.VIDEO, false);
            tracker.OnRecordAdEvent(ADAnalyticsType.INST, false);
            // A failed video is counted under a key of its own with 1, while a failed interstitial
            // is sent as success with 0.
            Assert.Equal(["reports", "start  ", "account Anonymous anonymous", "adevent video ad_video_show_fail=1",
                "adevent inst ad_inst_show_success=0"], client.Calls);
            Assert.Null(ZelvikTrackerMgr.Instance.GetChannelID());
        });
    }

    [Theory]
    [InlineData("{\"AnalyticsAppID\":\"a1\",\"AnalyticsChannelID\":\"c1\"}", "a1", "c1")]
    [InlineData("AnalyticsAppID", null, null)]
    [InlineData("{broken", null, null)]
    public void TheAnalyticsIdsComeFromAJsonObject(string text, string? app, string? channel)
    {
        // Text that is not a JSON object leaves both ids null instead of throwing, whether it is a
        // bare word or a broken object.
        var config = QAnalyticsConfig.Load(text);
        Assert.Equal((app, channel), (config.AnalyticsAppID, config.AnalyticsChannelID));
    }

    [Fact]
    public void SharingTextsCarryTheTitleInBrackets()
    {
        // The list is handed to the fake, which adds to it, so it can be read after the run has
        // ended.
        var shared = new List<string>();
        new Device().Run(() =>
        {
            Platform.Utilities = new SharingUtilities(shared);
            // An empty title leaves out the brackets and their line break. The text and "u" are
            // joined by a space, and "p" does not show up in the shared text.
            ZVCoreUtils.SocialShare("", "Hello", "u", "p");
            ZVCoreUtils.SocialShare("T", "Hello", "u", "p");
            Assert.Matches("^[0-9a-f]{32}$", ZVCoreUtils.GetMD5Hash("shrine"));
        });
        Assert.Equal(["Hello u", "【T】\nHello u"], shared);
    }

    /// <summary>
    /// Collects shared texts and throws from several other members, so that the same class also
    /// serves as a failing platform in the next test.
    /// </summary>
    sealed class SharingUtilities(List<string> shared) : IPlatformUtilities
    {
        public void showAlertDialog(string title, string message) => throw new InvalidOperationException();
        public void openShareDialog(string text, string imagePath) => shared.Add(text);
        public bool joinQQGroup() => throw new InvalidOperationException();
        public string readTextFileFromAssets(string fileName) => throw new IOException();
        public string getFilesDir() => "";
        public string encodeBase64(string value) => "";
        public string decodeBase64(string value) => "";
        public string getDeviceCRC() => throw new InvalidOperationException();
        public string getAppName() => "";
        public string getAppVersion() => throw new InvalidOperationException();
        public bool isDebugVersion() => false;
        public bool isAppOnDevice(string packageName) => false;
    }

    [Fact]
    public void AFailingPlatformNeverReachesTheGame() => new Device().Run(() =>
    {
        Platform.Utilities = new SharingUtilities([]);
        // The fake throws here, so the test gets past this line only if the wrapper swallows the
        // exception.
        ZVCoreUtils.ShowAlertDialog("t", "m");
        // Each failing call has a harmless result of its own: false for the group, empty text for
        // the file, and "unknown" for version and checksum.
        Assert.Equal((false, "", "unknown", "unknown"), (ZVCoreUtils.JoinQQGroup(), ZVCoreUtils.ReadTextFileFromAssets("x"),
            ZVCoreUtils.GetAppVersion(), ZVCoreUtils.GetDeviceCRC()));
    });

    [Fact]
    public void TheChatGroupOpensItsAddressOrSaysThatNoneIsSet()
    {
        // One device serves both runs. The address is set between them, so the first run shows the
        // message and the second opens the address.
        var device = new Device();
        device.Run(() =>
        {
            Assert.False(ZVCoreUtils.JoinQQGroup());
            Assert.Contains("No chat group", Alert.Message);
        });
        device.Settings["chatGroupUrl"] = "https://example.org/group";
        device.Run(() => Assert.True(ZVCoreUtils.JoinQQGroup()));
        Assert.Equal(["https://example.org/group"], device.OpenedAddresses);
        device.Dispose();
    }
}

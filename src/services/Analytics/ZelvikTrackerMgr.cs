/*
 * Reports the player, advertisement results and game events to the platform's analytics service,
 * and supplies the channel id. ZelvikTrackerMgr creates one tracker component on its own scene
 * object at first use and hands it out through GetPlugin. That tracker reads its ids from a
 * packaged file once, on Android; elsewhere its events are dropped and GetChannelID falls back to
 * a constant.
 */
using System.Text.Json;

namespace Velmo.Services;

public enum ADAnalyticsType { BANNER = 0, INST = 1, VIDEO = 2 }

/// <summary>The front of the analytics bridge; it also supplies the channel id that the feed requests carry.</summary>
public sealed class ZelvikTrackerMgr : SingletonMono<ZelvikTrackerMgr>
{
    ZelvikTrackerTemplate? template;
    bool isInit;

    public void Init()
    {
        if (isInit) return;
        // Must be set before GetPlugin below, which calls Init again; with the flag still false
        // the two would call each other without end.
        isInit = true;
        Owner.Name = nameof(ZelvikTrackerMgr);
        if (template == null) GetPlugin().Init();
    }

    public ZelvikTrackerTemplate GetPlugin()
    {
        // When GetPlugin is the first call, this already fills template, and the ??= below creates
        // nothing more.
        Init();
        return template ??= ZelvikAdMgr.GetAdComponent<ZelvikTrackerAnalytics>(Owner);
    }

    public string? GetChannelID() => GetPlugin().GetChannelID();
}

/// <summary>A tracker that records nothing.</summary>
public abstract class ZelvikTrackerTemplate : Component
{
    public const string DefaultChannel = "quessa8";

    public virtual void Init() { }

    public virtual string? GetChannelID() => DefaultChannel;

    public virtual void RecordUser() { }

    public virtual void RecordServer(string server) { }

    public virtual void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) { }

    public virtual void OnRecordEvent(string eventType, string eventName, int value) { }
}

/// <summary>Reports to the platform's analytics service, on Android only: the desktop sends nothing.</summary>
public sealed class ZelvikTrackerAnalytics : ZelvikTrackerTemplate
{
    /// <summary>The packaged file with the analytics ids; a setting, since its name is the platform's.</summary>
    static string ConfigFile => Configuration.Get("analyticsConfigFile") ?? "analytics_config.json";

    bool m_bInitialized;
    QAnalyticsConfig? mConfig;
    string userId = "0";

    public string UserId => userId;

    static IAnalyticsClient? Client => Platform.Analytics;

    protected override void OnCreate() => Init();

    public override void Init()
    {
        // Off Android the flag stays false and mConfig null, on which the event methods and
        // GetChannelID rely. On Android, OnCreate and the manager both lead here, and the flag
        // keeps the start from being reported twice.
        if (m_bInitialized || Platform.Kind != RuntimePlatform.Android) return;
        m_bInitialized = true;
        mConfig = new QAnalyticsConfig();
        mConfig.ReadConfig(ZVCoreUtils.ReadTextFileFromAssets(ConfigFile));
        Client?.EnableExceptionReports();
        Client?.ReportStart(mConfig.Config.AnalyticsAppID, mConfig.Config.AnalyticsChannelID);
        RecordUser();
        RecordServer(mConfig.Config.AnalyticsChannelID ?? "");
    }

    /// <summary>
    /// Null is possible once a config was read, when the file gives no AnalyticsChannelID; the
    /// default serves only before that.
    /// </summary>
    public override string? GetChannelID() => mConfig != null ? mConfig.Config.AnalyticsChannelID : DefaultChannel;

    public override void RecordUser()
    {
        userId = "android" + ZVCoreUtils.GetDeviceCRC();
        Client?.RegisterAccount(userId, AnalyticsAccountType.Anonymous, "anonymous");
    }

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
        if (!m_bInitialized) return;
        // A video's outcome is in the parameter's name, the others' in its value: a failed VIDEO
        // sends ad_video_show_fail = 1, a failed INST sends ad_inst_show_success = 0. An undefined
        // type gets an empty label and is not sent.
        var (label, parameter, value) = adType switch
        {
            ADAnalyticsType.VIDEO => ("video", isSuccess ? "ad_video_show_success" : "ad_video_show_fail", 1),
            ADAnalyticsType.INST => ("inst", "ad_inst_show_success", isSuccess ? 1 : 0),
            ADAnalyticsType.BANNER => ("banner", "ad_banner_show_success", isSuccess ? 1 : 0),
            _ => ("", "", 0),
        };
        if (label.Length > 0) Client?.RecordEvent("adevent", label, new Dictionary<string, int> { [parameter] = value });
    }

    public override void OnRecordEvent(string eventType, string eventName, int value)
    {
        // The parameter's name joins both texts: ("shop", "open", 3) sends shop_open = 3.
        if (m_bInitialized) Client?.RecordEvent(eventType, eventName, new Dictionary<string, int> { [eventType + "_" + eventName] = value });
    }
}

/// <summary>The analytics ids, from a JSON object with "AnalyticsAppID" and "AnalyticsChannelID".</summary>
public sealed class QAnalyticsConfig
{
    public QConfigFile Config { get; private set; } = new();

    /// <summary>
    /// Text without both braces, such as that of an empty file, skips the parser and gives a config
    /// whose ids are null. The JSON names must match the properties in case too, or the id stays
    /// null.
    /// </summary>
    public static QConfigFile Load(string text) => text.Contains('{') && text.Contains('}')
        ? Attempt.Get(() => JsonSerializer.Deserialize<QConfigFile>(text) ?? new QConfigFile(), new QConfigFile())
        : new QConfigFile();

    public void ReadConfig(string text) => Config = Load(text);

    public sealed class QConfigFile
    {
        public string? AnalyticsAppID { get; set; }
        public string? AnalyticsChannelID { get; set; }
    }
}

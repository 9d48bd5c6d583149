/*
 * Decides which template serves the banner, interstitial and video slots, and keeps that choice.
 * GetConfig reads the packaged configuration once and adds the ad unit ids to it. Each slot's
 * getter picks its template at the first call and returns the same one afterwards, whether or not
 * Init has run. Without a readable configuration the slots get the stub, so callers need no null
 * check.
 */
using System.Text.Json;

namespace Velmo.Services;

/// <summary>
/// JsonSerializer reads enums as numbers here, so the configuration holds 1 for ZVADSDK, and
/// renumbering would change what a packaged file means.
/// </summary>
public enum E_AndroidAdPlatform { NONE = 0, ZVADSDK = 1 }

public enum E_IOSAdPlatform { NONE = 0, ZVADSDK = 1, OTHER = 2 }

/// <summary>Which service serves each slot, read from the packaged "ZVAdConfigData" (JSON of these fields).</summary>
public sealed class ScriptableZVADConfig
{
    public const string TAG_ZVAD = "zvad", TAG_OTHER_1 = "service1", TAG_OTHER_2 = "service2";
    public const string BANNER_SUFFIX = ".banner", APPID_SUFFIX = ".appid", APPKEY_SUFFIX = ".appkey", INST_SUFFIX = ".inst",
        VIDEO_SUFFIX = ".video", VERSION_SUFFIX = ".version", CHANNEL_SUFFIX = ".channel";

    /// <summary>
    /// A field that the JSON leaves out keeps its default: {"AndroidInstPlatform": 0} gives the
    /// interstitial slot the stub, while banner and video stay with ZVADSDK.
    /// </summary>
    public E_AndroidAdPlatform AndroidBannerPlatform { get; set; } = E_AndroidAdPlatform.ZVADSDK;
    public E_IOSAdPlatform IOSBannerPlatform { get; set; } = E_IOSAdPlatform.OTHER;
    public E_AndroidAdPlatform AndroidInstPlatform { get; set; } = E_AndroidAdPlatform.ZVADSDK;
    public E_IOSAdPlatform IOSInstPlatform { get; set; } = E_IOSAdPlatform.OTHER;
    public E_AndroidAdPlatform AndroidVideoPlatform { get; set; } = E_AndroidAdPlatform.ZVADSDK;
    public E_IOSAdPlatform IOSVideoAdPlatform { get; set; } = E_IOSAdPlatform.OTHER;
    public Dictionary<string, string> AdConfigureIDs { get; set; } = [];

    public sealed record GameADIDItem(string Key, string Value);

    /// <summary>The packaged configuration, or null when there is none or it cannot be read.</summary>
    public static ScriptableZVADConfig? Load() => Attempt.Get(
        () => JsonSerializer.Deserialize<ScriptableZVADConfig>(Assets.ReadText("ZVAdConfigData.json")), null);

    /// <summary>Adds the ad unit ids of "AndroidConfig/ZVADLocalData"; a file that cannot be read changes nothing.</summary>
    public void LoadConfigureJson() => Attempt.Run(() =>
    {
        // The file is optional: without it the packaged ids stand, and with it an entry under the
        // same key replaces the packaged one.
        if (!Assets.Exists("AndroidConfig/ZVADLocalData.json")) return;
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string>>(Assets.ReadText("AndroidConfig/ZVADLocalData.json"))!)
            AdConfigureIDs[key] = value;
    });

    /// <summary>
    /// Case does not matter: "ZVAD.Banner" finds "zvad.banner". For an unknown key FirstOrDefault
    /// gives a default pair, whose Value is null, so nothing is thrown.
    /// </summary>
    public string? GetAdConfigureID(string key) =>
        AdConfigureIDs.FirstOrDefault(pair => string.Equals(pair.Key, key, StringComparison.OrdinalIgnoreCase)).Value;
}

/// <summary>Gives each advertisement slot its template, as the packaged configuration chooses.</summary>
public sealed class ZelvikAdMgr : SingletonMono<ZelvikAdMgr>
{
    static ScriptableZVADConfig? mScriptableZVADConfig;
    /// <summary>
    /// Tells a configuration not yet read from one that could not be read, as both are null; a
    /// failed read is not tried again.
    /// </summary>
    static bool configTried;

    ZelvikAdTemplate? bannerAdTemplateTemplate, instAdTemplateTemplate, rewardAdTemplate;
    bool isInit;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        Owner.Name = nameof(ZelvikAdMgr);
        // Slots that share a template each call its Init, up to three times on one component, so
        // that method must bear repeated calls.
        GetBannerPlugin().Init();
        GetInstPlugin().Init();
        GetRewardPlugin().Init();
    }

    public static ScriptableZVADConfig? GetConfig()
    {
        if (configTried) return mScriptableZVADConfig;
        configTried = true;
        mScriptableZVADConfig = ScriptableZVADConfig.Load();
        mScriptableZVADConfig?.LoadConfigureJson();
        return mScriptableZVADConfig;
    }

    public ZelvikAdTemplate GetBannerPlugin() => bannerAdTemplateTemplate ??= Choose(config => config.AndroidBannerPlatform);

    public ZelvikAdTemplate GetInstPlugin() => instAdTemplateTemplate ??= Choose(config => config.AndroidInstPlatform);

    public ZelvikAdTemplate GetRewardPlugin() => rewardAdTemplate ??= Choose(config => config.AndroidVideoPlatform);

    /// <summary>
    /// Looks before it adds, which is how slots with the same choice come to share a component.
    /// </summary>
    public static T GetAdComponent<T>(SceneObject owner) where T : Component, new() => owner.Get<T>() ?? owner.Add<T>();

    public static bool IsModernModels() => false;

    /// <summary>The platform's template where the configuration names it, else the stub; slots that agree share one.</summary>
    ZelvikAdTemplate Choose(Func<ScriptableZVADConfig, E_AndroidAdPlatform> slot) =>
        GetConfig() is { } config && slot(config) == E_AndroidAdPlatform.ZVADSDK
            ? GetAdComponent<ZelvikZVADSDKAndroid>(Owner)
            : GetAdComponent<ZelvikAdPCStub>(Owner);
}

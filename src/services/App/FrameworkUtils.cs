using System.Text.Json;

namespace Velmo.Services;

public static class FrameworkUtils
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, IncludeFields = true };
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };

    /// <summary>JSON of the object's public fields and properties.</summary>
    public static string JsonSerialize(object value, bool indented) =>
        JsonSerializer.Serialize(value, value.GetType(), indented ? Indented : Compact);

    /// <summary>Reads JSON, with any byte-order marks at either end removed.</summary>
    public static T JsonDeserialize<T>(string text) =>
        (T)JsonSerializer.Deserialize(text.Trim('\uFEFF'), typeof(T), Compact)!;

    /// <summary>A random identifier for this player, made once and then kept in the preferences.</summary>
    public static string GetRandomUserId()
    {
        const string Key = "player-uuid";
        string stored = Preferences.Get(Key);
        if (stored.Length > 0) return stored;
        string prefix = Platform.Kind switch
        {
            RuntimePlatform.IOS => "ios",
            RuntimePlatform.Android => "android",
            _ => "player",
        };
        string id = prefix + Guid.NewGuid().ToString("N");
        Preferences.Set(Key, id);
        Preferences.Save();
        return id;
    }
}

/// <summary>The application's identities and its store pages. The store identifier and the web site are settings.</summary>
public static class GameConsts
{
    public static readonly string BUNDLE_ID = Configuration.Get("bundleId") ?? "com.velmo.shrine";

    public static string IOS_APPSTORE_APP_ID => Configuration.Get("appStoreId") ?? "";

    static string Website => Configuration.Get("websiteUrl") ?? "";

    public static string GAME_INFO_URL => Platform.Kind switch
    {
        RuntimePlatform.Android => "market://details?id=" + BUNDLE_ID,
        RuntimePlatform.IOS => $"itms-apps://itunes.apple.com/app/id{IOS_APPSTORE_APP_ID}",
        _ => Website,
    };

    public static string GAME_REVIEW_URL => Platform.Kind switch
    {
        RuntimePlatform.Android => "market://details?id=" + BUNDLE_ID,
        RuntimePlatform.IOS => $"itms-apps://itunes.apple.com/app/id{IOS_APPSTORE_APP_ID}?action=write-review",
        _ => Website,
    };
}

/*
 * Forwards calls to the current Platform.Utilities, most of them through Attempt with a fallback:
 * empty text, "unknown" or false. The platform object is looked up on each call, so one that a
 * host puts in later is used from then on. The MD5 hash alone is worked out here, without the
 * platform.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmo.Services;

/// <summary>The game's way to the platform's utilities. Only sharing and the search for an application can throw.</summary>
public static class ZVCoreUtils
{
    const string Unknown = "unknown";

    static IPlatformUtilities Utilities => Platform.Utilities;

    public static void ShowAlertDialog(string title, string message) => Attempt.Run(() => Utilities.showAlertDialog(title, message));

    public static bool JoinQQGroup() => Attempt.Get(Utilities.joinQQGroup, false);

    /// <summary>
    /// Title "A", text "b" and address "u" give "【A】", then "b u" on the next line; without a title
    /// only "b u" remains.
    /// </summary>
    public static void SocialShare(string title, string desc, string url, string imagePath) =>
        Utilities.openShareDialog(string.IsNullOrEmpty(title) ? $"{desc} {url}" : $"【{title}】\n{desc} {url}", imagePath);

    public static string ReadTextFileFromAssets(string fileName) => Attempt.Get(() => Utilities.readTextFileFromAssets(fileName), "");

    public static string EncodeBase64(string value) => Attempt.Get(() => Utilities.encodeBase64(value), "");

    /// <summary>
    /// An empty result can mean a failed decoding as well as an empty value.
    /// </summary>
    public static string DecodeBase64(string value) => Attempt.Get(() => Utilities.decodeBase64(value), "");

    public static string GetDeviceCRC() => Attempt.Get(Utilities.getDeviceCRC, Unknown);

    public static string GetAppName() => Attempt.Get(Utilities.getAppName, Unknown);

    public static string GetAppVersion() => Attempt.Get(Utilities.getAppVersion, Unknown);

    public static bool IsDebugVersion() => Attempt.Get(Utilities.isDebugVersion, false);

    public static bool IsAppOnDevice(string packageName) => Utilities.isAppOnDevice(packageName);

    public static string GetMD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}

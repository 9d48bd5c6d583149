/*
 * Answers the system questions of IPlatformUtilities by the desktop's own means: alerts for
 * dialogs, configuration for the chat address, and attributes of the framework's assembly for the
 * name and build kind. It keeps no state and is the starting value of Platform.Utilities. Errors,
 * such as malformed base64 text, are thrown on to the caller.
 */
using System.Diagnostics;
using System.IO.Hashing;
using System.Reflection;
using System.Text;

namespace Velmo.Services;

/// <summary>The desktop's utilities. Its dialogs are alerts drawn over the game.</summary>
sealed class DesktopUtilities : IPlatformUtilities
{
    const string ChatGroupTitle = "Chat group";

    static Assembly Framework => typeof(DesktopUtilities).Assembly;

    public void showAlertDialog(string title, string message) => Alert.Show(title, message);

    /// <summary>
    /// With empty text the blank lines in front are trimmed, so the alert opens directly with the
    /// line about the picture.
    /// </summary>
    public void openShareDialog(string text, string imagePath) =>
        Alert.Show("Share", $"{text.Trim()}\n\nThe picture was saved as\n{imagePath}".TrimStart());

    public bool joinQQGroup()
    {
        string? address = Configuration.Get("chatGroupUrl");
        if (address != null && App.OpenAddress(address)) return true;
        Alert.Show(ChatGroupTitle, address == null ? "No chat group is set." : $"This address cannot be opened:\n{address}");
        return false;
    }

    public string readTextFileFromAssets(string fileName) => Assets.Exists(fileName) ? Assets.ReadText(fileName) : "";

    public string getFilesDir() => DataFolder.FullPath;

    public string encodeBase64(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    public string decodeBase64(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    /// <summary>
    /// The CRC-32 of the machine's name as eight hex digits, zeros in front included; renaming the
    /// machine changes it.
    /// </summary>
    public string getDeviceCRC() => Crc32.HashToUInt32(Encoding.UTF8.GetBytes(Environment.MachineName)).ToString("x8");

    public string getAppName() => Framework.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public string getAppVersion() => App.Version;

    /// <summary>
    /// An assembly without the attribute counts as a release build.
    /// </summary>
    public bool isDebugVersion() => Framework.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true };

    /// <summary>A desktop has no mobile packages.</summary>
    public bool isAppOnDevice(string packageName) => false;
}

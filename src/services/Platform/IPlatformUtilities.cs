namespace Velmo.Services;

/// <summary>The system's dialogs, files and facts. Any call may throw; dialogs return at once and run on their own.</summary>
public interface IPlatformUtilities
{
    void showAlertDialog(string title, string message);

    void openShareDialog(string text, string imagePath);

    /// <summary>Takes the player to the players' chat group; false when that cannot be done.</summary>
    bool joinQQGroup();

    string readTextFileFromAssets(string fileName);

    /// <summary>The application's private folder.</summary>
    string getFilesDir();

    string encodeBase64(string value);

    string decodeBase64(string value);

    /// <summary>A checksum that tells this device from others without naming it.</summary>
    string getDeviceCRC();

    string getAppName();

    string getAppVersion();

    bool isDebugVersion();

    bool isAppOnDevice(string packageName);
}

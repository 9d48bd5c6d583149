namespace Velmo.Services;

/// <summary>Shares a picture with a text through the platform's share dialog.</summary>
public sealed class ZelvikNativeShare : SingletonMono<ZelvikNativeShare>
{
    public void Share(string title, string desc, string url, string imagePath) => ZVCoreUtils.SocialShare(title, desc, url, imagePath);

    public void ShareScreenShot(string title, string desc, string url) => ShareRoutine(title, desc, url, null).Forget();

    public void ShareTexture(string title, string desc, string url, Texture? texture) => ShareRoutine(title, desc, url, texture).Forget();

    /// <summary>Writes the picture as "datas/screencapture.jpg" in the files folder, then hands it to the dialog.</summary>
    async Task ShareRoutine(string title, string desc, string url, Texture? texture)
    {
        string folder = Path.Combine(DataFolder.FullPath, "datas");
        Directory.CreateDirectory(folder);
        await MainLoop.NextFrame();
        string path = Path.Combine(folder, "screencapture.jpg");
        await File.WriteAllBytesAsync(path, (texture ?? Screen.Capture()).ToJpeg(75));
        await MainLoop.NextFrame();
        await MainLoop.Delay(0.2f);
        Share(title, desc, url, path);
    }
}

/// <summary>The rating prompt's front. The desktop has no store to rate in, so it asks nothing there.</summary>
public sealed class ZelvikAppRate : SingletonMono<ZelvikAppRate>
{
    public string APPID => GameConsts.IOS_APPSTORE_APP_ID;
    public int DaysUntilPrompt = 0, UsesUntilPrompt = 4, SignificantEventsUntilPrompt = 1, TimeBeforeReminding = 1;
    public bool DebugMode;

    static bool isPCEditor;

    public static void Init()
    {
        if (Platform.Kind == RuntimePlatform.Desktop) isPCEditor = true;
    }

    /// <summary>On the phones the platform's own prompt; nothing here.</summary>
    public static void ShowRateApp()
    {
        if (isPCEditor) return;
        Platform.RatePrompt?.Invoke();
    }
}

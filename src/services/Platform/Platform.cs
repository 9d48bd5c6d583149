namespace Velmo.Services;

public enum RuntimePlatform { Desktop, Android, IOS }

/// <summary>
/// Everything that the framework asks of the system it runs on. It is set up for the desktop, which has neither
/// advertisements nor analytics; another host replaces these before it creates the scene.
/// </summary>
public static class Platform
{
    public static RuntimePlatform Kind { get; set; } = RuntimePlatform.Desktop;
    public static IPlatformUtilities Utilities { get; set; } = new DesktopUtilities();
    public static ILinkOpener Links { get; set; } = new DesktopLinkOpener();
    public static IAdModule? Ads { get; set; }
    public static IAnalyticsClient? Analytics { get; set; }

    /// <summary>The store's own rating prompt, where the platform has one.</summary>
    public static Action? RatePrompt { get; set; }
}

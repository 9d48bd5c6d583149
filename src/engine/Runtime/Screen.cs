namespace Velmo.Engine;

/// <summary>The window's drawing area in real pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea { get; private set; } = Bounds;

    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        (Width, Height) = (width, height);
        SafeArea = safeArea ?? Bounds;
    }

    public static void NeverSleep() => App.Host.KeepScreenAwake();

    public static Texture Capture() => App.Host.Capture(App.Draw());
}

namespace Velmo.Services;

/// <summary>Fits a fixed design aspect into the screen with bars, once, and then removes itself.</summary>
public sealed class CameraAspectComponents : Component
{
    public float _sizeH = 1136, _sizeW = 640;

    protected override void OnCreate()
    {
        if (Viewport(_sizeH / _sizeW, (float)Screen.Height / Screen.Width) is { } viewport) Scene.Camera.Viewport = viewport;
        Destroy();
    }

    /// <summary>The bars' inner rectangle in screen fractions, rounded to hundredths; null when the aspects agree.</summary>
    public static Rect? Viewport(float design, float screen)
    {
        if (design > screen) return Rounded((1 - screen / design) * 0.5f, 0, screen / design, 1);
        if (design < screen) return Rounded(0, (1 - design / screen) * 0.5f, 1, design / screen);
        return null;
    }

    static Rect Rounded(float x, float y, float width, float height) => new(Round(x), Round(y), Round(width), Round(height));

    static float Round(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);
}

/// <summary>Keeps the design width in view on screens narrower than the design.</summary>
public sealed class CameraAspectComponents2 : Component
{
    public int MaxDesignHeight = 1136, MaxDesignWidth = 640;
    public float DesignRatioW = 9, DesignRatioH = 16, DefaultOrthographicSize = 5;

    protected override void OnCreate()
    {
        var camera = Scene.Camera;
        camera.OrthographicSize = DefaultOrthographicSize;
        if ((float)Screen.Width / Screen.Height >= DesignRatioW / DesignRatioH) return;
        camera.Background = new Color(0, 0, 0, 0.1f);
        camera.OrthographicSize = (float)Screen.Height / Screen.Width * MaxDesignWidth * 0.5f;
    }
}

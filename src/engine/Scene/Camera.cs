namespace Velmo.Engine;

/// <summary>Looks at the world straight on, with a whole number of screen pixels to the world unit.</summary>
public sealed class Camera
{
    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Position { get; set; }

    public int PixelsPerUnit { get; set => field = Math.Max(1, value); } = SpriteRenderer.PixelsPerUnit;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the screen that the camera draws in, as fractions of the screen.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Half the height of the view in world units; setting it picks the nearest pixel-perfect zoom.</summary>
    public float OrthographicSize
    {
        get => Screen.Height / 2f / PixelsPerUnit;
        set => PixelsPerUnit = (int)MathF.Round(Screen.Height / 2f / value);
    }

    internal Rect PixelViewport => new Rect(
        Viewport.X * Screen.Width, Viewport.Y * Screen.Height, Viewport.Width * Screen.Width, Viewport.Height * Screen.Height).Snapped();

    /// <summary>The screen pixel of the world's origin. It is whole, so that scrolling never shimmers.</summary>
    internal Vector2 Origin => new(
        Screen.Width / 2 - Rect.Snap(Position.X * PixelsPerUnit), Screen.Height / 2 - Rect.Snap(Position.Y * PixelsPerUnit));

    public Vector2 WorldToScreen(Vector3 world) => Origin + world.AsVector2() * PixelsPerUnit;
}

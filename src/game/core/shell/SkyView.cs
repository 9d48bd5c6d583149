namespace VelmoW.Core;

/// <summary>The sky behind the map: bands from blue down to a warm haze, and a few drifting clouds.</summary>
public sealed class SkyView : Widget
{
    const int Bands = 12;

    static readonly Color Zenith = Color.FromHex(0x86C4E0), Haze = Color.FromHex(0xF3EEDC);

    // Heights are fractions of the screen, speeds interface units a second, and starts fractions of the way across.
    readonly (Sprite Picture, float Height, float Speed, float Start)[] clouds =
    [
        (Theme.Sprite("cloud1"), 0.80f, 2.0f, 0.25f),
        (Theme.Sprite("cloud2"), 0.62f, 1.3f, 0.80f),
        (Theme.Sprite("cloud3"), 0.42f, 1.6f, 0.10f),
        (Theme.Sprite("cloud2"), 0.90f, 1.1f, 0.60f),
        (Theme.Sprite("cloud1"), 0.18f, 2.4f, 0.72f),
    ];

    public SkyView() => Canvas.Backdrop.Add(this.Fill());

    protected override void Paint(DrawList list, in Placement place)
    {
        var (screen, zoom) = (place.Rect, place.Zoom);
        for (int band = 0; band < Bands; band++)
        {
            var strip = new Rect(0, screen.Height * band / Bands, screen.Width, screen.Height / Bands);
            list.Add(Sprite.Solid, strip.Snapped(), Color.Lerp(Haze, Zenith, band / (Bands - 1f)));
        }
        foreach (var (picture, height, speed, start) in clouds)
        {
            float width = picture.Width * zoom, lap = screen.Width + width;
            float x = (start * lap + Clock.Time * speed * zoom) % lap - width;
            list.Add(picture, new Rect(MathF.Floor(x), MathF.Floor(height * screen.Height), width, picture.Height * zoom), Color.White);
        }
    }
}

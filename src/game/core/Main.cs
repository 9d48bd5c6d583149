using VelmoW.Core;

namespace VelmoW;

/// <summary>
/// The scene controller. It starts the game, runs its steps and holds the map and the views. There is only ever one, so its
/// state is static; it is written as one file for each concern, in that concern's folder.
/// </summary>
public sealed partial class Main : Component
{
    /// <summary>Pixels to the world unit at zoom 1.</summary>
    public const int PPU = SpriteRenderer.PixelsPerUnit;

    // Lengths of the screen's shorter side from which it counts as medium and as large.
    const int SCREEN_SIZE_1 = 600, SCREEN_SIZE_2 = 1000;

    public static GameMode currentMode;
    public static DrawMode currentDrawMode;

    /// <summary>Whether edit mode hides everything above the edit layer.</summary>
    public static bool isLayerMode;

    /// <summary>The edit layer.</summary>
    public static int baseZ = 2;

    public static Views views { get; private set; } = null!;

    public static T ByScreenSize<T>(T small, T medium, T large) => ByScreenSize(Screen.Width, Screen.Height, small, medium, large);

    /// <summary>Picks by the shorter side of a screen: below 600 pixels, below 1,000, or more.</summary>
    public static T ByScreenSize<T>(int width, int height, T small, T medium, T large) => Math.Min(width, height) switch
    {
        < SCREEN_SIZE_1 => small,
        < SCREEN_SIZE_2 => medium,
        _ => large,
    };
}

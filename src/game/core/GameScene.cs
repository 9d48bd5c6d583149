namespace VelmoW;

/// <summary>The game's only scene.</summary>
public static class GameScene
{
    public static void Create()
    {
    }
}

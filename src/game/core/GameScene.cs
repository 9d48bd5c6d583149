using VelmoW.Core;

namespace VelmoW;

/// <summary>The game's only scene.</summary>
public static class GameScene
{
    public static void Create()
    {
        Alert.Skin = Theme.AlertSkin;
        var controller = new SceneObject(nameof(Main));
        controller.Add<ExceptionHandler>();
        controller.Add<Main>();
    }
}

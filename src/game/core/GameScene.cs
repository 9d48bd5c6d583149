using Velmo.Services;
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

        // The service framework starts itself beside the game; the game never waits for it.
        new SceneObject(nameof(QuessaRec)).Add<QuessaRec>();
        var sounds = new SceneObject(nameof(SoundPauseComponents)).Add<SoundPauseComponents>();
        sounds.CAudiosources.AddRange([Audio.Music, Audio.Effects]);
    }
}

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
        StartServicesAfterLoading().Forget();
        var sounds = new SceneObject(nameof(SoundPauseComponents)).Add<SoundPauseComponents>();
        sounds.CAudiosources.AddRange([Audio.Music, Audio.Effects]);
    }

    // Bringing up the services takes about a tenth of a second, which the first sight of the map need not wait for: they
    // start in the frame after the loading screen has given way (or the error screen has shown).
    static async Task StartServicesAfterLoading()
    {
        while (Main.currentMode == GameMode.LOADING_MODE && !ExceptionHandler.isError) await MainLoop.NextFrame();
        await MainLoop.NextFrame();
        new SceneObject(nameof(QuessaRec)).Add<QuessaRec>();
    }
}

using VelmoW.Core;
using VelmoW.State;

namespace Velmo.Driver;

/// <summary>Devices with a game already under way.</summary>
public static class Saves
{
    /// <summary>
    /// The first shrine with the tutorial behind it. <paramref name="arrange"/> runs in a game that is then closed; the flags,
    /// the base info and the times are saved for it, and any other file it has to save itself.
    /// </summary>
    /// <param name="clock">The device's clock, when it must agree with a real one.</param>
    public static Device AfterTutorial(Action? arrange = null, Language language = Language.LANG_EN, DateTime? clock = null) =>
        new Device { UtcNow = clock ?? Device.FirstDay }.Play(_ =>
    {
        FlagManager.SetTutorialStep(TutorialManager.STEP_ALL_FINISHED);
        FlagManager.SetLang(language);
        PlayFabManager.SetUserName("Hana");
        PlayFabManager.CheckAndSave();
        arrange?.Invoke();
        FlagManager.CheckAndSave();
        BaseInfoManager.CheckAndSave();
        TimeManager.CheckAndSave();
    });

    /// <summary>Plays one start of the game on a device and then throws the device away.</summary>
    public static void Play(Device device, Action<Player> script)
    {
        using (device) device.Play(script);
    }
}

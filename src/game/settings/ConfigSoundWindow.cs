using VelmoW.Core;
using static VelmoW.State.FlagManager;

namespace VelmoW.Settings;

/// <summary>Sets the loudness of the music and of the effects, from 0 (silent) to 9. A change is saved at once.</summary>
public static class ConfigSoundWindow
{
    static ConfigSoundView view => Main.views.configSound;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        view.configBgmDecBtn.OnTap(() => OnClickBgmBtn(-1));
        view.configBgmIncBtn.OnTap(() => OnClickBgmBtn(+1));
        view.configSeDecBtn.OnTap(() => OnClickSeBtn(-1));
        view.configSeIncBtn.OnTap(() => OnClickSeBtn(+1));
    }

    public static void Disp()
    {
        view.configBgmNumText.Value = $"{MAX_VOLUME - GetBgmVol()}";
        view.configSeNumText.Value = $"{MAX_VOLUME - GetSeVol()}";
        view.popup.Open();
    }

    public static void Update(float dTime) => view.popup.Step();

    /// <param name="num">−1 or +1.</param>
    public static void OnClickBgmBtn(int num) => view.configBgmNumText.Value = $"{Step(GetBgmVol, SetBgmVol, num)}";

    /// <inheritdoc cref="OnClickBgmBtn"/>
    public static void OnClickSeBtn(int num) => view.configSeNumText.Value = $"{Step(GetSeVol, SetSeVol, num)}";

    /// <summary>The flag holds the attenuation, 9 less the level. The new level is saved and heard at once.</summary>
    static int Step(Func<int> getVol, Action<int> setVol, int num)
    {
        int level = Math.Clamp(MAX_VOLUME - getVol() + num, 0, MAX_VOLUME);
        setVol(MAX_VOLUME - level);
        CheckAndSave();
        Main.ApplyVolumes();
        return level;
    }
}

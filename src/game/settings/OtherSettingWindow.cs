using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.TextIndex;

namespace VelmoW.Settings;

/// <summary>The two options of the battle, each a check box that is saved as soon as it changes.</summary>
public static class OtherSettingWindow
{
    static readonly (OtherSetting Setting, TextIndex Caption)[] ROWS =
        [(OtherSetting.WATER_AT_BATTLE_START, INDEX_OTHER_SETTING_0), (OtherSetting.HIT_RESETS_BUILDING_COUNT, INDEX_OTHER_SETTING_1)];

    public static int UNIT_NUM => ROWS.Length;

    static OtherSettingView view => Main.views.otherSetting;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        foreach (var ((setting, caption), n) in ROWS.Select((row, n) => (row, n)))
        {
            view.checkBoxTexts[n].Value = TextManager.Get(caption);
            view.checkBoxs[n].IsOn = FlagManager.GetOtherSetting(setting);
            view.checkBoxs[n].Changed = isOn => OnClickCheckbox(setting, isOn);
        }
    }

    /// <summary>The ticks were set at start and since then follow only the player's taps, so they need no refresh.</summary>
    public static void Disp() => view.popup.Open();

    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
    }

    static void OnClickCheckbox(OtherSetting setting, bool isOn)
    {
        Main.PlaySe(SeIndex.SE_INDEX_TAP_1);
        FlagManager.SetOtherSetting(setting, isOn);
        FlagManager.CheckAndSave();
    }
}

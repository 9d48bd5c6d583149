using System.Globalization;
using Velmo.Services;
using VelmoW.Core;

namespace VelmoW.State;

// What a game under way gets back when its flag file had to start anew: the flags that the other files can vouch for.
public static partial class FlagManager
{
    // The preference that keeps the player's language beside the flags, so that it outlives a lost flag file: the
    // language flag's own value.
    const string LANG_PREFERENCE = "LANG";

    /// <summary>Whether this start found no flags that could be read in a game under way, and put the defaults in.</summary>
    public static bool isReset => file.WasReset;

    /// <summary>Keeps a chosen language beside the flags, where it outlives them.</summary>
    static void KeepLanguage()
    {
        var chosen = GetLang();
        if (ZOrozodar.GetInt(LANG_PREFERENCE, (int)Language.LANG_NONE) == (int)chosen) return;
        ZOrozodar.SetInt(LANG_PREFERENCE, (int)chosen);
        ZOrozodar.Save();
    }

    /// <summary>
    /// After a reset, the language that was kept beside the flags, or else the computer's, so that the player can read
    /// the notice that tells of the loss.
    /// </summary>
    static void TakeLanguageBack()
    {
        SetLang(GetKeptLanguage());
        SaveToLocal();
    }

    /// <summary>The language kept beside the flags, else the computer's: the player's, when the flags cannot tell it.</summary>
    public static Language GetKeptLanguage() =>
        ZOrozodar.HasKey(LANG_PREFERENCE) ? (Language)ZOrozodar.GetInt(LANG_PREFERENCE) : ComputersLanguage();

    /// <summary>The computer's own language where the game has it, else English.</summary>
    static Language ComputersLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "ja" => Language.LANG_JP,
        "zh" => Language.LANG_CN,
        _ => Language.LANG_EN,
    };

    /// <summary>
    /// After the flags had to start anew, marks done what the other files prove that the player is past, so that a
    /// game long under way does not begin the tutorial again: a name in the profile proves the name entry, and a shrine
    /// above level 1 the tutorial's won battle, after which the tutorial has only hints left. It needs the profile and
    /// the base info, and changes nothing in a game whose flags were read. True when it changed and saved the flags.
    /// </summary>
    public static bool RepairGameUnderWay()
    {
        if (!isReset) return false;
        int step = GetTutorialStep();
        if (BaseInfoManager.velmoLv > 1) step = TutorialManager.STEP_ALL_FINISHED;
        else if (PlayFabManager.GetUserName() != "") step = Math.Max(step, TutorialManager.STEP_1_2);
        if (step == GetTutorialStep()) return false;
        SetTutorialStep(step);
        SaveToLocal();
        return true;
    }
}

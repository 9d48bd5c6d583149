using System.Globalization;
using Velmo.Services;
using VelmoW.Core;
using VelmoW.Progression;

namespace VelmoW.State;

// What a game under way gets back when its flag file had to start anew: the flags that the other files can vouch for.
public static partial class FlagManager
{
    // The preference that keeps the player's language beside the flags, so that it outlives a lost flag file: the
    // language flag's own value, none (the Chinese that a game starts in) for a language never chosen.
    const string LANG_PREFERENCE = "LANG";

    /// <summary>Whether this start found no flags that could be read in a game under way, and put the defaults in.</summary>
    public static bool isReset => file.WasReset;

    /// <summary>Keeps the language in effect beside the flags, where it outlives them, chosen or not.</summary>
    static void KeepLanguage()
    {
        var chosen = GetLang();
        if (ZOrozodar.HasKey(LANG_PREFERENCE) && ZOrozodar.GetInt(LANG_PREFERENCE) == (int)chosen) return;
        ZOrozodar.SetInt(LANG_PREFERENCE, (int)chosen);
        ZOrozodar.Save();
    }

    /// <summary>
    /// After a reset, the language that was kept beside the flags, none among them, or else (the preferences went too)
    /// the computer's, so that the player can read the notice that tells of the loss.
    /// </summary>
    static void TakeLanguageBack()
    {
        SetLang(GetKeptLanguage());
        SaveToLocal();
    }

    /// <summary>The language kept beside the flags, else the computer's: the player's, when the flags cannot tell it.</summary>
    public static Language GetKeptLanguage() =>
        ZOrozodar.HasKey(LANG_PREFERENCE) ? (Language)ZOrozodar.GetInt(LANG_PREFERENCE) : ComputersLanguage();

    /// <summary>
    /// The language kept beside the flags of a data folder that this program may not take, as when another copy plays on
    /// it: read through <paramref name="read"/>, a file's bytes by name or null, from the preference store alone, which
    /// needs neither the flags' checks nor the folder's lock. Else the computer's.
    /// </summary>
    public static Language KeptLanguage(Func<string, byte[]?> read) =>
        ZOrozodarSaveModel.PeekInt(read, ZOrozodar.SaveFileName, LANG_PREFERENCE) is int kept
        && (Language)kept is Language.LANG_EN or Language.LANG_CN or Language.LANG_JP
            ? (Language)kept
            : ComputersLanguage();

    /// <summary>The computer's own language where the game has it, else English.</summary>
    static Language ComputersLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "ja" => Language.LANG_JP,
        "zh" => Language.LANG_CN,
        _ => Language.LANG_EN,
    };

    /// <summary>
    /// After the flags had to start anew, marks done what the other files prove that the player is past, so that a
    /// game long under way does not begin the tutorial again: a name in the profile proves the name entry; a shrine
    /// above level 1 proves the tutorial's won battle, after which the tutorial has only hints left; and a level-up
    /// under way proves the tutorial done, since the level-up button acts only then. It needs the profile, the base
    /// info and the carpenters, and changes nothing in a game whose flags were read. True when it changed and saved the
    /// flags.
    /// </summary>
    public static bool RepairGameUnderWay()
    {
        if (!isReset) return false;
        int step = GetTutorialStep();
        if (BaseInfoManager.velmoLv > 1 || WorkerManager.Carpenters.Any(worker => worker.hasJob)) step = TutorialManager.STEP_ALL_FINISHED;
        else if (PlayFabManager.GetUserName() != "") step = Math.Max(step, TutorialManager.STEP_1_2);
        if (step == GetTutorialStep()) return false;
        SetTutorialStep(step);
        SaveToLocal();
        return true;
    }
}

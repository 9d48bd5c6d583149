using System.Runtime.InteropServices;
using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Settings;

/// <summary>The further settings, opened from the settings menu and stepped beside it.</summary>
public static partial class ConfigEtcWindow
{
    const string DESKTOP_MODEL = "PC", DESKTOP_TYPE = "Desktop";

    static ConfigEtcView view => Main.views.configEtc;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        Action[] handlers =
        [
            OnClickCacheDeleteBtn, OnClickFixWorkerBtn, OnClickLinkBtn, OnClickFixStorageBtn, OnClickDebugBtn,
            OnClickAbsenceMapBtn, OnClickMigrateSendBtn, OnClickMigrateReceiveBtn, OnClickOtherSettingBtn, OnClickFixEventBtn,
        ];
        foreach (var (button, handler) in view.configEtcSubBtns.Zip(handlers)) button.OnTap(handler);
        // The page takes the player out of the game, and the transfer does nothing: neither makes a sound.
        view.configEtcSubBtns[2].Clicked = OnClickLinkBtn;
        (view.configEtcSubBtns[6].Clicked, view.configEtcSubBtns[7].Clicked) = (OnClickMigrateSendBtn, OnClickMigrateReceiveBtn);
        Language[] languages = [Language.LANG_EN, Language.LANG_CN, Language.LANG_JP, Language.LANG_JP];
        foreach (var (button, lang) in view.configEtcLangBtns.Zip(languages)) button.OnTap(() => OnClickLangBtn(lang));
    }

    public static void Disp() => view.popup.Open();

    public static void Update(float dTime) => view.popup.Step();

    /// <summary>The texts were chosen at start, so the new language shows after a restart, which the OK button makes.</summary>
    static void OnClickLangBtn(Language lang)
    {
        FlagManager.SetLang(lang);
        FlagManager.CheckAndSave();
        MessageWindow.Disp(Get(INDEX_CHANGE_LANG), Get(INDEX_OK), OnClickLangOkBtn);
    }

    static void OnClickLangOkBtn() => App.Quit();

    /// <summary>Nothing is kept that would need deleting; the game only quits, as it promises.</summary>
    static void OnClickCacheDeleteBtn() =>
        MessageWindow.Disp(Get(INDEX_CACHE_DELETE), Get(INDEX_CANCEL), MessageWindow.Close, Get(INDEX_OK), OnClickCacheDeleteOKBtn);

    static void OnClickCacheDeleteOKBtn() => App.Quit();

    static void OnClickAbsenceMapBtn() => AbsenceMapWindow.Disp();

    static void OnClickOtherSettingBtn() => OtherSettingWindow.Disp();

    static void OnClickFixWorkerBtn()
    {
        WorkerManager.FixAll();
        MessageWindow.Tell(INDEX_FIX_WORKERS);
    }

    static void OnClickLinkBtn() => WebPage.Open(Get(INDEX_URL_LICENSE));

    static void OnClickDebugBtn() => MessageWindow.Tell(
        $"<size=12>Orvelle Ver.{App.Version}\nID: {PlayFabManager.GetCustomIdForDisp()}\nOS: {RuntimeInformation.OSDescription}" +
        $"\nモデル名: {DESKTOP_MODEL} ({RuntimeInformation.OSArchitecture})\n端末タイプ: {DESKTOP_TYPE}</size>");

    /// <summary>Moving a game to another device is not offered: the two buttons do nothing.</summary>
    static void OnClickMigrateSendBtn() { }

    /// <inheritdoc cref="OnClickMigrateSendBtn"/>
    static void OnClickMigrateReceiveBtn() { }
}

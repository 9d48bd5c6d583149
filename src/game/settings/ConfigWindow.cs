using VelmoW.Battle;
using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Editing;
using VelmoW.Map;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.Core.WindowState;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Settings;

/// <summary>
/// The settings menu, opened from the status panel. While it is open the map stands still, and the pages that it
/// opens beside itself take their steps with it.
/// </summary>
public static class ConfigWindow
{
    static ConfigView view => Main.views.config;

    public static WindowState state => view.popup.State;

    public static void Init()
    {
        view.configTitleVersionText.Value = Format(INDEX_TITLE_VERSION, App.Version);
        view.configPlayerText.Value = "";
        var (ranking, support, etc, credit, sound) = (view.configSubBtns[0], view.configSubBtns[1], view.configSubBtns[2],
            view.configSubBtns[3], view.configSubBtns[4]);
        ranking.OnTap(OnClickRankingListBtn);
        support.Clicked = () => OnClickLinkBtn(INDEX_URL_SUPPORT);
        etc.OnTap(OnClickConfigEtcBtn);
        credit.OnTap(OnClickCreditBtn);
        sound.OnTap(OnClickConfigSoundBtn);
        view.configPolicyBtn.Clicked = () => OnClickLinkBtn(INDEX_URL_POLICY);
        view.configJingiBtn.OnTap(OnClickJingiBtn);
        view.configMapBtn.OnTap(OnClickMapBtn);
        view.configPlayerEditBtn.OnTap(OnClickPlayerEditBtn);
        Main.views.shell.configBtn.OnTapAfterTutorial(Disp);
    }

    public static void Disp()
    {
        SetMaterialText();
        SetPlayerText();
        view.popup.Open();
    }

    /// <summary>Steps the menu, then each page that lies open over it.</summary>
    public static void Update(float dTime)
    {
        LabelManager.Update(dTime);
        view.popup.Step();
        if (CreditWindow.state != STATE_DELETED) CreditWindow.Update(dTime);
        if (ConfigEtcWindow.state != STATE_DELETED) ConfigEtcWindow.Update(dTime);
        if (ConfigSoundWindow.state != STATE_DELETED) ConfigSoundWindow.Update(dTime);
        if (MapOperateWindow.state != STATE_DELETED) MapOperateWindow.Update(dTime);
        if (MapListWindow.state != STATE_DELETED) MapListWindow.Update(dTime);
        if (AbsenceMapWindow.state != STATE_DELETED) AbsenceMapWindow.Update(dTime);
    }

    /// <summary>Closes the menu, as the map list does once it has switched maps.</summary>
    public static void Close() => view.popup.Close();

    /// <summary>The shown map's totals: power, and coin and prayer an hour.</summary>
    public static void SetMaterialText()
    {
        view.configPowerText.Value = Get(INDEX_CONFIG_POWER) + Grouped(MapManager.power);
        view.configCoinText.Value = Get(INDEX_CONFIG_COIN) + Grouped(MaterialManager.GetMapCoin(TimeSpan.SecondsPerHour));
        view.configPrayerText.Value = Get(INDEX_CONFIG_PRAYER) + Grouped(MaterialManager.GetMapPrayer(TimeSpan.SecondsPerHour));
    }

    /// <summary>The rank's title and the player's name.</summary>
    public static void SetPlayerText() =>
        view.configPlayerText.Value = RankingManager.GetRankName() + PlayerNameEditWindow.GetPlayerName(null);

    /// <summary>No sound: the page takes the player out of the game.</summary>
    static void OnClickLinkBtn(TextIndex address) => WebPage.Open(Get(address));

    static void OnClickConfigEtcBtn() => ConfigEtcWindow.Disp();

    static void OnClickCreditBtn() => CreditWindow.Disp();

    static void OnClickConfigSoundBtn() => ConfigSoundWindow.Disp();

    static void OnClickJingiBtn() => JingiListWindow.Disp();

    static void OnClickMapBtn() => MapListWindow.Disp();

    /// <summary>The entry opens with the stored name.</summary>
    static void OnClickPlayerEditBtn() => PlayerNameEditWindow.Disp(null);

    /// <summary>No ranking battle is ever announced, so the player hears that one is being prepared.</summary>
    static void OnClickRankingListBtn()
    {
        if (RankingManager.GetRankingBattleData() != null) RankingListWindow.DispCurrent();
        else MessageWindow.Tell(INDEX_WAIT_RANKING_BATTLE);
    }
}

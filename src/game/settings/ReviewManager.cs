using VelmoW.Core;
using VelmoW.State;
using static VelmoW.State.TextIndex;
using static VelmoW.State.TextManager;

namespace VelmoW.Settings;

/// <summary>Asks once, at shrine level 12, whether the player enjoys the game, and if so offers the store's review page.</summary>
public static class ReviewManager
{
    public const int ASK_LEVEL = 12;

    /// <summary>The game's identifier in the store, unless the settings file names another.</summary>
    public const string APP_ID_ANDROID = "com.velmo.shrine";

    static string appId => Configuration.Get("appId") ?? APP_ID_ANDROID;

    /// <summary>Runs on every normal step. The flag is saved before the question shows, so it is never asked twice.</summary>
    public static void AskReview()
    {
        if (BaseInfoManager.velmoLv != ASK_LEVEL || FlagManager.isAskFun()) return;
        if (UiManager.GetState(PartsType.TYPE_STATUS_PARTS) != WindowState.STATE_STOP) return;
        FlagManager.SetAskFun(1);
        FlagManager.CheckAndSave();
        MessageWindow.Disp(Get(INDEX_ASK_FUN), Get(INDEX_NO_FUN_BTN), MessageWindow.Close,
            Get(INDEX_YES_FUN_BTN), OnClickYesFunBtn);
    }

    static void OnClickYesFunBtn() => MessageWindow.Disp(Get(INDEX_ASK_REVIEW), Get(INDEX_NO_REVIEW_BTN),
        MessageWindow.Close, Get(INDEX_YES_REVIEW_BTN), OnClickReviewBtn);

    static void OnClickReviewBtn()
    {
        GoToReview();
        MessageWindow.Close();
    }

    public static void GoToReview() => WebPage.Open(Format(INDEX_URL_REVIEW_ANDROID, appId));
}

using Velmo.Services;
using static VelmoW.MovieState;

namespace VelmoW;

/// <summary>How the current rewarded video stands.</summary>
public enum MovieState { MOVIE_STOP, MOVIE_PLAY, MOVIE_CANCEL, MOVIE_COMPLETED }

// The hand-off to the rewarded videos.
public partial class Main
{
    /// <summary>Carries a video's outcome to the window that asked for it, which sets it back to stop.</summary>
    public static MovieState adMovieState;

    /// <summary>Does nothing while no video is ready.</summary>
    public static void UserChoseToWatchAd()
    {
        if (!GameAdManager.Instance.getRewardOK()) return;
        GameAdManager.Instance.ShowVideo(() =>
        {
            HandleUserEarnedReward();
            HandleRewardedAdClosed();
        }, HandleRewardedAdFailed);
    }

    public static void HandleRewardedAdOpening()
    {
        adMovieState = MOVIE_PLAY;
        Audio.Music.Pause();
        Audio.Effects.Pause();
    }

    public static void HandleRewardedAdClosed()
    {
        if (adMovieState != MOVIE_COMPLETED) adMovieState = MOVIE_CANCEL;
        Audio.Music.Resume();
        Audio.Effects.Resume();
    }

    public static void HandleUserEarnedReward() => adMovieState = MOVIE_COMPLETED;

    public static void HandleRewardedAdFailed() => ZVCoreUtils.ShowAlertDialog("提示", "暂无广告内容");
}

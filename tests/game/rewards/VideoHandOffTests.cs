/*
 * Checks how the end of a rewarded video reaches Main.adMovieState. Each test sets MOVIE_STOP
 * first, so that a completed, a cancelled and an unchanged state can be told apart.
 */
using VelmoW;
using static Velmo.Game.Tests.Rewards;
using static VelmoW.MovieState;

namespace Velmo.Game.Tests;

public class VideoHandOffTests
{
    [Fact]
    public void AWatchedVideoStaysWatchedThoughItClosesAfterwards() => Play(Shrine(), _ =>
    {
        Main.adMovieState = MOVIE_STOP;
        Main.UserChoseToWatchAd();
        Assert.Equal(MOVIE_COMPLETED, Main.adMovieState);
    });

    [Fact]
    public void AVideoClosedEarlyIsCancelled() => Play(Shrine(), _ =>
    {
        Main.adMovieState = MOVIE_STOP;
        Main.HandleRewardedAdClosed();
        Assert.Equal(MOVIE_CANCEL, Main.adMovieState);
    });

    [Fact]
    public void AVideoThatFailsToPlayLeavesTheStateAndSaysSo() => Play(Shrine(), game =>
    {
        // Has to come before UserChoseToWatchAd, so that the failing template is the one asked to
        // play.
        VideosFail();
        Main.adMovieState = MOVIE_STOP;
        Main.UserChoseToWatchAd();
        game.Frames();
        Assert.Equal((MOVIE_STOP, "暂无广告内容"), (Main.adMovieState, Alert.Message));
    });
}

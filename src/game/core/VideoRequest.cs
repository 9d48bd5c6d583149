using static VelmoW.Core.VideoMode;
using static VelmoW.MovieState;

namespace VelmoW.Core;

/// <summary>A window's video is on offer, has been asked for, or has been watched to the end.</summary>
public enum VideoMode { MODE_PRE, MODE_WAIT, MODE_RESULT }

/// <summary>A window's side of a rewarded video: it asks, and then looks for the outcome in each of its steps.</summary>
public sealed class VideoRequest
{
    public VideoMode mode { get; private set; }

    public void Reset() => mode = MODE_PRE;

    public void Ask()
    {
        (mode, Main.adMovieState) = (MODE_WAIT, MOVIE_STOP);
        Main.UserChoseToWatchAd();
    }

    /// <summary>True once, in the step that finds the video watched.</summary>
    public bool Poll()
    {
        if (mode != MODE_WAIT || Main.adMovieState is not (MOVIE_COMPLETED or MOVIE_CANCEL)) return false;
        mode = Main.adMovieState == MOVIE_COMPLETED ? MODE_RESULT : MODE_PRE;
        Main.adMovieState = MOVIE_STOP;
        return mode == MODE_RESULT;
    }
}

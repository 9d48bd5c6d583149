using VelmoW.Characters;
using VelmoW.Core;
using VelmoW.Progression;
using VelmoW.State;
using static VelmoW.GameMode;

namespace VelmoW;

// Turns frames of any length into fixed steps, and gives each step to one window or to the mode.
public partial class Main
{
    /// <summary>The length of a step in seconds.</summary>
    public const float GAME_FRAME_TIME = 0.02f;

    // Seconds since the last play from which that time is refreshed, and from which the player counts as having been away.
    const double SAVE_TIME = 15, ABSENCE_TIME = 300;

    const float LONGEST_FRAME = 60;

    // However fast a battle is set to run, its first seconds go at a pace that the eye can follow.
    const int OPENING_SPEED = 30, OPENING_SECONDS = 3;

    /// <summary>Steps a frame beyond those that are due, plus one. It is 1 outside a battle and the battle speed within.</summary>
    public static int gameSpeed = 1, battleSpeed;

    /// <summary>Steps since the start.</summary>
    public static long gameFrame;

    /// <summary>Step time in seconds, on which buildings and staff produce; and its value when the battle began.</summary>
    public static double ssTime, ssBattleTime;

    public static DateTime battleDateTime;

    /// <summary>Frame time, in seconds, that has not yet been turned into steps.</summary>
    static float frameTime;

    static int preW, preH;

    public static void SaveTime(DateTime t) => TimeManager.SetLastPlay(t);

    protected override void OnFrame()
    {
        if (ExceptionHandler.isError) return;
        InputManager.ReadInput(Clock.Time, Clock.DeltaTime);
        frameTime += Math.Min(Clock.DeltaTime, LONGEST_FRAME);
        // Until the player's numbers are in, time only gathers; it is run off as steps as soon as they are.
        if (frameTime < GAME_FRAME_TIME || BaseInfoManager.checksum == 0) return;

        if (currentMode != LOADING_MODE)
        {
            // The away gains wait until the player has read what was reset.
            if (!IsTellingResets()) NoteTimeAway();
            if (!Audio.Music.IsPlaying) PlayNextTrack();
        }
        int due = (int)(frameTime / GAME_FRAME_TIME);
        float remainder = frameTime % GAME_FRAME_TIME;
        frameTime = GAME_FRAME_TIME;
        // A failed step ends the frame's run; the error screen stops every later one. The speed is read again after
        // every step: the end of a battle drops it to 1, and the victory's plate and the draw that follow it must not
        // race through the rest of a fast frame.
        for (int step = 0; step < due + CurrentSpeed() - 1 && !ExceptionHandler.isError; step++) Step(GAME_FRAME_TIME);
        frameTime = remainder;
        // After the steps have moved the camera, the zoom and the signs themselves.
        LabelManager.KeepBelowTheTop();
        WorkerManager.KeepTimePlatesBelowTheTop();
    }

    static void NoteTimeAway()
    {
        var now = Clock.UtcNow;
        double seconds = (now - TimeManager.GetLastPlay()).TotalSeconds;
        if (seconds < SAVE_TIME) return;
        if (seconds >= ABSENCE_TIME) AbsenceWindow.Disp(MaterialManager.GetAbsenceCoin(seconds), MaterialManager.GetAbsencePrayer(seconds));
        SaveTime(now);
    }

    static int CurrentSpeed() => currentMode == BATTLE_MODE && (Clock.UtcNow - battleDateTime).TotalSeconds <= OPENING_SECONDS
        ? Math.Min(gameSpeed, OPENING_SPEED)
        : gameSpeed;

    static void Step(float dtime)
    {
        gameFrame++;
        ssTime += dtime;
        if (Screen.Width != preW || Screen.Height != preH) FitToScreen();
        if (SavePlate.state != WindowState.STATE_DELETED) SavePlate.Update(dtime);
        if (!StepWindows(dtime)) StepMode(dtime);
        AnimationManager.Update(dtime);
        EaseZoom();
        InputManager.ClearInputs();
    }

    /// <summary>Lays the interface out again for a new screen size; what is open stays open.</summary>
    static void FitToScreen()
    {
        (preW, preH) = (Screen.Width, Screen.Height);
        SetPPCResolution();
        FitZoomLimits();
        UiManager.Init();
        views.message.FitToScreen();
    }
}

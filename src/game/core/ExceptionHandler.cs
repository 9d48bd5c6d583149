using VelmoW.Progression;
using VelmoW.State;

namespace VelmoW.Core;

/// <summary>Stops the game on the error screen at the first exception that nothing catches.</summary>
public sealed class ExceptionHandler : Component
{
    /// <summary>Null until the first error.</summary>
    public static ErrorView? view { get; private set; }

    public static bool isError => view != null;

    /// <summary>Stops the game with a message and leaves the saves as they are.</summary>
    public static void Stop(string text)
    {
        if (!isError) DispError(text);
    }

    protected override void OnCreate() => Log.Received += HandleException;

    protected override void OnDestroy() => Log.Received -= HandleException;

    static void HandleException(string logString, string stackTrace, LogType type)
    {
        if (type != LogType.Exception || isError) return;
        DispError(logString);
        try
        {
            // A job may be what failed, and would fail again at every start.
            WorkerManager.ReleaseALL();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    static void DispError(string text)
    {
        string errorTextOrigin = $"ID: {PlayFabManager.GetCustomIdForDisp()}\n\n{text}";
        view = new ErrorView();
        view.errorText.Value = errorTextOrigin;
        view.errorPlateBtn.Clicked = Terminate.QuitApplication;
        view.errorDebugBtn.Clicked = () => Terminate.SendForDebug(view, errorTextOrigin);
    }
}

/// <summary>The error screen's two buttons.</summary>
public static class Terminate
{
    public static void QuitApplication() => App.Quit();

    /// <summary>Only changes the text: nothing is sent anywhere.</summary>
    public static void SendForDebug(ErrorView view, string errorTextOrigin)
    {
        view.errorText.Value = $"{TextManager.Get(TextIndex.INDEX_DEBUG_SEND)}\n\n{errorTextOrigin}";
        view.errorDebugBtn.Active = false;
    }
}

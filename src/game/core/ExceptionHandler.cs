using VelmoW.State;

namespace VelmoW.Core;

/// <summary>
/// Stops the game on the error screen at the first exception that nothing catches. It listens from the moment the scene
/// exists, so that a damaged flag or treasure file, read before anything else, shows the screen too.
/// </summary>
public sealed class ExceptionHandler : Component
{
    /// <summary>Null until the first error.</summary>
    public static ErrorView? view { get; private set; }

    /// <summary>What the screen showed when it opened.</summary>
    public static string errorTextOrigin { get; private set; } = "";

    public static bool isError => view != null;

    /// <summary>Whether the start-up has come as far as the error handling's own part of it.</summary>
    public static bool isInitialized { get; private set; }

    public static void Init() => isInitialized = true;

    /// <summary>Stops the game with a message and leaves the saves as they are.</summary>
    public static void Stop(string text)
    {
        if (!isError) DispError(text);
    }

    protected override void OnCreate() => Log.Received += HandleException;

    // The game's frames stop with the error, so the screen keeps its interface scale fitted to the window itself.
    protected override void OnFrame()
    {
        if (isError && Canvas.Main.ScaleFactor != UiManager.ScaleFor(Screen.Width, Screen.Height)) UiManager.Init();
    }

    protected override void OnDestroy() => Log.Received -= HandleException;

    // The screen writes nothing, and so keeps the carpenters' jobs: a damaged file or a full disk must not cost a
    // level-up already paid for, nor overwrite a good twin of the worker file.
    static void HandleException(string logString, string stackTrace, LogType type)
    {
        if (type != LogType.Exception || isError) return;
        // Once a save has failed nothing later reaches the disk, whatever else fails with it: that is what the player
        // must hear of, during play, as the window closes or at the quit alike.
        if (DataFolder.Failure is { } refused) DispSaveFailure(refused);
        else DispError(logString);
    }

    public static void DispError(string text)
    {
        // A file whose copies both failed their checks is named, and offered to start anew, in the player's language.
        var damaged = SaveFile.Refused is { } refused && refused.Complaint == text ? refused.File : null;
        if (damaged != null && TextManager.selectedLang == Language.LANG_NONE)
        {
            // The flags themselves failed before the texts were chosen: the language kept beside them says which.
            TextManager.Init(FlagManager.GetKeptLanguage());
            Font.PrefersChinese = TextManager.selectedLang == Language.LANG_CN;
        }
        string shown = damaged != null ? $"{DamagedFileWords(damaged)}\n\n{text}" : text;
        // A player without an identifier has nothing to quote: the plate then begins with what failed.
        string id = PlayFabManager.GetCustomIdForDisp();
        Show(id == "" ? shown : $"ID: {id}\n\n{shown}", damaged);
    }

    /// <summary>
    /// Tells, in the player's language, that the disk refused a save, full or failing, that the progress since the last
    /// save that reached it is not kept, and in which folder; the system's words follow as a detail, with the folder's
    /// path left out of them since it stands above. The player's identifier, where there is one, comes last.
    /// </summary>
    public static void DispSaveFailure(Exception refused)
    {
        string folder = Path.GetFullPath(DataFolder.FullPath);
        var told = DataFolder.IsDiskFull(refused) ? TextIndex.INDEX_SAVE_FAILED_FULL : TextIndex.INDEX_SAVE_FAILED_DISK;
        string detail = refused.Message.Replace(Path.TrimEndingDirectorySeparator(DataFolder.FullPath) + Path.DirectorySeparatorChar, "");
        string id = PlayFabManager.GetCustomIdForDisp();
        Show($"{TextManager.Format(told, folder)}\n\n{detail}{(id == "" ? "" : $"\n\nID: {id}")}", null);
    }

    /// <param name="damaged">The file that the plate offers to start anew, if the failure was its damage.</param>
    static void Show(string text, SaveFile? damaged)
    {
        errorTextOrigin = text;
        UiManager.Init();
        view = new ErrorView(damaged != null ? TextManager.Get(TextIndex.INDEX_FILE_START_ANEW) : null);
        view.errorText.Value = errorTextOrigin;
        view.errorPlateBtn.Clicked = Terminate.ExceptionQuitApplication;
        view.errorDebugBtn.Clicked = Terminate.SendForDebug;
        if (view.errorAnewBtn is { } anew) anew.Clicked = () => Terminate.StartAnew(damaged!);
    }

    static string DamagedFileWords(SaveFile file) =>
        string.Format(TextManager.Get(TextIndex.INDEX_FILE_DAMAGED), ResetNotice.Meaning(file.MainName), file.MainName);
}

/// <summary>The error screen's two buttons, and a plain quit.</summary>
public static class Terminate
{
    /// <summary>Kept for a repair of the base-info file that would run before quitting; there is none.</summary>
    public static bool isDownloadBaseInfo { get; private set; }

    public static void Init() => isDownloadBaseInfo = false;

    /// <summary>Quits, whatever failed: there is nothing to repair first. The player has read the screen, so it holds.</summary>
    public static void ExceptionQuitApplication() => App.Quit(answersFailure: true);

    public static void QuitApplication() => App.Quit();

    public static void OnDownloadBaseInfo(int num) => QuitApplication();

    /// <summary>
    /// The damaged file's button: the next start sets the file's copies aside and starts it anew, as for a file that no
    /// copy of can be read, and the game starts again at once. Nothing of the saved game is written here.
    /// </summary>
    public static void StartAnew(SaveFile file)
    {
        if (ExceptionHandler.view?.errorAnewBtn is { } button) button.Active = false;
        file.ChooseToStartAnew();
        App.Restart();
    }

    /// <summary>Only changes the text: nothing is sent anywhere.</summary>
    public static void SendForDebug()
    {
        if (ExceptionHandler.view is not { } view) return;
        view.errorText.Value = $"{DebugSendText()}\n\n{ExceptionHandler.errorTextOrigin}";
        view.errorDebugBtn.Active = false;
    }

    // Before the texts are loaded the language is not known, so the words come in all three.
    static string DebugSendText() => TextManager.selectedLang != Language.LANG_NONE
        ? TextManager.Get(TextIndex.INDEX_DEBUG_SEND)
        : "Sending debug data. / デバッグ情報を送信します。 / 正在发送调试信息。";
}

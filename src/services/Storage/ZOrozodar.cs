
/*
 * Keeps one ZOrozodarSaveModel in memory and passes typed reads and writes on to it. Access to the
 * values goes through Model, which loads them on first use and brings the listener to life.
 * Setters change memory only; Save hands the values to the file, and is called by DeleteAll and by
 * the listener as well as by other code.
 */
namespace Velmo.Services;

/// <summary>
/// The framework's own typed key-value store, apart from the game's save files. It loads once, on first use, and
/// reaches its file only through <see cref="Save"/>. No operation throws.
/// </summary>
public static class ZOrozodar
{
    /// <summary>
    /// Also the stem of the backup's key in the preferences, so changing it cuts off both the file
    /// and its backup.
    /// </summary>
    public const string SaveFileName = "zorozodar.sav";

    static bool isLoaded;
    static ZOrozodarSaveModel saveModel = null!;

    static ZOrozodarSaveModel Model
    {
        get
        {
            PreCheckSaveData();
            return saveModel;
        }
    }

    public static void Init() => PreCheckSaveData();

    /// <summary>
    /// Looks in the whole-number pool only: a key stored with SetFloat gives the fallback here.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Model.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Model.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Model.GetString(key, fallback);

    public static Vector2 GetVector2(string key, Vector2 fallback = default) => Model.GetVector2(key, fallback);

    public static Vector3 GetVector3(string key, Vector3 fallback = default) => Model.GetVector3(key, fallback);

    public static void SetInt(string key, int value) => TrySetInt(key, value);

    public static void SetFloat(string key, float value) => TrySetFloat(key, value);

    public static void SetBool(string key, bool value) => TrySetBool(key, value);

    public static void SetString(string key, string value) => TrySetString(key, value);

    public static void SetVector2(string key, Vector2 value) => TrySetVector2(key, value);

    public static void SetVector3(string key, Vector3 value) => TrySetVector3(key, value);

    public static bool TrySetInt(string key, int value) => Attempt.Run(() => Model.SetInt(key, value));

    public static bool TrySetFloat(string key, float value) => Attempt.Run(() => Model.SetFloat(key, value));

    public static bool TrySetBool(string key, bool value) => Attempt.Run(() => Model.SetBool(key, value));

    public static bool TrySetString(string key, string value) => Attempt.Run(() => Model.SetString(key, value));

    public static bool TrySetVector2(string key, Vector2 value) => Attempt.Run(() => Model.SetVector2(key, value));

    public static bool TrySetVector3(string key, Vector3 value) => Attempt.Run(() => Model.SetVector3(key, value));

    /// <summary>
    /// True when any of the six pools holds the key, so a typed getter may still return its
    /// fallback.
    /// </summary>
    public static bool HasKey(string key) => Model.HasKey(key);

    /// <summary>
    /// Removes the key from all six pools in memory; the file keeps it until the next Save.
    /// </summary>
    public static void DeleteKey(string key) => Model.RemoveKey(key);

    public static void DeleteAll()
    {
        Model.DeleteAll();
        Save();
    }

    /// <summary>
    /// The model skips the write when nothing was marked changed or the payload's CRC equals that
    /// of its last write. The folder is only recorded there; DataFolder places the file by its
    /// name.
    /// </summary>
    public static void Save() => Model.Save(GetSaveDirectory(), SaveFileName, static () => { });

    /// <summary>The application's files folder as the platform reports it, asked anew on every save.</summary>
    public static string GetSaveDirectory() => Attempt.Get(Platform.Utilities.getFilesDir, "");

    public static string GetSavePath() => Path.Combine(GetSaveDirectory(), SaveFileName);

    static void PreCheckSaveData()
    {
        if (isLoaded) return;
        // Set first: the listener's start calls back in here.
        isLoaded = true;
        // Must exist before the listener is touched, since a call coming back in passes the flag
        // and would otherwise get null.
        saveModel = new ZOrozodarSaveModel();
        _ = ZOrozodarAppListener.Instance;
        // Comes last and replaces the pools when the file or backup is readable, so a value set
        // during the listener's start would be lost.
        saveModel.LoadFromData(GetSaveDirectory(), SaveFileName);
    }
}

/// <summary>Saves the store when the application quits, and when it loses focus while it is paused.</summary>
public sealed class ZOrozodarAppListener : SingletonMono<ZOrozodarAppListener>
{
    bool isPause, isFocus;

    protected override void OnCreate() => ZOrozodar.Init();

    public static void Init() => ZOrozodar.Init();

    public static void NormalSave() => ZOrozodar.Save();

    public static void HookListener() { }

    protected override void OnQuit() => ZOrozodar.Save();

    protected override void OnPause(bool isPaused) => isPause = isPaused;

    protected override void OnFocus(bool hasFocus)
    {
        isFocus = hasFocus;
        // Checked on focus changes only, so the order counts: OnPause(true) followed by
        // OnFocus(false) saves.
        if (isPause && !isFocus) NormalSave();
    }
}

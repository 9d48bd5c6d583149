using System.Text;

namespace VelmoW.State;

/// <summary>The player's identifier and name, kept as two lines of UTF-8 in the file "i".</summary>
public static class PlayFabManager
{
    const int ID_PARTS_NUM = 4;
    const char BYTE_ORDER_MARK = '\uFEFF';

    static readonly SaveFile file = new("i");
    static string customId = "", username = "";
    static (string CustomId, string Username) stored = ("", "");

    /// <summary>Shared settings by key, for ranking battles and gifts. No service delivers any, so it stays null.</summary>
    public static IReadOnlyDictionary<string, string>? titleData { get; set; }

    public static void Init()
    {
        Clear();
        LoadFromLocal();
    }

    public static void Clear() => stored = (customId, username) = ("", "");

    public static string GetUserName() => username;
    public static void SetUserName(string name) => username = name;
    public static string GetCustomId() => customId;
    public static void SetCustomId(string id) => customId = id;

    /// <summary>"x.1.2.3.4" as "1-2-3-4"; the empty text for an identifier of any other shape.</summary>
    public static string GetCustomIdForDisp(bool isColored = false)
    {
        string[] parts = customId.Split('.');
        if (parts.Length != ID_PARTS_NUM + 1) return "";
        string shown = string.Join('-', parts[1..]);
        return isColored ? $"<color=#F15311>{shown}</color>" : shown;
    }

    /// <summary>Without a readable profile the values stay as they are, and nothing is written.</summary>
    public static void LoadFromLocal()
    {
        if (ReadText().Split('\n') is [var id, var name, ..]) stored = (customId, username) = (id, name);
    }

    public static bool Check() => (customId, username) != stored;

    public static void SaveToLocal()
    {
        file.Write(Encoding.UTF8.GetBytes($"{OneLine(customId)}\n{OneLine(username)}"));
        stored = (customId, username);
    }

    public static void CheckAndSave()
    {
        if (Check()) SaveToLocal();
    }

    static string ReadText()
    {
        try
        {
            return Encoding.UTF8.GetString(file.Read(data => data.Contains((byte)'\n'), mends: true) ?? []).TrimStart(BYTE_ORDER_MARK);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The profile cannot be read: {unreadable.Message}");
            return "";
        }
    }

    static string OneLine(string text) => text.Replace("\r", "").Replace("\n", "");
}

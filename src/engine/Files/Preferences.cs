using System.Text;
using System.Text.Json;

namespace Velmo.Engine;

/// <summary>Texts by key, kept in one JSON file of the data folder.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, string> Values => field ??= Load();

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static void Set(string key, string value) => Values[key] = value;

    public static void Remove(string key) => Values.Remove(key);

    public static void Save() => DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));

    /// <summary>
    /// A value of a preferences file that is not loaded, as another copy of the program holds it: null when the file is
    /// missing, damaged or without the key.
    /// </summary>
    public static string? Peek(byte[]? file, string key)
    {
        try
        {
            return file == null ? null : Configuration.Parse(Encoding.UTF8.GetString(file)).GetValueOrDefault(key);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static Dictionary<string, string> Load()
    {
        try
        {
            return DataFolder.Read(FileName) is { } json ? Configuration.Parse(Encoding.UTF8.GetString(json)) : [];
        }
        catch (JsonException damage)
        {
            Log.Warning($"{FileName} is damaged and starts afresh: {damage.Message}");
            return [];
        }
    }
}

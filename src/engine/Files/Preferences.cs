using System.Text;
using System.Text.Json;

namespace Velmo.Engine;

/// <summary>Texts by key, kept in one JSON file of the data folder.</summary>
public static class Preferences
{
    const string FileName = "preferences.json";

    static Dictionary<string, string> Values => field ??= Load();

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static void Set(string key, string value) => Values[key] = value;

    public static void Remove(string key) => Values.Remove(key);

    public static void Save() => DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));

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

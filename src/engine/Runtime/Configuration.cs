using System.Text.Json;

namespace Velmo.Engine;

/// <summary>The values of the optional settings file, such as the addresses of servers.</summary>
public static class Configuration
{
    internal static IReadOnlyDictionary<string, string> Values { get; set; } = new Dictionary<string, string>();

    /// <summary>The value, or null when it is unset or empty.</summary>
    public static string? Get(string key) => Values.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    /// <summary>Reads a JSON object whose values are texts, numbers or booleans.</summary>
    /// <exception cref="JsonException">The text is anything else.</exception>
    public static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("A JSON object is expected.");
        var values = new Dictionary<string, string>();
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (property.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                throw new JsonException($"\"{property.Name}\" must be a single value.");
            values[property.Name] = property.Value.ToString();
        }
        return values;
    }
}

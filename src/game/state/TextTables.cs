using System.Text.Json;

namespace VelmoW.State;

/// <summary>
/// The three languages of assets/texts/texts.json, which is compiled in. Each entry there is named after a
/// <see cref="TextIndex"/> and holds "jp", "en" and "cn"; a language that is left out shows the Japanese text.
/// </summary>
public sealed class TextTables
{
    static readonly int RowCount = (int)Enum.GetValues<TextIndex>()[^1] + 1;

    readonly string?[] jpTexts = new string?[RowCount], enTexts = new string?[RowCount], cnTexts = new string?[RowCount];

    public static TextTables Load()
    {
        using var file = typeof(TextTables).Assembly.GetManifestResourceStream("texts.json")!;
        using var json = JsonDocument.Parse(file);
        var tables = new TextTables();
        foreach (var entry in json.RootElement.EnumerateObject())
            tables.Add((int)Enum.Parse<TextIndex>(entry.Name), entry.Value);
        return tables;
    }

    public string Get(Language lang, TextIndex index)
    {
        var texts = lang switch
        {
            Language.LANG_JP => jpTexts,
            Language.LANG_CN => cnTexts,
            _ => enTexts,
        };
        return (int)index < texts.Length ? texts[(int)index] ?? "" : "";
    }

    void Add(int row, JsonElement entry)
    {
        jpTexts[row] = entry.GetProperty("jp").GetString();
        enTexts[row] = Translation("en");
        cnTexts[row] = Translation("cn");

        string? Translation(string key) => entry.TryGetProperty(key, out var text) ? text.GetString() : jpTexts[row];
    }
}

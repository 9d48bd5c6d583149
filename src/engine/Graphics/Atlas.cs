using System.Text.Json;

namespace Velmo.Engine;

/// <summary>Reads a packaged picture together with the JSON file of the same name that cuts it into sprites.</summary>
public static class Atlas
{
    /// <param name="path">Under assets/, without an extension.</param>
    public static Dictionary<string, Sprite> Load(string path)
    {
        // The sprites count their clear rows where the sheet is decoded, so that its pixels can go once it is uploaded.
        Sprite[] all = [];
        var texture = Texture.Unread(path + ".png", (pixels, width) =>
        {
            foreach (var sprite in all) sprite.CountClearRows(pixels, width);
        });
        using var index = JsonDocument.Parse(Assets.ReadBytes(path + ".json"));
        var sprites = new Dictionary<string, Sprite>();
        foreach (var entry in index.RootElement.EnumerateObject())
        {
            int Number(string name) => entry.Value.TryGetProperty(name, out var value) ? value.GetInt32() : 0;
            var region = new Region(Number("x"), Number("y"), Number("w"), Number("h"));
            var pivot = new Vector2(Number("pivotX"), Number("pivotY"));
            sprites.Add(entry.Name, new Sprite(entry.Name, texture, region, pivot, Number("border")));
        }
        all = [.. sprites.Values];
        texture.DecodeInBackground();
        return sprites;
    }
}

/*
 * Turns the families of sprites into atlas pictures, JSON indexes that say where each sprite lies,
 * and enlarged review sheets. WriteAtlases groups the families by atlas, draws them through
 * DrawForReview, which saves a sheet for each, and passes the sprites to WriteAtlas for sorting
 * and packing. Review stops after the sheets and leaves the atlases alone. The output paths are
 * relative, so the tool has to run from the folder that holds assets and out.
 */
namespace Velmo.AssetTool.Pictures;

/// <summary>Packs the families of pictures into the game's atlases and writes their contact sheets.</summary>
static class Gallery
{
    const int AtlasWidth = 2048, SheetWidth = 480, SheetZoom = 4;

    /// <summary>
    /// Families with the same second argument share an atlas, so their sprite keys must differ from
    /// one another. The order here does not reach the atlas, because WriteAtlas sorts.
    /// </summary>
    static readonly Family[] Families =
    [
        // Terrain
        new("grounds", "mo", Terrain.Grounds.Draw, Terrain.Showcase.Patches),
        new("steps", "mo", Terrain.Steps.Draw, Terrain.Showcase.Flights),
        new("water", "mo", Terrain.Streams.Draw),
        new("waterfalls", "mo", Terrain.Waterfalls.Draw),
        new("markers", "mo", Terrain.Markers.Draw),
        new("trees", "mo", Terrain.Trees.Draw),

        // Buildings
        .. Buildings.Roster.Families,

        // Figures
        .. Figures.Cast.Families,

        // Interface
        new("plates", "ui", Interface.Plates.Draw, Interface.Showcase.Stretched),
        new("buttons", "ui", Interface.Buttons.Draw, Interface.Showcase.Stretched),
        new("sign-icons", "ui", Interface.SignIcons.Draw, Interface.Showcase.OnButtons),
        new("menu-icons", "ui", Interface.MenuIcons.Draw, Interface.Showcase.OnButtons),
        new("readouts", "ui", Interface.Readouts.Draw, Interface.Showcase.OnPanels),
        new("scenery", "ui", Interface.Scenery.Draw),
        new("window-marks", "mainicon", Interface.MainIcons.ForWindows, Interface.Showcase.OnButtons),
        new("label-marks", "mainicon", Interface.MainIcons.ForLabels, Interface.Showcase.OnCards),
        new("storage-icons", "etcicon", Interface.EtcIcons.Draw, Interface.Showcase.OnCards),
        new("small-digits", "numS", Interface.Digits.Small),
        new("large-digits", "numL", Interface.Digits.Large),
    ];

    public static void WriteAtlases(string[] only)
    {
        // The parallel query is lazy: families are drawn at once on several threads when
        // WriteAtlas starts to sort, so their Draw methods must not change shared state. An empty
        // list means every atlas; a name that matches none is passed over.
        foreach (var atlas in Families.GroupBy(family => family.Atlas))
            if (only.Length == 0 || only.Contains(atlas.Key))
                WriteAtlas(atlas.Key, atlas.AsParallel().AsOrdered().SelectMany(DrawForReview));
        if (only.Length == 0 || only.Contains("icon")) Interface.Logo.WindowIcon().SavePng("assets/imgs/icon.png");
    }

    public static void Review(string[] names)
    {
        // Single throws when a name is unknown or belongs to two families.
        foreach (string name in names) DrawForReview(Families.Single(family => family.Name == name));
    }

    static List<Sprite> DrawForReview(Family family)
    {
        // Draw may be lazy, so the list keeps the sheet and the atlas from drawing everything
        // twice.
        var sprites = family.Draw().ToList();
        var exhibits = family.Exhibits?.Invoke(sprites) ?? sprites.Select(sprite => sprite.Picture);
        new Shelves([.. exhibits], SheetWidth, gap: 4).Draw(Ramp.Grass.Tone(4)).Enlarged(SheetZoom)
            .SavePng($"out/review/{family.Name}.png");
        return sprites;
    }

    static void WriteAtlas(string name, IEnumerable<Sprite> unsorted)
    {
        // Sorting by height puts pictures of like size on the same shelf, and the ordinal key
        // settles ties, so the layout repeats from run to run.
        var sprites = unsorted.OrderByDescending(s => s.Picture.Height).ThenBy(s => s.Key, StringComparer.Ordinal).ToList();
        var shelves = new Shelves([.. sprites.Select(sprite => sprite.Picture)], AtlasWidth, gap: 1);
        shelves.Draw(default).SavePng($"assets/imgs/{name}.png");
        // Zip pairs by position, so Places must follow the order of the pictures given to Shelves.
        var entries = sprites.Zip(shelves.Places, Entry).Order(StringComparer.Ordinal);
        File.WriteAllText($"assets/imgs/{name}.json", $"{{\n{string.Join(",\n", entries)}\n}}\n");
        Console.WriteLine($"{name}: {sprites.Count} sprites");
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in fractional pivots, which JSON needs. A border
    /// of 5 ends the entry with "border": 5, while a border of 0 is left out.
    /// </summary>
    static string Entry(Sprite sprite, (int Left, int Top) place) => FormattableString.Invariant(
        $$"""  "{{sprite.Key}}": { "x": {{place.Left}}, "y": {{place.Top}}, "w": {{sprite.Picture.Width}}, "h": {{sprite.Picture.Height}}, """)
        + FormattableString.Invariant($"\"pivotX\": {sprite.PivotX}, \"pivotY\": {sprite.PivotY}")
        + (sprite.Border > 0 ? $", \"border\": {sprite.Border} }}" : " }");
}

using VelmoW.State;

namespace VelmoW.Core;

/// <summary>The look of the interface: warm paper, wood and vermilion. Every screen is put together from these controls.</summary>
public static class Theme
{
    /// <summary>The font is crisp at these two sizes on every screen.</summary>
    public const int BodySize = 12, TitleSize = 24;

    public const float Padding = 16, Gap = 8;

    public static readonly Color Ink = Color.FromHex(0x3D2A30), FaintInk = Color.FromHex(0x857A80), Paper = Color.FromHex(0xFFFDF4);
    public static readonly Color Vermilion = Color.FromHex(0xCC3D2F), Shade = Color.FromHex(0x2C1A26);
    public static readonly Color Veil = Color.FromHex(0x1F1C2E).Faded(0.3f);

    /// <summary>Wood for ink text, lacquer for pale text, gold for a reward that waits or the chosen one of several.</summary>
    public static readonly ButtonSkin Wood = Skin("button"), Lacquer = Skin("buttonDark"), Gold = Skin("buttonLit");

    public static readonly ButtonSkin CardSkin = Skin("card"), TabSkin = Skin("tab");
    public static readonly ButtonSkin SelectedCardSkin = new(Sprite("cardSelected")), LockedCardSkin = new(Sprite("cardLocked"));
    public static readonly ButtonSkin SelectedTabSkin = new(Sprite("tabSelected"));

    public static AlertSkin AlertSkin => new(Sprite("plate"), Wood, Ink, Vermilion);

    public static Sprite Sprite(string key) => Main.rscSprites[key];

    public static Sprite Sprite(MainIcon icon) => Sprite($"{Main.RSC_MAIN_ICON}{(int)icon}");

    public static Image Picture(string key) => new(Sprite(key));

    public static Image Picture(MainIcon icon) => new(Sprite(icon));

    public static Image Plate(float width, float height, params ReadOnlySpan<Widget> content) =>
        new Image(Sprite("plate")) { BlocksPointer = true }.Sized(width, height).With(content);

    /// <summary>A plate just large enough for its content.</summary>
    public static Image PlateAround(Widget content) => Plate(content.Width + 2 * Padding, content.Height + 2 * Padding, content);

    /// <summary>A sunken area within a plate.</summary>
    public static Image Well(float width, float height, params ReadOnlySpan<Widget> content) =>
        Picture("well").Sized(width, height).With(content);

    /// <summary>Dark lacquer behind digits or pale text that stand over the map.</summary>
    public static Image Panel(float width, float height, params ReadOnlySpan<Widget> content) =>
        Picture("panel").Sized(width, height).With(content);

    /// <summary>A window's title strip: vermilion, or dark lacquer for a title whose own colours are pale or bright green.</summary>
    public static Image Banner(float width, Text title, bool isDark = false)
    {
        title.Color = Paper;
        return Picture(isDark ? "panel" : "banner").Sized(width, 22).With(title.Fill(8, 2));
    }

    /// <summary>Centred ink text; give it a size, or let it fill its parent, so that it wraps and fits.</summary>
    public static Text Label(string value = "", int fontSize = BodySize) => new(value, fontSize) { Color = Ink };

    public static Text Label(TextIndex index, int fontSize = BodySize) => Label(TextManager.Get(index), fontSize);

    /// <summary>Pale text with a dark rim, to stand over the map.</summary>
    public static Text OutlinedLabel(string value = "", int fontSize = BodySize) =>
        new(value, fontSize) { Color = Paper, Outline = Shade };

    public static Button Button(string caption = "", float width = 104, float height = 28, ButtonSkin? skin = null) =>
        new Button(skin ?? Wood)
        {
            // One above the middle, because of the lip along a button's bottom edge.
            Caption = new Text(caption) { Color = skin == Lacquer ? Paper : Ink }.Fill(3, 1).At(0, 1),
        }.Sized(width, height);

    public static Button Button(TextIndex caption, float width = 104, float height = 28, ButtonSkin? skin = null) =>
        Button(TextManager.Get(caption), width, height, skin);

    /// <summary>A gold button that asks for a rewarded video.</summary>
    public static Button VideoButton(TextIndex caption, float width, float height)
    {
        var button = Button(caption, width, height, Gold).With(Picture("iconVideo").Dock(Align.Left, Gap, 1));
        button.Caption!.Fill(Padding, 1).At(12, 1);
        return button;
    }

    public static Button IconButton(Image icon, ButtonSkin? skin = null) => new Button(skin ?? Wood).Sized(32, 32).With(icon.At(0, 1));

    public static Button IconButton(string iconKey, ButtonSkin? skin = null) => IconButton(Picture(iconKey), skin);

    /// <summary>An entry of a list.</summary>
    public static Button Card(float width, float height, params ReadOnlySpan<Widget> content) =>
        new Button(CardSkin).Sized(width, height).With(content);

    public static Button Tab(string caption, float width, float height = 24) => Button(caption, width, height, TabSkin);

    public static void SelectTab(IReadOnlyList<Button> tabs, int selected)
    {
        for (int i = 0; i < tabs.Count; i++) tabs[i].Skin = i == selected ? SelectedTabSkin : TabSkin;
    }

    public static CheckBox CheckBox(float width, float height) =>
        new CheckBox(Sprite("checkOff"), Sprite("checkOn"), CardSkin, padding: 10).Sized(width, height);

    public static InputField InputField(float width) => new InputField(Sprite("inputField"), Ink).Sized(width, 26);

    public static ScrollView Scroll(Axis axis, Widget content) => new(axis, content, Sprite("scrollTrack"), Sprite("scrollThumb"));

    /// <summary>Cells filled in row by row.</summary>
    public static Stack Grid(int columns, float gap, IEnumerable<Widget> cells) =>
        Stack.Column(gap, [.. cells.Chunk(columns).Select(row => Stack.Row(gap, row))]);

    static ButtonSkin Skin(string key) => new(Sprite(key), Sprite(key + "Hover"), Sprite(key + "Pressed"), Sprite(key + "Disabled"));
}

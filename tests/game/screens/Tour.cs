namespace Velmo.Game.Tests;

/// <summary>
/// Stops of a walk past the game's screens. At each stop it notes every text that spills out of its box or off the screen
/// and every button that leaves the screen; with <see cref="FolderVariable"/> set, it also saves a picture of the stop.
/// </summary>
sealed class Tour(Player game, string walk)
{
    /// <summary>The folder that takes the pictures, one subfolder a language and size.</summary>
    public const string FolderVariable = "VELMO_SCREENS";

    static readonly string? Folder = Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder ? folder : null;

    public Player Game => game;

    public List<string> Faults { get; } = [];

    /// <summary>Whether pictures are wanted: the slow stops are only made then.</summary>
    public static bool TakesPictures => Folder != null;

    /// <summary>Lets the screen settle and looks at it.</summary>
    public Tour Look(string stop) => LookNow(stop, settle: true);

    /// <summary>Taps the named widget and looks at what it opens.</summary>
    public Tour Tap(string name, string stop) => Tap(game.Find(name), stop);

    public Tour Tap(Widget widget, string stop)
    {
        game.Tap(widget);
        return Look(stop);
    }

    /// <summary>Looks at the screen as it is, in the middle of something moving.</summary>
    public Tour Glance(string stop) => LookNow(stop, settle: false);

    Tour LookNow(string stop, bool settle)
    {
        if (settle) game.Settle();
        Faults.AddRange(Check().Select(fault => $"{walk} {Screen.Width}×{Screen.Height}, {stop}: {fault}"));
        if (Folder != null) game.Screenshot(Path.Combine(Folder, $"{walk}-{Screen.Width}x{Screen.Height}", $"{stop}.png"));
        return this;
    }

    /// <summary>What a player would frown at on the screen as it stands.</summary>
    IEnumerable<string> Check() => Overflows().Concat(Overlaps());

    /// <summary>Two texts of the foremost windows whose letters cross.</summary>
    IEnumerable<string> Overlaps()
    {
        var seen = game.Widgets.OfType<Text>()
            .Where(text => text.Value.Length > 0 && text.Enclosing<ScrollView>() == null && IsInFront(text))
            .Select(text => (text, letters: text.LettersRect)).ToList();
        for (int i = 0; i < seen.Count; i++)
            for (int j = i + 1; j < seen.Count; j++)
                if (seen[i].letters.Overlaps(seen[j].letters))
                    yield return $"\"{Short(seen[i].text.Value)}\" and \"{Short(seen[j].text.Value)}\" overlap";
    }

    /// <summary>Whether nothing of another window lies over the middle of the text.</summary>
    static bool IsInFront(Text text)
    {
        var hit = Canvas.Main.WidgetAt(text.LettersRect.Centre);
        for (Widget? around = text; around != null; around = around.Parent)
            if (around == hit) return true;
        return hit == null;
    }

    IEnumerable<string> Overflows()
    {
        // Half a font pixel of slack, for letters that sit on a snapped edge.
        var screen = Rect.FromEdges(-1, -1, Screen.Width + 1, Screen.Height + 1);
        foreach (var widget in game.Widgets)
        {
            if (widget.Enclosing<ScrollView>() is { } scroll && scroll != widget)
            {
                // Within a list, only the list itself has to keep to the screen; a text still has to fit its own box.
                if (widget is Text { Value.Length: > 0, Spills: true } listed) yield return $"\"{Short(listed.Value)}\" spills out of its box";
                continue;
            }
            if (widget is Text { Value.Length: > 0 } text)
            {
                if (text.Spills) yield return $"\"{Short(text.Value)}\" spills out of its box";
                else if (!screen.Contains(text.LettersRect)) yield return $"\"{Short(text.Value)}\" leaves the screen";
                else if (Frame(text) is { } frame && !Grown(frame.ScreenRect).Contains(text.LettersRect))
                    yield return $"\"{Short(text.Value)}\" spills out of {Describe(frame)}";
            }
            // Buttons, lists and the plates of windows.
            else if (widget is Button or ScrollView or Image { BlocksPointer: true } && !screen.Contains(widget.ScreenRect))
                yield return $"{Describe(widget)} leaves the screen";
        }
    }

    /// <summary>What a text without a box of its own stands in: the nearest picture or button around it.</summary>
    static Widget? Frame(Text text) => text is { Width: > 0, Height: > 0 } ? null
        : text.Parent?.Enclosing<Image>() as Widget ?? text.Parent?.Enclosing<Button>();

    static Rect Grown(Rect rect) => Rect.FromEdges(rect.X - 1, rect.Y - 1, rect.Right + 1, rect.Top + 1);

    static string Describe(Widget widget) => widget.Name != "" ? widget.Name
        : widget is Button { Caption.Value: { Length: > 0 } caption } ? $"the button \"{Short(caption)}\"" : $"a {widget.GetType().Name}";

    static string Short(string text) => text.Length > 40 ? text[..40].ReplaceLineEndings(" ") + "…" : text.ReplaceLineEndings(" ");
}

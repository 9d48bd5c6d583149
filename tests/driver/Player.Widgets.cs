using VelmoW;

namespace Velmo.Driver;

public sealed partial class Player
{
    /// <summary>Every widget on the screen, back to front.</summary>
    public IEnumerable<Widget> Widgets => Shown(Canvas.Main);

    /// <summary>Every text on the screen, tags included.</summary>
    public IEnumerable<string> Texts => Widgets.OfType<Text>().Select(text => text.Value).Where(value => value != "");

    /// <summary>Clicks the widget of that name and lets the screen settle.</summary>
    public Player Tap(string name) => Tap(Find(name));

    /// <summary>Scrolls the widget into view, clicks it and lets the screen settle. A hidden or covered one fails the test.</summary>
    public Player Tap(Widget widget) => Click(Reach(widget)).Settle();

    /// <summary>Clicks the foremost button with this caption.</summary>
    public Player TapText(string caption) => Tap(
        Widgets.OfType<Text>().LastOrDefault(text => text.Value == caption)?.Enclosing<Button>()
        ?? throw new InvalidOperationException($"No button reads \"{caption}\". On the screen: {string.Join(" | ", Texts)}"));

    /// <summary>Two clicks on one spot, a few frames apart.</summary>
    public Player DoubleTap(string name)
    {
        var spot = Reach(Find(name));
        return Click(spot).Frames(2).Click(spot).Settle();
    }

    /// <summary>Clicks the left edge of the screen, beside whatever window is open.</summary>
    public Player TapOutside() => Click(new Vector2(1, Screen.Height / 2)).Settle();

    /// <summary>A view's widget by its field name ("configSubBtn[2]" in an array), else the foremost shown one of that name.</summary>
    public Widget Find(string name) => ViewFields.Find(name) ?? Widgets.LastOrDefault(widget => widget.Name == name)
        ?? throw new InvalidOperationException($"There is no widget named {name}.");

    /// <summary>What the named text, or the named button's caption, reads.</summary>
    public string Text(string name) => Find(name) switch
    {
        Text text => text.Value,
        Button { Caption: { } caption } => caption.Value,
        var other => throw new InvalidOperationException($"{name} is a {other.GetType().Name}, with no text."),
    };

    public bool Sees(string name) => ViewFields.Find(name)?.IsShown ?? Widgets.Any(widget => widget.Name == name);

    // A question that spends dims its YES until it could have been read, and a player waits for it to light up. One
    // that stays dim for twice that wait never will, and fails the test rather than being clicked all the same.
    Vector2 Reach(Widget widget)
    {
        // Before the start has built the windows, there is none.
        var yes = Main.views?.message.popup.WaitsToBeRead;
        for (double waited = 0; yes is { Enabled: false } && widget.Enclosing<Button>() == yes; waited += FrameSeconds)
        {
            if (waited >= 2) throw new InvalidOperationException($"YES never lit up. On the screen: {string.Join(" | ", Texts)}");
            Frames();
        }
        if (!widget.IsShown) throw new InvalidOperationException($"The widget is hidden. On the screen: {string.Join(" | ", Texts)}");
        widget.Parent?.Enclosing<ScrollView>()?.Reveal(widget);
        if (IsReachable(widget)) return widget.ScreenRect.Centre;
        throw new InvalidOperationException($"The widget is covered or off the screen. On the screen: {string.Join(" | ", Texts)}");
    }

    /// <summary>The buttons that a click on their centre would reach now, back to front, without scrolling anything.</summary>
    public IEnumerable<Button> ReachableButtons => Widgets.OfType<Button>().Where(IsReachable);

    /// <summary>The shown widgets that the game's views hold, by field name; see <see cref="Find"/>.</summary>
    public IEnumerable<(string Name, Widget Widget)> NamedWidgets => ViewFields.All().Where(named => named.Widget.IsShown);

    /// <summary>Whether a click on the widget's centre would land on it rather than on what covers it.</summary>
    public static bool IsReachable(Widget widget)
    {
        if (!widget.IsShown) return false;
        for (var hit = Canvas.Main.WidgetAt(widget.ScreenRect.Centre); hit != null; hit = hit.Parent)
            if (hit == widget || hit == widget.Enclosing<Button>()) return true;
        return false;
    }

    static IEnumerable<Widget> Shown(Widget widget) =>
        widget is { Active: true, Scale: > 0 } ? widget.Children.SelectMany(Shown).Prepend(widget) : [];
}

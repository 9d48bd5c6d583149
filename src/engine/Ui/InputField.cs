using System.Globalization;

namespace Velmo.Engine;

/// <summary>One line of text that the player edits. While it has the focus, keys go to it and not to the game.</summary>
public sealed class InputField : Image
{
    const float Padding = 6, BlinkSeconds = 0.5f;

    // Where the host was last told that typing happens.
    static Rect? announced;

    readonly Text shown = new() { ReadsTags = false, Wraps = false, Alignment = Align.Left };
    readonly Text ruler = new() { ReadsTags = false };
    readonly Image caretMark = Solid(Color.Black), underline = Solid(Color.Black);
    string text = "", composition = "";
    int caret;
    float lastEditTime;

    // Widths of what stands before the caret, without and with the composition; null after every change.
    (float Before, float Caret)? measured;

    public InputField(Sprite? background, Color ink) : base(background)
    {
        BlocksPointer = true;
        shown.Color = caretMark.Color = underline.Color = ink;
        Add(new Widget { ClipsChildren = true }.Fill(Padding, 0).With(shown, underline, caretMark));
    }

    internal static InputField? Focused { get; private set; }

    public string Value { get => text; set => Edit(value, value.Length); }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Runs when the player presses Enter.</summary>
    public Action? Submitted { get; set; }

    /// <summary>Gives the field the keyboard until it is hidden or another field takes it.</summary>
    public void Focus() => Focused = this;

    internal static void KeepFocusOnShownField()
    {
        for (Widget? widget = Focused; widget != null; widget = widget.Parent)
            if (!widget.Active)
            {
                Focused?.Compose("");
                Focused = null;
            }
        if (announced != Focused?.ScreenRect) App.Host.SetTextInput(announced = Focused?.ScreenRect);
    }

    // A field that lies under another window keeps the keyboard but does not act on it.
    bool IsReachable => TakesInput && (!IsShown || Canvas.Main.WidgetAt(ScreenRect.Centre) == this);

    internal void Insert(string typed)
    {
        if (!IsReachable) return;
        var clean = new StringInfo(string.Concat(typed.Where(letter => !char.IsControl(letter))));
        int fitting = Math.Min(clean.LengthInTextElements, MaxLength - new StringInfo(text).LengthInTextElements);
        string added = fitting > 0 ? clean.SubstringByTextElements(0, fitting) : "";
        Edit(text.Insert(caret, added), caret + added.Length);
    }

    internal void Compose(string pending) => Edit(text, caret, pending);

    internal void HandleKey(Key key)
    {
        // During a composition the keys belong to the input method.
        if (composition != "" || !IsReachable) return;
        int previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int next = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.Backspace: Edit(text[..previous] + text[caret..], previous); break;
            case Key.Delete: Edit(text[..caret] + text[next..], caret); break;
            case Key.Left: Edit(text, previous); break;
            case Key.Right: Edit(text, next); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Paste: Insert(App.Host.ClipboardText); break;
            case Key.Enter: Submitted?.Invoke(); break;
        }
    }

    protected internal override void OnPress(Vector2 screenPosition)
    {
        Focus();
        float x = (screenPosition.X - shown.ScreenRect.X) / Canvas.Main.ScaleFactor;
        Edit(text, StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(end => Math.Abs(WidthOf(text[..end]) - x)));
    }

    protected override void Arrange()
    {
        measured ??= (WidthOf(text[..caret]), WidthOf(text[..caret] + composition));
        var (before, caretX) = measured.Value;
        float scrolled = Math.Max(0, caretX + 1 - (Width - 2 * Padding));
        shown.Dock(Align.Left, -scrolled);
        underline.Dock(Align.Left, before - scrolled, -7).Sized(caretX - before, 1);
        caretMark.Dock(Align.Left, caretX - scrolled).Sized(1, Font.LinePitch);
        caretMark.Active = Focused == this && (Clock.UnscaledTime - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    void Edit(string newText, int newCaret, string pending = "")
    {
        (text, caret, composition, measured, lastEditTime) = (newText, newCaret, pending, null, Clock.UnscaledTime);
        shown.Value = text.Insert(caret, composition);
    }

    float WidthOf(string part)
    {
        ruler.Value = part;
        return ruler.PreferredSize.X;
    }
}

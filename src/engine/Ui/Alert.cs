namespace Velmo.Engine;

/// <summary>How alerts look.</summary>
public sealed record AlertSkin(Sprite Plate, ButtonSkin Button, Color Ink, Color Title);

/// <summary>A notice from outside the game's own flow, drawn over everything. Later ones wait behind the one shown.</summary>
public static class Alert
{
    const float Width = 340, Padding = 16, MostTextHeight = 180;

    static readonly List<(string Title, string Message, Widget View)> Pending = [];

    public static AlertSkin Skin { get; set; } = new(Sprite.Solid, new ButtonSkin(Sprite.Solid), Color.Black, Color.Black);

    /// <summary>The message on the screen, or null when there is none.</summary>
    public static string? Message => Pending is [var first, ..] ? first.Message : null;

    /// <param name="choices">A button each; without any, the alert has one that reads "OK". Every button closes it.</param>
    public static void Show(string title, string message, params (string Caption, Action? Chosen)[] choices)
    {
        if (Pending.Any(alert => alert.Title == title && alert.Message == message)) return;
        Pending.Add((title, message, Build(title, message, choices.Length > 0 ? choices : [("OK", null)])));
        if (Pending.Count == 1) Canvas.Main.Add(Pending[0].View);
    }

    static void Close(Action? chosen)
    {
        Pending[0].View.Remove();
        Pending.RemoveAt(0);
        if (Pending.Count > 0) Canvas.Main.Add(Pending[0].View);
        chosen?.Invoke();
    }

    static Image Build(string title, string message, (string Caption, Action? Chosen)[] choices)
    {
        var heading = new Text(title) { Color = Skin.Title, Active = title != "" }.Sized(Width - 2 * Padding, Font.LinePitch);
        var body = new Text(message) { Color = Skin.Ink, ReadsTags = false }.Sized(Width - 2 * Padding, 0);
        body.Height = Math.Min(MathF.Ceiling(body.PreferredSize.Y), MostTextHeight);
        var buttons = Stack.Row(8, [.. choices.Select(choice => new Button(Skin.Button)
        {
            Name = "alertBtn",
            Caption = new Text(choice.Caption) { Color = Skin.Ink }.Fill(4),
            Clicked = () => Close(choice.Chosen),
        }.Sized(96, 28))]);
        var content = Stack.Column(12, heading, body, buttons);

        var veil = Image.Solid(Color.Black.Faded(0.4f)).Fill();
        (veil.BlocksPointer, veil.Order) = (true, int.MaxValue);
        return veil.With(new Image(Skin.Plate).Sized(Width, content.Height + 2 * Padding).With(content));
    }
}

namespace VelmoW.Core;

public sealed class MessageView
{
    const float WIDTH = 360, USUAL_HEIGHT = 206, MOST_HEIGHT = 296, BUTTON_X = 60, BUTTON_Y = 10, TEXT_Y = 46, AMOUNT_ROOM = 16;

    // Kept clear at the right of a text that scrolls, for the scroll bar.
    const float BAR_ROOM = 10;

    public readonly Text messageText = Theme.Label();
    public readonly Widget messageContent;
    public readonly ScrollView messageScroll;
    public readonly Button messageBtn1 = Theme.Button(), messageBtn2 = Theme.Button(skin: Theme.Gold);
    public readonly AmountLabel messageRscIcon = new AmountLabel().Dock(Align.Bottom, BUTTON_X, TEXT_Y - 3);
    public readonly Image messagePlate;
    public readonly Popup popup;

    public MessageView()
    {
        messageContent = new Widget().With(messageText.Dock(Align.TopLeft));
        messageScroll = Theme.Scroll(Axis.Vertical, messageContent);
        messagePlate = Theme.Plate(WIDTH, USUAL_HEIGHT, messageScroll, messageRscIcon, messageBtn1, messageBtn2);
        popup = new Popup(Layer.Message, TapBeside.Ignored, messagePlate);
    }

    /// <summary>Where a question that spends may stand, in the order tried: where every message does, at the foot of the screen, at its head.</summary>
    static readonly (Vector2 Point, float Y)[] spendingPlaces = [(Align.Centre, 0), (Align.Bottom, Theme.Gap), (Align.Top, -Theme.Gap)];

    /// <summary>
    /// Places the shown buttons and the plate. A question that <paramref name="spends"/> stands where its second button
    /// covers no button of the screens beneath it (the next card of a list, the object buttons), so that a click meant
    /// for one of them cannot land on it; any other message stands in the middle.
    /// </summary>
    public void LayOut(bool spends)
    {
        LayOutPlate();
        foreach (var (point, y) in spendingPlaces)
        {
            messagePlate.Dock(point, 0, y);
            if (!spends || !CoversButtonBeneath(OpenRect(messageBtn2))) return;
        }
        messagePlate.Dock(Align.Centre);
    }

    /// <summary>
    /// Makes the plate taller for a long message; a message longer than the tallest plate keeps its letters at their
    /// size and scrolls from its first line, so that it stays legible on every screen.
    /// </summary>
    void LayOutPlate()
    {
        messageBtn1.Dock(Align.Bottom, messageBtn2.Active ? -BUTTON_X : 0, BUTTON_Y);
        messageBtn2.Dock(Align.Bottom, BUTTON_X, BUTTON_Y);

        float below = TEXT_Y + (messageRscIcon.Active ? AMOUNT_ROOM : 0), around = below + Theme.Padding;
        float width = WIDTH - 2 * Theme.Padding, mostRoom = MOST_HEIGHT - around;
        messageText.Sized(width, 0);
        if (messageText.PreferredSize.Y > mostRoom) messageText.Width = width - BAR_ROOM;
        float length = MathF.Ceiling(messageText.PreferredSize.Y);
        messagePlate.Height = Math.Clamp(length + around, USUAL_HEIGHT, MOST_HEIGHT);
        float room = messagePlate.Height - around;
        messageScroll.Dock(Align.Bottom, 0, below).Sized(width, room);
        messageContent.Sized(width, Math.Max(room, length));
        messageText.Height = messageContent.Height;
        messageScroll.Offset = 0;
    }

    /// <summary>Where the widget of the plate will be once the plate stands open, in screen pixels.</summary>
    Rect OpenRect(Widget widget)
    {
        float scale = messagePlate.Scale;
        messagePlate.Scale = 1;
        var rect = widget.ScreenRect;
        messagePlate.Scale = scale;
        return rect;
    }

    /// <summary>Whether a shown button of a layer behind the message takes a click somewhere in this screen rectangle.</summary>
    static bool CoversButtonBeneath(Rect rect)
    {
        foreach (var layer in Canvas.Main.Children)
            if (layer.Order < (int)Layer.Message && CoversButton(layer, rect, Screen.Bounds)) return true;
        return false;
    }

    /// <param name="clip">What the widget's parents leave visible of it.</param>
    static bool CoversButton(Widget widget, Rect rect, Rect clip)
    {
        if (!widget.Active || widget.Scale <= 0 || !widget.Interactable) return false;
        var placed = widget.ScreenRect;
        // The plate that fills the screen behind a window only catches taps beside it; nobody aims at it.
        if (widget is Button && !placed.Contains(Screen.Bounds) && placed.Intersect(clip) is { Width: > 0, Height: > 0 } seen
            && seen.Overlaps(rect)) return true;
        if (widget.ClipsChildren) clip = clip.Intersect(placed);
        foreach (var child in widget.Children)
            if (CoversButton(child, rect, clip)) return true;
        return false;
    }
}

namespace VelmoW.Core;

public sealed class MessageView
{
    const float WIDTH = 360, LEAST_WIDTH = 320, USUAL_HEIGHT = 206, MOST_HEIGHT = 296;
    const float BUTTON_X = 60, BUTTON_Y = 10, TEXT_Y = 46, AMOUNT_ROOM = 16;

    // Kept clear at the right of a text that scrolls, for the scroll bar.
    const float BAR_ROOM = 10;

    public readonly Text messageText = Theme.Label();
    public readonly Widget messageContent;
    public readonly ScrollView messageScroll;
    public readonly Button messageBtn1 = Theme.Button(), messageBtn2 = Theme.Button(skin: Theme.Gold);
    public readonly AmountLabel messageRscIcon = new AmountLabel().Dock(Align.Bottom, BUTTON_X, TEXT_Y - 3);
    public readonly Image messagePlate;
    public readonly Popup popup;

    /// <summary>The screen as the message sees it, which may be drawn larger than the rest of the interface.</summary>
    readonly Magnifier screen = new();

    bool spends;

    /// <summary>How high the click that asked the question was, as a share of the screen's height from its foot.</summary>
    float pointedAt;

    public MessageView()
    {
        messageContent = new Widget().With(messageText.Dock(Align.TopLeft));
        messageScroll = Theme.Scroll(Axis.Vertical, messageContent);
        messagePlate = Theme.Plate(WIDTH, USUAL_HEIGHT, messageScroll, messageRscIcon, messageBtn1, messageBtn2);
        popup = new Popup(Layer.Message, TapBeside.Ignored, messagePlate, screen.With(messagePlate));
    }

    /// <summary>The screen's size in the message's units.</summary>
    Vector2 Room => Screen.Bounds.Size / screen.Zoom;

    /// <summary>
    /// Sizes and places the plate. A question that <paramref name="spends"/> stands where its second button covers no
    /// button of the screens beneath it (the next card of a list, the object buttons), so that a click meant for one of
    /// them cannot land on it, and of such places at the one nearest to where the player was pointing; any other message
    /// stands in the middle.
    /// </summary>
    public void LayOut(bool spends)
    {
        this.spends = spends;
        pointedAt = Input.Pointer.Position.Y / Math.Max(1, Screen.Height);
        LayOutAgain();
    }

    /// <summary>Lays the shown message out anew for a screen of another size.</summary>
    public void FitToScreen()
    {
        if (popup.IsOpen) LayOutAgain();
    }

    void LayOutAgain()
    {
        var buttons = spends ? ButtonsBeneath() : [];
        foreach (int zoom in Zooms())
        {
            screen.Zoom = zoom;
            LayOutPlate();
            if (!spends) break;
            if (StandsClearOf(buttons)) return;
        }
        // Any other message stands in the middle, and so does a question with no place where YES is clear at any zoom.
        messagePlate.Dock(Align.Centre);
    }

    /// <summary>
    /// The zooms to try, largest first. A message is read, and a question must be read before it is answered: where the
    /// interface is drawn smaller than the screen's shorter side would have it, so that its largest window fits (a
    /// portrait phone), the message keeps the larger zoom while its plate still fits. The font is crisp at every whole zoom.
    /// </summary>
    static IEnumerable<int> Zooms()
    {
        int least = Canvas.Main.ScaleFactor;
        for (int zoom = Main.ByScreenSize(1, 2, 3); zoom > least; zoom--)
        {
            var room = Screen.Bounds.Size / zoom;
            if (room.X >= LEAST_WIDTH + 2 * Theme.Gap && room.Y >= USUAL_HEIGHT + 2 * Theme.Gap) yield return zoom;
        }
        yield return least;
    }

    /// <summary>
    /// Makes the plate as wide as the screen allows and taller for a long message; a message longer than the tallest
    /// plate keeps its letters at their size and scrolls from its first line, so that it stays legible on every screen.
    /// </summary>
    void LayOutPlate()
    {
        messageBtn1.Dock(Align.Bottom, messageBtn2.Active ? -BUTTON_X : 0, BUTTON_Y);
        messageBtn2.Dock(Align.Bottom, BUTTON_X, BUTTON_Y);

        var room = Room;
        messagePlate.Width = Math.Clamp(MathF.Floor(room.X - 2 * Theme.Gap), LEAST_WIDTH, WIDTH);
        float tallest = Math.Clamp(MathF.Floor(room.Y - 2 * Theme.Gap), USUAL_HEIGHT, MOST_HEIGHT);
        float below = TEXT_Y + (messageRscIcon.Active ? AMOUNT_ROOM : 0), around = below + Theme.Padding;
        float width = messagePlate.Width - 2 * Theme.Padding, mostRoom = tallest - around;
        messageText.Sized(width, 0);
        if (messageText.PreferredSize.Y > mostRoom) messageText.Width = width - BAR_ROOM;
        float length = MathF.Ceiling(messageText.PreferredSize.Y);
        messagePlate.Height = Math.Clamp(length + around, USUAL_HEIGHT, tallest);
        float shown = messagePlate.Height - around;
        messageScroll.Dock(Align.Bottom, 0, below).Sized(width, shown);
        messageContent.Sized(width, Math.Max(shown, length));
        messageText.Height = messageContent.Height;
        messageScroll.Offset = 0;
    }

    /// <summary>
    /// Stands the plate at the height nearest to where the player pointed at which its second button keeps clear of every
    /// button beneath, by a gap so that a click that only just misses one of them misses it too. False where none is.
    /// </summary>
    bool StandsClearOf(List<Rect> buttons)
    {
        float lowest = Theme.Gap, highest = MathF.Floor(Room.Y - messagePlate.Height - Theme.Gap);
        if (highest < lowest) return false;
        float wanted = Math.Clamp(MathF.Round(pointedAt * Room.Y - messagePlate.Height / 2), lowest, highest);
        float gap = Theme.Gap * Canvas.Main.ScaleFactor;
        for (float away = 0; wanted - away >= lowest || wanted + away <= highest; away++)
            if (IsClear(wanted - away) || IsClear(wanted + away)) return true;
        return false;

        bool IsClear(float y)
        {
            if (y < lowest || y > highest) return false;
            messagePlate.Dock(Align.Bottom, 0, y);
            var yes = OpenRect(messageBtn2);
            var around = Rect.FromEdges(yes.X - gap, yes.Y - gap, yes.Right + gap, yes.Top + gap);
            return !buttons.Exists(button => button.Overlaps(around));
        }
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

    /// <summary>What can be seen, in screen pixels, of each shown button of a layer behind the message.</summary>
    static List<Rect> ButtonsBeneath()
    {
        var buttons = new List<Rect>();
        foreach (var layer in Canvas.Main.Children)
            if (layer.Order < (int)Layer.Message) CollectButtons(layer, Screen.Bounds, buttons);
        return buttons;
    }

    /// <param name="clip">What the widget's parents leave visible of it.</param>
    static void CollectButtons(Widget widget, Rect clip, List<Rect> buttons)
    {
        if (!widget.Active || widget.Scale <= 0 || !widget.Interactable) return;
        var placed = widget.ScreenRect;
        // The plate that fills the screen behind a window only catches taps beside it; nobody aims at it.
        if (widget is Button && !placed.Contains(Screen.Bounds) && placed.Intersect(clip) is { Width: > 0, Height: > 0 } seen)
            buttons.Add(seen);
        if (widget.ClipsChildren) clip = clip.Intersect(placed);
        foreach (var child in widget.Children) CollectButtons(child, clip, buttons);
    }

    /// <summary>Covers its parent, and draws what it holds at a zoom of its own, never below the interface's.</summary>
    sealed class Magnifier : Widget
    {
        /// <summary>Screen pixels to one of its units.</summary>
        public int Zoom { get; set; } = 1;

        protected override void Arrange()
        {
            Scale = Math.Max(Zoom, Canvas.Main.ScaleFactor) / (float)Canvas.Main.ScaleFactor;
            Size = (Parent?.Size ?? default) / Scale;
        }
    }
}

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

    /// <summary>
    /// Places the shown buttons, and makes the plate taller for a long message. A message longer than the tallest plate
    /// keeps its letters at their size and scrolls from its first line, so that it stays legible on every screen.
    /// </summary>
    public void LayOut()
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
}

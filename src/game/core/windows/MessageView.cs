namespace VelmoW.Core;

public sealed class MessageView
{
    const float WIDTH = 360, USUAL_HEIGHT = 206, MOST_HEIGHT = 296, BUTTON_X = 60, BUTTON_Y = 10, TEXT_Y = 46, AMOUNT_ROOM = 16;

    public readonly Text messageText = Theme.Label();
    public readonly Button messageBtn1 = Theme.Button(), messageBtn2 = Theme.Button(skin: Theme.Gold);
    public readonly AmountLabel messageRscIcon = new AmountLabel().Dock(Align.Bottom, BUTTON_X, TEXT_Y - 3);
    public readonly Image messagePlate;
    public readonly Popup popup;

    public MessageView()
    {
        messagePlate = Theme.Plate(WIDTH, USUAL_HEIGHT, messageText, messageRscIcon, messageBtn1, messageBtn2);
        popup = new Popup(Layer.Message, TapBeside.Ignored, messagePlate);
    }

    /// <summary>Places the shown buttons, and makes the plate taller for a long message.</summary>
    public void LayOut()
    {
        messageBtn1.Dock(Align.Bottom, messageBtn2.Active ? -BUTTON_X : 0, BUTTON_Y);
        messageBtn2.Dock(Align.Bottom, BUTTON_X, BUTTON_Y);

        float below = TEXT_Y + (messageRscIcon.Active ? AMOUNT_ROOM : 0), around = below + Theme.Padding;
        messageText.Dock(Align.Bottom, 0, below).Sized(WIDTH - 2 * Theme.Padding, 0);
        messagePlate.Height = Math.Clamp(MathF.Ceiling(messageText.PreferredSize.Y) + around, USUAL_HEIGHT, MOST_HEIGHT);
        messageText.Height = messagePlate.Height - around;
    }
}

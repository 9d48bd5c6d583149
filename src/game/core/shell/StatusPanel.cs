namespace VelmoW.Core;

/// <summary>One line of the status part: an icon and a number on lacquer. It grows when its number outgrows it.</summary>
public sealed class StatusPanel : Image
{
    public const float UsualWidth = 84;
    const float DigitsX = 19, RightPadding = 4;

    public StatusPanel(string iconKey) : base(Theme.Sprite("panel"))
    {
        BlocksPointer = true;
        this.With(Theme.Picture(iconKey).AtCorner(4, 2), Digits);
    }

    public DigitRow Digits { get; } = new DigitRow().AtCorner(DigitsX, 2);

    public override Vector2 Size => new(Math.Max(UsualWidth, DigitsX + Digits.Width + RightPadding), 14);
}

namespace VelmoW.Core;

/// <summary>
/// A number alone on dark lacquer, as wide as its digits, so that it reads over clouds and pale ground alike. It draws
/// nothing while the number is empty.
/// </summary>
public sealed class NumberPanel : Image
{
    // Interface units between the digits and the lacquer's edge; the rim of the lacquer takes about two of them.
    public const float PaddingX = 5, PaddingY = 2;

    public NumberPanel(DigitRow digits) : base(Theme.Sprite("panel"))
    {
        Digits = digits;
        this.With(digits.AtCorner(PaddingX, PaddingY));
    }

    public DigitRow Digits { get; }

    public override Vector2 Size => new(Digits.Width + 2 * PaddingX, Digits.Height + 2 * PaddingY);

    protected override void Paint(DrawList list, in Placement place)
    {
        if (Digits.Number != null) base.Paint(list, place);
    }
}

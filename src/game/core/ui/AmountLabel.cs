using VelmoW.Progression;
using static VelmoW.Core.MainIcon;
using static VelmoW.Core.NumberOffset;
using static VelmoW.Progression.MaterialType;

namespace VelmoW.Core;

/// <summary>An icon followed by digits: a price, an amount or a level. It is as wide as the two.</summary>
public sealed class AmountLabel : Widget
{
    readonly Image icon = new Image().Dock(Align.Left);

    public AmountLabel() : base(0, 10) => this.With(icon, Digits);

    public DigitRow Digits { get; } = new();

    /// <summary>What the last price was in.</summary>
    public MaterialType Material { get; private set; } = TYPE_NONE;

    /// <param name="keyOffset">Overrides the material's own colour, as red does for a price that cannot be paid.</param>
    public AmountLabel SetMaterial(double num, MaterialType materialType, NumberOffset? keyOffset = null)
    {
        var (picture, colour) = (Material = materialType) switch
        {
            TYPE_COIN => (MATERIAL_COIN_INDEX, NUMBER_OFFSET_YELLOW),
            TYPE_PRAYER => (MATERIAL_PRAYER_INDEX, NUMBER_OFFSET_PURPLE),
            TYPE_ORB => (MATERIAL_ORB_INDEX, NUMBER_OFFSET_GREEN),
            TYPE_DIAMOND => (MATERIAL_DIAMOND_INDEX, NUMBER_OFFSET_BLUE),
            TYPE_STONE => (MATERIAL_STONE_INDEX, NUMBER_OFFSET_WHITE),
            TYPE_TIME => (MATERIAL_TIME_INDEX, NUMBER_OFFSET_WHITE),
            _ => (MATERIAL_NONE_INDEX, NUMBER_OFFSET_WHITE),
        };
        return Set(picture, materialType is TYPE_TIME or TYPE_NONE ? null : num, keyOffset ?? colour);
    }

    public AmountLabel SetLevel(int level) => Set(LEVEL_ICON_INDEX, level, NUMBER_OFFSET_WHITE);

    AmountLabel Set(MainIcon picture, double? number, NumberOffset colour)
    {
        icon.Show(Theme.Sprite(picture));
        Digits.Dock(Align.Left, icon.Width + 2).Clear();
        Width = number is { } amount ? icon.Width + 2 + Digits.SetNumber(amount, colour) : icon.Width;
        return this;
    }
}

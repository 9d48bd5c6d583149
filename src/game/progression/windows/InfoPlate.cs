using VelmoW.Core;

namespace VelmoW.Progression;

/// <summary>The pieces that the building, staff and information windows have in common.</summary>
static class InfoPlate
{
    public const float RowHeight = 30;

    const float IconX = 9, TextX = 26, PictureMargin = 4;

    /// <summary>A sunken row with an icon and a line of text.</summary>
    public static Image Row(float width, string iconKey, Text text) => Theme.Well(width, RowHeight,
        Theme.Picture(iconKey).Dock(Align.Left, IconX), LeftAligned(text).Sized(width - TextX - 4, RowHeight).Dock(Align.Left, TextX));

    /// <summary>A sunken row with a short, centred text.</summary>
    public static Image Row(float width, Text text) => Theme.Well(width, RowHeight, text.Fill(4, 0));

    public static Image Name(float width, Text text) => Theme.Banner(width, text).Sized(width, RowHeight);

    /// <summary>A picture that keeps clear of the frame of a plate of this size. Figures and other small things are enlarged.</summary>
    public static ObjectPicture Picture(float width, float height, int maxZoom = 1) =>
        new(width - 2 * PictureMargin, height - 2 * PictureMargin) { MaxZoom = maxZoom };

    public static Text LeftAligned(Text text)
    {
        text.Alignment = Align.Left;
        return text;
    }
}

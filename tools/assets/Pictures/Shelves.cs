/*
 * Packs pictures into rows in a single pass: the constructor fixes each place and the sheet's
 * size, and Draw later pairs pictures with places by index.
 */
namespace Velmo.AssetTool.Pictures;

/// <summary>Pictures set out left to right in rows, in the order given.</summary>
sealed class Shelves
{
    readonly IReadOnlyList<Bitmap> pictures;
    readonly int width, height;

    public List<(int Left, int Top)> Places { get; } = [];

    public Shelves(IReadOnlyList<Bitmap> pictures, int maxWidth, int gap)
    {
        this.pictures = pictures;
        int left = gap, top = gap;
        foreach (var picture in pictures)
        {
            // The test on left lets a picture too wide for maxWidth still take a row of its own;
            // height already includes the gap below the tallest picture so far.
            if (left > gap && left + picture.Width + gap > maxWidth) (left, top) = (gap, height);
            Places.Add((left, top));
            left += picture.Width + gap;
            (width, height) = (Math.Max(width, left), Math.Max(height, top + picture.Height + gap));
        }
    }

    public Bitmap Draw(Rgba background)
    {
        var sheet = Bitmap.Paint(width, height, (_, _) => background);
        foreach (var (picture, (left, top)) in pictures.Zip(Places)) sheet.Draw(picture, left, top);
        return sheet;
    }
}

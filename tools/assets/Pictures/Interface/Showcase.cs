/*
 * Prepares sprites for viewing, either stretched themselves or laid on a stretched background. The
 * On methods pick a background by key from Buttons or Plates and size it to each picture. Stretch
 * keeps the border pixels and repeats the middle. The results are lazy, so pictures are made as
 * the caller enumerates them.
 */
namespace Velmo.AssetTool.Pictures.Interface;

/// <summary>Shows interface pictures on the contact sheets as the game will: stretched, or on their backgrounds.</summary>
static class Showcase
{
    public static IEnumerable<Bitmap> Stretched(IReadOnlyList<Sprite> sprites) =>
        sprites.Select(sprite => sprite.Border == 0 ? sprite.Picture : Stretch(sprite, 56, 32));

    public static IEnumerable<Bitmap> OnButtons(IReadOnlyList<Sprite> sprites) => On(Buttons.Draw(), "button", sprites);

    public static IEnumerable<Bitmap> OnPanels(IReadOnlyList<Sprite> sprites) => On(Plates.Draw(), "panel", sprites);

    public static IEnumerable<Bitmap> OnCards(IReadOnlyList<Sprite> sprites) => On(Plates.Draw(), "card", sprites);

    static IEnumerable<Bitmap> On(IEnumerable<Sprite> backgrounds, string key, IReadOnlyList<Sprite> sprites)
    {
        // Single throws when the key is missing or occurs twice.
        var background = backgrounds.Single(sprite => sprite.Key == key);
        // The 8 extra pixels leave 4 at each side, 3 above and 5 below the picture.
        return sprites.Select(sprite => sprite.Picture)
            .Select(picture => Stretch(background, picture.Width + 8, picture.Height + 8).Draw(picture, 4, 3));
    }

    static Bitmap Stretch(Sprite sprite, int width, int height)
    {
        // Maps a target position to a source one. For 12 pixels with border 4 stretched to 32,
        // positions 0 to 3 stay, 28 to 31 read 8 to 11, and the rest read 6.
        int Source(int at, int length, int original) =>
            at < sprite.Border ? at : at >= length - sprite.Border ? original - (length - at) : original / 2;
        return Bitmap.Paint(width, height,
            (x, y) => sprite.Picture[Source(x, width, sprite.Picture.Width), Source(y, height, sprite.Picture.Height)]);
    }
}

/*
 * Checks when a Texture may drop its pixels and what must outlast them. A picture loaded from the
 * package is decoded afresh on the next read of Pixels, one made from an array keeps it, and an
 * atlas still answers for its sprites' clear rows.
 */
namespace Velmo.Engine.Tests;

/// <summary>A packaged picture may leave memory once a renderer holds it, and comes back the same when it is asked for.</summary>
public class TextureTests
{
    [Fact]
    public void APackagedPictureLetGoOfIsDecodedAgainTheSame() => Bare.Run(_ =>
    {
        var picture = Texture.Load("imgs/numS.png");
        byte[] first = picture.Pixels;
        var size = (picture.Width, picture.Height);

        picture.ReleasePixels();
        Assert.Equal(size, (picture.Width, picture.Height));
        Assert.NotSame(first, picture.Pixels);
        Assert.Equal(first, picture.Pixels);
    });

    [Fact]
    public void APictureMadeInMemoryKeepsItsPixels() => Bare.Run(_ =>
    {
        var picture = new Texture(2, 1, [1, 2, 3, 4, 5, 6, 7, 8]);
        byte[] pixels = picture.Pixels;
        // There is nothing to decode these pixels from again, so releasing must leave the very
        // same array in place.
        picture.ReleasePixels();
        Assert.Same(pixels, picture.Pixels);
    });

    [Theory]
    [InlineData("imgs/mainicon")]
    [InlineData("imgs/mo")]
    public void AnAtlasKnowsTheClearRowsOfItsSpritesWithoutItsPixels(string atlas) => Bare.Run(_ =>
    {
        var sprites = Atlas.Load(atlas).Values.ToArray();
        var sheet = sprites[0].Texture;
        byte[] pixels = sheet.Pixels;
        sheet.ReleasePixels();

        // Counts rows from the top until one has a pixel whose alpha, the fourth byte, is not
        // zero; a wholly clear sprite counts its full height.
        var expected = sprites.Select(sprite => Enumerable.Range(0, sprite.Height)
            .FirstOrDefault(row => Enumerable.Range(0, sprite.Width)
                .Any(column => pixels[((sprite.Region.Top + row) * sheet.Width + sprite.Region.Left + column) * 4 + 3] != 0), sprite.Height));
        // Guards against a comparison of nothing but zeros.
        Assert.Contains(expected, rows => rows > 0);
        Assert.Equal(expected, sprites.Select(sprite => sprite.ClearRowsAtTop));
    });
}

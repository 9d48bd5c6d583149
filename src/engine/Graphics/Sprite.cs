namespace Velmo.Engine;

/// <summary>Pixels of a texture, counted from its top left corner.</summary>
public readonly record struct Region(int Left, int Top, int Width, int Height);

/// <summary>A part of a texture with the point by which it is placed.</summary>
/// <param name="pivot">In pixels right of and above the bottom left corner; it may lie outside the picture.</param>
/// <param name="border">The rim, in pixels, that keeps its size when an image stretches the sprite.</param>
public sealed class Sprite(string name, Texture texture, Region region, Vector2 pivot = default, int border = 0)
{
    /// <summary>One white pixel, for plain rectangles.</summary>
    public static readonly Sprite Solid = Whole(Texture.Solid);

    public string Name => name;
    public Texture Texture => texture;
    public Region Region => region;
    public Vector2 Pivot => pivot;
    public int Border => border;
    public int Width => region.Width;
    public int Height => region.Height;
    public Vector2 Size => new(Width, Height);

    /// <summary>How many rows at the top of the picture are wholly clear: all of them for a clear picture.</summary>
    public int ClearRowsAtTop
    {
        get
        {
            int rows = Volatile.Read(ref clearRowsAtTop);
            return rows >= 0 ? rows : clearRowsAtTop = CountClearRowsAtTop(texture.Pixels, texture.Width);
        }
    }

    // Unknown while below 0. An atlas counts them on the thread that decodes its sheet, so that the sheet's pixels need
    // not stay in memory for this.
    int clearRowsAtTop = -1;

    public static Sprite Whole(Texture texture) => new("", texture, new Region(0, 0, texture.Width, texture.Height));

    public override string ToString() => name;

    /// <summary>Counts the clear rows in the pixels of this sprite's texture, which is that wide.</summary>
    internal void CountClearRows(byte[] pixels, int textureWidth) =>
        Volatile.Write(ref clearRowsAtTop, CountClearRowsAtTop(pixels, textureWidth));

    int CountClearRowsAtTop(byte[] pixels, int textureWidth)
    {
        for (int row = 0; row < region.Height; row++)
            for (int column = 0; column < region.Width; column++)
                if (pixels[((region.Top + row) * textureWidth + region.Left + column) * 4 + 3] != 0) return row;
        return region.Height;
    }
}

using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Velmo.AssetTool.Pictures;

/// <summary>Pixels with row 0 at the top. Outside its edges a bitmap reads transparent and ignores writes.</summary>
sealed class Bitmap(int width, int height)
{
    readonly Rgba[] pixels = new Rgba[width * height];

    public int Width => width;
    public int Height => height;

    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * width + x] : default;
        set
        {
            if (Contains(x, y)) pixels[y * width + x] = value;
        }
    }

    public bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    /// <summary>A picture typed as text, one character a pixel; a dot or a space is transparent.</summary>
    public static Bitmap FromRows(string rows, IReadOnlyDictionary<char, Rgba> colours)
    {
        var lines = rows.Split('\n');
        return Paint(lines.Max(line => line.Length), lines.Length,
            (x, y) => x < lines[y].Length && lines[y][x] is not ('.' or ' ') ? colours[lines[y][x]] : default);
    }

    public static Bitmap Paint(int width, int height, Func<int, int, Rgba> colourAt)
    {
        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                bitmap[x, y] = colourAt(x, y);
        return bitmap;
    }

    /// <summary>Lays another picture over this one, its top left corner at the given pixel.</summary>
    public Bitmap Draw(Bitmap picture, int left, int top)
    {
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < picture.Width; x++)
                if (picture[x, y].A != 0) this[left + x, top + y] = picture[x, y].Over(this[left + x, top + y]);
        return this;
    }

    public Bitmap Mirrored() => Paint(width, height, (x, y) => this[width - 1 - x, y]);

    public Bitmap Enlarged(int factor) => Paint(width * factor, height * factor, (x, y) => this[x / factor, y / factor]);

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(
            MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray(), width, height, ColorComponents.RedGreenBlueAlpha, file);
    }
}

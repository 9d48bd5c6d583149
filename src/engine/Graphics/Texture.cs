using StbImageSharp;
using StbImageWriteSharp;

namespace Velmo.Engine;

/// <summary>A picture in memory: four bytes a pixel (R, G, B, A), top row first.</summary>
public sealed class Texture
{
    public static readonly Texture Solid = new(1, 1, [255, 255, 255, 255]);

    /// <summary>The packaged file and what is to be done with its pixels once decoded; null for a picture made in memory.</summary>
    readonly (Func<byte[]> Read, Action<byte[], int>? Decoded)? file;

    Lazy<ImageResult> image;

    // Known from the first decoding on, so that a picture whose pixels were let go still tells its size.
    Size? size;

    public Texture(int width, int height, byte[] pixels)
    {
        image = new(new ImageResult { Width = width, Height = height, Data = pixels });
        size = new(width, height);
    }

    Texture(Func<byte[]> read, Action<byte[], int>? decoded)
    {
        file = (read, decoded);
        image = Decoding();
    }

    public int Width => Measured.Width;
    public int Height => Measured.Height;
    public byte[] Pixels => image.Value.Data;

    /// <summary>Goes up whenever the pixels change, so that a renderer knows to upload them again.</summary>
    public int Version { get; internal set; }

    Size Measured => Volatile.Read(ref size) ?? new Size(image.Value.Width, image.Value.Height);

    /// <summary>
    /// A packaged picture. It is decoded on a worker thread from now on, while the game goes on loading, so that the frame
    /// that first draws it seldom has to wait; a picture that cannot be read fails there, as it did on the worker.
    /// </summary>
    public static Texture Load(string assetPath)
    {
        var texture = Unread(assetPath, null);
        texture.DecodeInBackground();
        return texture;
    }

    /// <summary>A packaged picture that is decoded when its pixels are first asked for, or from <see cref="DecodeInBackground"/> on.</summary>
    /// <param name="decoded">Runs where the picture is decoded, with its pixels and its width, before anyone else sees them.</param>
    internal static Texture Unread(string assetPath, Action<byte[], int>? decoded) => new(() => Assets.ReadBytes(assetPath), decoded);

    internal void DecodeInBackground() => ThreadPool.UnsafeQueueUserWorkItem(static texture => texture.Decode(), this, preferLocal: false);

    /// <summary>
    /// Lets go of a packaged picture's pixels once a renderer holds its own copy of them; they are decoded again from the
    /// file if they are asked for, as after a lost graphics device. A picture made in memory keeps its pixels.
    /// </summary>
    public void ReleasePixels()
    {
        if (file != null && image.IsValueCreated) image = Decoding();
    }

    Lazy<ImageResult> Decoding() => new(() =>
    {
        var (read, decoded) = file!.Value;
        var result = DecodeFile(read());
        decoded?.Invoke(result.Data, result.Width);
        Volatile.Write(ref size, new Size(result.Width, result.Height));
        return result;
    });

    void Decode()
    {
        try
        {
            _ = image.Value;
        }
        catch (Exception)
        {
            // The lazy value keeps the failure and throws it again to the frame that draws the picture.
        }
    }

    /// <summary>A PNG or JPEG from outside, or null when it is damaged or has more pixels than allowed.</summary>
    public static Texture? TryDecode(byte[] file, int maxPixels)
    {
        bool isPngOrJpeg = file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, ..];
        try
        {
            if (!isPngOrJpeg || ImageInfo.FromStream(new MemoryStream(file)) is not { } info) return null;
            if (info.Width <= 0 || info.Height <= 0 || (long)info.Width * info.Height > maxPixels) return null;
            var decoded = DecodeFile(file);
            return new Texture(decoded.Width, decoded.Height, decoded.Data);
        }
        catch (Exception damage)
        {
            Log.Warning($"A picture cannot be read: {damage.Message}");
            return null;
        }
    }

    public byte[] ToPng() => Encode((writer, file) => writer.WritePng(Pixels, Width, Height, Rgba, file));

    public byte[] ToJpeg(int quality = 90) => Encode((writer, file) => writer.WriteJpg(Pixels, Width, Height, Rgba, file, quality));

    const StbImageWriteSharp.ColorComponents Rgba = StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;

    static ImageResult DecodeFile(byte[] file) => ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);

    static byte[] Encode(Action<ImageWriter, Stream> write)
    {
        using var file = new MemoryStream();
        write(new ImageWriter(), file);
        return file.ToArray();
    }

    sealed record Size(int Width, int Height);
}

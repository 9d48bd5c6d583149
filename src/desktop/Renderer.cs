namespace Velmo.Desktop;

/// <summary>Draws the engine's frames with an SDL renderer, on a window or in memory.</summary>
/// <param name="keepsUploads">
/// Whether this renderer lasts as long as the game, so that a packaged picture's pixels can leave memory once uploaded:
/// the graphics driver keeps a copy, and after a lost device they are decoded again from the package.
/// </param>
public sealed unsafe class Renderer(SDL_Renderer* handle, bool keepsUploads)
{
    /// <summary>R, G, B, A in memory on the little-endian machines that the game runs on.</summary>
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    readonly Dictionary<Texture, (nint Handle, int Version)> uploads = [];

    // A streaming texture keeps a second copy of its pixels beside the one that the graphics driver holds, so pictures
    // are static wherever they draw. SDL's software renderer draws nothing from a static texture, so there they stream.
    readonly SDL_TextureAccess access = SDL_GetRendererName(handle) == "software"
        ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
        : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;

    /// <summary>Draws a frame of the screen's size without any window or display.</summary>
    public static Texture DrawInMemory(DrawList frame)
    {
        var surface = SDL_CreateSurface(Screen.Width, Screen.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var software = SDL_CreateSoftwareRenderer(surface);
        try
        {
            return new Renderer(software, keepsUploads: false).Capture(frame);
        }
        finally
        {
            SDL_DestroyRenderer(software);
            SDL_DestroySurface(surface);
        }
    }

    public void Draw(DrawList frame)
    {
        SDL_SetRenderClipRect(handle, null);
        SDL_SetRenderDrawColorFloat(handle, frame.Background.R, frame.Background.G, frame.Background.B, 1);
        SDL_RenderClear(handle);
        foreach (ref readonly var batch in frame.Batches) Draw(batch, frame.Quads.Slice(batch.First, batch.Count));
    }

    public Texture Capture(DrawList frame)
    {
        Draw(frame);
        SDL_SetRenderClipRect(handle, null);
        var shot = SDL_RenderReadPixels(handle, null);
        if (shot == null) throw new IOException(SDL_GetError());
        var picture = new Texture(shot->w, shot->h, new byte[shot->w * shot->h * 4]);
        fixed (byte* pixels = picture.Pixels)
            SDL_ConvertPixels(shot->w, shot->h, shot->format, shot->pixels, shot->pitch, PixelFormat, (nint)pixels, shot->w * 4);
        SDL_DestroySurface(shot);
        return picture;
    }

    /// <summary>After the graphics device was lost, every texture has to be made again.</summary>
    public void ForgetTextures()
    {
        foreach (var upload in uploads.Values) SDL_DestroyTexture((SDL_Texture*)upload.Handle);
        uploads.Clear();
    }

    void Draw(in Batch batch, ReadOnlySpan<Quad> quads)
    {
        var texture = Upload(batch.Texture);
        int height = Screen.Height;
        var clip = new SDL_Rect { x = (int)batch.Clip.X, y = height - (int)batch.Clip.Top, w = (int)batch.Clip.Width, h = (int)batch.Clip.Height };
        SDL_SetRenderClipRect(handle, &clip);
        SDL_SetTextureBlendMode(texture, batch.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND);
        var applied = new Color(-1, -1, -1);
        foreach (ref readonly var quad in quads)
        {
            var (source, target, color) = quad;
            if (color != applied)
            {
                SDL_SetTextureColorModFloat(texture, color.R, color.G, color.B);
                SDL_SetTextureAlphaModFloat(texture, color.A);
                applied = color;
            }
            var from = new SDL_FRect { x = source.Left, y = source.Top, w = source.Width, h = source.Height };
            var to = new SDL_FRect { x = target.X, y = height - target.Top, w = target.Width, h = target.Height };
            SDL_RenderTexture(handle, texture, &from, &to);
        }
    }

    SDL_Texture* Upload(Texture picture)
    {
        if (uploads.TryGetValue(picture, out var upload) && upload.Version == picture.Version) return (SDL_Texture*)upload.Handle;
        var texture = (SDL_Texture*)upload.Handle;
        if (texture == null)
        {
            texture = SDL_CreateTexture(handle, PixelFormat, access, picture.Width, picture.Height);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        fixed (byte* pixels = picture.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, picture.Width * 4);
        uploads[picture] = ((nint)texture, picture.Version);
        if (keepsUploads) picture.ReleasePixels();
        return texture;
    }
}

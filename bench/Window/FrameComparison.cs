using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmo.Desktop;
using VelmoW;

namespace Velmo.Bench.Window;

/// <summary>
/// A frame of the game against a bare SDL loop that draws the same quads, in one window, with no wait for the screen.
/// The game's frame is a step, the culling, sorting and batching, and the desktop's renderer; the bare loop only hands the
/// quads of the game's last frame to SDL, with the colour set only where it changes, as the renderer does. The two run in
/// turns of a few hundred frames, so that a change in the machine's load falls on both.
/// </summary>
sealed unsafe class FrameComparison : IDisposable
{
    const int WARM_UP = 300, FRAMES_A_TURN = 200, TURNS = 6;

    readonly SDL_Window* window;
    readonly SDL_Renderer* handle;
    readonly Renderer renderer;
    readonly BenchHost host;
    readonly Dictionary<Texture, nint> bareTextures = [];
    Quad[] quads = [];
    Batch[] batches = [];

    public FrameComparison(Display display, BenchHost host)
    {
        this.host = host;
        // SDL opens the display that the C library's environment names, which .NET's own environment does not reach.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new InvalidOperationException(SDL_GetError());
        window = SDL_CreateWindow("Velmo bench", Screen.Width, Screen.Height, 0);
        handle = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (handle == null) throw new InvalidOperationException(SDL_GetError());
        SDL_SetRenderVSync(handle, 0);
        renderer = new Renderer(handle, keepsUploads: true);
        RendererName = SDL_GetRendererName(handle) ?? "?";
    }

    public string RendererName { get; }

    /// <summary>The median milliseconds of a frame of the game and of the bare loop, and the quads in each.</summary>
    public (double Game, double Bare, int Quads) Measure()
    {
        for (int i = 0; i < WARM_UP; i++) GameFrame();
        TakeQuads(App.Draw());
        for (int i = 0; i < WARM_UP / 10; i++) BareFrame();
        var (game, bare) = (new List<double>(), new List<double>());
        for (int turn = 0; turn < TURNS; turn++)
        {
            Time(game, GameFrame);
            Time(bare, BareFrame);
        }
        return (Median(game), Median(bare), quads.Length);
    }

    void GameFrame()
    {
        SDL_PumpEvents();
        host.Frame(Main.GAME_FRAME_TIME);
        renderer.Draw(App.Draw());
        SDL_RenderPresent(handle);
    }

    void BareFrame()
    {
        SDL_PumpEvents();
        SDL_SetRenderDrawColorFloat(handle, 0, 0, 0, 1);
        SDL_RenderClear(handle);
        float height = Screen.Height;
        foreach (var batch in batches)
        {
            var texture = (SDL_Texture*)bareTextures[batch.Texture];
            SDL_SetTextureBlendMode(texture, batch.Additive ? SDL_BlendMode.SDL_BLENDMODE_ADD : SDL_BlendMode.SDL_BLENDMODE_BLEND);
            var applied = new Color(-1, -1, -1);
            for (int i = batch.First; i < batch.First + batch.Count; i++)
            {
                var (source, target, color) = quads[i];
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
        SDL_RenderPresent(handle);
    }

    /// <summary>A copy of the frame's quads, with textures of the bare loop's own made from the same pixels.</summary>
    void TakeQuads(DrawList frame)
    {
        (quads, batches) = (frame.Quads.ToArray(), frame.Batches.ToArray());
        foreach (var batch in batches)
        {
            if (bareTextures.ContainsKey(batch.Texture)) continue;
            var picture = batch.Texture;
            var texture = SDL_CreateTexture(handle, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, picture.Width, picture.Height);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            fixed (byte* pixels = picture.Pixels) SDL_UpdateTexture(texture, null, (nint)pixels, picture.Width * 4);
            bareTextures[picture] = (nint)texture;
        }
    }

    static void Time(List<double> milliseconds, Action frame)
    {
        for (int i = 0; i < FRAMES_A_TURN; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public static double Median(List<double> values)
    {
        var sorted = CollectionsMarshal.AsSpan(values);
        sorted.Sort();
        return sorted[sorted.Length / 2];
    }

    public void Dispose()
    {
        foreach (var texture in bareTextures.Values) SDL_DestroyTexture((SDL_Texture*)texture);
        SDL_DestroyRenderer(handle);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}

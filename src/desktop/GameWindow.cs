namespace Velmo.Desktop;

/// <summary>The desktop window and its renderer.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const int MinWidth = 640, MinHeight = 360;

    readonly SDL_Window* window;
    readonly SDL_Renderer* handle;

    /// <summary>Whether <see cref="OpenDisplay"/> has found a display, on which a refusal can be shown too.</summary>
    public static bool HasDisplay { get; private set; }

    /// <summary>Connects to the display, before anything is written and before any window shows.</summary>
    public static void OpenDisplay()
    {
        // The input field draws the composition itself, and a finger must not arrive a second time as the mouse.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Wayland cannot work without this folder, and would complain on standard error if it were tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetAppMetadata("Velmo", App.Version, "velmo");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay()) throw new LaunchException("there is no display to open a window on");
        HasDisplay = true;
    }

    /// <summary>Opens the window on the display that <see cref="OpenDisplay"/> found.</summary>
    public GameWindow(int width, int height)
    {
        window = SDL_CreateWindow("Velmo", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        handle = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (handle == null) throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
        SDL_SetRenderVSync(handle, 1);
        Renderer = new Renderer(handle, keepsUploads: true);
        SetIcon(Texture.Load("imgs/icon.png"));
        ReportSize();
    }

    public Renderer Renderer { get; }

    /// <summary>Real pixels to one of the window's own units; above 1 on a HiDPI screen.</summary>
    float Density => SDL_GetWindowPixelDensity(window);

    public Vector2 ToScreen(float x, float y) => new(x * Density, Screen.Height - 1 - y * Density);

    public void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0) Screen.Resize(width, height);
    }

    public void Present(DrawList frame)
    {
        Renderer.Draw(frame);
        SDL_RenderPresent(handle);
    }

    public void Minimise() => SDL_MinimizeWindow(window);

    public void SetTextInput(Rect? field)
    {
        if (field is not { } area)
        {
            SDL_StopTextInput(window);
            return;
        }
        var place = new SDL_Rect
        {
            x = (int)(area.X / Density),
            y = (int)((Screen.Height - area.Top) / Density),
            w = (int)(area.Width / Density),
            h = (int)(area.Height / Density),
        };
        SDL_SetTextInputArea(window, &place, 0);
        if (!SDL_TextInputActive(window)) SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(handle);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Without a display SDL quietly picks a driver that shows nothing; that is fine only when it was asked for.
    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null;

    /// <summary>Whether the display is one that shows nothing, as asked for by tests and benchmarks: no one can close a window there.</summary>
    public static bool ShowsNothing => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";

    void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Renderer.PixelFormat, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}

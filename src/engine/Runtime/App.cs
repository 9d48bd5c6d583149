namespace Velmo.Engine;

/// <summary>The running application. The host starts it, then calls <see cref="Frame"/> and <see cref="Draw"/> in turn.</summary>
public static class App
{
    static readonly DrawList Picture = new();

    internal static IHost Host { get; private set; } = null!;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Set by <see cref="Quit"/>; the host ends the program after the current frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Makes the calling thread the main loop.</summary>
    public static void Start(IHost host)
    {
        Host = host;
        Clock.Source = host.Time;
        Configuration.Values = host.Settings;
        DataFolder.Open(host.Files);
        MainLoop.Install();
    }

    public static void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Audio.Advance(seconds);
        Input.Dispatch();
        MainLoop.Run();
        Scene.Broadcast(static component => component.OnFrame());
    }

    /// <summary>The picture of the present moment; it is valid until the next call.</summary>
    public static DrawList Draw()
    {
        Picture.Begin(Screen.Bounds, Scene.Camera.Background);
        Canvas.Backdrop.Draw(Picture);
        Scene.Sprites.Draw(Picture, Scene.Camera);
        Canvas.Main.Draw(Picture);
        return Picture;
    }

    public static void SetFocus(bool hasFocus)
    {
        if (!hasFocus) Input.Post(new InputEvent.ReleaseAll());
        Scene.Broadcast(component => component.OnFocus(hasFocus));
    }

    public static void SetPaused(bool isPaused) => Scene.Broadcast(component => component.OnPause(isPaused));

    public static void Quit() => IsQuitRequested = true;

    /// <summary>The host's last call, between two frames.</summary>
    public static void Stop() => Scene.Broadcast(static component => component.OnQuit());

    /// <summary>Opens an absolute address in the system's browser; false when it is malformed or cannot be opened.</summary>
    /// <remarks>The address goes on as written: a store's link such as "market://details?id=…" must not gain a slash.</remarks>
    public static bool OpenAddress(string address) => Uri.TryCreate(address, UriKind.Absolute, out _) && Host.OpenAddress(address);
}

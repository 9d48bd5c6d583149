/*
 * Serves IHost by handing each request to the window, the loop, SDL or a constructor argument.
 */
namespace Velmo.Desktop;

sealed class DesktopHost(GameWindow window, GameLoop loop, IFileStore files, IReadOnlyDictionary<string, string> settings) : IHost
{
    public IFileStore Files => files;
    public TimeProvider Time => TimeProvider.System;
    public IReadOnlyDictionary<string, string> Settings => settings;
    /// <summary>
    /// SDL is asked on each read; its null becomes an empty string.
    /// </summary>
    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public bool OpenAddress(string address) => SDL_OpenURL(address);

    public void SetTextInput(Rect? field) => window.SetTextInput(field);

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>
    /// Handles pending window events before presenting, so the window still answers.
    /// </summary>
    public void WhileWaiting(DrawList frame) => loop.WhileWaiting(frame);

    public Texture Capture(DrawList frame) => window.Renderer.Capture(frame);
}

namespace Velmo.Engine;

/// <summary>What the engine needs from whatever runs it: the desktop window, or a test.</summary>
public interface IHost
{
    IFileStore Files { get; }
    TimeProvider Time { get; }
    IReadOnlyDictionary<string, string> Settings { get; }
    string ClipboardText { get; }

    /// <summary>Null leaves the question to the operating system.</summary>
    bool? IsNetworkReachable => null;

    /// <summary>Hands an address to the system's browser; false when that fails.</summary>
    bool OpenAddress(string address);

    /// <summary>Starts taking typed text for a field at this place on the screen, or stops with null.</summary>
    void SetTextInput(Rect? field);

    void KeepScreenAwake();

    /// <summary>
    /// Shows a picture and answers the system, a frame at a time while the program waits for the disk past a moment. No
    /// step runs and no input reaches the game meanwhile; a request to quit is kept for afterwards.
    /// </summary>
    void WhileWaiting(DrawList frame) { }

    /// <summary>Draws a frame and reads it back.</summary>
    Texture Capture(DrawList frame);
}

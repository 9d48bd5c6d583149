namespace Velmo.Engine;

/// <summary>This frame's input, as far as the interface has left it to the game.</summary>
public static class Input
{
    static readonly Queue<InputEvent> Queued = new();
    static readonly HashSet<Key> Pressed = [], Held = [];

    /// <summary>The mouse and the fingers.</summary>
    public static Pointers Pointer { get; } = new();

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent inputEvent) => Queued.Enqueue(inputEvent);

    /// <summary>Forgets what was queued, as a frame that takes no input does.</summary>
    internal static void Drop() => Queued.Clear();

    internal static void Dispatch()
    {
        Pressed.Clear();
        Pointer.BeginFrame();
        // What follows a release on the world waits a frame, so that the game sees where that release was.
        while (!Pointer.WasReleased && Queued.TryDequeue(out var next)) Log.Guard(next, Handle);
        Pointer.EndFrame();
        InputField.KeepFocusOnShownField();
    }

    static void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.Press(var position, var finger): Pointer.Press(finger, position); break;
            case InputEvent.Move(var position, var finger): Pointer.Move(finger, position); break;
            case InputEvent.Release(var position, var finger): Pointer.Release(finger, position); break;
            case InputEvent.Wheel(var notches): Pointer.Turn(notches); break;
            case InputEvent.KeyDown(var key) when InputField.Focused is { } field: field.HandleKey(key); break;
            case InputEvent.KeyDown(var key) when Held.Add(key): Pressed.Add(key); break;
            case InputEvent.KeyUp(var key): Held.Remove(key); break;
            case InputEvent.Typed(var text): InputField.Focused?.Insert(text); break;
            case InputEvent.Composing(var text): InputField.Focused?.Compose(text); break;
            case InputEvent.ReleaseAll:
                Held.Clear();
                Pointer.ReleaseAll();
                break;
        }
    }
}

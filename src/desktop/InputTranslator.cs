/*
 * Maps one SDL event to at most one engine event and keeps no state between calls. Mouse positions
 * go through the window's ToScreen and finger positions through PositionOf; both turn SDL's
 * downward y into the engine's upward one. Key presses are tested by IsPaste first and then looked
 * up by KeyOf.
 */
using static SDL.SDL_EventType;

namespace Velmo.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
static class InputTranslator
{
    /// <summary>
    /// Null means no counterpart, as for a right click or an unmapped key. The paste arm must stand
    /// before the general one, since KeyOf knows V too and would report the letter. A wheel counts
    /// by y; only at y = 0 does the sideways x count, negated, so x = 1 gives -1.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event source, GameWindow window) => source.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(window.ToScreen(source.motion.x, source.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when source.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Press(window.ToScreen(source.button.x, source.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when source.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.Release(window.ToScreen(source.button.x, source.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(source.wheel.y != 0 ? source.wheel.y : -source.wheel.x),
        SDL_EVENT_FINGER_DOWN => new InputEvent.Press(PositionOf(source.tfinger), (long)source.tfinger.fingerID),
        SDL_EVENT_FINGER_MOTION => new InputEvent.Move(PositionOf(source.tfinger), (long)source.tfinger.fingerID),
        SDL_EVENT_FINGER_UP => new InputEvent.Release(PositionOf(source.tfinger), (long)source.tfinger.fingerID),
        SDL_EVENT_FINGER_CANCELED => new InputEvent.ReleaseAll(),
        SDL_EVENT_KEY_DOWN when IsPaste(source.key) => new InputEvent.KeyDown(Key.Paste),
        SDL_EVENT_KEY_DOWN when KeyOf(source.key) is { } key => new InputEvent.KeyDown(key),
        SDL_EVENT_KEY_UP when KeyOf(source.key) is { } key => new InputEvent.KeyUp(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(source.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.Composing(source.edit.GetText() ?? ""),
        _ => null,
    };

    // Fingers come as fractions of the window.
    static Vector2 PositionOf(in SDL_TouchFingerEvent finger) => new(finger.x * Screen.Width, (1 - finger.y) * Screen.Height);

    /// <summary>
    /// Ctrl or the GUI key (Command on a Mac) is enough, on either side of the keyboard.
    /// </summary>
    static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// The ranges need Key's letters and its Digit1 to Digit9 to be consecutive: C lies 2 above A
    /// and gives Key.A + 2.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(key.key - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_9 => Key.Digit1 + (int)(key.key - SDL_Keycode.SDLK_1),
        SDL_Keycode.SDLK_0 => Key.Digit0,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}

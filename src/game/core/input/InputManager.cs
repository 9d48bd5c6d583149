using static VelmoW.Core.InputType;

namespace VelmoW.Core;

/// <summary>
/// Turns the pointer, fingers and keys into a short queue of codes once a frame. The queue is emptied after every step,
/// so only the first step after a reading sees it. Presses on the interface never reach it.
/// </summary>
public static class InputManager
{
    /// <summary>How far, in pixels, a press may move and still be a tap.</summary>
    public const float TAP_BLUR = 6;

    public const int MAX_INPUT_SIZE = 128;

    static readonly InputData[] inputs = new InputData[MAX_INPUT_SIZE];
    static int nextIndex;

    static readonly (Key Key, InputType Code)[] Digits =
    [
        (Key.Digit1, KEY_DOWN_1), (Key.Digit2, KEY_DOWN_2), (Key.Digit3, KEY_DOWN_3), (Key.Digit4, KEY_DOWN_4),
        (Key.Digit5, KEY_DOWN_5), (Key.Digit6, KEY_DOWN_6), (Key.Digit7, KEY_DOWN_7), (Key.Digit8, KEY_DOWN_8),
        (Key.Digit9, KEY_DOWN_9), (Key.Digit0, KEY_DOWN_0),
    ];

    static readonly (Key Key, InputType Code)[] Letters =
    [
        (Key.A, KEY_DOWN_A), (Key.C, KEY_DOWN_C), (Key.E, KEY_DOWN_E), (Key.I, KEY_DOWN_I), (Key.J, KEY_DOWN_J),
        (Key.K, KEY_DOWN_K), (Key.L, KEY_DOWN_L), (Key.M, KEY_DOWN_M), (Key.N, KEY_DOWN_N), (Key.O, KEY_DOWN_O),
        (Key.P, KEY_DOWN_P), (Key.S, KEY_DOWN_S), (Key.U, KEY_DOWN_U), (Key.V, KEY_DOWN_V), (Key.W, KEY_DOWN_W),
        (Key.X, KEY_DOWN_X), (Key.Z, KEY_DOWN_Z),
    ];

    static ArrowButton? upButton, downButton;
    static float waitTime;

    /// <summary>The pointer at the last reading and at the one before, in screen pixels from the bottom left.</summary>
    public static Vector2 msPos { get; private set; }

    public static Vector2 msPosPre { get; private set; }

    /// <summary>Where the current press began. An x of −1 means that a second finger came, and no press may drag or tap.</summary>
    public static Vector2 startPos { get; private set; }

    /// <summary>The change of finger distance, in pixels, that makes one pinch code.</summary>
    public static float pinchEnableDistance { get; private set; } = 24;

    static float startPinchDistance;

    public static ReadOnlySpan<InputData> Inputs => inputs.AsSpan(0, nextIndex);

    public static void Init() => pinchEnableDistance = Main.ByScreenSize(small: 24f, medium: 48f, large: 64f);

    /// <summary>The edit screen's buttons that stand for the up and down arrow keys.</summary>
    public static void SetArrowButtons(Button up, Button down) => (upButton, downButton) = (new ArrowButton(up), new ArrowButton(down));

    public static void ReadInput(float time, float deltaTime)
    {
        if (waitTime > 0 && (waitTime -= deltaTime) > 0) return;
        var pointer = Input.Pointer;
        (msPosPre, msPos) = (msPos, pointer.Position);
        if (pointer.TouchCount >= 2) ReadPinch(time, pointer);
        else ReadPointer(time, pointer);
        ReadKeys(time);
    }

    public static void SetInput(InputData data)
    {
        if (nextIndex < MAX_INPUT_SIZE) inputs[nextIndex++] = data;
    }

    public static bool Check(InputType type)
    {
        foreach (var input in Inputs)
            if (input.type == type) return true;
        return false;
    }

    public static void ClearInputs() => nextIndex = 0;

    /// <summary>Skips the readings of the next seconds, so that the tap that changed the screen does not act again.</summary>
    public static void WaitInputs(float time) => waitTime = time;

    /// <summary>Whether a press that began on the map is held beyond the tap's reach.</summary>
    public static bool isDrag() => startPos.X != -1 && !IsWithinTapBlur() && Check(MOUSE_PUSH_L);

    /// <summary>With a release in the queue, whether it is a tap: it ended near where it began, and no second finger came.</summary>
    public static bool isNotDragOrPinchDone() => startPos.X != -1 && (IsWithinTapBlur() || !Check(MOUSE_UP_L));

    /// <summary>Whether this step's input ends a tap on the map.</summary>
    public static bool IsTap() => Check(MOUSE_UP_L) && isNotDragOrPinchDone();

    static bool IsWithinTapBlur() =>
        Math.Abs(msPos.X - startPos.X) < TAP_BLUR && Math.Abs(msPos.Y - startPos.Y) < TAP_BLUR;

    static void ReadPinch(float time, Pointers pointer)
    {
        startPos = startPos with { X = -1 };
        Touch first = pointer.GetTouch(0), second = pointer.GetTouch(1);
        float distance = Vector2.Distance(first.Position, second.Position);
        if (first.BeganThisFrame || second.BeganThisFrame)
        {
            startPinchDistance = distance;
            return;
        }
        if (!first.MovedThisFrame && !second.MovedThisFrame) return;
        float change = distance - startPinchDistance;
        if (Math.Abs(change) <= pinchEnableDistance) return;
        SetInput(new InputData(change > 0 ? PINCH_OUT : PINCH_IN, time, default));
        startPinchDistance = distance;
    }

    static void ReadPointer(float time, Pointers pointer)
    {
        if (pointer.WasPressed)
        {
            startPos = pointer.PressPosition;
            SetInput(new InputData(MOUSE_DOWN_L, time, pointer.PressPosition));
        }
        if (pointer.WasReleased) SetInput(new InputData(MOUSE_UP_L, time, msPos));
        if (pointer.IsHeld) SetInput(new InputData(MOUSE_PUSH_L, time, msPos));
        // A desktop has no second finger: the wheel over the map pinches instead.
        if (pointer.WheelNotches != 0) SetInput(new InputData(pointer.WheelNotches > 0 ? PINCH_OUT : PINCH_IN, time, default));
    }

    static void ReadKeys(float time)
    {
        foreach (var (key, code) in Digits) RecordKey(Input.WasPressed(key), code, time);
        RecordKey(Input.WasPressed(Key.Up) | (upButton?.TakeClick() ?? false), KEY_DOWN_U_ARROW, time);
        RecordKey(Input.IsHeld(Key.Up) || (upButton?.isPush ?? false), KEY_PUSH_U_ARROW, time);
        RecordKey(Input.WasPressed(Key.Down) | (downButton?.TakeClick() ?? false), KEY_DOWN_D_ARROW, time);
        RecordKey(Input.IsHeld(Key.Down) || (downButton?.isPush ?? false), KEY_PUSH_D_ARROW, time);
        RecordKey(Input.WasPressed(Key.Right), KEY_DOWN_R_ARROW, time);
        RecordKey(Input.WasPressed(Key.Left), KEY_DOWN_L_ARROW, time);
        RecordKey(Input.WasPressed(Key.LeftShift), KEY_DOWN_L_SHIFT, time);
        RecordKey(Input.IsHeld(Key.LeftShift), KEY_PUSH_L_SHIFT, time);
        RecordKey(Input.WasPressed(Key.RightShift), KEY_DOWN_R_SHIFT, time);
        RecordKey(Input.IsHeld(Key.RightShift), KEY_PUSH_R_SHIFT, time);
        foreach (var (key, code) in Letters) RecordKey(Input.WasPressed(key), code, time);
    }

    static void RecordKey(bool happened, InputType code, float time)
    {
        if (happened) SetInput(new InputData(code, time, default));
    }
}

namespace VelmoW.Core;

/// <summary>The codes of the input queue. A key's code is recorded in the frame that it goes down.</summary>
public enum InputType
{
    KEY_DOWN_1 = 100,
    KEY_DOWN_2 = 200,
    KEY_DOWN_3 = 300,
    KEY_DOWN_4 = 400,
    KEY_DOWN_5 = 500,
    KEY_DOWN_6 = 600,
    KEY_DOWN_7 = 700,
    KEY_DOWN_8 = 800,
    KEY_DOWN_9 = 900,
    KEY_DOWN_0 = 1000,

    /// <summary>Also the edit screen's up button.</summary>
    KEY_DOWN_U_ARROW = 1100,
    KEY_PUSH_U_ARROW = 1101,
    KEY_DOWN_D_ARROW = 1200,
    KEY_PUSH_D_ARROW = 1201,
    KEY_DOWN_L_ARROW = 1300,
    KEY_DOWN_R_ARROW = 1400,

    /// <summary>A press on the map began; it carries the pointer's position, as do the next two.</summary>
    MOUSE_DOWN_L = 1500,
    MOUSE_PUSH_L = 1501,
    MOUSE_UP_L = 1502,

    // The secondary button is kept out of the game, so these three are never recorded.
    MOUSE_DOWN_R = 1600,
    MOUSE_PUSH_R = 1601,
    MOUSE_UP_R = 1602,

    KEY_DOWN_L_SHIFT = 1650,
    KEY_PUSH_L_SHIFT = 1651,
    KEY_DOWN_R_SHIFT = 1660,
    KEY_PUSH_R_SHIFT = 1661,
    KEY_DOWN_A = 1700,
    KEY_DOWN_C = 1730,
    KEY_DOWN_E = 1750,
    KEY_DOWN_I = 1790,
    KEY_DOWN_J = 1800,
    KEY_DOWN_K = 1900,
    KEY_DOWN_L = 2000,
    KEY_DOWN_M = 2100,
    KEY_DOWN_N = 2110,
    KEY_DOWN_O = 2200,
    KEY_DOWN_P = 2300,
    KEY_DOWN_S = 2400,
    KEY_DOWN_U = 2480,
    KEY_DOWN_V = 2490,
    KEY_DOWN_W = 2500,
    KEY_DOWN_X = 2600,
    KEY_DOWN_Z = 2700,

    /// <summary>Two fingers came closer, or the wheel turned towards the player: zoom out.</summary>
    PINCH_IN = 10000,

    /// <summary>Two fingers moved apart, or the wheel turned away: zoom in.</summary>
    PINCH_OUT = 10100,
}

/// <summary>One record of the input queue.</summary>
/// <param name="time">Game time of the reading, in seconds.</param>
/// <param name="mPos">Screen pixels from the bottom left for the pointer codes, else zero.</param>
public readonly record struct InputData(InputType type, float time, Vector2 mPos);

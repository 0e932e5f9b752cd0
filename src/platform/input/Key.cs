namespace Murrel.Platform;

/// <summary>Anything that is either down or up: keyboard keys, mouse buttons, game pad buttons and on-screen buttons.</summary>
public enum Key
{
    None = 0,

    // Keys that type a character are numbered by it.
    Backspace = 8,
    Tab = 9,
    Enter = 13,
    Escape = 27,
    Space = 32,
    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,

    Up = 128, Down, Left, Right,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    MouseLeft, MouseRight, MouseMiddle,
    PadSouth, PadEast, PadWest, PadNorth,
    ScreenAction, ScreenSecond, ScreenThird,
}

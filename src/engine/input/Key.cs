/*
 * Names the keys and modifiers that a host queues and keyboard targets receive; WindowHost queues
 * no press for a key that maps to None.
 */
namespace Mokko.Engine;

public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down, Home, End, PageUp, PageDown,
    Enter, Escape, Tab, Space, Backspace, Delete, BackQuote, Shift,
}

/// <summary>
/// Each modifier is a bit of its own, so Shift with Control is 3.
/// </summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Control = 2,
    Alt = 4,
}

/*
 * Translates SDL key codes and modifier flags into the engine's own values, without keeping any
 * state.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Mokko.Engine;

/// <summary>From the system's keys to the engine's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The three ranges count from their first key, so D, three after A, becomes Key.A + 3; this
    /// needs the letters, digits and function keys of Key to stand in the same unbroken order. A
    /// key without an arm gives Key.None.
    /// </summary>
    public static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_GRAVE => Key.BackQuote,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        _ => Key.None,
    };

    public static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // On a Mac the Command key, which SDL calls GUI, takes the part of Control.
        var control = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & control) != 0 ? KeyModifiers.Control : KeyModifiers.None)
            | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : KeyModifiers.None);
    }
}

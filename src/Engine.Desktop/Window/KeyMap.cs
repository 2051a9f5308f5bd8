/*
 * Translates SDL's key codes into the engine's keys for GameWindow, which drops a key event that
 * comes out as Key.None.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Engine.Desktop;

/// <summary>The engine's name for each of the window's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters, digits and function keys go by their distance from the first of their run, so
    /// SDLK_C gives Key.A + 2: Key must keep each run unbroken and in order.
    /// </summary>
    public static Key Of(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        _ => Key.None,
    };
}

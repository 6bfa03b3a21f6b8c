using SDL;
using static SDL.SDL_Keycode;

namespace Quorvik.Desktop;

static class Keymap
{
    /// <summary>By what is printed on the key, not by its place. Plus shares a key with "=" on many layouts and needs no Shift.</summary>
    public static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_F => Key.F,
        SDLK_D => Key.D,
        SDLK_C => Key.C,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_ESCAPE => Key.Escape,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.D1 + (int)(code - SDLK_KP_1),
        SDLK_KP_0 => Key.D0,
        _ => null,
    };
}

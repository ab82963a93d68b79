using SDL;
using static SDL.SDL_Scancode;

namespace Korvel.Desktop;

static class KeyMap
{
    /// <summary>Goes by a key's place, not its letter, so the steering keys are under the same fingers on every layout.</summary>
    public static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Submit,
        SDL_SCANCODE_LEFT or SDL_SCANCODE_A => Key.Left,
        SDL_SCANCODE_RIGHT or SDL_SCANCODE_D => Key.Right,
        SDL_SCANCODE_UP or SDL_SCANCODE_W => Key.Up,
        SDL_SCANCODE_DOWN or SDL_SCANCODE_S => Key.Down,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        _ => null,
    };
}
